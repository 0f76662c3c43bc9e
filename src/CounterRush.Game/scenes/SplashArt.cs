/*
 * Draws a glowing disc with sixteen pale rays on first use and keeps the one sprite for later
 * callers, the splash and the loading panel.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>The splash's soft sunburst behind the title.</summary>
internal static class SplashArt
{
    private static Sprite? _sunburst;

    public static Sprite Sunburst => _sunburst ??= Make();

    private static Sprite Make()
    {
        var d = new VectorDrawing(400, 400);
        d.Circle(200, 200, 200, Paint.Radial(Color.Hex("#FFE7A8"), Color.Hex("#F6C36B").WithAlpha(0f)));
        for (int i = 0; i < 16; i++)
        {
            // Rays start every 22.5 degrees and are 11.25 wide, leaving gaps of equal width.
            var a0 = i * MathF.PI * 2 / 16;
            var a1 = a0 + MathF.PI / 16;
            d.Polygon(Color.Hex("#FFF1C9").WithAlpha(0.35f), null, 0, 200, 200,
                200 + 200 * MathF.Cos(a0), 200 + 200 * MathF.Sin(a0), 200 + 200 * MathF.Cos(a1), 200 + 200 * MathF.Sin(a1));
        }
        return new Sprite("SplashSunburst", d, 400, 400);
    }
}
