/*
 * Paints product pictures as vector shapes on a 200 by 200 canvas and hands them out as square
 * sprites. The product methods pass a key, a size and a paint callback to Make, which runs the
 * callback the first time it sees the key and afterwards returns the stored sprite. Inside a
 * callback the order of calls is the stacking order: where a product has a level, its rim goes
 * down first and the product is painted over it. Canvas y grows downwards.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Simple product pictures for the order icons until the food art is in: one clear shape per product, with a richer
/// touch per look level (level 2 a garnish, level 3 a golden rim).
/// </summary>
internal static class ProductPlaceholderArt
{
    private const float Ow = 5;
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>
    /// The key alone decides a hit: size and paint are ignored when the key is already stored. A
    /// new parameter that changes a picture must therefore go into its key, or the first variant
    /// drawn is returned for the others too.
    /// </summary>
    private static Sprite Make(string key, float size, Action<VectorDrawing> paint)
    {
        if (Cache.TryGetValue(key, out var s)) return s;
        var d = new VectorDrawing(200, 200);
        paint(d);
        s = new Sprite(key, d, size, size);
        Cache[key] = s;
        return s;
    }

    /// <summary>
    /// Level 1 gets no ring, level 2 a thin translucent one, level 3 and above a wider gold one.
    /// Callers draw it before the product, so the food covers the ring where they overlap.
    /// </summary>
    private static void Rim(VectorDrawing d, int level)
    {
        if (level >= 3) d.Circle(100, 100, 94, null, UiPalette.Gold, 8);
        else if (level == 2) d.Circle(100, 100, 94, null, UiPalette.Accent.WithAlpha(0.6f), 5);
    }

    public static Sprite Burger(int level, bool tomato, bool cheese) => Make($"Ph_Burger_{level}_{tomato}_{cheese}", 1.6f, d =>
    {
        Rim(d, level);
        // The stack is painted from the bottom up, from the lower bun at y 138 to the top bun,
        // which ends at y 92. Cheese and tomato slip in between, so each is partly covered by what
        // comes after it.
        Oval(d, 100, 138, 70, 20, UiPalette.Bun, Ow, gloss: false);
        Oval(d, 100, 118, 74, 18, Color.Hex("#7A4322"), Ow, gloss: false);
        if (cheese) d.Polygon(UiPalette.Cheese, Ink, Ow, 30, 104, 170, 104, 150, 124, 50, 124);
        if (tomato) Oval(d, 100, 100, 64, 9, UiPalette.Tomato, Ow, gloss: false);
        d.Ellipse(100, 96, 76, 10, Color.Hex("#8CC152"));
        Blob(d, b => b.MoveTo(26, 92).QuadTo(30, 34, 100, 32).QuadTo(170, 34, 174, 92).Close(), UiPalette.Bun, Ow);
        if (level >= 2)
            foreach (var (x, y) in new[] { (70f, 56f), (100f, 48f), (130f, 58f), (86f, 72f), (118f, 74f) })
                d.Ellipse(x, y, 5, 3, Color.Hex("#FFF3D0"));
        // The gold tip stands on the bun: its base lies at y 32, where the bun's curve peaks at
        // (100, 32).
        if (level >= 3) d.Polygon(UiPalette.Gold, Ink, 3, 100, 14, 108, 32, 92, 32);
    });

    public static Sprite Cola(int level) => Make($"Ph_Cola_{level}", 1.6f, d =>
    {
        Rim(d, level);
        // The straw ends at y 70 while the glass starts at y 60, so painting the glass afterwards
        // hides the straw's lower end.
        d.Line(112, 20, 96, 70, Color.Hex("#E0463A"), 8);
        d.Polygon(Color.Hex("#5A2A1A"), Ink, Ow, 60, 60, 140, 60, 128, 176, 72, 176);
        d.Rect(66, 66, 68, 14, Color.White.WithAlpha(0.6f));
        if (level >= 2) Ball(d, 138, 64, 18, Color.Hex("#F7E15A"), 4);
    });

    public static Sprite HotDog(int level, bool ketchup) => Make($"Ph_HotDog_{level}_{ketchup}", 1.6f, d =>
    {
        Rim(d, level);
        Oval(d, 100, 118, 82, 30, UiPalette.Bun, Ow, gloss: false);
        Oval(d, 100, 100, 86, 16, Color.Hex("#C0503A"), Ow);
        // The wave swings around y 98 with control points alternating between 86 and 110, each
        // half wave 30 wide except the shorter last one, which stops at x 170.
        if (ketchup) d.Path(b => b.MoveTo(30, 98).QuadTo(45, 86, 60, 98).QuadTo(75, 110, 90, 98).QuadTo(105, 86, 120, 98).QuadTo(135, 110, 150, 98).QuadTo(160, 90, 170, 98), null, UiPalette.Tomato, 8);
        if (level >= 2) d.Path(b => b.MoveTo(36, 106).QuadTo(100, 116, 164, 104), null, UiPalette.Cheese, 5);
    });

    public static Sprite Donut(int dough, Color? glaze, bool sprinkles, int glazeLevel = 1) => Make($"Ph_Donut_{dough}_{glaze}_{sprinkles}_{glazeLevel}", 3.0f, d =>
    {
        // The better of the two levels picks the rim: dough 1 with glaze level 3 still gets the
        // gold one.
        Rim(d, Math.Max(dough, glazeLevel));
        var doughColour = dough switch { 3 => Color.Hex("#D98B3A"), 2 => Color.Hex("#E6A75A"), _ => Color.Hex("#EDBE7A") };
        // The darker ring sits 4 units lower and is slightly larger, so its edge stays visible
        // under the dough as shading.
        d.Ring(100, 104, 70, 24, ShadeOf(doughColour), Ink, Ow);
        d.Ring(100, 100, 66, 26, doughColour);
        if (glaze is { } g)
        {
            d.Ring(100, 96, 60, 30, g);
            if (glazeLevel >= 2) d.Ring(100, 96, 48, 40, LightOf(g));
        }
        if (sprinkles)
        {
            var colours = new[] { Color.Hex("#2FA4D8"), Color.Hex("#F7C948"), Color.Hex("#8CC152"), Color.White };
            // Fourteen sprinkles stand about 25.7 degrees apart on a circle of radius 46 around
            // (100, 96), the glaze's centre. Subtracting 5 and 2 centres each 10 by 4 bar on its
            // point: for i = 0 the centre is (146, 96) and the corner (141, 94).
            for (int i = 0; i < 14; i++)
            {
                var a = i * MathF.PI * 2 / 14;
                d.RoundRect(100 + MathF.Cos(a) * 46 - 5, 96 + MathF.Sin(a) * 46 - 2, 10, 4, 2, colours[i % 4], rotation: i * 37);
            }
        }
        d.Ring(100, 100, 26, 22, null, Ink, Ow);
    });

    public static Sprite RawDough() => Make("Ph_DonutRaw", 3.0f, d => d.Ring(100, 100, 64, 26, UiPalette.Dough, Ink, Ow));

    public static Sprite BurnedDonut() => Make("Ph_DonutBurned", 3.0f, d => d.Ring(100, 100, 66, 26, Color.Hex("#3A2418"), Ink, Ow));

    public static Sprite Shake(int level, bool fruit, bool wafer) => Make($"Ph_Shake_{level}_{fruit}_{wafer}", 3.4f, d =>
    {
        Rim(d, level);
        d.Polygon(Color.Hex("#F6A8C4"), Ink, Ow, 62, 60, 138, 60, 126, 180, 74, 180);
        Blob(d, b => b.MoveTo(58, 62).QuadTo(70, 30, 100, 36).QuadTo(130, 30, 142, 62).Close(), Color.Hex("#FFF3E8"), Ow);
        if (fruit) Ball(d, 100, 30, 16, Color.Hex("#E0463A"), 4);
        if (wafer) d.Rect(118, 8, 12, 50, Color.Hex("#E8B060"), Ink, 3, rotation: 20);
    });

    /// <summary>
    /// Uses the same four corners and size as the glass in Shake, so the two pictures line up when
    /// one replaces the other.
    /// </summary>
    public static Sprite EmptyGlass() => Make("Ph_ShakeGlass", 3.4f, d => d.Polygon(Color.White.WithAlpha(0.5f), Ink, Ow, 62, 60, 138, 60, 126, 180, 74, 180));

    /// <summary>A pizza: meat kind 0 none, 1 chicken, 2 sausage, 3 prawns, 4 meat; extras bit 1 vegetables, 2 olives, 4 mushrooms.</summary>
    public static Sprite Pizza(int meat, int extras, int level) => Make($"Ph_Pizza_{meat}_{extras}_{level}", 3.0f, d =>
    {
        Rim(d, level);
        Ball(d, 100, 100, 80, UiPalette.Dough, Ow, gloss: false);
        d.Circle(100, 100, 66, Color.Hex("#C8321E"));
        d.Circle(100, 100, 58, UiPalette.Cheese);
        // Every topping reuses these six spots. The extras are shifted from them in different
        // directions, so they lie beside the meat and each other instead of on top.
        var spots = new[] { (70f, 74f), (124f, 70f), (88f, 118f), (132f, 116f), (104f, 92f), (64f, 110f) };
        var meatColour = meat switch { 1 => Color.Hex("#F0D6A8"), 2 => Color.Hex("#A23A2A"), 3 => Color.Hex("#F49A7A"), 4 => Color.Hex("#6A3A22"), _ => (Color?)null };
        if (meatColour is { } mc) foreach (var (x, y) in spots) Ball(d, x, y, 10, mc, 3, gloss: false);
        // Extras are independent bits: 5 is 1 + 4 and draws vegetables and mushrooms without
        // olives.
        if ((extras & 1) != 0) foreach (var (x, y) in spots) d.RoundRect(x + 10, y - 16, 12, 5, 2, Color.Hex("#5DBB3F"), rotation: 30);
        if ((extras & 2) != 0) foreach (var (x, y) in spots) d.Ring(x - 12, y + 12, 6, 3, Color.Hex("#2B2B2B"));
        if ((extras & 4) != 0) foreach (var (x, y) in spots) d.Ellipse(x + 14, y + 10, 7, 5, Color.Hex("#E8D8C0"), Ink, 2);
    });

    public static Sprite SoftDrink(int kind, int level) => Make($"Ph_Drink_{kind}_{level}", 2.2f, d =>
    {
        Rim(d, level);
        var c = kind switch { 1 => Color.Hex("#F29A2E"), 2 => Color.Hex("#E8E060"), _ => Color.Hex("#5A2A1A") };
        d.Polygon(Color.White, Ink, Ow, 64, 54, 136, 54, 126, 180, 74, 180);
        // The drink's surface is at y 80, below the cup's edge at y 54, and its sides slope with
        // the cup so that a white border remains.
        d.Polygon(c, null, 0, 70, 80, 130, 80, 124, 172, 76, 172);
        d.RoundRect(58, 42, 84, 16, 6, Color.Hex("#E0463A"), Ink, 3);
        d.Line(108, 42, 120, 10, Color.White, 7);
    });
}
