using System.Diagnostics;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Bench;

/// <summary>
/// A busy burger kitchen simulated headless at 30 frames per second: every station unlocked, three plates, stoves
/// and glasses of each kind, the seats full, and a scripted tap on some station every frame.
/// </summary>
public static class KitchenBench
{
    private const float Dt = 1f / 30f;
    private const int Frames = 30 * 120;

    // The tap script: ingredients, stoves and the cola machine every frame; after a plate a pause, since a plate
    // serves only when no second tap follows within its double-tap window.
    private static readonly string[] Script =
    [
        "Ingredient_Bun", "Ingredient_Kebab", "Ingredient_LongBun", "Ingredient_Sausage", "Stove01", "Stove02", "Stove03",
        "SausageStove01", "SausageStove02", "SausageStove03", "Ingredient_Tomato", "Ingredient_Cheese", "Ingredient_Ketchup",
        "ColaMachine", "Plate01", "", "", "", "", "", "", "Plate02", "", "", "", "", "", "", "Plate03", "", "", "", "", "", "",
        "HotDogPlate01", "", "", "", "", "", "", "HotDogPlate02", "", "", "", "", "", "", "HotDogPlate03", "", "", "", "", "", "",
    ];

    public static void Run()
    {
        Log.ToConsole = false;
        // Warm-up runs let the JIT settle before anything is timed: the tiered compiler swaps in optimised code in
        // the background, so runs keep getting faster for a while. Warm up until a run is no faster than the best
        // so far (or 25 runs); then the best of three runs is shown.
        var fastest = TimeSpan.MaxValue;
        for (int i = 0, calm = 0; i < 25 && calm < 3; i++)
        {
            Play(out var warm, out _, out _);
            calm = warm < fastest * 0.95 ? 0 : calm + 1;
            if (warm < fastest) fastest = warm;
        }
        var best = TimeSpan.MaxValue;
        Result result = default;
        for (int i = 0; i < 3; i++)
        {
            var r = Play(out var wall, out var bytes, out var steady);
            if (wall < best) { best = wall; result = r with { Bytes = bytes, Steady = steady }; }
        }
        var simulated = Frames * Dt;
        Console.WriteLine($"busy burger kitchen: {Frames} frames, {simulated:0} s simulated, {result.Taps} taps, {result.Served:0} coins earned, {result.Customers} customers");
        Console.WriteLine($"wall time {best.TotalMilliseconds:0.0} ms -> {simulated / best.TotalSeconds:0}x real time");
        Console.WriteLine($"steady frames: {result.Steady}, {result.Bytes / (double)Math.Max(1, result.Steady):0} bytes allocated per frame on average");
    }

    private readonly record struct Result(int Taps, float Served, int Customers, long Bytes = 0, int Steady = 0);

    private static Result Play(out TimeSpan wall, out long steadyBytes, out int steadyFrames)
    {
        var host = new HeadlessHost(seed: 42, dt: Dt);
        Log.ToConsole = false;
        GameScenes.RegisterAll();
        foreach (var key in new[] { Keys.GameTutorial, Keys.GameTutorial2, Keys.GameTutorial_HD, Keys.GameTutorial_K, Keys.GameTutorial_T, Keys.GameTutorial_C })
            host.Store.SetString(key, Flags.Done);
        foreach (var key in new[] { Keys.BurgerFryerLevel, Keys.BurgerPlateLevel, Keys.ColaMachineLevel, Keys.HotDogFryerLevel, Keys.HotDogPlateLevel,
                     Keys.KebabLevel, Keys.BurgerBunLevel, Keys.BurgerGlassLevel, Keys.SausageLevel, Keys.HotDogBunLevel, Keys.KetchupLevel, Keys.TomatoLevel, Keys.CheeseLevel })
            host.Store.SetInt(key, 3);
        GameStatics.Reset();
        // Level 30's kitchen, with a clock long enough that nothing ends the level while it is measured.
        TheLevelManager.Fill(30, new LevelEntry(LevelCondition.Timed, 100000f, MainGoal.Coins, 1e9f, SubGoal.None, 60f));
        host.Load(SceneNames.BurgerGame);
        host.Step(15);
        host.Click("CloseBoostMenu");
        host.Step(30);

        var points = Script.Select(name => name.Length == 0 ? (Vector2?)null : PointOf(name)).ToArray();
        var ui = Game.Play.TheMainUISystem.Find()!;
        int taps = 0;
        long before = 0;
        var sw = Stopwatch.StartNew();
        for (int f = 0; f < Frames; f++)
        {
            if (points[f % points.Length] is { } p)
            {
                host.Input.Press(p);
                taps++;
            }
            host.Step();
            if (f == 300) before = GC.GetAllocatedBytesForCurrentThread();
        }
        var after = GC.GetAllocatedBytesForCurrentThread();
        sw.Stop();
        wall = sw.Elapsed;
        steadyFrames = Frames - 301;
        steadyBytes = after - before;
        return new Result(taps, ui.currentCoins, ui.customersCount);
    }

    private static Vector2? PointOf(string name) => GameObject.Find(name) is { } go ? HeadlessHost.ScreenPointOf(go) : null;
}
