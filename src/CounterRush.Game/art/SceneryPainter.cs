/*
 * Paints cartoon scenery straight into the caller's VectorDrawing, one method per piece, with no
 * state kept between calls. Offsets and line widths are multiplied by s, so a piece keeps its
 * proportions at any scale, and y grows downwards, so height is subtracted. Within a piece the
 * order of calls is the layering: shadow and supports first, then the parts that hide their ends,
 * then details. Shapes with ink rims come from the CartoonKit helpers or from stroking one path
 * twice.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Scenery pieces for maps and menu backgrounds; (x, y) is the foot of the piece, s its scale (1 = about 200 px tall).</summary>
internal static class SceneryPainter
{
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>
    /// Unlike the standing pieces, y here runs through the middle of the cloud: the puffs reach
    /// from y - 66 s to y + 42 s.
    /// </summary>
    public static void Cloud(VectorDrawing d, float x, float y, float s, Color c)
    {
        var puffs = new (float dx, float dy, float r)[] { (-60, 0, 34), (-22, -22, 44), (26, -16, 40), (62, 2, 30), (0, 6, 36) };
        // All the rims are stroked before any puff is filled. The fills then cover the ink inside
        // the cloud and leave only its outer contour; a single loop would leave arcs across
        // neighbouring puffs. This needs an opaque c.
        foreach (var (dx, dy, r) in puffs) d.Circle(x + dx * s, y + dy * s, r * s, null, Ink.WithAlpha(0.5f), 8 * s);
        foreach (var (dx, dy, r) in puffs) d.Circle(x + dx * s, y + dy * s, r * s, c);
        d.Ellipse(x, y + 18 * s, 80 * s, 14 * s, ShadeOf(c).WithAlpha(0.5f));
    }

    /// <summary>
    /// The trunk ends at 80 s and the side crowns hang down to about 58 s, so they hide its top.
    /// The middle crown comes last and sets the height, 140 + 54 = 194 s.
    /// </summary>
    public static void Tree(VectorDrawing d, float x, float y, float s, Color leaf)
    {
        Shadow(d, x, y, 60 * s, 12 * s);
        Box(d, x - 12 * s, y - 80 * s, 24 * s, 80 * s, 8 * s, H("#8A5228"), 4 * s, 0.1f, gloss: false);
        Ball(d, x - 34 * s, y - 100 * s, 42 * s, leaf, 4 * s, gloss: false);
        Ball(d, x + 34 * s, y - 104 * s, 40 * s, leaf, 4 * s, gloss: false);
        Ball(d, x, y - 140 * s, 54 * s, leaf, 4 * s);
    }

    /// <summary>
    /// Without a flower colour the bush stays plain green; with one it gets four blossoms at fixed
    /// places.
    /// </summary>
    public static void Bush(VectorDrawing d, float x, float y, float s, Color leaf, Color? flower = null)
    {
        Shadow(d, x, y, 54 * s, 10 * s);
        Ball(d, x - 28 * s, y - 24 * s, 28 * s, leaf, 4 * s, gloss: false);
        Ball(d, x + 28 * s, y - 22 * s, 26 * s, leaf, 4 * s, gloss: false);
        Ball(d, x, y - 36 * s, 34 * s, leaf, 4 * s);
        if (flower is { } f)
            foreach (var (dx, dy) in new[] { (-26f, -30f), (6f, -52f), (30f, -26f), (-6f, -18f) })
                d.Circle(x + dx * s, y + dy * s, 7 * s, f, Ink, 2.5f * s);
    }

    /// <summary>A little town house with a pitched roof, windows and a door.</summary>
    public static void House(VectorDrawing d, float x, float y, float s, Color wall, Color roof, bool chimney = true)
    {
        float w = 150 * s, h = 120 * s, ow = 4.5f * s;
        Shadow(d, x, y, w * 0.62f, 12 * s);
        // The chimney stands behind the roof, which must hide its foot. Its lower right corner is
        // at 56 s across and 150 s up, where the roof's slope is at about 151 s, so moving it
        // outwards or shortening it would show the bottom edge.
        if (chimney) Box(d, x + w * 0.2f, y - h - 90 * s, 26 * s, 60 * s, 4 * s, H("#B0533C"), ow, 0.1f, gloss: false);
        Box(d, x - w / 2, y - h, w, h, 6 * s, wall, ow, 0.1f, gloss: false);
        // The eaves reach 18 s beyond the walls and start 4 s below their top, so no gap shows at
        // the joint.
        d.Polygon(roof, Ink, ow, x - w / 2 - 18 * s, y - h + 4 * s, x, y - h - 84 * s, x + w / 2 + 18 * s, y - h + 4 * s);
        d.Polygon(ShadeOf(roof), null, 0, x - w / 2 - 10 * s, y - h, x + w / 2 + 10 * s, y - h, x + w / 2 + 4 * s, y - h - 8 * s, x - w / 2 - 4 * s, y - h - 8 * s);
        Box(d, x - 18 * s, y - 62 * s, 36 * s, 62 * s, 10 * s, H("#8A5228"), ow, 0.08f, gloss: false);
        d.Circle(x + 9 * s, y - 30 * s, 3.5f * s, UiPalette.Gold);
        // Mirrors one window about the door: sx = -1 and 1 put the centres 48 s to either side,
        // and the bars cross at 76 s, halfway between 60 s and 92 s.
        foreach (var sx in new[] { -1f, 1f })
        {
            d.RoundRect(x + sx * 48 * s - 17 * s, y - 92 * s, 34 * s, 32 * s, 5 * s, H("#BFE6F5"), Ink, ow * 0.8f);
            d.Line(x + sx * 48 * s, y - 92 * s, x + sx * 48 * s, y - 60 * s, Ink, ow * 0.6f);
            d.Line(x + sx * 48 * s - 17 * s, y - 76 * s, x + sx * 48 * s + 17 * s, y - 76 * s, Ink, ow * 0.6f);
        }
        d.Circle(x, y - h - 34 * s, 14 * s, H("#BFE6F5"), Ink, ow * 0.8f);
    }

    public static void LampPost(VectorDrawing d, float x, float y, float s)
    {
        d.Line(x, y, x, y - 150 * s, Ink, 14 * s);
        // The same line at half the width leaves 3.5 s of ink on each side. The lamp and the base
        // then cover the two ends.
        d.Line(x, y, x, y - 150 * s, H("#3D4A5C"), 7 * s);
        Ball(d, x, y - 164 * s, 18 * s, H("#FFE9A0"), 4 * s);
        d.RoundRect(x - 14 * s, y - 12 * s, 28 * s, 12 * s, 4 * s, H("#3D4A5C"), Ink, 3 * s);
    }

    public static void Fence(VectorDrawing d, float x, float y, float s, Color c)
    {
        float ow = 3.5f * s;
        d.RoundRect(x - 80 * s, y - 52 * s, 160 * s, 12 * s, 4 * s, c, Ink, ow);
        d.RoundRect(x - 80 * s, y - 28 * s, 160 * s, 12 * s, 4 * s, c, Ink, ow);
        // Pickets come after the rails so that they stand in front. Each is 16 s wide, with
        // shoulders at 62 s and a point at 74 s, and starts 36 s after the last.
        for (int i = 0; i < 5; i++)
            d.Polygon(c, Ink, ow, x - 72 * s + i * 36 * s, y, x - 72 * s + i * 36 * s, y - 62 * s, x - 64 * s + i * 36 * s, y - 74 * s, x - 56 * s + i * 36 * s, y - 62 * s, x - 56 * s + i * 36 * s, y);
    }

    public static void LollipopTree(VectorDrawing d, float x, float y, float s, Color candy)
    {
        Shadow(d, x, y, 40 * s, 9 * s);
        d.Line(x, y, x, y - 120 * s, Ink, 16 * s);
        d.Line(x, y, x, y - 120 * s, H("#FFF6E8"), 9 * s);
        Ball(d, x, y - 150 * s, 52 * s, candy, 4.5f * s, gloss: false);
        // Three open rings with radii 12, 25 and 38 s, each sweeping 250 degrees and starting 110
        // degrees after the one inside it, read as a swirl.
        for (int i = 0; i < 3; i++) d.Arc(x, y - 150 * s, (12 + i * 13) * s, i * 110, 250, Color.White, 7 * s);
        d.Ellipse(x - 20 * s, y - 172 * s, 14 * s, 8 * s, Color.White.WithAlpha(0.55f), rotation: -35);
        d.Circle(x, y - 150 * s, 52 * s, null, Ink, 4.5f * s);
    }

    public static void CandyCane(VectorDrawing d, float x, float y, float s)
    {
        // Kept as a function so that both strokes follow exactly the same path; widths 30 s and 22
        // s leave a 4 s ink rim.
        void Cane(PathBuilder b) => b.MoveTo(x, y).LineTo(x, y - 130 * s).QuadTo(x, y - 170 * s, x + 30 * s, y - 170 * s).QuadTo(x + 60 * s, y - 170 * s, x + 60 * s, y - 135 * s);
        d.Path(Cane, null, Ink, 30 * s);
        d.Path(Cane, null, Color.White, 22 * s);
        // The stripes reach 10 s from the centre, just inside the white's half width of 11 s, and
        // climb the straight part in steps of 22 s. The hook's single stripe is placed by hand
        // below.
        for (int i = 0; i < 6; i++) d.Line(x - 10 * s, y - 20 * s - i * 22 * s, x + 10 * s, y - 32 * s - i * 22 * s, UiPalette.Danger, 8 * s);
        d.Line(x + 42 * s, y - 166 * s, x + 58 * s, y - 150 * s, UiPalette.Danger, 8 * s);
    }

    /// <summary>
    /// The caller supplies rnd, and each sprinkle takes three numbers from it: angle, distance and
    /// slant. Changing their count or order changes this donut and whatever the caller draws next
    /// from the same source.
    /// </summary>
    public static void BigDonut(VectorDrawing d, float x, float y, float s, Color icing, ArtRandom rnd)
    {
        // The dough's centre is at cy + 6 s and its half height is 52 s, so its lower edge ends 2
        // s above the foot.
        float cy = y - 60 * s;
        Shadow(d, x, y, 70 * s, 12 * s);
        d.Ellipse(x, cy + 6 * s, 80 * s, 52 * s, H("#D9953F"), Ink, 4.5f * s);
        d.Path(b => b.MoveTo(x - 74 * s, cy).CubicTo(x - 74 * s, cy - 60 * s, x + 74 * s, cy - 60 * s, x + 74 * s, cy)
            .QuadTo(x + 60 * s, cy + 26 * s, x + 40 * s, cy + 14 * s).QuadTo(x + 20 * s, cy + 34 * s, x, cy + 20 * s)
            .QuadTo(x - 24 * s, cy + 36 * s, x - 40 * s, cy + 16 * s).QuadTo(x - 62 * s, cy + 28 * s, x - 74 * s, cy).Close(), icing, Ink, 4 * s);
        d.Ellipse(x, cy - 6 * s, 22 * s, 12 * s, H("#B8742F"), Ink, 4 * s);
        var sprinkles = new[] { H("#FFFFFF"), H("#6CC4F0"), H("#F7C948"), H("#5DBB3F") };
        for (int i = 0; i < 12; i++)
        {
            float a = rnd.Range(0, 6.28f), rr = rnd.Range(34, 58) * s;
            // The ring is flattened by 0.55 to suit the donut's tilt and shares the hole's centre.
            // At the smallest distance, 34 s, it is still 18.7 s high, clear of the hole's 12 s.
            float sx = x + MathF.Cos(a) * rr, sy = cy - 6 * s + MathF.Sin(a) * rr * 0.55f;
            d.Line(sx, sy, sx + 8 * s, sy + rnd.Range(-5, 5) * s, sprinkles[i % 4], 4.5f * s);
        }
    }

    public static void Gumdrop(VectorDrawing d, float x, float y, float s, Color c)
    {
        Shadow(d, x, y, 34 * s, 7 * s);
        // The control points are 70 s up, but a cubic of this form peaks at three quarters of
        // that, so the drop is 52.5 s tall.
        Blob(d, b => b.MoveTo(x - 34 * s, y).CubicTo(x - 34 * s, y - 70 * s, x + 34 * s, y - 70 * s, x + 34 * s, y).Close(), c, 4 * s);
        d.Ellipse(x - 10 * s, y - 38 * s, 9 * s, 6 * s, Color.White.WithAlpha(0.6f), rotation: -30);
        for (int i = 0; i < 5; i++) d.Circle(x - 18 * s + i * 9 * s, y - 16 * s - (i % 2) * 12 * s, 2.5f * s, Color.White.WithAlpha(0.8f));
    }

    public static void Cypress(VectorDrawing d, float x, float y, float s)
    {
        Shadow(d, x, y, 26 * s, 7 * s);
        d.Line(x, y, x, y - 20 * s, H("#6B4226"), 10 * s);
        // The foliage reaches down to 14 s and is painted over the trunk's top at 20 s.
        Blob(d, b => b.MoveTo(x, y - 230 * s).CubicTo(x + 40 * s, y - 150 * s, x + 36 * s, y - 30 * s, x, y - 14 * s)
            .CubicTo(x - 36 * s, y - 30 * s, x - 40 * s, y - 150 * s, x, y - 230 * s).Close(), H("#3F6B35"), 4 * s);
        d.Path(b => b.MoveTo(x + 4 * s, y - 200 * s).CubicTo(x + 30 * s, y - 140 * s, x + 26 * s, y - 40 * s, x + 4 * s, y - 20 * s), null, H("#2F5228"), 6 * s);
    }

    /// <summary>A village house: cream or ochre walls, a terracotta roof and green shutters.</summary>
    public static void Villa(VectorDrawing d, float x, float y, float s, Color wall, bool tower)
    {
        // The tower only adds wall height; the width stays. Its 230 s leave room for three window
        // rows, whose tops are at 90, 152 and 214 s.
        float w = 140 * s, h = tower ? 230 * s : 130 * s, ow = 4.5f * s;
        var roof = H("#D0643A");
        Shadow(d, x, y, w * 0.62f, 12 * s);
        Box(d, x - w / 2, y - h, w, h, 4 * s, wall, ow, 0.08f, gloss: false);
        d.Polygon(roof, Ink, ow, x - w / 2 - 14 * s, y - h + 2 * s, x - w / 2 + 12 * s, y - h - 36 * s, x + w / 2 - 12 * s, y - h - 36 * s, x + w / 2 + 14 * s, y - h + 2 * s);
        for (int i = 0; i < 5; i++) d.Line(x - w / 2 + 6 * s + i * w / 4.6f, y - h - 30 * s, x - w / 2 - 6 * s + i * w / 4.4f, y - h, ShadeOf(roof), 3 * s);
        int rows = tower ? 3 : 1;
        for (int r = 0; r < rows; r++)
            foreach (var sx in new[] { -1f, 1f })
            {
                float wx = x + sx * 36 * s, wy = y - 90 * s - r * 62 * s;
                d.RoundRect(wx - 13 * s, wy, 26 * s, 36 * s, 12 * s, H("#4A3428"), Ink, ow * 0.7f);
                d.Rect(wx - 26 * s, wy, 11 * s, 36 * s, H("#4F9A4A"), Ink, ow * 0.6f);
                d.Rect(wx + 15 * s, wy, 11 * s, 36 * s, H("#4F9A4A"), Ink, ow * 0.6f);
            }
        // Comes after the windows because it overlaps them: the top row's inner shutters begin 10
        // s from the centre and the disc reaches 16 s.
        if (tower) d.Circle(x, y - h + 30 * s, 16 * s, Color.White, Ink, ow * 0.8f);
        Box(d, x - 16 * s, y - 52 * s, 32 * s, 52 * s, 14 * s, H("#7A4322"), ow, 0.08f, gloss: false);
        // A bush at 0.45 of the house's scale covers the right corner, so the villa reaches
        // further right than its wall.
        Bush(d, x + w / 2 + 4 * s, y + 2 * s, 0.45f * s, H("#6FA845"), H("#E0463A"));
    }

    public static void OliveTree(VectorDrawing d, float x, float y, float s)
    {
        Shadow(d, x, y, 50 * s, 10 * s);
        d.Path(b => b.MoveTo(x - 8 * s, y).QuadTo(x - 14 * s, y - 50 * s, x + 4 * s, y - 80 * s), null, Ink, 20 * s);
        // Repeats the ink path point for point at 12 s instead of 20 s; edit both together or the
        // rim becomes uneven.
        d.Path(b => b.MoveTo(x - 8 * s, y).QuadTo(x - 14 * s, y - 50 * s, x + 4 * s, y - 80 * s), null, H("#8A6A48"), 12 * s);
        var leaf = H("#9AAE5A");
        Oval(d, x - 36 * s, y - 96 * s, 44 * s, 28 * s, leaf, 4 * s, gloss: false);
        Oval(d, x + 34 * s, y - 100 * s, 42 * s, 26 * s, leaf, 4 * s, gloss: false);
        Oval(d, x, y - 122 * s, 50 * s, 32 * s, leaf, 4 * s);
        for (int i = 0; i < 5; i++) d.Circle(x - 40 * s + i * 20 * s, y - 104 * s + (i % 2) * 14 * s, 4 * s, H("#4A5A2A"));
    }

    public static void Vines(VectorDrawing d, float x, float y, float s)
    {
        for (int i = 0; i < 4; i++)
        {
            // Four plants at -90, -30, 30 and 90 s, which centres the row on x. The wire is drawn
            // after the loop so that it runs across all of them.
            float vx = x - 90 * s + i * 60 * s;
            d.Line(vx, y, vx, y - 70 * s, H("#8A6A48"), 5 * s);
            Ball(d, vx, y - 64 * s, 22 * s, H("#6FA845"), 3.5f * s, gloss: false);
            d.Circle(vx + 8 * s, y - 52 * s, 7 * s, H("#7A3A8A"), Ink, 2 * s);
        }
        d.Line(x - 100 * s, y - 56 * s, x + 100 * s, y - 56 * s, H("#8A6A48").WithAlpha(0.7f), 3 * s);
    }
}
