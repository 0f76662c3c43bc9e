/*
 * Taps ingredients, cola machine, stove and plate while the level is paused, and checks that both
 * plates hold no product and the stove stays empty.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BadInputTests
{
    [Fact]
    public void A_paused_level_ignores_every_kitchen_tap()
    {
        using var k = new KitchenHost(9).Experienced().Play(4);
        Assert.True(k.Host.Click("PauseButton"), "the pause button is on screen");
        Assert.True(TheMainUISystem.isPause);
        foreach (var name in new[] { "Ingredient_Bun", "Ingredient_Kebab", "Ingredient_LongBun", "Ingredient_Sausage", "ColaMachine", "Stove01", "Plate01" })
            k.Host.Tap(name);
        // The ten frames give a tap that got through time to show its effect, which an assert made
        // at once could miss.
        k.Host.Step(10);
        Assert.False(k.Plate().HoldsProduct);
        Assert.False(k.Stove().isStoveFull);
        Assert.False(k.Plate("HotDogPlate01").HoldsProduct);
    }
}
