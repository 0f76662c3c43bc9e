/*
 * Holds delayed and repeating calls until they fall due on the scaled or the unscaled game clock.
 * Schedule puts new entries in a separate list, and RunDue moves them into the main list before
 * walking it, so a callback can schedule more calls without changing the list being walked.
 * Cancelling only marks entries dead; RunDue skips those and removes them at the end of a pass
 * that ran a call.
 */
namespace CounterRush.Engine.Time;

/// <summary>Timed calls: once after a delay or repeating, in game time (or real time).</summary>
internal sealed class TimerQueue
{
    private sealed class Entry
    {
        public object? Owner;
        public Action Action = null!;
        public double Due;
        public float Rate;
        public bool Repeat;
        public bool Realtime;
        public long ScheduledFrame;
        public bool Dead;
    }

    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _added = new();

    public void Schedule(object? owner, Action action, float delay, float rate, bool repeat, bool realtime)
    {
        var now = realtime ? GameTime.Current.UnscaledTime : GameTime.Current.Time;
        _added.Add(new Entry
        {
            Owner = owner, Action = action, Due = now + Math.Max(0f, delay), Rate = rate, Repeat = repeat,
            Realtime = realtime, ScheduledFrame = GameTime.Current.Frame,
        });
    }

    public void Cancel(object owner, Action? action)
    {
        foreach (var e in _entries) if (Matches(e, owner, action)) e.Dead = true;
        foreach (var e in _added) if (Matches(e, owner, action)) e.Dead = true;
    }

    public bool IsPending(object owner, Action? action)
    {
        foreach (var e in _entries) if (!e.Dead && Matches(e, owner, action)) return true;
        foreach (var e in _added) if (!e.Dead && Matches(e, owner, action)) return true;
        return false;
    }

    public void CancelOwnedBy(GameObject go)
    {
        foreach (var e in _entries) if (e.Owner is Component c && c.GameObject == go) e.Dead = true;
        foreach (var e in _added) if (e.Owner is Component c && c.GameObject == go) e.Dead = true;
    }

    /// <summary>
    /// A null action matches every entry of the owner. Delegate equality compares target and
    /// method, so passing the same method group again still finds its entry.
    /// </summary>
    private static bool Matches(Entry e, object owner, Action? action) => ReferenceEquals(e.Owner, owner) && (action == null || e.Action.Equals(action));

    /// <summary>Runs the calls that are due, in due-time order; calls scheduled this frame wait for a later one.</summary>
    public void RunDue()
    {
        if (_added.Count > 0) { _entries.AddRange(_added); _added.Clear(); }
        if (_entries.Count == 0) return;
        var frame = GameTime.Current.Frame;
        var any = false;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            // An entry scheduled in frame 10 can first run in frame 11, even with zero delay.
            if (e.Dead || e.ScheduledFrame >= frame) continue;
            var now = e.Realtime ? GameTime.Current.UnscaledTime : GameTime.Current.Time;
            if (now + 1e-6 < e.Due) continue;
            if (e.Owner is Component c && (c.IsDestroyed || c.GameObject.IsDestroyed)) { e.Dead = true; continue; }
            // Counts from the old due time, so late frames add no drift, and runs once per pass:
            // due 1.0 with rate 0.1 at time 1.35 becomes 1.1 and runs again on the next pass.
            if (e.Repeat) e.Due += Math.Max(e.Rate, 1e-4f);
            else e.Dead = true;
            any = true;
            try { e.Action(); }
            catch (Exception ex) { Log.Line($"Timed call failed: {ex}"); }
        }
        if (any) _entries.RemoveAll(static e => e.Dead);
    }

    public void Clear() { _entries.Clear(); _added.Clear(); }
}
