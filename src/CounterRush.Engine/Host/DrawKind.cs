namespace CounterRush.Engine.Host;

/// <summary>The kind of one entry of the frame's draw list.</summary>
public enum DrawKind { Sprite, Rect, Text }
