using CounterRush.Engine;

namespace CounterRush.Game.Tutorials;

/// <summary>
/// Where the pizza tutorial's guide stands at each step: at the tail of the speech card, in the gap between the second
/// and third seats, where it covers no customer, order bubble or patience bar.
/// </summary>
public static class PizzaGuide
{
    private static readonly Vector2 BesideCard = new(3.9f, 0.68f);

    public static readonly Vector2 Sauce = BesideCard;
    public static readonly Vector2 Pan = BesideCard;
    public static readonly Vector2 Oven = BesideCard;
    public static readonly Vector2 Chicken = BesideCard;
    public static readonly Vector2 Sausage = BesideCard;
    public static readonly Vector2 Prawns = BesideCard;
    public static readonly Vector2 Meat = BesideCard;
    public static readonly Vector2 Veges = BesideCard;
}
