namespace CounterRush.Engine.Time;

/// <summary>The game clock as components see it: this frame's timing and the time scale.</summary>
public static class GameTime
{
    private static float _timeScale = 1f;

    /// <summary>This frame's timing.</summary>
    public static FrameTime Current { get; internal set; }

    /// <summary>Seconds of game time this frame (0 while the time scale is 0).</summary>
    public static float DeltaTime => Current.Delta;
    /// <summary>Seconds of real time this frame.</summary>
    public static float UnscaledDeltaTime => Current.UnscaledDelta;
    /// <summary>Game time since start (stops while frozen).</summary>
    public static float Time => (float)Current.Time;
    /// <summary>Real time since start.</summary>
    public static float UnscaledTime => (float)Current.UnscaledTime;
    /// <summary>Frames since start.</summary>
    public static long FrameCount => Current.Frame;

    /// <summary>Speed of game time: 1 normal, 0 frozen.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>
    /// While set, game time stands still whatever the time scale says (a full-screen advertisement holds the game this
    /// way, so the game's own pauses and their time scale are never touched by it).
    /// </summary>
    public static bool Suspended { get; set; }

    /// <summary>Frames per second the host aims for (the desktop caps to it; 0 = uncapped).</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Advance(float unscaledDelta)
    {
        var c = Current;
        var d = Suspended ? 0f : unscaledDelta * _timeScale;
        Current = new FrameTime(d, c.Time + d, unscaledDelta, c.UnscaledTime + unscaledDelta, c.Frame + 1);
    }

    internal static void Reset()
    {
        Current = default;
        _timeScale = 1f;
        Suspended = false;
        TargetFrameRate = 60;
    }
}
