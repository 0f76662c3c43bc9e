/*
 * Measures the engine's frame loop with no window by stepping one synthetic scene. Run registers
 * Build as the scene's builder, loads it through the host and steps it until start-up work is
 * past, then times three long rounds. Build gives each object a Mover, and some of them also a
 * routine or an endless tween. Each Mover counts its routine's passes in Ticks, which the report
 * sums to show that the routines really ran.
 */
using System.Collections;
using System.Diagnostics;
using CounterRush.Engine;

namespace CounterRush.Bench;

/// <summary>
/// Headless frames per second of a busy scene (500 objects with a per-frame component, 100 routines, 100 tweens)
/// and the bytes one steady frame allocates. Goals: at least 20,000 frames/s, at most 64 bytes per frame.
/// </summary>
public static class EngineBench
{
    private const int Objects = 500;
    private const int Routines = 100;
    private const int TweenCount = 100;

    public static void Run()
    {
        SceneManager.Register("EngineBench", Build);
        var host = new HeadlessHost(seed: 7, dt: 1f / 60f);
        Log.ToConsole = false;
        host.Load("EngineBench");
        // Unmeasured frames, so that first-time compilation and Start calls stay out of the
        // timing.
        host.Step(3000);

        const int frames = 50_000;
        var best = double.MaxValue;
        long allocated = 0;
        for (int round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(frames);
            watch.Stop();
            // Overwritten each round, so the reported bytes come from the last round while the
            // time is the best of the three. Only this thread's allocations count.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            best = Math.Min(best, watch.Elapsed.TotalSeconds);
        }
        Log.ToConsole = true;

        var fps = frames / best;
        var perFrame = (double)allocated / frames;
        var resumed = World.AllComponents<Mover>().Sum(m => m.Ticks);
        Console.WriteLine($"objects {World.ObjectCount}, routines {Routines} (resumed {resumed:N0} times), tweens {Tweens.Count}");
        Console.WriteLine($"{fps:N0} frames/s (goal >= 20,000): {(fps >= 20_000 ? "met" : "MISSED")}");
        Console.WriteLine($"{perFrame:0.0} bytes allocated per steady frame (goal <= 64): {(perFrame <= 64 ? "met" : "MISSED")}");
    }

    private static void Build()
    {
        var root = new GameObject("Root");
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject($"Mover{i}", root.Transform);
            // Integer division lays out rows of 25: object 27 lands at (2, 1).
            go.Transform.LocalPosition = new Vector3(i % 25, i / 25);
            var mover = go.AddComponent<Mover>();
            mover.Phase = i * 0.01f;
            if (i < Routines) mover.RunsRoutine = true;
            // Infinite loops keep the tweens from finishing, so the load stays constant; durations
            // from 0.5 to 1.49 s keep them out of step.
            if (i < TweenCount)
                Tweens.Scale(go, new Vector3(1.2f, 1.2f, 1f), 0.5f + i * 0.01f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong);
        }
    }

    /// <summary>A component doing a little work every frame, and for some a routine that waits frames and seconds.</summary>
    public sealed class Mover : Component
    {
        /// <summary>
        /// One wait shared by the routines, so a pass of the loop does not build another.
        /// </summary>
        private static readonly Wait Pause = Wait.Seconds(0.05f);
        public float Phase;
        public bool RunsRoutine;
        public int Ticks;

        protected override void Start()
        {
            // The flag is read only here; setting it after Start has no effect.
            if (RunsRoutine) StartCoroutine(Loop());
        }

        protected override void Update()
        {
            Phase += GameTime.DeltaTime;
            // Takes off at most 1 per frame, so a start such as 4.99 needs several frames to come
            // into range.
            if (Phase > 1f) Phase -= 1f;
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
                yield return Pause;
            }
        }
    }
}
