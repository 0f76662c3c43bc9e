namespace CounterRush.Engine.Drawing;

/// <summary>
/// One primitive of a vector drawing, in drawing units with y pointing down.
/// Rect/RoundRect/Ellipse use X,Y as the top-left corner and W,H as the size; Circle and Ring use X,Y as the centre
/// and Radius (Ring: Inner is the hole's radius); Arc is a stroked circle arc from StartAngle sweeping Sweep degrees.
/// </summary>
public sealed class Shape
{
    public ShapeKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float W { get; init; }
    public float H { get; init; }
    public float Radius { get; init; }
    public float Inner { get; init; }
    public float StartAngle { get; init; }
    public float Sweep { get; init; }
    /// <summary>Rotation in degrees about the shape's own centre.</summary>
    public float Rotation { get; init; }
    public PathOp[] Path { get; init; } = Array.Empty<PathOp>();
    public Paint? Fill { get; init; }
    public Color? Stroke { get; init; }
    public float StrokeWidth { get; init; }
    /// <summary>Round joins and caps for strokes (true) or mitred ones.</summary>
    public bool RoundJoin { get; init; } = true;
}
