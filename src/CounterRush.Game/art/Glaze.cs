namespace CounterRush.Game.Art;

/// <summary>The two donut glazes.</summary>
public enum Glaze { Chocolate, Strawberry }
