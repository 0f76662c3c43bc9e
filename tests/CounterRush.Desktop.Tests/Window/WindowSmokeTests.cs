/*
 * Runs the desktop program as a separate process and judges it by what it leaves behind: exit
 * code, screenshot, log, analytics events and saved settings. The tests take their display name
 * from the class fixture and give each run a temporary folder of its own, as both working and data
 * directory root, so no run sees another's files. Each test checks first that there is a display,
 * then that the exit code is 0, and only then reads the files. The two pixel helpers at the end
 * decide whether the screenshot holds a real picture and a title.
 */
using CounterRush.Desktop.Platform;
using SkiaSharp;

namespace CounterRush.Desktop.Tests.Window;

public sealed class WindowSmokeTests : IClassFixture<XDisplayFixture>
{
    private readonly XDisplay _display;

    /// <summary>
    /// Reading Display is what creates the XDisplay, through the fixture's Lazy, and may start
    /// Xvfb. xUnit builds a new instance of this class for each test, but the fixture is shared, so
    /// they all get the same display.
    /// </summary>
    public WindowSmokeTests(XDisplayFixture fixture) => _display = fixture.Display;

    [WindowFact]
    public void the_program_opens_its_window_and_shows_the_splash_title_on_its_background()
    {
        // A null name means that no display could be had; failing here with Problem gives the
        // cause instead of an obscure exit code from the program.
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        using var folder = new TempFolder();
        var shot = folder.File("splash.png");
        var data = folder.File("data");

        // The working directory is the temporary folder, so nothing the program writes lands beside the tests.
        var (code, output, error) = DesktopProcess.Run(
            ["--frames", "40", "--screenshot", shot, "--data-dir", data, "--mute"], TimeSpan.FromSeconds(120), folder.Path, _display.Name);

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        Assert.True(File.Exists(shot), $"no screenshot\n{output}\n{error}");
        using var image = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // At four bits a channel there are at most 4096 colours to count, so passing takes more
        // than 32 of them; a screen of one flat colour gives 1.
        Assert.True(DistinctColours(image, new SKRectI(0, 0, image.Width, image.Height)) > 32, "the screenshot is (nearly) blank");
        // The title sits across the middle of the screen, a little above the centre.
        var title = new SKRectI(240, 230, 1040, 410);
        // The area is 800 by 180, or 144,000 pixels, so more than 4,320 of them must stand out
        // from the background.
        Assert.True(ShareAwayFromCommonest(image, title) > 0.03, "the title's area shows only background");

        var log = File.ReadAllText(Path.Combine(data, FileLogSink.FileName));
        Assert.Contains("Scene \"Splash\" on screen", log);
        Assert.Contains("(goal: 350 ms)", log);
        Assert.Contains("Screenshot saved", log);
        // Muted, no sound is ever heard, so none is made.
        Assert.DoesNotContain("Sounds made", log);
    }

    [WindowFact]
    public void with_sound_the_clips_are_made_on_two_workers_once_the_first_frame_is_on_screen_and_without_a_device_not_at_all()
    {
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        using var folder = new TempFolder();
        var data = folder.File("data");

        var (code, output, error) = DesktopProcess.Run(["--frames", "90", "--data-dir", data], TimeSpan.FromSeconds(120), folder.Path, _display.Name);

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        var log = File.ReadAllLines(Path.Combine(data, FileLogSink.FileName));
        // FindIndex gives -1 when no line matches. That is why the check below needs shown >= 0 as
        // well as making > shown: without it, a log lacking the splash line would pass whenever
        // the sounds were made.
        var shown = Array.FindIndex(log, l => l.Contains("Scene \"Splash\" on screen", StringComparison.Ordinal));
        var making = Array.FindIndex(log, l => l.Contains("Making the sounds on 2 workers", StringComparison.Ordinal));
        // A machine without a sound device (as CI's) hears nothing, so nothing is made; one with a device makes the
        // clips only once the splash is up.
        if (log.Any(l => l.Contains("No sound device", StringComparison.Ordinal))) Assert.True(making < 0, string.Join("\n", log));
        else Assert.True(shown >= 0 && making > shown, string.Join("\n", log));
    }

    [WindowFact]
    public void a_level_opened_straight_from_the_command_line_reports_its_start_like_one_reached_from_the_map()
    {
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        using var folder = new TempFolder();
        var data = folder.File("data");
        var (code, output, error) = DesktopProcess.Run(
            ["--scene", "BurgerGame", "--level", "5", "--frames", "240", "--tap", "StartLevelButton@40", "--data-dir", data, "--mute"],
            TimeSpan.FromSeconds(120), folder.Path, _display.Name);

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        var events = Path.Combine(data, "analytics.jsonl");
        Assert.True(File.Exists(events), $"no analytics log\n{output}");
        Assert.Contains("B_lev_5_Played", File.ReadAllText(events));
    }

    [WindowFact]
    public void a_window_saved_off_every_monitor_opens_on_the_screen_and_its_place_is_saved_for_the_next_run()
    {
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        using var folder = new TempFolder();
        var data = folder.File("data");
        // File.WriteAllText does not create missing folders, and the settings must be in place
        // before the program starts.
        Directory.CreateDirectory(data);
        var settings = Path.Combine(data, SettingsFile.FileName);
        File.WriteAllText(settings, """{ "WindowX": "5000", "WindowY": "4000", "WindowWidth": "960", "WindowHeight": "540", "FullScreen": "0" }""");

        var (code, output, error) = DesktopProcess.Run(["--frames", "20", "--data-dir", data, "--mute"], TimeSpan.FromSeconds(120), folder.Path, _display.Name);

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        var saved = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(settings))!;
        // Settings are stored as strings, numbers included; a missing key or a value that is no
        // whole number throws here and fails the test.
        int At(string key) => int.Parse(saved[key]);
        // The virtual screen is 1280x720: the window came back onto it, at its saved size.
        Assert.InRange(At("WindowX"), 0, 1280 - 80);
        // The top edge may lie anywhere from 0 to 640, which keeps at least 80 pixels below it on
        // a screen 720 high.
        Assert.InRange(At("WindowY"), 0, 720 - 80);
        Assert.Equal((960, 540), (At("WindowWidth"), At("WindowHeight")));
        Assert.Equal("0", saved["FullScreen"]);
    }

    /// <summary>
    /// Counts colours after cutting each channel to its top four bits, so reds 200 and 207 both
    /// become 12 and slight shading adds little. Only every second pixel of every second row is
    /// read, a quarter of the area.
    /// </summary>
    private static int DistinctColours(SKBitmap image, SKRectI area)
    {
        var seen = new HashSet<int>();
        for (int y = area.Top; y < area.Bottom; y += 2)
            for (int x = area.Left; x < area.Right; x += 2)
            {
                var c = image.GetPixel(x, y);
                seen.Add((c.Red >> 4) << 8 | (c.Green >> 4) << 4 | c.Blue >> 4);
            }
        return seen.Count;
    }

    // The share of pixels clearly unlike the area's commonest colour: text on a background makes some, a plain
    // (or softly shaded) background almost none.
    private static double ShareAwayFromCommonest(SKBitmap image, SKRectI area)
    {
        var counts = new Dictionary<int, int>();
        var pixels = new List<SKColor>();
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
            {
                var c = image.GetPixel(x, y);
                pixels.Add(c);
                // Five bits a channel packed into 15 bits: pixels that differ only in the low
                // three bits share a bucket, so a softly shaded background still wins as the
                // commonest colour.
                var key = (c.Red >> 3) << 10 | (c.Green >> 3) << 5 | c.Blue >> 3;
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        var common = counts.MaxBy(kv => kv.Value).Key;
        // Unpacks the winning bucket to its lowest colour: a red of 207 was stored as 25 and comes
        // back as 200.
        int r = (common >> 10 & 31) << 3, g = (common >> 5 & 31) << 3, b = (common & 31) << 3;
        // The three channel differences are summed, so a pixel must differ by more than 150 of a
        // possible 765 to count.
        var away = pixels.Count(c => Math.Abs(c.Red - r) + Math.Abs(c.Green - g) + Math.Abs(c.Blue - b) > 150);
        return (double)away / pixels.Count;
    }
}
