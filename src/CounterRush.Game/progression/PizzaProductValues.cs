using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>The pizza shop's product value rows and the names of the templates they price.</summary>
public static class PizzaProductValues
{
    public const string SauceTemplate = "PizPro_01_L1_Sauce";
    public const string CheeseTemplate = "PizPro_02_L1_Cheese";

    /// <summary>The meat toppings: item level key, template number of the plain pizza, its name, and the short name of its combinations.</summary>
    public static readonly (string LevelKey, int Number, string Name, string Short)[] Meats =
    [
        (Keys.ChickenLevel, 3, "Chicken", "Chick"),
        (Keys.MeatLevel, 11, "Meat", "Meat"),
        (Keys.PrownsLevel, 19, "Prowns", "Prown"),
        (Keys.PizzaSausageLevel, 27, "Sausage", "Susag"),
    ];

    /// <summary>The extras combinations in template order (offsets 1 to 7 from the plain meat pizza).</summary>
    public static readonly string[] Combos = ["Veg", "Oliv", "Mush", "VegOliv", "VegMush", "OlivMush", "VegOlivMush"];

    /// <summary>Coins by item level 1, 2, 3, for every pizza row.</summary>
    public static int CoinsAt(int level) => level switch { 1 => 3, 2 => 5, _ => 7 };

    /// <summary>The plain meat pizza's template at a topping level, e.g. "PizPro_03_L2_Chicken".</summary>
    public static string MeatTemplate(int meat, int level) => $"PizPro_{Meats[meat].Number:00}_L{level}_{Meats[meat].Name}";

    /// <summary>An extras combination's template at a vegetables level, e.g. "PizPro_16_L2_MeatVegMush".</summary>
    public static string ComboTemplate(int meat, int combo, int level)
        => $"PizPro_{Meats[meat].Number + 1 + combo:00}_L{level}_{Meats[meat].Short}{Combos[combo]}";

    /// <summary>Writes the value of a row priced by its own level's template; returns the stored level.</summary>
    public static int ApplyMeat(int meat)
    {
        var level = Prefs.GetInt(Meats[meat].LevelKey, 0);
        if (level is >= 1 and <= 3) Prefs.SetInt(Keys.ProductValue(MeatTemplate(meat, level)), CoinsAt(level));
        return level;
    }

    /// <summary>Writes sauce or cheese: one template name at every level, its value by the level.</summary>
    public static int ApplyBase(string levelKey, string template)
    {
        var level = Prefs.GetInt(levelKey, 1);
        if (level is >= 1 and <= 3) Prefs.SetInt(Keys.ProductValue(template), CoinsAt(level));
        return level;
    }

    /// <summary>Writes the 28 extras combinations at the vegetables level; returns that level.</summary>
    public static int ApplyVegetables()
    {
        var level = Prefs.GetInt(Keys.VegesLevel, 0);
        if (level is < 1 or > 3) return level;
        for (int m = 0; m < Meats.Length; m++)
            for (int c = 0; c < Combos.Length; c++)
                Prefs.SetInt(Keys.ProductValue(ComboTemplate(m, c, level)), CoinsAt(level));
        return level;
    }
}
