/*
 * Runs two independent measurements from Run and prints both to the console. Margins synthesizes
 * the clips and renders them through a SoftwareMixer in memory, so it needs neither a device nor a
 * game process. Recordings finds or builds the game, starts one PrivateSoundServer for the whole
 * session, and calls Record for each take, run and game. Record has the recorder running before
 * the game starts and stops it before the WAV is read back, an order the figures depend on.
 * Loudness and Wav turn samples into figures, which Spread condenses per game.
 */
using System.Diagnostics;
using CounterRush.Bench.Sound;
using CounterRush.Desktop.Audio;
using CounterRush.Engine;
using CounterRush.Game.Sound;

namespace CounterRush.Bench;

/// <summary>
/// What a player hears, measured: the real program plays the menu and one level of each shop (stations tapped as a
/// player would) into a private null sound device; each recording's integrated loudness, peak and dropouts are
/// reported. Then the effects-over-music margins: each effect at its operation volume against the level music at its
/// source volume, through the same mixer. Needs Xvfb (xvfb-run) and PulseAudio (pulseaudio, pactl, parecord).
/// Recordings are kept in the folder named by COUNTER_RUSH_SOUND_OUT (a temporary folder otherwise). To compare
/// builds under the same machine load, COUNTER_RUSH_GAMES may name several built game programs (CounterRush.Desktop.dll,
/// separated by the path separator): each take is then recorded with each of them in turn.
/// </summary>
public static class SoundMixBench
{
    /// <summary>
    /// Args go to the game unchanged, ahead of the data folder that Record appends; Name also
    /// becomes the file name, its spaces turned into dashes.
    /// </summary>
    private sealed record Take(string Name, string[] Args);

    private static readonly Take[] Takes =
    [
        new("menu", ["--scene", "MainMenu", "--frames", "2400"]),
        new("burger 3", Level("BurgerGame", 3, ["Ingredient_Bun", "Ingredient_Kebab", "Ingredient_Tomato", "Stove01", "Plate01", "ColaMachine",
            "Ingredient_LongBun", "Ingredient_Sausage", "SausageStove01", "HotDogPlate01", "Plate01", "Ingredient_Bun"])),
        new("donut 3", Level("DonutGame", 3, ["Ingredient_Donut", "Fryer01", "Ingredient_ChocoBowl", "Tray01", "JuicerMachine",
            "Ingredient_Donut", "Ingredient_StrawBowl", "Fryer02", "Tray02", "ShakeGlass01"])),
        new("pizza 3", Level("PizzaGame", 3, ["Ingredient_Sauce", "Ingredient_PCheese", "PizzaPan", "Oven01", "SoftDrinkMachine",
            "Ingredient_Sauce", "Ingredient_PCheese", "Ingredient_Olives", "PizzaPan", "Oven02", "CupPlace01"])),
    ];

    /// <summary>
    /// Builds the arguments for a level take: the start button is tapped at frame 90, then the
    /// stations of the cycle in turn, over and over.
    /// </summary>
    private static string[] Level(string scene, int level, string[] cycle)
    {
        var args = new List<string> { "--scene", scene, "--level", level.ToString(), "--frames", "3000", "--tap", "StartLevelButton@90" };
        // Taps fall at frames 200, 275, 350 and so on up to 2900, 37 in all, so a cycle of 12
        // stations is played three times and its first station once more. The last tap stays
        // inside the 3000 frames of the run.
        for (int i = 0, frame = 200; frame < 2950; i++, frame += 75)
            args.AddRange(["--tap", $"{cycle[i % cycle.Length]}@{frame}"]);
        return [.. args];
    }

    public static void Run()
    {
        // Comes first because it needs no sound server: its table is printed even when Recordings
        // gives up early.
        Margins();
        Console.WriteLine();
        Recordings();
    }

    private static void Recordings()
    {
        // An unset variable gives an empty array, which selects the build below; named games are
        // used as they are, without building.
        var games = (Environment.GetEnvironmentVariable("COUNTER_RUSH_GAMES") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (games.Length == 0)
        {
            var root = RepoRoot();
            games = [Path.Combine(root, "src", "CounterRush.Desktop", "bin", "Release", "net10.0", "CounterRush.Desktop.dll")];
            Console.WriteLine("building the game (Release)...");
            using var build = Process.Start(new ProcessStartInfo("dotnet", ["build", "-c", "Release", "-v", "q", "--nologo",
                Path.Combine(root, "src", "CounterRush.Desktop")]) { RedirectStandardOutput = true })!;
            // Drains the redirected output before waiting: a child that fills the pipe would
            // block, and the wait would never end.
            build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            if (build.ExitCode != 0) { Console.WriteLine("the game did not build"); return; }
        }
        var outDir = Environment.GetEnvironmentVariable("COUNTER_RUSH_SOUND_OUT") is { Length: > 0 } o ? o
            : Path.Combine(Path.GetTempPath(), "counter-rush-sound-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(outDir);

        // Disposed on each way out of the method, including the return just below, which also ends
        // the daemon and removes its folder.
        using var server = new PrivateSoundServer();
        if (server.Start() is { } problem) { Console.WriteLine($"no sound server: {problem}"); return; }
        Console.WriteLine($"recordings in {outDir}");
        var runs = int.TryParse(Environment.GetEnvironmentVariable("COUNTER_RUSH_SOUND_RUNS"), out var r) && r > 0 ? r : 3;
        Console.WriteLine($"{runs} run(s) of each take; each line is one recording, then the median (min to max) of its runs");
        Console.WriteLine($"{"take",-10} {"game",-5} {"seconds",8} {"LUFS",7} {"peak dBFS",10} {"dropouts",9} {"per min",8} {"longest ms",11} {"width dB",9}");
        foreach (var take in Takes)
        {
            // One list per game, filled in step with the runs, so that the summary compares like
            // with like.
            var figures = new List<(double Lufs, double Peak, double PerMinute, double Width)>[games.Length];
            for (int g = 0; g < games.Length; g++) figures[g] = [];
            // Games alternate inside each run (game 1, game 2, then game 1 again), so a slow
            // change in machine load touches them all instead of only the one recorded last.
            for (int run = 0; run < runs; run++)
            for (int g = 0; g < games.Length; g++)
            {
                // The suffixes keep recordings from overwriting each other: "burger 3" with two
                // games and three runs gives names such as burger-3-game2-run1.
                var file = take.Name.Replace(' ', '-') + (games.Length > 1 ? $"-game{g + 1}" : "") + (runs > 1 ? $"-run{run + 1}" : "");
                var sound = Record(server, games[g], take, Path.Combine(outDir, file));
                var gaps = sound.Dropouts();
                var lufs = Loudness.Integrated(sound.Left, sound.Right, sound.Rate);
                var peak = Loudness.PeakDb(sound.Left, sound.Right);
                var perMinute = gaps.Count / (sound.Seconds / 60);
                figures[g].Add((lufs, peak, perMinute, sound.WidthDb()));
                // Max throws on an empty list, hence the zero when there are no dropouts.
                Console.WriteLine($"{take.Name,-10} {g + 1,-5} {sound.Seconds,8:F1} {lufs,7:F1} {peak,10:F1} {gaps.Count,9} {perMinute,8:F1} {(gaps.Count == 0 ? 0 : gaps.Max()),11:F1} {Width(sound.WidthDb()),9}");
            }
            if (runs < 2) continue;
            for (int g = 0; g < games.Length; g++)
            {
                var f = figures[g];
                // A game counts as mono only if all its runs do; with a single wider run the
                // numbers are shown, very low values included.
                Console.WriteLine($"  {take.Name} game {g + 1}: LUFS {Spread(f.Select(x => x.Lufs))}, peak dBFS {Spread(f.Select(x => x.Peak))}, " +
                    $"dropouts per minute {Spread(f.Select(x => x.PerMinute))}, width dB {(f.All(x => x.Width < -90) ? "mono" : Spread(f.Select(x => x.Width)))}");
            }
        }
    }

    /// <summary>
    /// Identical channels have no side energy, and WidthDb's tiny floor then gives a hugely
    /// negative figure, or minus infinity for silence; both print as mono.
    /// </summary>
    private static string Width(double db) => db < -90 ? "mono" : db.ToString("F1", System.Globalization.CultureInfo.InvariantCulture);

    private static string Spread(IEnumerable<double> values)
    {
        // Needs at least one value. With an even count the upper of the two middle values stands
        // as the median: of four sorted values, the third.
        var v = values.Order().ToArray();
        return $"{v[v.Length / 2]:F1} ({v[0]:F1} to {v[^1]:F1})";
    }

    /// <summary>Records one run of the game playing a take; the recording and the game's data folder are kept at <paramref name="file"/>.</summary>
    private static Wav Record(PrivateSoundServer server, string dll, Take take, string file)
    {
        var wav = file + ".wav";
        var data = file + "-data";
        // A folder left by an earlier session would hand its save to the game, and the runs would
        // no longer start alike.
        if (Directory.Exists(data)) Directory.Delete(data, true);
        var recorder = server.Record(wav);
        // The null sink hands out its first blocks late until a client is attached: the recorder starts well ahead.
        Thread.Sleep(2500);
        // The server's StartInfo points the game at the private daemon, and xvfb-run's -a picks a
        // free display number.
        var start = server.StartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", "exec", dll, .. take.Args, "--data-dir", data]);
        using (var game = Process.Start(start)!)
        {
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, _) => { };
            // Both streams are redirected, so they must be read all the time or the game could
            // block on a full pipe; the empty handlers discard the text.
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            // After four minutes the whole tree is killed, because the game itself runs as a
            // descendant of xvfb-run. What was recorded until then is still measured.
            if (!game.WaitForExit(240_000)) game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        Thread.Sleep(500);
        // The recorder must have ended before the file is read, since it is still writing until
        // then.
        PrivateSoundServer.Stop(recorder);
        return Wav.Read(wav);
    }

    // Operation volumes as the sound desk plays them, grouped by what they mean to the player.
    private static readonly (string Group, string Clip, float Volume)[] Effects =
    [
        ("reward", ClipNames.CustomerHappy, 0.2f),
        ("reward", ClipNames.ProductReady, 0.21f),
        ("reward", ClipNames.LevelSuccess, 0.55f),
        ("reward", ClipNames.Coin, 1f),
        ("warning", ClipNames.Burning, 1f),
        ("warning", ClipNames.CustomerSad, 1f),
        ("handling", ClipNames.OrderPop, 0.63f),
        ("handling", ClipNames.PlatePlacement, 0.75f),
        ("handling", ClipNames.ProductDelivery, 1f),
        ("handling", ClipNames.Frying, 1f),
        ("click", ClipNames.ButtonClick, 1f),
        ("click", ClipNames.PanelOpen, 0.7f),
    ];

    /// <summary>Each effect's loudest 400 ms against the level music's integrated loudness, both through the mixer.</summary>
    private static void Margins()
    {
        var watch = Stopwatch.StartNew();
        var library = SoundLibrary.Synthesize();
        Console.WriteLine($"clips made in {watch.Elapsed.TotalMilliseconds:F0} ms (cold, with JIT)");
        const int rate = SoundLibrary.SampleRate;
        var music = Render(rate, 20, m => m.Play(new object(), library[ClipNames.MusicLevel], 0.55f, loop: true, muted: false));
        var musicLufs = Loudness.Integrated(music.L, music.R, rate);
        var menu = Render(rate, 20, m => m.Play(new object(), library[ClipNames.MusicMenu], 0.6f, loop: true, muted: false));
        Console.WriteLine($"level music at 0.55: {musicLufs:F1} LUFS; menu music at 0.6: {Loudness.Integrated(menu.L, menu.R, rate):F1} LUFS (mixer only, no device)");
        Console.WriteLine($"{"effect",-18} {"group",-9} {"volume",6} {"LU over music",14}");
        foreach (var (group, clip, volume) in Effects)
        {
            // The extra half second leaves room after the clip, and the one-second minimum keeps
            // even a very short clip longer than the 400 ms window.
            var shot = Render(rate, Math.Max(1, library[clip].Length + 0.5f), m => m.PlayOneShot(new object(), library[clip], volume, 1f, muted: false));
            // A difference of two loudness levels, so positive means louder than the music: -18
            // against -24 LUFS prints as +6.0.
            var margin = Loudness.MaxMomentary(shot.L, shot.R, rate) - musicLufs;
            Console.WriteLine($"{clip,-18} {group,-9} {volume,6:F2} {margin,14:+0.0;-0.0}");
        }
    }

    /// <summary>
    /// Starts the sound on a fresh mixer, so nothing from an earlier render is heard, then pulls
    /// blocks of 512 frames and splits the interleaved samples into left and right.
    /// </summary>
    private static (float[] L, float[] R) Render(int rate, float seconds, Action<SoftwareMixer> start)
    {
        var mixer = new SoftwareMixer(rate);
        start(mixer);
        var frames = (int)(seconds * rate);
        var block = new float[512 * 2];
        var l = new float[frames];
        var r = new float[frames];
        for (int at = 0; at < frames; at += 512)
        {
            mixer.Mix(block);
            // The second condition cuts the last block short: for 1000 frames, the second block
            // supplies only 488.
            for (int f = 0; f < 512 && at + f < frames; f++) { l[at + f] = block[f * 2]; r[at + f] = block[f * 2 + 1]; }
        }
        return (l, r);
    }

    /// <summary>
    /// Climbs from the bench's own binaries to the first folder holding the solution file; only
    /// reached when no games are named.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "CounterRush.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (CounterRush.slnx) was not found above the bench");
    }
}
