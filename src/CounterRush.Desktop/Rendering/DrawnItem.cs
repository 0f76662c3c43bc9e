using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// One item as a frame drew it: the item, the textures it was drawn from (a sprite painted again gets a new one) and
/// the window pixels it may have touched.
/// </summary>
public struct DrawnItem
{
    public DrawItem Item;
    public uint Texture;
    public uint SecondTexture;
    /// <summary>The texture has no transparent pixel (it follows from the texture, so it is not compared).</summary>
    public bool Opaque;
    public PixelRect Bounds;

    /// <summary>True when two frames' items leave the same pixels: same look, same place, same textures.</summary>
    public static bool Same(in DrawnItem a, in DrawnItem b)
    {
        if (a.Texture != b.Texture || a.SecondTexture != b.SecondTexture || a.Bounds != b.Bounds) return false;
        ref readonly var x = ref a.Item;
        ref readonly var y = ref b.Item;
        return x.Kind == y.Kind && ReferenceEquals(x.Sprite, y.Sprite) && string.Equals(x.Text, y.Text, StringComparison.Ordinal)
            && x.Center == y.Center && x.Size == y.Size && x.Rotation == y.Rotation && x.Color == y.Color
            && x.FlipX == y.FlipX && x.FlipY == y.FlipY && x.Fill == y.Fill && x.FillAmount == y.FillAmount
            && x.FillFromLeft == y.FillFromLeft && x.CornerRadius == y.CornerRadius && x.FontSize == y.FontSize
            && x.Alignment == y.Alignment && x.Bold == y.Bold && x.Outline == y.Outline;
    }
}
