namespace CounterRush.Game.State;

/// <summary>
/// Names of every scene. They are part of the save format too: a map's bonus-gem counter is stored
/// under the map scene's own name, and the shop is always told by the active scene's name.
/// </summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string ShopStage = "ShopStage";
    public const string BoostShop = "BoostShop";

    public const string BurgerMap = "Level";
    public const string DonutMap = "LevelDonut";
    public const string PizzaMap = "PizzaLevel";

    public const string BurgerUpgrade = "Upgrade";
    public const string DonutUpgrade = "DonutUpgrade";
    public const string PizzaUpgrade = "PizzaUpgrade";

    public const string BurgerGame = "BurgerGame";
    public const string DonutGame = "DonutGame";
    public const string PizzaGame = "PizzaGame";
}
