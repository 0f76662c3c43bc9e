using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// Kitchen pieces every shop shares: the trash bin, smoke, flames, the cooking overlays (sizzle on a grill, bubbles in
/// a fryer), the progress bar parts, and a lookup of any ingredient station's look by its object name.
/// </summary>
public static class KitchenArt
{
    /// <summary>Frames of the sizzle and bubble overlays.</summary>
    public const int OverlayFrames = 3;

    /// <summary>World size of the progress bar frame; the fill sits inside it with the same centre.</summary>
    public const float BarWidth = 1.2f, BarHeight = 0.24f;

    /// <summary>The trash bin (about 1.1 x 1.3 units) with a pedal and a swing lid.</summary>
    public static Sprite TrashBin() => Get("TrashBin", 110, 130, 1.3f, p =>
    {
        p.Shadow(55, 124, 42, 6);
        var can = Poly(16, 34, 94, 34, 86, 120, 24, 120);
        p.Body(can, FoodPalette.Teal, 0.12f);
        for (int i = 0; i < 3; i++) p.Stroke(Polyline(36 + i * 19, 46, 35 + i * 19.5f, 110), FoodPalette.Teal.Shade(0.75f), 4);
        p.Body(RoundRect(8, 20, 94, 18, 8), FoodPalette.Teal.Shade(0.9f), 0.3f);
        p.Body(RoundRect(40, 8, 30, 14, 6), FoodPalette.SteelDark, 0.3f, gloss: false);
        p.Body(RoundRect(40, 112, 30, 10, 4), FoodPalette.SteelDark, 0.3f, gloss: false);
    });

    /// <summary>A soft grey smoke puff for burnt food; frames 0..2 rise and thin out.</summary>
    public static Sprite SmokePuff(int frame = 0)
    {
        frame = Math.Clamp(frame, 0, 2);
        return Get($"Smoke_{frame}", 100, 100, 0.9f, p =>
        {
            float lift = frame * 6, a = 0.95f - frame * 0.2f;
            var c = Color.Hex("#8F8782").WithAlpha(a);
            foreach (var (x, y, r) in new[] { (38f, 66f, 20f), (62f, 64f, 18f), (50f, 44f, 22f), (30f, 46f, 13f), (70f, 40f, 12f) })
                p.Body(Circle(x, y - lift, r * (1 + frame * 0.08f)), c, 0.18f, gloss: false, outline: p.O * 0.7f);
            p.Glint(44, 34 - lift, 9, 4, -20, 0.35f);
        });
    }

    /// <summary>A cartoon flame; frames 0..2 flicker.</summary>
    public static Sprite Flame(int frame = 0)
    {
        frame = Math.Clamp(frame, 0, 2);
        return Get($"Flame_{frame}", 80, 100, 0.8f, p => DrawFlame(p, 40, 94, 36, 88, frame));
    }

    /// <summary>The sizzle over a grill's plate: spatter and steam, on the grill's own 2.2 x 1.4 canvas.</summary>
    public static Sprite Sizzle(int frame)
    {
        frame = ((frame % OverlayFrames) + OverlayFrames) % OverlayFrames;
        return Get($"Sizzle_{frame}", 220, 140, 1.4f, p =>
        {
            var rng = new Random(31 + frame * 7);
            for (int i = 0; i < 10; i++)
            {
                float x = 24 + i * 19 + (float)rng.NextDouble() * 10, y = 16 + (float)rng.NextDouble() * 30;
                p.Flat(Circle(x, y, 2.4f + (float)rng.NextDouble() * 2.4f), FoodPalette.Oil.Tint(0.55f), 1.2f);
            }
            for (int i = 0; i < 3; i++)
            {
                float x = 56 + i * 54 + frame * 5 - (i == 1 ? 8 : 0);
                var wisp = SmoothOpen(x, 40, x - 7, 30, x + 3, 19, x - 5, 8, x + 1, 2);
                p.Stroke(wisp, FoodPen.Ink.WithAlpha(0.22f), 8).Stroke(wisp, Color.White.WithAlpha(0.9f), 4.6f);
            }
        });
    }

    /// <summary>Oil bubbles over a fryer's bath, on the fryer's own 2.2 x 1.4 canvas.</summary>
    public static Sprite OilBubbles(int frame)
    {
        frame = ((frame % OverlayFrames) + OverlayFrames) % OverlayFrames;
        return Get($"OilBubbles_{frame}", 220, 140, 1.4f, p =>
        {
            var rng = new Random(11 + frame * 13);
            for (int i = 0; i < 14; i++)
            {
                float x = 30 + (float)rng.NextDouble() * 160, y = 22 + (float)rng.NextDouble() * 30, r = 3.5f + (float)rng.NextDouble() * 4.5f;
                p.Flat(Circle(x, y, r), FoodPalette.Oil.Tint(0.45f).WithAlpha(0.9f), 1.1f);
                p.Fill(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.3f), Color.White.WithAlpha(0.8f));
            }
        });
    }

    /// <summary>The empty progress bar: a cream track in a dark rounded frame.</summary>
    public static Sprite ProgressBarFrame() => Get("BarFrame", 240, 48, BarHeight, p =>
    {
        p.Flat(RoundRect(3, 3, 234, 42, 21), FoodPalette.Cream.Shade(0.88f), 5);
        p.Fill(RoundRect(10, 10, 220, 12, 6), Color.White.WithAlpha(0.4f));
    });

    /// <summary>The bar's fill in white, to be tinted by its material (green cooking, red burning).</summary>
    public static Sprite ProgressBarFill() => Get("BarFill", 240, 48, BarHeight, p =>
    {
        p.Fill(RoundRect(8, 8, 224, 32, 16), Color.White);
    });

    /// <summary>A small clock face that sits at the bar's left end.</summary>
    public static Sprite ClockIcon() => Get("Clock", 60, 60, 0.32f, p =>
    {
        p.Body(Circle(30, 32, 25), FoodPalette.Porcelain, 0.12f);
        p.Flat(RoundRect(24, 1, 12, 8, 3), FoodPalette.Enamel, 2);
        p.Stroke(Polyline(30, 32, 30, 17), FoodPen.Ink, 3.5f).Stroke(Polyline(30, 32, 40, 36), FoodPen.Ink, 3.5f);
        p.Fill(Circle(30, 32, 3), FoodPalette.Enamel);
    });

    /// <summary>
    /// The look of an ingredient station by its scene object name ("Ingredient_Bun", "Ingredient_ChocoSprink",
    /// "Ingredient_Mushrooms", "Ingredient_Fruit", ...) at upgrade level 1..3; null for a name no station has.
    /// </summary>
    public static Sprite? IngredientStation(string objectName, int level) => objectName switch
    {
        "Ingredient_Bun" => BurgerKitchenArt.BunBasket(level),
        "Ingredient_Kebab" => BurgerKitchenArt.PattyTray(level),
        "Ingredient_LongBun" => BurgerKitchenArt.LongBunBasket(level),
        "Ingredient_Sausage" => BurgerKitchenArt.SausageTray(level),
        "Ingredient_Ketchup" => BurgerKitchenArt.KetchupBottle(level),
        "Ingredient_Tomato" => BurgerKitchenArt.TomatoBowl(level),
        "Ingredient_Cheese" => BurgerKitchenArt.CheeseTray(level),
        "Ingredient_Donut" => DonutKitchenArt.DoughBox(level),
        "Ingredient_ChocoBowl" => DonutKitchenArt.GlazeBowl(Glaze.Chocolate, level),
        "Ingredient_StrawBowl" => DonutKitchenArt.GlazeBowl(Glaze.Strawberry, level),
        "Ingredient_ChocoSprink" => DonutKitchenArt.SprinkleJar(Glaze.Chocolate, level),
        "Ingredient_StrawSprink" => DonutKitchenArt.SprinkleJar(Glaze.Strawberry, level),
        "Ingredient_Fruit" => DonutKitchenArt.FruitBowl(level),
        "Ingredient_Wafer" => DonutKitchenArt.WaferCup(level),
        "Ingredient_Sauce" => PizzaKitchenArt.ToppingStation(PizzaTopping.Sauce, level),
        "Ingredient_PCheese" => PizzaKitchenArt.ToppingStation(PizzaTopping.Cheese, level),
        "Ingredient_Chicken" => PizzaKitchenArt.ToppingStation(PizzaTopping.Chicken, level),
        "Ingredient_PSausage" => PizzaKitchenArt.ToppingStation(PizzaTopping.Sausage, level),
        "Ingredient_Prowns" => PizzaKitchenArt.ToppingStation(PizzaTopping.Prawns, level),
        "Ingredient_Meat" => PizzaKitchenArt.ToppingStation(PizzaTopping.Meat, level),
        "Ingredient_Veges" => PizzaKitchenArt.ToppingStation(PizzaTopping.Vegetables, level),
        "Ingredient_Olives" => PizzaKitchenArt.ToppingStation(PizzaTopping.Olives, level),
        "Ingredient_Mushrooms" => PizzaKitchenArt.ToppingStation(PizzaTopping.Mushrooms, level),
        _ => null,
    };

    internal static void DrawFlame(FoodPen p, float cx, float bottom, float w, float h, int frame)
    {
        float sway = (frame - 1) * w * 0.2f;
        h *= frame switch { 0 => 0.94f, 1 => 1f, _ => 0.88f };
        PathOp[] Tongue(float s) => Smooth(cx - w / 2 * s, bottom - h * 0.25f * s, cx - w * 0.2f * s + sway, bottom - h * 0.7f * s,
            cx + sway * 1.5f, bottom - h * s, cx + w * 0.28f * s + sway, bottom - h * 0.6f * s, cx + w / 2 * s, bottom - h * 0.22f * s, cx, bottom);
        p.Body(Tongue(1), FoodPalette.Orange, 0.1f, gloss: false);
        p.Fill(Tongue(0.62f), FoodPalette.Lemon);
        p.Fill(Tongue(0.3f), FoodPalette.Porcelain);
    }

    internal static void DrawFlameBadge(FoodPen p, float cx, float cy, float r)
    {
        p.Body(Circle(cx, cy, r), FoodPalette.Iron, 0.2f, gloss: false, outline: p.O * 0.6f);
        DrawFlame(p, cx, cy + r * 0.6f, r * 1.1f, r * 1.5f, 1);
    }

    private static Sprite Get(string key, float w, float h, float worldHeight, Action<FoodPen> draw)
        => SpriteCache.Get(key, () => { var p = new FoodPen(w, h, Math.Min(h, 140) * 0.03f); draw(p); return Sprite.FromHeight(key, p.D, worldHeight); });

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        yield return ("trash bin", TrashBin());
        for (int f = 0; f < 3; f++) yield return ($"smoke {f}", SmokePuff(f));
        for (int f = 0; f < 3; f++) yield return ($"flame {f}", Flame(f));
        for (int f = 0; f < 3; f++) yield return ($"sizzle {f}", Sizzle(f));
        for (int f = 0; f < 3; f++) yield return ($"bubbles {f}", OilBubbles(f));
        yield return ("bar frame", ProgressBarFrame());
        yield return ("bar fill", ProgressBarFill());
        yield return ("clock", ClockIcon());
    }
}
