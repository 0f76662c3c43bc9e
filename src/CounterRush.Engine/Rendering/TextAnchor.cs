namespace CounterRush.Engine.Rendering;

/// <summary>Where text sits relative to its position.</summary>
public enum TextAnchor { Center, Left, Right }
