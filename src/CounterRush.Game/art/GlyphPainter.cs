/*
 * Draws the picture for a round icon button into a 100 by 100 box on the caller's drawing. Draw
 * selects the shapes for a Glyph and builds them from a few helpers: Bar for outlined strokes,
 * Fill for outlined polygons, and small methods for pictures with more parts. Later shapes cover
 * earlier ones. Where two outlined strokes cross, the second one's ink cuts through the first, so
 * several glyphs repaint a white stroke at the end to join them.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>White button glyphs with the warm outline, centred in a 100 x 100 box.</summary>
internal static class GlyphPainter
{
    private static readonly Color W = Color.White;
    /// <summary>
    /// Visible outline width on each side of a shape. Strokes add it twice to their ink layer, once
    /// per side.
    /// </summary>
    private const float Ow = 3.6f;

    /// <summary>A thick white stroke with an outline around it.</summary>
    private static void Bar(VectorDrawing d, Action<PathBuilder> p, float width)
    {
        // Ink goes first and wider: a bar of 11 gets an ink layer of 18.2, leaving 3.6 on each
        // side. The builder is passed twice, so it must describe the same path both times.
        d.Path(p, null, Ink, width + Ow * 2);
        d.Path(p, null, W, width);
    }

    /// <summary>
    /// xy holds alternating x and y values, one pair per corner.
    /// </summary>
    private static void Fill(VectorDrawing d, params float[] xy) => d.Polygon(W, Ink, Ow, xy);

    public static void X(VectorDrawing d, float cx, float cy, float s)
    {
        Bar(d, b => b.MoveTo(cx - s, cy - s).LineTo(cx + s, cy + s), 11);
        Bar(d, b => b.MoveTo(cx + s, cy - s).LineTo(cx - s, cy + s), 11);
        // The second bar's ink has just cut across the first, so this white line reopens the
        // crossing. The stroke stays 11 wide whatever s is; s only sets the arm length.
        d.Line(cx - s, cy - s, cx + s, cy + s, W, 11);
    }

    public static void Draw(VectorDrawing d, Glyph g)
    {
        // There is no default case, so a Glyph added without a case here would draw nothing.
        switch (g)
        {
            case Glyph.Pause:
                d.RoundRect(30, 26, 15, 48, 5, W, Ink, Ow);
                d.RoundRect(55, 26, 15, 48, 5, W, Ink, Ow);
                break;
            case Glyph.Play: Fill(d, 36, 24, 76, 50, 36, 76); break;
            case Glyph.Next: Bar(d, b => b.MoveTo(40, 26).LineTo(64, 50).LineTo(40, 74), 12); break;
            case Glyph.Prev: Bar(d, b => b.MoveTo(60, 26).LineTo(36, 50).LineTo(60, 74), 12); break;
            case Glyph.Back:
                Bar(d, b => b.MoveTo(72, 50).LineTo(32, 50), 11);
                // The arrowhead follows the shaft and hides its end at x = 32.
                Fill(d, 22, 50, 46, 28, 46, 72);
                break;
            case Glyph.Replay:
                d.Arc(50, 52, 22, -40, 290, Ink, 11 + Ow * 2);
                d.Arc(50, 52, 22, -40, 290, W, 11);
                Fill(d, 62, 16, 82, 34, 58, 42);
                break;
            case Glyph.Close: X(d, 50, 50, 18); break;
            case Glyph.Ok: Bar(d, b => b.MoveTo(28, 52).LineTo(44, 68).LineTo(74, 34), 12); break;
            case Glyph.Plus:
                Bar(d, b => b.MoveTo(50, 26).LineTo(50, 74), 13);
                Bar(d, b => b.MoveTo(26, 50).LineTo(74, 50), 13);
                // Restores the upright where the horizontal bar's ink crossed it.
                d.Line(50, 26, 50, 74, W, 13);
                break;
            case Glyph.Upgrade:
                Fill(d, 50, 18, 78, 48, 62, 48, 62, 80, 38, 80, 38, 48, 22, 48);
                break;
            case Glyph.Home:
                Fill(d, 50, 20, 80, 48, 72, 48, 72, 78, 58, 78, 58, 60, 42, 60, 42, 78, 28, 78, 28, 48, 20, 48);
                break;
            case Glyph.Map:
                Fill(d, 20, 30, 38, 22, 62, 32, 80, 24, 80, 70, 62, 78, 38, 68, 20, 76);
                // The folds sit at x = 38 and 62, where the polygon's top and bottom edges bend.
                d.Line(38, 24, 38, 68, Ink, 3);
                d.Line(62, 32, 62, 76, Ink, 3);
                d.Circle(52, 44, 6, UiPalette.Danger, Ink, 2.5f);
                break;
            case Glyph.Settings: Gear(d); break;
            case Glyph.MusicOn: Note(d); break;
            // The slash must come after the note to strike it through.
            case Glyph.MusicOff: Note(d); Slash(d); break;
            case Glyph.SoundOn:
                Speaker(d);
                d.Arc(52, 50, 14, -45, 90, Ink, 5 + Ow * 2); d.Arc(52, 50, 14, -45, 90, W, 5);
                d.Arc(52, 50, 25, -45, 90, Ink, 5 + Ow * 2); d.Arc(52, 50, 25, -45, 90, W, 5);
                break;
            case Glyph.SoundOff: Speaker(d); X(d, 70, 50, 8); break;
            case Glyph.Share:
                Bar(d, b => b.MoveTo(32, 50).LineTo(66, 30), 6);
                Bar(d, b => b.MoveTo(32, 50).LineTo(66, 70), 6);
                // Whitens the first arm again where the second arm's ink covered it; the three
                // discs then hide the arm ends.
                d.Line(32, 50, 66, 30, W, 6);
                d.Circle(32, 50, 11, W, Ink, Ow);
                d.Circle(68, 29, 11, W, Ink, Ow);
                d.Circle(68, 71, 11, W, Ink, Ow);
                break;
            case Glyph.Rate: d.Polygon(W, Ink, Ow, StarPoints(50, 53, 30, 13)); break;
            case Glyph.Boost:
                Fill(d, 56, 16, 28, 56, 48, 56, 42, 84, 72, 42, 52, 42);
                break;
            case Glyph.Exit:
                d.RoundRect(24, 22, 32, 56, 4, null, Ink, 10 + Ow * 2);
                d.RoundRect(24, 22, 32, 56, 4, null, W, 10);
                // Paints over the middle of the door frame's right side, making the opening that
                // the arrow passes through.
                d.Rect(49, 36, 14, 28, W);
                Bar(d, b => b.MoveTo(44, 50).LineTo(70, 50), 10);
                Fill(d, 84, 50, 64, 34, 64, 66);
                break;
        }
    }

    private static void Slash(VectorDrawing d)
    {
        d.Line(24, 24, 76, 76, Ink, 11 + Ow * 2);
        d.Line(24, 24, 76, 76, UiPalette.Danger, 11);
    }

    private static void Note(VectorDrawing d)
    {
        Bar(d, b => b.MoveTo(44, 70).LineTo(44, 26).LineTo(72, 20).LineTo(72, 62), 7);
        d.Ellipse(38, 70, 11, 8, W, Ink, Ow, -20);
        d.Ellipse(66, 63, 11, 8, W, Ink, Ow, -20);
        // The ink rings of the note heads cross the stems, so the white line is drawn once more to
        // merge stems and heads.
        d.Path(b => b.MoveTo(44, 70).LineTo(44, 26).LineTo(72, 20).LineTo(72, 62), null, W, 7);
    }

    private static void Speaker(VectorDrawing d) => Fill(d, 20, 40, 34, 40, 52, 24, 52, 76, 34, 60, 20, 60);

    private static void Gear(VectorDrawing d)
    {
        var xy = new List<float>();
        for (int i = 0; i < 32; i++)
        {
            // Points come in pairs of equal radius, two at 32 and then two at 24, which gives flat
            // tooth tops. Four points make one tooth and its gap, so 32 points make eight teeth.
            int k = i / 2 % 2;
            // Points are 11.25 degrees apart, turned back a quarter turn plus half a step forward:
            // i = 0 is at -84.375 degrees, close to the top.
            double a = (i * 360.0 / 32 - 90 + 360.0 / 64) * Math.PI / 180;
            float r = k == 0 ? 32 : 24;
            xy.Add(50 + r * (float)Math.Cos(a));
            xy.Add(50 + r * (float)Math.Sin(a));
        }
        d.Polygon(W, Ink, Ow, xy.ToArray());
        // The hub is a painted disc in the disabled colour, not a cut-out, so the button's own
        // colour does not show through.
        d.Circle(50, 50, 10, UiPalette.Disabled, Ink, Ow);
    }
}
