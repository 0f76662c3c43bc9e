/*
 * Checks that product template names lead to the right drawings. A name such as
 * Product_07_L2_Burger-Tomato carries a prefix, a number, a look digit and a dish name; the
 * Products table lists these parts, AllNames builds complete names from them and Families builds
 * patterns with the look left open. Assert.Same is used where a name and an art method must share
 * one sprite object, and Signature where only the drawn shapes matter. The last tests pin the
 * order of the stage lists, which are read by index.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Tests.Art;

public sealed class ProductArtTests
{
    // The product templates as the value table names them: number, name and the look digits each comes in.
    private static readonly (string prefix, int number, string name, int[] looks)[] Products =
    [
        ("Product", 1, "Burger", [1, 2, 3]), ("Product", 2, "Kebab", [1, 2, 3]), ("Product", 3, "HotDog", [1, 2, 3]),
        ("Product", 4, "Sausage", [1, 2, 3]), ("Product", 5, "Coke", [1, 2, 3]), ("Product", 6, "HotDog-Ketchup", [1, 2, 3]),
        ("Product", 7, "Burger-Tomato", [1, 2, 3]), ("Product", 8, "Burger-Cheese", [1, 2, 3]),
        ("DoPro", 1, "Donut", [1, 2, 3]), ("DoPro", 2, "Choco", [1, 2, 3]), ("DoPro", 3, "ChocoSprink", [1, 2, 3]),
        ("DoPro", 4, "Straw", [1, 2, 3]), ("DoPro", 5, "StrawSprink", [1, 2, 3]), ("DoPro", 6, "Shake", [1, 2, 3]),
        ("DoPro", 7, "ShakeFruit", [1, 2, 3]), ("DoPro", 8, "ShakeWafer", [1, 2, 3]),
        ("PizPro", 1, "Sauce", [1]), ("PizPro", 2, "Cheese", [1]),
        ("PizPro", 3, "Chicken", [1, 2, 3]), ("PizPro", 11, "Meat", [1, 2, 3]), ("PizPro", 19, "Prowns", [1, 2, 3]), ("PizPro", 27, "Sausage", [1, 2, 3]),
        ("PizPro", 4, "ChickVeg", [1, 2, 3]), ("PizPro", 5, "ChickOliv", [1, 2, 3]), ("PizPro", 6, "ChickMush", [1, 2, 3]),
        ("PizPro", 7, "ChickVegOliv", [1, 2, 3]), ("PizPro", 8, "ChickVegMush", [1, 2, 3]), ("PizPro", 9, "ChickOlivMush", [1, 2, 3]),
        ("PizPro", 10, "ChickVegOlivMush", [1, 2, 3]),
        ("PizPro", 12, "MeatVeg", [1, 2, 3]), ("PizPro", 13, "MeatOliv", [1, 2, 3]), ("PizPro", 14, "MeatMush", [1, 2, 3]),
        ("PizPro", 15, "MeatVegOliv", [1, 2, 3]), ("PizPro", 16, "MeatVegMush", [1, 2, 3]), ("PizPro", 17, "MeatOlivMush", [1, 2, 3]),
        ("PizPro", 18, "MeatVegOlivMush", [1, 2, 3]),
        ("PizPro", 20, "PrownVeg", [1, 2, 3]), ("PizPro", 21, "PrownOliv", [1, 2, 3]), ("PizPro", 22, "PrownMush", [1, 2, 3]),
        ("PizPro", 23, "PrownVegOliv", [1, 2, 3]), ("PizPro", 24, "PrownVegMush", [1, 2, 3]), ("PizPro", 25, "PrownOlivMush", [1, 2, 3]),
        ("PizPro", 26, "PrownVegOlivMush", [1, 2, 3]),
        ("PizPro", 28, "SusagVeg", [1, 2, 3]), ("PizPro", 29, "SusagOliv", [1, 2, 3]), ("PizPro", 30, "SusagMush", [1, 2, 3]),
        ("PizPro", 31, "SusagVegOliv", [1, 2, 3]), ("PizPro", 32, "SusagVegMush", [1, 2, 3]), ("PizPro", 33, "SusagOlivMush", [1, 2, 3]),
        ("PizPro", 34, "SusagVegOlivMush", [1, 2, 3]),
        ("PizPro", 34, "Cola", [0]), ("PizPro", 35, "Funtaa", [0]), ("PizPro", 36, "Lemonade", [0]),
    ];

    /// <summary>
    /// Each row yields one name per look, with the number padded to two digits: Product, 1 and
    /// Burger give Product_01_L1_Burger to Product_01_L3_Burger. PizPro 34 occurs twice, as a pizza
    /// with looks 1 to 3 and as Cola with look 0, so prefix and number alone do not identify a
    /// product.
    /// </summary>
    private static IEnumerable<string> AllNames() =>
        Products.SelectMany(p => p.looks.Select(l => $"{p.prefix}_{p.number:00}_L{l}_{p.name}"));

    /// <summary>
    /// The doubled braces leave a literal {0} in the text, as in Product_01_L{0}_Burger, for
    /// string.Format to fill in later. Rows with a single look are left out because they have
    /// nothing to be compared with.
    /// </summary>
    public static IEnumerable<object[]> Families() =>
        Products.Where(p => p.looks.Length == 3).Select(p => new object[] { $"{p.prefix}_{p.number:00}_L{{0}}_{p.name}" });

    [Fact]
    public void Every_product_template_has_its_own_drawn_look()
    {
        var names = AllNames().ToList();
        // 8 burger-shop and 8 donut-shop products in three looks, 2 pizza bases, 32 pizzas in
        // three looks and 3 drinks make 149 names. A new table row needs this sum changed too.
        Assert.Equal(8 * 3 + 8 * 3 + 2 + 32 * 3 + 3, names.Count);
        // Keyed by sprite, so that a clash can report both templates that got the same one.
        var seen = new Dictionary<Sprite, string>();
        foreach (var name in names)
        {
            Assert.True(ProductArt.IsKnown(name), name);
            var sprite = ProductArt.ForTemplate(name);
            Assert.True(sprite.Drawing.Shapes.Count > 3 && sprite.Width > 0.5f && sprite.Height > 0.5f, name);
            Assert.False(seen.TryGetValue(sprite, out var other), $"{name} looks exactly like {other}");
            seen[sprite] = name;
        }
        // The superset comes first: each name from the table must be in TemplateNames, which may
        // hold others as well.
        Assert.Subset(ProductArt.TemplateNames.ToHashSet(), names.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void The_three_looks_of_a_product_are_different_drawings(string pattern)
    {
        var looks = Enumerable.Range(1, 3).Select(l => Signature(ProductArt.ForTemplate(string.Format(pattern, l)).Drawing)).ToList();
        Assert.Equal(3, looks.Distinct().Count());
    }

    /// <summary>
    /// The look digit has to suit the product: 7 is beyond a donut's three looks, and Funtaa comes
    /// in look 0 only, so L2 is refused. A trailing _extra is enough to make a good name unknown.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Burger")]
    [InlineData("Product_42_L1_Burger")]
    [InlineData("DoPro_01_L7_Donut")]
    [InlineData("PizPro_37_L0_Water")]
    [InlineData("PizPro_35_L2_Funtaa")]
    [InlineData("Product_01_L1_Burger_extra")]
    public void An_unknown_name_gets_the_plain_dish_and_no_crash(string name)
    {
        var sprite = ProductArt.ForTemplate(name);
        Assert.StartsWith("Unknown_", sprite.Name);
        Assert.False(ProductArt.IsKnown(name));
        // Asking again for the same unknown name gives the same fallback sprite and not a new one.
        Assert.Same(sprite, ProductArt.ForTemplate(name));
        Assert.StartsWith("Unknown_", ProductArt.ForTemplate(null!).Name);
    }

    [Fact]
    public void A_copy_of_a_template_shows_the_template_look_and_repeats_share_one_sprite()
    {
        // A (Clone) suffix is ignored in the lookup, unlike the _extra ending above.
        Assert.Same(ProductArt.ForTemplate("Product_07_L2_Burger-Tomato"), ProductArt.ForTemplate("Product_07_L2_Burger-Tomato(Clone)"));
        Assert.Same(FoodArt.Burger(2, tomato: true), ProductArt.ForTemplate("Product_07_L2_Burger-Tomato"));
    }

    /// <summary>
    /// The look digit lands in different arguments. With extras it is the fourth and the third
    /// stays 1, as L2 does for MeatVegMush; without extras it is the third, as L3 does for the
    /// plain sausage pizza. The value 7 combines all three extras, matching the names that end in
    /// VegOlivMush. Cola's look 0 becomes a 1.
    /// </summary>
    public static IEnumerable<object[]> PizzaNames() =>
    [
        ["PizPro_16_L2_MeatVegMush", PizzaArt.Pizza(PizzaMeat.Meat, PizzaExtras.Vegetables | PizzaExtras.Mushrooms, 1, 2)],
        ["PizPro_05_L3_ChickOliv", PizzaArt.Pizza(PizzaMeat.Chicken, PizzaExtras.Olives, 1, 3)],
        ["PizPro_26_L1_PrownVegOlivMush", PizzaArt.Pizza(PizzaMeat.Prawns, (PizzaExtras)7, 1, 1)],
        ["PizPro_34_L2_SusagVegOlivMush", PizzaArt.Pizza(PizzaMeat.Sausage, (PizzaExtras)7, 1, 2)],
        ["PizPro_27_L3_Sausage", PizzaArt.Pizza(PizzaMeat.Sausage, PizzaExtras.None, 3)],
        ["PizPro_34_L0_Cola", PizzaArt.SoftDrink(SoftDrinkKind.Cola, 1)],
        ["PizPro_02_L1_Cheese", PizzaArt.Dough(sauce: true, cheese: true)],
    ];

    [Theory]
    [MemberData(nameof(PizzaNames))]
    public void A_pizza_name_finds_its_meat_and_extras(string name, Sprite expected)
        => Assert.Same(expected, ProductArt.ForTemplate(name));

    [Fact]
    public void Topped_donut_stage_lists_follow_the_dough_and_glaze_levels()
    {
        var sprinkles = DonutArt.SprinkleStages(Glaze.Chocolate, 2);
        // Three dough levels times three glaze levels give nine entries, with the dough level
        // changing fastest.
        Assert.Equal(9, sprinkles.Distinct().Count());
        // dough level 2 under a level-3 glaze is entry (2 - 1) + 3 (3 - 1) = 7
        Assert.Same(DonutArt.SprinkledDonut(Glaze.Chocolate, 2, glazeLevel: 3, doughLevel: 2), sprinkles[7]);
        // In this list the index is simply the dough level minus one.
        Assert.Same(DonutArt.GlazedDonut(Glaze.Strawberry, 1, doughLevel: 3), DonutArt.GlazeStages(Glaze.Strawberry, 1)[2]);
        Assert.Equal(3, PizzaArt.PizzaStages(PizzaMeat.Prawns, PizzaExtras.Olives, 2).Distinct().Count());
    }

    [Fact]
    public void Burger_shop_stage_lists_step_through_distinct_looks_in_kitchen_order()
    {
        // The argument is the look digit and the index is the stage: entry 1 is the plain burger
        // and entry 4 the full one, both in look 2.
        var burger = FoodArt.BurgerStages(2);
        Assert.Equal(5, burger.Distinct().Count());
        Assert.Same(ProductArt.ForTemplate("Product_01_L2_Burger"), burger[1]);
        Assert.Same(ProductArt.ForTemplate("Product_09_L2_Burger-Full"), burger[4]);
        Assert.Same(ProductArt.ForTemplate("Product_06_L3_HotDog-Ketchup"), FoodArt.HotDogStages(3)[2]);
        // Patty and sausage stages are counted together, so a look shared between the two lists
        // would bring the count below six.
        Assert.Equal(6, FoodArt.PattyStages(1).Concat(FoodArt.SausageStages(1)).Distinct().Count());
    }

    /// <summary>
    /// Turns a drawing into text that lists its shapes in order, with kind, place, size, fill
    /// colour, stroke and path points. Numbers keep one decimal, so 1.01 and 1.04 both read 1 and
    /// such small shifts do not count as a new look. KitchenArtTests relies on it too.
    /// </summary>
    internal static string Signature(VectorDrawing d) => string.Join(";", d.Shapes.Select(s =>
        $"{s.Kind}:{s.X:0.#},{s.Y:0.#},{s.W:0.#},{s.H:0.#},{s.Fill?.Color},{s.Stroke},{string.Join(",", s.Path.Select(o => $"{o.X:0.#}/{o.Y:0.#}"))}"));
}
