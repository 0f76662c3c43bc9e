using CounterRush.Game.State;
using CounterRush.Game.Tests.Meta;

namespace CounterRush.Game.Tests.Layout;

public sealed class MetaScreenLayoutTests
{
    private static readonly LayoutCheck.Scope Screens = new(Stations: false, Customers: false);

    /// <summary>A player well into every shop, with its notices and tutorials behind it.</summary>
    private static void FarOn(CounterRush.Engine.MemoryStore s)
    {
        s.SetString(Keys.NewUser, Flags.Yes);
        foreach (var key in new[] { Keys.UnlockLevel, Keys.UnlockDonutLevel, Keys.UnlockPizzaLevel }) s.SetInt(key, 11);
        foreach (var key in new[] { Keys.BurgerMapBonusGem, Keys.DonutMapBonusGem, Keys.PizzaMapBonusGem }) s.SetInt(key, 8);
        s.SetInt(Keys.Shop1Unlocked, 1);
        s.SetInt(Keys.Shop2Unlocked, 1);
        s.SetString(Keys.FirstTutorial, Flags.Done);
        s.SetString(Keys.BoostTutorial, Flags.Done);
        s.SetInt(Keys.UpgradeTut, 2);
    }

    // Screens whose whole content is in view at once. The maps and the shop selector scroll, and a modal panel
    // leaves the screen under it in place: the check looks at every object, so those are not rows here.
    [Theory]
    [InlineData("MainMenu", new string[0])]
    [InlineData("Upgrade", new string[0])]
    [InlineData("PizzaUpgrade", new string[0])]
    [InlineData("BoostShop", new[] { "BuyLolipop" })]
    public void The_menu_upgrade_and_boost_screens_keep_their_buttons_and_texts_in_view_and_apart(string scene, string[] taps)
    {
        var g = new MetaHost(FarOn).Load(scene);
        g.Step(1.5f);
        foreach (var tap in taps)
        {
            g.Click(tap);
            g.Step(1.5f);
        }
        var problems = LayoutCheck.Problems(Screens);
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }
}
