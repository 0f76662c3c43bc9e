namespace CounterRush.Game.Art;

/// <summary>What an oven shows: empty, a baked pizza kept warm, or a burnt one.</summary>
public enum OvenStatus { Empty, Cooking, Burn }
