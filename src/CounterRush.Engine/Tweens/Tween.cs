/*
 * Holds the state of one animation and writes its progress to a transform, a tint or a setter.
 * Tweens.Step counts down Delay, calls Begin once, then calls Apply with the eased progress.
 * Tweens queues a new tween until its next Tick, so setters chained at creation take effect before
 * the first step.
 */
namespace CounterRush.Engine.Tweens;

/// <summary>A running tween; its setters configure it fluently right after creation.</summary>
public sealed class Tween
{
    internal GameObject Owner = null!;
    internal TweenKind Kind;
    internal ITinted? Tinted;
    internal Action<float>? Setter;
    internal Vector3 FromV, ToV;
    internal Color FromC, ToC;
    internal float FromF, ToF;
    internal bool HasFrom;
    internal float Duration;
    internal float Delay;
    internal Ease EaseKind = Ease.OutQuad;
    /// <summary>
    /// A negative count repeats forever; 0 and 1 both play once, since LoopIndex is raised before
    /// it is compared.
    /// </summary>
    internal int Loops = 1;
    internal LoopType Loop = LoopType.Restart;
    internal bool IgnoreTimeScale;
    internal Action? Completed;
    internal float Elapsed;
    internal int LoopIndex;
    internal bool Begun;

    /// <summary>False once finished or killed.</summary>
    public bool IsActive { get; internal set; } = true;

    public Tween SetDelay(float seconds) { Delay = seconds; return this; }
    public Tween SetEase(Ease ease) { EaseKind = ease; return this; }
    /// <summary>Number of plays (-1 = forever) and how they repeat.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { Loops = count; Loop = type; return this; }
    /// <summary>Run on real time, so it moves while the game is frozen.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true) { IgnoreTimeScale = ignore; return this; }
    public Tween OnComplete(Action a) { Completed = a; return this; }
    /// <summary>
    /// The target stays where it stands and Completed is not invoked; the tween leaves the list by
    /// the next Tick.
    /// </summary>
    public void Kill() => IsActive = false;

    internal void Begin()
    {
        Begun = true;
        // Value tweens bring their own start. The others read it below, after the delay, so they
        // start from wherever the target is by then.
        if (HasFrom) return;
        switch (Kind)
        {
            case TweenKind.Scale: FromV = Owner.Transform.LocalScale; break;
            case TweenKind.Move: FromV = Owner.Transform.Position; break;
            case TweenKind.MoveLocal: FromV = Owner.Transform.LocalPosition; break;
            case TweenKind.Colour: FromC = Tinted?.Tint ?? Color.White; break;
        }
    }

    internal void Apply(float u)
    {
        switch (Kind)
        {
            case TweenKind.Scale: Owner.Transform.LocalScale = Vector3.Lerp(FromV, ToV, u); break;
            case TweenKind.Move: Owner.Transform.Position = Vector3.Lerp(FromV, ToV, u); break;
            case TweenKind.MoveLocal: Owner.Transform.LocalPosition = Vector3.Lerp(FromV, ToV, u); break;
            case TweenKind.Colour: if (Tinted != null) Tinted.Tint = LerpUnclamped(FromC, ToC, u); break;
            case TweenKind.Value: Setter?.Invoke(FromF + (ToF - FromF) * u); break;
        }
    }

    /// <summary>
    /// Uses t without clamping, so an eased value past 1 overshoots: a channel going from 0.2 to
    /// 0.6 gives 0.7 at 1.25.
    /// </summary>
    private static Color LerpUnclamped(Color a, Color b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
