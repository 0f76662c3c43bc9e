/*
 * Draws a customer's torso, arms and legs, each on its own new canvas, so that CustomerArt can
 * hang the arms from the shoulders or append the parts into one figure. Colours and clothing style
 * come from the CustomerLook, and nothing is kept between calls. Painting runs from back to front,
 * so the order of the calls decides what covers what. Coordinates are drawing units with y growing
 * downward, and x is measured from a centre line cx.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Draws a customer's torso ("Globe"), arms and legs in the shirt and trousers of the look.</summary>
internal static class CustomerBodyPainter
{
    /// <summary>
    /// CustomerArt uses these sizes to line up the parts: the torso's bottom edge sits on the body
    /// pivot, while arms and legs hang from the middle of their top edge. The fixed numbers in the
    /// shapes do not scale along with a change here.
    /// </summary>
    public const float TorsoW = 160, TorsoH = 140, ArmW = 46, ArmH = 104, LegsW = 110, LegsH = 80;
    private const float Ow = 4;

    public static VectorDrawing Torso(CustomerLook p)
    {
        var d = new VectorDrawing(TorsoW, TorsoH);
        float cx = TorsoW / 2;
        // The hood comes before the neck and shirt, which cover its lower part and leave the rim
        // standing up behind the neck.
        if (p.Top == ShirtStyle.Hoodie)
            Oval(d, cx, 30, 44, 20, ShadeOf(p.Shirt), Ow, gloss: false);
        Box(d, cx - 16, 2, 32, 34, 12, p.Skin, Ow, 0.3f, gloss: false);
        // Under a vest the shirt is cream, because p.Shirt then colours the vest panels.
        var shirt = p.Top == ShirtStyle.Vest ? Color.Hex("#F6F0E4") : p.Shirt;
        // the round body: a wide egg that the counter cuts off below the chest
        Blob(d, b => b.MoveTo(cx - 48, 30).QuadTo(cx - 76, 34, cx - 76, 80).CubicTo(cx - 76, 150, cx + 76, 150, cx + 76, 80)
            .QuadTo(cx + 76, 34, cx + 48, 30).QuadTo(cx, 22, cx - 48, 30).Close(), shirt, 0);
        d.Path(b => b.MoveTo(cx + 76, 80).CubicTo(cx + 76, 150, cx - 76, 150, cx - 76, 80).QuadTo(cx - 70, 128, cx, 128).QuadTo(cx + 70, 128, cx + 76, 80).Close(), ShadeOf(shirt));
        d.Ellipse(cx - 40, 50, 16, 8, Color.White.WithAlpha(0.35f), rotation: -25);

        // A style without a case keeps the plain shirt. Details go on before the final outline, so
        // they may touch the body's edge.
        switch (p.Top)
        {
            case ShirtStyle.Tee:
                d.Path(b => b.MoveTo(cx - 20, 30).QuadTo(cx, 50, cx + 20, 30).Close(), p.Skin, Ink, Ow * 0.8f);
                Ball(d, cx + 30, 78, 11, LightOf(p.Shirt), Ow * 0.7f, gloss: false);
                d.Polygon(p.Shirt.Shade(0.75f), null, 0, CartoonKit.StarPoints(cx + 30, 78, 7, 3.2f));
                break;
            case ShirtStyle.Collar:
                d.Polygon(Color.White, Ink, Ow * 0.8f, cx, 40, cx - 24, 26, cx - 20, 46);
                d.Polygon(Color.White, Ink, Ow * 0.8f, cx, 40, cx + 24, 26, cx + 20, 46);
                for (int i = 0; i < 3; i++) d.Circle(cx, 56 + i * 20, 3.5f, Color.White, Ink, 2);
                d.RoundRect(cx + 20, 62, 24, 20, 4, ShadeOf(p.Shirt), Ink, Ow * 0.7f);
                break;
            case ShirtStyle.Hoodie:
                d.Path(b => b.MoveTo(cx - 18, 30).QuadTo(cx, 46, cx + 18, 30).Close(), p.Skin, Ink, Ow * 0.8f);
                d.Line(cx - 8, 42, cx - 10, 70, Color.White, 3.5f);
                d.Line(cx + 8, 42, cx + 10, 70, Color.White, 3.5f);
                d.Circle(cx - 10, 72, 3.5f, Color.White, Ink, 1.5f);
                d.Circle(cx + 10, 72, 3.5f, Color.White, Ink, 1.5f);
                d.Path(b => b.MoveTo(cx - 34, 120).LineTo(cx - 26, 94).LineTo(cx + 26, 94).LineTo(cx + 34, 120), ShadeOf(p.Shirt), Ink, Ow * 0.8f);
                break;
            case ShirtStyle.Vest:
                d.Polygon(Color.White, Ink, Ow * 0.7f, cx, 40, cx - 18, 28, cx - 14, 42);
                d.Polygon(Color.White, Ink, Ow * 0.7f, cx, 40, cx + 18, 28, cx + 14, 42);
                d.Line(cx, 40, cx, 76, Color.Hex("#E0463A"), 7);
                // sx mirrors one panel to both sides. Below y 60 the inner edges stay 8 to 10
                // units from the centre, leaving a strip of shirt for the tie. The buttons follow
                // because the left panel would cover them.
                foreach (var sx in new[] { -1f, 1f })
                    d.Path(b => b.MoveTo(cx + sx * 46, 30).QuadTo(cx + sx * 76, 40, cx + sx * 76, 84).CubicTo(cx + sx * 76, 130, cx + sx * 40, 136, cx + sx * 10, 138)
                        .LineTo(cx + sx * 8, 60).LineTo(cx + sx * 22, 30).Close(), p.Shirt, Ink, Ow * 0.8f);
                d.Circle(cx - 14, 92, 3.5f, UiPalette.Gold, Ink, 1.5f);
                d.Circle(cx - 14, 112, 3.5f, UiPalette.Gold, Ink, 1.5f);
                break;
            case ShirtStyle.Cardigan:
                d.Path(b => b.MoveTo(cx - 26, 30).LineTo(cx, 80).LineTo(cx + 26, 30).Close(), Color.Hex("#F6F0E4"), Ink, Ow * 0.8f);
                d.Path(b => b.MoveTo(cx - 26, 30).LineTo(cx, 80).LineTo(cx, 140), null, ShadeOf(p.Shirt), 5);
                for (int i = 0; i < 3; i++) d.Circle(cx + 6, 90 + i * 16, 4, LightOf(p.Shirt), Ink, 1.5f);
                break;
            case ShirtStyle.Overalls:
                d.Path(b => b.MoveTo(cx - 20, 30).QuadTo(cx, 48, cx + 20, 30).Close(), p.Skin, Ink, Ow * 0.8f);
                var denim = p.Trousers;
                d.Line(cx - 34, 32, cx - 26, 84, denim, 10);
                d.Line(cx + 34, 32, cx + 26, 84, denim, 10);
                Box(d, cx - 34, 80, 68, 66, 12, denim, Ow * 0.8f, 0.1f, gloss: false);
                d.Circle(cx - 26, 86, 4, UiPalette.Gold, Ink, 1.5f);
                d.Circle(cx + 26, 86, 4, UiPalette.Gold, Ink, 1.5f);
                d.RoundRect(cx - 14, 96, 28, 18, 5, ShadeOf(denim), Ink, 2);
                break;
        }
        if (p.Extras.HasFlag(Extras.Necklace))
            for (int i = 0; i < 9; i++)
            {
                // Nine beads run from 20 to 160 degrees in steps of 17.5. Bead 4 is at 90 degrees
                // and hangs lowest, at y 24 + 22 = 46.
                double a = (20 + i * 140.0 / 8) * Math.PI / 180;
                d.Circle(cx + (float)Math.Cos(a) * 24, 24 + (float)Math.Sin(a) * 22, 3.6f, Color.White, Ink, 1.2f);
            }
        // Repeats the curve of the shirt fill above, so both must change together. The path stays
        // open at the top, so no line is drawn across the neck.
        Blob(d, b => b.MoveTo(cx - 48, 30).QuadTo(cx - 76, 34, cx - 76, 80).CubicTo(cx - 76, 150, cx + 76, 150, cx + 76, 80)
            .QuadTo(cx + 76, 34, cx + 48, 30), Color.Clear, Ow);
        return d;
    }

    /// <summary>An arm hanging from the shoulder at the top of the canvas; side -1 is the viewer's left.</summary>
    public static VectorDrawing Arm(CustomerLook p, float side)
    {
        var d = new VectorDrawing(ArmW, ArmH);
        float cx = ArmW / 2;
        Box(d, cx - 9, 40, 18, 44, 9, p.Skin, Ow, 0.2f, gloss: false);
        var sleeve = p.Top == ShirtStyle.Vest ? Color.Hex("#F6F0E4") : p.Shirt;
        // Long sleeves end at y 76, short ones at y 52. The forearm, already drawn from y 40 to
        // 84, shows only below that.
        Box(d, cx - 19, 2, 38, p.Top == ShirtStyle.Cardigan || p.Top == ShirtStyle.Hoodie ? 74 : 50, 17, sleeve, Ow, 0.18f, gloss: true);
        if (p.Top is ShirtStyle.Cardigan or ShirtStyle.Hoodie)
            d.RoundRect(cx - 17, 64, 34, 12, 6, ShadeOf(sleeve), Ink, Ow * 0.7f);
        Ball(d, cx, ArmH - 18, 14, p.Skin, Ow, gloss: false);
        // The thumb faces the body: the left arm has side -1, which puts it at cx + 12.
        Oval(d, cx - side * 12, ArmH - 24, 5, 8, p.Skin, Ow * 0.8f, gloss: false, rotation: side * 25);
        return d;
    }

    /// <summary>
    /// The waist box joins two trouser legs that stand 10 units apart. The legs end at y 62 and the
    /// shoes start at y 58, so the shoes are drawn last to cover the trouser ends.
    /// </summary>
    public static VectorDrawing Legs(CustomerLook p)
    {
        var d = new VectorDrawing(LegsW, LegsH);
        float cx = LegsW / 2;
        var pants = p.Trousers;
        Box(d, cx - 40, 0, 80, 24, 10, pants, Ow, 0.2f, gloss: false);
        foreach (var sx in new[] { -1f, 1f })
        {
            Box(d, cx + sx * 20 - 15, 6, 30, 56, 12, pants, Ow, 0.15f, gloss: false);
            Oval(d, cx + sx * 24, LegsH - 12, 22, 10, Color.Hex("#3A2A22"), Ow);
        }
        return d;
    }
}
