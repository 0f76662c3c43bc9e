/*
 * Builds each interface piece as a fresh VectorDrawing in canvas pixels, which UiArt wraps in
 * sprites cached by piece, style and size. Shapes are laid back to front: darker base or tails
 * first, then the coloured face, then highlights and icon, so the order of calls decides what
 * covers what. Nothing is kept between calls. Outline, corner and inset sizes mostly derive from
 * the given width and height, and the frame and fill of a bar rely on using the same inset.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Art;

/// <summary>Buttons, panels, ribbons and bars, drawn in canvas pixels.</summary>
internal static class UiPainter
{
    /// <summary>
    /// Disabled and any style not listed fall through to the grey. UiArt also calls this for bar
    /// fills, but swaps Secondary for gold first.
    /// </summary>
    public static Color ColorOf(ButtonStyle s) => s switch
    {
        ButtonStyle.Primary => UiPalette.Accent,
        ButtonStyle.Secondary => UiPalette.Warm,
        ButtonStyle.Confirm => UiPalette.Confirm,
        ButtonStyle.Danger => UiPalette.Danger,
        _ => UiPalette.Disabled,
    };

    /// <summary>A chunky pill that seems to stand on its own darker base.</summary>
    public static VectorDrawing Button(ButtonStyle style, float w, float h)
    {
        var d = new VectorDrawing(w, h);
        var c = ColorOf(style);
        // At h = 128 this gives ow 4.48, depth 12.8 and r about 48.4. The outline stays at 3 for
        // heights under about 86.
        float ow = Math.Max(3, h * 0.035f), depth = h * 0.1f, r = (h - depth) * 0.42f;
        // Same size as the face but shifted down by depth, so only its lower edge shows and its
        // bottom still ends ow above the drawing's edge.
        d.RoundRect(ow, ow + depth, w - 2 * ow, h - 2 * ow - depth, r, ShadeOf(c).Shade(0.85f), Ink, ow);
        Box(d, ow, ow, w - 2 * ow, h - 2 * ow - depth, r, c, ow, 0.14f, gloss: false);
        d.RoundRect(ow + r * 0.5f, ow + h * 0.1f, w - 2 * ow - r, h * 0.16f, h * 0.08f, Color.White.WithAlpha(0.35f));
        return d;
    }

    public static VectorDrawing RoundButton(Glyph g, ButtonStyle style, float size)
    {
        var d = new VectorDrawing(size, size);
        var c = ColorOf(style);
        // Size 128 gives ow 4.48, depth 8.96 and r 55.04. Taking depth off before halving leaves
        // room for the lowered base, whose bottom lands at 123.52.
        float ow = Math.Max(3, size * 0.035f), depth = size * 0.07f, r = (size - depth) / 2 - ow;
        float cx = size / 2, cy = r + ow;
        d.Circle(cx, cy + depth, r, ShadeOf(c).Shade(0.85f), Ink, ow);
        Ball(d, cx, cy, r, c, ow, gloss: false);
        d.Ellipse(cx - r * 0.35f, cy - r * 0.55f, r * 0.32f, r * 0.14f, Color.White.WithAlpha(0.4f), rotation: -25);
        var glyph = new VectorDrawing(100, 100);
        GlyphPainter.Draw(glyph, g);
        // Scales the 100-unit glyph to 1.25 radii across. Even the corners of that square, about
        // 0.88 r from the centre, stay inside the face.
        float gs = r * 1.25f / 100f;
        d.Append(glyph, cx - 50 * gs, cy - 50 * gs, gs);
        return d;
    }

    /// <summary>A wooden frame around a cream card, with a dark seam and four nail heads.</summary>
    public static VectorDrawing Panel(float w, float h)
    {
        var d = new VectorDrawing(w, h);
        // The frame is 6% of the shorter side, held between 18 and 34: a 900 x 680 panel would get
        // 40.8 and is cut to 34.
        float ow = 5, frame = Math.Clamp(Math.Min(w, h) * 0.06f, 18, 34), r = frame * 1.4f;
        d.RoundRect(ow, ow + 10, w - 2 * ow, h - 2 * ow - 10, r, UiPalette.WoodDark, Ink, ow);
        d.RoundRect(ow, ow, w - 2 * ow, h - 2 * ow - 10, r, UiPalette.Wood, Ink, ow);
        d.RoundRect(ow + frame * 0.3f, ow + frame * 0.25f, w - 2 * ow - frame * 0.6f, frame * 0.3f, frame * 0.15f, Color.White.WithAlpha(0.25f));
        // The extra 10 matches the drop of the dark base, so the bottom board is as wide as the
        // others.
        float ix = ow + frame, iy = ow + frame, iw = w - 2 * (ow + frame), ih = h - 2 * (ow + frame) - 10;
        // a little grain along the top and bottom boards so the frame reads as wood
        var grain = UiPalette.WoodDark.WithAlpha(0.45f);
        foreach (var gy in new[] { ow + frame * 0.62f, h - 10 - ow - frame * 0.45f })
            d.Path(b => b.MoveTo(w * 0.12f, gy).QuadTo(w * 0.3f, gy - 4, w * 0.45f, gy).QuadTo(w * 0.6f, gy + 4, w * 0.82f, gy), null, grain, 3);
        foreach (var gx in new[] { ow + frame * 0.5f, w - ow - frame * 0.5f })
            d.Path(b => b.MoveTo(gx, h * 0.25f).QuadTo(gx - 3, h * 0.45f, gx, h * 0.7f), null, grain, 3);
        d.RoundRect(ix, iy, iw, ih, r * 0.6f, UiPalette.Cream, Ink, ow * 0.8f);
        d.RoundRect(ix + 6, iy + 6, iw - 12, ih - 12, r * 0.5f, null, Color.Hex("#E9CFA9"), 4);
        // Nails sit mid-board at each corner; the lower pair is raised by the same 10 as the face.
        foreach (var (nx, ny) in new[] { (ow + frame / 2, ow + frame / 2), (w - ow - frame / 2, ow + frame / 2), (ow + frame / 2, h - ow - 10 - frame / 2), (w - ow - frame / 2, h - ow - 10 - frame / 2) })
            Ball(d, nx, ny, frame * 0.2f, Color.Hex("#E8C48A"), 2, gloss: false);
        return d;
    }

    /// <summary>A plain cream card with an outline and a soft lip.</summary>
    public static VectorDrawing Card(float w, float h, Color c)
    {
        var d = new VectorDrawing(w, h);
        float ow = 4;
        // Corners grow with height up to 28, reached at h = 140; a 120 px card gets 24.
        Box(d, ow, ow, w - 2 * ow, h - 2 * ow, Math.Min(28, h * 0.2f), c, ow, 0.06f, gloss: false);
        return d;
    }

    /// <summary>A red title ribbon with folded tails.</summary>
    public static VectorDrawing Ribbon(float w, float h)
    {
        var d = new VectorDrawing(w, h);
        var c = UiPalette.Ribbon;
        // At h = 150 the tail unit is 105 and the band runs from y 15 to 123. The band loses 0.8
        // tail at each end, so w must exceed 1.12 h.
        float ow = 5, tail = h * 0.7f, bandTop = h * 0.1f, bandH = h * 0.72f;
        foreach (var sx in new[] { -1f, 1f })
        {
            // sx is -1 for the left tail and 1 for the right; subtracting sx times a length always
            // moves inward.
            float ox = sx < 0 ? ow : w - ow, inner = ox - sx * tail * 1.3f;
            d.Polygon(ShadeOf(c), Ink, ow, ox, bandTop + h * 0.18f, inner, bandTop + h * 0.18f, inner, h - ow, ox, h - ow, ox + -sx * tail * 0.4f, h * 0.58f + bandTop * 0.5f);
            // The fold hangs from the band's lower edge to the tail's bottom, joining the two.
            d.Polygon(ShadeOf(c).Shade(0.7f), Ink, ow * 0.6f, inner, bandTop + bandH, inner + -sx * tail * 0.5f, bandTop + bandH, inner, h - ow);
        }
        // Painted last over the tails' inner ends. Both edges share the same bow, so the band
        // keeps its height; its middle rises half the control offset, 6 px at h = 150.
        d.Path(b => b.MoveTo(tail * 0.8f, bandTop).QuadTo(w / 2, bandTop - h * 0.08f, w - tail * 0.8f, bandTop).LineTo(w - tail * 0.8f, bandTop + bandH)
            .QuadTo(w / 2, bandTop + bandH - h * 0.08f, tail * 0.8f, bandTop + bandH).Close(), c, Ink, ow);
        d.Path(b => b.MoveTo(tail * 0.8f + 8, bandTop + 10).QuadTo(w / 2, bandTop - h * 0.08f + 10, w - tail * 0.8f - 8, bandTop + 10), null, Color.White.WithAlpha(0.35f), 5);
        d.Path(b => b.MoveTo(tail * 0.8f + 4, bandTop + bandH - 10).QuadTo(w / 2, bandTop + bandH - h * 0.08f - 10, w - tail * 0.8f - 4, bandTop + bandH - 10), null, ShadeOf(c), 8);
        return d;
    }

    /// <summary>A dark groove that a bar fill sits in.</summary>
    public static VectorDrawing BarFrame(float w, float h)
    {
        var d = new VectorDrawing(w, h);
        float ow = Math.Max(3, h * 0.08f);
        d.RoundRect(ow, ow, w - 2 * ow, h - 2 * ow, (h - 2 * ow) / 2, UiPalette.WoodDark, Ink, ow);
        d.RoundRect(ow * 2.2f, ow * 2.2f, w - ow * 4.4f, h - ow * 4.4f, (h - ow * 4.4f) / 2, Color.Hex("#5E3518"));
        return d;
    }

    /// <summary>The fill that grows inside a <see cref="BarFrame"/> of the same size.</summary>
    public static VectorDrawing BarFill(float w, float h, Color c)
    {
        var d = new VectorDrawing(w, h);
        // The inset must equal the groove's in BarFrame, 11.26 at h = 64, or the fill will not
        // line up.
        float ow = Math.Max(3, h * 0.08f), inset = ow * 2.2f, ih = h - 2 * inset;
        d.RoundRect(inset, inset, w - 2 * inset, ih, ih / 2, ShadeOf(c));
        // Covers the top 78%, leaving the darker layer visible as a shaded strip below.
        d.RoundRect(inset, inset, w - 2 * inset, ih * 0.78f, ih / 2, c);
        d.RoundRect(inset + ih * 0.4f, inset + ih * 0.14f, w - 2 * inset - ih * 0.8f, ih * 0.2f, ih * 0.1f, Color.White.WithAlpha(0.45f));
        return d;
    }

    /// <summary>The pill behind a HUD counter, with a round seat for its icon on the left.</summary>
    public static VectorDrawing CounterPill(float w, float h)
    {
        var d = new VectorDrawing(w, h);
        float ow = 4;
        // Starts at 0.3 h, behind the disc, so its rounded left end stays hidden.
        d.RoundRect(h * 0.3f, h * 0.14f, w - h * 0.3f - ow, h * 0.72f, h * 0.36f, UiPalette.CreamLight, Ink, ow);
        d.RoundRect(h * 0.3f + 8, h * 0.14f + h * 0.52f, w - h * 0.3f - ow - 16, h * 0.12f, h * 0.06f, Color.Hex("#EBD8BC"));
        d.Circle(h / 2, h / 2, h / 2 - ow, UiPalette.WoodDark, Ink, ow);
        d.Circle(h / 2, h / 2, h / 2 - ow * 3, Color.Hex("#A86B36"));
        return d;
    }

    /// <summary>A small badge ("You have 3") in an on or off state.</summary>
    public static VectorDrawing Badge(bool on, float w, float h)
    {
        var d = new VectorDrawing(w, h);
        Box(d, 3, 3, w - 6, h - 6, (h - 6) / 2, on ? UiPalette.Gold : Color.Hex("#CFC5B8"), 3.5f, 0.2f);
        return d;
    }
}
