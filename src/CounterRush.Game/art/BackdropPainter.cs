using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// Pieces of the shop backdrops on the 1780 x 1000 canvas (100 drawing units per world unit, y down from the top
/// of the screen). All three shops share the band layout so customers and stations line up the same way.
/// </summary>
internal static class BackdropPainter
{
    public const float W = 1780, H = 1000;
    public const float CounterTop = 460, CounterFront = 492, CounterBottom = 590;
    public const float WindowTop = 110, WindowBottom = 340, WindowLeft = 150, WindowRight = 1630;
    public const float Road = 332;

    public static FoodPen NewPen() => new(W, H, 4);

    public static PathOp[] Box(float x, float y, float w, float h) => Poly(x, y, x + w, y, x + w, y + h, x, y + h);

    /// <summary>The counter the customers sit behind: a lit top, a panelled front and the dark edge strip.</summary>
    public static void Counter(FoodPen p, Color top, Color front, Color edge, Color? stripe = null)
    {
        p.Shadow(W / 2, CounterTop + 6, W / 2 + 40, 18, 0.12f);
        p.Body(Box(-10, CounterFront, W + 20, CounterBottom - CounterFront + 6), front, 0.14f, gloss: false);
        for (int i = 1; i < 10; i++)
        {
            float x = i * W / 10;
            p.Stroke(Polyline(x, CounterFront + 14, x, CounterBottom - 12), edge, 5);
            p.Stroke(Polyline(x + 5, CounterFront + 14, x + 5, CounterBottom - 12), front.Tint(0.25f), 3);
        }
        if (stripe is { } s) p.Fill(Box(-10, CounterFront + 36, W + 20, 18), s);
        p.Body(RoundRect(-20, CounterTop, W + 40, CounterFront - CounterTop + 8, 10), top, 0.3f, gloss: false);
        p.Fill(RoundRect(20, CounterTop + 6, W - 40, 7, 3.5f), Color.White.WithAlpha(0.35f));
        p.Body(Box(-10, CounterBottom, W + 20, 14), edge, 0.3f, gloss: false);
    }

    /// <summary>The kitchen worktop in front of the counter, tiled in two tones.</summary>
    public static void Worktop(FoodPen p, Color a, Color b, float tile)
    {
        float top = CounterBottom + 14;
        p.Fill(Box(0, top, W, H - top), a);
        int row = 0;
        for (float y = top; y < H; y += tile, row++)
            for (float x = (row % 2) * tile; x < W; x += tile * 2)
                p.Fill(Box(x, y, tile, tile), b);
        for (float y = top + tile; y < H; y += tile) p.Stroke(Polyline(0, y, W, y), a.Shade(0.86f), 2);
        p.Fill(Box(0, top, W, 26), FoodPen.Ink.WithAlpha(0.12f));
        p.Fill(Box(0, H - 30, W, 30), FoodPen.Ink.WithAlpha(0.08f));
    }

    /// <summary>Vertical wallpaper stripes.</summary>
    public static void Stripes(FoodPen p, float y0, float y1, Color c, float every, float width)
    {
        for (float x = every / 2; x < W; x += every) p.Fill(Box(x - width / 2, y0, width, y1 - y0), c);
    }

    /// <summary>A hanging lamp from the ceiling.</summary>
    public static void Lamp(FoodPen p, float x, float length, Color shade)
    {
        p.Stroke(Polyline(x, 0, x, length), FoodPen.Ink, 4);
        p.Fill(Ellipse(x, length + 34, 46, 16), FoodPalette.Lemon.WithAlpha(0.25f));
        p.Body(Smooth(x - 40, length + 30, x - 26, length + 6, x, length - 2, x + 26, length + 6, x + 40, length + 30), shade, 0.25f);
        p.Flat(Circle(x, length + 32, 9), FoodPalette.Lemon.Tint(0.5f), 3);
    }

    /// <summary>A framed board with a picture of food on it (the shops' menu signs).</summary>
    public static void Sign(FoodPen p, float cx, float cy, float w, float h, Color board, Color frame, VectorDrawing icon, float iconScale)
    {
        p.Body(RoundRect(cx - w / 2, cy - h / 2, w, h, 18), frame, 0.12f, gloss: false);
        p.Flat(RoundRect(cx - w / 2 + 10, cy - h / 2 + 10, w - 20, h - 20, 12), board, 3);
        p.D.Append(icon, cx - icon.Width * iconScale / 2, cy - icon.Height * iconScale / 2, iconScale);
    }

    /// <summary>A row of pennants on a string between two points.</summary>
    public static void Bunting(FoodPen p, float x0, float x1, float y, float sag, Color[] colors)
    {
        var rope = SmoothOpen(x0, y, (x0 + x1) / 2, y + sag, x1, y);
        p.Stroke(rope, FoodPen.Ink, 3.5f);
        int n = (int)((x1 - x0) / 60);
        for (int i = 0; i <= n; i++)
        {
            float t = (float)i / n, x = x0 + (x1 - x0) * t, yy = y + sag * 4 * t * (1 - t);
            p.Flat(Poly(x - 20, yy, x + 20, yy, x, yy + 40), colors[i % colors.Length], 3);
        }
    }
}
