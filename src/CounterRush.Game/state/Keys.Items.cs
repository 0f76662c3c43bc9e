namespace CounterRush.Game.State;

public static partial class Keys
{
    /// <summary>Ends every item level key.</summary>
    public const string LevelSuffix = "_Level";

    /// <summary>Ends the upgrade card's lock key.</summary>
    public const string LockedSuffix = "_Locked";

    /// <summary>Ends the upgrade card's price key.</summary>
    public const string PriceSuffix = "_Price";

    /// <summary>Ends a product value key after the instance name.</summary>
    public const string CoinSuffix = "_Coin";

    /// <summary>What the engine appends to the name of a copy of a template.</summary>
    public const string CloneSuffix = "(Clone)";

    /// <summary>
    /// int 0..3: the item level key of an item, card or ingredient station name (name + "_Level").
    /// 0 not owned, 1 owned, 2 and 3 upgraded; the default depends on the item, see <see cref="ItemLevels"/>.
    /// </summary>
    public static string ItemLevel(string itemName) => itemName + LevelSuffix;

    /// <summary>string, default "": "Yes" while the upgrade card is locked, "No" once open.</summary>
    public static string CardLocked(string cardName) => cardName + LockedSuffix;

    /// <summary>int, default 0: coin price of the card's next upgrade.</summary>
    public static string CardPrice(string cardName) => cardName + PriceSuffix;

    /// <summary>int 2..9, default 0: coins paid for one served product made from this template.</summary>
    public static string ProductValue(string templateName) => templateName + CloneSuffix + CoinSuffix;

    /// <summary>The same product value key, from the name a copy of the template carries ("...(Clone)").</summary>
    public static string ProductValueOfInstance(string instanceName) => instanceName + CoinSuffix;

    // Item level keys (default 1 for items owned from the start, 0 for the others).

    /// <summary>int, default 1: burger stoves in use.</summary>
    public const string BurgerFryerLevel = ItemNames.BurgerFryer + LevelSuffix;
    /// <summary>int, default 1: cola glasses in use.</summary>
    public const string ColaMachineLevel = ItemNames.ColaMachine + LevelSuffix;
    /// <summary>int, default 0: sausage plates in use.</summary>
    public const string HotDogFryerLevel = ItemNames.HotDogFryer + LevelSuffix;
    /// <summary>int, default 1: coke value and look.</summary>
    public const string BurgerGlassLevel = ItemNames.BurgerGlass + LevelSuffix;
    /// <summary>int, default 1: kebab value and look.</summary>
    public const string KebabLevel = ItemNames.Kebab + LevelSuffix;
    /// <summary>int, default 0: sausage value and look.</summary>
    public const string SausageLevel = ItemNames.Sausage + LevelSuffix;
    /// <summary>int, default 1: burger value and look.</summary>
    public const string BurgerBunLevel = ItemNames.BurgerBun + LevelSuffix;
    /// <summary>int, default 0: cheese burger value and look.</summary>
    public const string CheeseLevel = ItemNames.Cheese + LevelSuffix;
    /// <summary>int, default 0: hot dog value and look.</summary>
    public const string HotDogBunLevel = ItemNames.HotDogBun + LevelSuffix;
    /// <summary>int, default 1: burger plates in use.</summary>
    public const string BurgerPlateLevel = ItemNames.BurgerPlate + LevelSuffix;
    /// <summary>int, default 0: hot dog plates in use.</summary>
    public const string HotDogPlateLevel = ItemNames.HotDogPlate + LevelSuffix;
    /// <summary>int, default 0: tomato burger value and look.</summary>
    public const string TomatoLevel = ItemNames.Tomato + LevelSuffix;
    /// <summary>int, default 0: ketchup hot dog value and look.</summary>
    public const string KetchupLevel = ItemNames.Ketchup + LevelSuffix;
    /// <summary>int, default 1: the cola machine's look.</summary>
    public const string ColaMachineLookLevel = ItemNames.ColaMachineLook + LevelSuffix;

    /// <summary>int, default 0: strawberry bowl.</summary>
    public const string StrawBowlLevel = ItemNames.StrawBowl + LevelSuffix;
    /// <summary>int, default 0: strawberry sprinkles.</summary>
    public const string StrawSprinkLevel = ItemNames.StrawSprink + LevelSuffix;
    /// <summary>int, default 0: donut trays in use (level 0 behaves as 1).</summary>
    public const string DonutTrayLevel = ItemNames.DonutTray + LevelSuffix;
    /// <summary>int, default 0: shake machine.</summary>
    public const string JuicerMachineLevel = ItemNames.JuicerMachine + LevelSuffix;
    /// <summary>int, default 1: donut fryers in use.</summary>
    public const string DonutFryerLevel = ItemNames.DonutFryer + LevelSuffix;
    /// <summary>int, default 1: plain donut value and look.</summary>
    public const string DonutLevel = ItemNames.Donut + LevelSuffix;
    /// <summary>int, default 0: shake glasses in use.</summary>
    public const string DonutGlassLevel = ItemNames.DonutGlass + LevelSuffix;
    /// <summary>int, default 0: chocolate bowl.</summary>
    public const string ChocoBowlLevel = ItemNames.ChocoBowl + LevelSuffix;
    /// <summary>int, default 0: chocolate sprinkles.</summary>
    public const string ChocoSprinkLevel = ItemNames.ChocoSprink + LevelSuffix;

    /// <summary>int, default 1: sauce.</summary>
    public const string SauceLevel = ItemNames.Sauce + LevelSuffix;
    /// <summary>int, default 1: pizza cheese.</summary>
    public const string PizzaCheeseLevel = ItemNames.PizzaCheese + LevelSuffix;
    /// <summary>int, default 0: chicken topping.</summary>
    public const string ChickenLevel = ItemNames.Chicken + LevelSuffix;
    /// <summary>int, default 0: pizza sausage topping.</summary>
    public const string PizzaSausageLevel = ItemNames.PizzaSausage + LevelSuffix;
    /// <summary>int, default 0: prawn topping.</summary>
    public const string PrownsLevel = ItemNames.Prowns + LevelSuffix;
    /// <summary>int, default 0: meat topping.</summary>
    public const string MeatLevel = ItemNames.Meat + LevelSuffix;
    /// <summary>int, default 0: vegetable toppings (values of all topping combinations).</summary>
    public const string VegesLevel = ItemNames.Veges + LevelSuffix;
    /// <summary>int, only written (1, together with the vegetables).</summary>
    public const string OlivesLevel = ItemNames.Olives + LevelSuffix;
    /// <summary>int, only written (1, together with the vegetables).</summary>
    public const string MushroomsLevel = ItemNames.Mushrooms + LevelSuffix;
    /// <summary>int, default 1: the pizza pan (read, no effect).</summary>
    public const string PanLevel = ItemNames.Pan + LevelSuffix;
    /// <summary>int, default 1: ovens in use.</summary>
    public const string OvenLevel = ItemNames.Oven + LevelSuffix;
    /// <summary>int, default 1: soft drink dispenser look and cup places.</summary>
    public const string DispenserLevel = ItemNames.Dispenser + LevelSuffix;
    /// <summary>int, default 1: soft drink values.</summary>
    public const string SoftDrinkLevel = ItemNames.SoftDrink + LevelSuffix;

    // Machine times, float seconds, default 7; rewritten on every shop start.

    /// <summary>float, default 7: sausage cooking time (7, 5, 3; 0 under quick-cook).</summary>
    public const string HotDogTime = "HotDogTime";
    /// <summary>float, default 7: kebab cooking time (7, 5, 3; 0 under quick-cook).</summary>
    public const string KebabTime = "KebabTime";
    /// <summary>float, default 7: donut frying time (7, 5, 3; 0 under quick-cook).</summary>
    public const string DonutTime = "DonutTime";
    /// <summary>float, default 7: pizza baking time (7, 5, 3; 0 under quick-cook).</summary>
    public const string OvenTime = "OvenTime";
    /// <summary>float, default 7: cola filling time (7, 5, 3).</summary>
    public const string ColaTime = "ColaTime";
    /// <summary>float, default 7: soft drink filling time (7, 5, 3).</summary>
    public const string SoftDrinkTime = "SoftDrinkTime";
    /// <summary>float, default 7: shake time (7, 5, 3).</summary>
    public const string ShakeTime = "ShakeTime";

    /// <summary>The default every machine time is read with.</summary>
    public const float MachineTimeDefault = 7f;
}
