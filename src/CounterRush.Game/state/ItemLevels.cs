using CounterRush.Engine;

namespace CounterRush.Game.State;

/// <summary>Reads item levels with the right default: items the player owns from the start read as 1.</summary>
public static class ItemLevels
{
    // Everything not listed here must be granted first, so its absent key reads as 0.
    private static readonly HashSet<string> OwnedFromStart = new(StringComparer.Ordinal)
    {
        Keys.BurgerFryerLevel, Keys.ColaMachineLevel, Keys.BurgerGlassLevel, Keys.KebabLevel,
        Keys.BurgerBunLevel, Keys.BurgerPlateLevel, Keys.ColaMachineLookLevel,
        Keys.DonutFryerLevel, Keys.DonutLevel,
        Keys.SauceLevel, Keys.PizzaCheeseLevel, Keys.PanLevel, Keys.OvenLevel, Keys.DispenserLevel,
        Keys.SoftDrinkLevel,
    };

    /// <summary>The level an absent item level key stands for: 1 for items owned from the start, else 0.</summary>
    public static int DefaultOf(string itemLevelKey) => OwnedFromStart.Contains(itemLevelKey) ? 1 : 0;

    /// <summary>The stored level of an item level key, or its default when absent.</summary>
    public static int Read(string itemLevelKey) => Prefs.GetInt(itemLevelKey, DefaultOf(itemLevelKey));

    /// <summary>The stored level of a named item, card or ingredient station.</summary>
    public static int ReadItem(string itemName) => Read(Keys.ItemLevel(itemName));
}
