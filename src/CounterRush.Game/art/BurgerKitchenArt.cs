/*
 * Draws the burger kitchen's stations, plates and cookers, with a look for each upgrade level. A
 * public method gives Make a name and a drawing lambda; Make settles the level, builds the key and
 * hands StationPainter.Station a function that creates the pen, runs the lambda and returns the
 * drawing. Baskets, trays and bowls come from StationPainter and take their contents as a second
 * lambda, while Plate and Cooker each serve two public methods. Shapes are painted back to front,
 * and higher levels mostly change colours and add trim to the same layout. Coordinates are drawing
 * units; the world height is passed separately.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The burger shop's kitchen: ingredient stations (about 1.4 units), plates, the patty and sausage grills
/// (2.2 x 1.4 units, the item lies on the dark plate at the top) and the cola machine, each at upgrade level 1..3.
/// </summary>
public static class BurgerKitchenArt
{
    /// <summary>
    /// Trim colour given to the baskets and the meat trays, so they read as one set.
    /// </summary>
    private static readonly Color Accent = FoodPalette.Enamel;

    /// <summary>
    /// A basket with three small buns at x = 12, 50 and 88, the middle one raised by 6. The food
    /// drawing gets the same level as the basket, so both change together.
    /// </summary>
    public static Sprite BunBasket(int level) => Make("BunBasket", level, (p, l) =>
        StationPainter.Basket(p, l, Accent, q => { for (int i = 0; i < 3; i++) q.D.Append(FoodArt.BurgerDrawing(l, false, false, false), 12 + i * 38, 22 - (i == 1 ? 6 : 0), 0.44f); }));

    /// <summary>
    /// Three raw patties 36 units apart, the middle one 8 higher so the row looks loosely piled.
    /// </summary>
    public static Sprite PattyTray(int level) => Make("PattyTray", level, (p, l) =>
        StationPainter.Tray(p, l, FoodPalette.Steel, Accent, q => { for (int i = 0; i < 3; i++) q.D.Append(FoodArt.PattyDrawing(l, CookStage.Raw), 14 + i * 36, 50 - (i % 2) * 8, 0.42f); }));

    /// <summary>
    /// Three long buns stacked downwards 13 units apart, the middle one shifted 10 to the right;
    /// each later bun lies over the one before.
    /// </summary>
    public static Sprite LongBunBasket(int level) => Make("LongBunBasket", level, (p, l) =>
        StationPainter.Basket(p, l, Accent, q => { for (int i = 0; i < 3; i++) q.D.Append(FoodArt.HotDogDrawing(l, false, false), 20 + (i % 2) * 10, 16 + i * 13, 0.9f); }));

    /// <summary>
    /// Four raw sausages 12 units apart, every second one shifted 6 to the right.
    /// </summary>
    public static Sprite SausageTray(int level) => Make("SausageTray", level, (p, l) =>
        StationPainter.Tray(p, l, FoodPalette.Steel, Accent, q => { for (int i = 0; i < 4; i++) q.D.Append(FoodArt.SausageDrawing(l, CookStage.Raw), 22 + (i % 2) * 6, 40 + i * 12, 0.9f); }));

    /// <summary>
    /// A bowl of five tomato slices in a zigzag with one whole tomato on top.
    /// </summary>
    public static Sprite TomatoBowl(int level) => Make("TomatoBowl", level, (p, l) => StationPainter.Bowl(p, l, FoodPalette.Porcelain, FoodPalette.Teal, q =>
    {
        for (int i = 0; i < 5; i++)
        {
            float x = 30 + i * 20, y = 54 - (i % 2) * 8;
            q.Body(Circle(x, y, 13), FoodPalette.Tomato, 0.2f, gloss: false);
            q.Fill(Circle(x, y, 8.5f), FoodPalette.Tomato.Tint(0.35f));
            // Three seeds at 0, 2.1 and 4.2 radians, about a third of a turn apart, placed 4 from
            // the centre and so well inside the flesh's radius of 8.5.
            for (int s = 0; s < 3; s++) q.Fill(Ellipse(x + 4 * MathF.Cos(s * 2.1f), y + 4 * MathF.Sin(s * 2.1f), 2, 1.3f), FoodPalette.Lemon.Tint(0.4f));
        }
        // Drawn after the slices so that it lies on them; its leaf star is centred one unit below
        // the tomato's top edge.
        q.Body(Circle(98, 36, 15), FoodPalette.Tomato, 0.2f);
        q.Flat(Star(98, 22, 7, 3, 5), FoodPalette.Lettuce, 1.5f);
    }));

    /// <summary>
    /// Four cheese slices fanned out on a wooden tray.
    /// </summary>
    public static Sprite CheeseTray(int level) => Make("CheeseTray", level, (p, l) =>
        StationPainter.Tray(p, l, FoodPalette.Wood, FoodPalette.Sky, q =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Each slice moves 6 right and 10 down and turns 4 degrees further, from -6 to 6.
                // The turning point follows the slice's middle height but stays at x = 70.
                var slice = Rotate(RoundRect(30 + i * 6, 42 + i * 10, 80, 30, 4), -6 + i * 4, 70, 57 + i * 10);
                q.Body(slice, FoodPalette.Cheese, 0.22f, gloss: i == 3);
                // Only the front slice gets gloss and holes, since the others are partly covered.
                if (i == 3) { q.Fill(Circle(54, 86, 3), FoodPalette.GoldDeep.WithAlpha(0.5f)); q.Fill(Circle(84, 78, 4), FoodPalette.GoldDeep.WithAlpha(0.5f)); }
            }
        }));

    /// <summary>The ketchup station: a squeeze bottle, labelled at level 2, gold-capped at level 3.</summary>
    public static Sprite KetchupBottle(int level) => Make("Ketchup", level, (p, l) =>
    {
        p.Shadow(70, 128, 34, 6);
        // One colour serves both the nozzle and the collar below it; the collar is drawn second
        // and covers the nozzle's lower edge.
        var cap = l == 3 ? FoodPalette.Gold : l == 2 ? FoodPalette.Porcelain : FoodPalette.Ketchup.Shade(0.8f);
        p.Body(Poly(64, 4, 76, 4, 80, 26, 60, 26), cap, 0.2f, gloss: false);
        p.Body(RoundRect(50, 22, 40, 16, 6), cap, 0.3f, gloss: false);
        p.Body(Smooth(46, 40, 94, 40, 102, 70, 100, 110, 92, 124, 48, 124, 40, 110, 38, 70), FoodPalette.Ketchup, 0.14f);
        // The label also stays on at level 3, where the gold band and sparkles are added to it.
        if (l >= 2)
        {
            p.Flat(RoundRect(46, 66, 48, 34, 8), FoodPalette.Porcelain, p.O * 0.7f);
            p.Body(Circle(70, 83, 10), FoodPalette.Tomato, 0.2f, gloss: false, outline: p.O * 0.6f);
            p.Flat(Star(70, 74, 4, 1.8f), FoodPalette.Lettuce, 1);
        }
        if (l == 3) { p.Stroke(Polyline(46, 104, 94, 104), FoodPalette.Gold, 3.5f); p.Sparkle(112, 30, 7).Sparkle(26, 60, 5); }
    });

    /// <summary>A burger plate seen from the front-top (1.6 units wide).</summary>
    public static Sprite BurgerPlate(int level) => Plate("BurgerPlate", level, 160, 70, 72, 26);

    /// <summary>The long hot dog plate (1.6 units wide).</summary>
    public static Sprite HotDogPlate(int level) => Plate("HotDogPlate", level, 160, 56, 74, 18);

    /// <summary>
    /// Shared plate drawing: w and h are the canvas, rx and ry the plate's radii. The world height
    /// is h / 100, which keeps 100 drawing units per world unit, so a 70-high canvas becomes 0.7
    /// units.
    /// </summary>
    private static Sprite Plate(string name, int level, float w, float h, float rx, float ry) => Make(name, level, (p, l) =>
    {
        float cx = w / 2, cy = h / 2 - 2;
        // The shadow is centred below the plate so that a rim of it shows: on the burger plate it
        // reaches about y = 70 while the plate ends at 59.
        p.Shadow(cx, cy + ry * 0.5f + 6, rx, ry * 0.7f);
        p.Body(Ellipse(cx, cy, rx, ry), FoodPalette.Porcelain, 0.18f, gloss: false);
        p.Fill(Ellipse(cx, cy - 2, rx * 0.74f, ry * 0.64f), FoodPalette.Porcelain.Shade(0.93f));
        // The coloured ring at 0.87 of the width runs on the rim, between the sunken middle (0.74)
        // and the edge.
        if (l >= 2) p.Stroke(Ellipse(cx, cy - 1, rx * 0.87f, ry * 0.8f), l == 3 ? FoodPalette.Gold : FoodPalette.Sky, 3.2f);
        p.Glint(cx - rx * 0.5f, cy - ry * 0.5f, rx * 0.18f, ry * 0.12f, -8);
        if (l == 3) p.Sparkle(cx + rx * 0.85f, cy - ry * 0.6f, 6);
    }, w, h, h / 100f);

    /// <summary>The patty grill: a dark iron plate on a cabinet with knobs.</summary>
    public static Sprite Grill(int level) => Cooker("Grill", level, rollers: false);

    /// <summary>The sausage grill: steel rollers instead of a flat plate.</summary>
    public static Sprite SausageGrill(int level) => Cooker("SausageGrill", level, rollers: true);

    /// <summary>
    /// Shared body of both grills; only the cooking surface depends on rollers. The 220 x 140
    /// canvas at height 1.4 gives 100 units per world unit.
    /// </summary>
    private static Sprite Cooker(string name, int level, bool rollers) => Make(name, level, (p, l) =>
    {
        var body = l switch { 1 => FoodPalette.Steel, 2 => FoodPalette.Enamel, _ => Color.Hex("#3B3340") };
        p.Shadow(110, 132, 100, 7);
        p.Body(RoundRect(12, 34, 196, 96, 14), body, 0.14f);
        p.Body(RoundRect(6, 14, 208, 52, 12), FoodPalette.SteelDark, 0.2f, gloss: false);
        p.Fill(RoundRect(16, 20, 188, 38, 8), FoodPalette.Iron);
        // Five rollers, 6 high at a pitch of 7, fill y = 22 to 56, inside the dark plate's 20 to
        // 58. More rollers need a smaller pitch or a taller plate.
        if (rollers)
            for (int i = 0; i < 5; i++)
            {
                p.Flat(RoundRect(20, 22 + i * 7, 180, 6, 3), FoodPalette.Steel.Shade(0.85f), 1.2f);
                p.Fill(RoundRect(26, 23 + i * 7, 168, 1.6f, 0.8f), Color.White.WithAlpha(0.5f));
            }
        else
            for (int i = 0; i < 6; i++) p.Stroke(Polyline(24, 25 + i * 6, 196, 25 + i * 6), FoodPalette.Iron.Tint(0.18f), 1.6f);
        // The plate's edge is traced again after the rollers or ridges, so that it stays on top of
        // them.
        p.Line(RoundRect(16, 20, 188, 38, 8), p.O * 0.6f);
        var trim = l == 3 ? FoodPalette.Gold : l == 2 ? FoodPalette.Porcelain : FoodPalette.SteelDark;
        p.Stroke(Polyline(20, 76, 200, 76), trim, 4);
        // The knobs stand at x = 60, 110 and 160, centred on the cabinet, with a pointer leaning
        // up to the right.
        for (int i = 0; i < 3; i++)
        {
            float x = 60 + i * 50;
            p.Body(Circle(x, 102, 11), l == 3 ? FoodPalette.Gold : FoodPalette.Iron.Tint(0.2f), 0.2f);
            p.Stroke(Polyline(x, 102, x + 5, 94), FoodPalette.Porcelain, 2.4f);
        }
        // Level 2 has one flame badge on the left; level 3 adds its mirror image at 196, which is
        // 220 - 24.
        if (l >= 2) KitchenArt.DrawFlameBadge(p, 24, 94, 10);
        if (l == 3) { KitchenArt.DrawFlameBadge(p, 196, 94, 10); p.Sparkle(206, 16, 7).Sparkle(14, 40, 5); }
    }, 220, 140, 1.4f);

    /// <summary>The cola machine (2.6 x 2 units): the glasses stand on its drip tray under the three nozzles.</summary>
    public static Sprite ColaMachine(int level) => Make("ColaMachine", level, (p, l) =>
    {
        var body = l == 1 ? FoodPalette.Enamel : FoodPalette.Steel;
        // At level 1 body and sign share a colour, so the sign is darkened to stand out; from
        // level 2 the body is steel and the sign takes the plain enamel.
        var sign = l == 1 ? FoodPalette.Enamel.Shade(0.85f) : FoodPalette.Enamel;
        p.Shadow(130, 192, 118, 7);
        p.Body(RoundRect(16, 40, 228, 148, 16), body.Shade(0.9f), 0.08f, gloss: false);
        p.Fill(RoundRect(30, 82, 200, 86, 10), body.Shade(0.62f));
        // The nozzles stand at x = 60, 130 and 200, which is 0.7 world units between neighbours.
        // They are drawn before the head, whose lower edge at y = 78 hides their tops.
        for (int i = 0; i < 3; i++)
        {
            float x = 60 + i * 70;
            p.Body(RoundRect(x - 9, 72, 18, 18, 4), FoodPalette.SteelDark, 0.3f, gloss: false);
            p.Fill(RoundRect(x - 3, 90, 6, 6, 2), FoodPalette.Iron);
        }
        p.Body(RoundRect(6, 6, 248, 72, 18), body, 0.16f);
        p.Body(RoundRect(50, 16, 160, 46, 20), sign, 0.18f);
        var wave = SmoothOpen(64, 46, 96, 30, 130, 46, 164, 30, 196, 44);
        p.Stroke(wave, FoodPalette.Porcelain, 7);
        p.Fill(Circle(130, 39, 9), FoodPalette.Cola);
        p.Stroke(Circle(130, 39, 9), FoodPalette.Porcelain, 2.5f);
        // Ten bulbs above and ten below the sign. The two rows test opposite parity, so a lemon
        // bulb above always faces a porcelain one below.
        if (l >= 2)
            for (int i = 0; i < 10; i++)
            {
                float x = 58 + i * 16;
                p.Flat(Circle(x, 12, 3.2f), i % 2 == 0 ? FoodPalette.Lemon : FoodPalette.Porcelain, 1.2f);
                p.Flat(Circle(x, 66, 3.2f), i % 2 == 1 ? FoodPalette.Lemon : FoodPalette.Porcelain, 1.2f);
            }
        p.Body(RoundRect(10, 168, 240, 20, 8), FoodPalette.SteelDark, 0.3f, gloss: false);
        // Fourteen slots from x = 22 to 236.5, within the drip tray's 10 to 250.
        for (int i = 0; i < 14; i++) p.Stroke(Polyline(22 + i * 16.5f, 172, 22 + i * 16.5f, 184), FoodPalette.Iron, 2.5f);
        if (l == 3)
        {
            p.Stroke(RoundRect(10, 10, 240, 64, 16), FoodPalette.Gold, 3.5f);
            p.Body(Star(30, 40, 12, 5.5f), FoodPalette.Gold, 0.2f, gloss: false).Body(Star(230, 40, 12, 5.5f), FoodPalette.Gold, 0.2f, gloss: false);
            p.Sparkle(246, 6, 8);
        }
    }, 260, 200, 2f);

    /// <summary>
    /// The common route to a sprite. Lambdas should read the level from their own parameter l: the
    /// outer method's level is still the caller's raw number, while l has been through
    /// FoodArt.Level.
    /// </summary>
    private static Sprite Make(string name, int level, Action<FoodPen, int> draw, float w = StationPainter.Size, float h = StationPainter.Size, float worldHeight = 1.4f)
    {
        // Must come before the key is built, so that the key and the picture agree and levels that
        // FoodArt.Level maps to the same number share one key.
        level = FoodArt.Level(level);
        // Line width is 3 percent of the canvas height, capped at a height of 140: a 70-high plate
        // gets 2.1, the grills 4.2, and the 200-high cola machine also 4.2.
        return StationPainter.Station($"{name}_L{level}", () => { var p = new FoodPen(w, h, Math.Min(h, 140) * 0.03f); draw(p, level); return p.D; }, worldHeight);
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        // Twelve looks at three levels, 36 entries, each made only when the caller reaches it. A
        // new station has to be added here by hand to show up.
        for (int l = 1; l <= 3; l++)
        {
            yield return ($"bun basket L{l}", BunBasket(l));
            yield return ($"patty tray L{l}", PattyTray(l));
            yield return ($"long buns L{l}", LongBunBasket(l));
            yield return ($"sausages L{l}", SausageTray(l));
            yield return ($"ketchup L{l}", KetchupBottle(l));
            yield return ($"tomato L{l}", TomatoBowl(l));
            yield return ($"cheese L{l}", CheeseTray(l));
            yield return ($"plate L{l}", BurgerPlate(l));
            yield return ($"hot dog plate L{l}", HotDogPlate(l));
            yield return ($"grill L{l}", Grill(l));
            yield return ($"sausage grill L{l}", SausageGrill(l));
            yield return ($"cola machine L{l}", ColaMachine(l));
        }
    }
}
