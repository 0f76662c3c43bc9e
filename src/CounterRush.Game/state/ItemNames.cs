namespace CounterRush.Game.State;

/// <summary>
/// Kitchen item names: a two-digit number and the item. They name the upgrade cards and ingredient
/// stations in the scenes, and the saved keys are built from them, so renaming one loses saves.
/// </summary>
public static class ItemNames
{
    // Burger shop.
    public const string BurgerFryer = "01_BurgerFryer";
    public const string ColaMachine = "01_ColaMachine";
    public const string HotDogFryer = "01_HotDogFryer";
    public const string BurgerGlass = "02_Glass";
    public const string Kebab = "02_Kebab";
    public const string Sausage = "02_Sausage";
    public const string BurgerBun = "03_BurgerBun";
    public const string Cheese = "03_Cheese";
    public const string HotDogBun = "03_HotDogBun";
    public const string BurgerPlate = "04_BurgerPlate";
    public const string HotDogPlate = "04_HotDogPlate";
    public const string Tomato = "04_Tomato";
    public const string Ketchup = "05_Ketchup";

    /// <summary>The cola machine's look, separate from its slot count.</summary>
    public const string ColaMachineLook = "10_ColaMachine";

    // Donut shop.
    public const string StrawBowl = "01_StrawBowl";
    public const string StrawSprink = "02_StrawSprink";
    public const string DonutTray = "03_DonutTray";
    public const string JuicerMachine = "04_JuicerMachine";
    public const string DonutFryer = "05_DonutFryer";
    public const string Donut = "06_Donut";
    public const string DonutGlass = "07_Glass";
    public const string ChocoBowl = "08_ChocoBowl";
    public const string ChocoSprink = "09_ChocoSprink";

    // Pizza shop.
    public const string Sauce = "01_Sauce";
    public const string PizzaCheese = "02_PCheese";
    public const string Chicken = "03_Chicken";
    public const string PizzaSausage = "04_PSausage";
    public const string Prowns = "05_Prowns";
    public const string Meat = "06_Meat";
    public const string Veges = "07_Veges";
    public const string Olives = "07_Olives";
    public const string Mushrooms = "07_Mushrooms";
    public const string Pan = "08_Pan";
    public const string Oven = "09_Oven";
    public const string Dispenser = "10_Dispenser";
    public const string SoftDrink = "11_SoftDrink";
}
