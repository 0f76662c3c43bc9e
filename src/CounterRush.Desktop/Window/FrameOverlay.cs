using System.Diagnostics;
using Raylib_cs;

namespace CounterRush.Desktop.Window;

/// <summary>F3's corner read-out: frames per second, the last frame's time and the memory in use.</summary>
public sealed class FrameOverlay
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _last;
    private double _frameMs;
    private long _residentMb;
    private int _sampleIn;

    public bool Shown { get; set; }

    /// <summary>Draws the read-out (inside a frame being drawn) when shown.</summary>
    public void Draw()
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        _frameMs = _frameMs * 0.9 + (now - _last) * 0.1;
        _last = now;
        if (!Shown) return;
        // Reading the process's memory costs a system call: twice a second is plenty for a read-out.
        if (_sampleIn-- <= 0)
        {
            _residentMb = Environment.WorkingSet >> 20;
            _sampleIn = 30;
        }
        var text = $"{Raylib.GetFPS()} fps   {_frameMs:0.0} ms   {_residentMb} MB";
        Raylib.DrawRectangle(8, 8, Raylib.MeasureText(text, 20) + 20, 34, new Raylib_cs.Color(20, 12, 8, 190));
        Raylib.DrawText(text, 18, 15, 20, new Raylib_cs.Color(255, 246, 232, 255));
    }
}
