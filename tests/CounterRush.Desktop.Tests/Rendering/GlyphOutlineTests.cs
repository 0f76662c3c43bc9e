using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class GlyphOutlineTests
{
    [Fact]
    public void coverage_grows_by_the_radius_with_a_soft_rim_and_keeps_the_glyph_itself()
    {
        const int size = 21;
        var coverage = new byte[size * size];
        coverage[10 * size + 10] = 255; // one covered pixel in the middle
        coverage[0] = 100; // a faint pixel far away stays as it was

        var grown = GlyphOutline.Grow(coverage, size, size, radius: 3.5f);

        byte At(int x, int y) => grown[y * size + x];
        Assert.Equal(255, At(10, 10));
        Assert.Equal(255, At(13, 10)); // within the radius
        Assert.Equal(255, At(10, 7));
        Assert.InRange(At(14, 10), 1, 254); // the rim fades
        Assert.Equal(0, At(15, 10)); // beyond it nothing
        Assert.True(At(12, 12) > 0 && At(13, 13) < At(12, 12), "diagonals fade with distance too");
        Assert.Equal(100, At(0, 0));
    }
}
