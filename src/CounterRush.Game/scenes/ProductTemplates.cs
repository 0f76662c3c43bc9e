/*
 * Builds the product templates and stores them in a customer controller's fields, with one entry
 * method per shop: Burger, Donut and Pizza. Each fills the arrays per product, indexed by level
 * minus one, and then availableProducts, the table of level 1 templates. Burger shop products
 * carry a mesh with tinted materials as stages, while the other shops' products carry a sprite and
 * mostly a list of stage sprites. The pictures pass through Big, which enlarges them and shares
 * the result between templates. Positions in the arrays, template names and product IDs are
 * computed from the same indices, so they have to change together.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The product templates customers order, with their product IDs and looks: three per item level, 24 per pizza kind,
/// three soft drinks. Template names are the ones the product value keys are built from.
/// </summary>
public static class ProductTemplates
{
    public const string Layer = "Products";

    // The order icons are these templates at a fixed fraction of their size, so each shop's templates are drawn at
    // the size that makes a clear icon: burger 1.25, donut 2.5, shake 2.4, pizza 2.4 and drink 1.8 times the food art.
    private const float BurgerScale = 1.25f, DonutScale = 2.5f, ShakeScale = 2.4f, PizzaScale = 2.4f, DrinkScale = 1.8f;

    /// <summary>
    /// Enlarged sprites by source and factor; read and written only under the lock in Big.
    /// </summary>
    private static readonly Dictionary<(Sprite, float), Sprite> Scaled = new();

    /// <summary>
    /// Width and height grow by the same factor, so proportions stay. The drawing is handed over as
    /// a function, so s.Drawing is not read here but when the new sprite asks for it.
    /// </summary>
    private static Sprite Big(Sprite s, float k)
    {
        lock (Scaled)
        {
            if (!Scaled.TryGetValue((s, k), out var big))
                Scaled[(s, k)] = big = new Sprite(s.Name + "_Order", () => s.Drawing, s.Width * k, s.Height * k, s.Pivot);
            return big;
        }
    }

    /// <summary>
    /// Keeps the order of the array, so a stage has the same index before and after enlarging.
    /// </summary>
    private static Sprite[] Big(Sprite[] s, float k) => s.Select(x => Big(x, k)).ToArray();

    /// <summary>
    /// Makes a template that shows a single sprite. The stage list is not set here; WithStages adds
    /// it where a product has one.
    /// </summary>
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

    /// <summary>
    /// The burger shop's counterpart to Product. The name also selects the picture through
    /// ProductArt.ForTemplate, so renaming a template can change its look. The six stages share
    /// that one shape and differ only in material colour.
    /// </summary>
    private static GameObject Burgerish(string name, int id)
    {
        var look = Big(ProductArt.ForTemplate(name), BurgerScale);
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
        // Index 1 is "Cooked", so a fresh template shows the untinted look; reordering the list
        // above would change what is shown here.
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

    /// <summary>
    /// Calls make with 1, 2 and 3, so level l ends up at index l - 1.
    /// </summary>
    private static GameObject[] Levels(Func<int, GameObject> make) => [make(1), make(2), make(3)];

    /// <summary>
    /// Needs an object that already has a TheProductController and fails on one without. ToList
    /// gives each template a list of its own, even when several are passed the same array.
    /// </summary>
    private static GameObject WithStages(GameObject go, params Sprite[] stages)
    {
        go.GetComponent<TheProductController>()!.donutProductStages = stages.ToList();
        return go;
    }

    /// <summary>
    /// The three levels of a product share one product ID and differ in name and picture.
    /// availableProducts takes index 0 of each array, which is level 1.
    /// </summary>
    public static void Burger(TheCustomerController c)
    {
        c.burgerProducts = Levels(l => Burgerish($"Product_01_L{l}_Burger", ProductIds.Burger));
        c.colaProducts = Levels(l => Burgerish($"Product_05_L{l}_Coke", ProductIds.Cola));
        c.hotdogProducts = Levels(l => Burgerish($"Product_03_L{l}_HotDog", ProductIds.HotDog));
        c.hotdogKetchupProducts = Levels(l => Burgerish($"Product_06_L{l}_HotDog-Ketchup", ProductIds.HotDogKetchup));
        c.burgerTomatoProducts = Levels(l => Burgerish($"Product_07_L{l}_Burger-Tomato", ProductIds.BurgerTomato));
        c.burgerCheeseProducts = Levels(l => Burgerish($"Product_08_L{l}_Burger-Cheese", ProductIds.BurgerCheese));
        c.burgerFullProducts = Levels(l => Burgerish($"Product_09_L{l}_Burger-Full", ProductIds.BurgerFull));
        c.availableProducts =
        [
            c.burgerProducts[0], c.colaProducts[0], c.hotdogProducts[0], c.hotdogKetchupProducts[0],
            c.burgerTomatoProducts[0], c.burgerCheeseProducts[0], c.burgerFullProducts[0],
        ];
    }

    /// <summary>
    /// Donuts get their stage sprites from the art for their level, and shakes go through Shake
    /// because their starting picture is not one of their stages.
    /// </summary>
    public static void Donut(TheCustomerController c)
    {
        c.donutProducts = Levels(l => Staged($"DoPro_01_L{l}_Donut", ProductIds.Donut, Big(DonutArt.DoughStages(l), DonutScale)));
        c.chocoDonutProducts = Levels(l => Staged($"DoPro_02_L{l}_Choco", ProductIds.ChocoDonut, Big(DonutArt.GlazeStages(Glaze.Chocolate, l), DonutScale)));
        c.chocoSprinkDonutProducts = Levels(l => Staged($"DoPro_03_L{l}_ChocoSprink", ProductIds.ChocoSprinkleDonut, Big(DonutArt.SprinkleStages(Glaze.Chocolate, l), DonutScale)));
        c.strawDonutProducts = Levels(l => Staged($"DoPro_04_L{l}_Straw", ProductIds.StrawDonut, Big(DonutArt.GlazeStages(Glaze.Strawberry, l), DonutScale)));
        c.strawSprinkDonutProducts = Levels(l => Staged($"DoPro_05_L{l}_StrawSprink", ProductIds.StrawSprinkleDonut, Big(DonutArt.SprinkleStages(Glaze.Strawberry, l), DonutScale)));
        c.shakeProducts = Levels(l => Shake($"DoPro_06_L{l}_Shake", ProductIds.Shake, l, ShakeKind.Plain));
        c.shakeFruitProducts = Levels(l => Shake($"DoPro_07_L{l}_ShakeFruit", ProductIds.FruitShake, l, ShakeKind.Fruit));
        c.shakeWaferProducts = Levels(l => Shake($"DoPro_08_L{l}_ShakeWafer", ProductIds.WaferShake, l, ShakeKind.Wafer));
        c.availableProducts =
        [
            c.donutProducts[0], c.chocoDonutProducts[0], c.chocoSprinkDonutProducts[0], c.strawDonutProducts[0],
            c.strawSprinkDonutProducts[0], c.shakeProducts[0], c.shakeFruitProducts[0], c.shakeWaferProducts[0],
        ];
    }

    // A template that shows its first stage until an item level picks another.
    private static GameObject Staged(string name, int id, Sprite[] stages) => WithStages(Product(name, id, stages[0]), stages);

    // Shakes: the empty glass, then the shake (orders show look 1).
    private static GameObject Shake(string name, int id, int level, ShakeKind kind)
    {
        // The glass is only the renderer's starting picture and is not in the stage list. The list
        // holds the same finished shake three times, so stage indices 0, 1 and 2 give the same
        // look.
        var look = Big(DonutArt.Shake(level, kind), ShakeScale);
        return WithStages(Product(name, id, Big(DonutArt.ShakeGlassEmpty(level), ShakeScale)), look, look, look);
    }

    /// <summary>
    /// Name parts of the seven variants, index for index with ComboExtras: entry 3, "VegOliv",
    /// pairs with vegetables plus olives. The index also sets the variant's number and product ID
    /// in PizzaKind, so reordering one array alone would mislabel pizzas.
    /// </summary>
    private static readonly string[] Combos = ["Veg", "Oliv", "Mush", "VegOliv", "VegMush", "OlivMush", "VegOlivMush"];
    // Bits of the extras in each variant: 1 vegetables, 2 olives, 4 mushrooms.
    private static readonly PizzaExtras[] ComboExtras =
    [
        PizzaExtras.Vegetables, PizzaExtras.Olives, PizzaExtras.Mushrooms, PizzaExtras.Vegetables | PizzaExtras.Olives,
        PizzaExtras.Vegetables | PizzaExtras.Mushrooms, PizzaExtras.Olives | PizzaExtras.Mushrooms,
        PizzaExtras.Vegetables | PizzaExtras.Olives | PizzaExtras.Mushrooms,
    ];

    public static void Pizza(TheCustomerController c)
    {
        // The cheese pizza has no levels: one template, one picture and no stage list.
        var first = Product("PizPro_02_L1_Cheese", ProductIds.CheesePizza, Big(PizzaArt.Pizza(PizzaMeat.None), PizzaScale));
        // The number is the first of eight consecutive template numbers, one for the plain pizza
        // and seven for the variants: chicken takes 3 to 10, meat 11 to 18, prawns 19 to 26 and
        // sausage 27 to 34.
        c.chickenPizzaProducts = PizzaKind(PizzaMeat.Chicken, ProductIds.ChickenPizza, 3, "Chicken", "Chick");
        c.sausagePizzaProducts = PizzaKind(PizzaMeat.Sausage, ProductIds.SausagePizza, 27, "Sausage", "Susag");
        c.prownsPizzaProducts = PizzaKind(PizzaMeat.Prawns, ProductIds.PrawnPizza, 19, "Prowns", "Prown");
        c.meatPizzaProducts = PizzaKind(PizzaMeat.Meat, ProductIds.MeatPizza, 11, "Meat", "Meat");
        c.softDrinkProducts =
        [
            Drink("PizPro_34_L0_Cola", ProductIds.SoftCola, SoftDrinkKind.Cola), Drink("PizPro_35_L0_Funtaa", ProductIds.SoftOrange, SoftDrinkKind.Orange),
            Drink("PizPro_36_L0_Lemonade", ProductIds.SoftLemonade, SoftDrinkKind.Lemonade),
        ];
        // The parts add up to the length: 1 cheese, 4 plain kinds, 4 times 7 variants and 3 drinks
        // make 36. A slot that no step below assigns stays null.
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

    /// <summary>
    /// Puts the vegetable level 1 template of each variant in its slot: variant 2 comes from
    /// kind[9]. With 24 entries in kind, variantSlots can have at most seven elements, since
    /// variant 7 would ask for kind[24].
    /// </summary>
    private static void Place(GameObject?[] slots, int[] variantSlots, GameObject[] kind)
    {
        for (int v = 0; v < variantSlots.Length; v++) slots[variantSlots[v]] = kind[3 + 3 * v];
    }

    // Entries 0..2: the plain pizza at kind level 1..3; entry 3 + 3v + (g - 1): variant v at vegetable level g.
    private static GameObject[] PizzaKind(PizzaMeat meat, int baseId, int number, string plainName, string shortName)
    {
        var all = new GameObject[24];
        // The three plain templates carry the same stages but start on different ones: kind level
        // k shows plainStages[k - 1], so at least three stages are needed.
        var plainStages = Big(PizzaArt.OrderPizzaStages(meat, PizzaExtras.None, 1), PizzaScale);
        for (int k = 1; k <= 3; k++)
            all[k - 1] = WithStages(Product($"PizPro_{number:00}_L{k}_{plainName}", baseId, plainStages[k - 1]), plainStages);
        for (int v = 0; v < 7; v++)
            for (int g = 1; g <= 3; g++)
            {
                var stages = Big(PizzaArt.OrderPizzaStages(meat, ComboExtras[v], g), PizzaScale);
                // For chicken (number 3) with v = 2 and g = 3 this fills index 3 + 6 + 2 = 11 with
                // "PizPro_06_L3_ChickMush" and ID baseId + 3. The vegetable level changes the name
                // and picture but not the ID.
                all[3 + 3 * v + (g - 1)] = Staged($"PizPro_{number + 1 + v:00}_L{g}_{shortName}{Combos[v]}", baseId + 1 + v, stages);
            }
        return all;
    }

    private static GameObject Drink(string name, int id, SoftDrinkKind kind) => Staged(name, id, Big(PizzaArt.SoftDrinkStages(kind), DrinkScale));
}
