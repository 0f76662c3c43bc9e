/*
 * Checks MipChain, which halves an RGBA picture down to one pixel and packs the levels in one
 * array, largest first. Levels and Build must agree on the count.
 */
using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(256, 256, 9)]
    [InlineData(1500, 1500, 11)]
    [InlineData(300, 7, 9)] // the short side stays at 1 while the long one goes on halving
    public void the_chain_runs_down_to_one_pixel(int w, int h, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(w, h));
        var packed = MipChain.Build(new byte[w * h * 4], w, h, out var built);
        Assert.Equal(levels, built);
        long expected = 0;
        // Each side halves rounding down but not below 1, so 300 by 7 is followed by 150 by 3.
        for (int i = 0, lw = w, lh = h; i < levels; i++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2)) expected += lw * lh * 4L;
        Assert.Equal(expected, packed.LongLength);
    }

    [Fact]
    public void each_smaller_pixel_is_the_average_of_the_four_above_it()
    {
        // 2x2 premultiplied pixels: opaque red, clear, half-covered white, opaque blue.
        byte[] level0 = [255, 0, 0, 255, 0, 0, 0, 0, 128, 128, 128, 128, 0, 0, 255, 255];

        var packed = MipChain.Build(level0, 2, 2, out _);

        Assert.Equal(level0, packed[..16]);
        // Averages round to nearest: red is (255 + 0 + 128 + 0) / 4 = 95.75, so 96, and alpha
        // 159.5 becomes 160.
        Assert.Equal([96, 32, 96, 160], packed[16..]);
    }
}
