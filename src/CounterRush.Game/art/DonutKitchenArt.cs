/*
 * Draws the donut shop's stations and machines as sprites, one look per level. Each public method
 * gives Make a name and a drawing callback; Make normalises the level, creates the pen and passes
 * the job to StationPainter.Station. Trays, bowls and jars come from StationPainter, with a nested
 * callback adding the contents, while the cup, fryer, donut tray and shake machine are painted
 * here in full. Donut shapes and glaze colours come from DonutArt, so a change there also shows up
 * in the dough box and glaze bowls.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The donut shop's kitchen in its pastel pinks: dough, glaze and sprinkle stations, fruit and wafers, fryers
/// (2.2 x 1.4 units, the donut floats in the golden bath at the top), trays and the shake machine.
/// </summary>
public static class DonutKitchenArt
{
    private static readonly Color Pink = Color.Hex("#F59BBE");

    public static Sprite DoughBox(int level) => Make("DoughBox", level, (p, l) =>
        StationPainter.Tray(p, l, FoodPalette.Steel, Pink, q =>
        {
            // Odd items shift 2 left and 14 down, giving positions (12, 40), (36, 54), (64, 40)
            // and (88, 54). The raw donuts are DonutArt's own drawing at 0.4 scale, and l is
            // already normalised, as that method requires.
            for (int i = 0; i < 4; i++) q.D.Append(DonutArt.DonutDrawing(l, CookStage.Raw, null, 0, 0), 12 + i * 26 - (i % 2) * 2, 40 + (i % 2) * 14, 0.4f);
        }));

    /// <summary>The glaze bowl of one flavour, a spoon resting in the glossy glaze.</summary>
    public static Sprite GlazeBowl(Glaze glaze, int level) => Make($"GlazeBowl{glaze}", level, (p, l) =>
        StationPainter.Bowl(p, l, FoodPalette.Porcelain, glaze == Glaze.Chocolate ? FoodPalette.Teal : Pink, q =>
        {
            var c = DonutArt.GlazeColor(glaze);
            q.Fill(Ellipse(70, 64, 54, 13), c);
            q.Fill(Ellipse(52, 60, 20, 4), c.Tint(0.35f));
            q.Body(Rotate(RoundRect(80, 18, 12, 56, 6), 28, 86, 46), FoodPalette.Wood, 0.2f, gloss: false);
            // This small pool is painted over the spoon's lower end, so the spoon appears to dip
            // into the glaze.
            q.Body(Ellipse(74, 64, 13, 6), c.Shade(0.9f), 0.2f, gloss: false);
        }));

    /// <summary>The sprinkle jar for one flavour: chocolate sprinkles with a brown lid, rainbow ones with a pink lid.</summary>
    public static Sprite SprinkleJar(Glaze glaze, int level) => Make($"SprinkleJar{glaze}", level, (p, l) =>
        StationPainter.Jar(p, l, glaze == Glaze.Chocolate ? FoodPalette.Chocolate.Tint(0.2f) : Pink, q =>
        {
            Color[] mix = glaze == Glaze.Chocolate
                ? [FoodPalette.Chocolate, FoodPalette.Chocolate.Tint(0.3f), FoodPalette.Cream]
                : [Color.Hex("#7FD3F2"), Color.Hex("#FFE066"), Color.Hex("#8EDB6A"), Color.Hex("#FF8FB1"), Color.White];
            // The seed depends on flavour alone, so all levels of a jar show the same scatter.
            // Position and rotation are drawn in a fixed order for each piece; an extra draw would
            // move every later one.
            var rng = new Random(glaze == Glaze.Chocolate ? 3 : 4);
            for (int i = 0; i < 72; i++)
            {
                float x = 38 + (float)rng.NextDouble() * 64, y = 56 + (float)rng.NextDouble() * 62;
                q.Flat(Rotate(RoundRect(x - 4, y - 1.4f, 8, 2.8f, 1.4f), rng.Next(180), x, y), mix[i % mix.Length], 0.8f);
            }
        }));

    public static Sprite FruitBowl(int level) => Make("FruitBowl", level, (p, l) =>
        StationPainter.Bowl(p, l, FoodPalette.Porcelain, Pink, q =>
        {
            // The lower row of four comes first and the upper three after it, so the upper berries
            // overlap those below and read as a heap.
            foreach (var (x, y) in new[] { (34f, 58f), (58f, 50f), (84f, 52f), (106f, 58f), (46f, 40f), (74f, 36f), (96f, 40f) })
            {
                q.Body(Smooth(x - 12, y - 4, x, y - 10, x + 12, y - 4, x + 7, y + 9, x, y + 14, x - 7, y + 9), FoodPalette.Berry, 0.2f);
                for (int i = 0; i < 4; i++) q.Fill(Ellipse(x - 4 + (i % 2) * 8, y + (i / 2) * 5, 1, 1.6f), FoodPalette.Lemon);
                q.Flat(Poly(x - 8, y - 7, x, y - 13, x + 8, y - 7, x, y - 4), FoodPalette.Lettuce, 1.4f);
            }
        }));

    public static Sprite WaferCup(int level) => Make("WaferCup", level, (p, l) =>
    {
        // Sticks fan out from -14 to 14 degrees, the middle one upright. They reach down to about
        // y 80 and the cup starts at y 60, so the cup must be painted afterwards to hide their
        // ends.
        for (int i = 0; i < 5; i++)
        {
            var stick = Rotate(RoundRect(44 + i * 11, 10 + (i % 2) * 8, 10, 70, 4), -14 + i * 7, 49 + i * 11, 60);
            p.Body(stick, FoodPalette.Wafer, 0.2f, gloss: false);
            // The stripes reuse the stick's angle, pivot and alternating height offset; changing
            // one without the others would slide them off the wafer.
            for (int k = 0; k < 4; k++) p.Stroke(Rotate(Polyline(44 + i * 11, 20 + k * 12 + (i % 2) * 8, 54 + i * 11, 16 + k * 12 + (i % 2) * 8), -14 + i * 7, 49 + i * 11, 60), FoodPalette.WoodDark, 1.4f);
        }
        var body = StationPainter.BodyColor(l, FoodPalette.Steel, Pink);
        p.Shadow(70, 128, 40, 6);
        p.Body(Poly(32, 60, 108, 60, 100, 124, 40, 124), body, 0.2f);
        if (l >= 2) p.Stroke(Polyline(36, 76, 104, 76), l == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 4);
        StationPainter.Deluxe(p, l, 70, 100);
    });

    /// <summary>A donut fryer: a golden oil bath in a cabinet (steel, pink enamel, then copper and gold).</summary>
    public static Sprite Fryer(int level) => Make("Fryer", level, (p, l) =>
    {
        var body = l switch { 1 => FoodPalette.Steel, 2 => Pink, _ => Color.Hex("#C8743C") };
        p.Shadow(110, 132, 100, 7);
        p.Body(RoundRect(12, 36, 196, 94, 16), body, 0.14f);
        p.Body(RoundRect(4, 10, 212, 54, 18), l == 3 ? FoodPalette.Gold : FoodPalette.SteelDark, 0.2f, gloss: false);
        // The oil is filled over the rim panel and outlined only after its highlight, so neither
        // covers the line.
        p.Fill(RoundRect(14, 16, 192, 42, 14), Paint.Linear(FoodPalette.Oil.Tint(0.2f), FoodPalette.Oil.Shade(0.85f)));
        p.Fill(Ellipse(60, 26, 30, 4), Color.White.WithAlpha(0.45f));
        p.Line(RoundRect(14, 16, 192, 42, 14), p.O * 0.6f);
        p.Stroke(Polyline(20, 82, 200, 82), l == 1 ? FoodPalette.SteelDark : FoodPalette.Porcelain, 4);
        p.Body(Circle(168, 104, 13), FoodPalette.Porcelain, 0.15f);
        p.Stroke(Polyline(168, 104, 175, 96), FoodPalette.Enamel, 2.6f);
        // Only the first of the three lamps is lit, at every level.
        for (int i = 0; i < 3; i++) p.Flat(Circle(40 + i * 22, 104, 5), i == 0 ? FoodPalette.Lettuce : FoodPalette.Iron.Tint(0.3f), 1.6f);
        if (l == 3) { KitchenArt.DrawFlameBadge(p, 110, 104, 10); p.Sparkle(208, 12, 7).Sparkle(12, 44, 5); }
    }, 220, 140);

    /// <summary>A donut tray with a paper doily (1.6 units wide).</summary>
    public static Sprite DonutTray(int level) => Make("DonutTray", level, (p, l) =>
    {
        var body = StationPainter.BodyColor(l, FoodPalette.Steel, Pink);
        p.Shadow(80, 70, 72, 6);
        p.Body(RoundRect(6, 8, 148, 58, 16), body, 0.2f, gloss: false);
        p.Fill(RoundRect(14, 14, 132, 44, 12), body.Shade(0.9f));
        // The doily is laid over the tray's recessed floor, and its embossed ring must follow it
        // to stay visible.
        p.Flat(Wavy(80, 36, 46, 18, 16, 0.06f), FoodPalette.Porcelain, p.O * 0.6f);
        p.Stroke(Ellipse(80, 36, 36, 13), FoodPalette.Porcelain.Shade(0.9f), 1.6f);
        if (l == 3) { p.Stroke(RoundRect(10, 11, 140, 52, 13), FoodPalette.Gold, 3); p.Sparkle(148, 10, 6); }
    }, 160, 76, 0.76f);

    /// <summary>The shake machine (1.4 x 2 units); frames 0..2 shake the jar while a cycle runs.</summary>
    public static Sprite ShakeMachine(int level, int frame = 0)
    {
        // Clamped before the name is built, so an out-of-range frame reuses the sprite of frame 0
        // or 2 instead of creating another entry.
        frame = Math.Clamp(frame, 0, 2);
        return Make($"ShakeMachine_F{frame}", level, (p, l) =>
        {
            var body = l switch { 1 => FoodPalette.Porcelain.Shade(0.94f), 2 => Pink, _ => FoodPalette.Steel };
            // Gives -4, 0 and 4 degrees for frames 0, 1 and 2. Jar, contents and lid all turn by
            // it around (70, 120), just below the jar's foot, so the top swings while the foot
            // stays on the base.
            float tilt = (frame - 1) * 4 * (frame == 0 ? 1 : 1);
            p.Shadow(70, 194, 60, 6);
            var jar = Rotate(Poly(36, 22, 104, 22, 96, 118, 44, 118), tilt, 70, 120);
            // The surface tips with the frame: both ends are at y 56 in frame 0, but the left is
            // at 62 and the right at 50 in frame 2, before the tilt is applied.
            var shake = Rotate(Poly(40, 56 + frame * 3, 100, 56 - frame * 3, 95, 114, 45, 114), tilt, 70, 120);
            p.Fill(jar, FoodPalette.Glass.WithAlpha(0.6f));
            p.Fill(shake, FoodPalette.Milk);
            p.Fill(Rotate(SmoothOpen(46, 76, 60, 66 + frame * 4, 80, 80, 94, 70), tilt, 70, 120), FoodPalette.Milk.Tint(0.4f));
            p.Glint(50, 70, 3, 22, 4 + tilt, 0.55f);
            p.Line(jar);
            p.Body(Rotate(RoundRect(30, 8, 80, 18, 7), tilt, 70, 120), l == 3 ? FoodPalette.Gold : body.Shade(0.9f), 0.3f, gloss: false);
            // Motion marks appear on the side the jar leans to, left in frame 0 and right in frame
            // 2; the upright frame has none.
            if (frame != 1)
                for (int i = 0; i < 2; i++)
                {
                    float side = frame == 0 ? -1 : 1;
                    p.Stroke(Polyline(70 + side * (48 + i * 8), 40 + i * 16, 70 + side * (48 + i * 8), 56 + i * 16), FoodPen.Ink, 3);
                }
            p.Body(Poly(22, 118, 118, 118, 126, 186, 14, 186), body, 0.16f);
            p.Body(RoundRect(40, 138, 60, 30, 10), FoodPalette.Iron, 0.2f, gloss: false, outline: p.O * 0.7f);
            // The lit lamp follows the frame number, so the light travels along the panel as the
            // frames play.
            for (int i = 0; i < 3; i++) p.Flat(Circle(54 + i * 16, 153, 5), i == frame ? FoodPalette.Lettuce : FoodPalette.Porcelain, 1.4f);
            if (l >= 2) p.Stroke(Polyline(24, 128, 116, 128), l == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 4);
            if (l == 3) { p.Sparkle(126, 20, 8).Sparkle(14, 100, 5); p.Body(Star(70, 176, 7, 3.2f), FoodPalette.Gold, 0.2f, gloss: false); }
        }, 140, 200, 2f);
    }

    /// <summary>
    /// Common path for every station. The level is normalised once and used for both the name and
    /// the drawing. Canvas size and world height are not part of the name, so each name must always
    /// come with the same ones, and variants such as flavour or frame must be written into it.
    /// </summary>
    private static Sprite Make(string name, int level, Action<FoodPen, int> draw, float w = StationPainter.Size, float h = StationPainter.Size, float worldHeight = 1.4f)
    {
        level = FoodArt.Level(level);
        // The pen's third argument is 3% of the height, capped at 140: 2.28 for the 76-high tray,
        // but 4.2 for both the fryer and the 200-high shake machine. The callback runs only when
        // the drawing delegate is invoked.
        return StationPainter.Station($"{name}_L{level}", () => { var p = new FoodPen(w, h, Math.Min(h, 140) * 0.03f); draw(p, level); return p.D; }, worldHeight);
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        for (int l = 1; l <= 3; l++)
        {
            yield return ($"dough box L{l}", DoughBox(l));
            foreach (var g in Enum.GetValues<Glaze>())
            {
                yield return ($"{g} bowl L{l}", GlazeBowl(g, l));
                yield return ($"{g} sprinkles L{l}", SprinkleJar(g, l));
            }
            yield return ($"fruit L{l}", FruitBowl(l));
            yield return ($"wafers L{l}", WaferCup(l));
            yield return ($"fryer L{l}", Fryer(l));
            yield return ($"tray L{l}", DonutTray(l));
            // All three frames are listed because each one is a separate sprite.
            for (int f = 0; f < 3; f++) yield return ($"shaker L{l} f{f}", ShakeMachine(l, f));
        }
    }
}
