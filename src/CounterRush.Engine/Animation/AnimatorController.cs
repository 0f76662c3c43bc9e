namespace CounterRush.Engine.Animation;

/// <summary>The states and transitions an <see cref="Animator"/> runs; shared by all copies of an object.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _transitions = new();

    public AnimatorController(string defaultState) => DefaultState = defaultState;

    public string DefaultState { get; }
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorController State(AnimatorState s) { _states.Add(s); return this; }
    public AnimatorController State(string name, AnimationClip? clip = null, string? onEnd = null) => State(new AnimatorState(name, clip) { OnEnd = onEnd });
    public AnimatorController Transition(AnimatorTransition t) { _transitions.Add(t); return this; }

    /// <summary>Any state to <paramref name="to"/> when the trigger is set.</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null) => Transition(new AnimatorTransition(from, to, Trigger: trigger));

    /// <summary>From a state to another when its clip has ended.</summary>
    public AnimatorController AfterEnd(string from, string to) => Transition(new AnimatorTransition(from, to, ExitTime: true));

    /// <summary>From a state (or any) to another while a bool has a value.</summary>
    public AnimatorController OnBool(string name, bool value, string to, string? from = null) => Transition(new AnimatorTransition(from, to, Bool: name, BoolValue: value));

    public AnimatorState? Find(string name) => _states.Find(s => s.Name == name);
}
