/*
 * Builds the main menu, splash and title board pictures as vector drawings, which MenuArt passes
 * to its sprite helper as draw callbacks. Each picture starts on a fresh canvas with y pointing
 * down and keeps no state between calls. Shapes are added from back to front, so the order of
 * calls decides what covers what. The two full-screen scenes begin with the sunburst, because its
 * rectangle fills the whole canvas and would hide anything drawn earlier.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Full-screen backgrounds and the title sign of the menu and splash screens.</summary>
internal static class MenuPainter
{
    private static Color H(string hex) => Color.Hex(hex);
    /// <summary>
    /// Must agree with the 1920 x 1080 that MenuArt gives for the sprites drawn from these scenes.
    /// </summary>
    public const float W = 1920, Hh = 1080;

    private static void Sunburst(VectorDrawing d, float cx, float cy, Color a, Color b, int rays)
    {
        d.Rect(0, 0, W, Hh, Paint.Radial(a, b));
        // The wedge angle is half the step between rays, so 24 rays give 7.5 degrees in every 15.
        // The 2400 radius reaches past the farthest canvas corner, about 1190 away in the main
        // menu.
        for (int i = 0; i < rays; i++)
            Pie(d, cx, cy, 2400, i * 360f / rays, 180f / rays, Color.White.WithAlpha(0.09f));
    }

    public static VectorDrawing MainMenu()
    {
        var d = new VectorDrawing(W, Hh);
        Sunburst(d, W / 2, 380, H("#FFE3A8"), H("#F29A2E"), 24);
        // a shop street along the bottom: three fronts, a counter-top pavement
        d.Rect(0, 800, W, 280, H("#B9773E"));
        d.Rect(0, 800, W, 26, H("#D69A5E"));
        d.Line(0, 800, W, 800, Ink, 6);
        for (int i = 0; i < 12; i++) d.Line(i * 170 + 40, 840, i * 170 + 120, 840, H("#A66A35"), 6);
        ShopFrontPainter.Front(d, MapTheme.Burger, 70, 810, 1f);
        ShopFrontPainter.Front(d, MapTheme.Pizza, W - 70 - 420, 810, 1f);
        Bunting(d, 0, W / 2, 40, 120);
        Bunting(d, W / 2, W, 40, 120);
        EmblemPainter.Burger(d, 330, 950, 1f);
        // The centre of the pavement sits under the menu's button row, so the donuts frame the ends instead.
        EmblemPainter.Donut(d, 115, 985, 0.6f);
        EmblemPainter.Donut(d, W - 115, 985, 0.6f);
        EmblemPainter.Pizza(d, W - 330, 950, 0.95f);
        foreach (var (x, y, s) in new[] { (600f, 700f, 0.9f), (1320f, 690f, 1.1f), (560f, 250f, 0.7f), (1380f, 260f, 0.8f) })
            BoostPainter.Sparkle(d, x, y, 26 * s, Color.White);
        return d;
    }

    // a string of pennants hanging between two points
    private static void Bunting(VectorDrawing d, float x0, float x1, float y, float sag)
    {
        var colours = new[] { UiPalette.Danger, UiPalette.Gold, UiPalette.Accent, UiPalette.Confirm, UiPalette.Strawberry };
        // A parabola that is zero at both ends and deepest at t = 0.5, where 4 * 0.5 * 0.5 = 1
        // gives y + sag: 40 + 120 = 160 on the main menu.
        float Y(float t) => y + sag * 4 * t * (1 - t);
        d.Path(b => { b.MoveTo(x0, y); for (int i = 1; i <= 20; i++) b.LineTo(x0 + (x1 - x0) * i / 20f, Y(i / 20f)); }, null, Ink, 5);
        const int n = 9;
        for (int i = 0; i < n; i++)
        {
            // Each pennant takes the middle 70% of its ninth, and its top corners use the string's
            // own curve so they stay attached to it.
            float t0 = (i + 0.15f) / n, t1 = (i + 0.85f) / n, tm = (i + 0.5f) / n;
            float ax = x0 + (x1 - x0) * t0, bx = x0 + (x1 - x0) * t1, mx = x0 + (x1 - x0) * tm;
            d.Polygon(colours[i % colours.Length], Ink, 4, ax, Y(t0), bx, Y(t1), mx, Y(tm) + 70);
        }
    }

    public static VectorDrawing Splash()
    {
        var d = new VectorDrawing(W, Hh);
        Sunburst(d, W / 2, Hh / 2, H("#7CCFF0"), H("#2FA4D8"), 20);
        Ball(d, W / 2, Hh / 2 - 20, 190, H("#FFF6E8"), 8);
        EmblemPainter.ChefHat(d, W / 2, Hh / 2 + 10, 1.7f);
        d.RoundRect(W / 2 - 360, Hh / 2 + 200, 720, 130, 65, UiPalette.Warm, Ink, 8);
        return d;
    }

    /// <summary>The title board: a red sign with a cream face and a gold rim, left blank for the title lettering.</summary>
    public static VectorDrawing TitlePlate()
    {
        float w = 1200, h = 400;
        var d = new VectorDrawing(w, h);
        // This darker board ends at y 370 and the red one above it at 340, so a 30 pixel strip
        // shows as the sign's thickness.
        d.RoundRect(40, 40, w - 80, h - 70, 90, H("#B33A2E"), Ink, 8);
        d.RoundRect(40, 30, w - 80, h - 90, 90, UiPalette.Danger, Ink, 8);
        d.RoundRect(80, 66, w - 160, h - 160, 60, UiPalette.Cream, Ink, 6);
        d.RoundRect(96, 80, w - 192, 30, 15, Color.White.WithAlpha(0.5f));
        for (int i = 0; i < 14; i++)
        {
            // Dividing by 13, not 14, puts the first and last studs exactly on the ends, x 110 and
            // 1090.
            float t = i / 13f;
            d.Circle(110 + t * (w - 220), 48, 9, UiPalette.Gold, Ink, 3);
            d.Circle(110 + t * (w - 220), h - 78, 9, UiPalette.Gold, Ink, 3);
        }
        CartoonKit.Star(d, 60, 60, 54, UiPalette.Gold, 6);
        CartoonKit.Star(d, w - 60, 60, 54, UiPalette.Gold, 6);
        return d;
    }
}
