/*
 * Runs iterator bodies on behalf of components: Start executes a body up to its first wait, then
 * parks it in a second list that ResumeAll merges into the main one before stepping whatever is
 * ready. Stopping leaves a routine listed until a later ResumeAll sweeps it out.
 */
using System.Collections;

namespace CounterRush.Engine.Time;

/// <summary>Keeps the running routines and resumes them once per frame in start order.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = new();
    /// <summary>
    /// Kept apart so that a body calling Start during ResumeAll does not grow the list being
    /// walked.
    /// </summary>
    private readonly List<Routine> _added = new();

    public int Count => _running.Count + _added.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || owner.GameObject == null || owner.GameObject.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Line($"A routine cannot start on {owner}: its object is inactive or destroyed.");
            r.Stop();
            return r;
        }
        // Runs inside this call, so a body that ends without waiting is never listed.
        r.Step();
        if (!r.IsDone) _added.Add(r);
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _running) if (r.Owner == owner) r.Stop();
        foreach (var r in _added) if (r.Owner == owner) r.Stop();
    }

    public void StopAll(GameObject go)
    {
        foreach (var r in _running) if (r.Owner.GameObject == go) r.Stop();
        foreach (var r in _added) if (r.Owner.GameObject == go) r.Stop();
    }

    public void ResumeAll()
    {
        if (_added.Count > 0) { _running.AddRange(_added); _added.Clear(); }
        var anyDone = false;
        var count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone) { anyDone = true; continue; }
            // Checked before Ready, so a destroyed owner's wait condition is not evaluated.
            if (r.Owner.IsDestroyed) { r.Stop(); anyDone = true; continue; }
            if (!r.Ready()) continue;
            r.Step();
            if (r.IsDone) anyDone = true;
        }
        // Removing after the loop keeps its indexes valid.
        if (anyDone) _running.RemoveAll(static r => r.IsDone);
    }

    public void Clear() { _running.Clear(); _added.Clear(); }
}
