/*
 * Drives an Animator and the Tweens class frame by frame with a HeadlessHost of fixed step, so
 * that each number of steps stands for a known time. The tests set GameTime.TimeScale to 0 to tell
 * animation that follows game time from animation that ignores it.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

// The class, not the folder namespace of the same name.
using Tweens = CounterRush.Engine.Tweens.Tweens;

public class AnimationTests
{
    [Fact]
    public void A_trigger_moves_the_animator_to_its_state_and_the_clip_end_calls_the_bound_operation()
    {
        var host = new HeadlessHost(dt: 0.1f);
        var go = new GameObject("Customer");
        var probe = go.AddComponent<Probe>();
        var happy = new AnimationClip("Happy", 0.5f).Scale("", (0f, 1f), (0.5f, 1.3f)).Event(0.5f, "Ping");
        var idle = new AnimationClip("Idle", 1f, loop: true);
        go.AddComponent<Animator>().Controller = new AnimatorController("Idle")
            .State("Idle", idle)
            .State("HappyOne", happy)
            .OnTrigger("HappyOne", "HappyOne");
        host.Step(3);
        Assert.Equal("Idle", go.GetComponent<Animator>()!.CurrentState);
        go.GetComponent<Animator>()!.SetTrigger("HappyOne");
        host.Step();
        Assert.Equal("HappyOne", go.GetComponent<Animator>()!.CurrentState);
        Assert.DoesNotContain("ping", probe.Events);
        // Six steps of 0.1 s run past the 0.5 s clip, so its end event has fired once and the
        // scale rests on the last key, 1.3.
        host.Step(6);
        Assert.Single(probe.Events, "ping");
        Assert.Equal(1.3f, go.Transform.LocalScale.X, 3);
        Assert.False(go.GetComponent<Animator>()!.IsTriggerSet("HappyOne"));
    }

    [Fact]
    public void A_ping_pong_tween_that_ignores_time_scale_keeps_pulsing_while_frozen()
    {
        var host = new HeadlessHost(dt: 0.05f);
        var go = new GameObject("Boost");
        host.Step();
        Tweens.Scale(go, new Vector3(1.1f, 1.1f, 1.1f), 0.3f).SetEase(Ease.InSine).SetLoops(-1, LoopType.PingPong).SetIgnoreTimeScale();
        GameTime.TimeScale = 0f;
        var scales = new List<float>();
        // At 0.05 s a step, one leg of 0.3 s takes 6 steps and there and back takes 12, so 24
        // steps cover two full pulses.
        for (int i = 0; i < 24; i++) { host.Step(); scales.Add(go.Transform.LocalScale.X); }
        Assert.True(scales.Max() > 1.09f);
        // The first 8 values are skipped because the tween starts near 1 anyway; a low value after
        // the first peak proves that it came back.
        Assert.True(scales.Skip(8).Min() < 1.02f);
        Assert.True(Tweens.IsTweening(go));
        Assert.Equal(1, Tweens.Kill(go));
        var s = go.Transform.LocalScale.X;
        host.Step(5);
        Assert.Equal(s, go.Transform.LocalScale.X);
    }

    [Fact]
    public void A_scaled_tween_stops_while_frozen_and_finishes_at_its_target()
    {
        var host = new HeadlessHost(dt: 0.1f);
        var go = new GameObject("Plate");
        var done = false;
        host.Step();
        Tweens.Move(go, new Vector3(4, 0), 1f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() => done = true);
        GameTime.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(0f, go.Transform.Position.X);
        GameTime.TimeScale = 1f;
        // Delay and move need 1.2 s together; 13 steps give 1.3 s. The ten frozen steps before
        // must have used up none of the delay.
        host.Step(13);
        Assert.True(done);
        Assert.Equal(4f, go.Transform.Position.X, 3);
    }
}
