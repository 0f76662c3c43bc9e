namespace CounterRush.Desktop.Rendering;

/// <summary>
/// Breaks a text into lines that fit a width and, for best-fit texts, shrinks the size until the lines also fit the
/// height. Widths come from a measure function at size 1 scaled linearly (glyph advances scale with the size).
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line distance as a multiple of the font size.</summary>
    public const float LineSpacing = 1.12f;

    /// <summary>The smallest size best fit shrinks a text to.</summary>
    public const float MinimumSize = 10f;

    private TextLayout(float fontSize, string[] lines, float[] widths)
    {
        FontSize = fontSize;
        Lines = lines;
        Widths = widths;
    }

    /// <summary>The size the text is drawn at.</summary>
    public float FontSize { get; }

    /// <summary>The lines, top to bottom.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>Each line's width at <see cref="FontSize"/>.</summary>
    public IReadOnlyList<float> Widths { get; }

    /// <summary>Height of the whole block: one font size for the first line, a line distance for each further one.</summary>
    public float Height => Lines.Count == 0 ? 0 : FontSize + (Lines.Count - 1) * FontSize * LineSpacing;

    /// <summary>
    /// Lays out <paramref name="text"/> at <paramref name="fontSize"/>; a width of 0 means no wrapping and a height of 0
    /// no height limit. <paramref name="measureAtOne"/> gives a single line's width at size 1.
    /// </summary>
    public static TextLayout Fit(string text, float fontSize, float maxWidth, float maxHeight, bool bestFit, Func<string, float> measureAtOne)
    {
        var size = Math.Max(1f, fontSize);
        while (true)
        {
            var (lines, widths, widest) = Wrap(text, size, maxWidth, measureAtOne);
            var layout = new TextLayout(size, lines, widths);
            if (!bestFit || size <= MinimumSize) return layout;
            var fitsWidth = maxWidth <= 0 || widest <= maxWidth + 0.5f;
            var fitsHeight = maxHeight <= 0 || layout.Height <= maxHeight + 0.5f;
            if (fitsWidth && fitsHeight) return layout;
            size = Math.Max(MinimumSize, size * 0.92f);
        }
    }

    private static (string[] Lines, float[] Widths, float Widest) Wrap(string text, float size, float maxWidth, Func<string, float> measureAtOne)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0 || measureAtOne(paragraph) * size <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measureAtOne(candidate) * size > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            lines.Add(line);
        }
        var widths = new float[lines.Count];
        var widest = 0f;
        for (int i = 0; i < widths.Length; i++)
        {
            widths[i] = measureAtOne(lines[i]) * size;
            widest = Math.Max(widest, widths[i]);
        }
        return (lines.ToArray(), widths, widest);
    }
}
