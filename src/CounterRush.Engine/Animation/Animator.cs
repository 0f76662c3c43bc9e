/*
 * Drives one object through the states of its controller, which holds the states and transitions
 * while the animator holds the current state, triggers and bools. Each tick advances the state's
 * clip through the ClipPlayer, sends the end-of-state method at most once per entry, then takes
 * the first transition whose conditions all hold. Triggers and bools set between ticks therefore
 * act on the next tick, while Play switches state at once.
 */
namespace CounterRush.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorController"/>: triggers, bools, transitions and end-of-state events.</summary>
public sealed class Animator : Component, IAnimated
{
    public AnimatorController? Controller;
    /// <summary>Advance in real time, so it plays while the game is frozen.</summary>
    public bool Unscaled;

    private ClipPlayer _player = new();
    private HashSet<string> _triggers = new();
    private Dictionary<string, bool> _bools = new();
    private AnimatorState? _state;
    private bool _endSent;

    /// <summary>The current state's name ("" before the first).</summary>
    public string CurrentState => _state?.Name ?? "";

    /// <summary>
    /// A copy gets its own player and sets, so it does not move the source's objects or share its
    /// triggers. With no state, it begins at the default one when enabled.
    /// </summary>
    protected internal override void OnCloned()
    {
        _player = new ClipPlayer();
        _state = null;
        _triggers = new HashSet<string>(_triggers);
        _bools = new Dictionary<string, bool>(_bools);
    }

    protected internal override void OnEnable()
    {
        Animations.Add(this);
        if (_state == null && Controller != null) Play(Controller.DefaultState);
    }

    /// <summary>
    /// Only the ticking stops: state and clip time stay, so enabling again resumes where it left
    /// off.
    /// </summary>
    protected internal override void OnDisable() => Animations.Remove(this);

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.Count > 0 && _bools.TryGetValue(name, out var v) && v;

    /// <summary>Jumps to a state by name and plays its clip from the start.</summary>
    public void Play(string stateName)
    {
        var s = Controller?.Find(stateName);
        if (s == null)
        {
            Log.Line($"{GameObject.Name}'s animator has no state \"{stateName}\".");
            return;
        }
        Enter(s);
    }

    private void Enter(AnimatorState s)
    {
        _state = s;
        _endSent = false;
        if (s.Clip != null) _player.Start(GameObject, s.Clip);
        else _player.Stop();
    }

    void IAnimated.Tick()
    {
        if (IsDestroyed || Controller == null) return;
        if (_state == null) { Play(Controller.DefaultState); if (_state == null) return; }
        var dt = (Unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime) * _state.Speed;
        // A state with no clip counts as ended at once. A finished one-shot stays ended on later
        // ticks, where Advance returns false, so an exit-time transition that also waits for a
        // trigger can still be taken.
        var ended = _state.Clip == null || _player.Advance(dt) || (!_player.Playing && _state.Clip != null && !_state.Clip.Loop);
        // Clip events run inside Advance and may destroy this object.
        if (IsDestroyed) return;
        if (ended && !_endSent)
        {
            _endSent = true;
            if (_state.OnEnd != null) GameObject.SendMessage(_state.OnEnd);
        }
        EvaluateTransitions(ended);
    }

    private void EvaluateTransitions(bool ended)
    {
        if (_state == null || Controller == null) return;
        var transitions = Controller.Transitions;
        // Indexed on purpose: a foreach over the interface would allocate an enumerator every frame per animator.
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From != null && t.From != _state.Name) continue;
            // Without a trigger, an any-state move into the current state would restart its clip
            // on each tick its condition held.
            if (t.From == null && t.To == _state.Name && t.Trigger == null) continue;
            // Most frames no trigger is set: the string is not hashed for nothing.
            if (t.Trigger != null && (_triggers.Count == 0 || !_triggers.Contains(t.Trigger))) continue;
            if (t.Bool != null && GetBool(t.Bool) != t.BoolValue) continue;
            if (t.ExitTime && !ended) continue;
            if (t.Trigger == null && t.Bool == null && !t.ExitTime) continue;
            // Spent only once the other conditions hold; until then the trigger stays set and
            // waits.
            if (t.Trigger != null) _triggers.Remove(t.Trigger);
            var next = Controller.Find(t.To);
            if (next == null) { Log.Line($"Animator state \"{t.To}\" is missing."); return; }
            if (t.Bool != null && t.Trigger == null && !t.ExitTime && next == _state) continue;
            Enter(next);
            return;
        }
    }
}
