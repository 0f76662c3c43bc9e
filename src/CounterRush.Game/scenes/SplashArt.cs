using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>The splash's backdrop: a warm shop wall with an awning and a counter, drawn once.</summary>
internal static class SplashArt
{
    private static Sprite? _background;

    public static Sprite Background() => _background ??= new Sprite("SplashBackground", Draw(), 19.2f, 10.8f);

    private static VectorDrawing Draw()
    {
        var outline = Color.Hex("#4A2C1A");
        var d = new VectorDrawing(1920, 1080);
        d.Rect(0, 0, 1920, 1080, Paint.Linear(Color.Hex("#FFD9A0"), Color.Hex("#F6B26B")));
        d.Circle(960, 430, 620, Paint.Radial(Color.Hex("#FFF1D6"), Color.Hex("#FFD9A0").WithAlpha(0f)));

        // Awning stripes along the top, with scalloped ends.
        const int stripes = 12;
        const float w = 1920f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var c = i % 2 == 0 ? Color.Hex("#E0463A") : Color.Hex("#FFF6E8");
            d.Rect(i * w, 0, w, 150, c);
            d.Circle(i * w + w / 2, 150, w / 2, c);
        }
        d.Rect(0, 0, 1920, 18, outline);

        // Counter at the bottom.
        d.Rect(0, 860, 1920, 220, Color.Hex("#B9773E"));
        d.Rect(0, 860, 1920, 34, Color.Hex("#8A5228"));
        for (int i = 0; i < 8; i++) d.Rect(60 + i * 240, 930, 200, 120, Color.Hex("#A8672F"));

        // A plate of food on each side of the title: a burger, a donut, a pizza slice.
        Burger(d, 300, 790, outline);
        Donut(d, 960, 805, outline);
        Pizza(d, 1620, 790, outline);
        return d;
    }

    private static void Burger(VectorDrawing d, float x, float y, Color outline)
    {
        d.Ellipse(x, y + 55, 170, 26, Color.Hex("#FFFFFF"), outline, 5);
        d.RoundRect(x - 130, y + 10, 260, 36, 18, Color.Hex("#E8A23A"), outline, 5);
        d.RoundRect(x - 140, y - 22, 280, 36, 16, Color.Hex("#7A4322"), outline, 5);
        d.Polygon(Color.Hex("#F7C948"), outline, 4, x - 130, y - 26, x + 130, y - 26, x + 90, y + 2, x + 40, y - 14, x - 20, y + 4, x - 90, y - 12);
        d.Path(p => p.MoveTo(x - 130, y - 30).QuadTo(x, y - 170, x + 130, y - 30).Close(), Color.Hex("#E8A23A"), outline, 5);
        for (int i = -2; i <= 2; i++) d.Ellipse(x + i * 40, y - 85 + Math.Abs(i) * 12, 9, 5, Color.Hex("#FFF1C8"));
    }

    private static void Donut(VectorDrawing d, float x, float y, Color outline)
    {
        d.Ellipse(x, y + 50, 170, 26, Color.Hex("#FFFFFF"), outline, 5);
        d.Ring(x, y - 40, 120, 42, Color.Hex("#E8A23A"), outline, 5);
        d.Ring(x, y - 46, 108, 48, Color.Hex("#F27CA5"));
        var sprinkles = new[] { "#FFF6E8", "#2FA4D8", "#F7C948", "#7BC86C" };
        for (int i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            d.RoundRect(x + MathF.Cos(a) * 80 - 10, y - 46 + MathF.Sin(a) * 80 - 4, 20, 8, 4, Color.Hex(sprinkles[i % 4]), rotation: i * 37f);
        }
    }

    private static void Pizza(VectorDrawing d, float x, float y, Color outline)
    {
        d.Ellipse(x, y + 55, 170, 26, Color.Hex("#FFFFFF"), outline, 5);
        d.Polygon(Color.Hex("#F3D9A4"), outline, 5, x - 140, y - 120, x + 140, y - 120, x, y + 40);
        d.Polygon(Color.Hex("#F7C948"), null, 0, x - 115, y - 100, x + 115, y - 100, x, y + 15);
        d.RoundRect(x - 150, y - 150, 300, 44, 22, Color.Hex("#D9A45B"), outline, 5);
        d.Circle(x - 45, y - 70, 18, Color.Hex("#C8321E"), outline, 3);
        d.Circle(x + 40, y - 60, 18, Color.Hex("#C8321E"), outline, 3);
        d.Circle(x, y - 20, 15, Color.Hex("#C8321E"), outline, 3);
    }
}
