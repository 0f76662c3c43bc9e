/*
 * Checks the lookups between a shop and its scenes, saved keys, last level and number. The first
 * test goes both ways for each shop, from scene or number to shop and back, and the others make
 * sure that unknown scenes and numbers are refused.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.State;

public sealed class ShopKindsTests
{
    [Theory]
    [InlineData(ShopKind.Burger, "BurgerGame", "Level", "Upgrade", "UnlockLevel", "BurgerStage", 30, 1)]
    [InlineData(ShopKind.Donut, "DonutGame", "LevelDonut", "DonutUpgrade", "UnlockDonutLevel", "DonutStage", 60, 2)]
    [InlineData(ShopKind.Pizza, "PizzaGame", "PizzaLevel", "PizzaUpgrade", "UnlockPizzaLevel", "PizzaStage", 60, 3)]
    public void Each_shop_is_told_by_any_of_its_scenes_and_knows_its_keys(
        ShopKind shop, string game, string map, string upgrade, string unlockKey, string stageKey, int lastLevel, int number)
    {
        // The game, map and upgrade scenes must all lead to the same shop.
        foreach (var scene in new[] { game, map, upgrade })
        {
            Assert.True(ShopKinds.TryFromScene(scene, out var found));
            Assert.Equal(shop, found);
        }

        Assert.Equal((game, map, upgrade), (shop.GameScene(), shop.MapScene(), shop.UpgradeScene()));
        // The map's name is expected twice on purpose: the bonus gem key is the same text as the
        // map scene, for example "LevelDonut", so renaming one affects the saved key or the scene
        // lookup.
        Assert.Equal((unlockKey, stageKey, map), (shop.UnlockKey(), shop.StageKey(), shop.BonusGemKey()));
        Assert.Equal((lastLevel, number), (shop.LastLevel(), shop.Number()));
        Assert.True(ShopKinds.TryFromNumber(number, out var byNumber));
        Assert.Equal(shop, byNumber);
        Assert.True(ShopKinds.IsGameScene(game) && ShopKinds.IsMapScene(map));
    }

    /// <summary>
    /// Matching is by exact case, so "burgergame" is refused, and an empty or null scene gives
    /// false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("ShopStage")]
    [InlineData("BoostShop")]
    [InlineData("burgergame")]
    [InlineData("")]
    [InlineData(null)]
    public void Scenes_outside_the_shops_belong_to_no_shop(string? scene)
    {
        Assert.False(ShopKinds.TryFromScene(scene, out _));
        Assert.False(ShopKinds.IsGameScene(scene) || ShopKinds.IsMapScene(scene));
    }

    /// <summary>
    /// Takes the neighbours on both sides of the valid numbers 1 to 3, and a negative one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void Shop_numbers_outside_one_to_three_name_no_shop(int number)
        => Assert.False(ShopKinds.TryFromNumber(number, out _));
}
