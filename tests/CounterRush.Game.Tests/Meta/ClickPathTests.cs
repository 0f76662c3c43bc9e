/*
 * Takes a player with nothing saved from the splash to the burger map by button presses alone,
 * waiting for each scene before the next press, and checks that the menu of level 1 asks for 20
 * coins.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class ClickPathTests
{
    [Fact]
    public void A_new_player_clicks_from_the_splash_to_burger_level_one_and_its_menu()
    {
        var g = new MetaHost().Load("Splash");
        g.WaitForScene(SceneNames.MainMenu);
        g.Click("PlayButton");
        g.WaitForScene(SceneNames.ShopStage);
        g.Click("OpenBurgerStage");
        g.WaitForScene(SceneNames.BurgerMap);
        g.Step(9f);
        g.Click("Level1");
        Assert.True(g.Shown("LevelMenuPanel"));
        Assert.Equal("1", g.TextOf("LevelNumber"));
        Assert.Equal("20", g.TextOf("MainGoalText"));
        Assert.Equal("Get 20 Coins!!", g.Find("CoinLine")!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);
    }
}
