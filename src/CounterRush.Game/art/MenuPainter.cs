using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Full-screen backgrounds and the title sign of the menu and splash screens.</summary>
internal static class MenuPainter
{
    private static Color H(string hex) => Color.Hex(hex);
    public const float W = 1920, Hh = 1080;

    private static void Sunburst(VectorDrawing d, float cx, float cy, Color a, Color b, int rays)
    {
        d.Rect(0, 0, W, Hh, Paint.Radial(a, b));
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
        ShopFrontPainter.Front(d, MapTheme.Burger, 150, 810, 0.8f);
        ShopFrontPainter.Front(d, MapTheme.Pizza, W - 150 - 420 * 0.8f, 810, 0.8f);
        EmblemPainter.Burger(d, 360, 940, 0.9f);
        EmblemPainter.Donut(d, W / 2, 950, 0.8f);
        EmblemPainter.Pizza(d, W - 360, 945, 0.85f);
        foreach (var (x, y, s) in new[] { (120f, 120f, 0.9f), (1800f, 170f, 1.1f), (380f, 560f, 0.7f), (1560f, 600f, 0.8f) })
            BoostPainter.Sparkle(d, x, y, 26 * s, Color.White);
        return d;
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
        d.RoundRect(40, 40, w - 80, h - 70, 90, H("#B33A2E"), Ink, 8);
        d.RoundRect(40, 30, w - 80, h - 90, 90, UiPalette.Danger, Ink, 8);
        d.RoundRect(80, 66, w - 160, h - 160, 60, UiPalette.Cream, Ink, 6);
        d.RoundRect(96, 80, w - 192, 30, 15, Color.White.WithAlpha(0.5f));
        for (int i = 0; i < 14; i++)
        {
            float t = i / 13f;
            d.Circle(110 + t * (w - 220), 48, 9, UiPalette.Gold, Ink, 3);
            d.Circle(110 + t * (w - 220), h - 78, 9, UiPalette.Gold, Ink, 3);
        }
        CartoonKit.Star(d, 60, 60, 54, UiPalette.Gold, 6);
        CartoonKit.Star(d, w - 60, 60, 54, UiPalette.Gold, 6);
        return d;
    }
}
