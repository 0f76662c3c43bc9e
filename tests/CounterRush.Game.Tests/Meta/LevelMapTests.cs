/*
 * Checks the level maps of the three shops: where they open, which levels can be pressed, and
 * which notices, gifts and menus appear. Most tests fill the store with a chosen progress, load a
 * map and read the outcome from the screen and from the store. Several load the map a second time,
 * because gifts and notices are remembered by store keys and must not repeat. Tutorials and
 * notices that are not under test are marked as done beforehand where needed.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class LevelMapTests
{
    private static TheLevelManager Map(MetaHost g) => g.Component<TheLevelManager>();

    [Theory]
    [InlineData("Level", "UnlockLevel", 5, 0f)]
    [InlineData("Level", "UnlockLevel", 6, 0.1589712f)]
    [InlineData("Level", "UnlockLevel", 12, 0.387025f)]
    [InlineData("Level", "UnlockLevel", 13, 0.6619339f)]
    [InlineData("Level", "UnlockLevel", 30, 1f)]
    [InlineData("LevelDonut", "UnlockDonutLevel", 8, 0.2311215f)]
    [InlineData("LevelDonut", "UnlockDonutLevel", 19, 0.3498524f)]
    [InlineData("LevelDonut", "UnlockDonutLevel", 33, 0.5729229f)]
    [InlineData("LevelDonut", "UnlockDonutLevel", 34, 0.5356135f)]
    [InlineData("LevelDonut", "UnlockDonutLevel", 37, 0.6061085f)]
    [InlineData("PizzaLevel", "UnlockPizzaLevel", 40, 0.7257339f)]
    [InlineData("PizzaLevel", "UnlockPizzaLevel", 41, 0.9599416f)]
    [InlineData("PizzaLevel", "UnlockPizzaLevel", 54, 1f)]
    // The positions are today's map layout; within 0.004 (a quarter of one donut level's step) a wrong level shows.
    public void The_map_opens_scrolled_near_its_layouts_position_for_the_current_level_which_is_in_view(string scene, string key, int unlock, float position)
    {
        // Both tutorials are marked done so that the plain map is what gets measured.
        var g = new MetaHost(s => { s.SetInt(key, unlock); s.SetString(Keys.FirstTutorial, "Done"); s.SetString(Keys.BoostTutorial, "Done"); }).Load(scene);
        var m = Map(g);
        // For level 6 of the burger map this accepts about 0.1550 to 0.1630.
        Assert.InRange(m.scrollSlider!.NormalizedPosition, position - 0.004f, position + 0.004f);
        // Levels count from 1 and the list from 0, so level 6 is entry 5. The entry at index
        // unlock is therefore the next, still locked level.
        var current = m.levelButtons[unlock - 1].GameObject.GetComponent<UIRect>()!.ToScreen().Center;
        Assert.InRange(current.X, 60f, 1860f);
        Assert.True(m.levelButtons[unlock - 1].Interactable);
        // When the last level is unlocked there is no next button to look at.
        if (unlock < m.levelButtons.Count) Assert.False(m.levelButtons[unlock].Interactable);
    }

    [Fact]
    public void A_new_install_opens_only_level_one_which_pulses_and_grants_no_gem()
    {
        var g = new MetaHost().Load(SceneNames.BurgerMap);
        var m = Map(g);
        Assert.Equal(new[] { true, false }, m.levelButtons.Take(2).Select(b => b.Interactable));
        // The pulse is an Animation on the button's parent, not on the button itself. Only the
        // current level has it playing; on a locked level the component is disabled.
        Assert.True(m.levelButtons[0].Transform.Parent!.GameObject.GetComponent<Animation>()!.IsPlaying);
        Assert.False(m.levelButtons[1].Transform.Parent!.GameObject.GetComponent<Animation>()!.Enabled);
        Assert.False(g.Shown("BonusGemPanel"));
        Assert.Equal(0, g.Store.GetInt(Keys.TotalGems));
    }

    [Fact]
    public void Every_fourth_level_grants_one_bonus_gem_once()
    {
        // Level 8 is reached while the last gem paid was for level 4, so one is due: gems go from
        // 2 to 3 and the key moves up to 8.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 8); s.SetInt(Keys.BurgerMapBonusGem, 4); s.SetInt(Keys.TotalGems, 2); }).Load(SceneNames.BurgerMap);
        Assert.True(g.Shown("BonusGemPanel"));
        // The gem is already paid when the map opens; pressing OK later only has to leave the
        // shown count at 3.
        Assert.Equal(3, g.Store.GetInt(Keys.TotalGems));
        Assert.Equal(8, g.Store.GetInt(Keys.BurgerMapBonusGem));
        g.Step(9f);
        g.Click("BonusGemOK");
        Assert.Equal("3", g.Find("Gems")!.Transform.Find("Value")!.GameObject.GetComponent<Text>()!.Value);
        // The key now equals the level reached, so a second visit pays nothing.
        g.Load(SceneNames.BurgerMap);
        Assert.Equal(3, g.Store.GetInt(Keys.TotalGems));
    }

    [Fact]
    public void A_finished_shop_has_no_pulsing_level()
    {
        // Level 30 is still the highest unlocked, but the finished stage leaves no current level
        // to point at.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 30); s.SetString(Keys.BurgerStage, "Done"); }).Load(SceneNames.BurgerMap);
        Assert.DoesNotContain(Map(g).levelButtons, b => b.Transform.Parent!.GameObject.GetComponent<Animation>()!.Enabled);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-3)]
    [InlineData(0)]
    public void An_unlock_key_out_of_range_still_opens_a_usable_map(int unlock)
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockDonutLevel, unlock); s.SetString(Keys.FirstTutorial, "Done"); }).Load(SceneNames.DonutMap);
        var m = Map(g);
        // Progress is held within the map: 99 opens all 60 donut levels, while -3 and 0 leave
        // level 1 open.
        Assert.Equal(unlock > 1 ? 60 : 1, m.levelButtons.Count(b => b.Interactable));
        g.Click("Level1");
        Assert.True(g.Shown("LevelMenuPanel"));
    }

    [Fact]
    public void The_donut_notice_shows_once_and_its_button_reveals_the_donut_card()
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 11); s.SetString(Keys.BoostTutorial, "Done"); }).Load(SceneNames.BurgerMap);
        Assert.True(g.Shown("DonutShopUnlocked"));
        // The notice is recorded as seen as soon as it shows, before any button is pressed, and
        // that is why the last load below does not show it.
        Assert.Equal(1, g.Store.GetInt(Keys.Shop1Unlocked));
        g.Click("GoDonutShopUnlocked");
        // This key carries the request over to the shop selector, which scrolls to the donut card
        // and sets it back to 0, so the scroll happens once.
        Assert.Equal(1, g.Store.GetInt(Keys.LetsUnlockDonut));
        g.WaitForScene(SceneNames.ShopStage);
        Assert.Equal(0.495f, g.Component<TheShopStageManager>().scrollView!.NormalizedPosition, 3);
        Assert.Equal(0, g.Store.GetInt(Keys.LetsUnlockDonut));
        g.Load(SceneNames.BurgerMap);
        Assert.False(g.Shown("DonutShopUnlocked"));
    }

    [Fact]
    public void The_rating_request_returns_after_later_and_never_after_now()
    {
        // Stored values of 5 and 10 both open the request. Later sets the value to 1, so asking
        // can start over, while Now stores -1, which keeps the panel closed on the next load.
        var g = new MetaHost(s => s.SetInt(Keys.RateUs, 5)).Load(SceneNames.DonutMap);
        Assert.True(g.Shown("RateUsPanel"));
        g.Click("RateLater");
        Assert.Equal(1, g.Store.GetInt(Keys.RateUs));
        g.Step(0.5f);
        Assert.False(g.Shown("RateUsPanel"));

        g.Store.SetInt(Keys.RateUs, 10);
        g.Load(SceneNames.DonutMap);
        g.Click("RateNow");
        Assert.Equal(-1, g.Store.GetInt(Keys.RateUs));
        // Single also fails if the page was opened more than once.
        Assert.Equal(MetaHost.StoreAddress, g.Host.Platform.OpenedUrls.Single());
        g.Load(SceneNames.DonutMap);
        Assert.False(g.Shown("RateUsPanel"));
    }

    [Theory]
    [InlineData(1, "CoinGoal", "20", null, "CoinLine", "Get 20 Coins!!")]
    [InlineData(3, "LikeGoal", "6", null, "LikeLine", "Get 6 Likes!!")]
    [InlineData(12, "DishGoal", "15", null, "DishLine", "Serve 15 Dishes!!")]
    [InlineData(7, "DishGoal", "10", "NoCustomerLostGoal", null, null)]
    [InlineData(18, "CoinGoal", "400", "NoCustomerLostGoal", null, null)]
    public void The_level_menu_shows_the_goal_icon_target_and_either_the_sub_goal_or_the_goal_line(int level, string icon, string target, string? sub, string? line, string? lineText)
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 30); s.SetString(Keys.BoostTutorial, "Done"); s.SetInt(Keys.Shop1Unlocked, 1); }).Load(SceneNames.BurgerMap);
        // A level has to be scrolled into view before it can be pressed, and the frame after it
        // lets the buttons take their new places.
        Map(g).scrollSlider!.NormalizedPosition = MapLayoutScroll(level);
        g.Host.Step();
        g.Click("Level" + level);
        Assert.Equal(level.ToString(), g.TextOf("LevelNumber"));
        Assert.Equal(target, g.TextOf("MainGoalText"));
        string[] goals = ["CoinGoal", "LikeGoal", "DishGoal"];
        // Compares the shown state of all three icons in order, so the right one must be visible
        // and the other two hidden.
        Assert.Equal(goals.Select(n => n == icon), goals.Select(g.Shown));
        string[] lines = ["NoTrashGoal", "NoCustomerLostGoal", "NoBurnGoal", "CoinLine", "LikeLine", "DishLine"];
        // A null sub-goal or line matches no name. For level 7 only NoCustomerLostGoal may show,
        // and the other five must be hidden.
        Assert.Equal(lines.Select(n => n == sub || n == line), lines.Select(g.Shown));
        if (line != null) Assert.Equal(lineText, g.Find(line)!.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value);

        g.Click("CancelLevelMenu");
        g.Step(0.5f);
        Assert.False(g.Shown("LevelMenuPanel"));
    }

    /// <summary>
    /// Rough scroll positions that bring the tested levels into view: levels 1 and 3 use 0, levels
    /// 7 and 12 use 0.3, level 18 uses 0.75.
    /// </summary>
    private static float MapLayoutScroll(int level) => level <= 5 ? 0f : level <= 12 ? 0.3f : 0.75f;
}
