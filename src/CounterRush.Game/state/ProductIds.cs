namespace CounterRush.Game.State;

/// <summary>
/// The number every product carries (its <c>productID</c>): what a customer orders and a station makes. A pizza kind
/// is a base number plus its extras (0 to 7), so each kind spans eight numbers.
/// </summary>
public static class ProductIds
{
    public const int Burger = 1, Kebab = 2, HotDog = 3, Sausage = 4, Cola = 5;
    public const int HotDogKetchup = 6, BurgerTomato = 7, BurgerCheese = 8, BurgerFull = 9;

    public const int Donut = 10, ChocoDonut = 11, ChocoSprinkleDonut = 12, StrawDonut = 13, StrawSprinkleDonut = 14;
    public const int Shake = 15, FruitShake = 16, WaferShake = 17;

    public const int SaucedDough = 20, CheesePizza = 21;
    public const int ChickenPizza = 22, MeatPizza = 30, PrawnPizza = 38, SausagePizza = 46;
    public const int SoftCola = 54, SoftOrange = 55, SoftLemonade = 56;
}
