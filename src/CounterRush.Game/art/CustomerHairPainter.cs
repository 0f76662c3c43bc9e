/*
 * Draws a customer's hair in two layers onto a drawing the caller supplies, with the hair style
 * choosing the shapes. Back has to be called before the head is painted and Front after it, with
 * the same centre and radius, so that the two layers meet around the head. Front hands each style
 * to Cap, Spikes, Curls or Tufts, and Cap serves several styles through its parameters.
 * Overlapping outlined shapes are often followed by a fill without outline, which hides the ink
 * lines inside the hair.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Draws hair behind and in front of a customer's round head.</summary>
internal static class CustomerHairPainter
{
    /// <summary>Hair that hangs behind the head (long hair, bob, ponytail, afro, bun).</summary>
    public static void Back(VectorDrawing d, CustomerLook p, float cx, float cy, float r, float ow)
    {
        var c = p.Hair;
        // Styles without a case here have no hair behind the head and are drawn by Front alone.
        switch (p.Style)
        {
            case HairStyle.Long:
                // two locks that fall past the chin onto the shoulders, with the neck showing between them
                foreach (var sx in new[] { -1f, 1f })
                    Blob(d, b => b.MoveTo(cx + sx * (r + 8), cy - r * 0.2f).QuadTo(cx + sx * (r + 12), cy + r * 1.2f, cx + sx * (r + 4), cy + r * 1.75f)
                        .QuadTo(cx + sx * r * 0.72f, cy + r * 1.82f, cx + sx * r * 0.42f, cy + r * 1.6f).LineTo(cx + sx * r * 0.5f, cy).Close(), c, ow);
                // This disc covers the upper ends of the locks, but its own outline then crosses
                // them. The loop after it repaints slightly smaller locks without an outline to
                // remove that line.
                d.Circle(cx, cy - r * 0.1f, r + 7, c, Ink, ow);
                foreach (var sx in new[] { -1f, 1f })
                    d.Path(b => b.MoveTo(cx + sx * (r + 6), cy - r * 0.1f).QuadTo(cx + sx * (r + 10), cy + r * 1.2f, cx + sx * (r + 2), cy + r * 1.7f)
                        .QuadTo(cx + sx * r * 0.72f, cy + r * 1.76f, cx + sx * r * 0.46f, cy + r * 1.56f).LineTo(cx + sx * r * 0.5f, cy - r * 0.4f).Close(), c);
                break;
            case HairStyle.Bob:
                // Reaches from 0.8r above the centre to 0.75r below it, and 8 units past the head
                // on each side.
                Box(d, cx - r - 8, cy - r * 0.8f, 2 * r + 16, r * 1.55f, r * 0.6f, c, ow, 0.14f, gloss: false);
                break;
            case HairStyle.Ponytail:
                Oval(d, cx + r * 0.95f, cy + r * 0.15f, r * 0.32f, r * 0.7f, c, ow, gloss: false, rotation: -18);
                d.Circle(cx + r * 0.8f, cy - r * 0.45f, r * 0.15f, p.Accessory, Ink, ow * 0.8f);
                break;
            case HairStyle.Afro:
                for (int i = 0; i < 12; i++)
                {
                    double a = i * Math.PI * 2 / 12;
                    d.Circle(cx + (float)Math.Cos(a) * r * 1.05f, cy - r * 0.22f + (float)Math.Sin(a) * r * 0.95f, r * 0.42f, c, Ink, ow);
                }
                // Covers the inner halves of the twelve bumps, so only their outer rims remain as
                // a scalloped edge.
                d.Circle(cx, cy - r * 0.22f, r * 1.1f, c);
                break;
            case HairStyle.Bun:
                Ball(d, cx, cy - r * 1.05f, r * 0.38f, c, ow);
                break;
        }
    }

    /// <summary>Hair over the top of the head with its fringe.</summary>
    public static void Front(VectorDrawing d, CustomerLook p, float cx, float cy, float r, float ow)
    {
        var c = p.Hair;
        // hairline and side are fractions of r added to the centre, so negative values lie above
        // it: side 0.4 brings long hair down past the eyes, while -0.12 ends the fade above them.
        // dip and lift are drawing units and do not scale with r.
        switch (p.Style)
        {
            case HairStyle.Short: Cap(d, c, cx, cy, r, ow, hairline: -0.42f, dips: 3, dip: 5, side: 0.05f); break;
            case HairStyle.Spiky: Spikes(d, c, cx, cy, r, ow); break;
            case HairStyle.Long: Cap(d, c, cx, cy, r, ow, hairline: -0.5f, dips: 2, dip: 10, side: 0.4f); break;
            case HairStyle.Ponytail: Cap(d, c, cx, cy, r, ow, hairline: -0.5f, dips: 1, dip: 8, side: 0.05f); break;
            case HairStyle.Bob: Cap(d, c, cx, cy, r, ow, hairline: -0.38f, dips: 5, dip: 4, side: 0.3f); break;
            case HairStyle.Afro: Cap(d, c, cx, cy, r, ow, hairline: -0.55f, dips: 4, dip: 3, side: -0.05f); break;
            case HairStyle.Bun: Cap(d, c, cx, cy, r, ow, hairline: -0.55f, dips: 2, dip: 6, side: -0.05f); break;
            case HairStyle.Curly: Curls(d, c, cx, cy, r, ow); break;
            case HairStyle.Fade: Cap(d, c, cx, cy, r, ow, hairline: -0.6f, dips: 1, dip: 1, side: -0.12f, lift: -3); break;
            case HairStyle.Bald: Tufts(d, c, cx, cy, r, ow); break;
        }
    }

    // A cap of hair over the crown; the hairline is a row of soft scallops at `hairline` (fraction of r above the centre).
    private static void Cap(VectorDrawing d, Color c, float cx, float cy, float r, float ow, float hairline, int dips, float dip, float side, float lift = 4)
    {
        float R = r + 2, sideY = cy + side * r, topY = cy - r - lift;
        // A cubic whose two control points share one height reaches three quarters of the way to
        // them, so the factor 4/3 makes the crown touch topY exactly. With cy = 0, r = 60, side
        // 0.05 and lift 4, sideY is 3 and topY is -64; ctrlY becomes -86.3, and 0.25 * 3 + 0.75 *
        // -86.3 is -64.
        float ctrlY = sideY - 4f / 3f * (sideY - topY);
        float lineY = cy + hairline * r;
        Blob(d, b =>
        {
            b.MoveTo(cx - R, sideY).CubicTo(cx - R, ctrlY, cx + R, ctrlY, cx + R, sideY);
            b.QuadTo(cx + R - 4, lineY, cx + r * 0.62f, lineY);
            // The fringe is 1.24r wide, from 0.62r right of the centre to 0.62r left, and runs
            // right to left because the crown curve ends on the right.
            float span = r * 1.24f / dips;
            for (int i = 0; i < dips; i++)
            {
                float x0 = cx + r * 0.62f - span * i, x1 = x0 - span;
                // A quadratic curve goes only halfway to its control point, so dip * 2 makes a
                // scallop hang by about dip. Inner joints rise by 2 to form small notches; the
                // last one returns to lineY to meet the side curve.
                b.QuadTo((x0 + x1) / 2, lineY + dip * 2, x1, lineY - (i == dips - 1 ? 0 : 2));
            }
            b.QuadTo(cx - R + 4, lineY, cx - R, sideY).Close();
        }, c, ow);
        d.Ellipse(cx - r * 0.3f, cy - r * 0.8f, r * 0.28f, r * 0.09f, LightOf(c).WithAlpha(0.7f), rotation: -18);
    }

    private static void Spikes(VectorDrawing d, Color c, float cx, float cy, float r, float ow)
    {
        var pts = new List<float> { cx - r - 2, cy - r * 0.05f };
        const int n = 7;
        // Fifteen points, 10 degrees apart from 200 to 340, alternate between valleys at 1.02r and
        // tips at 1.32r, which gives seven spikes. The points added after the loop lead back along
        // a jagged fringe to close the shape.
        for (int i = 0; i <= n * 2; i++)
        {
            double a = (200 + i * 140.0 / (n * 2)) * Math.PI / 180;
            float rr = i % 2 == 1 ? r * 1.32f : r * 1.02f;
            pts.Add(cx + (float)Math.Cos(a) * rr);
            pts.Add(cy + (float)Math.Sin(a) * rr);
        }
        pts.AddRange(new[] { cx + r + 2, cy - r * 0.05f, cx + r * 0.55f, cy - r * 0.5f, cx + r * 0.2f, cy - r * 0.38f, cx - r * 0.1f, cy - r * 0.55f, cx - r * 0.45f, cy - r * 0.4f, cx - r * 0.75f, cy - r * 0.52f });
        d.Polygon(c, Ink, ow, pts.ToArray());
        d.Ellipse(cx - r * 0.25f, cy - r * 0.82f, r * 0.3f, r * 0.08f, LightOf(c).WithAlpha(0.7f), rotation: -15);
    }

    private static void Curls(VectorDrawing d, Color c, float cx, float cy, float r, float ow)
    {
        for (int i = 0; i < 9; i++)
        {
            double a = (192 + i * 156.0 / 8) * Math.PI / 180;
            d.Circle(cx + (float)Math.Cos(a) * r * 0.98f, cy - 2 + (float)Math.Sin(a) * r * 0.98f, r * 0.27f, c, Ink, ow);
        }
        // Fills the crown over the inner parts of the nine curls, hiding their outlines there; the
        // light arcs then suggest curls on the plain area.
        d.Path(b => b.MoveTo(cx - r * 0.95f, cy - r * 0.2f).CubicTo(cx - r, cy - r * 1.25f, cx + r, cy - r * 1.25f, cx + r * 0.95f, cy - r * 0.2f)
            .QuadTo(cx, cy - r * 0.75f, cx - r * 0.95f, cy - r * 0.2f).Close(), c);
        for (int i = 0; i < 4; i++)
            d.Arc(cx - r * 0.5f + i * r * 0.33f, cy - r * 0.72f, r * 0.12f, 180, 200, LightOf(c).WithAlpha(0.8f), ow * 0.6f);
    }

    private static void Tufts(VectorDrawing d, Color c, float cx, float cy, float r, float ow)
    {
        foreach (var sx in new[] { -1f, 1f })
            Oval(d, cx + sx * r * 0.86f, cy - r * 0.28f, r * 0.24f, r * 0.34f, c, ow, gloss: false, rotation: sx * 20);
        // A shine on the bare scalp, since this style has hair only at the sides.
        d.Ellipse(cx - r * 0.2f, cy - r * 0.78f, r * 0.3f, r * 0.12f, Color.White.WithAlpha(0.55f), rotation: -15);
    }
}
