using System.Collections;

namespace CounterRush.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Hooks: Awake (first activation), OnEnable, Start (before the
/// first update), Update (every frame while active and enabled), OnDisable, OnDestroy.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    /// <summary>Lower runs earlier in a frame; ties keep creation order.</summary>
    public virtual int UpdateOrder => 0;

    internal int CreationIndex;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool StartQueued;
    internal bool Faulted;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component takes part in updates; changing it runs OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject == null || GameObject.IsTemplate || IsDestroyed) return;
            if (value && GameObject.ActiveInHierarchy) World.Activate(this);
            else if (!value) World.Deactivate(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Whether this type overrides Update (others are skipped by the frame loop).</summary>
    internal bool HasUpdate => UpdateCache.Overrides(GetType());

    /// <summary>Starts a step-wise routine; it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Stops one routine started by this component.</summary>
    public void StopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => World.Timers.Schedule(this, action, delay, 0f, false, false);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> s, then every <paramref name="rate"/> s of game time.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) => World.Timers.Schedule(this, action, delay, rate, true, false);

    /// <summary>Cancels every timed call of this component.</summary>
    public void CancelInvoke() => World.Timers.Cancel(this, null);

    /// <summary>Cancels the timed calls of this component that call <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => World.Timers.Cancel(this, action);

    /// <summary>True while a timed call of this component is pending (for the given action, or any).</summary>
    public bool IsInvoking(Action? action = null) => World.Timers.IsPending(this, action);

    /// <summary>Shallow field copy; the cloner then remaps references into the copied tree.</summary>
    internal Component RawCopy()
    {
        var c = (Component)MemberwiseClone();
        c.GameObject = null!;
        c.Awoken = c.Started = c.EnabledCalled = c.StartQueued = c.Faulted = false;
        c.IsDestroyed = false;
        c.CreationIndex = 0;
        return c;
    }

    /// <summary>Called on a fresh copy after the cloner remapped its fields; components with runtime caches reset them here.</summary>
    protected internal virtual void OnCloned() { }

    public override string ToString() => $"{GameObject?.Name}:{GetType().Name}";
}
