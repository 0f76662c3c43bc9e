using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The shared pieces of the menu, map, upgrade and boost screens: warm panels, buttons with a raised face that sink
/// when pressed, counters, loading panels and the pop-up animations with their end events.
/// </summary>
internal static class MetaUi
{
    public static readonly Color Outline = UiPalette.Outline;
    public static readonly Color Cream = UiPalette.Cream;
    public static readonly Color CreamLight = UiPalette.CreamLight;
    public static readonly Color Wood = UiPalette.Wood;
    public static readonly Color WoodDark = UiPalette.WoodDark;
    public static readonly Color Accent = UiPalette.Accent;
    public static readonly Color Warm = UiPalette.Warm;
    public static readonly Color Confirm = UiPalette.Confirm;
    public static readonly Color Danger = UiPalette.Danger;
    public static readonly Color Disabled = UiPalette.Disabled;
    public static readonly Color Gold = UiPalette.Gold;
    public static readonly Color Gem = UiPalette.Gem;
    public static readonly Color Dim = new(0.16f, 0.09f, 0.05f, 0.6f);

    public static GameObject Canvas(string name, int sortOrder = 0) => UiFactory.Canvas(name, sortOrder);

    /// <summary>A full-screen picture that lets touches through.</summary>
    public static Image Backdrop(GameObject parent, string name, Sprite? sprite, Color color)
    {
        var img = UiFactory.Image(parent, name, sprite, new Vector2(1920, 1080), Vector2.Zero, color);
        img.RaycastTarget = false;
        img.PreserveAspect = false;
        return img;
    }

    public static Text Label(GameObject parent, string name, string text, float size, Vector2 box, Vector2 pos, Color? color = null, TextAnchor align = TextAnchor.Center)
    {
        var t = UiFactory.Label(parent, name, text, size, box, pos, color ?? Outline, align);
        return t;
    }

    /// <summary>A plain rounded rectangle (or a sprite) that does not catch touches.</summary>
    public static Image Shape(GameObject parent, string name, Vector2 size, Vector2 pos, Color color, float radius = 24, Sprite? sprite = null)
    {
        var img = UiFactory.Image(parent, name, sprite, size, pos, color);
        img.CornerRadius = radius;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>The painted button style that goes with one of the screens' colours.</summary>
    public static ButtonStyle StyleOf(Color face)
    {
        if (face == Accent) return ButtonStyle.Primary;
        if (face == Confirm) return ButtonStyle.Confirm;
        if (face == Danger) return ButtonStyle.Danger;
        if (face == Disabled) return ButtonStyle.Disabled;
        return ButtonStyle.Secondary;
    }

    /// <summary>
    /// A painted button with a caption child named "Text"; it sinks while pressed and greys while it cannot be
    /// pressed. The operations run in order on a click.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 size, Vector2 pos, Color face, params Action[] ops)
    {
        var image = UiFactory.Image(parent, name, UiArt.Button(StyleOf(face), size.X, size.Y), size, pos);
        image.PreserveAspect = false;
        var text = Label(image.GameObject, "Text", caption, MathF.Min(56, size.Y * 0.44f), new Vector2(size.X - 40, size.Y * 0.72f), new Vector2(0, 5), Color.White);
        text.Outline = Outline.WithAlpha(0.7f);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        foreach (var op in ops) button.Bind(op);
        image.GameObject.AddComponent<Presentation.DisabledLook>().DisabledFace = UiArt.Button(ButtonStyle.Disabled, size.X, size.Y);
        return button;
    }

    /// <summary>A round painted button showing a glyph.</summary>
    public static Button RoundButton(GameObject parent, string name, Glyph glyph, float diameter, Vector2 pos, params Action[] ops)
    {
        var image = UiFactory.Image(parent, name, UiArt.RoundButton(glyph, UiArt.DefaultStyle(glyph), diameter), new Vector2(diameter, diameter), pos);
        var button = image.GameObject.AddComponent<Button>();
        foreach (var op in ops) button.Bind(op);
        image.GameObject.AddComponent<Presentation.DisabledLook>();
        return button;
    }

    /// <summary>A counter pill: an icon and a number. Returns the number's label.</summary>
    public static Text Counter(GameObject parent, string name, Vector2 pos, Sprite icon)
    {
        var pill = UiFactory.Image(parent, name, UiArt.CounterPill, new Vector2(300, 96), pos);
        pill.RaycastTarget = false;
        UiFactory.Image(pill.GameObject, "Icon", icon, new Vector2(104, 104), new Vector2(-128, 2)).RaycastTarget = false;
        var value = Label(pill.GameObject, "Value", "0", 52, new Vector2(190, 72), new Vector2(22, 2), Color.White);
        value.Outline = Outline;
        return value;
    }

    /// <summary>
    /// A modal panel: a dim layer that catches every touch, with the painted card as its first child. Returns the
    /// panel root; the card (child 0) carries the title ribbon.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 size, string title, Vector2? pos = null, bool dim = true)
    {
        var root = UiFactory.Image(parent, name, dim ? UiArt.Dim : null, new Vector2(1920, 1080), Vector2.Zero, dim ? Color.White : Color.Clear);
        root.PreserveAspect = false;
        var card = Card(root.GameObject, "Card", size, pos ?? new Vector2(0, -20));
        if (title.Length > 0) Ribbon(card, title, size);
        return root.GameObject;
    }

    /// <summary>The painted wooden card; touches on it stop there.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 size, Vector2 pos)
    {
        var frame = UiFactory.Image(parent, name, UiArt.Panel(size.X, size.Y), size, pos);
        frame.PreserveAspect = false;
        return frame.GameObject;
    }

    /// <summary>A light inner card (for items on a panel or a screen).</summary>
    public static GameObject InnerCard(GameObject parent, string name, Vector2 size, Vector2 pos)
    {
        var card = UiFactory.Image(parent, name, UiArt.Card(size.X, size.Y), size, pos);
        card.PreserveAspect = false;
        return card.GameObject;
    }

    /// <summary>A title ribbon across the top of a card.</summary>
    public static Text Ribbon(GameObject card, string title, Vector2 size)
    {
        var w = MathF.Min(size.X * 0.86f, 700);
        var ribbon = UiFactory.Image(card, "Ribbon", UiArt.TitleRibbon(w), new Vector2(w, 150), new Vector2(0, size.Y / 2f));
        ribbon.PreserveAspect = false;
        ribbon.RaycastTarget = false;
        var t = Label(ribbon.GameObject, "Title", title, 58, new Vector2(w - 120, 96), new Vector2(0, 10), Color.White);
        t.Outline = Outline.WithAlpha(0.7f);
        return t;
    }

    /// <summary>
    /// The loading panel: it covers the screen, so nothing else can be pressed while a scene loads. Returns the fill
    /// bar, whose parent is the panel.
    /// </summary>
    public static Image LoadingPanel(GameObject canvas, out Text tip)
    {
        var root = UiFactory.Image(canvas, "LoadingPanel", null, new Vector2(1920, 1080), Vector2.Zero, Color.Hex("#F6C36B"));
        root.PreserveAspect = false;
        UiFactory.Image(root.GameObject, "Glow", SplashArt.Sunburst, new Vector2(1900, 1900), Vector2.Zero).RaycastTarget = false;
        UiFactory.Image(root.GameObject, "Card", UiArt.Panel(1300, 560), new Vector2(1300, 560), new Vector2(0, -20)).RaycastTarget = false;
        var title = Label(root.GameObject, "Title", "Loading...", 96, new Vector2(1000, 130), new Vector2(0, 130), Color.White);
        title.Outline = Outline;
        UiFactory.Image(root.GameObject, "BarFrame", MenuArt.LoadingBarFrame, new Vector2(900, 72), new Vector2(0, -20)).RaycastTarget = false;
        var bar = UiFactory.Image(root.GameObject, "LoadingBar", MenuArt.LoadingBarFill, new Vector2(900, 72), new Vector2(0, -20));
        bar.PreserveAspect = false;
        bar.RaycastTarget = false;
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        tip = Label(root.GameObject, "TipText", "", 48, new Vector2(1120, 150), new Vector2(0, -160), Outline);
        root.GameObject.SetActive(false);
        return bar;
    }

    /// <summary>
    /// An animator for a panel: "Idle" at first, an opening state that pops the card in, and a closing state that
    /// pops it out and then sends <paramref name="outEvent"/> to the panel's receivers.
    /// </summary>
    public static Animator PanelAnimator(GameObject panel, string? inState, string outState, string outEvent, string cardPath = "Card")
    {
        var controller = new AnimatorController("Idle").State("Idle");
        if (inState != null) controller.State(inState, PopIn(inState, cardPath));
        controller.State(outState, PopOut(outState, cardPath, outEvent));
        var animator = panel.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Unscaled = true;
        return animator;
    }

    public static AnimationClip PopIn(string name, string path)
        => new AnimationClip(name, 0.3f).Scale(path, (0f, 0.6f), (0.18f, 1.07f), (0.3f, 1f));

    // The last key puts the card back at full size on the very frame its event hides the panel, so the next opening
    // starts from a whole card.
    public static AnimationClip PopOut(string name, string path, string endEvent)
        => new AnimationClip(name, 0.28f).Scale(path, (0f, 1f), (0.08f, 1.06f), (0.279f, 0f), (0.28f, 1f)).Event(0.28f, endEvent);
}
