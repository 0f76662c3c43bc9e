using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>Registers every scene of the game with the scene manager.</summary>
public static class GameScenes
{
    /// <summary>The first scene the program shows.</summary>
    public const string Splash = "Splash";

    /// <summary>Registers (or re-registers) all scene builders.</summary>
    public static void RegisterAll()
    {
        SceneManager.Register(Splash, SplashScene.Build);
        // Until the real menu lands, the menu is the title on its background so that the splash has somewhere to go.
        if (!SceneManager.IsRegistered(SceneNames.MainMenu))
            SceneManager.Register(SceneNames.MainMenu, () => SplashScene.BuildTitle(withLoader: false));
    }
}
