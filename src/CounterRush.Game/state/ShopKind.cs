namespace CounterRush.Game.State;

/// <summary>The three shops, in the order the player opens them.</summary>
public enum ShopKind
{
    Burger,
    Donut,
    Pizza,
}
