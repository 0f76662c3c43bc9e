using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>Small builders for UI objects on a canvas (canvas units: origin at the centre, y up).</summary>
public static class UiFactory
{
    /// <summary>A canvas root object.</summary>
    public static GameObject Canvas(string name, int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Engine.UI.Canvas>().SortOrder = sortOrder;
        return go;
    }

    /// <summary>An empty UI object with a rect.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var go = GameObject.Child(parent, name);
        go.Transform.LocalPosition = position;
        var rect = go.AddComponent<UIRect>();
        rect.Size = size;
        return go;
    }

    /// <summary>An image (a sprite, or a plain rectangle when sprite is null).</summary>
    public static Image Image(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Color? color = null)
    {
        var go = Node(parent, name, size, position);
        var img = go.AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color ?? Color.White;
        return img;
    }

    /// <summary>A text label.</summary>
    public static Text Label(GameObject parent, string name, string text, float fontSize, Vector2 size, Vector2 position, Color? color = null, TextAnchor align = TextAnchor.Center)
    {
        var go = Node(parent, name, size, position);
        var t = go.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color ?? Color.White;
        t.Alignment = align;
        return t;
    }

    /// <summary>A button with an image (and an optional caption child named "Text").</summary>
    public static Button Button(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, string? caption = null, float fontSize = 44, Color? color = null, Color? captionColor = null)
    {
        var img = Image(parent, name, sprite, size, position, color);
        if (sprite == null) img.CornerRadius = MathF.Min(size.X, size.Y) * 0.3f;
        var b = img.GameObject.AddComponent<Engine.UI.Button>();
        if (caption != null) Label(img.GameObject, "Text", caption, fontSize, size * 0.9f, Vector2.Zero, captionColor ?? Color.White);
        return b;
    }
}
