/*
 * Compares the prepared backdrop pictures of the shops, pixel by pixel, with what they replace.
 * The first test sets the flattened picture against its layers painted over each other; the second
 * paints the counter strip over the flattened picture and expects hardly any change. Both also
 * require the prepared picture to be opaque. MaxDifference yields the largest colour difference,
 * which each test holds against its own tolerance.
 */
using CounterRush.Desktop.Rendering;
using CounterRush.Game.Art;
using CounterRush.Game.State;
using SkiaSharp;

namespace CounterRush.Desktop.Tests.Rendering;

public sealed class BackdropCutsTests
{
    private const int W = 356, H = 200;

    [Theory]
    [InlineData(ShopKind.Burger)]
    [InlineData(ShopKind.Donut)]
    [InlineData(ShopKind.Pizza)]
    public void a_shops_flattened_backdrop_is_solid_and_looks_like_its_layers_stacked(ShopKind shop)
    {
        using var flat = SpritePainter.Paint(BackdropCuts.Flattened(shop).Drawing, W, H);
        using var stacked = new SKBitmap(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(stacked))
        {
            // Starting from transparent leaves pixels that the layers do not fully cover
            // see-through, and MaxDifference skips those.
            canvas.Clear(SKColors.Transparent);
            foreach (var layer in ShopBackgroundArt.Layers(shop)) SpritePainter.Draw(canvas, layer.Drawing, new SKRect(0, 0, W, H));
        }

        Assert.True(SpriteTextures.AllOpaque(flat.GetPixelSpan()), "some pixel of the flattened backdrop is see-through");
        Assert.True(MaxDifference(flat, stacked, 0, H) <= 3, "the flattened backdrop differs from its layers");
    }

    [Theory]
    [InlineData(ShopKind.Burger)]
    [InlineData(ShopKind.Pizza)]
    public void the_solid_counter_strip_painted_in_its_place_over_the_backdrop_changes_nothing(ShopKind shop)
    {
        using var flat = SpritePainter.Paint(BackdropCuts.Flattened(shop).Drawing, W, H);
        // The strip goes onto a copy, so that flat stays as the picture to compare with.
        using var covered = flat.Copy();
        // Pixels per unit of the drawing's height: were the drawing 400 high, the scale would be
        // 0.5 and a strip top at 300 would land on row 150.
        var scale = H / BackdropCuts.Flattened(shop).Drawing.Height;
        using (var canvas = new SKCanvas(covered))
        {
            var top = BackdropCuts.CounterStripTop * scale;
            var bottom = BackdropCuts.CounterStripBottom * scale;
            SpritePainter.Draw(canvas, BackdropCuts.CounterStrip(shop).Drawing, new SKRect(0, top, W, bottom));
        }

        using var strip = SpritePainter.Paint(BackdropCuts.CounterStrip(shop).Drawing, 64, 16);
        Assert.True(SpriteTextures.AllOpaque(strip.GetPixelSpan()), "the counter strip is see-through somewhere");
        // Inside the strip (its outermost rows fall between pixels) the picture must not change beyond the soft edges'
        // rounding; a strip out of place by a pixel moves the counter's dark lines and differs by far more.
        var inside = ((int)MathF.Ceiling(BackdropCuts.CounterStripTop * scale) + 1, (int)(BackdropCuts.CounterStripBottom * scale) - 1);
        // With strip edges at 120.4 and 180.6 the range is 122 to 179, the end excluded, so rows
        // 122 to 178 are compared.
        Assert.True(MaxDifference(flat, covered, inside.Item1, inside.Item2) <= 10, "the counter strip is out of place");
    }

    /// <summary>
    /// The rows run from fromRow up to but not including toRow. Only b's alpha decides whether a
    /// pixel is skipped, so the order of the arguments matters. Colours (10, 20, 30) and (12, 20,
    /// 25) give 5, the largest channel difference.
    /// </summary>
    private static int MaxDifference(SKBitmap a, SKBitmap b, int fromRow, int toRow)
    {
        var worst = 0;
        for (int y = fromRow; y < toRow; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                // The layers' outermost column is soft where a shape ends at the picture's edge; the flattened picture is solid there.
                if (q.Alpha < 255) continue;
                worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        return worst;
    }
}
