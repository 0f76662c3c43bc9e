using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Shapes as plain path steps, so any piece can be moved, scaled, turned or cut out of another before it is painted:
/// the vector contract has no group transforms, and the food art needs them all the time (tilted sausages, scattered
/// toppings, a window cut into a wall).
/// </summary>
internal static class PathShapes
{
    private const float Kappa = 0.5522848f;

    public static PathOp[] Ellipse(float cx, float cy, float rx, float ry)
    {
        float kx = rx * Kappa, ky = ry * Kappa;
        return
        [
            new(PathOpKind.Move, cx + rx, cy),
            new(PathOpKind.Cubic, cx, cy + ry, cx + rx, cy + ky, cx + kx, cy + ry),
            new(PathOpKind.Cubic, cx - rx, cy, cx - kx, cy + ry, cx - rx, cy + ky),
            new(PathOpKind.Cubic, cx, cy - ry, cx - rx, cy - ky, cx - kx, cy - ry),
            new(PathOpKind.Cubic, cx + rx, cy, cx + kx, cy - ry, cx + rx, cy - ky),
            new(PathOpKind.Close, 0, 0),
        ];
    }

    public static PathOp[] Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static PathOp[] RoundRect(float x, float y, float w, float h, float r)
    {
        r = Math.Clamp(r, 0, Math.Min(w, h) / 2);
        float k = r * (1 - Kappa);
        return
        [
            new(PathOpKind.Move, x + r, y),
            new(PathOpKind.Line, x + w - r, y),
            new(PathOpKind.Cubic, x + w, y + r, x + w - k, y, x + w, y + k),
            new(PathOpKind.Line, x + w, y + h - r),
            new(PathOpKind.Cubic, x + w - r, y + h, x + w, y + h - k, x + w - k, y + h),
            new(PathOpKind.Line, x + r, y + h),
            new(PathOpKind.Cubic, x, y + h - r, x + k, y + h, x, y + h - k),
            new(PathOpKind.Line, x, y + r),
            new(PathOpKind.Cubic, x + r, y, x, y + k, x + k, y),
            new(PathOpKind.Close, 0, 0),
        ];
    }

    /// <summary>A closed polygon through x0, y0, x1, y1, ...</summary>
    public static PathOp[] Poly(params float[] xy)
    {
        var ops = new PathOp[xy.Length / 2 + 1];
        for (int i = 0; i < xy.Length / 2; i++)
            ops[i] = new PathOp(i == 0 ? PathOpKind.Move : PathOpKind.Line, xy[i * 2], xy[i * 2 + 1]);
        ops[^1] = new PathOp(PathOpKind.Close, 0, 0);
        return ops;
    }

    /// <summary>An open polyline through x0, y0, x1, y1, ... (for strokes).</summary>
    public static PathOp[] Polyline(params float[] xy)
    {
        var ops = new PathOp[xy.Length / 2];
        for (int i = 0; i < ops.Length; i++)
            ops[i] = new PathOp(i == 0 ? PathOpKind.Move : PathOpKind.Line, xy[i * 2], xy[i * 2 + 1]);
        return ops;
    }

    /// <summary>A soft closed curve through the given points (Catmull-Rom turned into cubic steps).</summary>
    public static PathOp[] Smooth(params float[] xy) => CatmullRom(xy, closed: true);

    /// <summary>A soft open curve through the given points.</summary>
    public static PathOp[] SmoothOpen(params float[] xy) => CatmullRom(xy, closed: false);

    private static PathOp[] CatmullRom(float[] xy, bool closed)
    {
        int n = xy.Length / 2;
        var ops = new List<PathOp> { new(PathOpKind.Move, xy[0], xy[1]) };
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            int i0 = closed ? (i - 1 + n) % n : Math.Max(i - 1, 0);
            int i1 = i, i2 = (i + 1) % n;
            int i3 = closed ? (i + 2) % n : Math.Min(i + 2, n - 1);
            float c1x = xy[i1 * 2] + (xy[i2 * 2] - xy[i0 * 2]) / 6f, c1y = xy[i1 * 2 + 1] + (xy[i2 * 2 + 1] - xy[i0 * 2 + 1]) / 6f;
            float c2x = xy[i2 * 2] - (xy[i3 * 2] - xy[i1 * 2]) / 6f, c2y = xy[i2 * 2 + 1] - (xy[i3 * 2 + 1] - xy[i1 * 2 + 1]) / 6f;
            ops.Add(new PathOp(PathOpKind.Cubic, xy[i2 * 2], xy[i2 * 2 + 1], c1x, c1y, c2x, c2y));
        }
        if (closed) ops.Add(new PathOp(PathOpKind.Close, 0, 0));
        return ops.ToArray();
    }

    /// <summary>A wobbly closed blob around (cx, cy): n points whose radius swings by <paramref name="wobble"/>.</summary>
    public static PathOp[] Blob(float cx, float cy, float rx, float ry, int n, float wobble, int seed, float turn = 0)
    {
        var rng = new Random(seed);
        var xy = new float[n * 2];
        for (int i = 0; i < n; i++)
        {
            double a = (turn + 360.0 * i / n) * Math.PI / 180;
            float f = 1 + wobble * (float)(rng.NextDouble() * 2 - 1);
            xy[i * 2] = cx + rx * f * (float)Math.Cos(a);
            xy[i * 2 + 1] = cy + ry * f * (float)Math.Sin(a);
        }
        return Smooth(xy);
    }

    /// <summary>A star with n points.</summary>
    public static PathOp[] Star(float cx, float cy, float outer, float inner, int n = 5, float turn = -90)
        => Poly(CartoonKit.StarPoints(cx, cy, outer, inner, n, turn));

    /// <summary>A wavy closed ring of n bumps between radii r - amp and r + amp (glaze edges, lettuce, crusts).</summary>
    public static PathOp[] Wavy(float cx, float cy, float rx, float ry, int bumps, float amp, float turn = 0)
    {
        int n = bumps * 2;
        var xy = new float[n * 2];
        for (int i = 0; i < n; i++)
        {
            double a = (turn + 360.0 * i / n) * Math.PI / 180;
            float f = i % 2 == 0 ? 1 + amp : 1 - amp;
            xy[i * 2] = cx + rx * f * (float)Math.Cos(a);
            xy[i * 2 + 1] = cy + ry * f * (float)Math.Sin(a);
        }
        return Smooth(xy);
    }

    public static PathOp[] Map(PathOp[] p, Func<float, float, (float x, float y)> f)
    {
        var r = new PathOp[p.Length];
        for (int i = 0; i < p.Length; i++)
        {
            var o = p[i];
            if (o.Kind == PathOpKind.Close) { r[i] = o; continue; }
            var (x, y) = f(o.X, o.Y);
            var (x1, y1) = f(o.X1, o.Y1);
            var (x2, y2) = f(o.X2, o.Y2);
            r[i] = new PathOp(o.Kind, x, y, x1, y1, x2, y2);
        }
        return r;
    }

    public static PathOp[] Move(PathOp[] p, float dx, float dy) => Map(p, (x, y) => (x + dx, y + dy));

    public static PathOp[] Scale(PathOp[] p, float sx, float sy, float ox, float oy)
        => Map(p, (x, y) => (ox + (x - ox) * sx, oy + (y - oy) * sy));

    public static PathOp[] Rotate(PathOp[] p, float degrees, float ox, float oy)
    {
        double a = degrees * Math.PI / 180;
        float c = (float)Math.Cos(a), s = (float)Math.Sin(a);
        return Map(p, (x, y) => (ox + (x - ox) * c - (y - oy) * s, oy + (x - ox) * s + (y - oy) * c));
    }

    public static PathOp[] MirrorX(PathOp[] p, float axis) => Map(p, (x, y) => (2 * axis - x, y));

    /// <summary>Several closed pieces as one path; with the default winding fill a reversed piece becomes a hole.</summary>
    public static PathOp[] Join(params PathOp[][] parts) => parts.SelectMany(x => x).ToArray();

    /// <summary>The same closed piece traced the other way round, so that joined to an outer piece it cuts a hole.</summary>
    public static PathOp[] Reverse(PathOp[] p)
    {
        var pts = p.Where(o => o.Kind != PathOpKind.Close).ToArray();
        var r = new List<PathOp> { new(PathOpKind.Move, pts[^1].X, pts[^1].Y) };
        for (int i = pts.Length - 1; i >= 1; i--)
        {
            var o = pts[i];
            var prev = pts[i - 1];
            r.Add(o.Kind switch
            {
                PathOpKind.Cubic => new PathOp(PathOpKind.Cubic, prev.X, prev.Y, o.X2, o.Y2, o.X1, o.Y1),
                PathOpKind.Quad => new PathOp(PathOpKind.Quad, prev.X, prev.Y, o.X1, o.Y1),
                _ => new PathOp(PathOpKind.Line, prev.X, prev.Y),
            });
        }
        r.Add(new PathOp(PathOpKind.Close, 0, 0));
        return r.ToArray();
    }

    /// <summary>The box of the path's points (control points included, which is close enough for placing gloss).</summary>
    public static (float X, float Y, float W, float H) Bounds(PathOp[] p)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var o in p)
        {
            if (o.Kind == PathOpKind.Close) continue;
            Grow(o.X, o.Y);
            if (o.Kind is PathOpKind.Cubic or PathOpKind.Quad) Grow(o.X1, o.Y1);
            if (o.Kind == PathOpKind.Cubic) Grow(o.X2, o.Y2);
        }
        return (x0, y0, x1 - x0, y1 - y0);

        void Grow(float x, float y) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
    }
}
