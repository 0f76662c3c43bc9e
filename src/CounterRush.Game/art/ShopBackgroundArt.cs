using CounterRush.Engine;
using CounterRush.Game.State;
using static CounterRush.Game.Art.BackdropPainter;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>
/// The three shop backdrops, each as screen-sized layers (17.8 x 10 units, centred on the camera) drawn back to
/// front: the burger diner's street (cars drive between it and the wall), the wall, then the counter with the
/// kitchen worktop. Customers go between the wall and the counter, which hides them below <see cref="CounterTopY"/>.
/// </summary>
public static class ShopBackgroundArt
{
    public const float Width = 17.8f, Height = 10f;

    /// <summary>World y of the counter's top edge: a seated customer shows above it.</summary>
    public const float CounterTopY = 5 - CounterTop / 100f;

    /// <summary>World y where the counter ends and the kitchen worktop begins.</summary>
    public const float WorktopTopY = 5 - (CounterBottom + 14) / 100f;

    /// <summary>World y of the burger diner's window, top and bottom edge, and its left and right edge in x.</summary>
    public const float WindowTopY = 5 - WindowTop / 100f, WindowBottomY = 5 - WindowBottom / 100f;
    public const float WindowLeftX = WindowLeft / 100f - 8.9f, WindowRightX = WindowRight / 100f - 8.9f;

    /// <summary>World y of the road the cars drive on (their bottom-centre pivot goes here).</summary>
    public const float RoadY = 5 - Road / 100f;

    // Where the signs go, in the backdrop's pixels (100 a unit, x from the left edge): the gaps the seats leave free.
    private const float GapX = 1202f, DonutGapX = 1282f, PizzaShelfX = 643f;

    /// <summary>The layers of a shop, back to front (burger: street, wall, counter; donut and pizza: wall, counter).</summary>
    public static Sprite[] Layers(ShopKind shop) => shop switch
    {
        ShopKind.Burger => [BurgerStreet(), BurgerWall(), BurgerCounter()],
        ShopKind.Donut => [DonutWall(), DonutCounter()],
        _ => [PizzaWall(), PizzaCounter()],
    };

    /// <summary>A shop's layers flattened into one picture (previews and screens without customers).</summary>
    public static Sprite Composite(ShopKind shop) => Get($"Backdrop_{shop}", () =>
    {
        var d = new VectorDrawing(W, H);
        foreach (var layer in Layers(shop)) d.Append(layer.Drawing);
        return d;
    });

    /// <summary>What the diner's window looks out on: sky, houses, trees, the pavement and the road.</summary>
    public static Sprite BurgerStreet() => Get("Backdrop_BurgerStreet", () =>
    {
        var p = NewPen();
        p.Fill(Box(0, 0, W, Road), Paint.Linear(Color.Hex("#8FD3F0"), Color.Hex("#D6F1FA")));
        foreach (var (x, y, s) in new[] { (300f, 150f, 1f), (900f, 130f, 1.3f), (1420f, 160f, 0.9f) })
        {
            var c = Color.White.WithAlpha(0.95f);
            p.Fill(Ellipse(x, y, 70 * s, 22 * s), c).Fill(Circle(x - 20 * s, y - 16 * s, 28 * s), c).Fill(Circle(x + 22 * s, y - 10 * s, 22 * s), c);
        }
        Color[] houses = [Color.Hex("#F6B68D"), Color.Hex("#A9D18E"), Color.Hex("#F3D98B"), Color.Hex("#9DC4E8"), Color.Hex("#E8A0A8"), Color.Hex("#C7B3E0")];
        for (int i = 0; i < 8; i++)
        {
            float x = 150 + i * 190, h = 110 + (i * 37 % 60), w = 150;
            var c = houses[i % houses.Length];
            p.Body(RoundRect(x, 272 - h, w, h + 10, 8), c, 0.1f, gloss: false);
            p.Flat(Poly(x - 10, 276 - h, x + w / 2, 236 - h, x + w + 10, 276 - h), c.Shade(0.75f), 4);
            for (int r = 0; r < 2; r++)
                for (int k = 0; k < 3; k++)
                    p.Flat(RoundRect(x + 18 + k * 44, 292 - h + r * 48, 26, 30, 5), FoodPalette.Glass, 3);
        }
        for (int i = 0; i < 6; i++)
        {
            float x = 210 + i * 290;
            p.Body(RoundRect(x - 7, 220, 14, 56, 5), FoodPalette.WoodDark, 0.2f, gloss: false);
            p.Body(Blob(x, 200, 42, 40, 9, 0.1f, i), FoodPalette.Lettuce, 0.2f);
        }
        p.Fill(Box(0, 272, W, 26), Color.Hex("#D9CFC2"));
        p.Fill(Box(0, 296, W, 8), Color.Hex("#B8AC9E"));
        p.Fill(Box(0, 304, W, 60), Color.Hex("#5D5A5E"));
        for (float x = 30; x < W; x += 160) p.Fill(Box(x, 346, 80, 6), Color.Hex("#F2E9DA"));
        return p.D;
    });

    /// <summary>The diner's cream wall with the window left open for the street and the cars.</summary>
    public static Sprite BurgerWall() => Get("Backdrop_BurgerWall", () =>
    {
        var p = NewPen();
        var hole = Reverse(Box(WindowLeft, WindowTop, WindowRight - WindowLeft, WindowBottom - WindowTop));
        p.Fill(Join(Box(0, 0, W, CounterTop + 20), hole), UiPalette.Cream);
        Stripes(p, 0, WindowTop - 18, UiPalette.CreamLight, 80, 30);
        Stripes(p, WindowBottom + 26, CounterTop, UiPalette.CreamLight, 80, 30);
        for (int i = 0; i < 36; i++)
            p.Fill(Box(i * 50, 404 + (i % 2) * 0, 50, 26), i % 2 == 0 ? FoodPalette.Tomato : FoodPalette.Porcelain);
        p.Stroke(Polyline(0, 404, W, 404), FoodPen.Ink, 4).Stroke(Polyline(0, 430, W, 430), FoodPen.Ink, 4);
        // The frame and mullions go over the hole's edges so the cut never shows.
        var frame = UiPalette.WoodDark;
        p.Body(Join(Box(WindowLeft - 22, WindowTop - 22, WindowRight - WindowLeft + 44, WindowBottom - WindowTop + 44),
            Reverse(Box(WindowLeft, WindowTop, WindowRight - WindowLeft, WindowBottom - WindowTop))), frame, 0.1f, gloss: false);
        foreach (var x in new[] { 643f, 1137f })
            p.Body(Box(x - 9, WindowTop, 18, WindowBottom - WindowTop), frame, 0.1f, gloss: false);
        p.Body(RoundRect(WindowLeft - 40, WindowBottom + 12, WindowRight - WindowLeft + 80, 20, 8), UiPalette.Wood, 0.3f, gloss: false);
        p.Fill(Poly(WindowLeft + 40, WindowTop, WindowLeft + 120, WindowTop, WindowLeft + 60, WindowBottom, WindowLeft - 20 + 40, WindowBottom), Color.White.WithAlpha(0.12f));
        // The sign hangs in the window between the second and third seats, under the top bar and clear of every
        // customer's head and bubble.
        Sign(p, GapX, 232, 190, 70, FoodPalette.Porcelain, FoodPalette.Tomato, FoodArt.BurgerDrawing(3, true, true, true), 0.44f);
        foreach (var x in new[] { GapX - 55, GapX + 55 }) p.Body(Star(x, 160, 20, 9), FoodPalette.Gold, 0.2f, gloss: false);
        Lamp(p, 330, 18, FoodPalette.Tomato);
        Lamp(p, 1450, 18, FoodPalette.Tomato);
        return p.D;
    });

    /// <summary>The diner's wood counter and the kitchen worktop in front of it.</summary>
    public static Sprite BurgerCounter() => Get("Backdrop_BurgerCounter", () =>
    {
        var p = NewPen();
        Worktop(p, Color.Hex("#EFE4D4"), Color.Hex("#E6D8C4"), 100);
        Counter(p, UiPalette.Wood.Tint(0.22f), UiPalette.Wood, UiPalette.WoodDark);
        return p.D;
    });

    /// <summary>The donut parlour's pink striped wall with a glowing donut sign and shelves of treats.</summary>
    public static Sprite DonutWall() => Get("Backdrop_DonutWall", () =>
    {
        var p = NewPen();
        p.Fill(Box(0, 0, W, CounterTop + 20), Color.Hex("#F9D3E0"));
        Stripes(p, 0, CounterTop, Color.Hex("#FCE4EC"), 90, 40);
        p.Fill(Box(0, 0, W, 40), Color.Hex("#F27CA5"));
        for (int i = 0; i < 30; i++) p.Flat(Circle(i * 62 + 31, 40, 31), i % 2 == 0 ? Color.Hex("#F27CA5") : FoodPalette.Porcelain, 4);
        foreach (var (x, w) in new[] { (180f, 420f), (1180f, 420f) })
        {
            p.Body(RoundRect(x, 150, w, 140, 70), Color.Hex("#BDE8F5"), 0.05f, gloss: false);
            p.Fill(Ellipse(x + 110, 200, 60, 18), Color.White.WithAlpha(0.9f)).Fill(Ellipse(x + 290, 230, 70, 20), Color.White.WithAlpha(0.9f));
            p.Stroke(RoundRect(x, 150, w, 140, 70), FoodPalette.Porcelain, 14).Line(RoundRect(x - 7, 143, w + 14, 154, 77));
        }
        // The glowing donut sign and the little shelf of treats under it stand in the gap between the third and
        // fourth seats, where no head or bubble goes, below the top bar.
        p.Fill(Circle(DonutGapX, 205, 60), FoodPalette.Strawberry.WithAlpha(0.18f));
        p.D.Append(DonutArt.DonutDrawing(3, CookStage.Cooked, Glaze.Strawberry, 3, 2), DonutGapX - 50, 155, 1f);
        p.Body(RoundRect(DonutGapX - 62, 336, 124, 16, 8), FoodPalette.Porcelain, 0.3f, gloss: false);
        p.D.Append(DonutArt.DonutDrawing(2, CookStage.Cooked, Glaze.Chocolate, 2, 1), DonutGapX - 58, 288, 0.5f);
        p.D.Append(DonutArt.DonutDrawing(2, CookStage.Cooked, Glaze.Strawberry, 2, 1), DonutGapX + 8, 288, 0.5f);
        p.Fill(Box(0, 404, W, 56), Color.Hex("#BDE8DA"));
        p.Stroke(Polyline(0, 404, W, 404), FoodPen.Ink, 4);
        return p.D;
    });

    /// <summary>The parlour's pink counter with a white stripe and a pink-and-white checked floor.</summary>
    public static Sprite DonutCounter() => Get("Backdrop_DonutCounter", () =>
    {
        var p = NewPen();
        Worktop(p, Color.Hex("#FFF3F7"), Color.Hex("#F8D2E0"), 100);
        Counter(p, Color.Hex("#FFE3EE"), Color.Hex("#F4A7C3"), Color.Hex("#C9648C"), FoodPalette.Porcelain);
        return p.D;
    });

    /// <summary>The pizzeria's brick wall with its big oven arch, bunting and a chalkboard.</summary>
    public static Sprite PizzaWall() => Get("Backdrop_PizzaWall", () =>
    {
        var p = NewPen();
        var brick = Color.Hex("#C0603E");
        p.Fill(Box(0, 0, W, CounterTop + 20), Color.Hex("#E8C8A8"));
        for (int row = 0; row * 40 < CounterTop + 20; row++)
            for (float x = (row % 2) * -45; x < W; x += 90)
                p.Fill(RoundRect(x + 4, row * 40 + 4, 82, 32, 5), row % 3 == 0 && ((int)x / 90) % 4 == 1 ? brick.Shade(0.88f) : brick);
        p.Fill(Box(0, 410, W, 50), Color.Hex("#2F6B3A"));
        p.Stroke(Polyline(0, 410, W, 410), FoodPen.Ink, 4);
        p.Body(Smooth(W / 2 - 230, 460, W / 2 - 220, 210, W / 2, 120, W / 2 + 220, 210, W / 2 + 230, 460), Color.Hex("#9A4A30"), 0.05f, gloss: false);
        p.Fill(Smooth(W / 2 - 150, 440, W / 2 - 140, 260, W / 2, 200, W / 2 + 140, 260, W / 2 + 150, 440), Paint.Radial(FoodPalette.Lemon, Color.Hex("#8A2A14")));
        foreach (var dx in new[] { -60f, 0f, 60f }) KitchenArt.DrawFlame(p, W / 2 + dx, 446, 96, 130 - Math.Abs(dx), dx == 0 ? 1 : dx < 0 ? 0 : 2);
        Bunting(p, 20, W / 2 - 250, 60, 70, [FoodPalette.Basil, FoodPalette.Porcelain, FoodPalette.Tomato]);
        Bunting(p, W / 2 + 250, W - 20, 60, 70, [FoodPalette.Basil, FoodPalette.Porcelain, FoodPalette.Tomato]);
        // The chalkboard hangs between the second and third seats and the bottle shelf between the first and second,
        // clear of every customer's head and bubble.
        Sign(p, GapX, 200, 190, 120, Color.Hex("#2E3B33"), UiPalette.Wood, PizzaArt.PizzaDrawing(true, true, PizzaMeat.Sausage, PizzaExtras.Olives | PizzaExtras.Vegetables, 2, 2), 0.8f);
        p.Body(RoundRect(PizzaShelfX - 70, 300, 140, 18, 8), UiPalette.Wood, 0.3f, gloss: false);
        for (int i = 0; i < 2; i++)
        {
            float x = PizzaShelfX - 58 + i * 66;
            var c = i % 2 == 0 ? Color.Hex("#6E8B2E") : FoodPalette.Tomato;
            p.Body(RoundRect(x, 220, 48, 80, 14), c, 0.2f);
            p.Flat(RoundRect(x + 6, 246, 36, 30, 6), FoodPalette.Porcelain, 3);
            p.Body(RoundRect(x + 16, 200, 16, 24, 5), FoodPalette.WoodDark, 0.2f, gloss: false);
        }
        return p.D;
    });

    /// <summary>The pizzeria's green counter with a red-and-white stripe and terracotta floor tiles.</summary>
    public static Sprite PizzaCounter() => Get("Backdrop_PizzaCounter", () =>
    {
        var p = NewPen();
        Worktop(p, Color.Hex("#E9B38C"), Color.Hex("#DCA07A"), 100);
        Counter(p, Color.Hex("#7A4A2A").Tint(0.3f), Color.Hex("#2F6B3A"), Color.Hex("#1E4A27"), FoodPalette.Tomato);
        return p.D;
    });

    /// <summary>The burger diner flattened (street, wall and counter).</summary>
    public static Sprite BurgerDiner() => Composite(ShopKind.Burger);

    /// <summary>The donut parlour flattened.</summary>
    public static Sprite DonutParlour() => Composite(ShopKind.Donut);

    /// <summary>The pizzeria flattened.</summary>
    public static Sprite Pizzeria() => Composite(ShopKind.Pizza);

    private static Sprite Get(string key, Func<VectorDrawing> draw) => SpriteCache.Get(key, () => new Sprite(key, draw(), Width, Height));

    /// <summary>Every layer and every flattened shop, labelled, for contact sheets and checks.</summary>
    public static IEnumerable<(string, Sprite)> Catalogue()
    {
        yield return ("burger diner", BurgerDiner());
        yield return ("donut parlour", DonutParlour());
        yield return ("pizzeria", Pizzeria());
        foreach (var shop in Enum.GetValues<ShopKind>())
        {
            var layers = Layers(shop);
            for (int i = 0; i < layers.Length; i++) yield return ($"{shop} layer {i}", layers[i]);
        }
    }
}
