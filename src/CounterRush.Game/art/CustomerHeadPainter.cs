/*
 * Builds one customer's head as a layered vector drawing, where each call paints over the ones
 * before it. Head is the entry point: it lays down back hair, ears and skull, hands the features
 * and front hair to the face and hair painters, then adds the extras that the look's flags ask
 * for. The private helpers append to the drawing they are given and return nothing. They share the
 * centre, radius and outline constants, so changing R rescales the skull and extras together,
 * while the canvas size stays fixed.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Builds a whole head: back hair, ears, face for a mood, front hair and head-worn extras.</summary>
internal static class CustomerHeadPainter
{
    public const float Width = 130, Height = 160, ChinLine = 130;
    public const float Cx = 65, Cy = 80, R = 42, Ow = 4;

    public static VectorDrawing Head(CustomerLook p, Mood mood)
    {
        var d = new VectorDrawing(Width, Height);
        CustomerHairPainter.Back(d, p, Cx, Cy, R, Ow);
        // Ears come before the skull so that its disc hides their inner halves; sx mirrors the
        // same offsets to the left and right.
        foreach (var sx in new[] { -1f, 1f })
        {
            Ball(d, Cx + sx * R * 0.98f, Cy + R * 0.12f, R * 0.2f, p.Skin, Ow, gloss: false);
            d.Circle(Cx + sx * R * 0.98f, Cy + R * 0.12f, R * 0.08f, ShadeOf(p.Skin));
            if (p.Extras.HasFlag(Extras.Earrings))
                Ball(d, Cx + sx * R * 0.98f, Cy + R * 0.42f, R * 0.1f, p.Accessory, Ow * 0.6f, gloss: false);
        }
        d.Circle(Cx, Cy, R, ShadeOf(p.Skin));
        // The skin disc is smaller than the shaded one and shifted up and left, which leaves a
        // shadow crescent at the lower right. The outline follows last to cover both edges.
        d.Circle(Cx - R * 0.04f, Cy - R * 0.08f, R * 0.92f, p.Skin);
        d.Circle(Cx, Cy, R, null, Ink, Ow);

        CustomerFacePainter.Face(d, p, mood, Cx, Cy, R, Ow);
        CustomerHairPainter.Front(d, p, Cx, Cy, R, Ow);
        if (p.Extras.HasFlag(Extras.Glasses)) Glasses(d);
        if (p.Extras.HasFlag(Extras.Headband)) Headband(d, p.Accessory);
        if (p.Extras.HasFlag(Extras.Cap)) Cap(d, p.Accessory);
        if (p.Extras.HasFlag(Extras.Bow)) Bow(d, p.Accessory, p.Style == HairStyle.Long ? -1 : 1);
        return d;
    }

    private static void Glasses(VectorDrawing d)
    {
        float ey = Cy + R * 0.05f, ex = R * 0.36f, gr = R * 0.22f;
        foreach (var sx in new[] { -1f, 1f })
        {
            d.Circle(Cx + sx * ex, ey, gr, Color.White.WithAlpha(0.22f), Ink, Ow * 0.85f);
            d.Line(Cx + sx * (ex + gr), ey - gr * 0.2f, Cx + sx * R * 0.95f, ey - gr * 0.45f, Ink, Ow * 0.8f);
        }
        // The bridge radius ex - gr is 15.12 - 9.24 = 5.88, half the gap between the lenses, so it
        // meets both rims.
        d.Arc(Cx, ey + gr * 0.2f, ex - gr, 200, 140, Ink, Ow * 0.8f);
    }

    private static void Headband(VectorDrawing d, Color c)
    {
        d.Arc(Cx, Cy + 2, R * 0.98f, 200, 140, Ink, R * 0.26f);
        // Narrower than the ink arc beneath it by Ow * 1.6 = 6.4, leaving 3.2 of ink showing on
        // each side.
        d.Arc(Cx, Cy + 2, R * 0.98f, 200, 140, c, R * 0.26f - Ow * 1.6f);
    }

    private static void Cap(VectorDrawing d, Color c)
    {
        float capY = Cy - R * 0.3f;
        Blob(d, b => b.MoveTo(Cx - R * 1.02f, capY).CubicTo(Cx - R * 1.05f, Cy - R * 1.45f, Cx + R * 1.05f, Cy - R * 1.45f, Cx + R * 1.02f, capY)
            .QuadTo(Cx, capY - R * 0.16f, Cx - R * 1.02f, capY).Close(), c, Ow);
        d.Path(b => b.MoveTo(Cx - R * 0.2f, Cy - R * 1.05f).QuadTo(Cx + R * 0.6f, Cy - R * 1.0f, Cx + R * 0.85f, capY - R * 0.12f)
            .QuadTo(Cx + R * 0.95f, capY - R * 0.02f, Cx + R * 1.0f, capY - R * 0.02f).QuadTo(Cx + R * 0.9f, Cy - R * 1.2f, Cx - R * 0.2f, Cy - R * 1.05f).Close(), ShadeOf(c));
        d.Ellipse(Cx - R * 0.35f, Cy - R * 0.95f, R * 0.3f, R * 0.09f, Color.White.WithAlpha(0.45f), rotation: -12);
        // The peak goes on after the crown and its shading, so it covers the crown's lower left
        // edge.
        Blob(d, b => b.MoveTo(Cx - R * 1.05f, capY - R * 0.02f).QuadTo(Cx - R * 0.2f, capY - R * 0.2f, Cx + R * 0.2f, capY)
            .QuadTo(Cx - R * 0.7f, capY + R * 0.3f, Cx - R * 1.55f, capY + R * 0.14f).QuadTo(Cx - R * 1.5f, capY, Cx - R * 1.05f, capY - R * 0.02f).Close(), ShadeOf(c), Ow);
        d.Circle(Cx, Cy - R * 1.08f, R * 0.1f, ShadeOf(c), Ink, Ow * 0.7f);
    }

    private static void Bow(VectorDrawing d, Color c, float side)
    {
        float x = Cx + side * R * 0.62f, y = Cy - R * 0.86f, s = R * 0.34f;
        d.Polygon(c, Ink, Ow * 0.8f, x, y, x - s, y - s * 0.7f, x - s * 1.05f, y + s * 0.55f);
        d.Polygon(c, Ink, Ow * 0.8f, x, y, x + s, y - s * 0.7f, x + s * 1.05f, y + s * 0.55f);
        d.Polygon(ShadeOf(c), null, 0, x - s * 0.2f, y + s * 0.05f, x - s * 0.95f, y + s * 0.45f, x - s * 0.95f, y + s * 0.1f);
        d.Polygon(ShadeOf(c), null, 0, x + s * 0.2f, y + s * 0.05f, x + s * 0.95f, y + s * 0.45f, x + s * 0.95f, y + s * 0.1f);
        // The knot hides the point where both loops and their folds meet, so it has to be drawn
        // last.
        Ball(d, x, y, s * 0.3f, c, Ow * 0.8f, gloss: false);
    }
}
