namespace CounterRush.Engine.Drawing;

/// <summary>
/// A named picture: a vector drawing shown at a size in world units, anchored at a pivot (0..1, (0.5, 0.5) = centre,
/// y up: (0.5, 0) = bottom centre). The backend caches one texture per sprite instance. A sprite may be given the way
/// to draw its picture instead of the picture: it is drawn the first time it is asked for (when the sprite is painted).
/// </summary>
public sealed class Sprite
{
    private VectorDrawing? _drawing;
    private readonly Func<VectorDrawing>? _draw;

    public Sprite(string name, VectorDrawing drawing, float width, float height, Vector2? pivot = null)
        : this(name, width, height, pivot) => _drawing = drawing;

    /// <summary>A sprite whose drawing is made by <paramref name="draw"/> when first asked for (on any thread).</summary>
    public Sprite(string name, Func<VectorDrawing> draw, float width, float height, Vector2? pivot = null)
        : this(name, width, height, pivot) => _draw = draw;

    private Sprite(string name, float width, float height, Vector2? pivot)
    {
        Name = name;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }

    /// <summary>The picture (drawn now if it was left to be drawn when needed).</summary>
    public VectorDrawing Drawing => _drawing ?? LazyInitializer.EnsureInitialized(ref _drawing, _draw!);
    /// <summary>Width in world units.</summary>
    public float Width { get; }
    /// <summary>Height in world units.</summary>
    public float Height { get; }
    public Vector2 Pivot { get; }

    /// <summary>A sprite whose world height is <paramref name="height"/> and whose width keeps the drawing's aspect.</summary>
    public static Sprite FromHeight(string name, VectorDrawing d, float height, Vector2? pivot = null)
        => new(name, d, height * d.Width / d.Height, height, pivot);

    public override string ToString() => Name;
}
