/*
 * Runs the real program on an X display, opens and closes the menu settings with scripted taps,
 * and looks for the ad in the log, the analytics file and the screenshot.
 */
using CounterRush.Desktop.Platform;
using SkiaSharp;

namespace CounterRush.Desktop.Tests.Window;

public sealed class AdWindowTests : IClassFixture<XDisplayFixture>
{
    private readonly XDisplay _display;

    public AdWindowTests(XDisplayFixture fixture) => _display = fixture.Display;

    [WindowFact]
    public void closing_the_menu_settings_shows_a_house_ad_over_the_window_from_the_default_settings()
    {
        // WindowFact also lets the test run without a display when window tests are required, and
        // then it fails here with the reason.
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        using var folder = new TempFolder();
        var shot = folder.File("ad.png");
        var data = folder.File("data");
        // The second tap comes at frame 140 of 200, which leaves 60 frames for the ad to open.
        var (code, output, error) = DesktopProcess.Run(
            ["--scene", "MainMenu", "--frames", "200", "--tap", "SettingButton@110", "--tap", "SettingClose@140",
             "--screenshot", shot, "--data-dir", data, "--mute"],
            TimeSpan.FromSeconds(120), folder.Path, _display.Name);

        Assert.True(code == 0, $"exit code {code}\n{output}\n{error}");
        var log = File.ReadAllText(Path.Combine(data, FileLogSink.FileName));
        Assert.Contains("Interstitial ad loaded with response : ", log);
        Assert.Contains("Interstitial ad full screen content opened.", log);
        Assert.Contains("Ad_Interstitial_Shown", File.ReadAllText(Path.Combine(data, "analytics.jsonl")));
        // The first house ad is the donut shop's: its pink sunburst fills the left of the screen.
        using var image = SKBitmap.Decode(shot);
        var c = image.GetPixel(60, 360);
        // Limits on each channel allow for shading, while a white pixel still fails on green.
        Assert.True(c.Red > 200 && c.Green < 200 && c.Blue > 120, $"the ad's backdrop is not on screen ({c})");
    }
}
