/*
 * Paints the pizzeria's equipment from code, back to front: a later shape covers an earlier one,
 * so the order of the pen calls is the layering. Items with upgrade levels hand Make a name and a
 * drawing callback; Make settles the level, adds it to the name and passes a factory to
 * StationPainter.Station. The pan and the cup holder have no level and go to SpriteCache under a
 * fixed name. Trays take their contents from Pieces, which leaves the drawing of single toppings
 * to PizzaToppingPainter. Catalogue walks the enums and levels through the same public methods.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The pizzeria's kitchen in its green and red: topping stations, the pan, ovens with their nine status looks
/// (three levels x empty, cooking, burnt), the soft drink dispensers and their cup places.
/// </summary>
public static class PizzaKitchenArt
{
    private static readonly Color Green = Color.Hex("#5BAA4A");
    private static readonly Color Red = FoodPalette.Enamel;

    /// <summary>A topping station at its upgrade level 1..3.</summary>
    public static Sprite ToppingStation(PizzaTopping topping, int level) => Make($"Topping{topping}", level, (p, l) =>
    {
        // Sauce and cheese lie loose in a bowl and have their own drawing here; the other toppings
        // share the tray. A topping added to the enum lands in the default case and, without a
        // case in Pieces, shows as mushrooms.
        switch (topping)
        {
            case PizzaTopping.Sauce:
                StationPainter.Bowl(p, l, FoodPalette.Porcelain, Red, q =>
                {
                    q.Fill(Ellipse(70, 64, 54, 13), FoodPalette.Sauce);
                    q.Fill(Ellipse(52, 60, 20, 4), FoodPalette.Sauce.Tint(0.3f));
                    for (int i = 0; i < 6; i++) q.Fill(Circle(40 + i * 12, 64 + (i % 2) * 4, 1.4f), FoodPalette.Basil);
                    // The ladle's handle turns about 87, 42, the centre of its own rectangle (82 +
                    // 10/2, 12 + 60/2), so it tilts in place. The ladle's bowl follows so that it
                    // covers the handle's lower end.
                    q.Body(Rotate(RoundRect(82, 12, 10, 60, 5), 24, 87, 42), FoodPalette.Steel, 0.2f, gloss: false);
                    q.Body(Ellipse(76, 64, 15, 6), FoodPalette.Steel.Shade(0.9f), 0.3f, gloss: false);
                });
                break;
            case PizzaTopping.Cheese:
                StationPainter.Bowl(p, l, FoodPalette.Porcelain, Green, q =>
                {
                    q.Body(Smooth(18, 64, 40, 40, 70, 32, 100, 40, 122, 64, 70, 72), FoodPalette.Cheese, 0.2f, gloss: false);
                    // The fixed seed gives the same strands on each redraw. Every strand takes x,
                    // y and then an angle from rng, so an extra or reordered call moves all the
                    // strands after it.
                    var rng = new Random(8);
                    for (int i = 0; i < 26; i++)
                    {
                        float x = 30 + (float)rng.NextDouble() * 80, y = 42 + (float)rng.NextDouble() * 22;
                        // The pivot x, y is the strand's own centre (12 x 3.2 units, placed from x
                        // - 6, y - 1.6), so the random angle turns it without shifting it.
                        q.Flat(Rotate(RoundRect(x - 6, y - 1.6f, 12, 3.2f, 1.6f), rng.Next(180), x, y), FoodPalette.Cheese.Tint(0.3f), 1);
                    }
                });
                break;
            default:
                // Vegetables, olives and mushrooms get a cream colour and the meats the shop's
                // red, which tells the two groups apart. At scale 2.4 the 50 x 30 patch of pieces
                // covers 120 x 72 units.
                StationPainter.Tray(p, l, FoodPalette.Steel, topping is PizzaTopping.Vegetables or PizzaTopping.Olives or PizzaTopping.Mushrooms ? Color.Hex("#EAD7AE") : Red,
                    q => q.D.Append(Pieces(topping, l), 10, 26, 2.4f));
                break;
        }
    });

    // A few big pieces on a 50 x 30 patch, scaled up by the tray: read from across the kitchen, a tray shows its
    // topping's own shape (a ring of pepper, an olive, a prawn) rather than a pattern of dots.
    private static readonly (float X, float Y)[] PiecePlaces = [(10, 10), (25, 8), (40, 10), (17, 21), (33, 21)];

    /// <summary>
    /// Draws one topping at all five places and returns the bare drawing for the tray to append.
    /// The index i goes along so that the painter can turn and vary the pieces. The level matters
    /// only to vegetables, which gain onion from level 2.
    /// </summary>
    private static VectorDrawing Pieces(PizzaTopping t, int level)
    {
        var p = new FoodPen(50, 30, 1);
        for (int i = 0; i < PiecePlaces.Length; i++)
        {
            var (x, y) = PiecePlaces[i];
            switch (t)
            {
                case PizzaTopping.Chicken: PizzaToppingPainter.Meat(p, PizzaMeat.Chicken, x, y, i); break;
                case PizzaTopping.Sausage: PizzaToppingPainter.Meat(p, PizzaMeat.Sausage, x, y, i); break;
                case PizzaTopping.Prawns: PizzaToppingPainter.Meat(p, PizzaMeat.Prawns, x, y, i); break;
                case PizzaTopping.Meat: PizzaToppingPainter.Meat(p, PizzaMeat.Meat, x, y, i); break;
                case PizzaTopping.Vegetables: PizzaToppingPainter.Extra(p, PizzaExtras.Vegetables, x, y, i, level); break;
                case PizzaTopping.Olives: PizzaToppingPainter.Extra(p, PizzaExtras.Olives, x, y, i, level); break;
                default: PizzaToppingPainter.Extra(p, PizzaExtras.Mushrooms, x, y, i, level); break;
            }
        }
        return p.D;
    }

    /// <summary>The round pizza pan the pizza is built on (1.6 units across).</summary>
    public static Sprite PizzaPan() => SpriteCache.Get("PizzaPan", () =>
    {
        var p = new FoodPen(180, 170, 4.2f);
        p.Shadow(92, 156, 80, 10);
        // The handle comes before the pan: it starts at x = 150 while the pan's disc reaches 84 +
        // 80 = 164, so the joint is hidden under the disc.
        p.Body(RoundRect(150, 70, 30, 20, 8), FoodPalette.Wood, 0.3f, gloss: false);
        p.Body(Ellipse(84, 84, 80, 76), FoodPalette.SteelDark, 0.14f, gloss: false);
        p.Fill(Ellipse(84, 82, 70, 66), FoodPalette.Iron.Tint(0.25f));
        p.Glint(44, 30, 18, 5, -30, 0.35f);
        // Outlines the inner disc again after the glint, so the highlight cannot break the edge.
        p.Line(Ellipse(84, 82, 70, 66), 2.4f);
        // The height is fixed and the width follows from the canvas: 1.5 * 180 / 170 is about 1.59
        // units.
        return Sprite.FromHeight("PizzaPan", p.D, 1.5f);
    });

    /// <summary>An oven at oven level 1..3 showing its status; the pizza sits in the lit window.</summary>
    public static Sprite Oven(int level, OvenStatus status) => Make($"Oven{status}", level, (p, l) =>
    {
        var body = l switch { 1 => FoodPalette.Steel, 2 => Red, _ => Color.Hex("#2F6B3A") };
        p.Shadow(110, 164, 100, 6);
        // The level 3 roof is painted before the body, which starts at y = 22 and hides the roof's
        // lower edge (down to y = 32) and the ends of its ribs.
        if (l == 3)
        {
            p.Body(RoundRect(14, 2, 192, 30, 10), Color.Hex("#C0603E"), 0.2f, gloss: false);
            for (int i = 0; i < 6; i++) p.Stroke(Polyline(30 + i * 32, 6, 30 + i * 32, 28), Color.Hex("#C0603E").Shade(0.7f), 2);
        }
        p.Body(RoundRect(8, 22, 204, 138, 16), body, 0.1f);
        p.Body(RoundRect(22, 32, 176, 20, 8), body.Shade(0.85f), 0.3f, gloss: false);
        p.Body(Circle(44, 42, 7), FoodPalette.Porcelain, 0.2f, gloss: false, outline: 2.4f);
        // The last arm stands for Burn. The lamp's colour is used again for the halo, which is
        // left out on an empty oven so that the lamp looks unlit.
        var lamp = status switch { OvenStatus.Empty => FoodPalette.Iron.Tint(0.4f), OvenStatus.Cooking => FoodPalette.Lettuce, _ => FoodPalette.Enamel };
        p.Flat(Circle(176, 42, 6), lamp, 2.4f);
        if (status != OvenStatus.Empty) p.Fill(Circle(176, 42, 10), lamp.WithAlpha(0.3f));
        // One shape serves as both the glowing fill and the outline further down, so the two stay
        // aligned. The frame goes in between, before the fill, and shows as a rim 8 units wide at
        // the sides (22 to 30).
        var window = RoundRect(30, 62, 160, 82, 18);
        Paint glow = status switch
        {
            OvenStatus.Empty => Paint.Linear(Color.Hex("#3A2A22"), Color.Hex("#2A1E18")),
            OvenStatus.Cooking => Paint.Radial(FoodPalette.Lemon.Tint(0.3f), FoodPalette.Orange),
            _ => Paint.Radial(Color.Hex("#E2553A"), Color.Hex("#5A1A12")),
        };
        p.Body(RoundRect(22, 56, 176, 96, 22), l == 3 ? FoodPalette.Gold : FoodPalette.SteelDark, 0.2f, gloss: false);
        p.Fill(window, glow);
        // The two racks, at y = 96 and 122, lie over the glow and turn from iron to gold when the
        // oven is hot.
        for (int i = 0; i < 2; i++) p.Stroke(Polyline(38, 96 + i * 26, 182, 96 + i * 26), status == OvenStatus.Empty ? FoodPalette.Iron : FoodPalette.GoldDeep, 2);
        if (status == OvenStatus.Cooking)
            for (int i = 0; i < 5; i++) p.Stroke(SmoothOpen(48 + i * 30, 138, 52 + i * 30, 130, 48 + i * 30, 122), FoodPalette.Lemon.Tint(0.4f), 2.6f);
        p.Fill(RoundRect(38, 66, 60, 10, 5), Color.White.WithAlpha(0.28f));
        p.Line(window);
        p.Body(RoundRect(60, 148, 100, 10, 5), l == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 0.3f, gloss: false);
        // Smoke is drawn after the body because the puffs overlap its top edge at y = 22.
        if (status == OvenStatus.Burn)
        {
            var smoke = Color.Hex("#8F8782").WithAlpha(0.9f);
            foreach (var (x, y, r) in new[] { (150f, 20f, 13f), (168f, 10f, 10f), (136f, 8f, 9f) })
                p.Body(Circle(x, y, r), smoke, 0.2f, gloss: false, outline: 2.4f);
        }
        if (l == 3) { p.Sparkle(206, 60, 7).Sparkle(14, 150, 5); }
    }, 220, 170, 1.7f);

    /// <summary>A soft drink dispenser for one drink at soft drink level 1..3 (1.4 x 2 units); the cup stands under the tap.</summary>
    public static Sprite SoftDrinkDispenser(SoftDrinkKind kind, int level) => Make($"Dispenser{kind}", level, (p, l) =>
    {
        var drink = PizzaArt.DrinkColor(kind);
        // Level 3 is a lighter steel than level 2, so the trim and the star below carry most of
        // the difference.
        var body = l == 1 ? FoodPalette.Porcelain.Shade(0.95f) : l == 2 ? FoodPalette.Steel : FoodPalette.Steel.Tint(0.2f);
        p.Shadow(70, 194, 62, 6);
        p.Body(RoundRect(12, 10, 116, 180, 16), body, 0.08f);
        p.Fill(RoundRect(22, 104, 96, 74, 10), body.Shade(0.72f));
        p.Body(RoundRect(22, 22, 96, 64, 12), drink, 0.15f);
        p.Fill(RoundRect(32, 30, 20, 48, 8), Color.White.WithAlpha(0.25f));
        p.Body(Circle(70, 54, 18), FoodPalette.Porcelain, 0.15f, gloss: false);
        p.Fill(Circle(70, 54, 11), drink);
        p.Body(RoundRect(58, 88, 24, 20, 6), FoodPalette.SteelDark, 0.3f, gloss: false);
        p.Body(RoundRect(64, 106, 12, 10, 3), FoodPalette.Iron, 0.3f, gloss: false);
        p.Body(RoundRect(16, 172, 108, 14, 6), FoodPalette.SteelDark, 0.3f, gloss: false);
        // Traces the drink panel's own rectangle, so a change to the panel above must be repeated
        // here.
        if (l >= 2) p.Stroke(RoundRect(22, 22, 96, 64, 12), l == 3 ? FoodPalette.Gold : FoodPalette.Porcelain, 3.6f);
        if (l == 3)
        {
            p.Body(Star(112, 22, 11, 5), FoodPalette.Gold, 0.2f, gloss: false);
            p.Sparkle(20, 96, 6);
        }
    }, 140, 200, 2f);

    /// <summary>The drip grate where a poured drink stands.</summary>
    public static Sprite CupHolder() => SpriteCache.Get("CupHolder", () =>
    {
        var p = new FoodPen(100, 30, 3);
        p.Body(RoundRect(4, 6, 92, 20, 8), FoodPalette.SteelDark, 0.3f, gloss: false);
        // Seven bars from x = 16 to 16 + 6 * 11.3 = 83.8, which centres them on the 100 unit
        // canvas.
        for (int i = 0; i < 7; i++) p.Stroke(Polyline(16 + i * 11.3f, 10, 16 + i * 11.3f, 22), FoodPalette.Iron, 2.4f);
        return Sprite.FromHeight("CupHolder", p.D, 0.24f);
    });

    /// <summary>
    /// The name must hold everything besides the level that changes the picture (topping, oven
    /// status, drink), since two looks under one name could not be told apart. The default size is
    /// the square that the bowl and tray painters work on.
    /// </summary>
    private static Sprite Make(string name, int level, Action<FoodPen, int> draw, float w = StationPainter.Size, float h = StationPainter.Size, float worldHeight = 1.4f)
    {
        // Settled before the name is built and before the lambda captures it, so the name and the
        // drawing agree on the level.
        level = FoodArt.Level(level);
        return StationPainter.Station($"{name}_L{level}", () => { var p = new FoodPen(w, h, 4.2f); draw(p, level); return p.D; }, worldHeight);
    }

    /// <summary>Every look of this class, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        // An iterator: each sprite is requested only when the caller reaches it. New enum members
        // join by themselves, but the levels are fixed at 1 to 3.
        foreach (var t in Enum.GetValues<PizzaTopping>())
            for (int l = 1; l <= 3; l++) yield return ($"{t} L{l}", ToppingStation(t, l));
        yield return ("pan", PizzaPan());
        yield return ("cup holder", CupHolder());
        for (int l = 1; l <= 3; l++)
            foreach (var s in Enum.GetValues<OvenStatus>()) yield return ($"oven L{l} {s}", Oven(l, s));
        foreach (var k in Enum.GetValues<SoftDrinkKind>())
            for (int l = 1; l <= 3; l++) yield return ($"{k} dispenser L{l}", SoftDrinkDispenser(k, l));
    }
}
