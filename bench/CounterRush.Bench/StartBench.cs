using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using CounterRush.Bench.Sound;
using CounterRush.Desktop.Store;
using CounterRush.Engine;

namespace CounterRush.Bench;

/// <summary>
/// The real program as a player starts it: the time from launch to the splash's and the main menu's first frames
/// (from the program's own log), and the resident memory of each scene a player stays in (each kitchen at its fullest
/// level with the seats filling, the burger map, the main menu after a normal launch), steady (the median of the
/// second half of the run, sampled every 100 ms) and peak (the most ever resident), on a 1280x720 and a 1920x1080
/// screen. Every run starts a fresh process on a private X server with a private sound device (PulseAudio null sink,
/// when pulseaudio is installed) and a save far into the game. COUNTER_RUSH_GAME names a built CounterRush.Desktop.dll
/// (otherwise the game is published as run.sh publishes it); COUNTER_RUSH_START_RUNS the runs per row (3).
/// </summary>
public static partial class StartBench
{
    private sealed record Row(string Label, string[] Args);

    private static readonly Row[] Rows =
    [
        new("launch to main menu", ["--frames", "240"]),
        new("burger kitchen, level 30", Kitchen("BurgerGame", 30)),
        new("donut kitchen, level 60", Kitchen("DonutGame", 60)),
        new("pizza kitchen, level 60", Kitchen("PizzaGame", 60)),
        new("burger map", ["--scene", "Level", "--frames", "240"]),
    ];

    private static readonly string[] Screens = ["1280x720x24", "1920x1080x24"];

    // Long enough for the seats to fill and every station's pictures to be drawn.
    private static string[] Kitchen(string scene, int level)
        => ["--scene", scene, "--level", level.ToString(CultureInfo.InvariantCulture), "--frames", "450", "--tap", "StartLevelButton@30"];

    public static void Run()
    {
        var dll = Environment.GetEnvironmentVariable("COUNTER_RUSH_GAME") is { Length: > 0 } given ? given : BuildGame();
        if (dll == null) return;
        var runs = int.TryParse(Environment.GetEnvironmentVariable("COUNTER_RUSH_START_RUNS"), out var r) && r > 0 ? r : 3;
        var root = Path.Combine(Path.GetTempPath(), "counter-rush-start-" + Guid.NewGuid().ToString("N")[..8]);
        var save = Path.Combine(root, "save");
        FarIntoTheGame(save);

        using var sound = new PrivateSoundServer();
        var soundProblem = sound.Start();
        Console.WriteLine(soundProblem == null ? "sound: a private null sink" : $"sound: none ({soundProblem})");
        Console.WriteLine($"{runs} runs per row: median (min..max); times from the program's log, memory in MB");
        try
        {
            foreach (var screen in Screens)
            {
                using var display = BenchDisplay.Private(screen);
                if (display.Problem != null) { Console.WriteLine($"skipped: {display.Problem}"); return; }
                Console.WriteLine($"== screen {screen[..screen.LastIndexOf('x')]}");
                Console.WriteLine($"{"scene",-26} {"splash ms",-18} {"main menu ms",-20} {"steady MB",-16} {"peak MB",-16} {"sounds ms",-18} {"frames/s",-12}");
                foreach (var row in Rows)
                {
                    var results = new List<Result>();
                    for (int run = 0; run < runs; run++)
                        results.Add(RunOnce(dll, row, display.Name!, soundProblem == null ? sound : null, save, Path.Combine(root, "run")));
                    Console.WriteLine($"{row.Label,-26} {Spread(results.Select(x => x.SplashMs)),-18} {Spread(results.Select(x => x.MenuMs)),-20} "
                        + $"{Spread(results.Select(x => x.SteadyMb)),-16} {Spread(results.Select(x => x.PeakMb)),-16} {Spread(results.Select(x => x.SoundsMs)),-18} "
                        + $"{Spread(results.Select(x => x.FramesPerSecond), "0.0"),-12}");
                }
            }
        }
        finally
        {
            try { Directory.Delete(root, true); } catch (IOException) { /* best effort */ }
        }
    }

    private sealed record Result(double SplashMs, double MenuMs, double SteadyMb, double PeakMb, double SoundsMs, double FramesPerSecond);

    private static Result RunOnce(string dll, Row row, string display, PrivateSoundServer? sound, string save, string data)
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
        CopyFolder(save, data);
        // The program's own launcher, as a player's double click or run.sh starts it.
        var host = Path.ChangeExtension(dll, null);
        string[] command = File.Exists(host) ? [host] : ["dotnet", "exec", dll];
        string[] args = [.. command[1..], .. row.Args, "--data-dir", data];
        ProcessStartInfo start = sound?.StartInfo(command[0], args)
            ?? new ProcessStartInfo(command[0], [.. args, "--mute"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var log = new List<string>();
        var samples = new List<(double Seconds, long Kb)>();
        long peakKb = 0;
        using (var game = Process.Start(start)!)
        {
            game.OutputDataReceived += (_, e) => { if (e.Data != null) lock (log) log.Add(e.Data); };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            var watch = Stopwatch.StartNew();
            while (!game.WaitForExit(100) && watch.Elapsed < TimeSpan.FromMinutes(3))
            {
                if (Status(game.Id) is not { } s) continue;
                samples.Add((watch.Elapsed.TotalSeconds, s.RssKb));
                peakKb = Math.Max(peakKb, s.HwmKb);
            }
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        string[] lines;
        lock (log) lines = log.ToArray();
        // Up to the last frames, which close the window and let go of everything.
        var kept = samples.Count > 4 ? samples.Take(samples.Count - 2).ToList() : samples;
        var half = kept.Count > 0 ? kept[^1].Seconds / 2 : 0;
        var steady = kept.Where(x => x.Seconds >= half).Select(x => x.Kb / 1024.0).ToList();
        return new Result(Figure(lines, SplashLine()), Figure(lines, MenuLine()), steady.Count > 0 ? Median(steady) : double.NaN,
            Math.Max(peakKb / 1024.0, Figure(lines, PeakLine())), Figure(lines, SoundsLine()), Figure(lines, RateLine()));
    }

    private static (long RssKb, long HwmKb)? Status(int pid)
    {
        try
        {
            long rss = 0, hwm = 0;
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) rss = Kb(line);
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) hwm = Kb(line);
            }
            return rss > 0 ? (rss, hwm) : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static long Kb(string line) => long.Parse(line[(line.IndexOf(':') + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);

    private static double Figure(string[] lines, Regex pattern)
    {
        foreach (var line in lines)
            if (pattern.Match(line) is { Success: true } m) return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        return double.NaN;
    }

    [GeneratedRegex("Scene \"Splash\" on screen (\\d+) ms")]
    private static partial Regex SplashLine();

    [GeneratedRegex("Scene \"MainMenu\" on screen (\\d+) ms")]
    private static partial Regex MenuLine();

    [GeneratedRegex("\\(peak (\\d+) MB\\)")]
    private static partial Regex PeakLine();

    [GeneratedRegex("Sounds made in (\\d+) ms")]
    private static partial Regex SoundsLine();

    [GeneratedRegex("([\\d.]+) frames/s after the first 60")]
    private static partial Regex RateLine();

    private static string Spread(IEnumerable<double> values, string format = "0")
    {
        var v = values.Where(x => !double.IsNaN(x)).Order().ToArray();
        if (v.Length == 0) return "-";
        return $"{Median(v).ToString(format, CultureInfo.InvariantCulture)} ({v[0].ToString(format, CultureInfo.InvariantCulture)}..{v[^1].ToString(format, CultureInfo.InvariantCulture)})";
    }

    private static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    // A save far into the game: every item bought and upgraded, every tutorial seen, every level open.
    private static void FarIntoTheGame(string folder)
    {
        var (store, _) = SaveStoreFactory.Open(folder);
        var before = Prefs.Backend;
        Prefs.Backend = store;
        DrawBench.FillProgress();
        Prefs.Backend = before;
        (store as IDisposable)?.Dispose();
        foreach (var log in Directory.GetFiles(folder, "*.log")) File.Delete(log);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    // Built as run.sh builds it (published, ahead-of-time compiled), so the figures are those of a player's start.
    private static string? BuildGame()
    {
        var root = AppContext.BaseDirectory;
        for (var dir = new DirectoryInfo(root); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "CounterRush.slnx"))) { root = dir.FullName; break; }
        var output = Path.Combine(root, "src", "CounterRush.Desktop", "bin", "Release", "run");
        Console.WriteLine("publishing the game as run.sh does (Release, ReadyToRun)...");
        using var build = Process.Start(new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, "src", "CounterRush.Desktop"), "-c", "Release",
            "--use-current-runtime", "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", output, "--nologo", "-v", "q"])
            { RedirectStandardOutput = true })!;
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode == 0) return Path.Combine(output, "CounterRush.Desktop.dll");
        Console.WriteLine("the game did not build");
        return null;
    }
}
