using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The four cars that pass the burger diner's window: a red hatchback, a blue van, a yellow taxi and a green
/// round-top. About 3 units long, facing right, pivot at the bottom centre so they sit on the road line.
/// </summary>
public static class CarArt
{
    /// <summary>How many distinct cars there are.</summary>
    public const int Count = 4;

    /// <summary>World length of a car.</summary>
    public const float Length = 3f;

    /// <summary>Car 0..3 (other numbers wrap round).</summary>
    public static Sprite Car(int index)
    {
        index = ((index % Count) + Count) % Count;
        string key = $"Car_{index}";
        return SpriteCache.Get(key, () => new Sprite(key, Drawing(index), Length, Length * 130 / 300f, new Vector2(0.5f, 0)));
    }

    private static VectorDrawing Drawing(int index)
    {
        var p = new FoodPen(300, 130, 4);
        p.Shadow(150, 124, 130, 6, 0.22f);
        var (body, roof, glassFrom, glassTo) = index switch
        {
            0 => (FoodPalette.Tomato, Smooth(70, 62, 96, 22, 170, 18, 214, 30, 236, 62), 92f, 218f),
            1 => (FoodPalette.Sky, Poly(24, 62, 30, 14, 200, 14, 236, 40, 252, 62), 40f, 236f),
            2 => (FoodPalette.Lemon, Smooth(66, 62, 90, 24, 160, 20, 212, 26, 238, 62), 88f, 220f),
            _ => (FoodPalette.Lettuce, Smooth(56, 74, 82, 22, 150, 8, 214, 22, 246, 74), 80f, 226f),
        };
        p.Body(roof, body.Shade(0.95f), 0.05f, gloss: false);
        // Windows: a pale band inside the roof, split by pillars.
        var glass = PathShapes.Scale(roof, 0.84f, 0.78f, 150, 62);
        p.Fill(glass, Paint.Linear(FoodPalette.Glass, FoodPalette.Sky.Tint(0.4f)));
        float pillar = (glassFrom + glassTo) / 2;
        p.Fill(RoundRect(pillar - 5, 16, 10, 48, 3), body.Shade(0.95f));
        p.Glint(glassFrom + 24, 40, 12, 4, -30, 0.6f);
        var hull = index == 3
            ? Smooth(14, 96, 26, 70, 70, 62, 150, 58, 232, 62, 282, 72, 292, 98, 270, 112, 30, 112)
            : RoundRect(10, 58, 282, 54, 22);
        p.Body(hull, body, 0.22f);
        p.Stroke(Polyline(150, 66, 150, 104), body.Shade(0.7f), 2.5f);
        p.Fill(RoundRect(120, 76, 20, 5, 2.5f), FoodPalette.Iron);
        p.Fill(RoundRect(160, 76, 20, 5, 2.5f), FoodPalette.Iron);
        p.Flat(Ellipse(286, 78, 7, 9), FoodPalette.Lemon.Tint(0.5f), 2.5f);
        p.Flat(RoundRect(8, 72, 9, 14, 3), FoodPalette.Enamel, 2.5f);
        p.Body(RoundRect(4, 100, 292, 14, 7), FoodPalette.SteelDark, 0.3f, gloss: false);
        if (index == 2)
        {
            p.Body(RoundRect(128, 2, 44, 16, 5), FoodPalette.Porcelain, 0.2f, gloss: false);
            for (int i = 0; i < 8; i++) p.Fill(Rect(i * 34 + 20, 88, 17, 8), i % 2 == 0 ? FoodPen.Ink : FoodPalette.Porcelain);
        }
        if (index == 1) p.Stroke(Polyline(20, 88, 280, 88), FoodPalette.Porcelain, 6);
        if (index == 0) p.Body(RoundRect(226, 50, 14, 9, 3), body.Shade(0.85f), 0.2f, gloss: false);
        foreach (var x in new[] { 72f, 228f })
        {
            p.Body(Circle(x, 108, 21), FoodPalette.Iron, 0.15f, gloss: false);
            p.Body(Circle(x, 108, 9), FoodPalette.Steel, 0.2f, gloss: false, outline: 2.5f);
        }
        return p.D;

        static PathOp[] Rect(float x, float y, float w, float h) => Poly(x, y, x + w, y, x + w, y + h, x, y + h);
    }

    /// <summary>Every car, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        for (int i = 0; i < Count; i++) yield return ($"car {i}", Car(i));
    }
}
