using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Paints the house style onto one drawing: each body gets its one shade (a darker lower crescent), its one highlight
/// and the warm outline, whatever its outline is. The outline width is fixed per drawing (about 3% of its height) so
/// every piece of one sprite carries the same line.
/// </summary>
internal sealed class FoodPen
{
    private static readonly Color Gloss = Color.White.WithAlpha(0.5f);

    public FoodPen(float width, float height, float? outline = null)
    {
        D = new VectorDrawing(width, height);
        O = outline ?? height * 0.03f;
    }

    public VectorDrawing D { get; }

    /// <summary>Outline width in drawing units.</summary>
    public float O { get; }

    public static Color Ink => CartoonKit.Ink;

    public FoodPen Fill(PathOp[] p, Paint fill)
    {
        D.Add(new Shape { Kind = ShapeKind.Path, Path = p, Fill = fill });
        return this;
    }

    /// <summary>Only the outline of a piece (drawn last so it sits on top of shade and gloss).</summary>
    public FoodPen Line(PathOp[] p, float? width = null) => Stroke(p, Ink, width ?? O);

    public FoodPen Stroke(PathOp[] p, Color c, float width)
    {
        D.Add(new Shape { Kind = ShapeKind.Path, Path = p, Stroke = c, StrokeWidth = width });
        return this;
    }

    /// <summary>Fill and outline in one go, no shade or gloss (small bits: seeds, sprinkles, flecks).</summary>
    public FoodPen Flat(PathOp[] p, Paint fill, float? outline = null)
    {
        D.Add(new Shape { Kind = ShapeKind.Path, Path = p, Fill = fill, Stroke = Ink, StrokeWidth = outline ?? O });
        return this;
    }

    /// <summary>
    /// A full cartoon body: shade colour under the whole piece, the base colour over all but its lower
    /// <paramref name="shade"/> share, an optional soft gloss near the top left, then the outline.
    /// </summary>
    public FoodPen Body(PathOp[] p, Color c, float shade = 0.16f, bool gloss = true, float? outline = null, Paint? baseFill = null)
    {
        var (x, y, w, h) = PathShapes.Bounds(p);
        Fill(p, CartoonKit.ShadeOf(c));
        Fill(PathShapes.Scale(p, 1 - shade * 0.25f, 1 - shade, x + w / 2, y), baseFill ?? c);
        if (gloss) Glint(x + w * 0.3f, y + h * 0.22f, w * 0.15f, Math.Max(h * 0.07f, O * 0.6f));
        if ((outline ?? O) > 0) Line(p, outline ?? O);
        return this;
    }

    /// <summary>The one soft highlight of a piece.</summary>
    public FoodPen Glint(float cx, float cy, float rx, float ry, float rotation = -20, float alpha = 0.5f)
    {
        D.Ellipse(cx, cy, rx, ry, alpha == 0.5f ? Gloss : Color.White.WithAlpha(alpha), rotation: rotation);
        return this;
    }

    /// <summary>A four-point twinkle: the mark of a level-3 (deluxe) look.</summary>
    public FoodPen Sparkle(float cx, float cy, float r, Color? c = null)
    {
        var col = c ?? Color.White;
        float k = r * 0.22f;
        D.Path(b => b.MoveTo(cx, cy - r).QuadTo(cx + k, cy - k, cx + r, cy).QuadTo(cx + k, cy + k, cx, cy + r)
            .QuadTo(cx - k, cy + k, cx - r, cy).QuadTo(cx - k, cy - k, cx, cy - r).Close(), col, Ink.WithAlpha(0.35f), O * 0.35f);
        return this;
    }

    /// <summary>A soft drop shadow under something standing on a surface.</summary>
    public FoodPen Shadow(float cx, float cy, float rx, float ry, float alpha = 0.18f)
    {
        D.Ellipse(cx, cy, rx, ry, Ink.WithAlpha(alpha));
        return this;
    }

    public Sprite ToSprite(string name, float worldHeight, Vector2? pivot = null)
        => Sprite.FromHeight(name, D, worldHeight, pivot);
}
