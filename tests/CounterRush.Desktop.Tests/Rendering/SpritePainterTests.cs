/*
 * Checks that SpritePainter turns vector drawings into the right pixels: fills, strokes,
 * gradients, rotation, edges and buffer sizes. Most tests paint a 10 by 10 unit drawing through
 * Render and read single pixels with At. At that scale one unit is 10 pixels, so unit (5, 5) is
 * pixel (50, 50).
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Rendering;

public class SpritePainterTests
{
    private const int Size = 100;

    private static (byte r, byte g, byte b, byte a) At(byte[] rgba, int x, int y)
    {
        // Rows are packed without padding, four bytes a pixel. The index uses Size as the row
        // length, so At fits only buffers made by Render.
        int i = (y * Size + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private static byte[] Render(VectorDrawing d) => SpritePainter.PaintRgba(d, Size, Size);

    [Fact]
    public void A_filled_rect_is_solid_inside_and_transparent_outside()
    {
        var px = Render(new VectorDrawing(10, 10).Rect(2, 2, 4, 4, Color.Hex("#E0463A")));

        Assert.Equal((0xE0, 0x46, 0x3A, 255), At(px, 40, 40));
        Assert.Equal(0, At(px, 80, 80).a);
        Assert.Equal(0, At(px, 10, 40).a);
    }

    [Fact]
    public void Painting_into_caller_memory_gives_the_same_pixels_as_a_new_bitmap()
    {
        var d = new VectorDrawing(10, 10).Circle(5, 5, 4, Color.Hex("#F7C948"), Color.Hex("#4A2C1A"), 0.5f);
        using var bitmap = SpritePainter.Paint(d, 37, 21);
        var pixels = new byte[37 * 21 * 4];
        // The painter writes through a raw address, so the array is pinned to keep the garbage
        // collector from moving it until the handle is freed.
        var handle = System.Runtime.InteropServices.GCHandle.Alloc(pixels, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            SpritePainter.PaintInto(d, 37, 21, handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }

        Assert.Equal(bitmap.GetPixelSpan().ToArray(), pixels);
    }

    [Fact]
    public void The_edge_of_a_circle_is_anti_aliased()
    {
        // radius 3.55 units = 35.5 px: the pixel column 85 straddles the edge on the centre row
        var px = Render(new VectorDrawing(10, 10).Circle(5, 5, 3.55f, Color.White));

        Assert.Equal(255, At(px, 50, 50).a);
        // Pixel 85 spans 8.5 to 8.6 units and the edge lies at 5 + 3.55 = 8.55, so about half is
        // covered. The wide range leaves room for how the rasteriser rounds.
        var edge = At(px, 85, 50).a;
        Assert.InRange(edge, 40, 215);
        Assert.Equal(0, At(px, 95, 50).a);
    }

    [Fact]
    public void Half_transparent_colours_come_back_unpremultiplied()
    {
        var px = Render(new VectorDrawing(10, 10).Rect(0, 0, 10, 10, new Color(1f, 0.5f, 0f, 0.5f)));

        // Red must come back near 255, not the 128 it would be if still multiplied by alpha. The
        // small ranges allow for rounding on the way.
        var (r, g, b, a) = At(px, 50, 50);
        Assert.InRange(a, 126, 129);
        Assert.InRange(r, 253, 255);
        Assert.InRange(g, 125, 130);
        Assert.Equal(0, b);
    }

    [Fact]
    public void Rotation_turns_a_shape_about_its_own_centre()
    {
        // a wide bar turned a quarter turn becomes a tall bar over the same centre
        var px = Render(new VectorDrawing(10, 10).Rect(1, 4, 8, 2, Color.Black, rotation: 90));

        // The bar covers x 1..9 and y 4..6 before the turn, and x 4..6 and y 1..9 after it.
        Assert.Equal(255, At(px, 50, 15).a);
        Assert.Equal(255, At(px, 50, 85).a);
        Assert.Equal(0, At(px, 15, 50).a);
        Assert.Equal(0, At(px, 85, 50).a);
    }

    [Fact]
    public void A_ring_leaves_its_hole_clear_and_fills_its_band()
    {
        var px = Render(new VectorDrawing(10, 10).Ring(5, 5, 4, 2, Color.White));

        Assert.Equal(0, At(px, 50, 50).a);
        // Pixel 80 lies about 3 units from the centre, inside the band; pixel 97 lies about 4.7
        // units out, past the outer radius of 4.
        Assert.Equal(255, At(px, 80, 50).a);
        Assert.Equal(0, At(px, 97, 50).a);
    }

    [Fact]
    public void A_linear_gradient_runs_top_to_bottom_across_the_shape()
    {
        var px = Render(new VectorDrawing(10, 10).Rect(0, 0, 10, 10, Paint.Linear(Color.White, Color.Black)));

        // Rows 3 and 96 lie a little inside the ends, where the blend has already moved a few
        // percent, so the limits are not pure white and black.
        Assert.True(At(px, 50, 3).r > 230);
        Assert.True(At(px, 50, 96).r < 25);
        Assert.InRange(At(px, 50, 50).r, 100, 155);
    }

    [Fact]
    public void A_radial_gradient_is_its_inner_colour_at_the_centre()
    {
        var px = Render(new VectorDrawing(10, 10).Circle(5, 5, 5, Paint.Radial(Color.White, Color.Black)));

        Assert.True(At(px, 50, 50).r > 240);
        // This pixel is about 4.7 of 5 units from the centre, so it is nearly the outer colour.
        Assert.True(At(px, 50, 3).r < 40);
    }

    [Theory]
    [InlineData("line")]
    [InlineData("arc")]
    [InlineData("path")]
    [InlineData("polygon")]
    [InlineData("ellipse")]
    [InlineData("roundrect")]
    public void Every_shape_kind_puts_paint_where_it_belongs(string kind)
    {
        var d = new VectorDrawing(10, 10);
        var ink = Color.Hex("#4A2C1A");
        // each shape covers the centre point (5, 5) and leaves the corner (0.5, 0.5) clear
        _ = kind switch
        {
            "line" => d.Line(2, 5, 8, 5, ink, 1),
            "arc" => d.Arc(5, 8, 3, 180, 180, ink, 1),
            "path" => d.Path(p => p.MoveTo(2, 8).QuadTo(5, 0, 8, 8).Close(), ink),
            "polygon" => d.Polygon(ink, null, 0, 5, 2, 8, 8, 2, 8),
            "ellipse" => d.Ellipse(5, 5, 4, 2, ink),
            _ => d.RoundRect(1, 1, 8, 8, 3, ink),
        };
        // The arc is centred at (5, 8) with radius 3, so its top passes through (5, 5). The
        // curve's peak is at y = 4, halfway between its ends at 8 and its control point at 0,
        // which puts the centre inside the path.
        var px = Render(d);

        Assert.Equal(255, At(px, 50, 50).a);
        Assert.Equal(0, At(px, 5, 5).a);
    }

    [Fact]
    public void A_stroke_outlines_the_shape_and_leaves_an_unfilled_middle_clear()
    {
        var px = Render(new VectorDrawing(10, 10).Circle(5, 5, 4, null, Color.Black, 1));

        // Pixel 90 is about 4 units from the centre, on the outline itself.
        Assert.Equal(255, At(px, 90, 50).a);
        Assert.Equal(0, At(px, 50, 50).a);
    }

    [Fact]
    public void The_bitmap_has_the_asked_pixel_size()
    {
        using var bmp = SpritePainter.Paint(new VectorDrawing(4, 2).Rect(0, 0, 4, 2, Color.White), 64, 32);

        Assert.Equal((64, 32), (bmp.Width, bmp.Height));
        // A drawing without shapes still gives a full buffer, here 8192 bytes.
        Assert.Equal(64 * 32 * 4, SpritePainter.PaintRgba(new VectorDrawing(4, 2), 64, 32).Length);
    }
}
