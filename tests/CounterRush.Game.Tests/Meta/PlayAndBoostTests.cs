/*
 * Follows the player from a map into a level or the boost shop and back, and checks what boosts
 * cost and do. The tests press real buttons on a MetaHost and then compare the active scene, the
 * stored counters and the static fields that carry a choice from one scene to the next, such as
 * TheBoostManager.boostSceneValue. Loads take game time, so a test steps or waits for the scene
 * before it looks at the next screen.
 */
using CounterRush.Game.Art;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class PlayAndBoostTests
{
    /// <summary>
    /// Opens the burger map with the welcome already done, so that its dialog does not get in the
    /// way. The caller's seed runs after the flag is set and can therefore add to it or overwrite
    /// it.
    /// </summary>
    private static MetaHost OpenBurgerMap(Action<MemoryStore>? seed = null)
    {
        var g = new MetaHost(s => { s.SetString(Keys.FirstTutorial, "Done"); seed?.Invoke(s); }).Load(SceneNames.BurgerMap);
        g.Step(0.2f);
        return g;
    }

    [Fact]
    public void Play_stands_three_seconds_behind_a_tip_then_loads_the_level_and_its_map_button_comes_back()
    {
        // The first-level lesson keeps the pause button off; this player has had it.
        var g = OpenBurgerMap(s => s.SetString(Keys.GameTutorial, "Done"));
        g.Click("Level1");
        // Emptying the log first ties the interstitial entry below to the click on Play.
        Log.ClearRecent();
        g.Click("PlayButton");
        Assert.True(g.Shown("LoadingPanel"));
        Assert.Contains(g.TextOf("TipText"), TheLevelManager.Tips);
        Assert.Contains(Log.Recent, l => l.Contains("Interstitial asked (PrimaryInterstitial)"));
        // At 2.8 seconds the three-second stand is not over, so the map must still be active;
        // WaitForScene then covers the remainder.
        g.Step(2.8f);
        Assert.Equal(SceneNames.BurgerMap, g.Scene);
        g.WaitForScene(SceneNames.BurgerGame);
        Assert.Equal(1, TheLevelManager.CurrentLevel);

        g.Step(1f);
        g.Click("StartLevelButton");
        g.Step(0.5f);
        g.Click("PauseButton");
        g.Step(0.5f);
        g.Click("PauseMapButton");
        g.WaitForScene(SceneNames.BurgerMap);
    }

    [Fact]
    public void Double_clicks_on_play_and_the_back_key_while_loading_go_to_the_level_once()
    {
        var g = OpenBurgerMap();
        g.Click("Level1");
        var loads = new List<string>();
        // SceneLoaded is static and outlives this test, so the handler has to come off in the
        // finally block. The second loads.Add makes a new delegate, but with the same target and
        // method it equals the first, and the removal works.
        SceneManager.SceneLoaded += loads.Add;
        try
        {
            var m = g.Component<TheLevelManager>();
            // After the first press, the level is asked for again and leaving is tried by key and
            // by method. The direct calls reach the manager even if its buttons no longer react.
            g.Host.Click("PlayButton");
            m.PlayLevel();
            g.Host.Back();
            m.BackButton();
            g.WaitForScene(SceneNames.BurgerGame);
            // The extra half second gives a second load, if one were queued, time to show up in
            // the list.
            g.Step(0.5f);
        }
        finally { SceneManager.SceneLoaded -= loads.Add; }
        Assert.Equal([SceneNames.BurgerGame], loads);
        // Zero shows that the ignored BackButton call did not leave its shop number behind.
        Assert.Equal(0, g.Store.GetInt(Keys.ShowShop));
    }

    [Fact]
    public void The_back_button_tells_the_selector_which_shop_to_show_and_the_back_key_does_not()
    {
        var g = new MetaHost(s => s.SetInt(Keys.UnlockDonutLevel, 3)).Load(SceneNames.DonutMap);
        g.Click("BackButton");
        // Read before the selector loads, because the selector sets ShowShop back to 0 once it has
        // used it. The value 2 stands for the donut shop, which lies at scroll position 0.495.
        Assert.Equal(2, g.Store.GetInt(Keys.ShowShop));
        g.WaitForScene(SceneNames.ShopStage);
        Assert.Equal(0.495f, g.Component<TheShopStageManager>().scrollView!.NormalizedPosition, 3);

        g.Load(SceneNames.DonutMap);
        g.Host.Back();
        g.WaitForScene(SceneNames.ShopStage);
        Assert.Equal(0, g.Store.GetInt(Keys.ShowShop));
    }

    /// <summary>
    /// The price is four gems: 4 - 4 leaves 0 and 9 - 4 leaves 5, with one boost bought each time.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(9, 1, 5)]
    public void Buying_a_boost_costs_the_one_gem_price_of_the_shop(int gems, int bought, int left)
    {
        var g = new MetaHost(s => s.SetInt(Keys.TotalGems, gems)).Load(SceneNames.BoostShop);
        g.Click("BuyHastyCook");
        Assert.Equal(bought, g.Store.GetInt(Keys.TotalRapidCook));
        Assert.Equal(left, g.Store.GetInt(Keys.TotalGems));
        // The counter on screen must follow the store straight away, without a step in between.
        Assert.Equal(left.ToString(), g.Find("Gems")!.Transform.Find("Value")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_buy_with_too_few_gems_buys_nothing_and_names_the_missing_gems()
    {
        // One gem against a price of four leaves three missing, the number the note has to name.
        // Two different boosts are tried, and neither may change its stock or the gems.
        var g = new MetaHost(s => s.SetInt(Keys.TotalGems, 1)).Load(SceneNames.BoostShop);
        g.Click("BuyLolipop");
        g.Click("BuyRocknRollLights");
        Assert.Equal((0, 0, 1), (g.Store.GetInt(Keys.TotalLolipop), g.Store.GetInt(Keys.TotalRockLight), g.Store.GetInt(Keys.TotalGems)));
        Assert.Equal("Need 3 More Gems", g.TextOf("ShortNote"));
    }

    [Fact]
    public void The_boost_shop_returns_to_the_map_it_came_from_and_stays_when_none_sent_it()
    {
        // No map was visited on this host, so the back button has nowhere to lead and a full
        // second later the shop is still active.
        var g = new MetaHost().Load(SceneNames.BoostShop);
        g.Click("BackButton");
        g.Step(1f);
        Assert.Equal(SceneNames.BoostShop, g.Scene);

        // With the boost pages marked as read, they do not cover the shop when it opens.
        g.Store.SetString(Keys.BoostTutorial, "Done");
        g.Load(SceneNames.PizzaMap);
        g.Click("BoostButton");
        // The map records itself here before the shop loads: 3 for pizza, and 1 for burger in the
        // last test of this class. The shop's back button finds its way by this number.
        Assert.Equal(3, TheBoostManager.boostSceneValue);
        g.WaitForScene(SceneNames.BoostShop);
        g.Click("BackButton");
        g.WaitForScene(SceneNames.PizzaMap);
    }

    [Theory]
    [InlineData(SceneNames.BurgerGame, SceneNames.BurgerMap, false)]
    [InlineData(SceneNames.DonutGame, SceneNames.DonutMap, true)]
    [InlineData(SceneNames.PizzaGame, SceneNames.PizzaMap, false)]
    public void Get_more_on_a_levels_boost_menu_leads_to_the_boost_shop_and_back_to_that_shops_map(string level, string map, bool byBackKey)
    {
        var g = new MetaHost(s =>
        {
            // All the lesson flags are set at once, so that one seed serves the three shops in the
            // data rows.
            foreach (var key in new[] { Keys.GameTutorial, Keys.DonutGameTutorial, Keys.PizzaGameTutorial, Keys.FirstTutorial })
                s.SetString(key, "Done");
        }).Load(level);
        // The level opens with its boost menu sliding in; once it stands still, "Get More" is in reach.
        g.Step(0.6f);
        g.Click("LollipopBuyers");
        g.WaitForScene(SceneNames.BoostShop);
        // Either way out is used twice in a row, to show that a repeated press does not lead past
        // the map. The second click ignores its result, since the button may no longer be
        // pressable by then.
        if (byBackKey)
        {
            g.Host.Back();
            g.Host.Back();
        }
        else
        {
            g.Click("BackButton");
            g.Host.Click("BackButton");
        }
        g.WaitForScene(map);
        // A further second would reveal a late second scene change.
        g.Step(1f);
        Assert.Equal(map, g.Scene);
    }

    [Fact]
    public void The_music_boost_pops_its_stereo_in_with_a_burst_and_a_pop_and_the_rear_wall_covers_the_view()
    {
        var g = new MetaHost(s =>
        {
            s.SetString(Keys.GameTutorial, "Done");
            s.SetInt(Keys.TotalStereo, 1);
        }).Load(SceneNames.BurgerGame);
        var wall = g.Find("Shop")!;
        var sprite = wall.GetComponent<SpriteRenderer>()!.Sprite!;
        // Sprite size times scale is the wall's size in the world, which must reach the camera's
        // in both directions; 0.01 is allowed for rounding.
        Assert.True(sprite.Width * wall.Transform.LocalScale.X >= Camera.WorldWidth - 0.01f);
        Assert.True(sprite.Height * wall.Transform.LocalScale.Y >= Camera.WorldHeight - 0.01f);

        g.Step(0.6f);
        g.Click("GetRockRoll");
        g.Click("CloseBoostMenu");
        var stereo = g.Find("StereoMusic")!;
        // The stereo is already present but scaled to zero, so the pop-in can grow it to full
        // size.
        Assert.Equal(0f, stereo.Transform.LocalScale.X);
        // Earlier sounds are dropped, so an OrderPop found below was played during the pop-in.
        g.Host.Audio.Played.Clear();
        g.Step(0.6f);
        Assert.Contains(World.AllObjects(), o => o.Name == "PopBurst(Clone)");
        Assert.Contains(g.Host.Audio.Played, p => p.Clip == CounterRush.Game.Sound.ClipNames.OrderPop);
        g.Step(2f);
        Assert.Equal(1f, stereo.Transform.LocalScale.X, 2);
        // The burst has to remove itself; 2.6 seconds after the menu closed no copy may be left.
        Assert.DoesNotContain(World.AllObjects(), o => o.Name == "PopBurst(Clone)");
    }

    [Fact]
    public void Quick_cook_chosen_before_a_level_rewrites_the_machine_times_to_zero_and_keeps_the_stock_until_the_level_begins()
    {
        var g = new MetaHost(s => s.SetInt(Keys.TotalRapidCook, 1)).Load(SceneNames.BurgerGame);
        // The kitchen writes its machine times when the level is set up.
        g.Step(1f);
        Assert.Equal(7f, g.Store.GetFloat(Keys.KebabTime));
        Assert.Equal(7f, g.Store.GetFloat(Keys.ColaTime));
        Assert.Equal("You have 1", g.Find("YouHaveRapidCook")!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);
        // Choosing the boost sets the kebab and hot dog times to zero, while the cola time stays
        // at 7. The row counts down to "You have 0" and is disabled, yet the stored stock remains
        // 1, because choosing a boost does not yet spend it.
        g.Click("GetRapidCook");
        Assert.True(TheBoostActivator.isRapidActive);
        Assert.Equal(0f, g.Store.GetFloat(Keys.KebabTime));
        Assert.Equal(0f, g.Store.GetFloat(Keys.HotDogTime));
        Assert.Equal(7f, g.Store.GetFloat(Keys.ColaTime));
        Assert.Equal("You have 0", g.Find("YouHaveRapidCook")!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);
        Assert.False(g.Find("GetRapidCook")!.GetComponent<Button>()!.Interactable);
        Assert.Equal(1, g.Store.GetInt(Keys.TotalRapidCook));
    }

    [Fact]
    public void With_no_stock_every_boost_row_is_disabled_and_the_lollipop_button_opens_the_boost_shop()
    {
        var g = new MetaHost(s => s.SetString(Keys.FirstTutorial, "Done")).Load(SceneNames.BurgerMap);
        g.Click("UseBoosts");
        string[] rows = ["GetRapidCook", "GetRockRoll", "GetLightning"];
        Assert.All(rows, r => Assert.False(g.Find(r)!.GetComponent<Button>()!.Interactable));
        g.Step(0.1f);
        var grey = UiArt.Button(ButtonStyle.Disabled, 220, 96);
        // Assert.Same compares references, so this relies on UiArt.Button returning one shared
        // sprite for equal style and size.
        Assert.All(rows, r => Assert.Same(grey, g.Find(r)!.GetComponent<Image>()!.Sprite));
        g.Click("LollipopBuyers");
        g.WaitForScene(SceneNames.BoostShop);
        Assert.Equal(1, TheBoostManager.boostSceneValue);
    }
}
