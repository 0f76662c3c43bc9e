using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The vessels every ingredient station stands in, on a 140 x 140 canvas. One upgrade rule for all of them: level 1
/// is the plain material, level 2 the shop's enamel colour with a rim stripe, level 3 adds a gold band, a star plaque
/// and a twinkle, so a glance tells how far a station has been upgraded.
/// </summary>
internal static class StationPainter
{
    public const float Size = 140;

    public static FoodPen NewPen() => new(Size, Size);

    public static Color BodyColor(int level, Color plain, Color accent) => level == 1 ? plain : accent;

    /// <summary>A round bowl; <paramref name="contents"/> is drawn inside, heaped above the rim at (70, 58).</summary>
    public static void Bowl(FoodPen p, int level, Color plain, Color accent, Action<FoodPen> contents)
    {
        var body = BodyColor(level, plain, accent);
        p.Shadow(70, 124, 52, 8);
        p.Flat(Ellipse(70, 62, 58, 16), body.Shade(0.62f));
        contents(p);
        var front = Join([new PathOp(PathOpKind.Move, 12, 62)],
            [new PathOp(PathOpKind.Cubic, 46, 120, 14, 96, 28, 116)],
            [new PathOp(PathOpKind.Line, 94, 120)],
            [new PathOp(PathOpKind.Cubic, 128, 62, 112, 116, 126, 96)],
            [new PathOp(PathOpKind.Cubic, 12, 62, 126, 88, 14, 88), new PathOp(PathOpKind.Close, 0, 0)]);
        p.Body(front, body, 0.3f, gloss: false);
        p.Glint(34, 86, 8, 4, 30);
        if (level >= 2) p.Stroke(SmoothOpen(16, 72, 40, 86, 70, 90, 100, 86, 124, 72), level == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 4);
        Deluxe(p, level, 70, 104);
    }

    /// <summary>A low tray seen from the front-top; contents lie on its floor (y 48..96).</summary>
    public static void Tray(FoodPen p, int level, Color plain, Color accent, Action<FoodPen> contents)
    {
        var body = BodyColor(level, plain, accent);
        p.Shadow(70, 124, 60, 7);
        p.Flat(Poly(20, 46, 120, 46, 132, 100, 8, 100), body.Shade(0.7f));
        p.Fill(Poly(26, 52, 114, 52, 124, 98, 16, 98), body.Shade(0.85f));
        contents(p);
        p.Body(RoundRect(6, 96, 128, 22, 6), body, 0.3f);
        if (level >= 2) p.Stroke(Polyline(14, 106, 126, 106), level == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 3.5f);
        Deluxe(p, level, 70, 107);
    }

    /// <summary>A deep wicker basket (or an enamel crate from level 2) with its contents peeking over the edge.</summary>
    public static void Basket(FoodPen p, int level, Color accent, Action<FoodPen> contents)
    {
        var body = BodyColor(level, FoodPalette.Wicker, accent);
        p.Shadow(70, 126, 58, 7);
        p.Flat(Poly(16, 56, 124, 56, 120, 66, 20, 66), body.Shade(0.6f));
        contents(p);
        var front = Poly(10, 66, 130, 66, 118, 120, 22, 120);
        p.Body(front, body, 0.22f, gloss: false);
        if (level == 1)
        {
            for (int i = 0; i < 3; i++) p.Stroke(Polyline(13 + i * 4, 80 + i * 13, 127 - i * 4, 80 + i * 13), body.Shade(0.72f), 2.4f);
            for (int i = 0; i < 8; i++) p.Stroke(Polyline(22 + i * 13.5f, 68, 26 + i * 12.5f, 118), body.Shade(0.78f), 1.6f);
            p.Line(front);
        }
        else p.Stroke(Polyline(14, 76, 126, 76), level == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 4);
        p.Body(RoundRect(6, 58, 128, 12, 6), body.Tint(0.1f), 0.3f, gloss: false);
        Deluxe(p, level, 70, 98);
    }

    /// <summary>A glass jar with a lid; the contents fill the glass.</summary>
    public static void Jar(FoodPen p, int level, Color lid, Action<FoodPen> contents)
    {
        p.Shadow(70, 128, 42, 7);
        var glass = RoundRect(30, 40, 80, 84, 18);
        p.Fill(glass, FoodPalette.Glass.WithAlpha(0.6f));
        contents(p);
        p.Glint(44, 80, 4, 26, 4, 0.55f);
        p.Line(glass);
        var lidColor = level == 3 ? FoodPalette.Gold : level == 2 ? lid : FoodPalette.Steel;
        p.Body(RoundRect(26, 22, 88, 22, 8), lidColor, 0.3f);
        if (level >= 2)
        {
            p.Flat(RoundRect(40, 72, 60, 30, 8), FoodPalette.Porcelain, p.O * 0.7f);
            p.Stroke(Polyline(48, 82, 92, 82), lid, 3);
            p.Stroke(Polyline(52, 92, 88, 92), lid.Tint(0.3f), 3);
        }
        if (level == 3)
        {
            p.Body(Star(70, 87, 9, 4.2f), FoodPalette.Gold, 0.2f, gloss: false);
            p.Sparkle(118, 30, 7).Sparkle(22, 100, 5);
        }
    }

    /// <summary>The level-3 touch: a gold star plaque on the front and a twinkle on the rim.</summary>
    public static void Deluxe(FoodPen p, int level, float x, float y)
    {
        if (level < 3) return;
        p.Body(Circle(x, y, 9), FoodPalette.Gold, 0.25f, gloss: false);
        p.Fill(Star(x, y, 5.5f, 2.6f), FoodPalette.Porcelain);
        p.Sparkle(118, 40, 7).Sparkle(22, 50, 5);
    }

    /// <summary>A shop sprite from a station drawing at the usual station size.</summary>
    public static Sprite Station(string key, Func<VectorDrawing> draw, float worldHeight = 1.4f)
        => SpriteCache.Get(key, () => Sprite.FromHeight(key, draw(), worldHeight));
}
