using System.Runtime.InteropServices;
using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Window;
using CounterRush.Engine;
using Raylib_cs;
using Color = CounterRush.Engine.Drawing.Color;
using NVec = System.Numerics.Vector2;
using Vector2 = CounterRush.Engine.Core.Vector2;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// Paints the engine's draw list into the letterboxed window: the logical 1920x1080 screen is scaled by a 2D camera,
/// so textures and fonts are sampled near their real on-screen size. Blending is premultiplied throughout.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly SpriteTextures _textures;
    private readonly FontSet _fonts;
    private readonly TextLayouts _layouts;
    private readonly List<Vector2> _fan = new();
    private readonly List<(Sprite, Vector2)> _unpainted = new();
    private readonly ScreenCanvas _canvas = new();
    private readonly FrameChanges _changes = new();
    private readonly DirtyRegion _region = new();
    private Letterbox _lastBox;
    private (int W, int H) _windowSize;
    private int _wholeFrames;
    private const int WholeAfterResize = 3;
    private bool _onCanvas;
    private WindowCheck _check;
    private string _renderer = "";
    private Color _lastGround;
    private bool _blending;
    private double _blended;
    private float _share = 1f;

    private const float DiscSize = 256f;
    private static readonly Sprite Disc = new("RoundCorners", new VectorDrawing(DiscSize, DiscSize).Circle(DiscSize / 2f, DiscSize / 2f, DiscSize / 2f, Color.White), 1f, 1f);

    public DrawListRenderer(SpriteTextures textures, FontSet fonts, DrawTarget target = DrawTarget.Auto)
    {
        Target = target;
        _textures = textures;
        _fonts = fonts;
        _layouts = new TextLayouts(fonts.MeasureAtOne);
    }

    /// <summary>The colour of the bars beside a letterboxed screen: a dark, warm brown.</summary>
    public static Color BarColor { get; } = Color.Hex("#24160D");

    /// <summary>Font sizes made so far.</summary>
    public int FontLoads => _fonts.Loads;

    /// <summary>Paints sprites and loads font sizes the list needs, before the frame's drawing starts.</summary>
    public void Prepare(List<DrawItem> items, Letterbox box)
    {
        // Drawing fetches every texture anyway; here only the missing ones are made. A new scene brings many new
        // pictures at once: they are painted side by side on the workers, then uploaded.
        _unpainted.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Kind == DrawKind.Sprite && item.Sprite != null && _textures.NeedsPaint(item.Sprite, item.Size))
                _unpainted.Add((item.Sprite, item.Size));
            else if (item.Kind == DrawKind.Text && item.Text != null) _fonts.For(item.FontSize * box.Scale);
        }
        if (_unpainted.Count == 0) return;
        if (_unpainted.Count > 1) _textures.PaintAhead(_unpainted);
        foreach (var (sprite, size) in _unpainted) _textures.Get(sprite, size);
        // The workers' painting scratch stays in their heap arenas unless it is handed back.
        if (_unpainted.Count > 1) NativeHeap.Trim();
    }

    /// <summary>Screens of area the last frame drew with blending (opaque pictures and dropped dims not counted).</summary>
    public double BlendedScreens { get; private set; }

    /// <summary>Screens of area the last frame drew again (1 when it drew the whole screen).</summary>
    public double RedrawnScreens { get; private set; }

    /// <summary>
    /// Draws a frame between BeginDrawing and EndDrawing (the caller ends it, after <see cref="FinishFrame"/>). The
    /// picture is kept between frames, so only the parts where something changed are drawn again.
    /// </summary>
    public void Draw(List<DrawItem> items, Letterbox box)
    {
        Collect(items, box);
        var size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var kept = Target == DrawTarget.Canvas ? BeginCanvas(size) : WindowKept(size);
        // The screen's ground is under everything: a new one changes every pixel the items leave uncovered.
        // A window that changed size gets new buffers, and the GL may notice it a frame later than the window does:
        // the frames just after it are drawn whole.
        if (size != _windowSize) _wholeFrames = WholeAfterResize;
        if (!kept || _wholeFrames > 0 || box != _lastBox || Camera.Background != _lastGround || RedrawAlways) _changes.Forget();
        if (_wholeFrames > 0) _wholeFrames--;
        _lastBox = box;
        _lastGround = Camera.Background;
        _windowSize = size;
        var screen = PixelRect.Around(box.X, box.Y, box.X + box.Width, box.Y + box.Height);
        _region.Reset(screen);
        _changes.Find(_region);
        _blended = 0;
        if (_region.Rects.Count > 0) DrawRegion(_changes.Frame, box, screen);
        if (_onCanvas)
        {
            if (ShowsCanvas) _canvas.EndAndShow();
            else _canvas.End();
        }
        _textures.EndFrame();
        BlendedScreens = _blended;
        RedrawnScreens = screen.Area > 0 ? (double)_region.Area / screen.Area : 0;
    }

    /// <summary>Where the picture is kept: <see cref="DrawTarget.Auto"/> until the first frame settles it.</summary>
    public DrawTarget Target { get; private set; }

    /// <summary>False to keep a canvas off the window (a test reads it with <see cref="ReadCanvas"/>).</summary>
    public bool ShowsCanvas { get; set; } = true;

    /// <summary>The canvas's pixels as RGBA bytes, top row first (empty without a canvas).</summary>
    public byte[] ReadCanvas() => _canvas.ReadPixels();

    /// <summary>The canvas's width and height (0 without a canvas).</summary>
    public (int Width, int Height) CanvasSize => _canvas.Size;

    /// <summary>
    /// Ends the frame's drawing (after anything else drawn over it, before it is shown). Something drawn over the
    /// frame by others (the F3 read-out) makes the next frame draw whole, so it leaves no trace.
    /// </summary>
    public void FinishFrame(bool drawnOver = false)
    {
        if (drawnOver) _changes.Forget();
        if (Target == DrawTarget.Auto && _check == WindowCheck.None) MarkWindow();
    }

    private bool BeginCanvas((int W, int H) size)
    {
        _onCanvas = _canvas.Begin(size.W, size.H);
        return _onCanvas && !_canvas.Fresh;
    }

    // Whether the window's back buffer still holds the last frame. Under Auto the first frame is drawn whole and a
    // marked pixel is left on it; if the next frame finds the pixel the buffer is kept, else a canvas is used.
    private bool WindowKept((int W, int H) size)
    {
        _onCanvas = false;
        if (Target == DrawTarget.Window) return size == _windowSize;
        if (_check != WindowCheck.Marked) return false;
        var pixel = SoftwareGl.ReadPixel(0, size.H - 1);
        if (size == _windowSize && pixel is { } p && (p & 0xFFFFFFu) == MarkerRgb)
        {
            Target = DrawTarget.Window;
            var threads = SoftwareGl.ThreadsAsked is { } n ? $", {n} drawing threads" : "";
            Log.Line($"Drawing: frames are drawn in parts in the window's own buffer ({_renderer}{threads}).");
        }
        else
        {
            Target = DrawTarget.Canvas;
            Log.Line($"Drawing: frames are drawn in parts on a canvas ({_renderer}: the window's buffer does not keep its pixels).");
            return BeginCanvas(size);
        }
        // The marked pixel is drawn over by this whole frame.
        return false;
    }

    private void MarkWindow()
    {
        _renderer = SoftwareGl.RendererName() ?? "unknown GL";
        if (!SoftwareGl.IsSoftware(_renderer))
        {
            // A GPU's buffers take turns: their pixels are not kept, so a canvas keeps them.
            Target = DrawTarget.Canvas;
            Log.Line($"Drawing: frames are drawn in parts on a canvas ({_renderer}).");
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.DrawRectangle(0, 0, 1, 1, new Raylib_cs.Color(1, 2, 3, 255));
        Rlgl.DrawRenderBatchActive();
        _check = WindowCheck.Marked;
    }

    // The marker's colour as read back (red in the lowest byte).
    private const uint MarkerRgb = 0x030201;

    private enum WindowCheck { None, Marked }

    /// <summary>Draws every frame whole (to compare with the frames drawn in parts).</summary>
    public bool RedrawAlways { get; set; }

    // This frame's items as they are drawn: dims under the top one and invisible items left out, each with its
    // textures (fetched every frame, so pictures in view are never released) and its bounds on the window.
    private void Collect(List<DrawItem> items, Letterbox box)
    {
        var now = _changes.Now;
        var span = CollectionsMarshal.AsSpan(items);
        var topDim = DrawPlan.LastDim(span);
        for (int i = 0; i < span.Length; i++)
        {
            ref readonly var item = ref span[i];
            if (item.Color.A <= 0f) continue;
            // Stacked panels each bring a dimming layer; only the top one is drawn, so the screen is dimmed once.
            if (DrawPlan.IsHiddenDim(span, i, topDim)) continue;
            var drawn = new DrawnItem { Item = item };
            switch (item.Kind)
            {
                case DrawKind.Sprite when item.Sprite != null:
                    drawn.Texture = _textures.Get(item.Sprite, item.Size, out drawn.Opaque).Id;
                    drawn.Bounds = ItemBounds.Of(item, box);
                    break;
                case DrawKind.Rect:
                    drawn.Texture = _textures.Get(Disc, new Vector2(DiscSize, DiscSize)).Id;
                    drawn.Bounds = ItemBounds.Of(item, box);
                    break;
                case DrawKind.Text when !string.IsNullOrEmpty(item.Text):
                    TextBounds(ref drawn, box);
                    break;
                default:
                    continue;
            }
            now.Add(drawn);
        }
    }

    private void DrawRegion(List<DrawnItem> frame, Letterbox box, PixelRect screen)
    {
        if (_region.Whole) Raylib.ClearBackground(Premultiplied.Opaque(BarColor));
        Raylib.BeginMode2D(new Camera2D(new NVec(box.X, box.Y), NVec.Zero, 0f, box.Scale));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        _blending = true;
        var span = CollectionsMarshal.AsSpan(frame);
        foreach (var rect in _region.Rects)
        {
            Blend(true);
            Raylib.BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);
            // A clear inside the scissor box fills the screen's ground without reading the pixels under it.
            Raylib.ClearBackground(Premultiplied.Opaque(Camera.Background));
            for (int i = 0; i < span.Length; i++)
            {
                ref readonly var drawn = ref span[i];
                if (!drawn.Bounds.Intersects(rect)) continue;
                var bounds = drawn.Bounds.Intersect(screen);
                _share = bounds.IsEmpty ? 0f : (float)((double)drawn.Bounds.Intersect(rect).Area / bounds.Area);
                ref readonly var item = ref drawn.Item;
                switch (item.Kind)
                {
                    case DrawKind.Sprite:
                        DrawCut(item, drawn.Texture, drawn.Opaque);
                        break;
                    case DrawKind.Rect:
                        DrawRect(item, drawn.Texture);
                        break;
                    case DrawKind.Text:
                        Blend(true);
                        _blended += BlendedArea.Of(item) * _share;
                        DrawText(item, box.Scale);
                        break;
                }
            }
        }
        // Culling is GL state read when the batch is drawn, so the batch goes out before culling comes back.
        Rlgl.DrawRenderBatchActive();
        Blend(true);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }

    // A text's lines, laid out as they are drawn, with room for glyphs reaching past their advance and the outline.
    private void TextBounds(ref DrawnItem drawn, Letterbox box)
    {
        ref readonly var item = ref drawn.Item;
        var isBox = item.Size.X > 0f && item.Size.Y > 0f;
        var layout = _layouts.Get(item.Text!, item.FontSize, isBox ? item.Size.X : 0f, isBox ? item.Size.Y : 0f, isBox && item.FillAmount > 0f);
        var face = _fonts.For(layout.FontSize * box.Scale);
        drawn.Texture = face.Fill.Texture.Id;
        drawn.SecondTexture = face.Outline.Texture.Id;
        float left = 0f, right = 0f;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var (l, r) = LineSpan(item, layout.Widths[i], isBox);
            left = MathF.Min(left, l);
            right = MathF.Max(right, r);
        }
        var margin = layout.FontSize * TextMargin;
        var top = -layout.Height / 2f;
        drawn.Bounds = ItemBounds.Of(item, box, left - margin, top - margin, right + margin, top + layout.Height + margin);
    }

    // Glyph quads reach past the line box by their padding and overhang, and the outline by a share of the size.
    private const float TextMargin = 0.5f;

    private static (float Left, float Right) LineSpan(in DrawItem item, float width, bool isBox)
    {
        var left = item.Alignment switch
        {
            TextAnchor.Left => isBox ? -item.Size.X / 2f : 0f,
            TextAnchor.Right => isBox ? item.Size.X / 2f - width : -width,
            _ => -width / 2f,
        };
        return (left, left + width);
    }

    // Big pictures with no transparent pixel are drawn with blending off: the rasteriser then writes their pixels
    // without reading what is under them. Switching sends the batch, so small pictures keep blending.
    private void Blend(bool on)
    {
        if (on == _blending) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
    }

    private void DrawRect(in DrawItem item, uint disc)
    {
        if (item.CornerRadius <= 0f || item.Fill == FillMethod.Radial)
        {
            DrawCut(item, Rlgl.GetTextureIdDefault(), true);
            return;
        }
        // Nine pieces: the corners are quarters of an anti-aliased disc, the edges its middle row and column stretched,
        // so round corners stay smooth without multisampling.
        var (l, t, r, b) = FillShape.Rect(item.Fill, item.FillAmount, item.FillFromLeft);
        var x0 = (l - 0.5f) * item.Size.X;
        var x3 = (r - 0.5f) * item.Size.X;
        var y0 = (t - 0.5f) * item.Size.Y;
        var y3 = (b - 0.5f) * item.Size.Y;
        if (x3 <= x0 || y3 <= y0) return;
        var radius = MathF.Min(item.CornerRadius, MathF.Min(x3 - x0, y3 - y0) / 2f);
        Span<float> xs = [x0, x0 + radius, x3 - radius, x3];
        Span<float> ys = [y0, y0 + radius, y3 - radius, y3];
        Span<float> uv = [0f, 0.5f, 0.5f, 1f];
        var color = Premultiplied.From(item.Color);
        var area = BlendedArea.Of(item);
        // The middle piece of a big solid panel has no edge in it: it is drawn on its own, without blending.
        var solidMiddle = item.Color.A >= 1f && area >= DrawPlan.OpaqueFrom && xs[2] > xs[1] && ys[2] > ys[1];
        if (solidMiddle)
        {
            var middle = (xs[2] - xs[1]) * (ys[2] - ys[1]) / (item.Size.X * item.Size.Y);
            area *= 1f - middle;
            Blend(false);
            Rlgl.SetTexture(disc);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Local(item, xs[1], ys[1], uv[1], uv[1]);
            Local(item, xs[1], ys[2], uv[1], uv[2]);
            Local(item, xs[2], ys[2], uv[2], uv[2]);
            Local(item, xs[2], ys[1], uv[2], uv[1]);
            Rlgl.End();
        }
        Blend(true);
        _blended += area * _share;
        Rlgl.SetTexture(disc);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j] || (solidMiddle && i == 1 && j == 1)) continue;
                Local(item, xs[i], ys[j], uv[i], uv[j]);
                Local(item, xs[i], ys[j + 1], uv[i], uv[j + 1]);
                Local(item, xs[i + 1], ys[j + 1], uv[i + 1], uv[j + 1]);
                Local(item, xs[i + 1], ys[j], uv[i + 1], uv[j]);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // A textured quad (or fan, for radial fills) placed by centre, size and rotation; flips swap texture coordinates
    // so the winding never changes.
    private void DrawCut(in DrawItem item, uint textureId, bool opaqueTexture)
    {
        var color = Premultiplied.From(item.Color);
        var area = BlendedArea.Of(item);
        var opaque = opaqueTexture && item.Color.A >= 1f && area >= DrawPlan.OpaqueFrom;
        Blend(!opaque);
        if (!opaque) _blended += area * _share;
        Rlgl.SetTexture(textureId);
        if (item.Fill == FillMethod.Radial && item.FillAmount < 1f)
        {
            FillShape.Radial(item.FillAmount, _fan);
            if (_fan.Count >= 2)
            {
                // Triangles as quads with a repeated corner: rlgl keeps a texture only within one draw mode.
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                for (int i = 0; i + 1 < _fan.Count; i++)
                {
                    Vertex(item, 0.5f, 0.5f);
                    Vertex(item, _fan[i].X, _fan[i].Y);
                    Vertex(item, _fan[i + 1].X, _fan[i + 1].Y);
                    Vertex(item, _fan[i + 1].X, _fan[i + 1].Y);
                }
                Rlgl.End();
            }
        }
        else
        {
            var (l, t, r, b) = FillShape.Rect(item.Fill, item.FillAmount, item.FillFromLeft);
            if (r > l && b > t)
            {
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                Vertex(item, l, t);
                Vertex(item, l, b);
                Vertex(item, r, b);
                Vertex(item, r, t);
                Rlgl.End();
            }
        }
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in DrawItem item, float u, float v)
        => Local(item, (u - 0.5f) * item.Size.X, (v - 0.5f) * item.Size.Y, item.FlipX ? 1f - u : u, item.FlipY ? 1f - v : v);

    // A point given relative to the item's centre (before its rotation), with its texture coordinate.
    private static void Local(in DrawItem item, float lx, float ly, float u, float v)
    {
        float x = lx, y = ly;
        if (item.Rotation != 0f)
        {
            var r = item.Rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(r);
            x = lx * cos - ly * sin;
            y = lx * sin + ly * cos;
        }
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(item.Center.X + x, item.Center.Y + y);
    }

    private void DrawText(in DrawItem item, float zoom)
    {
        var text = item.Text!;
        var isBox = item.Size.X > 0f && item.Size.Y > 0f;
        var bestFit = isBox && item.FillAmount > 0f;
        var layout = _layouts.Get(text, item.FontSize, isBox ? item.Size.X : 0f, isBox ? item.Size.Y : 0f, bestFit);
        var size = layout.FontSize;
        var face = _fonts.For(size * zoom);
        var spacing = _fonts.Spacing(size);
        var top = -layout.Height / 2f;
        var outline = item.Outline.A > 0f;
        var outlineColor = Premultiplied.From(item.Outline.WithAlpha(item.Outline.A * item.Color.A));
        var color = Premultiplied.From(item.Color);
        var center = new NVec(item.Center.X, item.Center.Y);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Length == 0) continue;
            var width = layout.Widths[i];
            var left = item.Alignment switch
            {
                TextAnchor.Left => isBox ? -item.Size.X / 2f : 0f,
                TextAnchor.Right => isBox ? item.Size.X / 2f - width : -width,
                _ => -width / 2f,
            };
            // DrawTextPro turns about `center`; the origin is the line's offset from it, negated.
            var origin = new NVec(-left, -(top + i * size * TextLayout.LineSpacing));
            if (outline) Raylib.DrawTextPro(face.Outline, line, center, origin, item.Rotation, size, spacing, outlineColor);
            Raylib.DrawTextPro(face.Fill, line, center, origin, item.Rotation, size, spacing, color);
        }
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
