using System.Collections;

namespace CounterRush.Engine.Time;

/// <summary>A running step-wise routine (an iterator yielding waits), owned by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _wait;
    private double _target;
    private long _yieldFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }
    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops the routine where it stands.</summary>
    public void Stop()
    {
        IsDone = true;
        _stack.Clear();
        _wait = null;
    }

    /// <summary>Whether the current wait is over (checked once per frame in the routine phase).</summary>
    internal bool Ready()
    {
        if (IsDone) return false;
        var t = GameTime.Current;
        if (t.Frame <= _yieldFrame) return false;
        switch (_wait)
        {
            case null:
            case WaitFrame:
                return true;
            case WaitSeconds s:
                if (s.SecondsToWait <= 0f) return true;
                return (s.IsRealtime ? t.UnscaledTime : t.Time) + 1e-6 >= _target;
            case WaitCondition c:
                return c.Condition() == c.UntilTrue;
            case Routine r:
                return r.IsDone;
            case IAsyncOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    /// <summary>Runs the routine to its next wait.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            if (_stack.Count == 0) { IsDone = true; return; }
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Line($"Routine of {Owner} failed: {ex}");
                Stop();
                return;
            }
            if (IsDone) return;
            if (!moved) { _stack.Pop(); continue; }
            var y = top.Current;
            if (y is IEnumerator nested) { _stack.Push(nested); continue; }
            _wait = y;
            _yieldFrame = GameTime.Current.Frame;
            if (y is WaitSeconds s)
                _target = (s.IsRealtime ? GameTime.Current.UnscaledTime : GameTime.Current.Time) + s.SecondsToWait;
            return;
        }
    }
}
