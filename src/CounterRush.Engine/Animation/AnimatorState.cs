namespace CounterRush.Engine.Animation;

/// <summary>A state of an animator: a clip (or none), a speed, and an optional method sent when its clip ends.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; }
    /// <summary>A method sent to the object's components when the state's clip ends (non-looping clips).</summary>
    public string? OnEnd { get; init; }
}
