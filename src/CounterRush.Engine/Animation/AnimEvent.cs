namespace CounterRush.Engine.Animation;

/// <summary>A call at a time of a clip: a method name sent to the animated object's components, or a callback.</summary>
public sealed record AnimEvent(float Time, string? Method, Action<GameObject>? Callback = null);
