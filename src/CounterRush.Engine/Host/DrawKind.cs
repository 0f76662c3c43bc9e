namespace CounterRush.Engine;

/// <summary>The kind of one entry of the frame's draw list.</summary>
public enum DrawKind { Sprite, Rect, Text }
