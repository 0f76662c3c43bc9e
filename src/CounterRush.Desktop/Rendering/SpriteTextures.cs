using CounterRush.Engine;
using System.Runtime.InteropServices;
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

    // Sprites this wide (in screen points) are full-screen layers, always shown close to their painted size:
    // smaller copies would only cost memory.
    private const float NoMipsFrom = 1600f;

    // A plain one-colour drawing looks the same from a tiny texture stretched over its area.
    private const int FlatSide = 4;

    private readonly Dictionary<Sprite, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Sprite, Painted> _ahead = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _stale = new();
    private long _frame;
    private int _paints;

    /// <summary>Texture pixels per logical screen point: the window's scale (above 1 in windows taller than 1080).</summary>
    public float PaintScale { get; set; } = 1f;

    /// <summary>Textures currently held.</summary>
    public int Count => _entries.Count;

    /// <summary>Bytes of the textures held (every mip level included).</summary>
    public long Bytes
    {
        get
        {
            long total = 0;
            foreach (var e in _entries.Values) total += MipChain.PackedLength(e.Texture.Width, e.Texture.Height, Math.Max(1, e.Texture.Mipmaps));
            return total;
        }
    }

    /// <summary>Sprites painted (again) since start.</summary>
    public int Paints => _paints;

    /// <summary>True when <see cref="Get"/> would have to paint the sprite for this size.</summary>
    public bool NeedsPaint(Sprite sprite, Vector2 logicalSize)
    {
        if (!_entries.TryGetValue(sprite, out var e)) return true;
        var (w, h) = PixelSize(sprite, logicalSize);
        return Grows(w, h, e.Texture) || e.Scale < PaintScale * 0.95f;
    }

    // Repaint only for a clearly bigger view: small growth is what mipmapped filtering is for.
    private static bool Grows(int w, int h, Texture2D texture) => Math.Max(w, h) > Math.Max(texture.Width, texture.Height) * 1.5f;

    /// <summary>The texture for a sprite shown at <paramref name="logicalSize"/> screen points, painting it if needed.</summary>
    public Texture2D Get(Sprite sprite, Vector2 logicalSize) => Get(sprite, logicalSize, out _);

    /// <summary>The texture, and whether every pixel of it is fully opaque (so it may be drawn without blending).</summary>
    public Texture2D Get(Sprite sprite, Vector2 logicalSize, out bool opaque)
    {
        var (w, h) = PixelSize(sprite, logicalSize);
        if (_entries.TryGetValue(sprite, out var e))
        {
            // Pictures painted for a smaller window are painted again once it has grown.
            if (!Grows(w, h, e.Texture) && e.Scale >= PaintScale * 0.95f)
            {
                e.LastFrame = _frame;
                opaque = e.Opaque;
                return e.Texture;
            }
            Raylib.UnloadTexture(e.Texture);
        }
        // A picture being painted ahead on a worker is waited for rather than painted twice.
        if (_background is { IsCompleted: false } running) running.Wait();
        Painted? ahead;
        lock (_ahead)
        {
            if (_ahead.Remove(sprite, out ahead) && Math.Max(w, h) > Math.Max(ahead.Width, ahead.Height) * 1.5f)
            {
                ahead.Dispose();
                ahead = null;
            }
        }
        using var painted = ahead ?? PaintPixels(sprite.Drawing, w, h, NeedsMips(logicalSize));
        var texture = Upload(painted);
        _entries[sprite] = new Entry { Texture = texture, LastFrame = _frame, Opaque = painted.Opaque, Scale = PaintScale };
        opaque = painted.Opaque;
        return texture;
    }

    /// <summary>Paints sprites (and their smaller copies) in parallel without touching the GPU (any thread); the first draw uploads them.</summary>
    public void PaintAhead(IEnumerable<(Sprite Sprite, Vector2 LogicalSize)> sprites)
    {
        // What a worker is painting ahead already is not painted a second time.
        if (_background is { IsCompleted: false } running) running.Wait();
        PaintMissing(sprites);
    }

    private void PaintMissing(IEnumerable<(Sprite Sprite, Vector2 LogicalSize)> sprites)
    {
        var todo = new Dictionary<Sprite, (int W, int H, bool Mips)>(ReferenceEqualityComparer.Instance);
        foreach (var (sprite, size) in sprites)
        {
            var px = PixelSize(sprite, size);
            if (!todo.TryGetValue(sprite, out var had) || Math.Max(px.W, px.H) > Math.Max(had.W, had.H)) todo[sprite] = (px.W, px.H, NeedsMips(size));
        }
        lock (_ahead)
            foreach (var (sprite, ahead) in _ahead)
                if (todo.TryGetValue(sprite, out var px) && Math.Max(px.W, px.H) <= Math.Max(ahead.Width, ahead.Height) * 1.5f) todo.Remove(sprite);
        Parallel.ForEach(todo, pair =>
        {
            var painted = PaintPixels(pair.Key.Drawing, pair.Value.W, pair.Value.H, pair.Value.Mips);
            lock (_ahead)
            {
                if (_ahead.Remove(pair.Key, out var older)) older.Dispose();
                _ahead[pair.Key] = painted;
            }
        });
    }

    /// <summary>
    /// Paints pictures the next scene will show on a worker while the current one is on screen (see
    /// <see cref="PicturesAhead"/>); a paint that needs one of them meanwhile waits for the worker.
    /// </summary>
    public void PaintAheadInBackground(List<(Func<Sprite> Sprite, Vector2 LogicalSize)>? asked)
    {
        if (asked == null || asked.Count == 0) return;
        var previous = _background;
        _background = Task.Run(() =>
        {
            previous?.Wait();
            var sprites = new List<(Sprite, Vector2)>(asked.Count);
            foreach (var (sprite, size) in asked) sprites.Add((sprite(), size));
            PaintMissing(sprites);
        });
    }

    private Task? _background;

    /// <summary>Marks the end of a frame and now and then releases textures that were not drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 600 == 0) ReleaseNotDrawnFor(UnusedFrames);
    }

    /// <summary>Releases the textures not drawn in the last <paramref name="frames"/> frames (say, the last scene's).</summary>
    public void ReleaseNotDrawnFor(long frames)
    {
        _stale.Clear();
        foreach (var (sprite, e) in _entries)
            if (_frame - e.LastFrame > frames) _stale.Add(sprite);
        foreach (var sprite in _stale)
        {
            Raylib.UnloadTexture(_entries[sprite].Texture);
            _entries.Remove(sprite);
        }
    }

    private (int W, int H) PixelSize(Sprite sprite, Vector2 logicalSize)
    {
        var d = sprite.Drawing;
        if (IsFlat(d)) return (FlatSide, FlatSide);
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

    private static bool NeedsMips(Vector2 logicalSize) => MathF.Max(MathF.Abs(logicalSize.X), MathF.Abs(logicalSize.Y)) < NoMipsFrom;

    private Painted PaintPixels(VectorDrawing drawing, int w, int h, bool mips)
    {
        Interlocked.Increment(ref _paints);
        var levels = mips ? MipChain.Levels(w, h) : 1;
        var painted = new Painted(w, h, levels);
        try
        {
            SpritePainter.PaintInto(drawing, w, h, painted.Pixels);
            painted.Opaque = AllOpaque(painted.Span[..(w * h * 4)]);
            MipChain.BuildInPlace(painted.Span, w, h, levels);
            return painted;
        }
        catch
        {
            painted.Dispose();
            throw;
        }
    }

    /// <summary>True when every pixel of premultiplied RGBA bytes has full alpha.</summary>
    public static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        foreach (var p in pixels)
            if ((p & alpha) != alpha) return false;
        return pixels.Length > 0;
    }

    /// <summary>True for a drawing that is one plain colour over its whole area (a tiny texture shows it exactly).</summary>
    public static bool IsFlat(VectorDrawing d)
    {
        if (d.Shapes.Count != 1) return false;
        var s = d.Shapes[0];
        return s.Kind == ShapeKind.Rect && s.Rotation == 0 && s.Stroke is null && s.Fill is { Gradient: GradientKind.None }
            && s.X <= 0 && s.Y <= 0 && s.X + s.W >= d.Width && s.Y + s.H >= d.Height;
    }

    private static Texture2D Upload(Painted p)
    {
        var id = Rlgl.LoadTexture((void*)p.Pixels, p.Width, p.Height, PixelFormat.UncompressedR8G8B8A8, p.Levels);
        var texture = new Texture2D { Id = id, Width = p.Width, Height = p.Height, Mipmaps = p.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, p.Levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        _background?.Wait();
        foreach (var e in _entries.Values) Raylib.UnloadTexture(e.Texture);
        _entries.Clear();
        lock (_ahead)
        {
            foreach (var p in _ahead.Values) p.Dispose();
            _ahead.Clear();
        }
    }

    /// <summary>
    /// A painted picture with its smaller copies, ready to upload. Its bytes live outside the managed heap and are
    /// freed as soon as the GPU has its copy, so megabytes of pixels never wait for a full garbage collection.
    /// </summary>
    private sealed class Painted : IDisposable
    {
        private readonly long _length;

        public Painted(int width, int height, int levels)
        {
            Width = width;
            Height = height;
            Levels = levels;
            _length = MipChain.PackedLength(width, height, levels);
            Pixels = (IntPtr)NativeMemory.Alloc((nuint)_length);
        }

        public int Width { get; }
        public int Height { get; }
        public int Levels { get; }
        public bool Opaque { get; set; }
        public IntPtr Pixels { get; private set; }
        public Span<byte> Span => new((void*)Pixels, checked((int)_length));

        public void Dispose()
        {
            if (Pixels == IntPtr.Zero) return;
            NativeMemory.Free((void*)Pixels);
            Pixels = IntPtr.Zero;
        }
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public long LastFrame;
        public bool Opaque;
        public float Scale;
    }
}
