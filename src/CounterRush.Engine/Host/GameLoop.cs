namespace CounterRush.Engine.Host;

// The class, not the folder namespace of the same name.
using Input = CounterRush.Engine.Input.Input;
using Tweens = CounterRush.Engine.Tweens.Tweens;
using Audio = CounterRush.Engine.Audio.Audio;

/// <summary>
/// Runs frames in a fixed order: clock, input, pending starts, updates (update order, then creation order), due timed
/// calls, resumed routines, animation/tweens/particles, deferred destroys, scene switch. Drawing is the host's.
/// </summary>
public sealed class GameLoop
{
    private readonly IClock _clock;
    private readonly IInputSource _input;
    private double _last;
    private bool _first = true;

    public GameLoop(IClock clock, IInputSource input)
    {
        _clock = clock;
        _input = input;
    }

    /// <summary>The longest step a frame takes (a stall does not make the game jump).</summary>
    public float MaxDelta { get; set; } = 0.1f;

    /// <summary>
    /// The time on this loop's clock when the scene was started ahead of the first frame (see
    /// <see cref="StartBuiltScene"/>), or null: the first frame then steps the time since, up to <see cref="MaxDelta"/>,
    /// instead of none.
    /// </summary>
    public double? StartedAt { get; init; }

    /// <summary>
    /// Runs the Start of every component built so far, before any frame: a scene built while the window is still
    /// opening starts its clock (its timed calls among others) then rather than at its first frame.
    /// </summary>
    public static void StartBuiltScene() => World.RunPendingStarts();

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        var now = _clock.Now;
        var dt = _first
            ? (StartedAt is { } started ? (float)Math.Clamp(now - started, 0, MaxDelta) : 0f)
            : (float)Math.Clamp(now - _last, 0, MaxDelta);
        _first = false;
        _last = now;
        GameTime.Advance(dt);

        var state = Input.WithSyntheticTouch(_input.Poll());
        Input.Current = state;
        UIRoot.ProcessInput(state);

        World.RunPendingStarts();
        World.RunUpdates();
        World.Timers.RunDue();
        World.Routines.ResumeAll();
        Animations.Tick();
        Tweens.Tick();
        TickParticles();
        Audio.Out.Update();
        World.RunDestroys();
        SceneManager.TickBackground();
        SceneManager.SwitchIfRequested();
    }

    private static void TickParticles()
    {
        var dt = GameTime.DeltaTime;
        var all = World.ParticleSystems;
        for (int i = 0; i < all.Count; i++)
        {
            var p = all[i];
            if (p.ParticleCount + (p.IsPlaying ? 1 : 0) > 0 && !p.IsDestroyed && p.GameObject.ActiveInHierarchy)
                p.Simulate(dt);
        }
    }

    /// <summary>Puts the whole engine back to a fresh start (objects, time, scenes requests, input, statics of the engine).</summary>
    public static void ResetEngine()
    {
        World.Reset();
        GameTime.Reset();
        SceneManager.Reset();
        UIRoot.Reset();
        Camera.ResetMain();
        Input.Reset();
        PicturesAhead.Clear();
    }
}
