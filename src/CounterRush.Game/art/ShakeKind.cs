namespace CounterRush.Game.Art;

/// <summary>The three shakes: plain, with fruit, with fruit and a wafer.</summary>
public enum ShakeKind { Plain, Fruit, Wafer }
