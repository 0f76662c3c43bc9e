using CounterRush.Engine;
using CounterRush.Game.Sound;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public class ItemTipOnceTests
{
    // Burger level 11 grants ketchup and starts its tip; the items before it have been seen. (The pizza tips share
    // the same guard but make no sound of their own to count.)
    [Fact]
    public void Quick_cook_sets_the_kitchen_up_again_but_the_new_items_tip_still_sounds_once()
    {
        const ShopKind shop = ShopKind.Burger;
        const int level = 11;
        const string tip = Keys.GameTutorial_K;
        var plain = TipPops(shop, level, tip, quickCook: false);
        var quick = TipPops(shop, level, tip, quickCook: true);
        Assert.True(plain > 0, "the tip pops its pointer in");
        Assert.Equal(plain, quick);
    }

    private static int TipPops(ShopKind shop, int level, string tip, bool quickCook)
    {
        using var g = new ShopHost();
        foreach (var key in new[] { Keys.GameTutorial_HD, Keys.GameTutorial_K, Keys.GameTutorial_T, Keys.GameTutorial_C,
                     Keys.GameTutorial_Chick, Keys.GameTutorial_Sausage, Keys.GameTutorial_Prown, Keys.GameTutorial_Meat, Keys.GameTutorial_Veg })
            g.Store.SetString(key, Flags.Done);
        g.Store.SetString(tip, "");
        g.Store.SetInt(Keys.TotalRapidCook, 1);
        g.Play(shop, level);
        g.Host.Step(15);
        if (quickCook) Assert.True(g.Host.Click("GetRapidCook"), "quick cook can be switched on");
        Assert.True(g.Host.Click("CloseBoostMenu"));
        g.Host.Audio.Played.Clear();
        g.Host.StepSeconds(12f);
        return g.Host.Audio.Played.Count(p => p.Clip == ClipNames.OrderPop);
    }
}
