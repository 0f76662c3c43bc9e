using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The product value tables of the shops and the names of the product templates they price. The donut and pizza
/// kitchens add their rows beside the burger rows.
/// </summary>
public static class ProductValues
{
    public const string BurgerTemplate = "Product_01";
    public const string KebabTemplate = "Product_02";
    public const string HotDogTemplate = "Product_03";
    public const string SausageTemplate = "Product_04";
    public const string CokeTemplate = "Product_05";
    public const string HotDogKetchupTemplate = "Product_06";
    public const string BurgerTomatoTemplate = "Product_07";
    public const string BurgerCheeseTemplate = "Product_08";

    /// <summary>The burger shop's rows, in the order they are applied.</summary>
    public static readonly ProductValueRow[] Burger =
    [
        ProductValueRow.ByLevel(Keys.SausageLevel, 0, SausageTemplate, "Sausage", 5, 7, 9),
        ProductValueRow.ByLevel(Keys.HotDogBunLevel, 0, HotDogTemplate, "HotDog", 3, 5, 7),
        ProductValueRow.ByLevel(Keys.KebabLevel, 1, KebabTemplate, "Kebab", 5, 7, 9),
        ProductValueRow.ByLevel(Keys.BurgerBunLevel, 1, BurgerTemplate, "Burger", 3, 5, 7),
        ProductValueRow.ByLevel(Keys.BurgerGlassLevel, 1, CokeTemplate, "Coke", 5, 7, 9),
        ProductValueRow.ByLevel(Keys.KetchupLevel, 0, HotDogKetchupTemplate, "HotDog-Ketchup", 3, 5, 7),
        ProductValueRow.ByLevel(Keys.CheeseLevel, 0, BurgerCheeseTemplate, "Burger-Cheese", 3, 5, 7),
        ProductValueRow.ByLevel(Keys.TomatoLevel, 0, BurgerTomatoTemplate, "Burger-Tomato", 3, 5, 7),
    ];

    /// <summary>The template name of a burger row at an item level, e.g. ("Product_01", "Burger", 2) → "Product_01_L2_Burger".</summary>
    public static string TemplateName(string prefix, string product, int level) => $"{prefix}_L{level}_{product}";

    /// <summary>
    /// Writes the row's value key for the stored item level and returns that level. A level outside 0..3 writes
    /// nothing; level 0 writes nothing either (the caller hides the item's station).
    /// </summary>
    public static int Apply(ProductValueRow row)
    {
        var level = Prefs.GetInt(row.ItemLevelKey, row.AbsentMeans);
        if (level is >= 1 and <= 3) Prefs.SetInt(Keys.ProductValue(row.TemplateAt(level)), row.CoinsAt(level));
        return level;
    }

    /// <summary>Machine time by item level 1, 2, 3; any other level has none.</summary>
    public static float? MachineTime(int level) => level switch { 1 => 7f, 2 => 5f, 3 => 3f, _ => null };
}
