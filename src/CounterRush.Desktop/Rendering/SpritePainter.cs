/*
 * Rasterises the engine's vector drawings on the CPU through a Skia canvas. The entry points
 * differ in who owns the pixels and in whether alpha is premultiplied, but they share one route:
 * Draw maps the drawing's coordinates onto a target rectangle and draws the shapes in list order,
 * later ones over earlier ones. Each shape becomes a path plus a box, and the box anchors both its
 * rotation and its gradient. No state is kept between calls, which SpriteTextures relies on when
 * it paints pictures in parallel.
 */
using CounterRush.Engine;
using SkiaSharp;

namespace CounterRush.Desktop.Rendering;

/// <summary>Paints the engine's vector drawings into bitmaps with SkiaSharp (anti-aliased, once per texture).</summary>
public static class SpritePainter
{
    /// <summary>Paints the whole drawing stretched over a new premultiplied RGBA bitmap of the given pixel size.</summary>
    public static SKBitmap Paint(VectorDrawing d, int pixelWidth, int pixelHeight)
    {
        ArgumentNullException.ThrowIfNull(d);
        // A size of zero or less becomes one pixel, so there is always a bitmap to draw on; the
        // caller disposes it.
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, d, new SKRect(0, 0, bmp.Width, bmp.Height));
        canvas.Flush();
        return bmp;
    }

    /// <summary>
    /// Paints the whole drawing, premultiplied RGBA, straight into <paramref name="pixels"/> (w x h x 4 bytes that the
    /// caller owns), so big pictures need no second copy.
    /// </summary>
    public static void PaintInto(VectorDrawing d, int pixelWidth, int pixelHeight, IntPtr pixels)
    {
        ArgumentNullException.ThrowIfNull(d);
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bmp = new SKBitmap();
        // The bitmap wraps the caller's memory instead of allocating, with rows packed at width x
        // 4 bytes, so that memory must stay allocated until this method returns.
        if (!bmp.InstallPixels(info, pixels, info.RowBytes)) throw new InvalidOperationException($"Cannot paint into a {pixelWidth}x{pixelHeight} picture.");
        using var canvas = new SKCanvas(bmp);
        // Shapes blend over what is already there, and SpriteTextures passes freshly allocated
        // memory with undefined contents, so it has to be cleared first.
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, d, new SKRect(0, 0, pixelWidth, pixelHeight));
        canvas.Flush();
    }

    /// <summary>Paints the drawing and returns straight (unpremultiplied) RGBA8888 bytes, row by row from the top.</summary>
    public static byte[] PaintRgba(VectorDrawing d, int pixelWidth, int pixelHeight)
    {
        using var bmp = Paint(d, pixelWidth, pixelHeight);
        var premul = bmp.GetPixelSpan();
        var bytes = new byte[premul.Length];
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int alpha = premul[i + 3];
            // Fully transparent pixels stay all zero, which also avoids dividing by zero below.
            if (alpha == 0) continue;
            bytes[i + 3] = (byte)alpha;
            // Undoes the premultiplication; adding half of alpha rounds to nearest. With alpha 128
            // a stored 64 gives (16320 + 64) / 128 = 128.
            for (int c = 0; c < 3; c++)
                bytes[i + c] = (byte)Math.Min(255, (premul[i + c] * 255 + alpha / 2) / alpha);
        }
        return bytes;
    }

    /// <summary>Draws the drawing into <paramref name="dest"/> on an existing canvas (stretched to fill it).</summary>
    public static void Draw(SKCanvas canvas, VectorDrawing d, SKRect dest)
    {
        // A drawing without area shows nothing, and its size is a divisor below.
        if (d.Width <= 0 || d.Height <= 0) return;
        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        // The axes scale independently: a 100x50 drawing in a 200x200 target is stretched 2 times
        // across and 4 times down, stroke widths included.
        canvas.Scale(dest.Width / d.Width, dest.Height / d.Height);
        foreach (var shape in d.Shapes)
            DrawShape(canvas, shape);
        canvas.Restore();
    }

    private static void DrawShape(SKCanvas canvas, Shape s)
    {
        using var path = BuildPath(s);
        if (path is null) return;
        var bounds = ShapeBounds(s, path);

        // Saved and restored per shape, so one shape's rotation does not carry over to the next.
        canvas.Save();
        if (s.Rotation != 0)
            canvas.RotateDegrees(s.Rotation, bounds.MidX, bounds.MidY);

        // Lines and arcs are never filled; without a stroke colour they are stroked in the fill's
        // first colour, even if that fill is a gradient.
        bool strokeOnly = s.Kind is ShapeKind.Line or ShapeKind.Arc;
        if (s.Fill is { } fill && !strokeOnly)
        {
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            ApplyPaint(p, fill, bounds, s);
            canvas.DrawPath(path, p);
        }

        var strokeColor = s.Stroke ?? (strokeOnly ? s.Fill?.Color : null);
        if (strokeColor is { } sc && s.StrokeWidth > 0)
        {
            using var p = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = s.StrokeWidth,
                StrokeJoin = s.RoundJoin ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
                StrokeCap = s.RoundJoin ? SKStrokeCap.Round : SKStrokeCap.Butt,
                Color = ToSk(sc),
            };
            canvas.DrawPath(path, p);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Builds the outline in the drawing's own coordinates; null for an unknown kind makes the
    /// caller skip the shape.
    /// </summary>
    private static SKPath? BuildPath(Shape s)
    {
        using var b = new SKPathBuilder();
        switch (s.Kind)
        {
            case ShapeKind.Rect:
                b.AddRect(SKRect.Create(s.X, s.Y, s.W, s.H), SKPathDirection.Clockwise);
                break;
            case ShapeKind.RoundRect:
                // Corners are limited to half the shorter side: 40x10 with radius 8 gets 5. Abs
                // and Standardized let negative sizes work.
                var r = Math.Min(s.Radius, Math.Min(Math.Abs(s.W), Math.Abs(s.H)) / 2f);
                b.AddRoundRect(SKRect.Create(s.X, s.Y, s.W, s.H).Standardized, r, r, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Circle:
                b.AddCircle(s.X, s.Y, s.Radius, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Ellipse:
                b.AddOval(SKRect.Create(s.X, s.Y, s.W, s.H).Standardized, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Ring:
                // Both circles run the same way, so the default winding rule would fill the hole;
                // even-odd leaves it open.
                b.FillType = SKPathFillType.EvenOdd;
                b.AddCircle(s.X, s.Y, s.Radius, SKPathDirection.Clockwise);
                b.AddCircle(s.X, s.Y, s.Inner, SKPathDirection.Clockwise);
                break;
            case ShapeKind.Polygon:
            case ShapeKind.Path:
                AddOps(b, s.Path);
                break;
            case ShapeKind.Line:
                b.MoveTo(s.X, s.Y);
                // W and H are the offset from the start to the end point, and may be negative.
                b.LineTo(s.X + s.W, s.Y + s.H);
                break;
            case ShapeKind.Arc:
                b.AddArc(new SKRect(s.X - s.Radius, s.Y - s.Radius, s.X + s.Radius, s.Y + s.Radius), s.StartAngle, s.Sweep);
                break;
            default:
                return null;
        }
        return b.Detach();
    }

    /// <summary>
    /// X and Y are each step's end point, X1/Y1 and X2/Y2 its control points.
    /// </summary>
    private static void AddOps(SKPathBuilder b, PathOp[] ops)
    {
        foreach (var op in ops)
        {
            switch (op.Kind)
            {
                case PathOpKind.Move: b.MoveTo(op.X, op.Y); break;
                case PathOpKind.Line: b.LineTo(op.X, op.Y); break;
                case PathOpKind.Quad: b.QuadTo(op.X1, op.Y1, op.X, op.Y); break;
                case PathOpKind.Cubic: b.CubicTo(op.X1, op.Y1, op.X2, op.Y2, op.X, op.Y); break;
                case PathOpKind.Close: b.Close(); break;
            }
        }
    }

    // The box that rotation turns about and gradients span: the shape's own geometry, not its stroke.
    private static SKRect ShapeBounds(Shape s, SKPath path) => s.Kind switch
    {
        ShapeKind.Circle or ShapeKind.Ring or ShapeKind.Arc => new SKRect(s.X - s.Radius, s.Y - s.Radius, s.X + s.Radius, s.Y + s.Radius),
        ShapeKind.Rect or ShapeKind.RoundRect or ShapeKind.Ellipse => SKRect.Create(s.X, s.Y, s.W, s.H).Standardized,
        _ => path.TightBounds,
    };

    private static void ApplyPaint(SKPaint p, Paint fill, SKRect b, Shape s)
    {
        // A gradient lacking its second colour is painted plain.
        if (fill.Gradient == GradientKind.None || fill.To is null)
        {
            p.Color = ToSk(fill.Color);
            return;
        }
        var colors = new[] { ToSk(fill.Color), ToSk(fill.To.Value) };
        if (fill.Gradient == GradientKind.Radial)
        {
            // Other shapes use half their longer side, so a 100x40 box gets 50 and its corners,
            // lying further out, take the end colour. The tiny minimum keeps the radius positive
            // for shapes without size.
            float radius = s.Kind is ShapeKind.Circle or ShapeKind.Ring ? s.Radius : Math.Max(b.Width, b.Height) / 2f;
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX, b.MidY), Math.Max(radius, 0.0001f), colors, SKShaderTileMode.Clamp);
            return;
        }
        double a = fill.Angle * Math.PI / 180.0;
        float dx = (float)Math.Cos(a), dy = (float)Math.Sin(a);
        // Half the box's extent along the gradient's direction, so the end colours fall on its
        // outermost edges or corners. A 100x40 box gives 50 at 0 degrees, 20 at 90 (downwards, as
        // y grows down) and about 49.5 at 45.
        float reach = Math.Abs(dx) * b.Width / 2f + Math.Abs(dy) * b.Height / 2f;
        var from = new SKPoint(b.MidX - dx * reach, b.MidY - dy * reach);
        var to = new SKPoint(b.MidX + dx * reach, b.MidY + dy * reach);
        p.Shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }

    internal static SKColor ToSk(Color c)
    {
        // Channels outside 0 to 1 are clamped. Alpha stays unmultiplied here, since Skia
        // premultiplies when it draws.
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new SKColor(B(c.R), B(c.G), B(c.B), B(c.A));
    }
}
