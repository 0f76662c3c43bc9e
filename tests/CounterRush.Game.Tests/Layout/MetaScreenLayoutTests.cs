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
        foreach (var key in new[] { Keys.BurgerMapBonusGem, Keys.DonutMapBonusGem, Keys.PizzaMapBonusGem }) s.SetInt(key, 8);
        s.SetInt(Keys.Shop1Unlocked, 1);
        s.SetInt(Keys.Shop2Unlocked, 1);
        s.SetString(Keys.DonutStageUnlock, Flags.Yes);
        s.SetString(Keys.FirstTutorial, Flags.Done);
        s.SetString(Keys.BoostTutorial, Flags.Done);
        s.SetInt(Keys.UpgradeTut, 2);
    }

    private static void AssertLaidOut()
    {
        Assert.NotEmpty(LayoutCheck.Texts());
        Assert.NotEmpty(LayoutCheck.Buttons());
        var problems = LayoutCheck.Problems(Screens);
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }

    [Theory]
    [InlineData("MainMenu", new string[0])]
    [InlineData("ShopStage", new string[0])]
    [InlineData("ShopStage", new[] { "NextShop" })]
    [InlineData("ShopStage", new[] { "NextShop", "NextShop" })]
    [InlineData("Level", new string[0])]
    [InlineData("LevelDonut", new string[0])]
    [InlineData("PizzaLevel", new string[0])]
    [InlineData("Upgrade", new string[0])]
    [InlineData("DonutUpgrade", new string[0])]
    [InlineData("PizzaUpgrade", new string[0])]
    [InlineData("BoostShop", new[] { "BuyLolipop" })]
    public void Every_meta_screen_keeps_what_is_in_view_inside_it_and_its_texts_apart(string scene, string[] taps)
    {
        var g = new MetaHost(FarOn).Load(scene);
        g.Step(1.5f);
        foreach (var tap in taps)
        {
            g.Click(tap);
            g.Step(1.5f);
        }
        // Map levels and shop cards further along are scrolled out of view on purpose, and one at the edge of a
        // scrolling strip is cut there as in any list.
        HideScrolledAway();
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
        g.Step(1.5f);
        foreach (var tap in taps)
        {
            g.Click(tap);
            g.Step(1.5f);
        }
        Assert.True(g.Shown(panel), $"{panel} is open");
        OnlyShow(g.Find(panel)!);
        AssertLaidOut();
    }

    // The screen under a modal panel is dimmed and out of reach: the panel is looked at on its own.
    internal static void OnlyShow(GameObject panel)
    {
        for (var t = panel.Transform; t.Parent != null; t = t.Parent)
            foreach (var sibling in t.Parent.Children.ToList())
                if (sibling != t) sibling.GameObject.SetActive(false);
        var root = panel.Transform;
        while (root.Parent != null) root = root.Parent;
        foreach (var go in World.AllObjects())
            if (go.Transform.Parent == null && go.Transform != root && go.GetComponent<Canvas>() != null) go.SetActive(false);
    }

    private static void HideScrolledAway()
    {
        // Hiding a card may bring back the one it covers: again until nothing out of view is left.
        for (var hidden = true; hidden;)
        {
            hidden = false;
            foreach (var scroll in World.AllComponents<ScrollView>())
            {
                if (scroll.Content is not { } content) continue;
                foreach (var child in content.Children.ToList())
                    if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<UIRect>() is { } rect && !InView(rect.ToScreen()))
                    {
                        child.GameObject.SetActive(false);
                        hidden = true;
                    }
            }
        }
    }

    private static bool InView(ScreenRect r)
        => r.X >= LayoutCheck.Margin && r.Y >= LayoutCheck.Margin
           && r.X + r.W <= LayoutCheck.ViewWidth - LayoutCheck.Margin && r.Y + r.H <= LayoutCheck.ViewHeight - LayoutCheck.Margin;
}
