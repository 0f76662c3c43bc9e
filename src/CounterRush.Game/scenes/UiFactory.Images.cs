using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>An image (a sprite, or a plain rectangle when sprite is null).</summary>
    public static Image Image(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Color? color = null)
    {
        var go = Node(parent, name, size, position);
        var img = go.AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color ?? Color.White;
        return img;
    }

    /// <summary>A full-screen picture that lets touches through.</summary>
    /// <summary>The size of a full-screen backdrop (the canvas's).</summary>
    public static readonly Vector2 BackdropSize = new(1920, 1080);

    public static Image Backdrop(GameObject parent, string name, Sprite? sprite, Color color)
    {
        var img = Image(parent, name, sprite, BackdropSize, Vector2.Zero, color);
        img.RaycastTarget = false;
        img.PreserveAspect = false;
        return img;
    }

    /// <summary>A plain rounded rectangle (or a sprite) that does not catch touches.</summary>
    public static Image Shape(GameObject parent, string name, Vector2 size, Vector2 pos, Color color, float radius = 24, Sprite? sprite = null)
    {
        var img = Image(parent, name, sprite, size, pos, color);
        img.CornerRadius = radius;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>The painted wooden card; touches on it stop there.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 size, Vector2 pos)
    {
        var frame = Image(parent, name, UiArt.Panel(size.X, size.Y), size, pos);
        frame.PreserveAspect = false;
        return frame.GameObject;
    }

    /// <summary>A light inner card (for items on a panel or a screen).</summary>
    public static GameObject InnerCard(GameObject parent, string name, Vector2 size, Vector2 pos)
    {
        var card = Image(parent, name, UiArt.Card(size.X, size.Y), size, pos);
        card.PreserveAspect = false;
        return card.GameObject;
    }
}
