using System.Diagnostics.Tracing;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// Watches the runtime's own events for garbage collections that stop every managed thread (the mixing thread too),
/// so the sound's log line can say how long the longest one held the mix up.
/// </summary>
internal sealed class CollectionPauses : EventListener
{
    private const int SuspendBegin = 9, RestartEnd = 3;
    private DateTime _since;
    private double _longestMs;
    private int _count;

    /// <summary>The longest stop seen so far, in milliseconds.</summary>
    public double LongestMs => Volatile.Read(ref _longestMs);

    /// <summary>How many stops were seen.</summary>
    public int Count => Volatile.Read(ref _count);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Informational, (EventKeywords)0x1); // the collector's events
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId == SuspendBegin) _since = e.TimeStamp;
        else if (e.EventId == RestartEnd && _since != default)
        {
            var ms = (e.TimeStamp - _since).TotalMilliseconds;
            _since = default;
            Interlocked.Increment(ref _count);
            if (ms > _longestMs) Volatile.Write(ref _longestMs, ms);
        }
    }
}
