using CounterRush.Desktop.Window;
using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>The window pixels an item may touch: its box, turned with it, placed by the letterbox, with a margin.</summary>
public static class ItemBounds
{
    // Filtering and anti-aliased edges reach a pixel beyond a quad's edge at most; two keep clear of rounding.
    private const float MarginPixels = 2f;

    /// <summary>Bounds of a sprite or rectangle: its size about its centre.</summary>
    public static PixelRect Of(in DrawItem item, Letterbox box)
        => Of(item, box, -MathF.Abs(item.Size.X) / 2f, -MathF.Abs(item.Size.Y) / 2f, MathF.Abs(item.Size.X) / 2f, MathF.Abs(item.Size.Y) / 2f);

    /// <summary>
    /// Bounds of a box given by its edges relative to the item's centre, in screen points before the item's turn
    /// (a text's lines).
    /// </summary>
    public static PixelRect Of(in DrawItem item, Letterbox box, float left, float top, float right, float bottom)
    {
        float x0, y0, x1, y1;
        if (item.Rotation == 0f)
        {
            (x0, y0, x1, y1) = (left, top, right, bottom);
        }
        else
        {
            var (sin, cos) = MathF.SinCos(item.Rotation * MathF.PI / 180f);
            x0 = y0 = float.MaxValue;
            x1 = y1 = float.MinValue;
            Span<float> xs = [left, right];
            Span<float> ys = [top, bottom];
            foreach (var lx in xs)
            foreach (var ly in ys)
            {
                var x = lx * cos - ly * sin;
                var y = lx * sin + ly * cos;
                x0 = MathF.Min(x0, x);
                x1 = MathF.Max(x1, x);
                y0 = MathF.Min(y0, y);
                y1 = MathF.Max(y1, y);
            }
        }
        var s = box.Scale;
        var cx = box.X + item.Center.X * s;
        var cy = box.Y + item.Center.Y * s;
        return PixelRect.Around(Low(cx + x0 * s - MarginPixels), Low(cy + y0 * s - MarginPixels),
            High(cx + x1 * s + MarginPixels), High(cy + y1 * s + MarginPixels));
    }

    // Far off-screen (or broken) coordinates are held to a range whose sizes never overflow; a broken one
    // counts as the whole range, so whatever it drew is drawn again.
    private const float Far = 1 << 20;

    private static float Low(float v) => float.IsNaN(v) ? -Far : Math.Clamp(v, -Far, Far);

    private static float High(float v) => float.IsNaN(v) ? Far : Math.Clamp(v, -Far, Far);
}
