/*
 * Checks how DirtyRegion turns changed boxes into a short list of rectangles to repaint:
 * overlapping boxes are joined, the count is capped, boxes are clipped to the screen, and a large
 * enough area becomes the whole screen.
 */
using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class DirtyRegionTests
{
    private static readonly PixelRect Screen = new(0, 0, 1280, 720);

    [Fact]
    public void boxes_that_overlap_become_one_and_boxes_far_apart_stay_apart()
    {
        // The first two boxes span 10 to 60 and 40 to 90, so their common box starts at 10 and is
        // 80 wide.
        var region = Region(new(10, 10, 50, 50), new(40, 40, 50, 50), new(600, 400, 30, 30));
        Assert.Equal([new PixelRect(10, 10, 80, 80), new PixelRect(600, 400, 30, 30)], region.Rects.OrderBy(r => r.X));
    }

    [Fact]
    public void many_boxes_are_merged_down_to_a_few_that_cover_them_all_without_overlapping()
    {
        // A grid of 8 columns and 5 rows without overlaps, the last box at (1055, 565), so only
        // the cap forces merging.
        var boxes = Enumerable.Range(0, 40).Select(i => new PixelRect(i % 8 * 150 + 5, i / 8 * 140 + 5, 20, 20)).ToArray();
        var region = Region(boxes);
        Assert.InRange(region.Rects.Count, 1, DirtyRegion.MaxRects);
        // The shares add up to the box's area of 400 only if it is covered completely and not
        // twice.
        Assert.All(boxes, b => Assert.Equal(b.Area, region.Rects.Sum(r => r.Intersect(b).Area)));
        for (int i = 0; i < region.Rects.Count; i++)
        for (int j = i + 1; j < region.Rects.Count; j++)
            Assert.False(region.Rects[i].Intersects(region.Rects[j]), $"{region.Rects[i]} overlaps {region.Rects[j]}");
    }

    [Theory]
    [InlineData("most of the screen", 0, 0, 1200, 500, true)]
    [InlineData("a box off the screen", -300, -300, 100, 100, false)]
    [InlineData("a box half off the screen", -50, 700, 100, 100, false)]
    public void a_box_is_clipped_to_the_screen_and_most_of_the_screen_means_all_of_it(string what, int x, int y, int w, int h, bool whole)
    {
        var region = Region(new PixelRect(x, y, w, h));
        Assert.True(region.Whole == whole, what);
        // A rectangle equals its intersection with the screen only when it lies inside; an empty
        // list passes too.
        Assert.All(region.Rects, r => Assert.Equal(r, r.Intersect(Screen)));
        if (whole) Assert.Equal([Screen], region.Rects);
    }

    private static DirtyRegion Region(params PixelRect[] boxes)
    {
        var region = new DirtyRegion();
        // Reset supplies the screen bounds, so it comes before the first Add.
        region.Reset(Screen);
        foreach (var b in boxes) region.Add(b);
        return region;
    }
}
