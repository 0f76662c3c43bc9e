namespace CounterRush.Desktop.Window;

/// <summary>
/// Scripted taps in frame order. A tap is a press on one frame and its release on the next, so taps set for the same
/// or following frames wait their turn: each is played as soon as the one before it has been released.
/// </summary>
public sealed class TapScript
{
    private readonly Queue<(string Name, long Frame)> _queue;
    private bool _releaseDue;

    public TapScript(IEnumerable<(string Name, long Frame)> taps)
        => _queue = new Queue<(string, long)>(taps.OrderBy(t => t.Frame)); // stable: equal frames keep their order

    /// <summary>Taps not yet played.</summary>
    public int Count => _queue.Count;

    /// <summary>
    /// What frame <paramref name="frame"/> plays: the release of the tap pressed on the frame before
    /// (<paramref name="release"/> true), a press of the next tap that is due (its name), or nothing (null, false).
    /// </summary>
    public string? Next(long frame, out bool release)
    {
        release = _releaseDue;
        if (_releaseDue)
        {
            _releaseDue = false;
            return null;
        }
        if (_queue.Count == 0 || _queue.Peek().Frame > frame) return null;
        _releaseDue = true;
        return _queue.Dequeue().Name;
    }

    /// <summary>The tap just pressed found nothing to press: there is nothing to release.</summary>
    public void Missed() => _releaseDue = false;
}
