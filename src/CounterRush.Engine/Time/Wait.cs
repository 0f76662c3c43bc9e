namespace CounterRush.Engine.Time;

/// <summary>The typed waits a routine may yield.</summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly Wait NextFrame = new WaitFrame();

    /// <summary>Resume after n seconds of game time (never while frozen; 0 s means the next frame, frozen or not).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);

    /// <summary>Resume after n seconds of real time.</summary>
    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, true);

    /// <summary>Resume on the first frame the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new WaitCondition(condition, true);

    /// <summary>Resume on the first frame the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new WaitCondition(condition, false);
}

/// <summary>Wait one frame.</summary>
public sealed class WaitFrame : Wait { }

/// <summary>Wait a number of seconds of game or real time.</summary>
public sealed class WaitSeconds : Wait
{
    public WaitSeconds(float seconds, bool realtime) { SecondsToWait = seconds; IsRealtime = realtime; }
    public float SecondsToWait { get; }
    public bool IsRealtime { get; }
}

/// <summary>Wait on a condition.</summary>
public sealed class WaitCondition : Wait
{
    public WaitCondition(Func<bool> condition, bool until) { Condition = condition; UntilTrue = until; }
    public Func<bool> Condition { get; }
    public bool UntilTrue { get; }
}
