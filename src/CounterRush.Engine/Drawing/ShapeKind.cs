namespace CounterRush.Engine.Drawing;

/// <summary>The primitive a <see cref="Shape"/> draws.</summary>
public enum ShapeKind { Rect, RoundRect, Circle, Ellipse, Ring, Polygon, Path, Line, Arc }
