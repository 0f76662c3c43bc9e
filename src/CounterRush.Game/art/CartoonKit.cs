using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// The house style in a few strokes: every body gets a darker lower crescent, one soft highlight and the warm outline
/// on top, so pieces drawn by different painters still look like one game.
/// </summary>
public static class CartoonKit
{
    public static readonly Color Ink = UiPalette.Outline;

    /// <summary>The one shade colour of a base colour.</summary>
    public static Color ShadeOf(Color c) => c.Shade(0.8f);

    /// <summary>The one highlight colour of a base colour.</summary>
    public static Color LightOf(Color c) => c.Tint(0.5f);

    private static readonly Color Gloss = Color.White.WithAlpha(0.5f);

    /// <summary>A shaded, outlined ball.</summary>
    public static void Ball(VectorDrawing d, float cx, float cy, float r, Color c, float ow, bool gloss = true)
    {
        d.Circle(cx, cy, r, ShadeOf(c));
        d.Circle(cx - r * 0.05f, cy - r * 0.1f, r * 0.88f, c);
        if (gloss) d.Ellipse(cx - r * 0.38f, cy - r * 0.42f, r * 0.24f, r * 0.14f, Gloss, rotation: -35);
        if (ow > 0) d.Circle(cx, cy, r, null, Ink, ow);
    }

    /// <summary>A shaded, outlined ellipse centred on (cx, cy).</summary>
    public static void Oval(VectorDrawing d, float cx, float cy, float rx, float ry, Color c, float ow, bool gloss = true, float rotation = 0)
    {
        d.Ellipse(cx, cy, rx, ry, ShadeOf(c), rotation: rotation);
        d.Ellipse(cx - rx * 0.04f, cy - ry * 0.1f, rx * 0.9f, ry * 0.86f, c, rotation: rotation);
        if (gloss) d.Ellipse(cx - rx * 0.4f, cy - ry * 0.45f, rx * 0.24f, ry * 0.13f, Gloss, rotation: rotation - 20);
        if (ow > 0) d.Ellipse(cx, cy, rx, ry, null, Ink, ow, rotation);
    }

    /// <summary>A shaded, outlined rounded box: a darker lip along the bottom and a gloss strip along the top.</summary>
    public static void Box(VectorDrawing d, float x, float y, float w, float h, float r, Color c, float ow, float lip = 0.16f, bool gloss = true)
    {
        d.RoundRect(x, y, w, h, r, ShadeOf(c));
        d.RoundRect(x, y, w, h * (1 - lip), r, c);
        if (gloss)
        {
            float gh = Math.Max(h * 0.12f, 1);
            d.RoundRect(x + Math.Max(r * 0.6f, w * 0.06f), y + h * 0.08f, w - 2 * Math.Max(r * 0.6f, w * 0.06f), gh, gh / 2, Gloss);
        }
        if (ow > 0) d.RoundRect(x, y, w, h, r, null, Ink, ow);
    }

    /// <summary>A filled, outlined free shape.</summary>
    public static void Blob(VectorDrawing d, Action<PathBuilder> path, Paint fill, float ow)
        => d.Path(path, fill, ow > 0 ? Ink : null, ow);

    /// <summary>The corner points of a star with n points, as x0, y0, x1, y1, ...</summary>
    public static float[] StarPoints(float cx, float cy, float outer, float inner, int n = 5, float turn = -90)
    {
        var xy = new float[n * 4];
        for (int i = 0; i < n * 2; i++)
        {
            double a = (turn + i * 180.0 / n) * Math.PI / 180.0;
            float r = i % 2 == 0 ? outer : inner;
            xy[i * 2] = cx + r * (float)Math.Cos(a);
            xy[i * 2 + 1] = cy + r * (float)Math.Sin(a);
        }
        return xy;
    }

    /// <summary>A star polygon with rounded corners from its round-joined outline.</summary>
    public static void Star(VectorDrawing d, float cx, float cy, float outer, Color c, float ow, float innerRatio = 0.5f)
    {
        d.Polygon(ShadeOf(c), Ink, ow, StarPoints(cx, cy, outer, outer * innerRatio));
        d.Polygon(c, null, 0, StarPoints(cx - outer * 0.03f, cy - outer * 0.06f, outer * 0.8f, outer * 0.8f * innerRatio));
        d.Ellipse(cx - outer * 0.2f, cy - outer * 0.32f, outer * 0.14f, outer * 0.08f, Gloss, rotation: -30);
        d.Polygon(null, Ink, ow, StarPoints(cx, cy, outer, outer * innerRatio));
    }

    /// <summary>A filled pie slice; angles in degrees, 0 = right, clockwise.</summary>
    public static void Pie(VectorDrawing d, float cx, float cy, float r, float start, float sweep, Paint fill)
    {
        int n = Math.Max(2, (int)Math.Ceiling(Math.Abs(sweep) / 10));
        var xy = new float[(n + 2) * 2];
        xy[0] = cx; xy[1] = cy;
        for (int i = 0; i <= n; i++)
        {
            double a = (start + sweep * i / n) * Math.PI / 180;
            xy[2 + i * 2] = cx + r * (float)Math.Cos(a);
            xy[3 + i * 2] = cy + r * (float)Math.Sin(a);
        }
        d.Polygon(fill, null, 0, xy);
    }

    /// <summary>A soft shadow ellipse under an object.</summary>
    public static void Shadow(VectorDrawing d, float cx, float cy, float rx, float ry)
        => d.Ellipse(cx, cy, rx, ry, Ink.WithAlpha(0.18f));
}
