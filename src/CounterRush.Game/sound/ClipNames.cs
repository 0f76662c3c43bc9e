/*
 * Holds the string keys that tie a clip's recipe to the code that asks for it. ClipRecipes pairs
 * each name with its synthesis, and SoundLibrary stores the finished clips in dictionaries that
 * compare names by exact case. A name must therefore be unique, or one clip would overwrite
 * another, and it needs a recipe, or looking it up throws.
 */
namespace CounterRush.Game.Sound;

/// <summary>Stable names of every synthesised clip; the library hands clips out by these.</summary>
public static class ClipNames
{
    public const string Frying = "frying";
    public const string Burning = "burning";
    public const string BurnSmoke = "burn-smoke";
    public const string ProductReady = "product-ready";
    public const string Pour = "pour";
    public const string OrderPop = "order-pop";
    public const string LevelSuccess = "level-success";
    public const string LevelFail = "level-fail";
    public const string GoalReached = "goal-reached";
    public const string Ketchup = "ketchup";
    public const string Topping = "topping";
    public const string Trash = "trash";
    /// <summary>
    /// The three happy recipes share one level and volume, so picking another variant does not
    /// change the loudness.
    /// </summary>
    public const string CustomerHappy = "customer-happy";
    public const string CustomerHappy2 = "customer-happy-2";
    public const string CustomerHappy3 = "customer-happy-3";
    public const string CustomerSad = "customer-sad";
    public const string CustomerSad2 = "customer-sad-2";
    public const string CustomerSad3 = "customer-sad-3";
    public const string BunFill = "bun-fill";
    public const string PlatePlacement = "plate-placement";
    public const string ProductDelivery = "product-delivery";
    public const string PanelOpen = "panel-open";
    public const string PanelClose = "panel-close";
    public const string PanelSlideIn = "panel-slide-in";
    public const string PanelSlideOut = "panel-slide-out";
    public const string Popup = "popup";
    public const string ButtonClick = "button-click";
    public const string Lollipop = "lollipop";
    public const string Coin = "coin";
    public const string Upgraded = "upgraded";
    /// <summary>
    /// The number matches the argument the recipe passes to MachineHums.Hum, here 7, so change both
    /// together.
    /// </summary>
    public const string MachineHum7 = "machine-hum-7s";
    public const string MachineHum5 = "machine-hum-5s";
    public const string MachineHum3 = "machine-hum-3s";
    /// <summary>
    /// A looping track is marked twice: by its entry in Music, which IsLoop and RateOf read, and by
    /// the Compose function of its recipe, which decides how it is made. If the two disagree,
    /// RateOf reports a different rate from the one the clip has.
    /// </summary>
    public const string MusicLevel = "music-level";
    public const string MusicLevelBoost = "music-level-boost";
    public const string MusicMenu = "music-menu";

    /// <summary>Cheerful voices; a caller may pick any of them for variety.</summary>
    public static readonly IReadOnlyList<string> CustomerHappyVariants = [CustomerHappy, CustomerHappy2, CustomerHappy3];

    /// <summary>Grumpy voices; a caller may pick any of them for variety.</summary>
    public static readonly IReadOnlyList<string> CustomerSadVariants = [CustomerSad, CustomerSad2, CustomerSad3];

    /// <summary>The three looping music tracks.</summary>
    public static readonly IReadOnlyList<string> Music = [MusicLevel, MusicLevelBoost, MusicMenu];
}
