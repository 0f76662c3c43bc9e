/*
 * Paints a customer's face onto a drawing the caller supplies, with the mood choosing the shapes
 * and the look adding extras such as freckles, lashes or a beard. Face is the entry point and
 * works from back to front: glow, cheeks, eyes, nose, facial hair, mouth, then the mood signs
 * around the head. The private methods each draw one feature from a position and the head radius.
 * On dark skin, eyes and mouth first get a light rim whose geometry has to match the feature drawn
 * over it.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Eyes, brows, mouth and mood signs; the four moods must read apart even at thumbnail size.</summary>
internal static class CustomerFacePainter
{
    private static readonly Color Blush = Color.Hex("#FF8A8A");
    private static readonly Color MouthInside = Color.Hex("#8C2B22");
    private static readonly Color Tongue = Color.Hex("#F27C7C");
    private static readonly Color TearBlue = Color.Hex("#6CC4F0");
    private static readonly Color AngryRed = Color.Hex("#E0463A");

    /// <summary>
    /// cx, cy and r give the head's centre and radius. Positions and sizes are fractions of r, so
    /// the face scales with the head, while stroke widths follow ow. With r = 100 the eyes sit 36
    /// to each side and 5 below the centre, and the mouth 52 below it.
    /// </summary>
    public static void Face(VectorDrawing d, CustomerLook p, Mood mood, float cx, float cy, float r, float ow)
    {
        float eyeY = cy + r * 0.05f, ex = r * 0.36f, mouthY = cy + r * 0.52f;
        float line = ow * 0.85f;
        bool lashes = p.Extras.HasFlag(Extras.Lashes);

        // Comes first so that the features stay on top; the fade to zero alpha leaves no visible
        // edge.
        if (mood == Mood.Angry)
            d.Circle(cx, cy + r * 0.08f, r * 0.86f, Paint.Radial(AngryRed.WithAlpha(0.28f), AngryRed.WithAlpha(0f)));

        // cheeks
        var blush = mood switch
        {
            Mood.Happy => Blush.WithAlpha(0.6f),
            Mood.Angry => AngryRed.WithAlpha(0.6f),
            Mood.Sad => Blush.WithAlpha(0.18f),
            _ => Blush.WithAlpha(0.35f),
        };
        float cheekR = mood is Mood.Happy or Mood.Angry ? r * 0.2f : r * 0.16f;
        foreach (var sx in new[] { -1f, 1f })
            d.Ellipse(cx + sx * r * 0.6f, cy + r * 0.36f, cheekR, cheekR * 0.65f, blush);

        // Only the middle freckle of each three has i % 2 equal to 1, so it sits lower and breaks
        // up the row.
        if (p.Extras.HasFlag(Extras.Freckles))
            foreach (var sx in new[] { -1f, 1f })
                for (int i = 0; i < 3; i++)
                    d.Circle(cx + sx * (r * 0.52f + i * r * 0.1f), cy + r * 0.26f + (i % 2) * r * 0.07f, r * 0.03f, ShadeOf(p.Skin).Shade(0.8f));

        // on deep skin tones dark features need a light rim to stay readable at a glance
        float luma = 0.3f * p.Skin.R + 0.59f * p.Skin.G + 0.11f * p.Skin.B;
        // A null rim turns off the halos of both eyes and mouth. Skin channels of 0.5, 0.4 and 0.3
        // give 0.15 + 0.236 + 0.033 = 0.419, which is below 0.45 and gets a rim.
        Color? rim = luma < 0.45f ? p.Skin.Tint(0.55f) : null;
        foreach (var sx in new[] { -1f, 1f })
        {
            if (rim is { } e && mood != Mood.Happy) d.Ellipse(cx + sx * ex, eyeY + r * 0.02f, r * 0.16f, r * 0.18f, e);
            // Follows the happy arc in Eye: there er is 0.11r, so its offset of 0.6er is 0.066r
            // and its radius of 1.3er is 0.143r. Change both places together, or the rim slips out
            // from behind the eye.
            if (rim is { } h && mood == Mood.Happy) d.Arc(cx + sx * ex, eyeY + r * 0.066f, r * 0.143f, 200, 140, h, line * 2.6f);
            Eye(d, mood, cx + sx * ex, eyeY, r, line, sx, lashes);
        }

        // nose
        d.Ellipse(cx, cy + r * 0.3f, r * 0.09f, r * 0.065f, ShadeOf(p.Skin));

        if (p.Extras.HasFlag(Extras.Beard))
            d.Path(b => b.MoveTo(cx - r * 0.94f, cy + r * 0.1f).QuadTo(cx - r * 0.85f, cy + r * 1.12f, cx, cy + r * 1.12f)
                .QuadTo(cx + r * 0.85f, cy + r * 1.12f, cx + r * 0.94f, cy + r * 0.1f)
                .QuadTo(cx + r * 0.7f, cy + r * 0.62f, cx, cy + r * 0.4f).QuadTo(cx - r * 0.7f, cy + r * 0.62f, cx - r * 0.94f, cy + r * 0.1f).Close(),
                p.Hair, Ink, ow);
        // A beard brings a moustache with it, but only the Moustache flag lowers the mouth further
        // down.
        if (p.Extras.HasFlag(Extras.Moustache) || p.Extras.HasFlag(Extras.Beard))
            d.Path(b => b.MoveTo(cx, cy + r * 0.38f).QuadTo(cx - r * 0.3f, cy + r * 0.28f, cx - r * 0.38f, cy + r * 0.5f)
                .QuadTo(cx - r * 0.15f, cy + r * 0.5f, cx, cy + r * 0.44f).QuadTo(cx + r * 0.15f, cy + r * 0.5f, cx + r * 0.38f, cy + r * 0.5f)
                .QuadTo(cx + r * 0.3f, cy + r * 0.28f, cx, cy + r * 0.38f).Close(), p.Hair, Ink, ow * 0.7f);

        float my = mouthY + (p.Extras.HasFlag(Extras.Moustache) ? r * 0.06f : 0);
        // The first call lays down the wider light shape and the second draws the real mouth over
        // it, so the order matters.
        if (rim is { } m) Mouth(d, mood, cx, my, r, line * 2.4f, m);
        Mouth(d, mood, cx, my, r, line);

        if (mood == Mood.Sad) Tear(d, cx + ex + r * 0.06f, eyeY + r * 0.3f, r, ow);
        // The steam reaches about 1.45r sideways from the centre, well outside the head, so the
        // canvas needs room there.
        if (mood == Mood.Angry) { Steam(d, cx - r * 1.08f, cy - r * 0.72f, r, ow, -1); Steam(d, cx + r * 1.08f, cy - r * 0.72f, r, ow, 1); }
        if (mood == Mood.Happy) Sparkle(d, cx + r * 1.05f, cy - r * 0.7f, r * 0.16f);
    }

    /// <summary>
    /// side is -1 for the left eye and 1 for the right, so x + side points away from the nose. The
    /// sad brow has its inner end higher than the outer one (2.6er against 1.5er above the eye),
    /// and the angry brow has it lower (0.9er against 2.4er). The white glints are not mirrored, so
    /// both eyes catch the light from the same side.
    /// </summary>
    private static void Eye(VectorDrawing d, Mood mood, float x, float y, float r, float line, float side, bool lashes)
    {
        float er = r * 0.11f;
        switch (mood)
        {
            case Mood.Happy:
                d.Arc(x, y + er * 0.6f, er * 1.3f, 200, 140, Ink, line * 1.2f);
                break;
            case Mood.Sad:
                d.Ellipse(x, y + er * 0.3f, er * 0.85f, er * 1.05f, Ink);
                d.Circle(x - er * 0.3f, y - er * 0.2f, er * 0.32f, Color.White);
                d.Line(x + side * er * 1.6f, y - er * 1.5f, x - side * er * 1.0f, y - er * 2.6f, Ink, line);
                break;
            case Mood.Angry:
                d.Ellipse(x, y + er * 0.3f, er * 0.9f, er * 0.75f, Ink);
                d.Circle(x - er * 0.25f, y + er * 0.05f, er * 0.26f, Color.White);
                d.Line(x + side * er * 1.8f, y - er * 2.4f, x - side * er * 1.1f, y - er * 0.9f, Ink, line * 1.7f);
                break;
            default:
                d.Ellipse(x, y, er * 0.9f, er * 1.2f, Ink);
                d.Circle(x - er * 0.3f, y - er * 0.45f, er * 0.35f, Color.White);
                d.Arc(x, y - er * 0.3f, er * 2f, 240, 60, Ink, line * 0.8f);
                break;
        }
        if (lashes && mood != Mood.Happy)
            d.Line(x + side * er * 0.8f, y - er * 0.6f, x + side * er * 1.6f, y - er * 1.1f, Ink, line * 0.8f);
        // The happy eye is only an arc, so its lash starts further out, near the arc's end,
        // instead of on the ellipse.
        if (lashes && mood == Mood.Happy)
            d.Line(x + side * er * 1.25f, y + er * 0.1f, x + side * er * 1.9f, y - er * 0.3f, Ink, line * 0.8f);
    }

    /// <summary>
    /// With a halo the method draws just the rim and returns. Those shapes repeat the geometry of
    /// the switch below, so a mouth changed in one place must change in the other. The angry rim is
    /// a filled box 0.04r larger on each side instead of a wider stroke.
    /// </summary>
    private static void Mouth(VectorDrawing d, Mood mood, float cx, float y, float r, float line, Color? halo = null)
    {
        if (halo is { } h)
        {
            // only the light rim under the real mouth
            if (mood == Mood.Sad) d.Arc(cx, y + r * 0.2f, r * 0.22f, 210, 120, h, line);
            else if (mood == Mood.Calm) d.Arc(cx, y - r * 0.16f, r * 0.24f, 35, 110, h, line);
            else if (mood == Mood.Angry) d.RoundRect(cx - r * 0.32f, y - r * 0.1f, r * 0.64f, r * 0.28f, r * 0.1f, h);
            else
            {
                float hw = r * 0.42f;
                d.Path(b => b.MoveTo(cx - hw, y - r * 0.12f).QuadTo(cx, y - r * 0.04f, cx + hw, y - r * 0.12f)
                    .CubicTo(cx + hw * 0.9f, y + r * 0.42f, cx - hw * 0.9f, y + r * 0.42f, cx - hw, y - r * 0.12f).Close(), null, h, line);
            }
            return;
        }
        switch (mood)
        {
            case Mood.Happy:
                float w = r * 0.42f;
                d.Path(b => b.MoveTo(cx - w, y - r * 0.12f).QuadTo(cx, y - r * 0.04f, cx + w, y - r * 0.12f)
                    .CubicTo(cx + w * 0.9f, y + r * 0.42f, cx - w * 0.9f, y + r * 0.42f, cx - w, y - r * 0.12f).Close(), MouthInside, Ink, line);
                d.Ellipse(cx, y + r * 0.16f, w * 0.45f, r * 0.09f, Tongue);
                d.Path(b => b.MoveTo(cx - w * 0.8f, y - r * 0.09f).QuadTo(cx, y - r * 0.03f, cx + w * 0.8f, y - r * 0.09f)
                    .LineTo(cx + w * 0.7f, y).QuadTo(cx, y + r * 0.04f, cx - w * 0.7f, y).Close(), Color.White);
                break;
            case Mood.Sad:
                // The centre lies below the mouth and the arc takes the top of the circle, which
                // gives a frown; the calm mouth uses the bottom of a circle centred above.
                d.Arc(cx, y + r * 0.2f, r * 0.22f, 210, 120, Ink, line);
                break;
            case Mood.Angry:
                d.RoundRect(cx - r * 0.28f, y - r * 0.06f, r * 0.56f, r * 0.2f, r * 0.07f, Color.White, Ink, line);
                d.Line(cx - r * 0.26f, y + r * 0.04f, cx + r * 0.26f, y + r * 0.04f, Ink, line * 0.6f);
                d.Line(cx, y - r * 0.05f, cx, y + r * 0.13f, Ink, line * 0.6f);
                break;
            default:
                d.Arc(cx, y - r * 0.16f, r * 0.24f, 35, 110, Ink, line);
                break;
        }
    }

    private static void Tear(VectorDrawing d, float x, float y, float r, float ow)
    {
        float s = r * 0.13f;
        d.Path(b => b.MoveTo(x, y - s * 1.6f).CubicTo(x + s * 1.1f, y - s * 0.2f, x + s, y + s, x, y + s)
            .CubicTo(x - s, y + s, x - s * 1.1f, y - s * 0.2f, x, y - s * 1.6f).Close(), TearBlue, Ink, ow * 0.6f);
        d.Circle(x - s * 0.3f, y + s * 0.1f, s * 0.28f, Color.White.WithAlpha(0.9f));
    }

    private static void Steam(VectorDrawing d, float x, float y, float r, float ow, float side)
    {
        var puff = Color.Hex("#F4F1EC");
        float s = r * 0.21f;
        d.Circle(x, y + s * 0.6f, s * 1.0f, puff, Ink, ow * 0.6f);
        d.Circle(x + side * s * 0.9f, y - s * 0.5f, s * 0.85f, puff, Ink, ow * 0.6f);
        d.Circle(x - side * s * 0.3f, y - s * 1.3f, s * 0.6f, puff, Ink, ow * 0.6f);
        // These smaller discs have no outline and paint over the ink lines where the puffs
        // overlap, so the cloud reads as one shape.
        d.Circle(x, y + s * 0.6f, s * 0.8f, puff);
        d.Circle(x + side * s * 0.9f, y - s * 0.5f, s * 0.65f, puff);
    }

    private static void Sparkle(VectorDrawing d, float x, float y, float s)
    {
        d.Polygon(UiPalette.Gold, Ink, s * 0.18f, x, y - s, x + s * 0.28f, y - s * 0.28f, x + s, y, x + s * 0.28f, y + s * 0.28f,
            x, y + s, x - s * 0.28f, y + s * 0.28f, x - s, y, x - s * 0.28f, y - s * 0.28f);
    }
}
