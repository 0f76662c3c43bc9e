/*
 * Lets the autoplayer play level 1 of three shops on a fresh host, with no tutorial flag set
 * beforehand, and expects a win with more customers served than lost.
 */
namespace CounterRush.Autoplay.Tests;

public sealed class FirstLevelsTests
{
    [Theory]
    [InlineData(ShopKind.Burger)]
    [InlineData(ShopKind.Donut)]
    [InlineData(ShopKind.Pizza)]
    public void The_autoplayer_wins_level_one_of_each_shop_from_a_fresh_save_tutorial_included(ShopKind shop)
    {
        var host = FreshGame.Host();
        var result = LevelRunner.Play(host, shop, 1);
        Assert.True(result.Won, $"{shop} level 1: {result}");
        Assert.True(result.Served > result.Lost, $"served {result.Served}, lost {result.Lost}");
    }
}
