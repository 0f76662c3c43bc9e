/*
 * Renders a contact sheet with Skia: Write sizes one bitmap from the item count, then visits the
 * items in row-major order. For each it has DrawChecker paint the backdrop first, draws the sprite
 * over it, then adds the label, shortened by Fit, and the sprite's size. The bitmap is encoded and
 * saved only after the last cell is drawn.
 */
using CounterRush.Engine;
using SkiaSharp;

namespace CounterRush.Desktop.Rendering;

/// <summary>Lays sprites out in a labelled grid and saves it as a PNG, so art can be judged at a glance.</summary>
public static class ArtSheet
{
    private const int Pad = 12;
    private const int LabelHeight = 30;

    /// <summary>Writes every sprite, fitted into a square cell of <paramref name="cell"/> pixels, under its label.</summary>
    public static void Write(IEnumerable<(string label, Sprite sprite)> items, string pngPath, int cell = 220, int columns = 0)
    {
        ArgumentNullException.ThrowIfNull(items);
        var list = items.ToList();
        // Zero or negative asks for an automatic count, about 1.6 times as many columns as rows:
        // 20 items give ceil(sqrt(32)) = 6 columns and, rounding up, 4 rows. An empty list still
        // gets one column and one row, so the bitmap has a real size.
        if (columns <= 0) columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(list.Count * 1.6)), 1, 10);
        int rows = Math.Max(1, (list.Count + columns - 1) / columns);
        int cellW = cell + Pad * 2, cellH = cell + LabelHeight + Pad * 2;

        using var bmp = new SKBitmap(new SKImageInfo(columns * cellW + Pad, rows * cellH + Pad, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(new SKColor(0xFB, 0xF3, 0xE6));

        using var typeface = LabelTypeface();
        using var font = new SKFont(typeface, 14);
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0x4A, 0x2C, 0x1A) };
        using var sizeText = new SKPaint { IsAntialias = true, Color = new SKColor(0x9A, 0x7A, 0x60) };
        using var small = new SKFont(typeface, 11);

        for (int i = 0; i < list.Count; i++)
        {
            var (label, sprite) = list[i];
            float x = Pad + (i % columns) * cellW, y = Pad + (i / columns) * cellH;
            // The backdrop reaches Pad / 2 past the sprite's cell on each side, so art that
            // overhangs its own bounds shows a little before the clip cuts it.
            var box = SKRect.Create(x + Pad / 2f, y + Pad / 2f, cell + Pad, cell + Pad);
            DrawChecker(canvas, box);

            // The longer side fills the cell and the other shrinks in proportion, centred: 200 x
            // 100 becomes 220 x 110, moved down 55. Zero height counts as square, avoiding a
            // division by zero.
            float aspect = sprite.Height > 0 ? sprite.Width / sprite.Height : 1f;
            float w = aspect >= 1 ? cell : cell * aspect, h = aspect >= 1 ? cell / aspect : cell;
            var dest = SKRect.Create(x + Pad + (cell - w) / 2f, y + Pad + (cell - h) / 2f, w, h);
            canvas.Save();
            canvas.ClipRect(box);
            SpritePainter.Draw(canvas, sprite.Drawing, dest);
            canvas.Restore();

            canvas.DrawText(Fit(label, font, cellW - 4), x + cellW / 2f, y + cell + Pad + 20, SKTextAlign.Center, font, text);
            canvas.DrawText($"{sprite.Width:0.##} x {sprite.Height:0.##}", x + cellW / 2f, y + cell + Pad + 34, SKTextAlign.Center, small, sizeText);
        }

        canvas.Flush();
        // Resolving the full path first gives a bare file name a directory too.
        var dir = Path.GetDirectoryName(Path.GetFullPath(pngPath));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    // Skia is linked without fontconfig, so family names alone find nothing: the labels use the game's own font file.
    private static SKTypeface LabelTypeface()
        => FontLocator.Find() is { } file && SKTypeface.FromFile(file) is { } typeface ? typeface : SKTypeface.Default;

    private static void DrawChecker(SKCanvas canvas, SKRect box)
    {
        using var light = new SKPaint { Color = new SKColor(0xFF, 0xFB, 0xF4) };
        using var dark = new SKPaint { Color = new SKColor(0xEE, 0xE4, 0xD6) };
        canvas.DrawRect(box, light);
        const float sq = 12;
        canvas.Save();
        canvas.ClipRect(box);
        // Odd rows start one square further right, which makes the pattern alternate; the clip
        // trims squares that run past the box.
        for (float yy = box.Top; yy < box.Bottom; yy += sq)
            for (float xx = box.Left + (((int)((yy - box.Top) / sq)) % 2) * sq; xx < box.Right; xx += sq * 2)
                canvas.DrawRect(SKRect.Create(xx, yy, sq, sq), dark);
        canvas.Restore();
    }

    /// <summary>
    /// Drops characters from the end until the text and its dots fit. One character is kept, so a
    /// very narrow width can still be exceeded.
    /// </summary>
    private static string Fit(string label, SKFont font, float width)
    {
        if (font.MeasureText(label) <= width) return label;
        var s = label;
        while (s.Length > 1 && font.MeasureText(s + "...") > width) s = s[..^1];
        return s + "...";
    }
}
