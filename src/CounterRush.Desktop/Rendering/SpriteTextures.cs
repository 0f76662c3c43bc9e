using CounterRush.Engine;
using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// One anti-aliased, premultiplied, mipmapped texture per sprite, painted from its vector drawing the first time the
/// sprite is drawn. A sprite shown much bigger later is painted again at the bigger size; textures not drawn for a
/// while are released, so scenes that build new sprites do not pile up memory.
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    /// <summary>The longest side a sprite texture gets.</summary>
    public const int MaxSide = 2048;

    /// <summary>The smallest long side a texture is painted at (so a pop-in from scale 0 does not repaint each frame).</summary>
    public const int MinSide = 128;

    private const long UnusedFrames = 1800;

    private readonly Dictionary<Sprite, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Sprite, Painted> _ahead = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _stale = new();
    private long _frame;
    private int _paints;

    /// <summary>Texture pixels per logical screen point (above 1 on screens taller than 1080).</summary>
    public float PaintScale { get; set; } = 1f;

    /// <summary>Textures currently held.</summary>
    public int Count => _entries.Count;

    /// <summary>Sprites painted (again) since start.</summary>
    public int Paints => _paints;

    /// <summary>The texture for a sprite shown at <paramref name="logicalSize"/> screen points, painting it if needed.</summary>
    public Texture2D Get(Sprite sprite, Vector2 logicalSize)
    {
        var (w, h) = PixelSize(sprite, logicalSize);
        if (_entries.TryGetValue(sprite, out var e))
        {
            // Repaint only for a clearly bigger view: small growth is what mipmapped filtering is for.
            var grows = Math.Max(w, h) > Math.Max(e.Texture.Width, e.Texture.Height) * 1.5f;
            if (!grows)
            {
                e.LastFrame = _frame;
                return e.Texture;
            }
            Raylib.UnloadTexture(e.Texture);
        }
        Painted? ahead;
        lock (_ahead)
        {
            if (_ahead.Remove(sprite, out ahead) && Math.Max(w, h) > Math.Max(ahead.Width, ahead.Height) * 1.5f) ahead = null;
        }
        var texture = Upload(ahead ?? PaintPixels(sprite.Drawing, w, h));
        _entries[sprite] = new Entry { Texture = texture, LastFrame = _frame };
        return texture;
    }

    /// <summary>Paints sprites (and their smaller copies) in parallel without touching the GPU (any thread); the first draw uploads them.</summary>
    public void PaintAhead(IEnumerable<(Sprite Sprite, Vector2 LogicalSize)> sprites)
    {
        var todo = new Dictionary<Sprite, (int W, int H)>(ReferenceEqualityComparer.Instance);
        foreach (var (sprite, size) in sprites)
        {
            var px = PixelSize(sprite, size);
            if (!todo.TryGetValue(sprite, out var had) || Math.Max(px.W, px.H) > Math.Max(had.W, had.H)) todo[sprite] = px;
        }
        Parallel.ForEach(todo, pair =>
        {
            var painted = PaintPixels(pair.Key.Drawing, pair.Value.W, pair.Value.H);
            lock (_ahead) _ahead[pair.Key] = painted;
        });
    }

    /// <summary>Marks the end of a frame and now and then releases textures that were not drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 600 != 0) return;
        _stale.Clear();
        foreach (var (sprite, e) in _entries)
            if (_frame - e.LastFrame > UnusedFrames) _stale.Add(sprite);
        foreach (var sprite in _stale)
        {
            Raylib.UnloadTexture(_entries[sprite].Texture);
            _entries.Remove(sprite);
        }
    }

    private (int W, int H) PixelSize(Sprite sprite, Vector2 logicalSize)
    {
        var d = sprite.Drawing;
        float w = MathF.Abs(logicalSize.X) * PaintScale, h = MathF.Abs(logicalSize.Y) * PaintScale;
        if (w < 1f || h < 1f)
        {
            // Nothing visible yet: paint at the drawing's own aspect.
            w = d.Width > 0 ? d.Width : 1f;
            h = d.Height > 0 ? d.Height : 1f;
        }
        var longSide = MathF.Max(w, h);
        var scale = longSide < MinSide ? MinSide / longSide : longSide > MaxSide ? MaxSide / longSide : 1f;
        return (Math.Max(2, (int)MathF.Ceiling(w * scale)), Math.Max(2, (int)MathF.Ceiling(h * scale)));
    }

    private Painted PaintPixels(VectorDrawing drawing, int w, int h)
    {
        Interlocked.Increment(ref _paints);
        using var bitmap = SpritePainter.Paint(drawing, w, h);
        var pixels = MipChain.Build(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, out var levels);
        return new Painted(pixels, bitmap.Width, bitmap.Height, levels);
    }

    private static Texture2D Upload(Painted p)
    {
        uint id;
        fixed (byte* pixels = p.Pixels)
            id = Rlgl.LoadTexture(pixels, p.Width, p.Height, PixelFormat.UncompressedR8G8B8A8, p.Levels);
        var texture = new Texture2D { Id = id, Width = p.Width, Height = p.Height, Mipmaps = p.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Raylib.UnloadTexture(e.Texture);
        _entries.Clear();
        lock (_ahead) _ahead.Clear();
    }

    /// <summary>A painted picture with its smaller copies, ready to upload.</summary>
    private sealed record Painted(byte[] Pixels, int Width, int Height, int Levels);

    private sealed class Entry
    {
        public Texture2D Texture;
        public long LastFrame;
    }
}
