/*
 * Appends a fixed word to one list from each hook, so tests can check both which hooks ran and in
 * what order. The reference fields give template copies something to redirect.
 */
using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

/// <summary>A component that records what happened to it.</summary>
public sealed class Probe : Component
{
    public List<string> Events = new();
    public int Updates;
    public Probe? Partner;
    public GameObject? Target;
    public List<GameObject> Targets = new();
    public Action? Callback;

    protected override void Awake() => Events.Add("awake");
    protected override void OnEnable() => Events.Add("enable");
    protected override void Start() => Events.Add("start");
    protected override void Update() { Updates++; Events.Add("update"); }
    protected override void OnDisable() => Events.Add("disable");
    protected override void OnDestroy() => Events.Add("destroy");

    public void Ping() => Events.Add("ping");

    /// <summary>
    /// The label appears only once the engine resumes the routine, so its presence shows that the
    /// wait is over.
    /// </summary>
    public IEnumerator WaitThen(Wait wait, string label)
    {
        yield return wait;
        Events.Add(label);
    }
}
