namespace CounterRush.Engine.Animation;

/// <summary>
/// A move from one state (or from any state, From = null) to another when its trigger is set, its bool has the value,
/// and/or (with ExitTime) the current clip has ended.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string? Trigger = null, string? Bool = null, bool BoolValue = true, bool ExitTime = false);
