namespace CounterRush.Engine.Drawing;

/// <summary>
/// A resolution-free picture made of filled and stroked shapes on a canvas of Width x Height drawing units (y down).
/// The desktop backend paints it once into a texture; the engine only keeps the data.
/// </summary>
public sealed class VectorDrawing
{
    private readonly List<Shape> _shapes = new();

    public VectorDrawing(float width, float height)
    {
        Width = width;
        Height = height;
    }

    public float Width { get; }
    public float Height { get; }
    public IReadOnlyList<Shape> Shapes => _shapes;

    /// <summary>Adds any prepared shape.</summary>
    public VectorDrawing Add(Shape s) { _shapes.Add(s); return this; }

    /// <summary>Appends all shapes of another drawing, moved by (dx, dy) and scaled by s about the origin.</summary>
    public VectorDrawing Append(VectorDrawing other, float dx = 0, float dy = 0, float s = 1)
    {
        foreach (var sh in other.Shapes)
        {
            _shapes.Add(new Shape
            {
                Kind = sh.Kind, X = sh.X * s + dx, Y = sh.Y * s + dy, W = sh.W * s, H = sh.H * s, Radius = sh.Radius * s,
                Inner = sh.Inner * s, StartAngle = sh.StartAngle, Sweep = sh.Sweep, Rotation = sh.Rotation,
                Path = sh.Path.Select(p => new PathOp(p.Kind, p.X * s + dx, p.Y * s + dy, p.X1 * s + dx, p.Y1 * s + dy, p.X2 * s + dx, p.Y2 * s + dy)).ToArray(),
                Fill = sh.Fill, Stroke = sh.Stroke, StrokeWidth = sh.StrokeWidth * s, RoundJoin = sh.RoundJoin,
            });
        }
        return this;
    }

    public VectorDrawing Rect(float x, float y, float w, float h, Paint? fill, Color? stroke = null, float strokeWidth = 0, float rotation = 0)
        => Add(new Shape { Kind = ShapeKind.Rect, X = x, Y = y, W = w, H = h, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth, Rotation = rotation });

    public VectorDrawing RoundRect(float x, float y, float w, float h, float radius, Paint? fill, Color? stroke = null, float strokeWidth = 0, float rotation = 0)
        => Add(new Shape { Kind = ShapeKind.RoundRect, X = x, Y = y, W = w, H = h, Radius = radius, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth, Rotation = rotation });

    public VectorDrawing Circle(float cx, float cy, float r, Paint? fill, Color? stroke = null, float strokeWidth = 0)
        => Add(new Shape { Kind = ShapeKind.Circle, X = cx, Y = cy, Radius = r, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth });

    /// <summary>An ellipse centred on (cx, cy) with radii rx, ry.</summary>
    public VectorDrawing Ellipse(float cx, float cy, float rx, float ry, Paint? fill, Color? stroke = null, float strokeWidth = 0, float rotation = 0)
        => Add(new Shape { Kind = ShapeKind.Ellipse, X = cx - rx, Y = cy - ry, W = rx * 2, H = ry * 2, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth, Rotation = rotation });

    public VectorDrawing Ring(float cx, float cy, float outer, float inner, Paint? fill, Color? stroke = null, float strokeWidth = 0)
        => Add(new Shape { Kind = ShapeKind.Ring, X = cx, Y = cy, Radius = outer, Inner = inner, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth });

    /// <summary>A closed polygon through points given as x0, y0, x1, y1, ...</summary>
    public VectorDrawing Polygon(Paint? fill, Color? stroke, float strokeWidth, params float[] xy)
    {
        var ops = new PathOp[xy.Length / 2 + 1];
        for (int i = 0; i < xy.Length / 2; i++)
            ops[i] = new PathOp(i == 0 ? PathOpKind.Move : PathOpKind.Line, xy[i * 2], xy[i * 2 + 1]);
        ops[^1] = new PathOp(PathOpKind.Close, 0, 0);
        return Add(new Shape { Kind = ShapeKind.Polygon, Path = ops, Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth });
    }

    /// <summary>A free path built with a <see cref="PathBuilder"/>.</summary>
    public VectorDrawing Path(Action<PathBuilder> build, Paint? fill, Color? stroke = null, float strokeWidth = 0)
    {
        var b = new PathBuilder();
        build(b);
        return Add(new Shape { Kind = ShapeKind.Path, Path = b.ToArray(), Fill = fill, Stroke = stroke, StrokeWidth = strokeWidth });
    }

    /// <summary>A stroked straight line.</summary>
    public VectorDrawing Line(float x1, float y1, float x2, float y2, Color stroke, float width)
        => Add(new Shape { Kind = ShapeKind.Line, X = x1, Y = y1, W = x2 - x1, H = y2 - y1, Stroke = stroke, StrokeWidth = width });

    /// <summary>A stroked arc of a circle; angles in degrees, 0 = right, clockwise (y down).</summary>
    public VectorDrawing Arc(float cx, float cy, float r, float startAngle, float sweep, Color stroke, float width)
        => Add(new Shape { Kind = ShapeKind.Arc, X = cx, Y = cy, Radius = r, StartAngle = startAngle, Sweep = sweep, Stroke = stroke, StrokeWidth = width });
}
