using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// Pizza shop food seen from above: dough, sauce, cheese, one meat and the extras, plus the burnt pizza and the
/// soft drinks. The meat level enriches the meat and the crust (basil at 2, a golden crust at 3); the extras level
/// enriches the vegetables, olives and mushrooms (more at 2, parmesan and a sparkle at 3).
/// </summary>
public static class PizzaArt
{
    /// <summary>World width of a pizza on the pan.</summary>
    public const float PizzaSize = 1.3f;

    /// <summary>World height of a soft drink cup.</summary>
    public const float DrinkHeight = 1.2f;

    // Topping places: a sunflower spiral fills the cheese evenly; meat takes every third place, the extras share the rest.
    private static readonly (float X, float Y)[] Places = [.. Enumerable.Range(0, 24).Select(i =>
    {
        double r = 30 * Math.Sqrt((i + 0.6) / 24.0), a = i * 137.508 * Math.PI / 180;
        return ((float)(50 + r * Math.Cos(a)), (float)(50 + r * Math.Sin(a)));
    })];

    /// <summary>The bare dough on the pan, with sauce, or with sauce and cheese.</summary>
    public static Sprite Dough(bool sauce = false, bool cheese = false)
        => cheese ? Pizza(PizzaMeat.None, PizzaExtras.None) : SpriteCache.Get($"Pizza_Dough{(sauce ? "_Sauce" : "")}",
            () => Sprite.FromHeight($"Pizza_Dough{(sauce ? "_Sauce" : "")}", PizzaDrawing(sauce, false, PizzaMeat.None, PizzaExtras.None, 1, 1), PizzaSize));

    /// <summary>A pizza with sauce and cheese, its meat at meat level 1..3 and its extras at extras level 1..3.</summary>
    public static Sprite Pizza(PizzaMeat meat, PizzaExtras extras = PizzaExtras.None, int meatLevel = 1, int extrasLevel = 1)
    {
        meatLevel = FoodArt.Level(meatLevel);
        extrasLevel = FoodArt.Level(extrasLevel);
        if (meat == PizzaMeat.None) extras = PizzaExtras.None;
        string key = $"Pizza_{meat}_K{meatLevel}" + (extras == PizzaExtras.None ? "" : $"_{(int)extras}_G{extrasLevel}");
        return SpriteCache.Get(key, () => Later(key, () => PizzaDrawing(true, true, meat, extras, meatLevel, extrasLevel)));
    }

    // The pizzas come in hundreds of combinations of toppings and levels, of which a level shows a few: each is drawn
    // (on its square canvas) only when it is first painted.
    private static Sprite Later(string key, Func<VectorDrawing> draw) => new(key, draw, PizzaSize, PizzaSize);

    /// <summary>The stage looks of a pizza template by meat level: entry K - 1.</summary>
    public static Sprite[] PizzaStages(PizzaMeat meat, PizzaExtras extras, int extrasLevel)
        => [.. Enumerable.Range(1, 3).Select(k => Pizza(meat, extras, k, extrasLevel))];

    /// <summary>
    /// The look of a pizza in an order bubble: the same pizza, but with a few big toppings (meat across, the extras on the
    /// diagonals) so that at icon size a player tells chicken from prawns and olives from mushrooms.
    /// </summary>
    public static Sprite OrderPizza(PizzaMeat meat, PizzaExtras extras, int meatLevel, int extrasLevel)
    {
        meatLevel = FoodArt.Level(meatLevel);
        extrasLevel = FoodArt.Level(extrasLevel);
        string key = $"OrderPizza_{meat}_K{meatLevel}_{(int)extras}_G{extrasLevel}";
        return SpriteCache.Get(key, () => Later(key, () => OrderPizzaDrawing(meat, extras, meatLevel, extrasLevel)));
    }

    /// <summary>The order looks of a pizza template by meat level: entry K - 1.</summary>
    public static Sprite[] OrderPizzaStages(PizzaMeat meat, PizzaExtras extras, int extrasLevel)
        => [.. Enumerable.Range(1, 3).Select(k => OrderPizza(meat, extras, k, extrasLevel))];

    // Big pieces on a 100-unit pizza: drawn on a smaller pen and scaled up, so outlines grow with them.
    private const float OrderPieceScale = 1.8f;
    private static readonly (float X, float Y)[] OrderMeatPlaces = [(27.8f, 15.5f), (40f, 27.8f), (27.8f, 40f), (15.5f, 27.8f)];
    private static readonly (float X, float Y)[] OrderExtraPlaces = [(18.5f, 18.5f), (37f, 18.5f), (37f, 37f), (18.5f, 37f), (27.8f, 27.8f)];

    private static VectorDrawing OrderPizzaDrawing(PizzaMeat meat, PizzaExtras extras, int k, int g)
    {
        var d = PizzaDrawing(true, true, PizzaMeat.None, PizzaExtras.None, 1, 1);
        var p = new FoodPen(100 / OrderPieceScale, 100 / OrderPieceScale, 1);
        if (meat != PizzaMeat.None)
            for (int i = 0; i < OrderMeatPlaces.Length; i++) PizzaToppingPainter.Meat(p, meat, OrderMeatPlaces[i].X, OrderMeatPlaces[i].Y, i);
        var kinds = new[] { PizzaExtras.Vegetables, PizzaExtras.Olives, PizzaExtras.Mushrooms }.Where(e => extras.HasFlag(e)).ToArray();
        // One kind takes the four diagonals and the middle; two or three kinds share them.
        int places = kinds.Length == 1 ? OrderExtraPlaces.Length : 4;
        for (int i = 0; i < places && kinds.Length > 0; i++)
            PizzaToppingPainter.Extra(p, kinds[i % kinds.Length], OrderExtraPlaces[i].X, OrderExtraPlaces[i].Y, i, g);
        d.Append(p.D, 0, 0, OrderPieceScale);
        var top = new FoodPen(100, 100, 1);
        if (k == 3 && meat != PizzaMeat.None) top.Stroke(PathShapes.Circle(50, 49, 43), FoodPalette.Gold, 1.6f);
        d.Append(top.D);
        return d;
    }

    /// <summary>A pizza left too long in the oven.</summary>
    public static Sprite BurntPizza() => SpriteCache.Get("Pizza_Burnt", () => Sprite.FromHeight("Pizza_Burnt", BurntDrawing(), PizzaSize));

    /// <summary>A soft drink at soft drink level 1..3: open cup, then lid and straw, then a golden badge and fruit.</summary>
    public static Sprite SoftDrink(SoftDrinkKind kind, int level)
    {
        level = FoodArt.Level(level);
        string key = $"SoftDrink_{kind}_L{level}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, DrinkDrawing(kind, level), DrinkHeight));
    }

    /// <summary>The three stage looks of a soft drink template, by soft drink level.</summary>
    public static Sprite[] SoftDrinkStages(SoftDrinkKind kind) => [SoftDrink(kind, 1), SoftDrink(kind, 2), SoftDrink(kind, 3)];

    internal static Color DrinkColor(SoftDrinkKind k) => k switch
    {
        SoftDrinkKind.Cola => FoodPalette.Cola,
        SoftDrinkKind.Orange => FoodPalette.Orange,
        _ => FoodPalette.Lemonade,
    };

    internal static VectorDrawing PizzaDrawing(bool sauce, bool cheese, PizzaMeat meat, PizzaExtras extras, int k, int g)
    {
        var p = new FoodPen(100, 100);
        p.Shadow(52, 92, 42, 6);
        var crust = !sauce ? FoodPalette.Dough : k == 3 ? Color.Hex("#E9A850") : FoodPalette.Crust;
        p.Body(Circle(50, 49, 46), crust, 0.1f, gloss: false);
        if (!sauce)
        {
            p.Fill(Circle(50, 49, 38), FoodPalette.Dough.Tint(0.25f));
            for (int i = 0; i < 10; i++) p.Fill(Circle(Places[i * 2].X, Places[i * 2].Y, 1.5f), Color.White.WithAlpha(0.8f));
            p.Glint(30, 24, 10, 4, -30);
            return p.D;
        }
        if (k >= 2 && meat != PizzaMeat.None)
            for (int i = 0; i < 10; i++)
            {
                double a = i * 0.63;
                p.Fill(Ellipse(50 + 42 * (float)Math.Cos(a), 49 + 42 * (float)Math.Sin(a), 3, 2), crust.Shade(0.78f));
            }
        p.Flat(Blob(50, 49, 38, 38, 14, 0.04f, 3), FoodPalette.Sauce, p.O * 0.7f);
        if (!cheese)
        {
            p.Glint(36, 30, 10, 3.5f, -30, 0.35f);
            for (int i = 0; i < 12; i++) p.Fill(Circle(Places[i * 2 + 1].X, Places[i * 2 + 1].Y, 1.1f), FoodPalette.Basil.Shade(0.8f));
        }
        if (cheese)
        {
            p.Body(Blob(50, 49, 34, 34, 11, 0.1f, 11), FoodPalette.Cheese, 0.08f, gloss: false, outline: p.O * 0.7f);
            foreach (var (x, y, r) in new[] { (38f, 36f, 5f), (62f, 60f, 6f), (60f, 34f, 4f), (36f, 62f, 4f) })
                p.Fill(Blob(x, y, r, r * 0.8f, 6, 0.2f, (int)x), FoodPalette.Cheese.Tint(0.45f));
            foreach (var (x, y) in new[] { (46f, 56f), (66f, 46f), (34f, 48f) })
                p.Fill(Circle(x, y, 2), FoodPalette.GoldDeep.WithAlpha(0.7f));
        }
        if (meat != PizzaMeat.None)
        {
            if (k >= 2) Basil(p, k);
            int count = k switch { 1 => 5, 2 => 7, _ => 8 };
            for (int i = 0; i < count; i++)
            {
                var (x, y) = Places[i * 3];
                PizzaToppingPainter.Meat(p, meat, x, y, i);
            }
        }
        var rest = Enumerable.Range(0, 24).Where(i => i % 3 != 0).ToArray();
        int each = g switch { 1 => 3, 2 => 4, _ => 5 };
        DrawExtra(PizzaExtras.Vegetables, 0);
        DrawExtra(PizzaExtras.Olives, 1);
        DrawExtra(PizzaExtras.Mushrooms, 2);
        if (extras != PizzaExtras.None && g == 3)
        {
            for (int i = 0; i < 9; i++)
            {
                var (x, y) = Places[(i * 5 + 2) % 24];
                p.Flat(Rotate(Poly(x + 3, y + 2, x + 7, y + 1, x + 6, y + 4), i * 40, x + 5, y + 2), FoodPalette.Cream, 0.7f);
            }
        }
        if (k == 3 && meat != PizzaMeat.None)
        {
            p.Stroke(Circle(50, 49, 43), FoodPalette.Gold, 1.6f);
            p.Sparkle(86, 12, 6);
        }
        if (g == 3 && extras != PizzaExtras.None) p.Sparkle(12, 84, 5);
        return p.D;

        void DrawExtra(PizzaExtras which, int offset)
        {
            if (!extras.HasFlag(which)) return;
            for (int i = 0; i < each; i++)
            {
                int slot = offset + i * 3;
                if (slot >= rest.Length) break;
                var (x, y) = Places[rest[slot]];
                PizzaToppingPainter.Extra(p, which, x, y, i, g);
            }
        }
    }

    private static void Basil(FoodPen p, int k)
    {
        int n = k == 2 ? 3 : 4;
        for (int i = 0; i < n; i++)
        {
            double a = i * (Math.PI * 2 / n) + 0.4;
            float x = 50 + 20 * (float)Math.Cos(a), y = 49 + 20 * (float)Math.Sin(a);
            var leaf = Rotate(Smooth(x - 7, y, x, y - 4, x + 7, y, x, y + 4), i * 70, x, y);
            p.Body(leaf, FoodPalette.Basil, 0.25f, gloss: false, outline: 1.4f);
            p.Stroke(Rotate(Polyline(x - 5, y, x + 5, y), i * 70, x, y), FoodPalette.Basil.Shade(0.7f), 0.9f);
        }
    }

    internal static VectorDrawing BurntDrawing()
    {
        var p = new FoodPen(100, 100);
        p.Shadow(52, 92, 42, 6);
        p.Body(Circle(50, 49, 46), Color.Hex("#5A3A26"), 0.1f, gloss: false);
        p.Flat(Blob(50, 49, 37, 37, 14, 0.05f, 3), Color.Hex("#3A2418"), p.O * 0.7f);
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = Places[i * 2 + 1];
            p.Fill(Blob(x, y, 6, 5, 6, 0.25f, i), FoodPalette.Burnt.Shade(0.8f));
        }
        for (int i = 0; i < 6; i++)
        {
            var (x, y) = Places[i * 3 + 2];
            p.Fill(Circle(x, y, 2.4f), FoodPalette.Ash);
        }
        p.Stroke(Polyline(30, 40, 40, 48, 36, 58), FoodPalette.Ash.Shade(0.7f), 1.4f);
        p.Stroke(Polyline(62, 30, 58, 42, 68, 50), FoodPalette.Ash.Shade(0.7f), 1.4f);
        return p.D;
    }

    internal static VectorDrawing DrinkDrawing(SoftDrinkKind kind, int level)
    {
        var p = new FoodPen(70, 100);
        p.Shadow(35, 94, 22, 4);
        var drink = DrinkColor(kind);
        var band = kind switch { SoftDrinkKind.Cola => FoodPalette.Tomato, SoftDrinkKind.Orange => FoodPalette.Orange, _ => FoodPalette.Lettuce };
        var cup = Poly(13, 30, 57, 30, 51, 92, 19, 92);
        if (level >= 2)
        {
            var straw = Poly(40, 2, 46, 4, 42, 24, 36, 24);
            p.Flat(straw, level == 3 ? FoodPalette.Gold : band.Tint(0.3f), 2);
            p.Stroke(Polyline(38, 12, 44, 13), FoodPalette.Porcelain, 2.2f);
        }
        p.Body(cup, FoodPalette.Porcelain, 0.1f, gloss: false);
        p.Fill(Poly(15.5f, 50, 54.5f, 50, 52.5f, 72, 17.5f, 72), band);
        p.Stroke(Polyline(15.5f, 50, 54.5f, 50), band.Shade(0.8f), 1.2f);
        p.Flat(Circle(35, 61, 7), FoodPalette.Porcelain, 1.6f);
        p.Fill(Circle(35, 61, 4), drink);
        p.Glint(22, 60, 2.5f, 18, 4, 0.55f);
        p.Line(cup);
        if (level == 1)
        {
            p.Flat(Ellipse(35, 30, 22, 5), drink, p.O * 0.8f);
            p.Fill(Ellipse(30, 29, 8, 1.6f), drink.Tint(0.35f));
            for (int i = 0; i < 3; i++) p.Fill(Circle(28 + i * 7, 30 + (i % 2), 1.2f), drink.Tint(0.55f));
        }
        else
        {
            p.Body(RoundRect(9, 24, 52, 9, 4), FoodPalette.Porcelain.Shade(0.95f), 0.3f, gloss: false);
            p.Body(Smooth(15, 25, 22, 17, 35, 15, 48, 17, 55, 25), FoodPalette.Glass, 0.1f, gloss: false);
        }
        if (level == 3)
        {
            p.Body(Star(35, 82, 7, 3.2f), FoodPalette.Gold, 0.2f, gloss: false);
            // A fruit wedge on the rim tells the flavour at a glance.
            var fruit = kind switch { SoftDrinkKind.Cola => FoodPalette.Berry, SoftDrinkKind.Orange => FoodPalette.Orange, _ => FoodPalette.Lemon };
            p.Body(Circle(56, 26, 8), fruit, 0.2f, gloss: kind == SoftDrinkKind.Cola);
            if (kind != SoftDrinkKind.Cola)
            {
                p.Fill(Circle(56, 26, 5), fruit.Tint(0.5f));
                for (int i = 0; i < 6; i++) p.Stroke(Polyline(56, 26, 56 + 5 * MathF.Cos(i * MathF.PI / 3), 26 + 5 * MathF.Sin(i * MathF.PI / 3)), fruit, 1);
            }
            else p.Stroke(SmoothOpen(56, 18, 58, 10, 63, 6), FoodPalette.Basil.Shade(0.8f), 1.6f);
            p.Sparkle(10, 16, 5).Sparkle(62, 70, 3.5f);
        }
        return p.D;
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        yield return ("dough", Dough());
        yield return ("sauce", Dough(sauce: true));
        yield return ("cheese", Dough(true, true));
        yield return ("burnt", BurntPizza());
        foreach (var m in new[] { PizzaMeat.Chicken, PizzaMeat.Sausage, PizzaMeat.Prawns, PizzaMeat.Meat })
            for (int k = 1; k <= 3; k++) yield return ($"{m} K{k}", Pizza(m, PizzaExtras.None, k));
        for (int e = 1; e <= 7; e++) yield return ($"chicken +{(PizzaExtras)e}", Pizza(PizzaMeat.Chicken, (PizzaExtras)e));
        for (int g = 1; g <= 3; g++) yield return ($"meat all G{g}", Pizza(PizzaMeat.Meat, (PizzaExtras)7, 1, g));
        yield return ("prawns all K3 G3", Pizza(PizzaMeat.Prawns, (PizzaExtras)7, 3, 3));
        foreach (var d in Enum.GetValues<SoftDrinkKind>())
            for (int l = 1; l <= 3; l++) yield return ($"{d} L{l}", SoftDrink(d, l));
    }
}
