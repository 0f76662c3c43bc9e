using CounterRush.Engine;
using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

// Where the picture is kept between frames: the window's own buffer or a canvas, and the check that settles it.
public sealed partial class DrawListRenderer
{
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
}
