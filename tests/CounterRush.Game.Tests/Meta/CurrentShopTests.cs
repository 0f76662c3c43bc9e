/*
 * Loads a shop's game scene and then its map, checking that the current shop is set in the first
 * and empty again in the second.
 */
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class CurrentShopTests
{
    [Theory]
    [InlineData(ShopKind.Burger)]
    [InlineData(ShopKind.Donut)]
    [InlineData(ShopKind.Pizza)]
    public void A_shop_scene_makes_its_shop_current_and_the_map_after_it_has_none(ShopKind shop)
    {
        var g = new MetaHost();
        // The level is chosen before its scene is loaded, and the result confirms it was accepted.
        Assert.True(TheLevelManager.RunEntry(shop, 2));
        g.Load(shop.GameScene());
        g.Step(0.1f);
        Assert.Equal(shop, CurrentShop.Kind);
        Assert.Same(shop.Row(), CurrentShop.Row);

        g.Load(shop.MapScene());
        Assert.Null(CurrentShop.Kind);
        Assert.False(CurrentShop.Is(shop));
    }
}
