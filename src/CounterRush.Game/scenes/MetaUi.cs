using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The shared pieces of the menu, map, upgrade and boost screens: warm panels, buttons with a raised face that sink
/// when pressed, counters, loading panels and the pop-up animations with their end events.
/// </summary>
internal static class MetaUi
{
    public static readonly Color Outline = Color.Hex("#4A2C1A");
    public static readonly Color Cream = Color.Hex("#FBE9D0");
    public static readonly Color CreamLight = Color.Hex("#FFF6E8");
    public static readonly Color Wood = Color.Hex("#B9773E");
    public static readonly Color WoodDark = Color.Hex("#8A5228");
    public static readonly Color Accent = Color.Hex("#2FA4D8");
    public static readonly Color Warm = Color.Hex("#F29A2E");
    public static readonly Color Confirm = Color.Hex("#5DBB3F");
    public static readonly Color Danger = Color.Hex("#E0463A");
    public static readonly Color Disabled = Color.Hex("#A99C8E");
    public static readonly Color Gold = Color.Hex("#F7C948");
    public static readonly Color Gem = Color.Hex("#3FC7B8");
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

    /// <summary>
    /// A button: a dark edge with a raised face, a soft highlight and a caption child named "Text"; it sinks while
    /// pressed. The operations run in order on a click.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 size, Vector2 pos, Color face, params Action[] ops)
    {
        var radius = MathF.Min(size.X, size.Y) * 0.32f;
        var edge = UiFactory.Image(parent, name, null, size, pos, face.Shade(0.62f));
        edge.CornerRadius = radius;
        var faceImg = Shape(edge.GameObject, "Face", new Vector2(size.X - 8, size.Y - 14), new Vector2(0, 4), face, radius * 0.9f);
        faceImg.RaycastTarget = true;
        Shape(edge.GameObject, "Shine", new Vector2(size.X - 30, (size.Y - 14) * 0.34f), new Vector2(0, size.Y * 0.22f), Color.White.WithAlpha(0.22f), radius * 0.5f);
        var text = Label(edge.GameObject, "Text", caption, MathF.Min(54, size.Y * 0.42f), new Vector2(size.X - 36, size.Y * 0.8f), new Vector2(0, 4), Color.White);
        text.Outline = face.Shade(0.5f);
        var button = edge.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        foreach (var op in ops) button.Bind(op);
        edge.GameObject.AddComponent<Presentation.DisabledLook>();
        return button;
    }

    /// <summary>A round button with a short caption (an icon word until its picture is drawn).</summary>
    public static Button RoundButton(GameObject parent, string name, string caption, float diameter, Vector2 pos, Color face, params Action[] ops)
    {
        var b = Button(parent, name, caption, new Vector2(diameter, diameter), pos, face, ops);
        foreach (var img in b.GameObject.GetComponentsInChildren<Image>(true)) img.CornerRadius = diameter / 2f;
        return b;
    }

    /// <summary>A counter pill: a round icon and a number. Returns the number's label.</summary>
    public static Text Counter(GameObject parent, string name, Vector2 pos, Color iconColor, string iconLetter, Sprite? icon = null)
    {
        var pill = Shape(parent, name, new Vector2(300, 90), pos, WoodDark.WithAlpha(0.92f), 45);
        Shape(pill.GameObject, "Inner", new Vector2(288, 78), Vector2.Zero, Outline.WithAlpha(0.35f), 39);
        var disc = Shape(pill.GameObject, "Icon", new Vector2(96, 96), new Vector2(-120, 0), iconColor, 48, icon);
        if (icon == null) Label(disc.GameObject, "Letter", iconLetter, 48, new Vector2(80, 80), Vector2.Zero, Color.White).Outline = iconColor.Shade(0.5f);
        var value = Label(pill.GameObject, "Value", "0", 50, new Vector2(190, 70), new Vector2(25, 0), Color.White);
        value.Outline = Outline;
        return value;
    }

    /// <summary>
    /// A modal panel: a dim layer that catches every touch, with an animated card as its first child. Returns the
    /// panel root; the card is its child 0 and carries a title label.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 size, string title, Vector2? pos = null, bool dim = true)
    {
        var root = UiFactory.Image(parent, name, null, new Vector2(1920, 1080), Vector2.Zero, dim ? Dim : Color.Clear);
        root.PreserveAspect = false;
        var card = Card(root.GameObject, "Card", size, pos ?? Vector2.Zero);
        if (title.Length > 0) Ribbon(card, title, size);
        return root.GameObject;
    }

    /// <summary>A wooden frame with a cream inside; touches on it stop there.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 size, Vector2 pos)
    {
        var frame = UiFactory.Image(parent, name, null, size, pos, Wood);
        frame.CornerRadius = 40;
        Shape(frame.GameObject, "Edge", size - new Vector2(10, 10), new Vector2(0, -3), WoodDark, 36);
        Shape(frame.GameObject, "Inside", size - new Vector2(36, 36), Vector2.Zero, Cream, 28);
        return frame.GameObject;
    }

    /// <summary>A title ribbon across the top of a card.</summary>
    public static Text Ribbon(GameObject card, string title, Vector2 size)
    {
        var w = MathF.Min(size.X * 0.8f, 760);
        var ribbon = Shape(card, "Ribbon", new Vector2(w, 96), new Vector2(0, size.Y / 2f - 6), Danger, 30);
        Shape(ribbon.GameObject, "Shine", new Vector2(w - 30, 28), new Vector2(0, 22), Color.White.WithAlpha(0.2f), 14);
        var t = Label(ribbon.GameObject, "Title", title, 56, new Vector2(w - 40, 80), Vector2.Zero, Color.White);
        t.Outline = Danger.Shade(0.5f);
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
        Shape(root.GameObject, "Glow", new Vector2(1300, 700), new Vector2(0, 40), CreamLight.WithAlpha(0.55f), 350);
        var title = Label(root.GameObject, "Title", "Loading...", 96, new Vector2(1000, 130), new Vector2(0, 120), Outline);
        title.Outline = CreamLight;
        Shape(root.GameObject, "BarBack", new Vector2(1000, 64), new Vector2(0, -20), WoodDark, 32);
        Shape(root.GameObject, "BarTrack", new Vector2(984, 48), new Vector2(0, -20), Outline.WithAlpha(0.6f), 24);
        var bar = Shape(root.GameObject, "LoadingBar", new Vector2(984, 48), new Vector2(0, -20), Warm, 24);
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        tip = Label(root.GameObject, "TipText", "", 46, new Vector2(1500, 140), new Vector2(0, -190), Outline);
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
