namespace CounterRush.Game.State;

/// <summary>What belongs to each shop: its scenes, its progress keys and its number of levels.</summary>
public static class ShopKinds
{
    /// <summary>All shops in opening order.</summary>
    public static readonly IReadOnlyList<ShopKind> All = [ShopKind.Burger, ShopKind.Donut, ShopKind.Pizza];

    /// <summary>The shop a game, map or upgrade scene belongs to; false for the other scenes.</summary>
    public static bool TryFromScene(string? sceneName, out ShopKind shop)
    {
        switch (sceneName)
        {
            case SceneNames.BurgerGame or SceneNames.BurgerMap or SceneNames.BurgerUpgrade:
                shop = ShopKind.Burger;
                return true;
            case SceneNames.DonutGame or SceneNames.DonutMap or SceneNames.DonutUpgrade:
                shop = ShopKind.Donut;
                return true;
            case SceneNames.PizzaGame or SceneNames.PizzaMap or SceneNames.PizzaUpgrade:
                shop = ShopKind.Pizza;
                return true;
            default:
                shop = default;
                return false;
        }
    }

    /// <summary>Whether the scene is one of the three played shop scenes.</summary>
    public static bool IsGameScene(string? sceneName)
        => sceneName is SceneNames.BurgerGame or SceneNames.DonutGame or SceneNames.PizzaGame;

    /// <summary>Whether the scene is one of the three level maps.</summary>
    public static bool IsMapScene(string? sceneName)
        => sceneName is SceneNames.BurgerMap or SceneNames.DonutMap or SceneNames.PizzaMap;

    /// <summary>The played scene: "BurgerGame", "DonutGame", "PizzaGame".</summary>
    public static string GameScene(this ShopKind shop) => Pick(shop, SceneNames.BurgerGame, SceneNames.DonutGame, SceneNames.PizzaGame);

    /// <summary>The level map scene: "Level", "LevelDonut", "PizzaLevel".</summary>
    public static string MapScene(this ShopKind shop) => Pick(shop, SceneNames.BurgerMap, SceneNames.DonutMap, SceneNames.PizzaMap);

    /// <summary>The upgrade scene: "Upgrade", "DonutUpgrade", "PizzaUpgrade".</summary>
    public static string UpgradeScene(this ShopKind shop) => Pick(shop, SceneNames.BurgerUpgrade, SceneNames.DonutUpgrade, SceneNames.PizzaUpgrade);

    /// <summary>The key holding the shop's highest unlocked level.</summary>
    public static string UnlockKey(this ShopKind shop) => Pick(shop, Keys.UnlockLevel, Keys.UnlockDonutLevel, Keys.UnlockPizzaLevel);

    /// <summary>The key set to "Done" once the shop's last level is won.</summary>
    public static string StageKey(this ShopKind shop) => Pick(shop, Keys.BurgerStage, Keys.DonutStage, Keys.PizzaStage);

    /// <summary>The key of the map's last granted bonus gem (the map scene's own name).</summary>
    public static string BonusGemKey(this ShopKind shop) => Pick(shop, Keys.BurgerMapBonusGem, Keys.DonutMapBonusGem, Keys.PizzaMapBonusGem);

    /// <summary>The shop's last level: 30 burger, 60 donut and pizza.</summary>
    public static int LastLevel(this ShopKind shop) => shop == ShopKind.Burger ? 30 : 60;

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

    private static string Pick(ShopKind shop, string burger, string donut, string pizza) => shop switch
    {
        ShopKind.Burger => burger,
        ShopKind.Donut => donut,
        _ => pizza,
    };
}
