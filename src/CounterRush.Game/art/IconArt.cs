using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Icons for the canvas UI (1920 x 1080 reference; sprite units are canvas pixels): HUD counters, goals, sub-goals,
/// boosts, stars and marks. Each icon is square; scale the image to taste, the drawing is resolution-free.
/// </summary>
public static class IconArt
{
    /// <summary>The size of counter and goal icons in canvas pixels.</summary>
    public const float IconSize = 96;
    /// <summary>The size of boost pictures in canvas pixels.</summary>
    public const float BoostSize = 160;

    private static Sprite Ui(string name, Func<VectorDrawing> draw, float size = IconSize)
        => SpriteCache.Get("Icon_" + name, () => new Sprite("Icon_" + name, draw(), size, size));

    public static Sprite Coin => Ui("Coin", IconPainter.Coin);
    public static Sprite Gem => Ui("Gem", IconPainter.Gem);
    /// <summary>The like counter: a white thumb on a blue badge.</summary>
    public static Sprite Like => Ui("Like", IconPainter.LikeBadge);
    public static Sprite Thumb => Ui("Thumb", () => IconPainter.Thumb(Color.Hex("#FFD08A")));
    public static Sprite Heart => Ui("Heart", () => IconPainter.Heart(UiPalette.Heart));
    public static Sprite Dish => Ui("Dish", IconPainter.Dish);
    /// <summary>The countdown of timed levels.</summary>
    public static Sprite Timer => Ui("Timer", IconPainter.Timer);
    /// <summary>The customers-to-go count of customer-count levels.</summary>
    public static Sprite Customers => Ui("Customers", () => IconPainter.Customer(UiPalette.Warm));
    public static Sprite Lock => Ui("Lock", IconPainter.Lock);
    public static Sprite Star => Ui("Star", () => IconPainter.Star(true), 120);
    public static Sprite StarEmpty => Ui("StarEmpty", () => IconPainter.Star(false), 120);
    /// <summary>Goal reached.</summary>
    public static Sprite Tick => Ui("Tick", IconPainter.Tick);
    /// <summary>Goal missed.</summary>
    public static Sprite Cross => Ui("Cross", IconPainter.Cross);
    /// <summary>Sub-goal: nothing goes to the trash.</summary>
    public static Sprite NoTrash => Ui("NoTrash", BoostPainter.NoTrash);
    /// <summary>Sub-goal: lose no customer.</summary>
    public static Sprite NoCustomerLost => Ui("NoCustomerLost", BoostPainter.NoCustomerLost);
    /// <summary>Sub-goal: burn nothing.</summary>
    public static Sprite NoBurn => Ui("NoBurn", BoostPainter.NoBurn);

    /// <summary>The picture of a boost.</summary>
    public static Sprite Boost(BoostKind kind) => kind switch
    {
        BoostKind.Lollipop => Ui("Boost_Lollipop", BoostPainter.Lollipop, BoostSize),
        BoostKind.RapidCook => Ui("Boost_RapidCook", BoostPainter.RapidCook, BoostSize),
        BoostKind.Stereo => Ui("Boost_Stereo", BoostPainter.Stereo, BoostSize),
        _ => Ui("Boost_RockLight", BoostPainter.RockLight, BoostSize),
    };

    /// <summary>A boost picture at world scale (units, the screen is 10 tall) for in-level decorations and pop-ups.</summary>
    public static Sprite WorldBoost(BoostKind kind)
        => SpriteCache.Get($"World_Boost_{kind}", () => new Sprite($"World_Boost_{kind}", Boost(kind).Drawing, 1.2f, 1.2f));

    /// <summary>The goal icon by main goal number: 1 coins, 2 likes, 3 dishes.</summary>
    public static Sprite MainGoal(int goalId) => goalId switch { 2 => Like, 3 => Dish, _ => Coin };

    /// <summary>The sub-goal sign by sub-goal number: 1 no trash, 2 lose no customer, 3 burn nothing; null for none.</summary>
    public static Sprite? SubGoal(int subGoalId) => subGoalId switch { 1 => NoTrash, 2 => NoCustomerLost, 3 => NoBurn, _ => null };

    /// <summary>A bare white button glyph (the same as on the round buttons), for custom buttons.</summary>
    public static Sprite GlyphIcon(Glyph g) => Ui("Glyph_" + g, () =>
    {
        var d = new VectorDrawing(100, 100);
        GlyphPainter.Draw(d, g);
        return d;
    });

    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        yield return ("coin", Coin);
        yield return ("gem", Gem);
        yield return ("like", Like);
        yield return ("thumb", Thumb);
        yield return ("heart", Heart);
        yield return ("dish", Dish);
        yield return ("timer", Timer);
        yield return ("customers", Customers);
        yield return ("lock", Lock);
        yield return ("star", Star);
        yield return ("star empty", StarEmpty);
        yield return ("tick", Tick);
        yield return ("cross", Cross);
        yield return ("no trash", NoTrash);
        yield return ("no customer lost", NoCustomerLost);
        yield return ("no burn", NoBurn);
        foreach (var b in Enum.GetValues<BoostKind>()) yield return ($"boost {b}", Boost(b));
        foreach (var g in Enum.GetValues<Glyph>()) yield return ($"glyph {g}", GlyphIcon(g));
    }
}
