namespace CounterRush.Engine.Input;

/// <summary>Input that tests drive: a queue of touch presses and releases and back-key presses, one step per frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<InputState> _queue = new();
    private Vector2 _last;
    private bool _held;

    /// <summary>Queues a press on one frame and its release on the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        _queue.Enqueue(new InputState(true, true, false, screenPoint, false));
        _queue.Enqueue(new InputState(false, false, true, screenPoint, false));
    }

    /// <summary>Queues a press held at a point (released by <see cref="Release"/>).</summary>
    public void Press(Vector2 screenPoint) => _queue.Enqueue(new InputState(true, true, false, screenPoint, false));

    /// <summary>Queues a drag step of a held touch.</summary>
    public void Drag(Vector2 screenPoint) => _queue.Enqueue(new InputState(false, true, false, screenPoint, false));

    /// <summary>Queues the release of a held touch.</summary>
    public void Release(Vector2 screenPoint) => _queue.Enqueue(new InputState(false, false, true, screenPoint, false));

    /// <summary>Queues one press of the back key.</summary>
    public void Back() => _queue.Enqueue(new InputState(false, _held, false, _last, true));

    /// <summary>Frames of queued input still to play.</summary>
    public int Pending => _queue.Count;

    public InputState Poll()
    {
        if (_queue.Count == 0) return new InputState(false, _held, false, _last, false);
        var s = _queue.Dequeue();
        _last = s.Position;
        _held = s.TouchHeld;
        return s;
    }
}
