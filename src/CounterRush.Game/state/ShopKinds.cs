namespace CounterRush.Game.State;

/// <summary>What belongs to each shop: its scenes, its progress keys, its number of levels and how its play differs.</summary>
public static class ShopKinds
{
    /// <summary>All shops in opening order.</summary>
    public static readonly IReadOnlyList<ShopKind> All = [ShopKind.Burger, ShopKind.Donut, ShopKind.Pizza];

    // The shop table, one row per shop in opening order.
    private static readonly ShopRow[] Rows =
    [
        new(ShopKind.Burger, SceneNames.BurgerGame, SceneNames.BurgerMap, SceneNames.BurgerUpgrade,
            Keys.UnlockLevel, Keys.BurgerStage, Keys.BurgerMapBonusGem, LastLevel: 30,
            OrderSlots: [(1, 3, 2), (4, 10, 3), (11, 16, 4), (17, 22, 5), (23, 30, 7)],
            Patience: (0.98f, -0.55f), PassingCars: true, DeepIcons: true),
        new(ShopKind.Donut, SceneNames.DonutGame, SceneNames.DonutMap, SceneNames.DonutUpgrade,
            Keys.UnlockDonutLevel, Keys.DonutStage, Keys.DonutMapBonusGem, LastLevel: 60,
            OrderSlots: [(1, 3, 1), (4, 11, 2), (12, 23, 3), (24, 34, 4), (35, 44, 5), (45, 60, 8)],
            Patience: (0.95f, -0.65f), PassingCars: false, DeepIcons: false),
        new(ShopKind.Pizza, SceneNames.PizzaGame, SceneNames.PizzaMap, SceneNames.PizzaUpgrade,
            Keys.UnlockPizzaLevel, Keys.PizzaStage, Keys.PizzaMapBonusGem, LastLevel: 60,
            OrderSlots: [(0, 5, 1), (6, 14, 2), (15, 21, 3), (22, 30, 4), (31, 38, 5), (39, 60, 33)],
            Patience: (0.95f, -0.72f), PassingCars: false, DeepIcons: false),
    ];

    /// <summary>The shop's row of the shop table (the pizza row for a number outside the enum).</summary>
    public static ShopRow Row(this ShopKind shop) => Rows[shop is >= ShopKind.Burger and <= ShopKind.Pizza ? (int)shop : (int)ShopKind.Pizza];

    /// <summary>The shop whose played scene this is; false for every other scene.</summary>
    public static bool TryFromGameScene(string? sceneName, out ShopKind shop)
    {
        foreach (var row in Rows)
        {
            if (row.GameScene != sceneName) continue;
            shop = row.Kind;
            return true;
        }
        shop = default;
        return false;
    }

    /// <summary>The shop a game, map or upgrade scene belongs to; false for the other scenes.</summary>
    public static bool TryFromScene(string? sceneName, out ShopKind shop)
    {
        foreach (var row in Rows)
        {
            if (row.GameScene != sceneName && row.MapScene != sceneName && row.UpgradeScene != sceneName) continue;
            shop = row.Kind;
            return true;
        }
        shop = default;
        return false;
    }

    /// <summary>Whether the scene is one of the played shop scenes.</summary>
    public static bool IsGameScene(string? sceneName) => TryFromGameScene(sceneName, out _);

    /// <summary>Whether the scene is one of the level maps.</summary>
    public static bool IsMapScene(string? sceneName) => Array.Exists(Rows, r => r.MapScene == sceneName);

    /// <summary>The played scene: "BurgerGame", "DonutGame", "PizzaGame".</summary>
    public static string GameScene(this ShopKind shop) => shop.Row().GameScene;

    /// <summary>The level map scene: "Level", "LevelDonut", "PizzaLevel".</summary>
    public static string MapScene(this ShopKind shop) => shop.Row().MapScene;

    /// <summary>The upgrade scene: "Upgrade", "DonutUpgrade", "PizzaUpgrade".</summary>
    public static string UpgradeScene(this ShopKind shop) => shop.Row().UpgradeScene;

    /// <summary>The key holding the shop's highest unlocked level.</summary>
    public static string UnlockKey(this ShopKind shop) => shop.Row().UnlockKey;

    /// <summary>The key set to "Done" once the shop's last level is won.</summary>
    public static string StageKey(this ShopKind shop) => shop.Row().StageKey;

    /// <summary>The key of the map's last granted bonus gem (the map scene's own name).</summary>
    public static string BonusGemKey(this ShopKind shop) => shop.Row().BonusGemKey;

    /// <summary>The shop's last level: 30 burger, 60 donut and pizza.</summary>
    public static int LastLevel(this ShopKind shop) => shop.Row().LastLevel;

    /// <summary>How many leading product slots the shop's level may order; null for a level outside its ranges.</summary>
    public static int? OrderSlots(this ShopKind shop, int level)
    {
        foreach (var (from, to, slots) in shop.Row().OrderSlots)
            if (level >= from && level <= to) return slots;
        return null;
    }

    /// <summary>
    /// The shop's number 1..3, the value a map hands to the stage selector ("ShowShop") and to the boost
    /// shop so that they come back to the same shop.
    /// </summary>
    public static int Number(this ShopKind shop) => (int)shop + 1;

    /// <summary>The shop of a number 1..3; false for any other number.</summary>
    public static bool TryFromNumber(int number, out ShopKind shop)
    {
        shop = (ShopKind)(number - 1);
        return number is >= 1 and <= 3;
    }
}
