using System.Diagnostics;
using CounterRush.Autoplay;
using CounterRush.Engine;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Bench;

/// <summary>
/// One busy level per shop played headless at 30 frames per second by the autoplayer at a person's pace (3 taps a
/// second, 0.4 s to react), on the save of a player who got there: every item bought to its top level, the
/// tutorials seen. Reports simulated speed, bytes allocated per frame after the scene load, and the customers
/// served and lost; median of five runs with min and max, after at least five seconds of warm-up runs.
/// </summary>
public static class LevelBench
{
    private const int Runs = 5;
    // Plays before the measured runs: until the hot code is compiled to its optimised form, a run measures the compiler.
    private const int MinWarmUpRuns = 3;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(5);
    private static readonly (ShopKind Shop, int Level)[] Levels = [(ShopKind.Burger, 20), (ShopKind.Donut, 50), (ShopKind.Pizza, 50)];

    public static void Run()
    {
        Log.ToConsole = false;
        foreach (var (shop, level) in Levels)
        {
            var warmUp = Stopwatch.StartNew();
            int warmUpRuns = 0;
            while (warmUpRuns < MinWarmUpRuns || warmUp.Elapsed < WarmUpTime) { Play(shop, level); warmUpRuns++; }
            var runs = Enumerable.Range(0, Runs).Select(_ => Play(shop, level)).ToList();
            var last = runs[^1];
            Console.WriteLine($"{shop} level {level}: {last.Frames} frames, {last.Seconds:0} s played, {last.Taps} taps, "
                + $"{last.Served} customers served, {last.Lost} lost, goal {last.Reached:0}/{last.Target:0} ({(last.Won ? "won" : "lost")})");
            Console.WriteLine($"  after {warmUpRuns} warm-up runs in {warmUp.Elapsed.TotalSeconds:0.0} s");
            Console.WriteLine($"  speed  {Stats(runs.Select(r => r.Speed), "0")} x real time");
            Console.WriteLine($"  memory {Stats(runs.Select(r => r.BytesPerFrame), "0")} bytes allocated per frame");
        }
    }

    private static string Stats(IEnumerable<double> values, string format)
    {
        var v = values.Order().ToList();
        return $"median {v[v.Count / 2].ToString(format)} (min {v[0].ToString(format)}, max {v[^1].ToString(format)})";
    }

    private readonly record struct Sample(long Frames, float Seconds, int Taps, int Served, int Lost, float Reached, float Target, bool Won, double Speed, double BytesPerFrame);

    private static Sample Play(ShopKind shop, int level)
    {
        var host = FreshGame.Host(seed: 42);
        Experienced(host.Store, shop, level);
        long frames = 0, steadyFrom = 0;
        long bytesAtStart = 0;
        var watch = new Stopwatch();
        var result = LevelRunner.Play(host, shop, level, new AutoplayOptions(), _ =>
        {
            // The clock starts once the scene is built and running.
            if (++frames != 30) return;
            steadyFrom = frames;
            bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
        });
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        var steady = Math.Max(1, frames - steadyFrom);
        return new Sample(result.Frames, result.GameSeconds, result.Taps, result.Served, result.Lost, result.Reached, result.Target, result.Won,
            steady * host.Dt / watch.Elapsed.TotalSeconds, bytes / (double)steady);
    }

    // A save that reached this level: the shop's levels before it won, its items bought to the top, its tips seen.
    private static void Experienced(MemoryStore store, ShopKind shop, int level)
    {
        store.SetInt(shop.UnlockKey(), level);
        // Every tutorial and tip of the game, seen.
        foreach (var field in typeof(Keys).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (field.IsLiteral && field.Name.Contains("Tutorial", StringComparison.Ordinal) && field.GetValue(null) is string key)
                store.SetString(key, Flags.Done);
        store.SetInt(Keys.P_TutClick, 2);
        store.SetInt(Keys.P_TutClicki, 2);
        foreach (var card in UpgradeCatalogue.For(shop))
            if (level > card.UnlockAt) store.SetInt(Keys.ItemLevel(card.Item), 3);
    }
}
