using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>The pictures of our own full-screen ads: house-ad backdrops, the video's stage, badges and the countdown disc.</summary>
internal static class AdPainter
{
    public const float W = 1920, Hh = 1080;
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>A house ad's backdrop: a sunburst in the ad's colours, confetti, and a cream card on the right for the words.</summary>
    public static VectorDrawing HouseBackdrop(Color light, Color deep, int seed)
    {
        var d = new VectorDrawing(W, Hh);
        d.Rect(0, 0, W, Hh, Paint.Radial(light, deep));
        for (int i = 0; i < 20; i++) Pie(d, 520, 560, 2600, i * 18f, 9f, Color.White.WithAlpha(0.10f));
        var rnd = new Random(seed);
        var confetti = new[] { H("#F7C948"), H("#2FA4D8"), H("#5DBB3F"), H("#F27CA5"), H("#FFF6E8") };
        for (int i = 0; i < 46; i++)
        {
            float x = (float)rnd.NextDouble() * W, y = (float)rnd.NextDouble() * Hh;
            d.RoundRect(x, y, 26, 12, 5, confetti[i % confetti.Length].WithAlpha(0.85f), rotation: (float)rnd.NextDouble() * 180f);
        }
        // the words' card, with a soft shadow under it
        d.RoundRect(938, 206, 900, 700, 56, UiPalette.Outline.WithAlpha(0.25f));
        d.RoundRect(920, 180, 900, 700, 56, UiPalette.CreamLight, Ink, 8);
        d.RoundRect(950, 206, 840, 26, 13, Color.White.WithAlpha(0.6f));
        // a wooden counter along the bottom ties it to the shops
        d.Rect(0, 960, W, 120, UiPalette.Wood);
        d.Rect(0, 960, W, 18, UiPalette.Wood.Tint(0.3f));
        d.Line(0, 960, W, 960, Ink, 6);
        return d;
    }

    /// <summary>The rewarded video's stage: a sky-blue shop wall with a window, bunting and a long counter.</summary>
    public static VectorDrawing VideoStage()
    {
        var d = new VectorDrawing(W, Hh);
        d.Rect(0, 0, W, Hh, Paint.Linear(H("#8FD8F5"), H("#2FA4D8")));
        for (int i = 0; i < 24; i++) Pie(d, W / 2, 420, 2600, i * 15f, 7.5f, Color.White.WithAlpha(0.08f));
        // bunting
        for (int side = 0; side < 2; side++)
        {
            float x0 = side * W / 2, x1 = x0 + W / 2;
            for (int i = 0; i < 9; i++)
            {
                float t0 = i / 9f, t1 = (i + 1) / 9f, xa = x0 + (x1 - x0) * t0, xb = x0 + (x1 - x0) * t1;
                float ya = 40 + MathF.Sin(t0 * MathF.PI) * 90, yb = 40 + MathF.Sin(t1 * MathF.PI) * 90;
                var c = new[] { H("#E0463A"), H("#F7C948"), H("#5DBB3F") }[i % 3];
                d.Polygon(c, Ink, 4, xa, ya, xb, yb, (xa + xb) / 2, (ya + yb) / 2 + 70);
            }
            d.Line(x0, 40, x1, 40, Ink, 4);
        }
        // the counter
        d.Rect(0, 780, W, 300, UiPalette.Wood);
        d.Rect(0, 780, W, 36, UiPalette.Wood.Tint(0.3f));
        d.Line(0, 780, W, 780, Ink, 8);
        for (int i = 0; i < 10; i++) d.Line(i * 200 + 60, 880, i * 200 + 160, 880, UiPalette.WoodDark, 8);
        // bottom strip under the progress bar
        d.Rect(0, 990, W, 90, UiPalette.Outline.WithAlpha(0.55f));
        return d;
    }

    /// <summary>The little "Ad" pill every ad wears in its corner (260 x 72).</summary>
    public static VectorDrawing Badge()
    {
        var d = new VectorDrawing(260, 72);
        d.RoundRect(4, 4, 252, 64, 32, UiPalette.Outline.WithAlpha(0.78f), Color.White.WithAlpha(0.9f), 4);
        return d;
    }

    /// <summary>The disc behind the close countdown (120 x 120).</summary>
    public static VectorDrawing CountdownDisc()
    {
        var d = new VectorDrawing(120, 120);
        d.Circle(60, 60, 54, UiPalette.Outline.WithAlpha(0.8f), Color.White, 6);
        return d;
    }

    /// <summary>A shop's food on a glowing plate, the video's actors (300 x 300).</summary>
    public static VectorDrawing FoodStar(MapTheme theme)
    {
        var d = new VectorDrawing(300, 300);
        d.Circle(150, 150, 140, Paint.Radial(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)));
        Ellipse(d, 150, 220, 120, 34);
        EmblemPainter.Food(d, theme, 150, 150, 1.1f);
        return d;
    }

    private static void Ellipse(VectorDrawing d, float cx, float cy, float rx, float ry)
        => d.Ellipse(cx, cy, rx, ry, H("#FFF6E8"), Ink, 6);
}
