using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// How much of the screen a frame blends: the on-screen area of every item drawn with blending, in screens of
/// 1920x1080 (what a software rasteriser spends most of its time on).
/// </summary>
public static class BlendedArea
{
    private const float ScreenArea = Screen.Width * Screen.Height;

    /// <summary>The area an item covers on the screen (its box, clipped to the screen; rotation ignored), in screens.</summary>
    public static float Of(in DrawItem item)
    {
        var w = item.Size.X;
        var h = item.Size.Y;
        if (item.Kind == DrawKind.Text)
        {
            // Glyph quads: about half an em wide each, one line high.
            if (string.IsNullOrEmpty(item.Text)) return 0f;
            h = item.FontSize;
            w = item.FontSize * 0.5f * item.Text.Length;
        }
        else if (item.Fill != FillMethod.None && item.Fill != FillMethod.Radial)
        {
            var (l, t, r, b) = FillShape.Rect(item.Fill, item.FillAmount, item.FillFromLeft);
            w *= MathF.Max(0f, r - l);
            h *= MathF.Max(0f, b - t);
        }
        var x0 = MathF.Max(0f, item.Center.X - w / 2f);
        var x1 = MathF.Min(Screen.Width, item.Center.X + w / 2f);
        var y0 = MathF.Max(0f, item.Center.Y - h / 2f);
        var y1 = MathF.Min(Screen.Height, item.Center.Y + h / 2f);
        return x1 > x0 && y1 > y0 ? (x1 - x0) * (y1 - y0) / ScreenArea : 0f;
    }
}
