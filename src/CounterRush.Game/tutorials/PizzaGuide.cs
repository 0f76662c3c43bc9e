using CounterRush.Engine;

namespace CounterRush.Game.Tutorials;

/// <summary>Where the pizza tutorial's guide stands at each step: beside the speech card, on the side of what it talks about.</summary>
public static class PizzaGuide
{
    public static readonly Vector2 Sauce = new(-3.2f, 0.15f);
    public static readonly Vector2 Pan = new(5.75f, 0.15f);
    public static readonly Vector2 Oven = new(-3.2f, 0.15f);
    public static readonly Vector2 Chicken = new(-3.2f, 0.15f);
    public static readonly Vector2 Sausage = new(-3.2f, 0.15f);
    public static readonly Vector2 Prawns = new(-3.2f, 0.15f);
    public static readonly Vector2 Meat = new(5.75f, 0.15f);
    public static readonly Vector2 Veges = new(5.75f, 0.15f);
}
