using System.Diagnostics;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Bench;

/// <summary>A whole 60 s burger level (level 1) simulated headless at 30 frames per second, customers coming and going.</summary>
public static class LevelBench
{
    public static void Run()
    {
        const float dt = 1f / 30f;
        Log.ToConsole = false;
        // Warm-up levels let the JIT finish optimising before anything is timed; the best of three runs is shown.
        for (int i = 0; i < 20; i++) Play(dt, out _, out _, out _);
        Thread.Sleep(200);
        var best = TimeSpan.MaxValue;
        (int frames, double simulated, int customers) result = default;
        long steadyBytes = 0;
        int steadyFrames = 0;
        for (int i = 0; i < 3; i++)
        {
            result = Play(dt, out var w, out steadyBytes, out steadyFrames);
            if (w < best) best = w;
        }
        var (frames, simulated, customers) = result;
        var wall = best;
        Console.WriteLine($"burger level 1: {frames} frames, {simulated:0.0} s simulated, {customers} customers created");
        Console.WriteLine($"wall time {wall.TotalMilliseconds:0.0} ms -> {simulated / wall.TotalSeconds:0}x real time");
        Console.WriteLine($"steady frames: {steadyFrames}, {steadyBytes / (double)Math.Max(1, steadyFrames):0} bytes allocated per frame on average");
    }

    // Plays the level to its end (the continue offer or the won panel); steady frames are those after the first second.
    private static (int frames, double simulated, int customers) Play(float dt, out TimeSpan wall, out long steadyBytes, out int steadyFrames)
    {
        var host = new HeadlessHost(seed: 42, dt: dt);
        Log.ToConsole = false;
        GameScenes.RegisterAll();
        host.Store.SetString(Keys.GameTutorial, Flags.Done);
        TheLevelManager.RunEntry(ShopKind.Burger, 1);
        host.Load(SceneNames.BurgerGame);
        host.Step(15);
        host.Click("CloseBoostMenu");

        var ui = TheMainUISystem.Find()!;
        var sw = Stopwatch.StartNew();
        int frames = 0;
        steadyBytes = 0;
        steadyFrames = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (!TheMainUISystem.isPause && frames < 30 * 120)
        {
            host.Step();
            frames++;
            if (frames == 30) before = GC.GetAllocatedBytesForCurrentThread();
        }
        var after = GC.GetAllocatedBytesForCurrentThread();
        sw.Stop();
        wall = sw.Elapsed;
        steadyFrames = Math.Max(0, frames - 30);
        steadyBytes = after - before;
        return (frames, frames * dt, ui.customersCount);
    }
}
