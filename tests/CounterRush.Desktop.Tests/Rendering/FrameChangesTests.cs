/*
 * Checks which parts of the screen FrameChanges marks for redrawing between two frames. The Frame
 * helper plays one frame: it resets the region, fills Now and calls Find, which compares with the
 * frame before. Tests play a first frame, which is always whole, and then judge the region left by
 * the next.
 */
using CounterRush.Desktop.Rendering;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class FrameChangesTests
{
    private static readonly PixelRect Screen = new(0, 0, 1280, 720);

    /// <summary>
    /// Bounds is centred on the item like its picture, so Item(100, 100) covers 80..120 both ways.
    /// </summary>
    private static DrawnItem Item(int x, int y, uint texture = 1, int size = 40)
        => new() { Item = new DrawItem { Kind = DrawKind.Sprite, Center = new Vector2(x, y), Size = new Vector2(size, size), Color = Color.White }, Texture = texture, Bounds = new PixelRect(x - size / 2, y - size / 2, size, size) };

    private static readonly DrawnItem A = Item(100, 100), B = Item(300, 100), C = Item(500, 100), D = Item(700, 100);
    /// <summary>
    /// Each differs from B in one respect: place, texture, or a box that partly overlaps it.
    /// </summary>
    private static readonly DrawnItem BMoved = Item(300, 400), BRepainted = Item(300, 100, texture: 2), Overlapping = Item(310, 110);

    public static TheoryData<string, DrawnItem[], DrawnItem[], PixelRect[]> Cases => new()
    {
        { "nothing changed", [A, B, C], [A, B, C], [] },
        { "an item moved: where it was and where it is", [A, B, C], [A, BMoved, C], [B.Bounds, BMoved.Bounds] },
        { "an item painted again (a new texture)", [A, B, C], [A, BRepainted, C], [B.Bounds] },
        { "an item added in the middle: only its box", [A, B, C], [A, D, B, C], [D.Bounds] },
        { "an item gone from the middle", [A, D, B, C], [A, B, C], [D.Bounds] },
        // Where only one of them lies, the order does not matter: the box of either one is enough.
        { "two overlapping items swap places in the order", [A, B, Overlapping, C], [A, Overlapping, B, C], [B.Bounds.Intersect(Overlapping.Bounds)] },
        { "everything new", [A, B], [C, D], [A.Bounds, B.Bounds, C.Bounds, D.Bounds] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void only_the_boxes_of_items_that_changed_or_changed_order_are_drawn_again(string what, DrawnItem[] last, DrawnItem[] now, PixelRect[] expected)
    {
        var changes = new FrameChanges();
        var region = new DirtyRegion();
        Frame(changes, region, last);
        Assert.True(region.Whole, "the first frame is drawn whole");

        Frame(changes, region, now);
        Assert.False(region.Whole, what);
        Assert.True(Covers(region.Rects, expected), $"{what}: {string.Join(", ", region.Rects)}");
        // The limit stops a redraw of everything from passing. With nothing changed it is 1024
        // pixels, less than one 40 by 40 box of 1600; for the swapped pair it is 900 * 2 + 1024 =
        // 2824.
        Assert.True(region.Area <= expected.Sum(r => r.Area) * 2 + 1024, $"{what}: {region.Area} pixels drawn again");
    }

    [Fact]
    public void a_forgotten_frame_is_drawn_whole_and_the_frames_after_it_in_parts()
    {
        var changes = new FrameChanges();
        var region = new DirtyRegion();
        Frame(changes, region, [A, B]);
        changes.Forget();
        Frame(changes, region, [A, B]);
        Assert.True(region.Whole);
        Frame(changes, region, [A, B]);
        Assert.Empty(region.Rects);
    }

    private static void Frame(FrameChanges changes, DirtyRegion region, DrawnItem[] items)
    {
        region.Reset(Screen);
        // Now is never cleared here, so the tests rely on Find to leave it empty for the next
        // frame.
        changes.Now.AddRange(items);
        changes.Find(region);
    }

    /// <summary>
    /// Summing the overlaps is exact only while the rects do not overlap each other; a pixel held
    /// by two would count twice.
    /// </summary>
    private static bool Covers(IReadOnlyList<PixelRect> rects, PixelRect[] boxes)
        => boxes.All(b => rects.Sum(r => r.Intersect(b).Area) == b.Area);
}
