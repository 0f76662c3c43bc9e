namespace CounterRush.Engine;

/// <summary>Where text sits relative to its position.</summary>
public enum TextAnchor { Center, Left, Right }
