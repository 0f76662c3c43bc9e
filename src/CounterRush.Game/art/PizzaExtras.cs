namespace CounterRush.Game.Art;

/// <summary>The extras a meat pizza may carry, in any combination.</summary>
[Flags]
public enum PizzaExtras { None = 0, Vegetables = 1, Olives = 2, Mushrooms = 4 }
