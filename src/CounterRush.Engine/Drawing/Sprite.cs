namespace CounterRush.Engine.Drawing;

/// <summary>
/// A named picture: a vector drawing shown at a size in world units, anchored at a pivot (0..1, (0.5, 0.5) = centre,
/// y up: (0.5, 0) = bottom centre). The backend caches one texture per sprite instance.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, VectorDrawing drawing, float width, float height, Vector2? pivot = null)
    {
        Name = name;
        Drawing = drawing;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public VectorDrawing Drawing { get; }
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
