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

    /// <summary>Queues one frame on which the keys go down (and are held), then one on which they are up again.</summary>
    public void Keys(params Key[] keys)
    {
        var set = KeySet.Empty;
        foreach (var k in keys) set = set.With(k);
        _queue.Enqueue(new InputState(false, _held, false, _last, false) { KeysDown = set, KeysHeld = set });
    }

    /// <summary>Queues frames on which a key is held down: it goes down on the first only.</summary>
    public void HoldKey(Key key, int frames)
    {
        var set = KeySet.Empty.With(key);
        for (int i = 0; i < frames; i++)
            _queue.Enqueue(new InputState(false, _held, false, _last, false) { KeysDown = i == 0 ? set : KeySet.Empty, KeysHeld = set });
    }

    /// <summary>Queues one frame of mouse-wheel steps.</summary>
    public void Wheel(float steps) => _queue.Enqueue(new InputState(false, _held, false, _last, false) { Wheel = steps });

    /// <summary>Queues one frame with the mouse hovering at a point, no button down.</summary>
    public void Hover(Vector2 screenPoint) => _queue.Enqueue(new InputState(false, false, false, screenPoint, false) { Hovering = true });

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
