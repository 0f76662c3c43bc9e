namespace CounterRush.Desktop.Rendering;

/// <summary>
/// Grows glyph coverage by a radius with a soft edge, so an outline is one extra pass of a second atlas instead of
/// many offset copies of the text (which software GL pays for in fill). Uses a two-pass chamfer distance.
/// </summary>
public static class GlyphOutline
{
    private const int Straight = 3;
    private const int Diagonal = 4;

    /// <summary>Coverage (0..255 per pixel, row by row) grown by <paramref name="radius"/> pixels.</summary>
    public static byte[] Grow(ReadOnlySpan<byte> coverage, int width, int height, float radius)
    {
        var n = width * height;
        var dist = new int[n];
        const int far = int.MaxValue / 2;
        for (int i = 0; i < n; i++) dist[i] = coverage[i] >= 128 ? 0 : far;

        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var i = y * width + x;
                var d = dist[i];
                if (d == 0) continue;
                if (x > 0) d = Math.Min(d, dist[i - 1] + Straight);
                if (y > 0)
                {
                    d = Math.Min(d, dist[i - width] + Straight);
                    if (x > 0) d = Math.Min(d, dist[i - width - 1] + Diagonal);
                    if (x < width - 1) d = Math.Min(d, dist[i - width + 1] + Diagonal);
                }
                dist[i] = d;
            }
        for (int y = height - 1; y >= 0; y--)
            for (int x = width - 1; x >= 0; x--)
            {
                var i = y * width + x;
                var d = dist[i];
                if (d == 0) continue;
                if (x < width - 1) d = Math.Min(d, dist[i + 1] + Straight);
                if (y < height - 1)
                {
                    d = Math.Min(d, dist[i + width] + Straight);
                    if (x < width - 1) d = Math.Min(d, dist[i + width + 1] + Diagonal);
                    if (x > 0) d = Math.Min(d, dist[i + width - 1] + Diagonal);
                }
                dist[i] = d;
            }

        var grown = new byte[n];
        for (int i = 0; i < n; i++)
        {
            // Distances are counted from pixel centres of covered pixels; the glyph's edge lies about half a pixel out.
            var edge = Math.Clamp(radius + 1f - dist[i] / (float)Straight, 0f, 1f);
            grown[i] = Math.Max(coverage[i], (byte)MathF.Round(edge * 255f));
        }
        return grown;
    }
}
