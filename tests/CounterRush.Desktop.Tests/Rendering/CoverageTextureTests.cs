/*
 * Uploads a small coverage map, draws it eight times enlarged over a blue ground in a real window,
 * and reads the screen back to check the colours. The order is fixed: DISPLAY is set before the
 * window opens, the window's GL context must exist before the upload, and the texture is unloaded
 * before the window closes.
 */
using System.Runtime.InteropServices;
using CounterRush.Desktop.Rendering;
using CounterRush.Desktop.Tests.Window;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace CounterRush.Desktop.Tests.Rendering;

/// <summary>Text atlases are one byte a pixel: the GL must read that byte as premultiplied white, alpha included.</summary>
public sealed class CoverageTextureTests : IClassFixture<XDisplayFixture>
{
    private readonly XDisplay _display;

    public CoverageTextureTests(XDisplayFixture fixture) => _display = fixture.Display;

    [WindowFact]
    public void a_coverage_texture_draws_white_where_covered_and_leaves_the_ground_where_not()
    {
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        // The native windowing code reads the C library's environment, which
        // Environment.SetEnvironmentVariable does not change on Unix; hence the direct call to
        // setenv.
        _ = setenv("DISPLAY", _display.Name!, 1);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(64, 64, "coverage texture");
        Assert.True(Raylib.IsWindowReady(), "no window");
        try
        {
            // Left half covered, right half empty, one half-covered column between.
            const int side = 8;
            var coverage = new byte[side * side];
            for (int y = 0; y < side; y++)
                for (int x = 0; x < side; x++) coverage[y * side + x] = x < 3 ? (byte)255 : x == 3 ? (byte)128 : (byte)0;
            var texture = CoverageTexture.Upload(coverage, side, side);
            Assert.NotNull(texture);
            // Point filtering keeps each texel a hard block of 8 by 8 pixels, so the samples below
            // are not mixed with neighbouring columns.
            Raylib.SetTextureFilter(texture.Value, TextureFilter.Point);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(0, 0, 255, 255));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.DrawTexturePro(texture.Value, new Rectangle(0, 0, side, side), new Rectangle(0, 0, 64, 64), default, 0f, Color.White);
            Raylib.EndBlendMode();
            // The picture is read before EndDrawing, which swaps the buffers.
            var image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            try
            {
                // Dividing x by 8 gives the texel column: 4 lies in column 0 (covered), 60 in
                // column 7 (empty) and 28 in column 3 (half covered).
                Assert.Equal(new Color(255, 255, 255, 255), Pixel(image, 4, 32));
                Assert.Equal(new Color(0, 0, 255, 255), Pixel(image, 60, 32));
                // Premultiplied blending adds the source to the ground times one minus alpha: red
                // is 128 + 0, blue is 128 + 127 = 255. If the byte were not taken as alpha too, or
                // the colour were multiplied twice, these would not both hold.
                var half = Pixel(image, 28, 32);
                Assert.InRange(half.R, 120, 136);
                Assert.InRange(half.B, 250, 255);
            }
            finally
            {
                Raylib.UnloadImage(image);
                Raylib.UnloadTexture(texture.Value);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static Color Pixel(Image image, int x, int y) => Raylib.GetImageColor(image, x, y);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
