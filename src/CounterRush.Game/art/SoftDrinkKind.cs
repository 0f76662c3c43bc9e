namespace CounterRush.Game.Art;

/// <summary>The three soft drinks of the pizza shop.</summary>
public enum SoftDrinkKind { Cola, Orange, Lemonade }
