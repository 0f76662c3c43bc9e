using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>
    /// A painted button of a style, with a caption child named "Text"; it sinks while pressed and greys while it
    /// cannot be pressed. The operations run in order on a click.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 size, Vector2 pos, ButtonStyle style, params Action[] ops)
    {
        var image = Image(parent, name, UiArt.Button(style, size.X, size.Y), size, pos);
        image.PreserveAspect = false;
        var text = Label(image.GameObject, "Text", caption, MathF.Min(56, size.Y * 0.44f), new Vector2(size.X - 40, size.Y * 0.72f), new Vector2(0, 5), Color.White);
        text.Outline = UiPalette.Outline.WithAlpha(0.7f);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        foreach (var op in ops) button.Bind(op);
        image.GameObject.AddComponent<Presentation.DisabledLook>().DisabledFace = UiArt.Button(ButtonStyle.Disabled, size.X, size.Y);
        return button;
    }

    /// <summary>
    /// A picture that is a button (a plain rounded rectangle when sprite is null), with an optional caption child
    /// named "Text".
    /// </summary>
    public static Button ImageButton(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, string? caption = null, float fontSize = 44, Color? color = null, Color? captionColor = null)
    {
        var img = Image(parent, name, sprite, size, position, color);
        if (sprite == null) img.CornerRadius = MathF.Min(size.X, size.Y) * 0.3f;
        var b = img.GameObject.AddComponent<Engine.UI.Button>();
        if (caption != null) Label(img.GameObject, "Text", caption, fontSize, size * 0.9f, Vector2.Zero, captionColor ?? Color.White);
        return b;
    }

    /// <summary>A flat button of a style at the standard button size, as the level's panels have them.</summary>
    public static Button FlatButton(GameObject parent, string name, string caption, ButtonStyle style, Vector2 at, Action action)
    {
        var b = ImageButton(parent, name, UiArt.Button(style), UiArt.ButtonSize, at, caption, 56);
        b.Bind(action);
        return b;
    }
}
