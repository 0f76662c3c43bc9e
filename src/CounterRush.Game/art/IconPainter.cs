/*
 * Draws the counter and goal icons as vector pictures on a square canvas with y running down. Each
 * public method takes a fresh canvas from New, paints from back to front and returns it, so a
 * later shape covers whatever it overlaps. Shaded bodies come mostly from the CartoonKit helpers,
 * with ink lines added last where shading would have eaten into them. IconArt wraps the drawings
 * in cached sprites, LikeBadge reuses Thumb, and MapPainter puts Lock on its locked level button.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Counter and goal icons on a 100 x 100 canvas, shared by the HUD and the world props.</summary>
internal static class IconPainter
{
    /// <summary>
    /// The methods place shapes with literal numbers from 0 to 100, so changing S alone resizes the
    /// canvas without scaling the pictures. Ow is the outline width in those same units.
    /// </summary>
    public const float S = 100, Ow = 3.6f;
    private static VectorDrawing New() => new(S, S);

    public static VectorDrawing Coin()
    {
        var d = New();
        // The dark disc has the coin's radius but sits 6 units lower, so a crescent of it shows
        // below the face as the coin's thickness.
        d.Circle(50, 54, 42, UiPalette.GoldDark, Ink, Ow);
        Ball(d, 50, 48, 42, UiPalette.Gold, Ow);
        d.Circle(50, 48, 30, null, UiPalette.GoldDark, 3.5f);
        d.Polygon(UiPalette.GoldDark, null, 0, StarPoints(51, 50, 19, 8.5f));
        d.Polygon(Color.Hex("#FFE48A"), null, 0, StarPoints(50, 48, 18, 8));
        return d;
    }

    public static VectorDrawing Gem()
    {
        var d = New();
        var c = UiPalette.Gem;
        // Corner points as x, y pairs, used twice: the facets cover the inner half of the first
        // ink line, so the outline is stroked again at the end.
        float[] outline = { 28, 20, 72, 20, 92, 42, 50, 90, 8, 42 };
        d.Polygon(ShadeOf(c), Ink, Ow, outline);
        d.Polygon(c, null, 0, 28, 20, 72, 20, 80, 42, 50, 82, 20, 42);
        d.Polygon(LightOf(c), null, 0, 28, 20, 72, 20, 62, 42, 38, 42);
        d.Polygon(c.Shade(0.9f), null, 0, 38, 42, 62, 42, 50, 82);
        d.Polygon(Color.White.WithAlpha(0.7f), null, 0, 32, 24, 44, 24, 36, 38);
        d.Polygon(null, Ink, Ow, outline);
        return d;
    }

    /// <summary>A thumbs-up hand.</summary>
    public static VectorDrawing Thumb(Color hand)
    {
        var d = New();
        Box(d, 12, 44, 20, 46, 6, UiPalette.Accent, Ow, 0.15f, gloss: false);
        Blob(d, b => b.MoveTo(34, 46).LineTo(46, 28).QuadTo(50, 10, 60, 12).QuadTo(68, 16, 62, 38).LineTo(80, 38)
            .QuadTo(92, 40, 88, 52).QuadTo(92, 60, 86, 66).QuadTo(90, 74, 82, 80).QuadTo(84, 90, 72, 90).LineTo(34, 90).Close(), hand, Ow);
        // The finger lines end near the points where the hand's edge curves meet, (88, 52), (86,
        // 66) and (82, 80), so move the lines and the edge together.
        d.Line(62, 52, 86, 52, ShadeOf(hand), 3);
        d.Line(64, 66, 86, 66, ShadeOf(hand), 3);
        d.Line(64, 79, 82, 79, ShadeOf(hand), 3);
        d.Ellipse(52, 24, 4, 7, Color.White.WithAlpha(0.5f), rotation: 20);
        return d;
    }

    /// <summary>A white thumb on a blue round badge: the like counter.</summary>
    public static VectorDrawing LikeBadge()
    {
        var d = New();
        Ball(d, 50, 50, 44, UiPalette.Like, Ow);
        // At scale 0.72 the thumb's canvas spans 72 units, so its middle lands at (14 + 36, 12 +
        // 36) = (50, 48), just above the badge's centre.
        d.Append(Thumb(Color.White), 14, 12, 0.72f);
        return d;
    }

    public static VectorDrawing Heart(Color c)
    {
        var d = New();
        // The scale s works from the point (50, 0), not from the heart's middle. At 0.88 with the
        // offset (-1, 1) the tip rises from 88 to 78.4, leaving a shaded edge below, while the
        // lobes stay almost level and the last outline hides the small overlap.
        void HeartPath(PathBuilder b, float s, float dx, float dy) => b.MoveTo(50 + dx, 88 * s + dy)
            .CubicTo(50 - 42 * s + dx, 62 * s + dy, 50 - 52 * s + dx, 22 * s + dy, 50 - 24 * s + dx, 16 * s + dy)
            .CubicTo(50 - 12 * s + dx, 13 * s + dy, 50 + dx, 22 * s + dy, 50 + dx, 30 * s + dy)
            .CubicTo(50 + dx, 22 * s + dy, 50 + 12 * s + dx, 13 * s + dy, 50 + 24 * s + dx, 16 * s + dy)
            .CubicTo(50 + 52 * s + dx, 22 * s + dy, 50 + 42 * s + dx, 62 * s + dy, 50 + dx, 88 * s + dy).Close();
        d.Path(b => HeartPath(b, 1, 0, 0), ShadeOf(c));
        d.Path(b => HeartPath(b, 0.88f, -1, 1), c);
        d.Ellipse(32, 30, 8, 5, Color.White.WithAlpha(0.55f), rotation: -40);
        d.Path(b => HeartPath(b, 1, 0, 0), null, Ink, Ow);
        return d;
    }

    /// <summary>A plate under a silver cloche.</summary>
    public static VectorDrawing Dish()
    {
        var d = New();
        Oval(d, 50, 78, 46, 11, Color.White, Ow, gloss: false);
        var silver = Color.Hex("#D8DEE6");
        // Painted with no outline because the shade and the gloss go on top; the same dome path is
        // stroked in ink after them.
        Blob(d, b => b.MoveTo(12, 74).CubicTo(12, 30, 88, 30, 88, 74).Close(), silver, 0);
        d.Path(b => b.MoveTo(88, 74).CubicTo(88, 50, 76, 38, 62, 35).CubicTo(72, 44, 76, 58, 74, 74).Close(), ShadeOf(silver));
        d.Ellipse(34, 50, 8, 12, Color.White.WithAlpha(0.75f), rotation: 35);
        d.Path(b => b.MoveTo(12, 74).CubicTo(12, 30, 88, 30, 88, 74).Close(), null, Ink, Ow);
        Ball(d, 50, 30, 7, silver, Ow, gloss: false);
        d.RoundRect(8, 72, 84, 8, 4, Color.Hex("#B9C2CE"), Ink, Ow);
        return d;
    }

    public static VectorDrawing Timer()
    {
        var d = New();
        Box(d, 42, 4, 16, 12, 3, UiPalette.Danger, Ow, 0.2f, gloss: false);
        // A wide ink line under a narrow coloured one leaves a rim of (9 - 4) / 2 = 2.5 units on
        // both sides.
        d.Line(76, 22, 84, 14, Ink, 9);
        d.Line(76, 22, 84, 14, UiPalette.Danger, 4);
        Ball(d, 50, 56, 40, UiPalette.Danger, Ow);
        d.Circle(50, 56, 30, Color.White, Ink, Ow * 0.7f);
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            // Steps of 30 degrees start at three o'clock. When i is 0, 3, 6 or 9 the mark starts
            // at radius 22 and is 5 long; the others start at 25 and are 2 long.
            float r0 = i % 3 == 0 ? 22 : 25;
            d.Line(50 + (float)Math.Cos(a) * r0, 56 + (float)Math.Sin(a) * r0, 50 + (float)Math.Cos(a) * 27, 56 + (float)Math.Sin(a) * 27, Ink.WithAlpha(0.6f), 2.2f);
        }
        // The wedge starts at -90 degrees, straight up under the long hand; the short hand points
        // to about 32 degrees, so change wedge and hands together.
        Pie(d, 50, 56, 24, -90, 120, Color.Hex("#FFB3A8").WithAlpha(0.8f));
        d.Line(50, 56, 50, 36, Ink, 4.5f);
        d.Line(50, 56, 63, 64, Ink, 4.5f);
        d.Circle(50, 56, 4.5f, UiPalette.Danger, Ink, 2);
        return d;
    }

    /// <summary>A head-and-shoulders figure: the customers-to-go counter.</summary>
    public static VectorDrawing Customer(Color c)
    {
        var d = New();
        Blob(d, b => b.MoveTo(14, 94).CubicTo(14, 56, 86, 56, 86, 94).Close(), c, Ow);
        // At y 84 the shoulder curve is at about x 15.9, so this band only just fits inside;
        // raised or widened, it would stick out past the body.
        d.Rect(16, 84, 68, 9, ShadeOf(c));
        d.Ellipse(32, 74, 9, 5, Color.White.WithAlpha(0.45f), rotation: -30);
        d.Path(b => b.MoveTo(14, 94).CubicTo(14, 56, 86, 56, 86, 94).Close(), null, Ink, Ow);
        Ball(d, 50, 34, 22, Color.Hex("#FFD9BE"), Ow);
        d.Path(b => b.MoveTo(28, 32).CubicTo(26, 8, 74, 8, 72, 32).QuadTo(60, 20, 40, 24).QuadTo(32, 26, 28, 32).Close(), Color.Hex("#7A4322"), Ink, Ow * 0.8f);
        d.Circle(42, 38, 2.6f, Ink);
        d.Circle(58, 38, 2.6f, Ink);
        // With y down, 30 to 150 degrees is the lower part of the circle, which makes the arc a
        // smile.
        d.Arc(50, 40, 8, 30, 120, Ink, 2.6f);
        return d;
    }

    public static VectorDrawing Lock()
    {
        var d = New();
        var steel = Color.Hex("#9AA5B1");
        d.Arc(50, 42, 21, 180, 180, Ink, 17);
        d.Arc(50, 42, 21, 180, 180, steel, 10);
        d.Line(29, 42, 29, 50, Ink, 17);
        d.Line(71, 42, 71, 50, Ink, 17);
        // The ink legs were painted after the steel arc, so the steel legs follow them and start 2
        // units higher to bridge the join. The box then covers their lower ends.
        d.Line(29, 40, 29, 50, steel, 10);
        d.Line(71, 40, 71, 50, steel, 10);
        Box(d, 16, 44, 68, 50, 12, UiPalette.Gold, Ow, 0.2f);
        d.Circle(50, 64, 7, Ink);
        d.Polygon(Ink, null, 0, 46, 66, 54, 66, 56, 82, 44, 82);
        return d;
    }

    public static VectorDrawing Star(bool filled)
    {
        var d = New();
        // The class name is needed: a bare Star would find this class's own method, which takes
        // just a bool.
        if (filled) CartoonKit.Star(d, 50, 54, 46, UiPalette.Gold, Ow * 1.2f);
        else
        {
            d.Polygon(Color.Hex("#D9CBB8"), Ink, Ow * 1.2f, StarPoints(50, 54, 46, 23));
            d.Polygon(Color.Hex("#C8B8A2"), null, 0, StarPoints(50, 58, 30, 15));
        }
        return d;
    }

    public static VectorDrawing Tick()
    {
        var d = New();
        Ball(d, 50, 50, 44, UiPalette.Confirm, Ow);
        // The same path is stroked twice, leaving an ink rim of 3.5 units around the white mark.
        d.Path(b => b.MoveTo(28, 52).LineTo(44, 68).LineTo(74, 34), null, Ink, 17);
        d.Path(b => b.MoveTo(28, 52).LineTo(44, 68).LineTo(74, 34), null, Color.White, 10);
        return d;
    }

    public static VectorDrawing Cross()
    {
        var d = New();
        Ball(d, 50, 50, 44, UiPalette.Danger, Ow);
        GlyphPainter.X(d, 50, 50, 20);
        return d;
    }
}
