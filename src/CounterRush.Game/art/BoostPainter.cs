/*
 * Draws the boost pictures and the crossed-out goal signs as vector shapes in code. Each picture
 * method makes its own 100 x 100 VectorDrawing, paints it from back to front and returns it, so
 * the order of the calls decides what covers what. The sign methods draw their subject first and
 * then call NoSign, which lays the same red ring and bar over it. Sparkle and Flame draw into a
 * drawing the caller passes in, at any place and size. No drawing state is kept between calls.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>The four boost pictures and the three sub-goal signs, on a 100 x 100 canvas.</summary>
internal static class BoostPainter
{
    /// <summary>
    /// Outline width shared by the main shapes; smaller details use a fraction of it or a thinner
    /// fixed width.
    /// </summary>
    private const float Ow = 3.6f;

    /// <summary>
    /// A swirled lollipop on a stick with a blue bow. The stick goes first so that the ball, which
    /// reaches down to y = 71, hides its upper end.
    /// </summary>
    public static VectorDrawing Lollipop()
    {
        var d = new VectorDrawing(100, 100);
        d.Line(50, 52, 50, 96, Ink, 11);
        // White, 5 wide, over ink, 11 wide, leaves 3 units of ink showing on either side as the
        // outline.
        d.Line(50, 52, 50, 95, Color.White, 5);
        Ball(d, 50, 38, 33, UiPalette.Strawberry, Ow, gloss: false);
        // Three white arcs at radii 8, 16 and 24, each turned 120 degrees further than the last,
        // make the swirl. The ball is drawn without gloss because its highlight has to lie over
        // these arcs.
        for (int i = 0; i < 3; i++)
            d.Arc(50, 38, 8 + i * 8, i * 120, 240, Color.White, 5);
        d.Ellipse(36, 24, 8, 5, Color.White.WithAlpha(0.6f), rotation: -35);
        d.Circle(50, 38, 33, null, Ink, Ow);
        // The bow is two triangles mirrored about x = 50 that meet at (50, 72), just below the
        // ball, and cover the stick there.
        d.Path(b => b.MoveTo(50, 72).LineTo(36, 82).LineTo(38, 66).Close(), Color.Hex("#7CD3F2"), Ink, 2.5f);
        d.Path(b => b.MoveTo(50, 72).LineTo(64, 82).LineTo(62, 66).Close(), Color.Hex("#7CD3F2"), Ink, 2.5f);
        return d;
    }

    /// <summary>A frying pan struck by a lightning bolt: cooking finishes at once.</summary>
    public static VectorDrawing RapidCook()
    {
        var d = new VectorDrawing(100, 100);
        // The handle starts inside the pan's ellipse, so the pan drawn next hides the joint.
        d.Line(62, 70, 94, 90, Ink, 14);
        d.Line(62, 70, 93, 89, UiPalette.WoodDark, 8);
        Oval(d, 42, 66, 38, 22, Color.Hex("#4B4F58"), Ow, gloss: false);
        d.Ellipse(42, 62, 29, 14, Color.Hex("#2F3238"));
        d.Ellipse(42, 62, 14, 7, Color.Hex("#F7C948"));
        // The bolt comes after the pan to strike across it; the pale sliver that follows stays
        // inside its left edge and has no outline.
        d.Polygon(Color.Hex("#FFE066"), Ink, Ow, 58, 4, 28, 44, 46, 44, 36, 74, 72, 30, 52, 30, 66, 4);
        d.Polygon(Color.White.WithAlpha(0.6f), null, 0, 56, 8, 36, 38, 42, 38);
        return d;
    }

    /// <summary>A boombox with flying notes: the music boost.</summary>
    public static VectorDrawing Stereo()
    {
        var d = new VectorDrawing(100, 100);
        // The carrying handle ends at y = 34, two units below the top of the case, so the case
        // covers both ends.
        d.Path(b => b.MoveTo(28, 34).QuadTo(50, 12, 72, 34), null, Ink, 7);
        Box(d, 6, 32, 88, 56, 12, Color.Hex("#E0463A"), Ow, 0.14f);
        // The speakers sit 22 units either side of the centre line, each built from the largest
        // disc to the smallest.
        foreach (var x in new[] { 28f, 72f })
        {
            d.Circle(x, 62, 17, Color.Hex("#3A2A2A"), Ink, Ow * 0.8f);
            d.Circle(x, 62, 8, Color.Hex("#6B5E5E"));
            d.Circle(x, 62, 3, Color.Hex("#C9BDBD"));
        }
        d.RoundRect(40, 44, 20, 10, 3, Color.Hex("#9ED8F0"), Ink, 2);
        d.Circle(44, 72, 3, UiPalette.Gold);
        d.Circle(56, 72, 3, UiPalette.Gold);
        d.Ellipse(78, 14, 6, 4.5f, UiPalette.Accent, Ink, 2, -20);
        d.Line(83, 14, 83, 0, Ink, 3);
        d.Ellipse(16, 20, 5, 4, UiPalette.Confirm, Ink, 2, -20);
        d.Line(20, 20, 20, 7, Ink, 3);
        return d;
    }

    /// <summary>A disco ball with sparkles: the lights boost.</summary>
    public static VectorDrawing RockLight()
    {
        var d = new VectorDrawing(100, 100);
        d.Line(50, 0, 50, 18, Ink, 4);
        Ball(d, 50, 54, 36, Color.Hex("#B8C4D6"), Ow, gloss: false);
        // Tile colours, handed out in turn to the tiles that are really drawn.
        var tiles = new[] { "#E8F1FF", "#8FA4C2", "#D2DCEC", "#F7C948", "#A9B8CE", "#F27CA5", "#6CC4F0" };
        int k = 0;
        for (float y = 28; y < 84; y += 10)
            for (float x = 20; x < 82; x += 10)
            {
                float dx = x + 5 - 50, dy = y + 5 - 54;
                // Keeps a tile only if its centre is within 29 of the ball's centre. Half the
                // diagonal of an 8 x 8 tile is about 5.7, so no corner gets past 34.7 and the
                // tiles stay inside the radius of 36. The first cell has dx = -25, dy = -21, which
                // gives 1066 against 841, and is skipped; the next, with dx = -15, gives 666 and
                // is drawn.
                if (dx * dx + dy * dy > 29 * 29) continue;
                // The colour index moves on only for drawn tiles. The first row draws four, so the
                // second starts at the fifth colour and the colours don't line up in columns.
                d.Rect(x + 1, y + 1, 8, 8, Color.Hex(tiles[k++ % tiles.Length]).WithAlpha(0.9f));
            }
        d.Ellipse(38, 40, 10, 6, Color.White.WithAlpha(0.7f), rotation: -35);
        d.Circle(50, 54, 36, null, Ink, Ow);
        Sparkle(d, 14, 22, 10, UiPalette.Gold);
        Sparkle(d, 88, 30, 8, UiPalette.Strawberry);
        Sparkle(d, 88, 86, 7, Color.Hex("#6CC4F0"));
        return d;
    }

    /// <summary>
    /// A four-pointed star: tips at distance s, with inner corners at 0.3 s on both axes to pinch
    /// the sides. The outline stays 2 wide whatever the size.
    /// </summary>
    public static void Sparkle(VectorDrawing d, float x, float y, float s, Color c)
        => d.Polygon(c, Ink, 2, x, y - s, x + s * 0.3f, y - s * 0.3f, x + s, y, x + s * 0.3f, y + s * 0.3f, x, y + s, x - s * 0.3f, y + s * 0.3f, x - s, y, x - s * 0.3f, y - s * 0.3f);

    /// <summary>
    /// The prohibition mark, to be drawn last over a finished subject. The bar's ends lie about
    /// 39.6 from the centre, inside the red band of the ring (38.5 to 45.5), so the two join
    /// without a gap.
    /// </summary>
    private static void NoSign(VectorDrawing d)
    {
        // Both ink strokes come before both red ones. Finishing the ring before the bar would
        // leave an ink line across the red where they meet.
        d.Circle(50, 50, 42, null, Ink, 13);
        d.Line(22, 22, 78, 78, Ink, 13);
        d.Circle(50, 50, 42, null, UiPalette.Danger, 7);
        d.Line(22, 22, 78, 78, UiPalette.Danger, 7);
    }

    /// <summary>
    /// A crossed-out bin. The lid follows the body and overlaps its top edge by two units, and the
    /// knob follows the lid.
    /// </summary>
    public static VectorDrawing NoTrash()
    {
        var d = new VectorDrawing(100, 100);
        var bin = Color.Hex("#8FA4B8");
        Box(d, 30, 32, 40, 50, 6, bin, Ow, 0.12f, gloss: false);
        for (int i = 0; i < 3; i++) d.Line(40 + i * 10, 42, 40 + i * 10, 74, ShadeOf(bin), 3);
        Box(d, 24, 24, 52, 10, 4, bin, Ow, 0.2f, gloss: false);
        d.RoundRect(42, 17, 16, 8, 3, bin, Ink, Ow * 0.8f);
        NoSign(d);
        return d;
    }

    /// <summary>
    /// A crossed-out customer, reusing the shared customer icon at 0.64 of its size, so a change to
    /// that icon shows here too.
    /// </summary>
    public static VectorDrawing NoCustomerLost()
    {
        var d = new VectorDrawing(100, 100);
        d.Append(IconPainter.Customer(UiPalette.Warm), 18, 14, 0.64f);
        NoSign(d);
        return d;
    }

    /// <summary>
    /// A crossed-out flame. At scale 1 around y = 54 it runs from y = 20 to about 79, which keeps
    /// it within the ring.
    /// </summary>
    public static VectorDrawing NoBurn()
    {
        var d = new VectorDrawing(100, 100);
        Flame(d, 50, 54, 1);
        NoSign(d);
        return d;
    }

    /// <summary>
    /// A flame with a paler core. All points scale with s around (cx, cy), from 34 s above to about
    /// 25 s below, but the outline width doesn't scale.
    /// </summary>
    public static void Flame(VectorDrawing d, float cx, float cy, float s)
    {
        d.Path(b => b.MoveTo(cx, cy - 34 * s).CubicTo(cx + 10 * s, cy - 18 * s, cx + 26 * s, cy - 10 * s, cx + 24 * s, cy + 10 * s)
            .CubicTo(cx + 22 * s, cy + 30 * s, cx - 22 * s, cy + 30 * s, cx - 24 * s, cy + 10 * s)
            .CubicTo(cx - 25 * s, cy - 4 * s, cx - 14 * s, cy - 10 * s, cx - 10 * s, cy - 20 * s)
            .CubicTo(cx - 4 * s, cy - 12 * s, cx - 4 * s, cy - 26 * s, cx, cy - 34 * s).Close(), Color.Hex("#F29A2E"), Ink, Ow);
        d.Path(b => b.MoveTo(cx, cy - 8 * s).CubicTo(cx + 12 * s, cy + 2 * s, cx + 14 * s, cy + 22 * s, cx, cy + 22 * s)
            .CubicTo(cx - 14 * s, cy + 22 * s, cx - 10 * s, cy + 4 * s, cx, cy - 8 * s).Close(), Color.Hex("#FFE066"));
    }
}
