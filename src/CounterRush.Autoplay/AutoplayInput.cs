namespace CounterRush.Autoplay;

/// <summary>
/// Puts the autoplayer's taps into a window's input: each frame it lets the player look, and a tap becomes a press
/// on one frame and its release on the next, at the point a finger would touch. The window's own input (the back
/// key, the mouse) passes through whenever the player is not tapping.
/// </summary>
public sealed class AutoplayInput : IInputSource
{
    private readonly IInputSource _inner;
    private readonly Queue<(bool Down, bool Held, bool Up, Vector2 At)> _queue = new();

    public AutoplayInput(IInputSource inner, Autoplayer player)
    {
        _inner = inner;
        Player = player;
    }

    public Autoplayer Player { get; }

    public InputState Poll()
    {
        var own = _inner.Poll();
        if (_queue.Count == 0 && Player.Think() is { } tap)
        {
            Queue(tap.Point);
            if (tap.Double) Queue(tap.Point);
        }
        if (_queue.Count == 0) return own;
        // The touch is the player's; the window's keys and back key still come through.
        var (down, held, up, at) = _queue.Dequeue();
        return own with { TouchDown = down, TouchHeld = held, TouchUp = up, Position = at };
    }

    private void Queue(Vector2 p)
    {
        _queue.Enqueue((true, true, false, p));
        _queue.Enqueue((false, false, true, p));
    }
}
