/*
 * Checks the layout of menu, map and shop screens in states that take a few taps to reach. Each
 * test loads a scene with the store filled by FarOn, presses the listed buttons with a pause after
 * each, and ends in AssertLaidOut. Rows that open a modal panel first confirm that it is open and
 * then isolate it with OnlyShow, which the in-level panel tests use as well.
 */
using CounterRush.Engine;
using CounterRush.Game.State;
using CounterRush.Game.Tests.Meta;

namespace CounterRush.Game.Tests.Layout;

public sealed class MetaScreenLayoutTests
{
    private static readonly LayoutCheck.Scope Screens = new(Stations: false, Customers: false);

    /// <summary>A player well into every shop, with its notices and tutorials behind it.</summary>
    private static void FarOn(MemoryStore s)
    {
        s.SetString(Keys.NewUser, Flags.Yes);
        foreach (var key in new[] { Keys.UnlockLevel, Keys.UnlockDonutLevel, Keys.UnlockPizzaLevel }) s.SetInt(key, 11);
        // With level 11 unlocked the last bonus level is 8, so a stored 8 means the gem is already
        // paid and no bonus panel opens over the map. A stored 4 would open it.
        foreach (var key in new[] { Keys.BurgerMapBonusGem, Keys.DonutMapBonusGem, Keys.PizzaMapBonusGem }) s.SetInt(key, 8);
        // Level 11 with this key unset brings up the donut notice on the burger map, which would
        // get in the way of the taps.
        s.SetInt(Keys.Shop1Unlocked, 1);
        s.SetInt(Keys.Shop2Unlocked, 1);
        s.SetString(Keys.DonutStageUnlock, Flags.Yes);
        s.SetString(Keys.FirstTutorial, Flags.Done);
        s.SetString(Keys.BoostTutorial, Flags.Done);
        s.SetInt(Keys.UpgradeTut, 2);
    }

    private static void AssertLaidOut()
    {
        // Both lists must hold something, or a screen that failed to build would pass with no
        // problems found.
        Assert.NotEmpty(LayoutCheck.Texts());
        Assert.NotEmpty(LayoutCheck.Buttons());
        var problems = LayoutCheck.Problems(Screens);
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }

    // The scenes as they open are rows of the scene layout check; these are the states only a few taps reach.
    [Theory]
    [InlineData("ShopStage", new[] { "NextShop", "NextShop" })]
    [InlineData("BoostShop", new[] { "BuyLolipop" })]
    public void Meta_screens_a_few_taps_in_keep_their_buttons_and_texts_in_view_and_apart(string scene, string[] taps)
    {
        var g = new MetaHost(FarOn).Load(scene);
        g.Step(1.5f);
        foreach (var tap in taps)
        {
            g.Click(tap);
            g.Step(1.5f);
        }
        AssertLaidOut();
    }

    [Theory]
    [InlineData("MainMenu", new[] { "SettingButton" }, "SettingPanel")]
    [InlineData("MainMenu", new[] { "ExitButton" }, "ExitPanel")]
    [InlineData("Level", new[] { "Level5" }, "LevelMenuPanel")]
    [InlineData("LevelDonut", new[] { "Level3" }, "LevelMenuPanel")]
    [InlineData("Level", new[] { "UseBoosts" }, "BoostMenu")]
    [InlineData("DonutUpgrade", new[] { "06_Donut" }, "ConfirmPanel")]
    [InlineData("Upgrade", new[] { "04_Tomato" }, "LockPanel")]
    public void Every_meta_panel_keeps_its_buttons_and_texts_inside_the_view_and_apart(string scene, string[] taps, string panel)
    {
        var g = new MetaHost(FarOn).Load(scene);
        // Gives the scene time to settle before the first tap, as the loop does after each later
        // one.
        g.Step(1.5f);
        foreach (var tap in taps)
        {
            g.Click(tap);
            g.Step(1.5f);
        }
        Assert.True(g.Shown(panel), $"{panel} is open");
        // Nothing is switched back on afterwards, so this comes after the last tap and just before
        // the measuring.
        OnlyShow(g.Find(panel)!);
        AssertLaidOut();
    }

    // The screen under a modal panel is dimmed and out of reach: the panel is looked at on its own.
    internal static void OnlyShow(GameObject panel)
    {
        // Climbs from the panel to its root and hides the siblings at each level. The ancestors
        // themselves stay active, because switching one off would hide the panel too. The children
        // are copied to a list first, so the loop does not depend on the live collection.
        for (var t = panel.Transform; t.Parent != null; t = t.Parent)
            foreach (var sibling in t.Parent.Children.ToList())
                if (sibling != t) sibling.GameObject.SetActive(false);
        var root = panel.Transform;
        while (root.Parent != null) root = root.Parent;
        // The climb stops at the root, which has no parent and so no siblings to visit; other root
        // canvases are hidden here instead. Roots without a Canvas are left running.
        foreach (var go in World.AllObjects())
            if (go.Transform.Parent == null && go.Transform != root && go.GetComponent<Canvas>() != null) go.SetActive(false);
    }
}
