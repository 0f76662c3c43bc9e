using CounterRush.Desktop.Window;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly WindowPlacement.Monitor Main = new(0, 0, 1920, 1080);
    private static readonly WindowPlacement.Monitor Right = new(1920, 0, 1280, 1024);

    public WindowPlacementTests() => AppSettings.Clear();

    public void Dispose() => AppSettings.Clear();

    [Theory]
    [InlineData(100, 50, 1280, 720, 100, 50, 1280, 720)] // on the main monitor: kept
    [InlineData(2000, 100, 1000, 700, 2000, 100, 1000, 700)] // on the second monitor: kept
    [InlineData(5000, 3000, 1280, 720, 320, 180, 1280, 720)] // off every monitor (one was unplugged): centred on the first
    [InlineData(1880, 100, 1280, 720, 320, 180, 1280, 720)] // only a sliver left on the main one... and on none else
    [InlineData(100, -600, 1280, 720, 320, 180, 1280, 720)] // the title bar above the top: it could not be dragged back
    [InlineData(0, 0, 4000, 3000, 0, 0, 1920, 1080)] // bigger than any monitor: shrunk to the largest
    public void a_saved_window_opens_where_it_was_unless_that_is_off_every_monitor(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var fitted = new WindowPlacement(x, y, w, h, false).Fit([Main]);
        if (x == 2000) fitted = new WindowPlacement(x, y, w, h, false).Fit([Main, Right]);
        Assert.Equal((ex, ey, ew, eh), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
    }

    [Fact]
    public void the_placement_goes_through_the_settings_and_back()
    {
        Assert.Null(WindowPlacement.FromSettings());
        new WindowPlacement(40, 60, 1600, 900, true).ToSettings();
        Assert.Equal(new WindowPlacement(40, 60, 1600, 900, true), WindowPlacement.FromSettings());
        AppSettings.Set(WindowPlacement.WidthSetting, "wide");
        Assert.Null(WindowPlacement.FromSettings());
    }
}
