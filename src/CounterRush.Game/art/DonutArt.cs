/*
 * Draws donuts and shakes and turns them into sprites through SpriteCache. The public methods
 * normalise their levels, build a key from them and pass a factory that calls DonutDrawing or
 * ShakeDrawing. Those two drawing methods do no level checks of their own, so callers must pass
 * levels that are already normalised. The stage arrays depend on index order: in SprinkleStages, i
 * = 5 gives glaze level 5 / 3 + 1 = 2 and dough level 5 % 3 + 1 = 3. Any new input that changes a
 * picture must also go into its key, or different looks would share one cache entry.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// Donut shop food: dough rings raw, fried and burnt; chocolate and strawberry glazes; sprinkles; shakes. A topped
/// donut shows its topping level over its dough level, so each can be upgraded on its own and still reads as one donut.
/// </summary>
public static class DonutArt
{
    /// <summary>World width of a donut.</summary>
    public const float DonutSize = 1.2f;

    /// <summary>World height of a shake glass.</summary>
    public const float ShakeHeight = 1.4f;

    /// <summary>A plain dough ring at dough level 1..3: raw in the fryer, fried, or burnt.</summary>
    public static Sprite Donut(int doughLevel, CookStage stage = CookStage.Cooked)
    {
        // Normalised before the key is built, so the key and the drawing agree and equivalent
        // levels share one entry.
        doughLevel = FoodArt.Level(doughLevel);
        string key = $"Donut_D{doughLevel}_{stage}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, DonutDrawing(doughLevel, stage, null, 0, 0), DonutSize));
    }

    /// <summary>A fried donut with its glaze at glaze level 1..3 over dough level 1..3.</summary>
    public static Sprite GlazedDonut(Glaze glaze, int glazeLevel, int doughLevel = 1)
    {
        glazeLevel = FoodArt.Level(glazeLevel);
        doughLevel = FoodArt.Level(doughLevel);
        string key = $"Donut_D{doughLevel}_{glaze}{glazeLevel}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, DonutDrawing(doughLevel, CookStage.Cooked, glaze, glazeLevel, 0), DonutSize));
    }

    /// <summary>A glazed donut with sprinkles at sprinkle level 1..3, over glaze level and dough level 1..3.</summary>
    public static Sprite SprinkledDonut(Glaze glaze, int sprinkleLevel, int glazeLevel = 1, int doughLevel = 1)
    {
        sprinkleLevel = FoodArt.Level(sprinkleLevel);
        glazeLevel = FoodArt.Level(glazeLevel);
        doughLevel = FoodArt.Level(doughLevel);
        // Carries all three levels and the glaze because each one alters the drawing; the stage is
        // left out since it is fixed to Cooked here.
        string key = $"Donut_D{doughLevel}_{glaze}{glazeLevel}_Sprinkles{sprinkleLevel}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, DonutDrawing(doughLevel, CookStage.Cooked, glaze, glazeLevel, sprinkleLevel), DonutSize));
    }

    /// <summary>The three looks a dough template cycles through in the fryer: raw, fried, burnt.</summary>
    public static Sprite[] DoughStages(int doughLevel) => [Donut(doughLevel, CookStage.Raw), Donut(doughLevel, CookStage.Cooked), Donut(doughLevel, CookStage.Burnt)];

    /// <summary>The looks of a glaze template by dough level: entry D - 1.</summary>
    public static Sprite[] GlazeStages(Glaze glaze, int glazeLevel) => [.. Enumerable.Range(1, 3).Select(d => GlazedDonut(glaze, glazeLevel, d))];

    /// <summary>The looks of a sprinkle template: entry (D - 1) + 3 (B - 1) for dough level D and glaze level B.</summary>
    public static Sprite[] SprinkleStages(Glaze glaze, int sprinkleLevel)
        => [.. Enumerable.Range(0, 9).Select(i => SprinkledDonut(glaze, sprinkleLevel, i / 3 + 1, i % 3 + 1))];

    /// <summary>A shake at shake machine level 1..3 (the glass gets richer with the level).</summary>
    public static Sprite Shake(int level, ShakeKind kind = ShakeKind.Plain)
    {
        level = FoodArt.Level(level);
        string key = $"Shake_L{level}_{kind}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, ShakeDrawing(level, kind, true), ShakeHeight));
    }

    /// <summary>The empty shake glass at level 1..3.</summary>
    public static Sprite ShakeGlassEmpty(int level)
    {
        level = FoodArt.Level(level);
        string key = $"ShakeGlass_L{level}";
        // Plain is only a filler argument: the kind affects nothing but the contents, and those
        // are skipped when full is false.
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, ShakeDrawing(level, ShakeKind.Plain, false), ShakeHeight));
    }

    internal static Color GlazeColor(Glaze g) => g == Glaze.Chocolate ? FoodPalette.Chocolate : FoodPalette.Strawberry;

    /// <summary>
    /// Paints from the dough upwards on a 100 by 100 canvas, with the ring centred at (50, 48). A
    /// null glaze means that glazeLevel and sprinkles are ignored, because sprinkles are only
    /// reached inside the glaze branch; sprinkles = 0 means a bare glaze.
    /// </summary>
    internal static VectorDrawing DonutDrawing(int dough, CookStage stage, Glaze? glaze, int glazeLevel, int sprinkles)
    {
        var p = new FoodPen(100, 100);
        p.Shadow(52, 90, 40, 6);
        var body = stage switch
        {
            CookStage.Raw => FoodPalette.Dough,
            CookStage.Burnt => Color.Hex("#4A2E1E"),
            _ => dough == 3 ? Color.Hex("#D7832F") : FoodPalette.Fried,
        };
        var outer = dough == 1 ? Circle(50, 48, 42) : Wavy(50, 48, 42, 41, dough == 2 ? 9 : 12, 0.03f);
        // The hole is a second contour running the opposite way. Under a nonzero winding rule the
        // two cancel there and the centre stays open; without Reverse it would fill in.
        var ring = Join(outer, Reverse(Circle(50, 48, 12)));
        // Gloss is left to bare, unburnt dough, since a glazed donut gets its own highlight stroke
        // further down.
        p.Body(ring, body, 0.14f, gloss: glaze is null && stage != CookStage.Burnt);
        // The pale band at radius 30 falls within the area the icing covers, so it is drawn for
        // unglazed donuts only.
        if (stage == CookStage.Cooked && glaze is null)
            p.Stroke(Circle(50, 48, 30), Color.Hex("#F3C98A"), 7).Line(Circle(50, 48, 12));
        if (stage == CookStage.Burnt)
            for (int i = 0; i < 8; i++) p.Fill(Circle(50 + 28 * MathF.Cos(i * 0.8f), 48 + 28 * MathF.Sin(i * 0.8f), 3), FoodPalette.Ash);
        // Fourteen steps of 0.45 radians make 6.3, about one full turn. At radius 38 the dots sit
        // outside the icing's base radius of 34, so the dough level still shows on a glazed donut.
        if (stage == CookStage.Cooked && dough >= 2)
            for (int i = 0; i < 14; i++)
                p.Fill(Circle(50 + 38 * MathF.Cos(i * 0.45f + 0.2f), 48 + 38 * MathF.Sin(i * 0.45f + 0.2f), 1.3f), FoodPalette.Cream.WithAlpha(0.95f));
        if (glaze is { } g)
        {
            var c = GlazeColor(g);
            // Icing spans roughly radius 17 to 34 while the dough spans 12 to 42, so dough stays
            // visible at both the hole and the rim.
            var icing = Join(Wavy(50, 48, 34, 33, 9, 0.1f, 10), Reverse(Wavy(50, 48, 17, 17, 7, 0.08f)));
            p.Body(icing, c, 0.12f, gloss: false);
            p.Stroke(SmoothOpen(26, 36, 34, 26, 46, 21), Color.White.WithAlpha(0.55f), 4);
            if (glazeLevel >= 2)
            {
                // Gold marks level 3 for either flavour; level 2 uses a pale colour that stands
                // out against its own glaze.
                var drizzle = glazeLevel == 3 ? FoodPalette.Gold : (g == Glaze.Chocolate ? FoodPalette.Cream : FoodPalette.Strawberry.Tint(0.6f));
                var zig = Wavy(50, 48, 25, 25, 11, 0.2f);
                // The same path is stroked twice, ink at 4.4 and then colour at 2.6, which leaves
                // an ink edge of 0.9 on each side.
                p.Stroke(zig, FoodPen.Ink, 4.4f).Stroke(zig, drizzle, 2.6f);
            }
            if (glazeLevel == 3)
            {
                for (int i = 0; i < 7; i++)
                    p.Flat(Circle(50 + 25 * MathF.Cos(i * 0.9f + 0.3f), 48 + 25 * MathF.Sin(i * 0.9f + 0.3f), 2.3f), FoodPalette.Gold, 1);
                p.Sparkle(84, 14, 6).Sparkle(14, 80, 4);
            }
            // Sprinkles go on last so that the drizzle and gold beads cannot cover them.
            if (sprinkles > 0) Sprinkles(p, g, sprinkles);
        }
        return p.D;
    }

    private static void Sprinkles(FoodPen p, Glaze g, int level)
    {
        Color[] rainbow = [Color.Hex("#FFFFFF"), Color.Hex("#7FD3F2"), Color.Hex("#FFE066"), Color.Hex("#8EDB6A"), Color.Hex("#FF8FB1"), Color.Hex("#B68CF2")];
        // A fixed seed per flavour makes every redraw identical. Each sprinkle takes its angle,
        // radius and rotation from the generator in that order, so adding or moving a draw
        // rearranges all the sprinkles after it. Levels 2 and 3 both place 20 and therefore share
        // a layout; level 3 adds stars on top.
        var rng = new Random(g == Glaze.Chocolate ? 5 : 9);
        int n = level == 1 ? 12 : 20;
        for (int i = 0; i < n; i++)
        {
            // Even spacing plus a jitter below 0.25 radians. With 20 sprinkles the step is about
            // 0.314, so neighbours never swap places or leave large gaps.
            double a = i * (Math.PI * 2 / n) + rng.NextDouble() * 0.25;
            float r = 21 + (float)rng.NextDouble() * 10;
            float x = 50 + r * (float)Math.Cos(a), y = 48 + r * (float)Math.Sin(a);
            var c = level == 1 ? (g == Glaze.Chocolate ? FoodPalette.Cream : FoodPalette.Chocolate.Tint(0.2f)) : rainbow[i % rainbow.Length];
            p.Flat(Rotate(RoundRect(x - 4, y - 1.4f, 8, 2.8f, 1.4f), rng.Next(0, 180), x, y), c, 0.9f);
        }
        if (level == 3)
            for (int i = 0; i < 5; i++)
            {
                double a = i * 1.26 + 0.5;
                float x = 50 + 26 * (float)Math.Cos(a), y = 48 + 26 * (float)Math.Sin(a);
                p.Flat(Star(x, y, 4.6f, 2.1f), FoodPalette.Gold, 1);
            }
    }

    /// <summary>
    /// Paints a shake, or only its shadow, glass and edge when full is false. The order carries the
    /// effect: straw, translucent glass, liquid, glass edge, then toppings from the rim upwards.
    /// </summary>
    internal static VectorDrawing ShakeDrawing(int level, ShakeKind kind, bool full)
    {
        var p = new FoodPen(80, 120);
        p.Shadow(40, 114, 24, 4);
        PathOp[] glass = level switch
        {
            1 => Poly(17, 40, 63, 40, 57, 110, 23, 110),
            2 => Smooth(14, 40, 66, 40, 60, 72, 46, 88, 47, 98, 58, 104, 58, 110, 22, 110, 22, 104, 33, 98, 34, 88, 20, 72),
            _ => Smooth(16, 34, 64, 34, 60, 80, 48, 96, 46, 104, 58, 108, 58, 112, 22, 112, 22, 108, 34, 104, 32, 96, 20, 80),
        };
        var liquid = kind == ShakeKind.Plain ? Color.Hex("#FBE2B4") : FoodPalette.Milk;
        if (full)
        {
            // Straw first: the glass and the shake hide its lower half.
            var straw = Poly(44, 4, 50, 6, 44, 60, 38, 58);
            p.Flat(straw, level == 3 ? FoodPalette.Gold : FoodPalette.Sky, 2);
        }
        p.Fill(glass, FoodPalette.Glass.WithAlpha(0.55f));
        // Rim height, matching the first y of the glass outline for the level; cream and toppings
        // are positioned from it.
        float top = level == 3 ? 34 : 40;
        // An empty glass gets its edge at once, while a full one waits until the liquid is in,
        // which would otherwise paint over the glint and outline.
        if (!full) GlassEdge();
        if (full)
        {
            // Sits a few units inside the glass. For levels 2 and 3 it ends above the narrow stem,
            // so only the cup looks filled.
            var inner = level switch
            {
                1 => Poly(20, 44, 60, 44, 55, 106, 25, 106),
                2 => Smooth(18, 44, 62, 44, 57, 70, 40, 84, 23, 70),
                _ => Smooth(20, 38, 60, 38, 56, 78, 40, 92, 24, 78),
            };
            p.Fill(inner, Paint.Linear(liquid.Tint(0.2f), liquid.Shade(0.9f)));
            GlassEdge();
            if (level >= 2)
            {
                // Whipped cream: a small cloud over the rim.
                float cy = top - 2;
                p.Body(Ellipse(40, cy + 1, 25, 7), FoodPalette.Cream, 0.25f, gloss: false);
                p.Body(Circle(28, cy - 4, 9), FoodPalette.Cream, 0.2f, gloss: false);
                p.Body(Circle(52, cy - 4, 9), FoodPalette.Cream, 0.2f, gloss: false);
                p.Body(Circle(40, cy - 10, 11), FoodPalette.Cream, 0.2f);
            }
            else
            {
                p.Fill(Ellipse(40, top + 1, 22, 4), liquid.Tint(0.4f));
            }
            // Base height for the toppings. At level 2 top is 40, the highest cream puff peaks at
            // 17 and crown is 22, so toppings sink slightly into the cream. At level 1 there is no
            // cream and crown is 38, just above the rim.
            float crown = level >= 2 ? top - 18 : top - 2;
            if (kind != ShakeKind.Plain)
            {
                // A strawberry on top.
                float sx = level >= 2 ? 40 : 56, sy = crown - 2;
                p.Body(Smooth(sx - 9, sy - 2, sx, sy - 7, sx + 9, sy - 2, sx + 5, sy + 8, sx, sy + 12, sx - 5, sy + 8), FoodPalette.Berry, 0.2f);
                // Column i % 3 and row i / 3 place three seeds above two.
                for (int i = 0; i < 5; i++) p.Fill(Ellipse(sx - 4 + (i % 3) * 4, sy + 1 + (i / 3) * 4, 0.9f, 1.4f), FoodPalette.Lemon);
                p.Flat(Poly(sx - 6, sy - 5, sx, sy - 10, sx + 6, sy - 5, sx, sy - 3), FoodPalette.Lettuce, 1.5f);
            }
            if (kind == ShakeKind.Wafer)
            {
                p.Flat(Rotate(RoundRect(20, crown - 13, 7, 24, 3), -16, 23, crown - 1), FoodPalette.Wafer, p.O * 0.8f);
                p.Flat(Rotate(RoundRect(54, crown - 10, 7, 21, 3), 18, 57, crown), FoodPalette.Wafer.Shade(0.92f), p.O * 0.8f);
                for (int i = 0; i < 3; i++) p.Stroke(Rotate(Polyline(20, crown - 8 + i * 6, 27, crown - 10 + i * 6), -16, 23, crown - 1), FoodPalette.WoodDark, 1.2f);
            }
            if (level == 3)
            {
                // Centred on a plain shake; otherwise moved right to x 52 and raised, so it sits
                // beside the strawberry.
                p.Body(Circle(kind == ShakeKind.Plain ? 40 : 52, crown - (kind == ShakeKind.Plain ? 4 : 8), 5.5f), FoodPalette.Berry.Shade(0.9f), 0.2f);
                p.Sparkle(70, 20, 5).Sparkle(10, 70, 3.5f);
            }
        }
        return p.D;

        // Shared by the empty and full paths so both get the same edge; it reads the pen, glass
        // path and level from the enclosing method.
        void GlassEdge()
        {
            p.Glint(24, 66, 2.5f, 16, 6, 0.6f);
            p.Line(glass);
            if (level == 3) p.Stroke(Polyline(18, 36, 62, 36), FoodPalette.Gold, 3.2f);
        }
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        // Sprites are requested only as the caller enumerates, because this is an iterator.
        for (int d = 1; d <= 3; d++)
            foreach (var s in Enum.GetValues<CookStage>()) yield return ($"dough D{d} {s}", Donut(d, s));
        foreach (var g in Enum.GetValues<Glaze>())
            for (int l = 1; l <= 3; l++)
            {
                yield return ($"{g} L{l}", GlazedDonut(g, l));
                // Toppings are sampled over the lowest and highest dough levels, rather than in
                // every combination.
                yield return ($"{g} L{l} D3", GlazedDonut(g, l, 3));
                yield return ($"{g} sprinkles L{l}", SprinkledDonut(g, l));
                yield return ($"{g} sprinkles L{l} G3 D3", SprinkledDonut(g, l, 3, 3));
            }
        for (int l = 1; l <= 3; l++)
        {
            yield return ($"shake glass L{l}", ShakeGlassEmpty(l));
            foreach (var k in Enum.GetValues<ShakeKind>()) yield return ($"shake L{l} {k}", Shake(l, k));
        }
    }
}
