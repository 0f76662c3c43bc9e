using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>The veil colour behind the screens' own pop-ups (tutorial pages, unlock offers).</summary>
    public static readonly Color Dim = new(0.16f, 0.09f, 0.05f, 0.6f);

    /// <summary>
    /// A modal panel: a dim layer that catches every touch, with the painted card as its first child. Returns the
    /// panel root; the card (child 0) carries the title ribbon.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 size, string title, Vector2? pos = null, bool dim = true)
    {
        var root = Frame(parent, name, size, pos ?? new Vector2(0, -20), dim, out var card);
        if (title.Length > 0) Ribbon(card, title, size);
        return root;
    }

    /// <summary>
    /// A hidden full-screen panel of a level: a dark veil that catches every touch, and a wooden card (child 0) with
    /// a title banner named "Title" whose caption is its child "Text"; with <paramref name="titleFirst"/> the banner
    /// is the card's first child.
    /// </summary>
    public static GameObject Modal(GameObject canvas, string name, string title, out GameObject card, bool titleFirst = false, Vector2? cardSize = null)
    {
        var size = cardSize ?? new Vector2(900, 680);
        var root = Frame(canvas, name, size, new Vector2(0, -20), dim: true, out card);
        var banner = Image(card, "Title", UiArt.TitleRibbon(640), new Vector2(640, 150), new Vector2(0, size.Y / 2f));
        Label(banner.GameObject, "Text", title, 60, new Vector2(560, 100), new Vector2(0, 10), Color.White);
        if (titleFirst) banner.Transform.SetAsFirstSibling();
        root.SetActive(false);
        return root;
    }

    /// <summary>A title ribbon across the top of a card.</summary>
    public static Text Ribbon(GameObject card, string title, Vector2 size)
    {
        var w = MathF.Min(size.X * 0.86f, 700);
        var ribbon = Image(card, "Ribbon", UiArt.TitleRibbon(w), new Vector2(w, 150), new Vector2(0, size.Y / 2f));
        ribbon.PreserveAspect = false;
        ribbon.RaycastTarget = false;
        var t = Label(ribbon.GameObject, "Title", title, 58, new Vector2(w - 120, 96), new Vector2(0, 10), Color.White);
        t.Outline = UiPalette.Outline.WithAlpha(0.7f);
        return t;
    }

    // The panel frame: a full-screen root (the dark veil, or a clear layer that still catches touches) and the card
    // named "Card" as its first child.
    private static GameObject Frame(GameObject parent, string name, Vector2 size, Vector2 cardAt, bool dim, out GameObject card)
    {
        var root = Image(parent, name, dim ? UiArt.Dim : null, new Vector2(1920, 1080), Vector2.Zero, dim ? Color.White : Color.Clear);
        root.PreserveAspect = false;
        card = Card(root.GameObject, "Card", size, cardAt);
        return root.GameObject;
    }

    /// <summary>
    /// The loading panel: it covers the screen, so nothing else can be pressed while a scene loads. Returns the fill
    /// bar, whose parent is the panel.
    /// </summary>
    public static Image LoadingPanel(GameObject canvas, out Text tip)
    {
        var root = Image(canvas, "LoadingPanel", null, new Vector2(1920, 1080), Vector2.Zero, Color.Hex("#F6C36B"));
        root.PreserveAspect = false;
        Image(root.GameObject, "Glow", SplashArt.Sunburst, new Vector2(1900, 1900), Vector2.Zero).RaycastTarget = false;
        Image(root.GameObject, "Card", UiArt.Panel(1300, 560), new Vector2(1300, 560), new Vector2(0, -20)).RaycastTarget = false;
        var title = Label(root.GameObject, "Title", "Loading...", 96, new Vector2(1000, 130), new Vector2(0, 130), Color.White);
        title.Outline = UiPalette.Outline;
        Image(root.GameObject, "BarFrame", MenuArt.LoadingBarFrame, new Vector2(900, 72), new Vector2(0, -20)).RaycastTarget = false;
        var bar = Image(root.GameObject, "LoadingBar", MenuArt.LoadingBarFill, new Vector2(900, 72), new Vector2(0, -20));
        bar.PreserveAspect = false;
        bar.RaycastTarget = false;
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        tip = Label(root.GameObject, "TipText", "", 48, new Vector2(1120, 150), new Vector2(0, -160), UiPalette.Outline);
        root.GameObject.SetActive(false);
        return bar;
    }
}
