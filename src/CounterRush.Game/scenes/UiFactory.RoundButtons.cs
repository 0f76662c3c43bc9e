using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>A round painted button showing a glyph, greyed while it cannot be pressed.</summary>
    public static Button RoundButton(GameObject parent, string name, Glyph glyph, float diameter, Vector2 pos, params Action[] ops)
    {
        var image = Image(parent, name, UiArt.RoundButton(glyph, UiArt.DefaultStyle(glyph), diameter), new Vector2(diameter, diameter), pos);
        var button = image.GameObject.AddComponent<Button>();
        foreach (var op in ops) button.Bind(op);
        image.GameObject.AddComponent<Presentation.DisabledLook>();
        return button;
    }

    /// <summary>
    /// A round glyph button with its caption under it (a sibling named after the button plus "Caption"), so the
    /// player need not guess what the glyph does.
    /// </summary>
    public static Button CaptionedRoundButton(GameObject parent, string name, Glyph glyph, Vector2 at, Action action, string caption)
    {
        var button = ImageButton(parent, name, UiArt.RoundButton(glyph), new Vector2(140, 140), at);
        button.Bind(action);
        Label(parent, name + "Caption", caption, 38, new Vector2(240, 46), at + new Vector2(0, -94), UiPalette.Outline);
        return button;
    }
}
