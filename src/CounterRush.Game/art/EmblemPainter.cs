/*
 * Draws simple food emblems and a chef's hat onto the caller's VectorDrawing. Food picks an emblem
 * by map theme and passes position and scale on to Burger, Donut or Pizza, while ChefHat is a
 * separate entry. Shapes are added back to front, so the order of calls inside a method decides
 * what covers what. Coordinates are offsets from the anchor multiplied by s, with y growing
 * downwards, and nothing is kept between calls.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Simple food emblems for shop fronts and the menu (the kitchen's own food lives with the food art).</summary>
internal static class EmblemPainter
{
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>An emblem of the shop's food centred on (cx, cy); s = 1 is about 200 px wide.</summary>
    public static void Food(VectorDrawing d, MapTheme t, float cx, float cy, float s)
    {
        switch (t)
        {
            case MapTheme.Donut: Donut(d, cx, cy, s); break;
            case MapTheme.Pizza: Pizza(d, cx, cy, s); break;
            // Themes other than Donut and Pizza get the burger, so a theme without its own case
            // still shows an emblem.
            default: Burger(d, cx, cy, s); break;
        }
    }

    public static void Burger(VectorDrawing d, float cx, float cy, float s)
    {
        // w is half the width: the lettuce runs from cx - w to cx + w, which is 200 units at s =
        // 1. The outline scales with s as well, so a small emblem keeps its proportions.
        float ow = 5 * s, w = 100 * s;
        Blob(d, b => b.MoveTo(cx - w * 0.92f, cy + 40 * s).QuadTo(cx, cy + 80 * s, cx + w * 0.92f, cy + 40 * s).LineTo(cx + w * 0.92f, cy + 30 * s).LineTo(cx - w * 0.92f, cy + 30 * s).Close(), H("#E8A23A"), ow);
        Box(d, cx - w * 0.95f, cy + 4 * s, w * 1.9f, 30 * s, 15 * s, H("#7A4322"), ow, 0.25f, gloss: false);
        d.Polygon(H("#F7C948"), Ink, ow, cx - w * 0.9f, cy + 2 * s, cx + w * 0.9f, cy + 2 * s, cx + w * 0.5f, cy + 26 * s, cx + w * 0.2f, cy + 10 * s, cx - w * 0.3f, cy + 28 * s);
        d.Path(b =>
        {
            b.MoveTo(cx - w, cy - 6 * s);
            // Eight scallops of w / 4 cover the full 2w. At s = 1 their ends lie at cy - 6 and the
            // control point at cy + 12, so a scallop hangs to cy + 3 in its middle.
            for (int i = 0; i < 8; i++) b.QuadTo(cx - w + (i + 0.5f) * w / 4, cy + 12 * s, cx - w + (i + 1) * w / 4, cy - 6 * s);
            b.LineTo(cx + w, cy - 14 * s).LineTo(cx - w, cy - 14 * s).Close();
        }, H("#7CC24A"), Ink, ow);
        // The top bun ends at cy - 12 * s, just below the lettuce's straight top edge at cy - 14 *
        // s, and hides that edge because it is drawn later.
        Blob(d, b => b.MoveTo(cx - w * 0.95f, cy - 12 * s).CubicTo(cx - w * 0.95f, cy - 100 * s, cx + w * 0.95f, cy - 100 * s, cx + w * 0.95f, cy - 12 * s).Close(), H("#E8A23A"), ow);
        d.Ellipse(cx - w * 0.4f, cy - 58 * s, 22 * s, 9 * s, Color.White.WithAlpha(0.4f), rotation: -20);
        foreach (var (sx, sy) in new[] { (-0.4f, -40f), (0f, -58f), (0.35f, -42f), (0.15f, -30f), (-0.15f, -48f) })
            d.Ellipse(cx + sx * w, cy + sy * s, 6 * s, 3.5f * s, H("#FFF3D6"), rotation: 20);
    }

    public static void Donut(VectorDrawing d, float cx, float cy, float s)
    {
        float ow = 5 * s, r = 90 * s;
        Ball(d, cx, cy, r, H("#E0A24E"), ow, gloss: false);
        d.Path(b =>
        {
            b.MoveTo(cx - r * 0.92f, cy);
            b.CubicTo(cx - r * 0.92f, cy - r * 1.2f, cx + r * 0.92f, cy - r * 1.2f, cx + r * 0.92f, cy);
            // The lower icing edge runs back from right to left in six drips, alternately long and
            // short. Six steps of 0.307r make 1.842r, which matches the 1.84r between the two ends
            // of the upper curve; Close joins the small remainder.
            for (int i = 0; i < 6; i++)
            {
                float x0 = cx + r * 0.92f - i * r * 0.307f;
                b.QuadTo(x0 - r * 0.15f, cy + (i % 2 == 0 ? r * 0.55f : r * 0.25f), x0 - r * 0.307f, cy + r * 0.1f);
            }
            b.Close();
        }, UiPalette.Strawberry, Ink, ow);
        // The hole is a painted disc, so it has to follow the icing that would otherwise cover it.
        d.Circle(cx, cy - r * 0.05f, r * 0.3f, H("#B8742F"), Ink, ow);
        var sprinkles = new[] { H("#FFFFFF"), H("#6CC4F0"), H("#F7C948"), H("#5DBB3F") };
        var rnd = new ArtRandom(3);
        for (int i = 0; i < 16; i++)
        {
            // Angles from 3.3 to 6.1 lie between pi and 2 pi, which is the iced upper half. The
            // radius starts at 0.45r, clear of the hole whose top edge is 0.35r above the centre.
            float a = rnd.Range(3.3f, 6.1f), rr = rnd.Range(0.45f, 0.8f) * r;
            float x = cx + MathF.Cos(a) * rr, y = cy + MathF.Sin(a) * rr;
            d.Line(x, y, x + 10 * s, y + rnd.Range(-6, 6) * s, sprinkles[i % 4], 5 * s);
        }
        d.Ellipse(cx - r * 0.5f, cy - r * 0.55f, 18 * s, 8 * s, Color.White.WithAlpha(0.45f), rotation: -30);
    }

    public static void Pizza(VectorDrawing d, float cx, float cy, float s)
    {
        float ow = 5 * s;
        Ball(d, cx, cy, 92 * s, H("#E3A552"), ow, gloss: false);
        d.Circle(cx, cy, 76 * s, H("#D9412E"), Ink, ow * 0.7f);
        d.Path(b =>
        {
            b.MoveTo(cx - 70 * s, cy);
            // Ten arcs of 36 degrees go once round from the left. Control points at 80 and ends at
            // 68 let the cheese bulge to about 72 at s = 1, inside the sauce radius of 76, so a
            // red rim stays visible.
            for (int i = 0; i < 10; i++)
            {
                double a = Math.PI + i * Math.PI / 5;
                b.QuadTo(cx + (float)Math.Cos(a + 0.3) * 80 * s, cy + (float)Math.Sin(a + 0.3) * 80 * s, cx + (float)Math.Cos(a + Math.PI / 5) * 68 * s, cy + (float)Math.Sin(a + Math.PI / 5) * 68 * s);
            }
            b.Close();
        }, H("#F7C948"));
        foreach (var (dx, dy) in new[] { (-34f, -30f), (30f, -36f), (0f, 10f), (-40f, 30f), (38f, 28f), (4f, -62f) })
            Ball(d, cx + dx * s, cy + dy * s, 13 * s, H("#C8321E"), ow * 0.6f, gloss: false);
        foreach (var (dx, dy) in new[] { (-10f, -30f), (20f, 50f), (-56f, 2f), (52f, -4f) })
            d.Ring(cx + dx * s, cy + dy * s, 7 * s, 3.5f * s, H("#3A3A3A"));
        foreach (var (dx, dy) in new[] { (14f, -12f), (-22f, 52f), (50f, -48f) })
            d.Ellipse(cx + dx * s, cy + dy * s, 9 * s, 5 * s, H("#4F9A4A"), rotation: 30);
        d.Ellipse(cx - 40 * s, cy - 60 * s, 20 * s, 8 * s, Color.White.WithAlpha(0.35f), rotation: -35);
    }

    /// <summary>A chef's toque centred at (cx, bottom y).</summary>
    public static void ChefHat(VectorDrawing d, float cx, float y, float s)
    {
        float ow = 5 * s;
        Box(d, cx - 46 * s, y - 34 * s, 92 * s, 34 * s, 8 * s, Color.White, ow, 0.2f, gloss: false);
        // The crown starts at y - 30 * s, 4 * s below the top of the band, so the two overlap
        // without a gap.
        Blob(d, b => b.MoveTo(cx - 44 * s, y - 30 * s).CubicTo(cx - 90 * s, y - 50 * s, cx - 70 * s, y - 120 * s, cx - 26 * s, y - 100 * s)
            .CubicTo(cx - 20 * s, y - 140 * s, cx + 20 * s, y - 140 * s, cx + 26 * s, y - 100 * s)
            .CubicTo(cx + 70 * s, y - 120 * s, cx + 90 * s, y - 50 * s, cx + 44 * s, y - 30 * s).Close(), Color.White, ow);
        d.Path(b => b.MoveTo(cx + 44 * s, y - 32 * s).CubicTo(cx + 74 * s, y - 50 * s, cx + 72 * s, y - 90 * s, cx + 50 * s, y - 100 * s).CubicTo(cx + 60 * s, y - 80 * s, cx + 56 * s, y - 50 * s, cx + 30 * s, y - 34 * s).Close(), Color.Hex("#E3ECF0"));
        d.Line(cx - 14 * s, y - 34 * s, cx - 18 * s, y - 70 * s, Color.Hex("#D5DEE4"), 4 * s);
        d.Line(cx + 14 * s, y - 34 * s, cx + 18 * s, y - 70 * s, Color.Hex("#D5DEE4"), 4 * s);
    }
}
