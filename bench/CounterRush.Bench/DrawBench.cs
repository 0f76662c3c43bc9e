using System.Diagnostics;
using CounterRush.Desktop.Rendering;
using CounterRush.Desktop.Window;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;
using Raylib_cs;

namespace CounterRush.Bench;

/// <summary>
/// Draws what a player sees in a real window: each kitchen at its fullest level (every item bought and upgraded,
/// the seats filling with customers) and the burger map with every level open, 600 frames each at 60 frames/s,
/// against an empty window in the same run. Reports the CPU time per frame of the whole process (every thread: the
/// software rasteriser draws on several), the screens of blended area per frame and the screens drawn again per
/// frame (the picture is kept between frames; only what changed is drawn), and the burger kitchen once more with
/// every frame drawn whole (the worst case, while a scene fades in or a map scrolls). Without a display it starts a
/// private X server (1920x1080 screen) of its own.
/// </summary>
public static class DrawBench
{
    private const int Frames = 600;
    private const int WarmFrames = 120;
    private const int Runs = 3;
    private const string WholeLabel = "burger kitchen, all whole";

    /// <summary>A folder to save the last frame of each scene in (first run only).</summary>
    public const string ShotsVariable = "COUNTER_RUSH_DRAW_SHOTS";

    private static readonly (string Label, string Scene, ShopKind? Shop, int Level)[] Scenes =
    [
        ("burger kitchen, level 30", SceneNames.BurgerGame, ShopKind.Burger, 30),
        ("donut kitchen, level 60", SceneNames.DonutGame, ShopKind.Donut, 60),
        ("pizza kitchen, level 60", SceneNames.PizzaGame, ShopKind.Pizza, 60),
        ("burger map", SceneNames.BurgerMap, null, 0),
    ];

    public static void Run()
    {
        using var display = BenchDisplay.Start();
        if (display.Problem != null)
        {
            Console.WriteLine($"skipped: {display.Problem}");
            return;
        }
        // As the game does, before the window's GL starts.
        SoftwareGl.LimitThreads();
        Log.ToConsole = false;
        Prefs.Backend = new MemoryStore();
        CounterRush.Engine.Audio.Audio.Out = new SilentAudio();
        GameScenes.RegisterAll();
        FillProgress();

        using var window = new GameWindow(DateTime.Now);
        window.Open();
        var fonts = new FontSet(FontLocator.Find());
        Load(Scenes[0]);
        window.PrepareFirstFrame(fonts);

        var cpu = new Dictionary<string, List<double>>();
        var fps = new Dictionary<string, List<double>>();
        var area = new Dictionary<string, double>();
        var redrawn = new Dictionary<string, double>();
        const string empty = "empty window";
        // The last frame of each scene, saved when asked for, shows what was measured.
        var shots = Environment.GetEnvironmentVariable(ShotsVariable);
        for (int run = 0; run < Runs; run++)
        {
            Measure(empty, cpu, fps, EmptyFrames);
            foreach (var s in Scenes)
            {
                Load(s);
                // The opening (boost menu, pop-ins) and the first textures are not what is measured: a player stays.
                var start = GameTime.FrameCount + 30;
                window.Run(WarmFrames, null, s.Shop != null ? [("StartLevelButton", start)] : null);
                var shot = run == 0 && shots != null ? Path.Combine(shots, s.Scene + ".png") : null;
                Measure(s.Label, cpu, fps, () => window.Run(Frames, shot));
                area[s.Label] = window.BlendedScreens;
                redrawn[s.Label] = window.RedrawnScreens;
            }
            // The worst case, as while a scene fades in or a map scrolls: every frame drawn whole.
            Load(Scenes[0]);
            window.Run(WarmFrames, null, [("StartLevelButton", GameTime.FrameCount + 30)]);
            window.RedrawAlways = true;
            Measure(WholeLabel, cpu, fps, () => window.Run(Frames, null));
            window.RedrawAlways = false;
            area[WholeLabel] = window.BlendedScreens;
            redrawn[WholeLabel] = window.RedrawnScreens;
        }

        var emptyCpu = Median(cpu[empty]);
        Console.WriteLine($"{Frames} frames per scene at {GameWindow.StartWidth}x{GameWindow.StartHeight}, {Runs} runs (median, min..max); "
            + $"GL renderer: {SoftwareGl.RendererName() ?? Rlgl.GetVersion().ToString()} ({SoftwareGl.ThreadsVariable}={SoftwareGl.ThreadsAsked ?? "unset"}), "
            + $"{Environment.ProcessorCount} cores");
        Console.WriteLine($"{"scene",-26} {"CPU ms/frame",-24} {"x empty",8} {"frames/s",10} {"blended screens",16} {"redrawn screens",16}");
        foreach (var label in cpu.Keys)
        {
            var c = cpu[label];
            var ratio = Median(c) / emptyCpu;
            var blended = area.TryGetValue(label, out var a) ? $"{a:0.00}" : "-";
            var again = redrawn.TryGetValue(label, out var r) ? $"{r:0.00}" : "-";
            Console.WriteLine($"{label,-26} {Median(c),6:0.00} ({c.Min(),5:0.00}..{c.Max(),5:0.00})    {ratio,8:0.0} {Median(fps[label]),10:0.0} {blended,16} {again,16}");
        }
    }

    private static void EmptyFrames()
    {
        Raylib.SetTargetFPS(60);
        for (int i = 0; i < Frames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
        }
    }

    private static void Measure(string label, Dictionary<string, List<double>> cpu, Dictionary<string, List<double>> fps, Action frames)
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var before = self.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        frames();
        wall.Stop();
        self.Refresh();
        var used = (self.TotalProcessorTime - before).TotalMilliseconds / Frames;
        Add(cpu, label, used);
        Add(fps, label, Frames / wall.Elapsed.TotalSeconds);
    }

    private static void Add(Dictionary<string, List<double>> d, string key, double value)
    {
        if (!d.TryGetValue(key, out var list)) d[key] = list = new List<double>();
        list.Add(value);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static void Load((string Label, string Scene, ShopKind? Shop, int Level) s)
    {
        if (s.Shop is { } shop) TheLevelManager.RunEntry(shop, s.Level);
        SceneManager.BuildNow(s.Scene);
    }

    // A player far into the game: every item bought and at its top level, every tutorial seen, every level open.
    internal static void FillProgress()
    {
        foreach (var field in typeof(Keys).GetFields())
        {
            if (!field.IsLiteral || field.GetValue(null) is not string key) continue;
            if (key.EndsWith(Keys.LevelSuffix, StringComparison.Ordinal) && key.Length > Keys.LevelSuffix.Length) Prefs.SetInt(key, 3);
            else if (field.Name.Contains("Tutorial", StringComparison.Ordinal)) Prefs.SetString(key, Flags.Done);
        }
        Prefs.SetInt(Keys.UpgradeTut, 2);
        // Where each shop's first lesson leaves its step counters: without them the pizza pan never bakes.
        Prefs.SetInt(Keys.TutClick, 7);
        Prefs.SetInt(Keys.D_TutClick, 2);
        Prefs.SetInt(Keys.P_TutClick, 2);
        Prefs.SetInt(Keys.P_TutClicki, 2);
        Prefs.SetInt(Keys.UnlockLevel, 30);
        Prefs.SetInt(Keys.UnlockDonutLevel, 60);
        Prefs.SetInt(Keys.UnlockPizzaLevel, 60);
    }
}
