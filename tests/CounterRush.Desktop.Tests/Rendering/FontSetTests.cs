/*
 * Checks that FontSet rasterises a shared atlas once even when several workers ask together, which
 * needs a real font on the machine.
 */
using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class FontSetTests
{
    [Fact]
    public void a_size_asked_for_on_several_workers_at_once_is_rasterised_once_and_sizes_go_side_by_side()
    {
        var path = FontLocator.Find();
        Assert.True(path != null, "no TTF font on this machine (bash .ci/run installs one)");
        using var fonts = new FontSet(path);

        // Three workers on one size (40 and 38 share an atlas), one on another.
        Parallel.Invoke(() => fonts.RasterizeAhead(40), () => fonts.RasterizeAhead(40), () => fonts.RasterizeAhead(38),
            () => fonts.RasterizeAhead(96));
        fonts.RasterizeAhead(40);

        // One atlas serves 40 and 38, another 96; the late repeat of 40 adds none.
        Assert.Equal(2, fonts.Rasterizations);
    }
}
