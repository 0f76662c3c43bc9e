/*
 * Records path steps in call order, each method returning the same builder for chaining;
 * VectorDrawing.Path passes a new builder to its callback, then stores the ToArray copy in a
 * shape.
 */
namespace CounterRush.Engine.Drawing;

/// <summary>Collects the steps of a vector path.</summary>
public sealed class PathBuilder
{
    private readonly List<PathOp> _ops = new();

    public PathBuilder MoveTo(float x, float y) { _ops.Add(new PathOp(PathOpKind.Move, x, y)); return this; }
    public PathBuilder LineTo(float x, float y) { _ops.Add(new PathOp(PathOpKind.Line, x, y)); return this; }
    /// <summary>
    /// PathOp takes the end point first, so the control point moves behind it into X1, Y1.
    /// </summary>
    public PathBuilder QuadTo(float cx, float cy, float x, float y) { _ops.Add(new PathOp(PathOpKind.Quad, x, y, cx, cy)); return this; }
    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) { _ops.Add(new PathOp(PathOpKind.Cubic, x, y, c1x, c1y, c2x, c2y)); return this; }
    public PathBuilder Close() { _ops.Add(new PathOp(PathOpKind.Close, 0, 0)); return this; }

    /// <summary>The collected steps.</summary>
    public PathOp[] ToArray() => _ops.ToArray();
}
