using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>A text label, in the screens' dark ink unless told otherwise.</summary>
    public static Text Label(GameObject parent, string name, string text, float fontSize, Vector2 size, Vector2 position, Color? color = null, TextAnchor align = TextAnchor.Center)
    {
        var go = Node(parent, name, size, position);
        var t = go.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color ?? UiPalette.Outline;
        t.Alignment = align;
        return t;
    }

    /// <summary>A counter pill: an icon and a number. Returns the number's label.</summary>
    public static Text Counter(GameObject parent, string name, Vector2 pos, Sprite icon)
    {
        var pill = Image(parent, name, UiArt.CounterPill, new Vector2(300, 96), pos);
        pill.RaycastTarget = false;
        Image(pill.GameObject, "Icon", icon, new Vector2(104, 104), new Vector2(-128, 2)).RaycastTarget = false;
        var value = Label(pill.GameObject, "Value", "0", 52, new Vector2(190, 72), new Vector2(22, 2), Color.White);
        value.Outline = UiPalette.Outline;
        return value;
    }
}
