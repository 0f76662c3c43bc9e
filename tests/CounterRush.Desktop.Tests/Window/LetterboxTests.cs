using CounterRush.Desktop.Window;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Window;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1280f, 720f)]
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f)]
    [InlineData(1000, 1000, 0f, 218f, 1000f, 562.5f)] // too tall: bars above and below
    [InlineData(2560, 720, 640f, 0f, 1280f, 720f)] // too wide: bars left and right
    public void the_screen_is_the_largest_centred_16_by_9_area(int w, int h, float x, float y, float vw, float vh)
    {
        var box = Letterbox.For(w, h);

        Assert.Equal(x, box.X);
        Assert.Equal(y, box.Y);
        Assert.Equal(vw, box.Width, 3);
        Assert.Equal(vh, box.Height, 3);
    }

    [Theory]
    [InlineData(1280, 720, 640f, 360f, 960f, 540f)]
    [InlineData(1280, 720, 0f, 0f, 0f, 0f)]
    [InlineData(1280, 720, 1280f, 720f, 1920f, 1080f)]
    [InlineData(2560, 720, 640f, 0f, 0f, 0f)]
    [InlineData(2560, 720, 1920f, 720f, 1920f, 1080f)]
    [InlineData(2560, 720, 100f, 360f, -810f, 540f)] // on the left bar: off the screen, so nothing is hit
    [InlineData(1000, 1000, 0f, 218f, 0f, 0f)] // too tall: the picture starts below the top bar
    [InlineData(1000, 1000, 1000f, 780.5f, 1920f, 1080f)]
    public void a_window_point_maps_to_the_logical_screen_point_under_it(int w, int h, float px, float py, float lx, float ly)
    {
        var box = Letterbox.For(w, h);

        var p = box.ToLogical(px, py);

        Assert.Equal(lx, p.X, 2);
        Assert.Equal(ly, p.Y, 2);
        Assert.Equal(new Vector2(px, py), box.ToWindow(p));
    }
}
