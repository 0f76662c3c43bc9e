using System.Diagnostics;
using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Store;
using CounterRush.Desktop.Tests.Window;
using CounterRush.Desktop.Window;
using CounterRush.Game.State;
using Xunit.Abstractions;

namespace CounterRush.Desktop.Tests.Sound;

/// <summary>
/// The real program, in a real window, playing into a sound server whose output is recorded: what the player
/// would hear, measured.
/// </summary>
public sealed class RealSoundTests : IClassFixture<XDisplayFixture>, IClassFixture<PulseSink>
{
    // The null sink hands out its first blocks late until a low-latency client is attached: the program starts once
    // the recorder is seen receiving (a quarter of a second of 48 kHz stereo past the WAV header).
    private const long RecorderFlowing = 44 + 48_000 * 4 / 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    // The level's "Play!" is tapped by the program itself at this frame, whatever the machine's speed: the boost
    // menu has long slid into place by then.
    private const int PlayFrame = 20;

    private readonly XDisplay _display;
    private readonly PulseSink _sink;
    private readonly ITestOutputHelper _out;

    public RealSoundTests(XDisplayFixture display, PulseSink sink, ITestOutputHelper output)
    {
        _display = display.Display;
        _sink = sink;
        _out = output;
    }

    [SoundWindowFact]
    public void the_main_menu_plays_its_music_through_the_sound_device_without_clipping()
    {
        using var folder = new TempFolder();

        var (sound, log) = Record(folder, ["--scene", "MainMenu", "--frames", "240"]);

        var longest = sound.SoundingStretches().DefaultIfEmpty().MaxBy(s => s.End - s.Start);
        Assert.True(longest.End - longest.Start >= 3, $"no stretch of music of 3 s or more: {sound.Describe()}\n{log}");
        Assert.True(sound.Rms(longest.Start, longest.End) > 0.01, $"the music is barely audible: {sound.Describe()}");
        Assert.True(sound.Peak < 0.99, $"the mix reaches full scale (clipping): {sound.Describe()}");
    }

    [SoundWindowFact]
    public void a_shop_level_plays_its_music_once_the_boost_menu_is_closed()
    {
        using var folder = new TempFolder();

        var (sound, log) = Record(folder, ["--scene", "BurgerGame", "--level", "1", "--frames", "420"], clickPlay: true);

        Assert.True(sound.SoundingStretches().Any(s => s.End - s.Start >= 3), $"no stretch of music of 3 s or more: {sound.Describe()}\n{log}");
        Assert.True(sound.Peak < 0.99, $"the mix reaches full scale (clipping): {sound.Describe()}\n{log}");
        // The kitchen's first frame does not wait for the sounds: they are made after it, on two workers.
        var shown = log.IndexOf("Scene \"BurgerGame\" on screen", StringComparison.Ordinal);
        Assert.True(shown >= 0 && log.IndexOf("Making the sounds on 2 workers", StringComparison.Ordinal) > shown, log);
    }

    [SoundWindowFact]
    public void with_music_off_a_shop_level_is_silent_but_for_its_effects()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        using (var store = SqliteStore.Open(Path.Combine(data, SaveStoreFactory.FileName)))
            store.SetInt(Keys.MusicSetting, 1);

        // Level 3 has no tutorial to hold its customers back.
        var (sound, log) = Record(folder, ["--scene", "BurgerGame", "--level", "3", "--frames", "360"], clickPlay: true);

        // The boost menu whooshes out, customers sit down and show their orders with a pop: with no music
        // those short sounds are all there is.
        var stretches = sound.SoundingStretches();
        Assert.True(stretches.Count > 0, $"no effect was heard: {sound.Describe()}\n{log}");
        Assert.True(stretches.All(s => s.End - s.Start < 2.5), $"something long played (music?): {sound.Describe()}");
        Assert.True(sound.Peak < 0.99, $"an effect reaches full scale (clipping): {sound.Describe()}");
    }

    /// <summary>
    /// Records the program run with <paramref name="args"/> (its data in the folder's "data"); with
    /// <paramref name="clickPlay"/> the program taps the boost menu's Play button itself at a set frame.
    /// </summary>
    private (Recording Sound, string Log) Record(TempFolder folder, string[] args, bool clickPlay = false)
    {
        Assert.True(_display.Name != null, $"no X display for the sound test: {_display.Problem}");
        var problem = _sink.Start();
        Assert.True(problem == null, $"no sound server for the sound test: {problem}");
        var wav = folder.File("heard.wav");
        var data = folder.File("data");

        var recorder = _sink.StartRecorder(wav);
        string output;
        try
        {
            // On a loaded machine the recorder may flush late: past a few seconds the program starts all the same.
            WaitUntil(() => File.Exists(wav) && new FileInfo(wav).Length >= RecorderFlowing, TimeSpan.FromSeconds(5));
            if (clickPlay) args = [.. args, "--tap", $"StartLevelButton@{PlayFrame}"];
            output = RunProgram(folder, [.. args, "--data-dir", data]);
            // The last blocks of the mix reach the monitor a little after the program closed its stream: a quarter of
            // a second more of recording holds them.
            var end = (File.Exists(wav) ? new FileInfo(wav).Length : 0) + RecorderFlowing - 44;
            WaitUntil(() => File.Exists(wav) && new FileInfo(wav).Length >= end, TimeSpan.FromSeconds(3));
        }
        finally
        {
            PulseSink.StopRecorder(recorder);
        }

        var log = File.ReadAllText(Path.Combine(data, FileLogSink.FileName));
        Assert.DoesNotContain("No sound device", log);
        Assert.True(File.Exists(wav), $"the recorder wrote nothing\n{output}");
        var sound = Recording.Read(wav);
        _out.WriteLine(sound.Describe());
        return (sound, log);
    }

    private static void WaitUntil(Func<bool> condition, TimeSpan atMost)
    {
        var until = DateTime.UtcNow + atMost;
        while (!condition() && DateTime.UtcNow < until) Thread.Sleep(20);
    }

    private string RunProgram(TempFolder folder, string[] args)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var start = _sink.StartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host,
            ["exec", typeof(Program).Assembly.Location, .. args]);
        start.WorkingDirectory = folder.Path;
        start.Environment["DISPLAY"] = _display.Name;

        var output = new System.Text.StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Assert.True(process.WaitForExit(Patience), $"the program did not end within {Patience.TotalSeconds} s\n{output}");
            process.WaitForExit();
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
        lock (output)
        {
            Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}\n{output}");
            return output.ToString();
        }
    }
}
