namespace CounterRush.Engine.Core;

// The class, not the folder namespace of the same name.
using Tweens = CounterRush.Engine.Tweens.Tweens;

/// <summary>
/// The live objects and components of the running game, with the frame's queues (starts, destroys).
/// One world per process; hosts reset it between runs.
/// </summary>
public static class World
{
    private static readonly List<GameObject> _objects = new();
    private static readonly List<Component> _components = new();
    private static readonly List<Component> _updaters = new();
    private static readonly List<Component> _pendingUpdaters = new();
    private static readonly List<Component> _pendingStarts = new();
    private static readonly List<GameObject> _destroyQueue = new();
    private static readonly List<Component> _componentDestroyQueue = new();
    private static int _nextCreation;
    private static readonly List<Component> _mergeBuffer = new();
    private static bool _updatersHaveDead;
    // The live objects by tag, each list in the order of _objects: a tag search walks only what it may find.
    private static readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private static readonly List<GameObject> NoneTagged = new();
    private const string NullTag = "\0";
    private static long _nextRegistration;
    // The components that a frame phase or a hit test walks by kind, in creation order like _components.
    private static readonly List<ParticleSystem> _particles = new();
    private static readonly List<Collider> _colliders = new();
    private static readonly List<Canvas> _canvases = new();

    internal static IReadOnlyList<GameObject> Objects => _objects;
    internal static IReadOnlyList<Component> Components => _components;
    /// <summary>Live particle systems, colliders and canvases in creation order (destroyed ones until the frame's end).</summary>
    internal static List<ParticleSystem> ParticleSystems => _particles;
    internal static List<Collider> Colliders => _colliders;
    internal static List<Canvas> Canvases => _canvases;
    internal static TimerQueue Timers { get; } = new();
    internal static RoutineScheduler Routines { get; } = new();

    /// <summary>Number of live objects (templates excluded).</summary>
    public static int ObjectCount => _objects.Count;

    /// <summary>Every live object in creation order (a copy).</summary>
    public static List<GameObject> AllObjects() => new(_objects);

    /// <summary>Every live component of type T (active or not), in creation order.</summary>
    public static List<T> AllComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    internal static void Register(GameObject go)
    {
        go.RegistrationIndex = ++_nextRegistration;
        _objects.Add(go);
        TagList(go.Tag).Add(go);
    }

    /// <summary>Live objects with this tag in creation order (some may be destroyed or inactive); do not change it.</summary>
    internal static List<GameObject> Tagged(string tag) => _byTag.TryGetValue(tag ?? NullTag, out var list) ? list : NoneTagged;

    /// <summary>Moves a live object from its old tag's list to its new one, in order.</summary>
    internal static void Retag(GameObject go, string old)
    {
        if (_byTag.TryGetValue(old ?? NullTag, out var from)) RemoveTagged(from, go);
        var to = TagList(go.Tag);
        var at = IndexOf(to, go.RegistrationIndex);
        if (at < 0) to.Insert(~at, go);
    }

    private static List<GameObject> TagList(string tag)
    {
        tag ??= NullTag;
        if (!_byTag.TryGetValue(tag, out var list)) _byTag[tag] = list = new List<GameObject>();
        return list;
    }

    private static void RemoveTagged(List<GameObject> list, GameObject go)
    {
        var at = IndexOf(list, go.RegistrationIndex);
        if (at >= 0) list.RemoveAt(at);
    }

    // Binary search by registration order: the index, or the complement of where it would go.
    private static int IndexOf(List<GameObject> list, long registration)
    {
        int lo = 0, hi = list.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            var r = list[mid].RegistrationIndex;
            if (r == registration) return mid;
            if (r < registration) lo = mid + 1;
            else hi = mid - 1;
        }
        return ~lo;
    }

    internal static void RegisterComponent(Component c)
    {
        c.CreationIndex = ++_nextCreation;
        _components.Add(c);
        if (c.HasUpdate) _pendingUpdaters.Add(c);
        switch (c)
        {
            case ParticleSystem p: _particles.Add(p); break;
            case Collider col: _colliders.Add(col); break;
            case Canvas canvas: _canvases.Add(canvas); break;
        }
    }

    private static void PruneDestroyedComponents()
    {
        _components.RemoveAll(static c => c.IsDestroyed);
        _particles.RemoveAll(static c => c.IsDestroyed);
        _colliders.RemoveAll(static c => c.IsDestroyed);
        _canvases.RemoveAll(static c => c.IsDestroyed);
    }

    internal static void Activate(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
            if (c.Enabled && !c.IsDestroyed) Activate(c);
    }

    private static int _deferDepth;
    private static readonly List<Component> _deferred = new();

    /// <summary>
    /// While a scene is being laid out, components are not woken as they are added: the builder sets their fields
    /// first, then every component wakes in creation order, as when a saved scene loads.
    /// </summary>
    public static void BeginDeferredActivation() => _deferDepth++;

    /// <summary>Ends a layout started with <see cref="BeginDeferredActivation"/> and wakes what was added meanwhile.</summary>
    public static void EndDeferredActivation()
    {
        if (_deferDepth == 0 || --_deferDepth > 0) return;
        var list = _deferred.ToArray();
        _deferred.Clear();
        foreach (var c in list) Activate(c);
    }

    internal static void Activate(Component c)
    {
        if (_deferDepth > 0) { if (!c.IsDestroyed) _deferred.Add(c); return; }
        if (c.IsDestroyed || !c.Enabled || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            try { c.Awake(); }
            catch (Exception ex) { HookGuard.Fault(c, "Awake", ex); return; }
            if (c.IsDestroyed || !c.Enabled || !c.GameObject.ActiveInHierarchy) return;
        }
        if (!c.EnabledCalled)
        {
            c.EnabledCalled = true;
            try { c.OnEnable(); }
            catch (Exception ex) { HookGuard.Fault(c, "OnEnable", ex); return; }
        }
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _pendingStarts.Add(c);
        }
    }

    internal static void Deactivate(GameObject go)
    {
        foreach (var c in go.Components.ToArray()) Deactivate(c);
        Routines.StopAll(go);
    }

    internal static void Deactivate(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        c.OnDisable();
    }

    /// <summary>Runs Start on components that became active since the last call.</summary>
    internal static void RunPendingStarts()
    {
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            var c = _pendingStarts[i];
            if (c.IsDestroyed || c.Started) continue;
            if (!c.IsActiveAndEnabled) { c.StartQueued = false; continue; }
            c.Started = true;
            try { c.Start(); }
            catch (Exception ex) { HookGuard.Fault(c, "Start", ex); }
        }
        _pendingStarts.Clear();
    }

    /// <summary>Runs Update on started, active, enabled components, by update order then creation order.</summary>
    internal static void RunUpdates()
    {
        MergeUpdaters();
        var count = _updaters.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _updaters[i];
            if (c.IsDestroyed || !c.Started || !c.Enabled || !c.GameObject.ActiveInHierarchy) continue;
            try { c.Update(); }
            catch (Exception ex) { HookGuard.Fault(c, "Update", ex); }
        }
    }

    // The update list stays in order (update order, then creation order). Destroyed components are only pruned,
    // which keeps that order; new ones are sorted among themselves and merged in, so a busy kitchen that spawns
    // and destroys objects every few frames never re-sorts thousands of components.
    private static void MergeUpdaters()
    {
        if (_updatersHaveDead)
        {
            _updaters.RemoveAll(static c => c.IsDestroyed);
            _updatersHaveDead = false;
        }
        if (_pendingUpdaters.Count == 0) return;
        _pendingUpdaters.RemoveAll(static c => c.IsDestroyed);
        _pendingUpdaters.Sort(UpdateComparison);
        if (_updaters.Count == 0 || UpdateComparison(_updaters[^1], _pendingUpdaters[0]) <= 0)
        {
            _updaters.AddRange(_pendingUpdaters);
        }
        else
        {
            _mergeBuffer.Clear();
            int a = 0, b = 0;
            while (a < _updaters.Count && b < _pendingUpdaters.Count)
                _mergeBuffer.Add(UpdateComparison(_updaters[a], _pendingUpdaters[b]) <= 0 ? _updaters[a++] : _pendingUpdaters[b++]);
            while (a < _updaters.Count) _mergeBuffer.Add(_updaters[a++]);
            while (b < _pendingUpdaters.Count) _mergeBuffer.Add(_pendingUpdaters[b++]);
            _updaters.Clear();
            _updaters.AddRange(_mergeBuffer);
            _mergeBuffer.Clear();
        }
        _pendingUpdaters.Clear();
    }

    private static readonly Comparison<Component> UpdateComparison = static (x, y)
        => x.UpdateOrder != y.UpdateOrder ? x.UpdateOrder.CompareTo(y.UpdateOrder) : x.CreationIndex.CompareTo(y.CreationIndex);

    internal static void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyPending) return;
        go.IsDestroyPending = true;
        _destroyQueue.Add(go);
    }

    internal static void QueueDestroy(Component c) => _componentDestroyQueue.Add(c);

    /// <summary>Carries out the destroys requested during the frame.</summary>
    internal static void RunDestroys()
    {
        if (_destroyQueue.Count == 0 && _componentDestroyQueue.Count == 0) return;
        for (int i = 0; i < _componentDestroyQueue.Count; i++) DestroyComponentNow(_componentDestroyQueue[i]);
        _componentDestroyQueue.Clear();
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        _objects.RemoveAll(static o => o.IsDestroyed);
        PruneDestroyedComponents();
        _updatersHaveDead = true;
    }

    /// <summary>Destroys an object and its subtree immediately.</summary>
    internal static void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        var wasActive = go.ActiveInHierarchy;
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) DestroyNow(go.Transform.GetChild(i).GameObject);
        foreach (var c in go.Components.ToArray())
        {
            if (wasActive) Deactivate(c);
            if (c.Awoken && !c.IsDestroyed) c.OnDestroy();
            c.IsDestroyed = true;
        }
        Routines.StopAll(go);
        Timers.CancelOwnedBy(go);
        Tweens.Kill(go);
        if (go.RegistrationIndex > 0 && _byTag.TryGetValue(go.Tag ?? NullTag, out var tagged)) RemoveTagged(tagged, go);
        go.IsDestroyed = true;
        go.Transform.Parent?.DetachChild(go.Transform);
    }

    private static void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        if (c.Awoken) c.OnDestroy();
        c.IsDestroyed = true;
        Routines.StopAll(c);
        Timers.Cancel(c, null);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Destroys every root object not kept across loads (used by scene switches).</summary>
    internal static void ClearForSceneLoad()
    {
        foreach (var go in _objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent == null && !go.KeepOnLoad) DestroyNow(go);
        _objects.RemoveAll(static o => o.IsDestroyed);
        PruneDestroyedComponents();
        _destroyQueue.Clear();
        _componentDestroyQueue.Clear();
        _pendingStarts.RemoveAll(static c => c.IsDestroyed);
        _updatersHaveDead = true;
    }

    /// <summary>Forgets everything (a fresh process), including objects kept across loads.</summary>
    public static void Reset()
    {
        foreach (var go in _objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent == null) DestroyNow(go);
        _objects.Clear();
        _components.Clear();
        _byTag.Clear();
        _particles.Clear();
        _colliders.Clear();
        _canvases.Clear();
        _updaters.Clear();
        _pendingUpdaters.Clear();
        _pendingStarts.Clear();
        _destroyQueue.Clear();
        _componentDestroyQueue.Clear();
        _deferred.Clear();
        _deferDepth = 0;
        Timers.Clear();
        Routines.Clear();
        Tweens.Clear();
        Animations.Clear();
    }
}
