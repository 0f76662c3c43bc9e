/*
 * Checks which level starts when a shop is opened without a level being chosen. The saved unlock
 * value decides it, held between level 1 and the shop's last level: 0 gives 1, 5 gives 5, and 99
 * in the burger shop gives 30.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.State;

[Collection(GameStateCollection.Name)]
public sealed class CurrentEntryTests : IDisposable
{
    public CurrentEntryTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.ToConsole = false;
        TheLevelManager.ResetRecord();
        TheLevelManager.LevelMenuOpener = null;
    }

    public void Dispose() => TheLevelManager.ResetRecord();

    [Theory]
    [InlineData(ShopKind.Pizza, 0, 1)]
    [InlineData(ShopKind.Pizza, 5, 5)]
    [InlineData(ShopKind.Burger, 99, 30)]
    [InlineData(ShopKind.Donut, 60, 60)]
    public void A_shop_opened_without_a_level_plays_the_one_its_map_offers_next_never_an_empty_one(ShopKind shop, int unlocked, int level)
    {
        Prefs.SetInt(shop.UnlockKey(), unlocked);

        Assert.True(TheLevelManager.RunCurrentEntry(shop));

        // The catalogue's own entry supplies the expected goal, so the test holds no second copy
        // of it.
        Assert.True(TheLevelManager.TryGetEntry(shop, level, out var entry));
        Assert.Equal(level, TheLevelManager.CurrentLevel);
        Assert.Equal(entry.Goal, TheLevelManager.Goal);
        Assert.True(TheLevelManager.TargetCoins + TheLevelManager.TargetLikes + TheLevelManager.TargetDishes > 0);
    }
}
