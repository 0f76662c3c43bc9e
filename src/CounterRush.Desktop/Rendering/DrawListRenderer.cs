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
public sealed partial class DrawListRenderer : IDisposable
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

    public void Dispose()
    {
        _canvas.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
