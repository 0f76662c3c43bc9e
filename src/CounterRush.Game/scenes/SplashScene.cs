using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The start-up splash: the game's title on a full-screen background, then the main menu after 1 s.</summary>
internal static class SplashScene
{
    public static void Build() => BuildTitle(withLoader: true);

    public static void BuildTitle(bool withLoader)
    {
        Camera.Background = Color.Hex("#FBE9D0");

        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();

        var background = GameObject.Child(canvasObject, "Background");
        background.AddComponent(new UIRect { Size = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) });
        background.AddComponent(new Image { Sprite = SplashArt.Background(), PreserveAspect = false, RaycastTarget = false });

        var title = GameObject.Child(canvasObject, "Title");
        title.Transform.LocalPosition = new Vector3(0, 60);
        title.AddComponent(new UIRect { Size = new Vector2(1500, 260) });
        title.AddComponent(new Text
        {
            Value = "Counter Rush", FontSize = 190, Color = Color.Hex("#FFF6E8"), Outline = Color.Hex("#4A2C1A"),
        });

        var tagline = GameObject.Child(canvasObject, "Tagline");
        tagline.Transform.LocalPosition = new Vector3(0, -130);
        tagline.AddComponent(new UIRect { Size = new Vector2(1400, 90) });
        tagline.AddComponent(new Text
        {
            Value = "Burgers, donuts and pizza, served with a smile", FontSize = 56, Color = Color.Hex("#4A2C1A"),
        });

        if (withLoader) new GameObject("Splash").AddComponent<SplashLoader>();
    }

    /// <summary>Opens the main menu one second after the splash starts.</summary>
    private sealed class SplashLoader : Component
    {
        protected override void Start() => Invoke(ShowNextLevel, 1f);

        private void ShowNextLevel() => SceneManager.LoadScene(SceneNames.MainMenu);
    }
}
