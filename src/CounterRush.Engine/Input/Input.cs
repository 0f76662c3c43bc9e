namespace CounterRush.Engine.Input;

/// <summary>This frame's input as components poll it.</summary>
public static class Input
{
    /// <summary>This frame's raw state.</summary>
    public static InputState Current { get; internal set; }

    /// <summary>The primary touch went down this frame.</summary>
    public static bool TouchDown => Current.TouchDown;
    /// <summary>The primary touch is held.</summary>
    public static bool TouchHeld => Current.TouchHeld;
    /// <summary>The primary touch was released this frame.</summary>
    public static bool TouchUp => Current.TouchUp;
    /// <summary>Screen point of the primary touch (1920x1080, y down).</summary>
    public static Vector2 TouchPosition => Current.Position;
    /// <summary>The device back key (Escape) was pressed this frame.</summary>
    public static bool BackPressed => Current.BackPressed;

    /// <summary>Takes this frame's touch and back key away from every component that polls them later in the frame.</summary>
    public static void Consume()
    {
        Current = new InputState(false, false, false, Current.Position, false);
        TouchOverUI = true;
    }

    /// <summary>True when this frame's touch went down on a UI element that blocks the world behind it.</summary>
    public static bool TouchOverUI { get; internal set; }

    /// <summary>The key went down this frame.</summary>
    public static bool KeyPressed(Key key) => Current.KeysDown.Has(key);

    /// <summary>The key is held down.</summary>
    public static bool KeyHeld(Key key) => Current.KeysHeld.Has(key);

    /// <summary>Mouse-wheel steps this frame.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>Whether something under the pointer can be tapped (the window shows a hand there).</summary>
    public static bool PointerOverTappable { get; set; }

    private static readonly Queue<Vector2> Synthetic = new();

    /// <summary>
    /// Queues a tap at a screen point, played as a press on the next free frame and a release on the one after,
    /// through the same hit tests a finger's tap goes through (keyboard play uses it).
    /// </summary>
    public static void QueueTap(Vector2 screenPoint)
    {
        if (Synthetic.Count < 16) Synthetic.Enqueue(screenPoint);
    }

    /// <summary>Taps queued and not yet played.</summary>
    public static int QueuedTaps => Synthetic.Count;

    private static Vector2? _release;

    // Lays a queued tap over the polled state when the real touch is idle; keys, wheel and hover stay as polled.
    internal static InputState WithSyntheticTouch(InputState polled)
    {
        if (polled.TouchDown || polled.TouchHeld || polled.TouchUp) return polled;
        if (_release is { } up)
        {
            _release = null;
            return polled with { TouchUp = true, Position = up };
        }
        if (Synthetic.Count == 0) return polled;
        var p = Synthetic.Dequeue();
        _release = p;
        return polled with { TouchDown = true, TouchHeld = true, Position = p };
    }

    internal static void Reset()
    {
        Current = default;
        TouchOverUI = false;
        PointerOverTappable = false;
        Synthetic.Clear();
        _release = null;
    }
}
