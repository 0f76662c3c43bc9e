/*
 * Checks everything that waits: coroutines, timed calls and the game clock itself, under a time
 * scale of 0, a suspended clock and destroyed objects. TimeTests steps a host by 0.1 s a frame and
 * looks for labels that a Probe's routines leave when they resume. SceneStartedAheadTests drives a
 * GameLoop by a manual clock instead, because it is about time that passes between a scene's Start
 * and the first frame.
 */
using System.Collections;
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

public class TimeTests
{
    private static (HeadlessHost host, Probe probe) Setup()
    {
        var host = new HeadlessHost(dt: 0.1f);
        var probe = new GameObject("P").AddComponent<Probe>();
        // One frame gets Start and the first Update over with; their entries are then cleared, so
        // Events holds only what the test causes.
        host.Step();
        probe.Events.Clear();
        return (host, probe);
    }

    [Fact]
    public void A_zero_second_wait_resumes_on_the_next_frame_even_while_time_is_frozen()
    {
        var (host, probe) = Setup();
        GameTime.TimeScale = 0f;
        probe.StartCoroutine(probe.WaitThen(Wait.Seconds(0), "zero"));
        probe.StartCoroutine(probe.WaitThen(Wait.Seconds(0.5f), "half"));
        probe.StartCoroutine(probe.WaitThen(Wait.Realtime(0.5f), "real"));
        Assert.DoesNotContain("zero", probe.Events);
        host.Step();
        Assert.Contains("zero", probe.Events);
        // Two seconds of real time pass, enough for the real wait of 0.5 s, but no game time, so
        // the game wait has not moved.
        host.Step(20);
        Assert.DoesNotContain("half", probe.Events);
        Assert.Contains("real", probe.Events);
        GameTime.TimeScale = 1f;
        host.Step(6);
        Assert.Contains("half", probe.Events);
    }

    [Fact]
    public void A_suspended_clock_holds_game_time_without_touching_the_time_scale_and_goes_on_where_it_stood()
    {
        var (host, probe) = Setup();
        probe.StartCoroutine(probe.WaitThen(Wait.Seconds(1f), "game"));
        probe.StartCoroutine(probe.WaitThen(Wait.Realtime(1f), "real"));
        host.Step(5);
        GameTime.Suspended = true;
        // Writing the time scale during the suspension must not set the clock going again.
        GameTime.TimeScale = 1f;
        var held = GameTime.Time;
        host.Step(20);
        Assert.Equal(held, GameTime.Time);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Contains("real", probe.Events);
        Assert.DoesNotContain("game", probe.Events);
        GameTime.Suspended = false;
        // Five steps before the suspension gave 0.5 s; six more make 1.1 s, enough only if the
        // wait kept its first half.
        host.Step(6);
        Assert.Contains("game", probe.Events);
    }

    [Fact]
    public void Timed_calls_wait_for_game_time_and_stop_when_frozen_or_destroyed()
    {
        var (host, probe) = Setup();
        var once = 0;
        var repeats = 0;
        probe.Invoke(() => once++, 0.3f);
        probe.InvokeRepeating(() => repeats++, 0.1f, 0.2f);
        host.Step(2);
        Assert.Equal(0, once);
        GameTime.TimeScale = 0;
        host.Step(10);
        Assert.Equal(0, once);
        GameTime.TimeScale = 1;
        // Game time goes from 0.2 to 0.4 s, passing the single call at 0.3 s; the repeating one
        // has run at 0.1 and 0.3 s.
        host.Step(2);
        Assert.Equal(1, once);
        var before = repeats;
        Assert.True(before >= 2);
        GameObject.Destroy(probe.GameObject);
        host.Step();
        // Read again because the frame in which the object is destroyed may still make a call;
        // only later frames must make none.
        before = repeats;
        host.Step(10);
        Assert.Equal(before, repeats);
        Assert.Equal(1, once);
    }

    [Fact]
    public void A_seconds_wait_resumes_once_that_much_game_time_has_passed()
    {
        var (host, probe) = Setup();
        probe.StartCoroutine(probe.WaitThen(Wait.Seconds(1f), "done"));
        // Nine steps are 0.9 s, still too short; the tenth reaches 1 s and must resume the routine
        // in that same frame.
        host.Step(9);
        Assert.DoesNotContain("done", probe.Events);
        host.Step(1);
        Assert.Contains("done", probe.Events);
    }

    [Fact]
    public void Routines_wait_for_conditions_and_nested_routines_and_stop_with_their_object()
    {
        var (host, probe) = Setup();
        var flag = false;
        var steps = new List<string>();
        IEnumerator Inner() { steps.Add("inner"); yield return Wait.NextFrame; steps.Add("inner done"); }
        IEnumerator Outer()
        {
            yield return Wait.Until(() => flag);
            steps.Add("flag");
            yield return Inner();
            steps.Add("after inner");
            while (true) { yield return null; steps.Add("tick"); }
        }
        probe.StartCoroutine(Outer());
        host.Step(3);
        Assert.Empty(steps);
        flag = true;
        // The first frame gives "flag" and "inner", the second "inner done" and "after inner", the
        // third "tick". A nested routine thus starts and returns without costing a frame of its
        // own.
        host.Step(3);
        Assert.Equal(new[] { "flag", "inner", "inner done", "after inner", "tick" }, steps.Take(5));
        GameObject.Destroy(probe.GameObject);
        host.Step();
        var count = steps.Count;
        host.Step(5);
        Assert.Equal(count, steps.Count);
    }
}

public class SceneStartedAheadTests
{
    private sealed class OneSecond : Component
    {
        public float? FiredAt;
        /// <summary>
        /// Invoke counts from Start, and ??= keeps the first time only; null means that the call
        /// has not come yet.
        /// </summary>
        protected override void Start() => Invoke(() => FiredAt ??= GameTime.Time, 1f);
    }

    [Theory]
    // While the window opens (0.08 s), and after a long stall (5 s) that the first frame does not jump over.
    [InlineData(0.08, 0.08f)]
    [InlineData(5.0, 0.1f)]
    public void a_scene_started_before_its_first_frame_counts_the_time_until_it_up_to_one_step(double opening, float firstStep)
    {
        GameLoop.ResetEngine();
        var clock = new ManualClock();
        var timer = new GameObject("Splash").AddComponent<OneSecond>();
        GameLoop.StartBuiltScene();
        var started = clock.Now;
        clock.Advance(opening);
        // StartedAt tells the loop when the scene began, so the first step can count the time
        // since then, limited to 0.1 s: an opening of 0.08 s counts in full, one of 5 s as 0.1.
        var loop = new GameLoop(clock, new ScriptedInput()) { StartedAt = started };

        loop.Step();
        Assert.Equal(firstStep, GameTime.Time, 4);
        var frames = 1;
        while (timer.FiredAt == null && frames < 200)
        {
            clock.Advance(1 / 60.0);
            loop.Step();
            frames++;
        }

        // The timed call falls due one second of game time after Start, which ran before the first frame.
        Assert.NotNull(timer.FiredAt);
        // The call comes in the first frame at or after 1 s, so up to one frame late, with a
        // little room for rounding.
        Assert.InRange(timer.FiredAt!.Value, 1f, 1f + 1 / 60f + 1e-4f);
        // With a first step of 0.08 s, 0.92 s remain, or 55.2 frames at 60 a second; the bounds
        // are then 54 and 57.
        Assert.InRange(frames, (int)((1f - firstStep) * 60) - 1, (int)((1f - firstStep) * 60) + 2);
        // The engine's state is static, so it is cleared for whichever test runs next.
        GameLoop.ResetEngine();
    }
}
