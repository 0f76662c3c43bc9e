/*
 * Checks how TextLayout.Fit breaks text into lines and shrinks it to a box. Measure stands in for
 * a real font, giving widths at size 1 that scale with the font size, so the expected numbers can
 * be worked out by hand.
 */
using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class TextLayoutTests
{
    // Every character is half the font size wide.
    private static float Measure(string s) => s.Length * 0.5f;

    [Fact]
    public void a_text_wider_than_its_box_wraps_at_spaces()
    {
        var layout = TextLayout.Fit("one two three four", 20, 100, 0, bestFit: false, Measure);

        // At size 20 a character is 10 wide: adding "three" to the first line would need 130,
        // while "three four" fills exactly 100 and still fits.
        Assert.Equal(["one two", "three four"], layout.Lines);
        Assert.Equal([70f, 100f], layout.Widths);
        Assert.Equal(20f, layout.FontSize);
    }

    [Fact]
    public void line_breaks_are_kept_and_no_width_means_no_wrapping()
    {
        var layout = TextLayout.Fit("a long first line\nsecond", 20, 0, 0, bestFit: false, Measure);

        Assert.Equal(["a long first line", "second"], layout.Lines);
        // The first line adds the bare font size, and the second adds it times LineSpacing.
        Assert.Equal(20f + 20f * TextLayout.LineSpacing, layout.Height, 3);
    }

    [Theory]
    [InlineData("Level 12", 40f, 200f, 40f)] // fits as it is
    [InlineData("Level 12", 100f, 200f, 50f)] // 8 characters half the size wide must fit 200
    [InlineData("Level 12", 100f, 1000f, 60f)] // too tall for its box
    [InlineData("Play", 40f, 500f, 40f)] // a wide box does not make text bigger
    public void best_fit_shrinks_a_text_only_as_far_as_needed_to_fit_its_box(string text, float size, float width, float fitting)
    {
        var layout = TextLayout.Fit(text, size, width, 60, bestFit: true, Measure);

        // The result may fall up to 8 percent short of the ideal size but never exceed it.
        Assert.InRange(layout.FontSize, fitting * 0.92f, fitting);
        Assert.Single(layout.Lines);
    }

    [Fact]
    public void best_fit_stops_at_the_smallest_size_for_a_text_that_can_never_fit()
    {
        var layout = TextLayout.Fit(new string('x', 500), 40, 20, 10, bestFit: true, Measure);

        // Fitting 500 characters into 20 would need size 0.08.
        Assert.Equal(TextLayout.MinimumSize, layout.FontSize);
    }
}
