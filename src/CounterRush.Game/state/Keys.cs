namespace CounterRush.Game.State;

/// <summary>
/// Every key of the saved progress, spelled once. Each entry notes the stored type and the value a
/// reader passes when the key is absent. Nothing is ever deleted, so an absent key always means
/// "never written".
/// </summary>
public static partial class Keys
{
    // Money and one-time grants.

    /// <summary>float, default 0: the player's coins.</summary>
    public const string TotalCoins = "TotalCoins";

    /// <summary>int, default 0: the player's gems (15 for a new player).</summary>
    public const string TotalGems = "TotalGems";

    /// <summary>string flag, default "": "Yes" once the new-player grant was made.</summary>
    public const string NewUser = "NewUser";

    /// <summary>string flag, never read: "Done" after the main menu's coin gift was taken.</summary>
    public const string ChristmasGift = "ChristmasGift";

    /// <summary>string flag, never read: "Done" after the stage selector's coin gift was taken.</summary>
    public const string PizzaGift = "PizzaGift";

    // Level unlocks and shop stages.

    /// <summary>
    /// int, default 0 (the map's current-level marker reads it with 1): highest unlocked burger level,
    /// 1-based, up to 30; absent or 0 means level 1 only.
    /// </summary>
    public const string UnlockLevel = "UnlockLevel";

    /// <summary>int, default 0 (marker: 1): highest unlocked donut level, up to 60.</summary>
    public const string UnlockDonutLevel = "UnlockDonutLevel";

    /// <summary>int, default 0 (marker: 1): highest unlocked pizza level, up to 60.</summary>
    public const string UnlockPizzaLevel = "UnlockPizzaLevel";

    /// <summary>string flag, default "": "Done" once the burger shop's last level was won at the top.</summary>
    public const string BurgerStage = "BurgerStage";

    /// <summary>string flag, default "": "Done" once the donut shop's last level was won at the top.</summary>
    public const string DonutStage = "DonutStage";

    /// <summary>string flag, default "": "Done" once the pizza shop's last level was won at the top.</summary>
    public const string PizzaStage = "PizzaStage";

    /// <summary>int, default 0: unlock value for which the burger map last granted its bonus gem (multiples of 4).</summary>
    public const string BurgerMapBonusGem = SceneNames.BurgerMap;

    /// <summary>int, default 0: the donut map's bonus-gem counter.</summary>
    public const string DonutMapBonusGem = SceneNames.DonutMap;

    /// <summary>int, default 0: the pizza map's bonus-gem counter.</summary>
    public const string PizzaMapBonusGem = SceneNames.PizzaMap;

    /// <summary>int, default 0: 1 once the "donut shop is open" notice was shown.</summary>
    public const string Shop1Unlocked = "Shop1Unlocked";

    /// <summary>int, default 0: 1 once the "pizza shop is open" notice was shown.</summary>
    public const string Shop2Unlocked = "Shop2Unlocked";

    /// <summary>int, default 0: 1 from the donut notice's button until the stage selector revealed the shop.</summary>
    public const string LetsUnlockDonut = "LetsUnlockDonut";

    /// <summary>int, default 0: 1 from the pizza notice's button until the stage selector revealed the shop.</summary>
    public const string LetsUnlockPizza = "LetsUnlockPizza";

    /// <summary>string flag, default "": "Yes" after the lock panel's confirm opened the donut card.</summary>
    public const string DonutStageUnlock = "DonutStageUnlock";

    /// <summary>string flag, default "": "Yes" after the lock panel's confirm opened the pizza card.</summary>
    public const string PizzaStageUnlock = "PizzaStageUnlock";

    /// <summary>int, default 0: shop card the stage selector opens on (1 burger, 2 donut, 3 pizza), 0 once used.</summary>
    public const string ShowShop = "ShowShop";

    // Boost stock.

    /// <summary>int, default 0: lollipops owned (new player 5).</summary>
    public const string TotalLolipop = "TotalLolipop";

    /// <summary>int, default 0: quick-cook boosts owned (new player 1).</summary>
    public const string TotalRapidCook = "TotalRapidCook";

    /// <summary>int, default 0: music boosts owned (new player 1).</summary>
    public const string TotalStereo = "TotalStereo";

    /// <summary>int, default 0: lights boosts owned (new player 1).</summary>
    public const string TotalRockLight = "TotalRockLight";

    // Settings and rating.

    /// <summary>int, default 0: 0 sound effects on, 1 muted.</summary>
    public const string SoundSetting = "SoundSetting";

    /// <summary>int, default 0: 0 music on, 1 off.</summary>
    public const string MusicSetting = "MusicSetting";

    /// <summary>
    /// int, default 1 where it is compared and 0 where it is raised: play counter for the rating
    /// request; 1 after "later", -1 after "now" (never asked again).
    /// </summary>
    public const string RateUs = "RateUs";

    // Advertising bookkeeping.

    /// <summary>int, default 0: 1 means no interstitial anywhere; written 0 when absent.</summary>
    public const string RemoveAds = "RemoveAds";

    /// <summary>int, default 0: year at which a reward switched ads off; 0 means none.</summary>
    public const string Year = "Year";

    /// <summary>int, default 0: month of the ad-free reward.</summary>
    public const string Month = "Month";

    /// <summary>int, default 0: day of the ad-free reward.</summary>
    public const string Day = "Day";

    /// <summary>int, default 0: hour of the ad-free reward.</summary>
    public const string Hour = "Hour";

    /// <summary>int, default 0: minute of the ad-free reward.</summary>
    public const string Min = "Min";

    /// <summary>int, default 0: second of the ad-free reward.</summary>
    public const string Sec = "Sec";

    /// <summary>int, never read: set to 0 when the ad-free day has passed.</summary>
    public const string WatchAds = "WatchAds";

    /// <summary>int, default 0: sum of rewards granted by rewarded interstitials.</summary>
    public const string Gold = "Gold";

    /// <summary>int, default 0: raised by the replay and map buttons after a level.</summary>
    public const string AdsOccurrence = "AdsOccurrence";
}
