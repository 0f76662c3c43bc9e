/*
 * Builds the pictures a tutorial lays over the game, each method returning a new VectorDrawing
 * with its own canvas size and sharing no state with the others. Shapes are painted back to front,
 * and several outlines or fills are repeated late on purpose to hide a seam. Only the speech card
 * takes its size from the caller; the rest use fixed coordinates.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>The tutorial's pointing hand, highlight ring, chef guide and speech card.</summary>
internal static class TutorialPainter
{
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>Fingertip of the pointing hand in its 180 x 220 canvas.</summary>
    public const float TipX = 62, TipY = 10;

    /// <summary>
    /// TipX and TipY must follow this outline: its first curve peaks near (62.5, 14), just under
    /// the published tip. The cuff is drawn first so the palm overlaps its top edge.
    /// </summary>
    public static VectorDrawing Hand()
    {
        var d = new VectorDrawing(180, 220);
        var skin = H("#FFD9BE");
        float ow = 6;
        // cuff
        d.RoundRect(66, 170, 92, 44, 12, Color.White, Ink, ow, rotation: -12);
        Blob(d, b => b.MoveTo(50, 26).QuadTo(62, 4, 76, 22).LineTo(86, 88).QuadTo(110, 76, 124, 92).QuadTo(146, 86, 154, 106)
            .QuadTo(172, 108, 170, 134).LineTo(160, 168).QuadTo(150, 186, 120, 184).LineTo(88, 182).QuadTo(62, 176, 50, 150)
            .LineTo(28, 110).QuadTo(24, 92, 40, 92).QuadTo(50, 94, 60, 116).Close(), skin, ow);
        d.Path(b => b.MoveTo(86, 88).QuadTo(90, 104, 92, 118), null, ShadeOf(skin).Shade(0.9f), 4);
        d.Path(b => b.MoveTo(124, 92).QuadTo(126, 106, 126, 118), null, ShadeOf(skin).Shade(0.9f), 4);
        d.Path(b => b.MoveTo(60, 172).QuadTo(110, 186, 160, 166), null, ShadeOf(skin), 8);
        d.Ellipse(60, 40, 6, 12, Color.White.WithAlpha(0.5f), rotation: -10);
        d.RoundRect(54, 14, 16, 12, 6, Color.White.WithAlpha(0.6f), rotation: -10);
        return d;
    }

    /// <summary>
    /// Nothing is painted within 104 of the centre, so whatever the ring surrounds stays visible.
    /// </summary>
    public static VectorDrawing HighlightRing()
    {
        var d = new VectorDrawing(300, 300);
        d.Ring(150, 150, 146, 104, Paint.Radial(UiPalette.Gold.WithAlpha(0.0f), UiPalette.Gold.WithAlpha(0.55f)));
        d.Ring(150, 150, 128, 114, Color.White, Ink, 4);
        for (int i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees; i = 1 lands at about (246, 246), on radius 136 just
            // outside the white band.
            double a = i * Math.PI / 4;
            BoostPainter.Sparkle(d, 150 + (float)Math.Cos(a) * 136, 150 + (float)Math.Sin(a) * 136, 10, UiPalette.Gold);
        }
        return d;
    }

    /// <summary>The chef who guides the tutorials: a customer head with a toque over a white double-breasted jacket.</summary>
    public static VectorDrawing Chef(Mood mood)
    {
        var look = new CustomerLook("Chef", H("#F6CBA6"), H("#4A2C1A"), HairStyle.Short, Color.White, ShirtStyle.Tee, H("#3A3A48"), Extras.Moustache);
        var d = new VectorDrawing(260, 400);
        var jacket = Color.White;
        const float j = 262;
        // Filled without ink, because the shading that follows would cover it; the outline comes
        // after, left open so no line runs along the canvas bottom.
        Blob(d, b => b.MoveTo(40, 400).CubicTo(30, j + 30, 70, j, 130, j).CubicTo(190, j, 230, j + 30, 220, 400).Close(), jacket, 0);
        d.Path(b => b.MoveTo(220, 400).CubicTo(226, j + 60, 210, j + 26, 180, j + 12).CubicTo(196, j + 40, 198, j + 90, 190, 400).Close(), H("#E3ECF0"));
        d.Path(b => b.MoveTo(40, 400).CubicTo(30, j + 30, 70, j, 130, j).CubicTo(190, j, 230, j + 30, 220, 400), null, Ink, 6);
        foreach (var y in new[] { j + 56, j + 86, j + 116 })
        {
            d.Circle(110, y, 6, H("#D5DEE4"), Ink, 3);
            d.Circle(150, y, 6, H("#D5DEE4"), Ink, 3);
        }
        // Half the scaled head width is taken off 130 to centre it on the jacket, so both 1.45
        // factors must change together.
        d.Append(CustomerHeadPainter.Head(look, mood), 130 - CustomerHeadPainter.Width / 2 * 1.45f, 90, 1.45f);
        d.Polygon(UiPalette.Danger, Ink, 5, 96, j + 4, 164, j + 4, 152, j + 36, 130, j + 24, 108, j + 36);
        EmblemPainter.ChefHat(d, 130, 168, 1.05f);
        return d;
    }

    /// <summary>A cream speech card with a tail on the left, for tutorial lines.</summary>
    public static VectorDrawing SpeechCard(float w, float h)
    {
        var d = new VectorDrawing(w, h);
        float ow = 6;
        // The inked tail goes under the card, whose left edge then cuts across it.
        d.Polygon(Color.White, Ink, ow, 4, h * 0.62f, 60, h * 0.42f, 60, h * 0.78f);
        Box(d, 44, 4, w - 48, h - 8, 40, UiPalette.CreamLight, ow, 0.06f, gloss: false);
        // A smaller tail without ink covers that edge from x 44 to 64, joining tail and card. With
        // h = 100 it spans y 46 to 74 inside the outer 42 to 78, leaving a rim of ink.
        d.Polygon(UiPalette.CreamLight, null, 0, 10, h * 0.62f, 64, h * 0.46f, 64, h * 0.74f);
        return d;
    }
}
