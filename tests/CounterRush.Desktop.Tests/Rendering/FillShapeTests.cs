/*
 * Checks the geometry of partly filled pictures in unit coordinates, where (0, 0) is the top left
 * and (1, 1) the bottom right. Rect returns the visible left, top, right and bottom of a straight
 * fill, and Radial writes the rim points of a clockwise sweep into a list the caller owns.
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class FillShapeTests
{
    [Theory]
    [InlineData(FillMethod.None, 0.3f, true, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, 0.25f, true, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 0.25f, false, 0.75f, 0f, 1f, 1f)] // a cut bar keeps its right end
    [InlineData(FillMethod.Vertical, 0.4f, true, 0f, 0.6f, 1f, 1f)] // rises from the bottom
    [InlineData(FillMethod.Horizontal, 1.7f, true, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, -1f, true, 0f, 0f, 0f, 1f)]
    public void a_straight_fill_leaves_the_visible_part_of_the_picture(FillMethod fill, float amount, bool fromLeft,
        float l, float t, float r, float b)
    {
        // Amounts are clamped to 0..1, so 1.7 shows everything and -1 leaves zero width. A
        // vertical 0.4 starts at 1 - 0.4 = 0.6.
        var rect = FillShape.Rect(fill, amount, fromLeft);

        Assert.Equal((l, t, r, b), rect);
    }

    [Fact]
    public void a_radial_fill_turns_clockwise_from_the_top_through_the_corners()
    {
        var rim = new List<Vector2>();

        FillShape.Radial(0.25f, rim);

        Assert.Equal(3, rim.Count);
        AssertNear(new Vector2(0.5f, 0f), rim[0]);
        AssertNear(new Vector2(1f, 0f), rim[1]); // the top right corner
        AssertNear(new Vector2(1f, 0.5f), rim[2]); // a quarter turn ends at the middle of the right side

        FillShape.Radial(1f, rim);
        // Start, four corners and the start again make six; the reused list must be emptied first,
        // or it would hold nine.
        Assert.Equal(6, rim.Count);
        AssertNear(rim[0], rim[^1]);

        FillShape.Radial(0f, rim);
        Assert.Empty(rim);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
