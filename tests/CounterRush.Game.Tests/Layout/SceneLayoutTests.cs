using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tests.Meta;

namespace CounterRush.Game.Tests.Layout;

/// <summary>
/// Every scene, and its main panels opened by the buttons a player would press, passes the layout check: buttons and
/// texts inside the view, no text too long for its box, no two visible texts on top of each other.
/// </summary>
public sealed class SceneLayoutTests
{
    [Theory]
    [InlineData("Splash", 0, "")]
    [InlineData(SceneNames.MainMenu, 0, "")]
    [InlineData(SceneNames.MainMenu, 0, "SettingButton")]
    [InlineData(SceneNames.ShopStage, 0, "")]
    [InlineData(SceneNames.ShopStage, 0, "NextShop")]
    [InlineData(SceneNames.BoostShop, 0, "")]
    [InlineData(SceneNames.BurgerMap, 0, "")]
    [InlineData(SceneNames.BurgerMap, 0, "Level1")]
    [InlineData(SceneNames.DonutMap, 0, "")]
    [InlineData(SceneNames.PizzaMap, 0, "")]
    [InlineData(SceneNames.BurgerUpgrade, 0, "")]
    [InlineData(SceneNames.BurgerUpgrade, 0, "01_BurgerFryer")]
    [InlineData(SceneNames.DonutUpgrade, 0, "")]
    [InlineData(SceneNames.PizzaUpgrade, 0, "")]
    [InlineData(SceneNames.BurgerGame, 5, "")]
    [InlineData(SceneNames.BurgerGame, 5, "StartLevelButton,PauseButton")]
    [InlineData(SceneNames.DonutGame, 5, "")]
    [InlineData(SceneNames.PizzaGame, 5, "")]
    public void A_screen_passes_the_layout_check(string scene, int level, string clicks)
    {
        var m = new MetaHost(s =>
        {
            // A player well on: every shop open, coins to spend, the first-visit notes seen.
            s.SetInt(Keys.UnlockLevel, 30);
            s.SetInt(Keys.UnlockDonutLevel, 30);
            s.SetInt(Keys.UnlockPizzaLevel, 30);
            s.SetInt(Keys.TotalCoins, 5000);
        });
        if (level > 0 && ShopKinds.TryFromScene(scene, out var shop)) Assert.True(TheLevelManager.RunEntry(shop, level));
        m.Load(scene);
        m.Step(2f);
        foreach (var button in clicks.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            m.Click(button);
            m.Step(1.5f);
        }
        var problems = LayoutCheck.Problems();
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }
}
