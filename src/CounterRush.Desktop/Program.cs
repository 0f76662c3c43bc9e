using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Store;
using CounterRush.Game.Presentation;
using System.Diagnostics;
using CounterRush.Desktop.Audio;
using CounterRush.Desktop.Rendering;
using CounterRush.Desktop.Window;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Desktop;

/// <summary>Entry point of the desktop program: reads the command line, opens the save data and runs the window.</summary>
public static class Program
{
    /// <summary>Exit code for wrong arguments.</summary>
    public const int UsageError = 2;

    /// <summary>Exit code when the run did not do what it was asked (a screenshot that could not be written).</summary>
    public const int RunError = 1;

    public static int Main(string[] args)
    {
        var launched = LaunchTime();
        var entered = DateTime.Now;
        SoftwareGl.LimitThreads();
        ComposeKeys.SkipTable();
        var options = CommandLine.Parse(args, out var error);
        if (options == null) return Fail(error!);
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        GameScenes.RegisterAll();
        var scene = options.Scene ?? GameScenes.FirstScene;
        if (!SceneManager.IsRegistered(scene))
            return Fail($"There is no scene \"{scene}\". Scenes: {string.Join(", ", SceneManager.Registered.Order(StringComparer.Ordinal))}.");
        ShopKind shop = default;
        if (options.Level is { } level)
        {
            if (!ShopKinds.TryFromScene(scene, out shop))
                return Fail($"--level needs a shop scene; \"{scene}\" is not one.");
            if (!TheLevelManager.TryGetEntry(shop, level, out _))
                return Fail($"The {shop} shop has levels 1 to {shop.LastLevel()}, not {level}.");
        }

        var dataDir = DataFolder.Resolve(options.DataDir);
        Application.DataPath = dataDir;
        using var logFile = FileLogSink.Attach(dataDir);
        if (DisplayCheck.DisplayProblem() is { } missing) return NoDisplay(logFile, missing);
        // Asking for the GL context loads the GL driver, which takes a while: it is asked on a thread of its own while
        // the settings load and the start-up work begins.
        var glCheck = Task.Run(DisplayCheck.GlContextProblem);
        using var window = new GameWindow(launched);
        Application.Platform = window.Platform;
        IKeyValueStore? store = null;
        AudioDevice? audio = null;
        using var settingsLoaded = new ManualResetEventSlim();
        void SaveSettings(string _) => SettingsFile.Save(dataDir);
        // Muted, no clip is ever heard: none is made. Otherwise the clips are made once the first frame is up, on two
        // workers, so they never hold up the window or the first scene; a scene built before then gets clips that
        // sound once they are made.
        GameAudio.Silent = options.Mute;
        GameAudio.Deferred = true;
        try
        {
            // Creating the window takes a while; the save data, the sound device, the first scene and its pictures
            // are made meanwhile on a worker (the save data, the sound device and the fonts side by side). The engine
            // is not touched by the main thread until the worker is done.
            var startup = Task.Run(() =>
            {
                var opening = Task.Run(() => AudioDevice.Open(options.Mute));
                var fonts = Task.Run(() => new FontSet(FontLocator.Find()));
                // Every scene lays its text out on one size of the font: it is made while the save opens.
                _ = fonts.ContinueWith(t => t.Result.RasterizeAhead(FontSet.MeasureSize), TaskContinuationOptions.OnlyOnRanToCompletion);
                store = SaveStoreFactory.Open(dataDir).Store;
                Prefs.Backend = store;
                audio = opening.GetAwaiter().GetResult();
                CounterRush.Engine.Audio.Audio.Out = audio.Output;
                // Without a sound device nothing is ever heard either.
                if (!audio.Playing) GameAudio.Silent = true;
                if (options.Level is { } n) TheLevelManager.RunEntry(shop, n);
                // A shop started without a level plays the one its map would offer next, never an empty level.
                else if (ShopKinds.IsGameScene(scene) && ShopKinds.TryFromScene(scene, out var current))
                    TheLevelManager.RunCurrentEntry(current);
                if (options.Autoplay && options.Level is > 1 && !Flags.IsDone(FirstLesson(shop)))
                    Log.Line($"This save has not played the {shop.ToString().ToLowerInvariant()} shop's level 1, whose lesson unlocks some of its stations: the autoplayer can use only the others. Let it play level 1 first, or use a save that is past it.");
                // The services and the scenes read the settings.
                settingsLoaded.Wait();
                // A run that opens on a later scene gets the same services as one that passes the splash.
                GameServices.Start();
                SceneManager.BuildNow(scene);
                window.PrepareFirstFrame(fonts.GetAwaiter().GetResult());
            });
            // The settings say where the window opens.
            try
            {
                SettingsFile.Load(dataDir);
                AdSettingsCheck.Validate();
                AppSettings.Changed += SaveSettings;
            }
            finally
            {
                settingsLoaded.Set();
            }
            window.FirstFrameShown += () => GameAudio.WarmUp(workers: 2);
            // A window library that cannot make its GL context crashes: the context is asked for first.
            if (glCheck.GetAwaiter().GetResult() is { } noContext)
            {
                startup.GetAwaiter().GetResult();
                return NoDisplay(logFile, noContext);
            }
            var opened = window.Open(options.FullScreen);
            var openedAt = DateTime.Now;
            ComposeKeys.Restore();
            // Loading the GL driver ran its shader compiler's start-up code, which is not needed again.
            CompilerCode.Release();
            startup.GetAwaiter().GetResult();
            if (!opened) return NoDisplay(logFile, "the window or its OpenGL context could not be made");
            Log.Line($"Start-up: program entered {(entered - launched).TotalMilliseconds:0} ms, window open {(openedAt - launched).TotalMilliseconds:0} ms, first scene ready {(DateTime.Now - launched).TotalMilliseconds:0} ms after launch.");
            if (store is SqliteStore durable) window.Housekeeping = durable.RetryPending;
            var autoplayer = options.Autoplay ? new CounterRush.Autoplay.Autoplayer() : null;
            var ran = window.Run(options.Frames, options.Screenshot, options.Taps,
                autoplayer == null ? null : input => new CounterRush.Autoplay.AutoplayInput(input, autoplayer), options.RandomTaps);
            if (autoplayer != null) Log.Line($"The autoplayer made {autoplayer.Taps} taps; the last: {string.Join(", ", autoplayer.Trace)}");
            if (ran) return 0;
            Console.Error.WriteLine(window.ScreenshotProblem);
            return RunError;
        }
        finally
        {
            // The window opens next time as it closes now; the file is written once for the lot.
            AppSettings.Changed -= SaveSettings;
            window.RememberPlacement();
            SettingsFile.Save(dataDir);
            World.Reset();
            CounterRush.Engine.Audio.Audio.Out = new SilentAudio();
            audio?.Dispose();
            window.Dispose();
            Prefs.Backend = new MemoryStore();
            (store as IDisposable)?.Dispose();
            Log.ClearSinks();
        }
    }

    // Said once on the error output and once in the log, without the console echo of an ordinary log line.
    // The key of the shop's first-level lesson.
    private static string FirstLesson(ShopKind shop) => shop switch
    {
        ShopKind.Burger => Keys.GameTutorial,
        ShopKind.Donut => Keys.DonutGameTutorial,
        _ => Keys.PizzaGameTutorial,
    };

    private static int NoDisplay(FileLogSink logFile, string detail)
    {
        logFile.Write($"The window cannot be opened: {detail}.");
        Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
        logFile.Write(DisplayCheck.NoDisplayMessage);
        return DisplayCheck.NoDisplayExitCode;
    }

    private static int Fail(string error)
    {
        Console.Error.WriteLine(error);
        Console.Error.WriteLine();
        Console.Error.WriteLine(CommandLine.Usage);
        return UsageError;
    }

    private static DateTime LaunchTime()
    {
        try { return Process.GetCurrentProcess().StartTime; }
        catch (Exception) { return DateTime.Now; }
    }
}
