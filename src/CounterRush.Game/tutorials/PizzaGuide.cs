using CounterRush.Engine;

namespace CounterRush.Game.Tutorials;

/// <summary>Where the pizza tutorial's guide stands at each step, beside what it points at in the pizza kitchen.</summary>
public static class PizzaGuide
{
    public static readonly Vector2 Sauce = new(-3.89f, -3.7f);
    public static readonly Vector2 Pan = new(6f, -0.8f);
    public static readonly Vector2 Oven = new(0.6f, 0.4f);
    public static readonly Vector2 Chicken = new(-1.29f, 0.1f);
    public static readonly Vector2 Sausage = new(-1.75f, 0.75f);
    public static readonly Vector2 Prawns = new(0.42f, -0.59f);
    public static readonly Vector2 Meat = new(-1.37f, -0.28f);
    public static readonly Vector2 Veges = new(3.28f, -2.76f);
}
