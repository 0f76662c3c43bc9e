using CounterRush.Engine;
using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// The game's font at a ladder of pixel sizes, so text is drawn from an atlas near its real size (scaling a small
/// atlas up is soft). Glyphs are rasterised on the CPU (also ahead of time, on any thread) and uploaded on first use;
/// atlases are premultiplied like every other texture the renderer draws.
/// </summary>
public sealed unsafe class FontSet : IDisposable
{
    private static readonly int[] Ladder = [16, 22, 30, 40, 54, 72, 96, 128, 170, 220];
    private const int MeasureRung = 4;

    /// <summary>Outline width as a share of the font size.</summary>
    public const float OutlineShare = 0.06f;

    private readonly object _gate = new();
    private byte[]? _file;
    private readonly int[] _codepoints = Codepoints();
    private readonly FontFace?[] _fonts = new FontFace?[Ladder.Length];
    // A size being rasterised (or done) ahead: asked for again meanwhile, it is waited for, never made twice.
    private readonly Lazy<Rasterized?>?[] _ahead = new Lazy<Rasterized?>?[Ladder.Length];
    private FontFace? _fallback;

    /// <param name="path">A TTF/OTF file, or null for raylib's own font.</param>
    public FontSet(string? path)
    {
        if (path == null) return;
        try
        {
            var bytes = File.ReadAllBytes(path);
            // A damaged file is found out here, once, rather than by the glyph loader at every size it is asked for.
            using (var data = SkiaSharp.SKData.CreateCopy(bytes))
            using (var face = SkiaSharp.SKTypeface.FromData(data))
            {
                if (face == null || face.GlyphCount == 0)
                {
                    Log.Line($"The font \"{path}\" is not a usable TTF/OTF font; raylib's own font is used.");
                    return;
                }
            }
            _file = bytes;
            Log.Line($"Text font: {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"The font \"{path}\" cannot be read ({e.Message}); raylib's own font is used.");
        }
    }

    /// <summary>Font sizes made and uploaded so far (each leaves megabytes of scratch behind at the big sizes).</summary>
    public int Loads { get; private set; }

    /// <summary>Font sizes rasterised so far (any thread).</summary>
    public int Rasterizations => _rasterizations;

    private int _rasterizations;

    /// <summary>Extra space between glyphs at a size (raylib's pixel font needs some; real faces none).</summary>
    public float Spacing(float size) => _file == null ? size / 10f : 0f;

    /// <summary>The atlases for text shown <paramref name="pixelSize"/> window pixels tall (main thread).</summary>
    public FontFace For(float pixelSize) => _file == null ? Fallback() : Load(RungFor(pixelSize));

    /// <summary>Rasterises the glyphs for a pixel size without touching the GPU (any thread; sizes side by side).</summary>
    public void RasterizeAhead(float pixelSize)
    {
        if (_file == null) return;
        var rung = RungFor(pixelSize);
        Lazy<Rasterized?> job;
        lock (_gate)
        {
            if (_fonts[rung] != null) return;
            job = Job(rung);
        }
        _ = job.Value;
    }

    // Called under the gate.
    private Lazy<Rasterized?> Job(int rung) => _ahead[rung] ??= new Lazy<Rasterized?>(() => Rasterize(rung), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Width of one line at size 1, measured on one fixed atlas so layouts do not depend on the window.</summary>
    public float MeasureAtOne(string line)
    {
        if (line.Length == 0) return 0f;
        var font = (_file == null ? Fallback() : Load(MeasureRung)).Fill;
        const float probe = 100f;
        return Raylib.MeasureTextEx(font, line, probe, Spacing(probe)).X / probe;
    }

    /// <summary>The pixel size of the atlas that layouts are measured on.</summary>
    public static float MeasureSize => Ladder[MeasureRung];

    private static int RungFor(float pixelSize)
    {
        for (int i = 0; i < Ladder.Length; i++)
            if (Ladder[i] >= pixelSize * 0.95f) return i;
        return Ladder.Length - 1;
    }

    private FontFace Load(int rung)
    {
        if (_fonts[rung] is { } loaded) return loaded;
        Lazy<Rasterized?> job;
        lock (_gate) job = Job(rung);
        var r = job.Value;
        if (r == null)
        {
            // Said once: from now on every size comes from raylib's own font.
            Log.Line("The text font has no usable glyphs; raylib's own font is used.");
            lock (_gate) _file = null;
            return Fallback();
        }
        var font = new Font
        {
            BaseSize = Ladder[rung], GlyphCount = _codepoints.Length, GlyphPadding = r.Padding,
            Texture = Upload(r.Fill, r.Width, r.Height), Recs = r.Recs, Glyphs = r.Glyphs,
        };
        var outline = font;
        outline.Texture = Upload(r.Outline, r.Width, r.Height);
        var face = new FontFace(font, outline);
        lock (_gate)
        {
            _fonts[rung] = face;
            _ahead[rung] = null;
        }
        Loads++;
        return face;
    }

    private Rasterized? Rasterize(int rung)
    {
        var file = _file;
        if (file == null) return null;
        Interlocked.Increment(ref _rasterizations);
        var size = Ladder[rung];
        var radius = MathF.Max(1.5f, size * OutlineShare);
        // The outline grows into the space around each glyph, so that space must be wider than the outline.
        var padding = (int)MathF.Ceiling(radius) + 2;
        fixed (byte* data = file)
        fixed (int* codepoints = _codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, codepoints, _codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, _codepoints.Length, size, padding, 0);
            try
            {
                // The atlas is grey and alpha, two bytes a pixel; the glyphs' coverage is the alpha. Its rows are filled
                // from the top and the library rounds its height up to a power of two: the empty rows below the
                // last row of glyphs (often a third of it or more) are left out.
                var height = UsedHeight(recs, _codepoints.Length, size, padding, atlas.Height);
                var coverage = new byte[atlas.Width * height];
                var source = (byte*)atlas.Data;
                for (int i = 0; i < coverage.Length; i++) coverage[i] = source[i * 2 + 1];
                var grown = GlyphOutline.Grow(coverage, atlas.Width, height, radius);
                // Only the atlas is drawn from: the glyphs' own pictures are freed now rather than with the font.
                for (int i = 0; i < _codepoints.Length; i++)
                {
                    Raylib.UnloadImage(glyphs[i].Image);
                    glyphs[i].Image = default;
                }
                return new Rasterized(glyphs, recs, padding, atlas.Width, height, coverage, grown);
            }
            finally
            {
                Raylib.UnloadImage(atlas);
            }
        }
    }

    /// <summary>
    /// Rows of an atlas that its glyphs (each in a row <paramref name="size"/> tall, with <paramref name="padding"/>
    /// around it, where the outline grows) reach down to, at most <paramref name="atlasHeight"/>.
    /// </summary>
    private static int UsedHeight(Rectangle* recs, int count, int size, int padding, int atlasHeight)
    {
        float bottom = 0f;
        for (int i = 0; i < count; i++) bottom = MathF.Max(bottom, recs[i].Y + MathF.Max(recs[i].Height, size));
        return Math.Clamp((int)MathF.Ceiling(bottom) + padding, 1, atlasHeight);
    }

    // White glyphs, premultiplied: every channel is the coverage. One byte a pixel where the GL can read it into all
    // four channels; otherwise grey-and-alpha, two bytes a pixel, the grey read into red, green and blue.
    private static Texture2D Upload(byte[] coverage, int width, int height)
    {
        if (CoverageTexture.Upload(coverage, width, height) is { } single)
        {
            Raylib.SetTextureFilter(single, TextureFilter.Bilinear);
            return single;
        }
        var pixels = new byte[coverage.Length * 2];
        for (int i = 0; i < coverage.Length; i++) pixels[i * 2] = pixels[i * 2 + 1] = coverage[i];
        uint id;
        fixed (byte* data = pixels) id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedGrayAlpha, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private FontFace Fallback()
    {
        if (_fallback is { } f) return f;
        var font = Raylib.GetFontDefault();
        // raylib owns the default font; the copies only get premultiplied textures of their own.
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var coverage = new byte[image.Width * image.Height];
        var source = (byte*)image.Data;
        for (int i = 0; i < coverage.Length; i++) coverage[i] = source[i * 4 + 3];
        var (w, h) = (image.Width, image.Height);
        Raylib.UnloadImage(image);
        var fill = font;
        fill.Texture = Upload(coverage, w, h);
        var outline = font;
        outline.Texture = Upload(GlyphOutline.Grow(coverage, w, h, 1f), w, h);
        var face = new FontFace(fill, outline);
        _fallback = face;
        return face;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665, 0x2713]);
        return list.ToArray();
    }

    public void Dispose()
    {
        for (int i = 0; i < _fonts.Length; i++)
        {
            // Rungs that fell back share the fallback font, which is released once below.
            if (_fonts[i] is { } face && !ReferenceEquals(face, _fallback))
            {
                Raylib.UnloadTexture(face.Outline.Texture);
                Raylib.UnloadFont(face.Fill);
            }
            _fonts[i] = null;
        }
        lock (_gate)
        {
            for (int i = 0; i < _ahead.Length; i++)
            {
                if (_ahead[i] is not { IsValueCreated: true, Value: { } r }) continue;
                Raylib.UnloadFontData(r.Glyphs, _codepoints.Length);
                Raylib.MemFree(r.Recs);
                _ahead[i] = null;
            }
        }
        if (_fallback is { } fallback)
        {
            Raylib.UnloadTexture(fallback.Fill.Texture);
            Raylib.UnloadTexture(fallback.Outline.Texture);
        }
        _fallback = null;
    }

    private sealed class Rasterized(GlyphInfo* glyphs, Rectangle* recs, int padding, int width, int height, byte[] fill, byte[] outline)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public int Padding { get; } = padding;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public byte[] Fill { get; } = fill;
        public byte[] Outline { get; } = outline;
    }
}
