namespace CounterRush.Game.Art;

/// <summary>How far an item on a stove, fryer or in an oven has gone.</summary>
public enum CookStage { Raw, Cooked, Burnt }
