using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The upgrade cards of each shop. Prices grow with the coins that shop's levels pay; an item bought with the shop
/// opens when the player reaches it (0: from the start), and items the levels hand out later open at that level.
/// Coin items start at their product's first value (3 or 5) and gain 2 per level; machines start at 7 s and one
/// slot (ovens, fryers and trays: two) and gain one slot and lose 2 s per level.
/// </summary>
public static class UpgradeCatalogue
{
    public readonly record struct Card(string Item, string Title, int Price, int UnlockAt, string Type, int Coins, int Dishes, int Time);

    private static Card Coins(string item, string title, int price, int unlockAt, int coins = 3) => new(item, title, price, unlockAt, "C", coins, 0, 0);
    private static Card Machine(string item, string title, int price, int unlockAt, int slots = 1) => new(item, title, price, unlockAt, "TnD", 0, slots, 7);
    private static Card Slots(string item, string title, int price, int unlockAt, int slots = 1) => new(item, title, price, unlockAt, "D", 0, slots, 0);

    public static readonly Card[] Burger =
    [
        Machine(ItemNames.BurgerFryer, "Burger Grill", 250, 0),
        Slots(ItemNames.BurgerPlate, "Burger Plates", 200, 0),
        Coins(ItemNames.BurgerBun, "Burger", 150, 0),
        Coins(ItemNames.Kebab, "Kebab", 200, 0, 5),
        Machine(ItemNames.ColaMachine, "Cola Machine", 300, 0),
        Coins(ItemNames.BurgerGlass, "Cola Glass", 200, 0, 5),
        // Priced with the first machines: hot dogs are a third of the products from level 4 and half from level 11,
        // and one 7 s grill holds them up.
        Machine(ItemNames.HotDogFryer, "Sausage Grill", 250, 4),
        Slots(ItemNames.HotDogPlate, "Hot Dog Plates", 250, 4),
        Coins(ItemNames.HotDogBun, "Hot Dog", 200, 4),
        Coins(ItemNames.Sausage, "Sausage", 250, 4, 5),
        Coins(ItemNames.Ketchup, "Ketchup", 400, 11),
        Coins(ItemNames.Tomato, "Tomato", 500, 17),
        Coins(ItemNames.Cheese, "Cheese", 600, 23),
    ];

    public static readonly Card[] Donut =
    [
        Coins(ItemNames.Donut, "Donut", 300, 0),
        Machine(ItemNames.DonutFryer, "Donut Fryer", 400, 0, 2),
        Slots(ItemNames.DonutTray, "Donut Trays", 350, 0, 2),
        Coins(ItemNames.ChocoBowl, "Chocolate Glaze", 400, 4),
        Coins(ItemNames.ChocoSprink, "Choco Sprinkles", 600, 12),
        Coins(ItemNames.StrawBowl, "Strawberry Glaze", 800, 24),
        Coins(ItemNames.StrawSprink, "Berry Sprinkles", 1000, 35),
        Machine(ItemNames.DonutGlass, "Shake Glasses", 1200, 45),
        Coins(ItemNames.JuicerMachine, "Shake Machine", 1200, 45),
    ];

    public static readonly Card[] Pizza =
    [
        Coins(ItemNames.Sauce, "Tomato Sauce", 300, 0),
        Coins(ItemNames.PizzaCheese, "Pizza Cheese", 300, 0),
        Machine(ItemNames.Oven, "Pizza Oven", 500, 0, 2),
        Machine(ItemNames.Dispenser, "Drink Dispenser", 400, 0),
        Coins(ItemNames.SoftDrink, "Soft Drinks", 350, 0),
        Coins(ItemNames.Chicken, "Chicken", 450, 6),
        Coins(ItemNames.PizzaSausage, "Sausage", 700, 15),
        Coins(ItemNames.Prowns, "Prawns", 900, 22),
        Coins(ItemNames.Meat, "Meat", 1100, 31),
        Coins(ItemNames.Veges, "Vegetables", 1300, 39),
    ];

    public static Card[] For(ShopKind shop) => shop switch { ShopKind.Donut => Donut, ShopKind.Pizza => Pizza, _ => Burger };
}
