using System.Text.RegularExpressions;
using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Finds the look of a product template by its name ("Product_01_L2_Burger", "DoPro_07_L3_ShakeFruit",
/// "PizPro_16_L2_MeatVegMush", "PizPro_35_L0_Funtaa"): the prefix tells the shop, the number the product, the digit
/// after "L" the look level. An instance name ending in "(Clone)" finds its template's look.
/// </summary>
public static partial class ProductArt
{
    private static readonly PizzaExtras[] ComboExtras =
    [
        PizzaExtras.Vegetables, PizzaExtras.Olives, PizzaExtras.Mushrooms,
        PizzaExtras.Vegetables | PizzaExtras.Olives, PizzaExtras.Vegetables | PizzaExtras.Mushrooms,
        PizzaExtras.Olives | PizzaExtras.Mushrooms, PizzaExtras.Vegetables | PizzaExtras.Olives | PizzaExtras.Mushrooms,
    ];

    private static readonly Dictionary<string, Sprite> Fallbacks = new();

    /// <summary>Every product template name the shops use, burger shop first, then donut, then pizza.</summary>
    public static IReadOnlyList<string> TemplateNames { get; } = BuildNames();

    [GeneratedRegex(@"^(Product|DoPro|PizPro)_(\d{2})_L(\d)_([A-Za-z\-]+)$")]
    private static partial Regex NamePattern();

    /// <summary>The sprite of a product template; an unknown name gets a plain "?" dish (and one log line) instead.</summary>
    public static Sprite ForTemplate(string templateName)
    {
        var name = (templateName ?? "").Trim();
        if (name.EndsWith("(Clone)", StringComparison.Ordinal)) name = name[..^"(Clone)".Length];
        return TryForTemplate(name) ?? Fallback(templateName ?? "");
    }

    /// <summary>Whether the name is one this class knows (the rest get the fallback look).</summary>
    public static bool IsKnown(string templateName) => TryForTemplate((templateName ?? "").Replace("(Clone)", "")) is not null;

    private static Sprite? TryForTemplate(string name)
    {
        var m = NamePattern().Match(name);
        if (!m.Success) return null;
        int number = int.Parse(m.Groups[2].Value);
        int look = int.Parse(m.Groups[3].Value);
        string item = m.Groups[4].Value;
        if (look > 3) return null;
        int level = Math.Max(look, 1);
        return m.Groups[1].Value switch
        {
            "Product" => Burger(number, level),
            "DoPro" => Donut(number, level),
            _ => Pizza(number, look, item),
        };
    }

    private static Sprite? Burger(int n, int l) => n switch
    {
        1 => FoodArt.Burger(l),
        2 => FoodArt.Patty(l, CookStage.Cooked),
        3 => FoodArt.HotDog(l),
        4 => FoodArt.Sausage(l, CookStage.Cooked),
        5 => FoodArt.Cola(l),
        6 => FoodArt.HotDog(l, ketchup: true),
        7 => FoodArt.Burger(l, tomato: true),
        8 => FoodArt.Burger(l, cheese: true),
        9 => FoodArt.Burger(l, tomato: true, cheese: true),
        _ => null,
    };

    private static Sprite? Donut(int n, int l) => n switch
    {
        1 => DonutArt.Donut(l),
        2 => DonutArt.GlazedDonut(Glaze.Chocolate, l),
        3 => DonutArt.SprinkledDonut(Glaze.Chocolate, l),
        4 => DonutArt.GlazedDonut(Glaze.Strawberry, l),
        5 => DonutArt.SprinkledDonut(Glaze.Strawberry, l),
        6 => DonutArt.Shake(l, ShakeKind.Plain),
        7 => DonutArt.Shake(l, ShakeKind.Fruit),
        8 => DonutArt.Shake(l, ShakeKind.Wafer),
        _ => null,
    };

    private static Sprite? Pizza(int n, int look, string item)
    {
        // Drinks carry no look level ("L0"); their numbers follow the pizzas and 34 is also the last sausage pizza.
        if (look == 0)
            return (n, item) switch
            {
                (34, "Cola") => PizzaArt.SoftDrink(SoftDrinkKind.Cola, 1),
                (35, "Funtaa") => PizzaArt.SoftDrink(SoftDrinkKind.Orange, 1),
                (36, "Lemonade") => PizzaArt.SoftDrink(SoftDrinkKind.Lemonade, 1),
                _ => null,
            };
        if (n == 1) return PizzaArt.Dough(sauce: true);
        if (n == 2) return PizzaArt.Pizza(PizzaMeat.None);
        if (n < 3 || n > 34) return null;
        // Four runs of eight: the plain meat pizza, then its seven extras combinations.
        int group = (n - 3) / 8, offset = (n - 3) % 8;
        var meat = group switch { 0 => PizzaMeat.Chicken, 1 => PizzaMeat.Meat, 2 => PizzaMeat.Prawns, _ => PizzaMeat.Sausage };
        return offset == 0
            ? PizzaArt.Pizza(meat, PizzaExtras.None, look)
            : PizzaArt.Pizza(meat, ComboExtras[offset - 1], 1, look);
    }

    private static Sprite Fallback(string name)
    {
        lock (Fallbacks)
        {
            if (Fallbacks.TryGetValue(name, out var s)) return s;
            Log.Line($"Unknown product template '{name}': showing the plain dish.");
            s = new Sprite("Unknown_" + name, FallbackDrawing.Value, FoodArt.ProductSize, FoodArt.ProductSize);
            Fallbacks[name] = s;
            return s;
        }
    }

    private static readonly Lazy<VectorDrawing> FallbackDrawing = new(() =>
    {
        var p = new FoodPen(100, 100);
        p.Shadow(50, 80, 42, 7);
        p.Body(PathShapes.Ellipse(50, 66, 44, 14), FoodPalette.Porcelain, 0.3f, gloss: false);
        p.Body(PathShapes.Circle(50, 42, 26), Color.Hex("#D9CFC4"), 0.14f);
        p.Stroke(PathShapes.SmoothOpen(41, 36, 44, 28, 52, 27, 58, 32, 56, 39, 50, 43, 50, 49), FoodPen.Ink, 5);
        p.Fill(PathShapes.Circle(50, 57, 3.2f), FoodPen.Ink);
        return p.D;
    });

    /// <summary>Every product template's look under its name, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue() => TemplateNames.Select(n => (n, ForTemplate(n)));

    private static List<string> BuildNames()
    {
        var names = new List<string>();
        string[] burger = ["Burger", "Kebab", "HotDog", "Sausage", "Coke", "HotDog-Ketchup", "Burger-Tomato", "Burger-Cheese", "Burger-Full"];
        for (int i = 0; i < burger.Length; i++)
            for (int l = 1; l <= 3; l++) names.Add($"Product_{i + 1:00}_L{l}_{burger[i]}");
        string[] donut = ["Donut", "Choco", "ChocoSprink", "Straw", "StrawSprink", "Shake", "ShakeFruit", "ShakeWafer"];
        for (int i = 0; i < donut.Length; i++)
            for (int l = 1; l <= 3; l++) names.Add($"DoPro_{i + 1:00}_L{l}_{donut[i]}");
        names.Add("PizPro_01_L1_Sauce");
        names.Add("PizPro_02_L1_Cheese");
        (string meat, string combo)[] kinds = [("Chicken", "Chick"), ("Meat", "Meat"), ("Prowns", "Prown"), ("Sausage", "Susag")];
        string[] extras = ["Veg", "Oliv", "Mush", "VegOliv", "VegMush", "OlivMush", "VegOlivMush"];
        for (int k = 0; k < kinds.Length; k++)
        {
            int first = 3 + k * 8;
            for (int l = 1; l <= 3; l++) names.Add($"PizPro_{first:00}_L{l}_{kinds[k].meat}");
            for (int e = 0; e < extras.Length; e++)
                for (int l = 1; l <= 3; l++) names.Add($"PizPro_{first + 1 + e:00}_L{l}_{kinds[k].combo}{extras[e]}");
        }
        names.Add("PizPro_34_L0_Cola");
        names.Add("PizPro_35_L0_Funtaa");
        names.Add("PizPro_36_L0_Lemonade");
        return names;
    }
}
