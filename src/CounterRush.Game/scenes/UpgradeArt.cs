/*
 * Finds the card picture for an upgrade item at a given level. Picture asks Kitchen first, and a
 * null from there sends it on to Item, which draws a plate once per name and level and keeps it in
 * Cache. Draw takes the plate's colour from a hash of the name, so an item keeps its colour at
 * every level.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Card pictures of the upgrade items: the kitchen's own drawing of the item at each level, or, for an item the
/// kitchen does not draw, a plate in the item's colour that gets richer per level.
/// </summary>
internal static class UpgradeArt
{
    /// <summary>The item's picture at a level (1 to 3).</summary>
    public static Sprite Picture(string item, int level) => Kitchen(item, level) ?? Item(item, level);

    /// <summary>
    /// The null of the last arm is a signal, not a failure: a name with no arm here still gets a
    /// plate from Item.
    /// </summary>
    private static Sprite? Kitchen(string item, int l) => item switch
    {
        ItemNames.BurgerFryer => BurgerKitchenArt.Grill(l),
        ItemNames.BurgerPlate => BurgerKitchenArt.BurgerPlate(l),
        ItemNames.BurgerBun => FoodArt.Burger(l),
        ItemNames.Kebab => FoodArt.Patty(l, CookStage.Cooked),
        ItemNames.ColaMachine => BurgerKitchenArt.ColaMachine(l),
        ItemNames.BurgerGlass => FoodArt.Cola(l),
        ItemNames.HotDogFryer => BurgerKitchenArt.SausageGrill(l),
        ItemNames.HotDogPlate => BurgerKitchenArt.HotDogPlate(l),
        ItemNames.HotDogBun => FoodArt.HotDog(l),
        ItemNames.Sausage => FoodArt.Sausage(l, CookStage.Cooked),
        ItemNames.Ketchup => BurgerKitchenArt.KetchupBottle(l),
        ItemNames.Tomato => BurgerKitchenArt.TomatoBowl(l),
        ItemNames.Cheese => BurgerKitchenArt.CheeseTray(l),
        ItemNames.Donut => DonutArt.Donut(l),
        ItemNames.DonutFryer => DonutKitchenArt.Fryer(l),
        ItemNames.DonutTray => DonutKitchenArt.DonutTray(l),
        ItemNames.ChocoBowl => DonutKitchenArt.GlazeBowl(Glaze.Chocolate, l),
        ItemNames.ChocoSprink => DonutKitchenArt.SprinkleJar(Glaze.Chocolate, l),
        ItemNames.StrawBowl => DonutKitchenArt.GlazeBowl(Glaze.Strawberry, l),
        ItemNames.StrawSprink => DonutKitchenArt.SprinkleJar(Glaze.Strawberry, l),
        ItemNames.DonutGlass => DonutArt.Shake(l),
        ItemNames.JuicerMachine => DonutKitchenArt.ShakeMachine(l),
        ItemNames.Sauce => PizzaKitchenArt.ToppingStation(PizzaTopping.Sauce, l),
        ItemNames.PizzaCheese => PizzaKitchenArt.ToppingStation(PizzaTopping.Cheese, l),
        ItemNames.Chicken => PizzaKitchenArt.ToppingStation(PizzaTopping.Chicken, l),
        ItemNames.PizzaSausage => PizzaKitchenArt.ToppingStation(PizzaTopping.Sausage, l),
        ItemNames.Prowns => PizzaKitchenArt.ToppingStation(PizzaTopping.Prawns, l),
        ItemNames.Meat => PizzaKitchenArt.ToppingStation(PizzaTopping.Meat, l),
        ItemNames.Veges => PizzaKitchenArt.ToppingStation(PizzaTopping.Vegetables, l),
        ItemNames.Oven => PizzaKitchenArt.Oven(l, OvenStatus.Empty),
        ItemNames.Dispenser => PizzaKitchenArt.SoftDrinkDispenser(SoftDrinkKind.Cola, l),
        ItemNames.SoftDrink => PizzaArt.SoftDrink(SoftDrinkKind.Cola, l),
        _ => null,
    };

    /// <summary>
    /// Shared by all callers and touched only inside the lock in Item. Entries are not removed, so
    /// it grows by one sprite per name and level asked for.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Cache = new();
    private static readonly Color Ink = Color.Hex("#4A2C1A");

    /// <summary>
    /// Both order and count decide which item gets which colour; adding, removing or moving an
    /// entry recolours existing plates.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Color.Hex("#E8A23A"), Color.Hex("#7A4322"), Color.Hex("#F7C948"), Color.Hex("#E0463A"), Color.Hex("#5A2A1A"),
        Color.Hex("#F27CA5"), Color.Hex("#5B3420"), Color.Hex("#C8321E"), Color.Hex("#8CC152"), Color.Hex("#2FA4D8"),
    ];

    private static Sprite Item(string item, int level)
    {
        var key = item + "_" + level;
        // Lookup, drawing and storing happen under one lock, so two threads asking for the same
        // key get the same sprite.
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var s)) return s;
            s = new Sprite("UpgradeItem_" + key, Draw(item, level), 2f, 2f);
            Cache[key] = s;
            return s;
        }
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order counts. Level 1 has a cream rim and one star,
    /// level 2 adds a green ring and a second star, and level 3 turns the rim gold and adds a
    /// third.
    /// </summary>
    private static VectorDrawing Draw(string item, int level)
    {
        // A remainder in C# keeps the sign of its left side, so the sign is dropped first: a hash
        // of -23 gives index 3, not -3.
        var c = Colours[Math.Abs(StableHash(item)) % Colours.Length];
        var d = new VectorDrawing(200, 200);
        var rim = level >= 3 ? Color.Hex("#F7C948") : Color.Hex("#FFF6E8");
        d.Circle(100, 104, 86, Color.Hex("#D9B98F"));
        d.Circle(100, 96, 86, rim, Ink, 6);
        d.Circle(100, 96, 66, Color.Hex("#FFFDF8"), Ink, 3);
        if (level >= 2) d.Ring(100, 96, 60, 50, Color.Hex("#8CC152"));
        d.Circle(100, 96, 44, Paint.Radial(c.Tint(0.35f), c), Ink, 4);
        d.Ellipse(86, 80, 14, 8, Color.White.WithAlpha(0.55f), rotation: -30);
        for (int i = 0; i < level; i++)
        {
            // Keeps the row centred on x = 100: one star at 100, two at 83 and 117, three at 66,
            // 100 and 134. Dividing by 2f keeps the half step that two stars need.
            var x = 100 + (i - (level - 1) / 2f) * 34;
            d.Polygon(Color.Hex("#F7C948"), Ink, 2.5f, Star(x, 176, 15, 7));
        }
        return d;
    }

    /// <summary>
    /// Returns ten corners as x, y pairs, switching between the outer and inner radius every 36
    /// degrees. The first lies at (cx, cy - outer), so Star(100, 176, 15, 7) begins at (100, 161).
    /// </summary>
    private static float[] Star(float cx, float cy, float outer, float inner)
    {
        var p = new float[20];
        for (int i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            p[i * 2] = cx + MathF.Cos(a) * r;
            p[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return p;
    }

    /// <summary>
    /// Used in place of string.GetHashCode, which .NET varies from one process to the next and
    /// which would change the colours on each run. For "A" it gives 17 x 31 + 65 = 592, colour
    /// index 2.
    /// </summary>
    private static int StableHash(string s)
    {
        var h = 17;
        foreach (var ch in s) h = h * 31 + ch;
        return h;
    }
}
