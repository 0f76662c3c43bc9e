/*
 * Builds the splash screen from back to front: background, glow, title and tagline. The game's
 * services are started before any of it. Only when the picture stands does it add the loadLevel
 * component and have MainMenuScene ask for its pictures ahead of time.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;

namespace CounterRush.Game.Scenes;

/// <summary>The first scene: the title on a warm full-screen background, then the main menu.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build()
    {
        Camera.Background = Color.Hex("#F6C36B");
        GameServices.Start();

        var canvasGo = new GameObject("SplashCanvas");
        canvasGo.AddComponent<Canvas>();
        // Has the same colour as the camera background, so whatever shows around the 1920 by 1080
        // area blends in.
        var bg = UiFactory.Image(canvasGo, "Background", null, new Vector2(1920, 1080), Vector2.Zero, Color.Hex("#F6C36B"));
        bg.RaycastTarget = false;
        var glow = UiFactory.Image(canvasGo, "Glow", SplashArt.Sunburst, new Vector2(1500, 1500), new Vector2(0, 40), Color.White);
        glow.RaycastTarget = false;
        var title = UiFactory.Label(canvasGo, "Title", "Counter Rush", 150, new Vector2(1500, 220), new Vector2(0, 60), Color.Hex("#4A2C1A"));
        title.Outline = Color.Hex("#FFF4E0");
        UiFactory.Label(canvasGo, "Tagline", "Burgers, donuts and pizza: serve them all!", 54, new Vector2(1500, 90), new Vector2(0, -110), Color.Hex("#7A3E1C"));

        new GameObject("Splash").AddComponent<loadLevel>();
        MainMenuScene.AskPicturesAhead();
    }
}
