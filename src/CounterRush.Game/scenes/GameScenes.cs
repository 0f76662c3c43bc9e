using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>Registers every scene of the game with the scene manager.</summary>
public static class GameScenes
{
    /// <summary>The scene the program opens on.</summary>
    public const string FirstScene = SplashScene.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(SplashScene.Name, SplashScene.Build);
        SceneManager.Register(BurgerGameScene.Name, BurgerGameScene.Build);
        SceneManager.Register(DonutGameScene.Name, DonutGameScene.Build);
        SceneManager.Register(PizzaGameScene.Name, PizzaGameScene.Build);
        MetaScenes.RegisterAll();
    }
}
