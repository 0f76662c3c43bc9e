using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>Registers every scene of the game with the scene manager.</summary>
public static partial class GameScenes
{
    /// <summary>The scene the program opens on.</summary>
    public const string FirstScene = SplashScene.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(SplashScene.Name, SplashScene.Build);
        SceneManager.Register(BurgerGameScene.Name, BurgerGameScene.Build);
        SceneManager.Register(DonutGameScene.Name, DonutGameScene.Build);
        SceneManager.Register(PizzaGameScene.Name, PizzaGameScene.Build);
        RegisterMore();
        MetaScenes.RegisterAll();
        if (!SceneManager.IsRegistered("MainMenu")) SceneManager.Register("MainMenu", PlaceholderMenu);
    }

    // Each screen family adds its scenes here in its own file.
    static partial void RegisterMore();

    private static void PlaceholderMenu()
    {
        var canvas = UiFactory.Canvas("MenuCanvas");
        UiFactory.Label(canvas, "Title", "Counter Rush", 140, new Vector2(1500, 200), new Vector2(0, 80), Color.Hex("#4A2C1A"));
    }
}
