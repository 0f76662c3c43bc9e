/*
 * Builds the burger shop's food sprites. A public method clamps the level, writes the options into
 * a key and hands SpriteCache.Get that key with a factory, which runs the matching drawing method
 * and sizes the result by world height. The drawing methods paint with a FoodPen from back to
 * front on a small canvas of their own and return its VectorDrawing. The stage arrays and
 * Catalogue go through the same public methods and so use the same keys. An option that alters a
 * drawing must also appear in its key, or two looks would claim one entry.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// Burger shop food: buns, patties, sausages, hot dogs, burgers with their toppings and cola glasses. Level 1 is the
/// plain item, level 2 adds a garnish, level 3 a golden deluxe touch. Products are about 1.3 world units wide.
/// </summary>
public static class FoodArt
{
    /// <summary>World width of a product standing on a plate.</summary>
    public const float ProductSize = 1.3f;

    /// <summary>A burger at bun level 1..3; with a cooked patty unless <paramref name="patty"/> is false (the bare bun).</summary>
    public static Sprite Burger(int level, bool tomato = false, bool cheese = false, bool patty = true)
    {
        // Clamping comes before the key is built, so level 7 and level 3 ask for the same entry.
        level = Level(level);
        // A level 3 burger with tomato gives "Burger_L3_Tomato"; the bare level 1 bun gives
        // "Burger_L1_Bun".
        string key = $"Burger_L{level}{(patty ? "" : "_Bun")}{(tomato ? "_Tomato" : "")}{(cheese ? "_Cheese" : "")}";
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, BurgerDrawing(level, patty, tomato, cheese), ProductSize));
    }

    /// <summary>The bare burger bun on a plate, before the patty arrives.</summary>
    public static Sprite Bun(int level) => Burger(level, patty: false);

    /// <summary>A patty seen from above as it lies on the grill: raw, cooked or burnt, at patty level 1..3.</summary>
    public static Sprite Patty(int level, CookStage stage)
    {
        level = Level(level);
        string key = $"Patty_L{level}_{stage}";
        // The factor 0.7 is the canvas ratio of 70 to 100, so at unchanged proportions the patty
        // is ProductSize wide. Change the canvas in PattyDrawing and this factor together.
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, PattyDrawing(level, stage), ProductSize * 0.7f));
    }

    /// <summary>A sausage as it lies on the sausage grill: raw, cooked or burnt, at sausage level 1..3.</summary>
    public static Sprite Sausage(int level, CookStage stage)
    {
        level = Level(level);
        string key = $"Sausage_L{level}_{stage}";
        // The factor 0.44 follows the 100 by 44 canvas in the same way and keeps the sausage
        // ProductSize wide.
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, SausageDrawing(level, stage), ProductSize * 0.44f));
    }

    /// <summary>A hot dog at hot dog bun level 1..3: the bare bun, with its sausage, or with sausage and ketchup.</summary>
    public static Sprite HotDog(int level, bool sausage = true, bool ketchup = false)
    {
        level = Level(level);
        string key = $"HotDog_L{level}{(sausage ? "" : "_Bun")}{(ketchup ? "_Ketchup" : "")}";
        // Here 0.62 mirrors the 100 by 62 canvas of HotDogDrawing.
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, HotDogDrawing(level, sausage, ketchup), ProductSize * 0.62f));
    }

    /// <summary>The bare hot dog bun on its plate.</summary>
    public static Sprite HotDogBun(int level) => HotDog(level, sausage: false);

    /// <summary>A cola glass at glass level 1..3, filled by <paramref name="fill"/> (0 empty .. 1 full, with foam).</summary>
    public static Sprite Cola(int level, float fill = 1f)
    {
        level = Level(level);
        // The fill is rounded to tenths, which limits a level to eleven looks however smoothly the
        // glass fills. A fill of 0.37 becomes step 4, and 0.96 becomes step 10 and already shows
        // the foam.
        int steps = (int)MathF.Round(Math.Clamp(fill, 0, 1) * 10);
        string key = $"Cola_L{level}_F{steps}";
        // The drawing gets the rounded value, not the raw fill, so the picture depends on the key
        // alone and not on which fill was asked for first.
        return SpriteCache.Get(key, () => Sprite.FromHeight(key, ColaDrawing(level, steps / 10f), ProductSize * 0.95f));
    }

    /// <summary>The empty glass under the cola machine.</summary>
    public static Sprite ColaGlassEmpty(int level) => Cola(level, 0);

    /// <summary>A burger template's stage looks: 0 bare bun, 1 with patty, 2 with tomato, 3 with cheese, 4 with both.</summary>
    public static Sprite[] BurgerStages(int level) => [Bun(level), Burger(level), Burger(level, tomato: true), Burger(level, cheese: true), Burger(level, true, true)];

    /// <summary>A hot dog template's stage looks: 0 bare bun, 1 with sausage, 2 with ketchup.</summary>
    public static Sprite[] HotDogStages(int level) => [HotDogBun(level), HotDog(level), HotDog(level, ketchup: true)];

    /// <summary>A patty template's stage looks on the grill: 0 raw, 1 cooked, 2 burnt.</summary>
    public static Sprite[] PattyStages(int level) => [Patty(level, CookStage.Raw), Patty(level, CookStage.Cooked), Patty(level, CookStage.Burnt)];

    /// <summary>A sausage template's stage looks: 0 raw, 1 cooked, 2 burnt.</summary>
    public static Sprite[] SausageStages(int level) => [Sausage(level, CookStage.Raw), Sausage(level, CookStage.Cooked), Sausage(level, CookStage.Burnt)];

    /// <summary>
    /// Out-of-range levels are pulled to the nearest valid one: 0 becomes 1 and 9 becomes 3.
    /// </summary>
    internal static int Level(int level) => Math.Clamp(level, 1, 3);

    /// <summary>
    /// Stacks the burger from the bottom bun upwards. Toppings count only together with a patty; a
    /// bare bun ignores tomato and cheese.
    /// </summary>
    internal static VectorDrawing BurgerDrawing(int level, bool patty, bool tomato, bool cheese)
    {
        var p = new FoodPen(100, 106);
        p.Shadow(50, 96, 40, 5);
        var bun = level == 3 ? Color.Hex("#D98A2B") : FoodPalette.Bun;
        p.Body(RoundRect(12, 78, 76, 16, 8), bun, 0.3f, gloss: false);
        // y is the height at which the next layer rests. It starts at the top of the bottom bun
        // and shrinks as layers are added, since y grows downwards. A full level 2 burger goes 78,
        // 75, 61, 58, 52, and the dome is placed from the last value.
        float y = 78;
        if (patty)
        {
            if (level >= 2) p.Body(Wavy(50, y, 47, 7, 13, 0.16f), FoodPalette.Lettuce, 0.2f, gloss: false);
            // The lettuce, present from level 2, lifts the patty by 3.
            y -= level >= 2 ? 3 : 0;
            p.Body(Smooth(9, y - 6, 20, y - 14, 50, y - 16, 80, y - 14, 91, y - 6, 88, y + 2, 50, y + 4, 12, y + 2), FoodPalette.Patty, 0.25f);
            for (int i = 0; i < 7; i++) p.Fill(Circle(18 + i * 11, y - 5 + (i % 2) * 3, 1.6f), FoodPalette.Patty.Shade(0.6f));
            y -= 14;
            if (cheese)
            {
                p.Body(Poly(6, y - 2, 94, y - 2, 90, y + 5, 76, y + 5, 72, y + 14, 66, y + 5, 40, y + 5, 34, y + 12, 28, y + 5, 10, y + 5), FoodPalette.Cheese, 0.25f, gloss: false);
                y -= 3;
            }
            if (tomato)
            {
                p.Body(Smooth(14, y, 22, y - 7, 46, y - 8, 52, y - 1, 48, y + 3, 18, y + 3), FoodPalette.Tomato, 0.3f, gloss: false);
                p.Body(Smooth(48, y, 56, y - 7, 80, y - 8, 86, y - 1, 82, y + 3, 52, y + 3), FoodPalette.Tomato, 0.3f, gloss: false);
                p.Fill(Ellipse(32, y - 3, 5, 1.8f), FoodPalette.Tomato.Tint(0.4f)).Fill(Ellipse(67, y - 3, 5, 1.8f), FoodPalette.Tomato.Tint(0.4f));
                y -= 6;
            }
        }
        // The dome hangs on the final y, so it closes over whatever was stacked; for a bare bun y
        // is still 78 and it sits directly on the bottom half.
        var dome = Smooth(9, y + 1, 13, y - 16, 30, y - 31, 50, y - 35, 70, y - 31, 87, y - 16, 91, y + 1, 50, y + 4);
        p.Body(dome, bun, 0.18f);
        if (level >= 2)
        {
            // Three numbers per seed: centre x, centre y and rotation in degrees. The y values are
            // relative to the stack height, so the seeds move with the dome.
            float[] seeds = [30, y - 22, -30, 44, y - 28, 10, 58, y - 26, -10, 70, y - 18, 30, 38, y - 12, 20, 54, y - 15, -20, 24, y - 10, -40, 76, y - 9, 40];
            // The step of 3 walks whole seeds, and rotation is about the seed's own centre so that
            // it tilts without shifting.
            for (int i = 0; i < seeds.Length; i += 3)
                p.Flat(Rotate(Ellipse(seeds[i], seeds[i + 1], 3.2f, 1.7f), seeds[i + 2], seeds[i], seeds[i + 1]), FoodPalette.Sesame, p.O * 0.4f);
        }
        if (level == 3)
        {
            // The deluxe burger wears a golden pick with a star flag.
            p.Stroke(Polyline(62, y - 26, 71, y - 44), FoodPalette.WoodDark, p.O * 1.6f);
            // The same line again at half the width leaves the darker stroke showing as an edge on
            // both sides.
            p.Stroke(Polyline(62, y - 26, 71, y - 44), FoodPalette.Wicker, p.O * 0.8f);
            p.Body(Star(73, y - 47, 9, 4.2f), FoodPalette.Gold, 0.2f, gloss: false);
            p.Sparkle(24, y - 30, 5).Sparkle(86, y - 32, 3.5f);
        }
        return p.D;
    }

    internal static VectorDrawing PattyDrawing(int level, CookStage stage)
    {
        var p = new FoodPen(100, 70);
        p.Shadow(50, 60, 42, 6);
        // The shape depends on the level but not on the stage, so a patty keeps its silhouette
        // while it goes from raw to burnt.
        var shape = Blob(50, 34, 43, 27, 12, 0.04f, 7 + level);
        switch (stage)
        {
            case CookStage.Raw:
                p.Body(shape, FoodPalette.PattyRaw, 0.16f);
                // The multiplied index with a remainder scatters the flecks the same way every
                // time without a random source: i = 1 lands at (57, 43), i = 2 at (32, 36). Levels
                // 1 to 3 get 8, 10 and 12 flecks.
                for (int i = 0; i < 6 + level * 2; i++)
                    p.Fill(Circle(20 + (i * 37) % 62, 20 + (i * 23) % 30, 1.6f), FoodPalette.Cream.WithAlpha(0.9f));
                break;
            case CookStage.Cooked:
                p.Body(shape, FoodPalette.Patty, 0.16f);
                for (int i = 0; i < 3; i++) p.Stroke(Polyline(22 + i * 20, 16, 36 + i * 20, 52), FoodPalette.Patty.Shade(0.55f), p.O * 1.2f);
                // Level 2 and up add three marks slanting the other way, which turns the single
                // grill stripes into a crosshatch.
                if (level >= 2)
                {
                    for (int i = 0; i < 3; i++) p.Stroke(Polyline(70 - i * 20, 16, 56 - i * 20, 52), FoodPalette.Patty.Shade(0.55f), p.O * 1.2f);
                    for (int i = 0; i < 6; i++) p.Fill(Circle(24 + i * 10, 30 + (i % 3) * 6, 1.3f), FoodPalette.Basil);
                }
                if (level == 3)
                {
                    p.Stroke(Blob(50, 34, 38, 22, 12, 0.03f, 7 + level), FoodPalette.Gold.WithAlpha(0.8f), p.O * 0.8f);
                    p.Sparkle(80, 14, 5);
                }
                break;
            // Burnt patties carry no level garnish; the level only changes their shape.
            default:
                p.Body(shape, FoodPalette.Burnt, 0.16f, gloss: false);
                p.Stroke(Polyline(30, 24, 40, 34, 36, 44), FoodPalette.Iron.Shade(0.6f), p.O * 0.7f);
                p.Stroke(Polyline(62, 20, 58, 32, 68, 40), FoodPalette.Iron.Shade(0.6f), p.O * 0.7f);
                for (int i = 0; i < 6; i++) p.Fill(Circle(24 + i * 11, 26 + (i % 2) * 12, 2.2f), FoodPalette.Ash);
                break;
        }
        return p.D;
    }

    internal static VectorDrawing SausageDrawing(int level, CookStage stage)
    {
        // The outline is set to 3 by hand, because 3% of a height of 44 would be only 1.32, far
        // thinner than the burger's 3.18.
        var p = new FoodPen(100, 44, 3);
        p.Shadow(50, 38, 42, 4);
        // The tilt is about the centre of the rounded rectangle, (50, 21). The gold line further
        // down uses the same angle and pivot to stay parallel to the body.
        var body = Rotate(RoundRect(6, 9, 88, 24, 12), -4, 50, 21);
        var c = stage switch { CookStage.Raw => FoodPalette.SausageRaw, CookStage.Cooked => FoodPalette.Sausage, _ => FoodPalette.Burnt };
        p.Body(body, c, 0.25f, stage != CookStage.Burnt);
        if (stage == CookStage.Cooked)
        {
            int marks = level >= 2 ? 5 : 3;
            for (int i = 0; i < marks; i++)
            {
                // The marks always span x = 24 to 76: three marks are 26 apart, five are 13 apart.
                // The divisor requires at least two marks. The i * 0.4f below raises the later
                // marks to follow the tilt.
                float x = 24 + i * (52f / (marks - 1));
                p.Stroke(Polyline(x, 14 - i * 0.4f, x + 7, 29 - i * 0.4f), c.Shade(0.55f), 3.2f);
            }
            if (level == 3) { p.Stroke(Rotate(Polyline(20, 15, 80, 15), -4, 50, 21), FoodPalette.Gold.WithAlpha(0.85f), 1.8f); p.Sparkle(88, 8, 4); }
        }
        else if (stage == CookStage.Burnt)
        {
            for (int i = 0; i < 5; i++) p.Fill(Circle(22 + i * 14, 20 + (i % 2) * 5, 2), FoodPalette.Ash);
        }
        else if (level >= 2)
        {
            for (int i = 0; i < 6; i++) p.Fill(Circle(22 + i * 11, 22 + (i % 2) * 4, 1.1f), FoodPalette.Basil.Shade(0.8f));
        }
        return p.D;
    }

    /// <summary>
    /// Paints the back of the bun, then the filling, then the front of the bun. Ketchup needs a
    /// sausage, and mustard needs both ketchup and level 2, as the nested conditions show.
    /// </summary>
    internal static VectorDrawing HotDogDrawing(int level, bool sausage, bool ketchup)
    {
        var p = new FoodPen(100, 62, 3);
        p.Shadow(50, 56, 44, 5);
        var bun = level == 3 ? Color.Hex("#D98A2B") : FoodPalette.Bun;
        p.Body(RoundRect(6, 16, 88, 30, 15), bun.Shade(0.9f), 0.1f, gloss: false);
        if (sausage)
        {
            p.Body(Rotate(RoundRect(1, 18, 98, 18, 9), -2, 50, 27), FoodPalette.Sausage, 0.25f);
            if (level >= 2)
                for (int i = 0; i < 7; i++) p.Flat(Rotate(RoundRect(16 + i * 10, 17 + (i % 2) * 2, 4, 3, 1), 20, 18 + i * 10, 18), FoodPalette.Lettuce, 1.1f);
            if (ketchup)
            {
                var zig = SmoothOpen(8, 24, 18, 17, 28, 26, 38, 17, 48, 26, 58, 17, 68, 26, 78, 17, 90, 24);
                // An open line has no fill to outline, so it is stroked twice: ink at 6.4 under
                // ketchup at 4 leaves an edge of 1.2 on each side.
                p.Stroke(zig, FoodPen.Ink, 6.4f).Stroke(zig, FoodPalette.Ketchup, 4);
                if (level >= 2)
                {
                    var mus = SmoothOpen(14, 20, 24, 25, 34, 20, 44, 25, 54, 20, 64, 25, 74, 20, 84, 24);
                    p.Stroke(mus, FoodPen.Ink, 4).Stroke(mus, FoodPalette.Mustard, 2.2f);
                }
            }
        }
        // The front half comes last and covers the sausage's lower part, which makes the sausage
        // look tucked into the bun.
        p.Body(Smooth(5, 34, 20, 30, 50, 31, 80, 30, 95, 34, 92, 46, 76, 52, 50, 53, 24, 52, 8, 46), bun, 0.28f);
        if (level == 3)
        {
            for (int i = 0; i < 6; i++)
                p.Flat(Rotate(Ellipse(22 + i * 11, 41 + (i % 2) * 4, 2.6f, 1.4f), i * 25 - 40, 22 + i * 11, 41), FoodPalette.Sesame, 1);
            p.Sparkle(90, 12, 5).Sparkle(10, 12, 3.5f);
        }
        return p.D;
    }

    /// <summary>
    /// Layers the glass so that the drink appears inside it: straw, translucent glass, liquid, foam
    /// and ice, then highlight and outline. Expects a level from 1 to 3 and a fill from 0 to 1,
    /// which Cola ensures.
    /// </summary>
    internal static VectorDrawing ColaDrawing(int level, float fill)
    {
        var p = new FoodPen(70, 100);
        p.Shadow(35, 94, 24, 4);
        // These four numbers describe the bowl, and everything below is measured from them. The
        // level 3 bowl stops at 76 to leave room for the stem and foot.
        float top = level == 1 ? 24 : 14, bottom = level == 3 ? 76 : 91;
        float topHalf = level == 1 ? 24 : 22, bottomHalf = level == 1 ? 18 : 16;
        var glass = Poly(35 - topHalf, top, 35 + topHalf, top, 35 + bottomHalf, bottom - 6, 35 + bottomHalf - 4, bottom, 35 - bottomHalf + 4, bottom, 35 - bottomHalf, bottom - 6);
        if (level == 3)
        {
            // A stemmed glass: foot and stem under the bowl.
            p.Body(Ellipse(35, 91, 18, 4.5f), FoodPalette.Glass, 0.3f, gloss: false);
            // The stem begins at 74, two units above the bowl's bottom, so no gap opens between
            // them.
            p.Body(RoundRect(31, 74, 8, 18, 3), FoodPalette.Glass, 0.2f, gloss: false);
        }
        // The straw precedes the glass and the liquid, so both are painted over its lower part. An
        // empty glass gets neither straw nor lemon.
        if (level >= 2 && fill > 0)
        {
            var straw = Poly(42, 2, 48, 3, 40, bottom - 10, 35, bottom - 11);
            p.Flat(straw, level == 3 ? FoodPalette.Gold : FoodPalette.Tomato, 2);
            for (int i = 0; i < 4; i++) p.Fill(Rotate(Poly(40 - i * 1.4f, 8 + i * 12, 46 - i * 1.4f, 9 + i * 12, 45 - i * 1.4f, 14 + i * 12, 39 - i * 1.4f, 13 + i * 12), 0, 0, 0), FoodPalette.Porcelain);
        }
        // Only the fill is painted here; the outline waits until after the liquid, which would
        // otherwise cover its inner half.
        p.Fill(glass, FoodPalette.Glass.WithAlpha(0.55f));
        if (fill > 0)
        {
            // The surface rises linearly to 6 units below the rim. At level 1 the glass runs from
            // 24 to 91, so a fill of 0.5 gives 58.5 and a full glass gives 30.
            float liquidTop = bottom - 4 - (bottom - top - 10) * fill;
            // t is how far down the tapering wall the surface lies, and it interpolates the half
            // width there, less 3 for the wall. With the surface at 58.5, t is about 0.51 and half
            // about 17.9.
            float t = (liquidTop - top) / (bottom - top);
            float half = topHalf + (bottomHalf - topHalf) * t - 3;
            p.Fill(Poly(35 - half, liquidTop, 35 + half, liquidTop, 35 + bottomHalf - 5, bottom - 7, 35 + bottomHalf - 7, bottom - 3, 35 - bottomHalf + 7, bottom - 3, 35 - bottomHalf + 5, bottom - 7),
                Paint.Linear(FoodPalette.Cola.Tint(0.15f), FoodPalette.Cola.Shade(0.8f)));
            // The spacing follows the liquid's depth: in a full level 1 glass the bubbles are 9.4
            // apart and climb from 79 to 41.4.
            for (int i = 0; i < 5; i++) p.Fill(Circle(28 + (i * 7) % 16, bottom - 12 - i * (bottom - liquidTop - 14) / 5, 1.6f), FoodPalette.Cola.Tint(0.5f));
            // Foam appears only at a full fill. Cola passes steps / 10f, which is exactly 1 at
            // step 10, so the comparison is reliable.
            if (fill >= 1)
            {
                p.Flat(Smooth(35 - half - 1, liquidTop + 2, 35 - half + 6, liquidTop - 5, 35, liquidTop - 6, 35 + half - 6, liquidTop - 5, 35 + half + 1, liquidTop + 2, 35, liquidTop + 4), FoodPalette.Cream, p.O * 0.6f);
                if (level == 3)
                {
                    p.Flat(Rotate(RoundRect(20, liquidTop + 6, 11, 10, 2.5f), 12, 25, liquidTop + 11), FoodPalette.Ice.WithAlpha(0.85f), p.O * 0.5f);
                    p.Flat(Rotate(RoundRect(36, liquidTop + 9, 11, 10, 2.5f), -10, 41, liquidTop + 14), FoodPalette.Ice.WithAlpha(0.85f), p.O * 0.5f);
                }
            }
        }
        p.Glint(35 - topHalf + 8, (top + bottom) / 2, 3, (bottom - top) * 0.28f, 4, 0.6f);
        p.Line(glass);
        if (level == 3) p.Stroke(Polyline(35 - topHalf + 1, top + 1.5f, 35 + topHalf - 1, top + 1.5f), FoodPalette.Gold, 3.4f);
        if (level >= 2 && fill > 0)
        {
            // A lemon wheel hooked on the rim.
            float lx = 35 - topHalf + 2;
            p.Body(Circle(lx, top + 2, 9), FoodPalette.Lemon, 0.2f, gloss: false);
            p.Fill(Circle(lx, top + 2, 6), FoodPalette.Lemon.Tint(0.55f));
            // Six spokes, 60 degrees apart, divide the lemon into segments.
            for (int i = 0; i < 6; i++) p.Stroke(Polyline(lx, top + 2, lx + 6 * MathF.Cos(i * MathF.PI / 3), top + 2 + 6 * MathF.Sin(i * MathF.PI / 3)), FoodPalette.Lemon, 1.2f);
        }
        if (level == 3 && fill > 0) p.Sparkle(60, 18, 5).Sparkle(10, 60, 3.5f);
        return p.D;
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        // As an iterator, this requests a sprite only when the caller reaches it.
        for (int l = 1; l <= 3; l++)
        {
            yield return ($"bun L{l}", Bun(l));
            yield return ($"burger L{l}", Burger(l));
            yield return ($"tomato L{l}", Burger(l, tomato: true));
            yield return ($"cheese L{l}", Burger(l, cheese: true));
            yield return ($"full L{l}", Burger(l, true, true));
        }
        // Stages are read from the enum, so an added CookStage would be listed without a change
        // here.
        for (int l = 1; l <= 3; l++)
            foreach (var s in Enum.GetValues<CookStage>())
            {
                yield return ($"patty L{l} {s}", Patty(l, s));
                yield return ($"sausage L{l} {s}", Sausage(l, s));
            }
        for (int l = 1; l <= 3; l++)
        {
            yield return ($"hot dog bun L{l}", HotDogBun(l));
            yield return ($"hot dog L{l}", HotDog(l));
            yield return ($"ketchup dog L{l}", HotDog(l, ketchup: true));
            yield return ($"glass L{l} empty", ColaGlassEmpty(l));
            // Cola is sampled at empty, half and full rather than at all eleven fill steps.
            yield return ($"glass L{l} half", Cola(l, 0.5f));
            yield return ($"cola L{l}", Cola(l));
        }
    }
}
