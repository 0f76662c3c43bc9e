using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The product templates customers order, with their product IDs and looks: three per item level, 24 per pizza kind,
/// three soft drinks. Template names are the ones the product value keys are built from.
/// </summary>
public static class ProductTemplates
{
    public const string Layer = "Products";

    private static GameObject Product(string name, int id, Sprite? look)
    {
        var go = GameObject.Template(name);
        go.Tag = SceneTags.Product;
        var p = go.AddComponent<TheProductController>();
        p.productID = id;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = look;
        r.SortingLayer = Layer;
        return go;
    }

    private static GameObject Burgerish(string name, int id, Sprite look)
    {
        var go = GameObject.Template(name);
        go.Tag = SceneTags.Product;
        var p = go.AddComponent<TheProductController>();
        p.productID = id;
        // Raw, cooked, burned, then the topping looks; order icons use "cooked" or the last one.
        p.productStages = new List<Material>
        {
            Tinted("Raw", new Color(1f, 0.8f, 0.75f)), Tinted("Cooked", Color.White), Tinted("Burned", new Color(0.35f, 0.3f, 0.28f)),
            Tinted("ToppingA", Color.White), Tinted("ToppingB", Color.White), Tinted("Full", Color.White),
        };
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Shape = look;
        mesh.Material = p.productStages[1];
        mesh.SortingLayer = Layer;
        return go;
    }

    private static Material Tinted(string name, Color c)
    {
        var m = new Material(name);
        m.Color = c;
        return m;
    }

    private static GameObject[] Levels(Func<int, GameObject> make) => [make(1), make(2), make(3)];

    private static GameObject WithStages(GameObject go, params Sprite[] stages)
    {
        go.GetComponent<TheProductController>()!.donutProductStages = stages.ToList();
        return go;
    }

    public static void Burger(TheCustomerController c)
    {
        c.burgerProducts = Levels(l => Burgerish($"Product_01_L{l}_Burger", 1, ProductPlaceholderArt.Burger(l, false, false)));
        c.colaProducts = Levels(l => Burgerish($"Product_05_L{l}_Coke", 5, ProductPlaceholderArt.Cola(l)));
        c.hotdogProducts = Levels(l => Burgerish($"Product_03_L{l}_HotDog", 3, ProductPlaceholderArt.HotDog(l, false)));
        c.hotdogKetchupProducts = Levels(l => Burgerish($"Product_06_L{l}_HotDog-Ketchup", 6, ProductPlaceholderArt.HotDog(l, true)));
        c.burgerTomatoProducts = Levels(l => Burgerish($"Product_07_L{l}_Burger-Tomato", 7, ProductPlaceholderArt.Burger(l, true, false)));
        c.burgerCheeseProducts = Levels(l => Burgerish($"Product_08_L{l}_Burger-Cheese", 8, ProductPlaceholderArt.Burger(l, false, true)));
        c.burgerFullProducts = Levels(l => Burgerish($"Product_09_L{l}_Burger-Full", 9, ProductPlaceholderArt.Burger(l, true, true)));
        c.availableProducts =
        [
            c.burgerProducts[0], c.colaProducts[0], c.hotdogProducts[0], c.hotdogKetchupProducts[0],
            c.burgerTomatoProducts[0], c.burgerCheeseProducts[0], c.burgerFullProducts[0],
        ];
    }

    private static readonly Engine.Color Choco = Engine.Color.Hex("#5B3420");
    private static readonly Engine.Color Straw = Engine.Color.Hex("#F27CA5");

    public static void Donut(TheCustomerController c)
    {
        c.donutProducts = Levels(l => WithStages(Product($"DoPro_01_L{l}_Donut", 10, ProductPlaceholderArt.RawDough()),
            ProductPlaceholderArt.RawDough(), ProductPlaceholderArt.Donut(l, null, false), ProductPlaceholderArt.BurnedDonut()));
        c.chocoDonutProducts = Levels(l => Glazed($"DoPro_02_L{l}_Choco", 11, Choco, l));
        c.chocoSprinkDonutProducts = Levels(l => Sprinkled($"DoPro_03_L{l}_ChocoSprink", 12, Choco, l));
        c.strawDonutProducts = Levels(l => Glazed($"DoPro_04_L{l}_Straw", 13, Straw, l));
        c.strawSprinkDonutProducts = Levels(l => Sprinkled($"DoPro_05_L{l}_StrawSprink", 14, Straw, l));
        c.shakeProducts = Levels(l => Shake($"DoPro_06_L{l}_Shake", 15, l, false, false));
        c.shakeFruitProducts = Levels(l => Shake($"DoPro_07_L{l}_ShakeFruit", 16, l, true, false));
        c.shakeWaferProducts = Levels(l => Shake($"DoPro_08_L{l}_ShakeWafer", 17, l, true, true));
        c.availableProducts =
        [
            c.donutProducts[0], c.chocoDonutProducts[0], c.chocoSprinkDonutProducts[0], c.strawDonutProducts[0],
            c.strawSprinkDonutProducts[0], c.shakeProducts[0], c.shakeFruitProducts[0], c.shakeWaferProducts[0],
        ];
    }

    // A glaze template: one look per dough level.
    private static GameObject Glazed(string name, int id, Engine.Color glaze, int level)
    {
        var stages = Enumerable.Range(1, 3).Select(d => ProductPlaceholderArt.Donut(d, glaze, false, level)).ToArray();
        return WithStages(Product(name, id, stages[0]), stages);
    }

    // A sprinkle template: looks 3 (glaze level - 1) + (dough level - 1).
    private static GameObject Sprinkled(string name, int id, Engine.Color glaze, int level)
    {
        var stages = new Sprite[9];
        for (int g = 1; g <= 3; g++)
            for (int d = 1; d <= 3; d++)
                stages[3 * (g - 1) + (d - 1)] = ProductPlaceholderArt.Donut(d, glaze, true, Math.Max(g, level));
        return WithStages(Product(name, id, stages[0]), stages);
    }

    private static GameObject Shake(string name, int id, int level, bool fruit, bool wafer)
    {
        var look = ProductPlaceholderArt.Shake(level, fruit, wafer);
        return WithStages(Product(name, id, ProductPlaceholderArt.EmptyGlass()), look, look, look);
    }

    private static readonly string[] Combos = ["Veg", "Oliv", "Mush", "VegOliv", "VegMush", "OlivMush", "VegOlivMush"];
    // Bits of the extras in each variant: 1 vegetables, 2 olives, 4 mushrooms.
    private static readonly int[] ComboBits = [1, 2, 4, 3, 5, 6, 7];

    public static void Pizza(TheCustomerController c)
    {
        var first = Product("PizPro_02_L1_Cheese", 21, ProductPlaceholderArt.Pizza(0, 0, 1));
        c.chickenPizzaProducts = PizzaKind(1, 22, 3, "Chicken", "Chick");
        c.sausagePizzaProducts = PizzaKind(2, 46, 27, "Sausage", "Susag");
        c.prownsPizzaProducts = PizzaKind(3, 38, 19, "Prowns", "Prown");
        c.meatPizzaProducts = PizzaKind(4, 30, 11, "Meat", "Meat");
        c.softDrinkProducts =
        [
            Drink("PizPro_34_L0_Cola", 54, 0), Drink("PizPro_35_L0_Funtaa", 55, 1), Drink("PizPro_36_L0_Lemonade", 56, 2),
        ];
        var slots = new GameObject?[36];
        slots[0] = first;
        slots[1] = c.chickenPizzaProducts[0];
        slots[2] = c.sausagePizzaProducts[0];
        slots[3] = c.prownsPizzaProducts[0];
        slots[4] = c.meatPizzaProducts[0];
        Place(slots, OrderRules.ChickenVariantSlots, c.chickenPizzaProducts);
        Place(slots, OrderRules.SausageVariantSlots, c.sausagePizzaProducts);
        Place(slots, OrderRules.PrawnVariantSlots, c.prownsPizzaProducts);
        Place(slots, OrderRules.MeatVariantSlots, c.meatPizzaProducts);
        for (int i = 0; i < 3; i++) slots[OrderRules.FirstSoftDrinkSlot + i] = c.softDrinkProducts[i];
        c.availableProducts = slots;
    }

    private static void Place(GameObject?[] slots, int[] variantSlots, GameObject[] kind)
    {
        for (int v = 0; v < variantSlots.Length; v++) slots[variantSlots[v]] = kind[3 + 3 * v];
    }

    // Entries 0..2: the plain pizza at kind level 1..3; entry 3 + 3v + (g - 1): variant v at vegetable level g.
    private static GameObject[] PizzaKind(int meat, int baseId, int number, string plainName, string shortName)
    {
        var all = new GameObject[24];
        for (int k = 1; k <= 3; k++)
        {
            var stages = Enumerable.Range(1, 3).Select(l => ProductPlaceholderArt.Pizza(meat, 0, l)).ToArray();
            all[k - 1] = WithStages(Product($"PizPro_{number:00}_L{k}_{plainName}", baseId, ProductPlaceholderArt.Pizza(meat, 0, k)), stages);
        }
        for (int v = 0; v < 7; v++)
            for (int g = 1; g <= 3; g++)
            {
                var bits = ComboBits[v];
                var stages = Enumerable.Range(1, 3).Select(l => ProductPlaceholderArt.Pizza(meat, bits, Math.Max(l, g))).ToArray();
                all[3 + 3 * v + (g - 1)] = WithStages(
                    Product($"PizPro_{number + 1 + v:00}_L{g}_{shortName}{Combos[v]}", baseId + 1 + v, stages[0]), stages);
            }
        return all;
    }

    private static GameObject Drink(string name, int id, int kind)
    {
        var stages = Enumerable.Range(1, 3).Select(l => ProductPlaceholderArt.SoftDrink(kind, l)).ToArray();
        return WithStages(Product(name, id, stages[0]), stages);
    }
}
