/*
 * Paints one themed shop front into the caller's drawing, keeping no state of its own. Front picks
 * three colours by theme, then places each part from the bottom-left corner and the scale. Parts
 * are laid down back to front, so reordering the calls changes what covers what.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>A shop front with a striped awning, a sign board, a display window and a door, themed per shop.</summary>
internal static class ShopFrontPainter
{
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>(x, baseY) is the bottom-left corner; s = 1 is 420 px wide and 560 px tall.</summary>
    public static void Front(VectorDrawing d, MapTheme t, float x, float baseY, float s)
    {
        // Themes other than Donut and Pizza take the last arm, so a new MapTheme value gets these
        // default colours without an error.
        var (wall, stripe, trim) = t switch
        {
            MapTheme.Donut => (H("#FFE3EE"), UiPalette.Strawberry, H("#B08AD8")),
            MapTheme.Pizza => (H("#F5DDB5"), H("#4F9A4A"), H("#D0643A")),
            _ => (H("#FBE9D0"), UiPalette.Danger, H("#8A5228")),
        };
        // Y grows downward: with baseY 600 and s 0.5 the front is 210 wide and runs from y 320 to
        // 600.
        float w = 420 * s, h = 560 * s, ow = 6 * s, top = baseY - h;
        Box(d, x + 20 * s, top + 120 * s, w - 40 * s, h - 120 * s, 10 * s, wall, ow, 0.05f, gloss: false);
        // sign board
        Box(d, x + 30 * s, top, w - 60 * s, 110 * s, 24 * s, trim, ow, 0.15f);
        d.RoundRect(x + 50 * s, top + 16 * s, w - 100 * s, 70 * s, 16 * s, UiPalette.Cream, Ink, ow * 0.7f);
        EmblemPainter.Food(d, t, x + w / 2, top + 50 * s, 0.3f * s);
        // awning with scalloped edge
        float ay = top + 120 * s, ah = 80 * s;
        d.Rect(x, ay, w, ah, Color.White);
        // Colouring the even strips of an odd count gives both ends of the awning the stripe
        // colour.
        for (int i = 0; i < 7; i++)
            if (i % 2 == 0) d.Rect(x + i * w / 7, ay, w / 7, ah, stripe);
        // One scallop hangs under each strip, so both loops need the same count. The control point
        // sits 34 * s down, which makes the curve dip half that, 17 * s.
        d.Path(b =>
        {
            b.MoveTo(x, ay + ah);
            for (int i = 0; i < 7; i++) b.QuadTo(x + (i + 0.5f) * w / 7, ay + ah + 34 * s, x + (i + 1) * w / 7, ay + ah);
            b.Close();
        }, stripe, Ink, ow);
        // Outlined after the strips, whose fills would cover the ink.
        d.Rect(x, ay, w, ah, null, Ink, ow);
        d.Rect(x, ay + ah - 12 * s, w, 12 * s, Ink.WithAlpha(0.15f));
        // display window with the food on show, and the door
        float wy = ay + ah + 60 * s;
        d.RoundRect(x + 44 * s, wy, 200 * s, 170 * s, 14 * s, H("#BFE6F5"), Ink, ow);
        d.Polygon(Color.White.WithAlpha(0.45f), null, 0, x + 60 * s, wy + 150 * s, x + 130 * s, wy + 16 * s, x + 160 * s, wy + 16 * s, x + 90 * s, wy + 150 * s);
        EmblemPainter.Food(d, t, x + 144 * s, wy + 100 * s, 0.5f * s);
        d.RoundRect(x + 44 * s, wy + 150 * s, 200 * s, 24 * s, 8 * s, trim, Ink, ow * 0.8f);
        // Starting 10 * s above the window top, the door adds that amount to its height to end
        // exactly on baseY.
        Box(d, x + 270 * s, wy - 10 * s, 110 * s, baseY - wy + 10 * s, 14 * s, trim, ow, 0.06f, gloss: false);
        d.RoundRect(x + 288 * s, wy + 10 * s, 74 * s, 90 * s, 10 * s, H("#BFE6F5"), Ink, ow * 0.7f);
        d.Circle(x + 360 * s, wy + 140 * s, 7 * s, UiPalette.Gold, Ink, 2.5f * s);
        // steps
        d.RoundRect(x + 256 * s, baseY - 18 * s, 138 * s, 18 * s, 6 * s, H("#C9B8A6"), Ink, ow * 0.7f);
        // flower boxes
        Box(d, x + 36 * s, wy + 176 * s, 216 * s, 30 * s, 8 * s, H("#8A5228"), ow * 0.8f, 0.2f, gloss: false);
        for (int i = 0; i < 6; i++) Ball(d, x + 56 * s + i * 36 * s, wy + 172 * s, 14 * s, i % 2 == 0 ? H("#F27CA5") : H("#F7C948"), ow * 0.6f, gloss: false);
    }
}
