/*
 * Plays levels to their various ends and checks the panels, the saved progress and the state of
 * time and music. A test seeds the store, starts a level with Play, closes the boost menu and then
 * either lets the host run or calls the win, lose and coin methods on s.Ui directly. Timed levels
 * and customer-count levels end in different continue offers, panels 1 and 0 of
 * gameoverBoostChancePanel; refusing one leads to the lost panel. Pause, time scale, current level
 * and boost choices are static, so they are read from their types and not from the host.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.Sound;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class OutcomeTests
{
    private static bool Shown(GameObject? panel) => panel != null && panel.ActiveInHierarchy;

    [Fact]
    public void The_countdown_shows_whole_seconds_and_offers_more_time_in_the_first_frame_below_zero()
    {
        using var s = new ShopHost().Play(ShopKind.Burger, 1);
        Assert.Equal("60", s.Ui.timer_Txt!.Value);
        s.CloseBoostMenu();

        // The text drops the fraction, so it reads 0 while up to half a second is left. The offer
        // must wait for the value to pass below zero, not for the text.
        Assert.True(s.StepUntil(() => s.Ui._CountdownTime <= 0.5f, 70));
        Assert.Equal("0", s.Ui.timer_Txt.Value);
        Assert.False(Shown(s.Ui.gameoverBoostChancePanel[1]));
        Assert.True(s.StepUntil(() => s.Ui._CountdownTime < 0f, 2));
        Assert.True(Shown(s.Ui.gameoverBoostChancePanel[1]));
        Assert.False(Shown(s.Ui.gameoverBoostChancePanel[0]));
        Assert.True(TheMainUISystem.isPause);
        Assert.Equal(0f, GameTime.TimeScale);
    }

    [Fact]
    public void A_coin_target_met_early_is_won_when_the_time_is_up_and_saves_the_coins_and_the_next_level()
    {
        using var s = new ShopHost();
        s.Store.SetFloat(Keys.TotalCoins, 100f);
        s.Store.SetInt(Keys.UnlockLevel, 5);
        s.Play(ShopKind.Burger, 5).CloseBoostMenu();
        s.Host.StepSeconds(10);
        // The 75 coins meet the goal but do not end a timed level; only the countdown does, which
        // is why ten more seconds pass without a won panel.
        s.Ui.CoinCounter(75, true);
        s.Ui.MainGoalUI();
        Assert.True(s.Ui.targetMeet);
        Assert.Equal("75", s.Ui.currentGoals_Txt!.Value);
        s.Host.StepSeconds(10);
        Assert.False(Shown(s.Ui.gameoverWonPanel));

        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverWonPanel), 100));
        // The saved values are read thirty frames after the panel shows. The store then holds the
        // earlier 100 coins plus the 75 earned, and level 6 is open.
        s.Host.Step(30);
        Assert.Equal(175f, s.Store.GetFloat(Keys.TotalCoins));
        Assert.Equal(6, s.Store.GetInt(Keys.UnlockLevel));
        Assert.Equal("75", s.Ui.GOW_totalCoinsEarned!.Value);
    }

    [Theory]
    [InlineData(ShopKind.Burger, 30, 30, 30, true)]
    [InlineData(ShopKind.Burger, 12, 20, 20, false)]
    [InlineData(ShopKind.Donut, 60, 60, 60, true)]
    [InlineData(ShopKind.Pizza, 9, 9, 10, false)]
    [InlineData(ShopKind.Pizza, 1, 0, 2, false)]
    public void A_win_unlocks_the_next_level_or_finishes_the_shop(ShopKind shop, int level, int unlocked, int expectedUnlock, bool stageDone)
    {
        // Winning the highest open level opens the next one (pizza 9 gives 10), while replaying
        // burger 12 with 20 open leaves 20. The last level, burger 30 or donut 60, has nothing to
        // open and marks the shop as finished. An unlock value of 0 still becomes 2 after level 1.
        using var s = new ShopHost();
        s.Store.SetInt(shop.UnlockKey(), unlocked);
        s.Play(shop, level).CloseBoostMenu();
        s.Ui.GameOverWon();
        // The repeated call must have no effect: one success sound, and the unlock value moves on
        // by one level at most.
        s.Ui.GameOverWon();
        Assert.Single(s.Host.Audio.Played, p => p.Clip == ClipNames.LevelSuccess);
        Assert.Equal(expectedUnlock, s.Store.GetInt(shop.UnlockKey()));
        Assert.Equal(stageDone, Flags.IsDone(shop.StageKey()));
    }

    [Theory]
    [InlineData(5, true, 2, null)]
    [InlineData(3, true, 0, null)]
    [InlineData(2, false, 2, "Need 1 More Gem")]
    [InlineData(0, false, 0, "Need 3 More Gems")]
    public void More_time_costs_three_gems_and_restarts_the_countdown_at_30_seconds(int gems, bool continues, int gemsAfter, string? refusal)
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.TotalGems, gems);
        s.Play(ShopKind.Donut, 1).CloseBoostMenu();
        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[1]), 80));
        // The gem count is found by child index, so reordering the children of this card breaks
        // the lookup.
        var card = s.Ui.gameoverBoostChancePanel[1]!.Transform.GetChild(0);
        Assert.Equal(gems.ToString(), card.GetChild(3).GameObject.GetComponent<Text>()!.Value);

        var price = card.FindDeep(TheMainUISystem.ContinuePriceLine)!.GameObject.GetComponent<Text>()!;
        Assert.Equal(TheMainUISystem.ContinuePriceText, price.Value);

        // The click counts as landed even when the gems fall short. The refusal shows in what
        // follows: gems unchanged, panel still open, price line replaced by the number missing,
        // such as 3 - 2 = 1.
        Assert.True(s.Host.Click("ContinueYes"));
        Assert.Equal(gemsAfter, s.Store.GetInt(Keys.TotalGems));
        Assert.Equal(!continues, Shown(s.Ui.gameoverBoostChancePanel[1]));
        if (!continues)
        {
            Assert.Equal(refusal, price.Value);
            return;
        }
        // The range leaves room for the little time that may run between the click and this
        // reading.
        Assert.InRange(s.Ui._CountdownTime, 29.9f, 30f);
        Assert.False(TheMainUISystem.isPause);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[1]), 35), "the offer comes again when the extra time is up");
    }

    [Fact]
    public void A_customer_level_offers_three_more_customers_after_the_last_departure_and_brings_exactly_three()
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.TotalGems, 10);
        // A made-up level with only two customers keeps the run short; nobody serves them, so the
        // goal of 50 coins stays unmet.
        s.Play(SceneNames.BurgerGame, new LevelEntry(LevelCondition.CustomerCount, 2, MainGoal.Coins, 50, SubGoal.None, 6)).CloseBoostMenu();

        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[0]), 120));
        // Two counters move in opposite directions: customersCount goes up with arrivals, while
        // tempTargetCustomers goes down to zero. The offer must also wait until the last customer
        // is gone.
        Assert.Equal(2, s.Ui.customersCount);
        Assert.Equal(0, s.Ui.tempTargetCustomers);
        Assert.Empty(s.Customers);

        Assert.True(s.Host.Click("ContinueYes"));
        Assert.Equal(7, s.Store.GetInt(Keys.TotalGems));
        Assert.Equal("3", s.Ui.targetCustomers_Txt!.Value);
        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[0]), 120));
        // The arrivals are counted afresh after the continue, so this reads 3 and not 2 + 3 = 5.
        Assert.Equal(3, s.Ui.customersCount);

        Assert.True(s.Host.Click("ContinueNo"));
        Assert.True(Shown(s.Ui.gameoverLostPanel));
        // Index 1 is the cross for a missed target, index 0 the tick.
        Assert.True(Shown(s.Ui.GOL_TickCross[1]));
        Assert.True(Shown(s.Ui.GOL_GoalIcon[0]));
    }

    [Fact]
    public void A_lost_level_saves_its_coins_but_leaving_through_the_pause_panel_saves_nothing()
    {
        // Each half has its own host and store, and the first is disposed before the second
        // starts, so the 17 coins saved here cannot leak into the next check.
        using (var s = new ShopHost())
        {
            s.Store.SetFloat(Keys.TotalCoins, 10f);
            s.Play(ShopKind.Burger, 2).CloseBoostMenu();
            s.Ui.CoinCounter(7, true);
            Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[1]), 80));
            Assert.True(s.Host.Click("ContinueNo"));
            Assert.Equal(17f, s.Store.GetFloat(Keys.TotalCoins));
            Assert.Equal("7", s.Ui.GOL_totalCoinsEarned!.Value);
            Assert.Equal("30", s.Ui.GOL_targetGoalScore!.Value);
        }
        using (var s = new ShopHost())
        {
            s.Store.SetFloat(Keys.TotalCoins, 10f);
            s.Play(ShopKind.Burger, 2).CloseBoostMenu();
            s.Ui.CoinCounter(7, true);
            Assert.True(s.Host.Click("PauseButton"));
            Assert.True(s.Host.Click("PauseMapButton"));
            // The seven coins earned are dropped and the store keeps its 10, yet leaving still
            // counts towards AdsOccurrence.
            Assert.Equal(10f, s.Store.GetFloat(Keys.TotalCoins));
            Assert.Equal(1, s.Store.GetInt(Keys.AdsOccurrence));
        }
    }

    // The lost panel sets the score against the target; the music and the machines' timer bars stop with play.
    [Theory]
    [InlineData(7, false)]
    [InlineData(30, true)]
    public void A_lost_level_shows_its_score_against_the_target_and_stops_the_music(int score, bool reached)
    {
        using var s = new ShopHost();
        s.Store.SetFloat(Keys.TotalCoins, 10f);
        s.Play(ShopKind.Burger, 2).CloseBoostMenu();
        // Source 1 carries the music. Single also fails the test if the scene holds more than one
        // sound controller.
        var music = World.AllComponents<GameSoundController>().Single().audioSource[1];
        Assert.False(music.Mute);
        s.Ui.CoinCounter(score, true);
        // The trash loses the level whatever the score, so the second row has a lost panel with a
        // tick: 30 coins against a target of 30.
        s.Ui.TrashLose();
        // A second cause in the same moment neither saves the coins again nor repeats the sound.
        s.Ui.FireLose();
        Assert.Equal(10f + score, s.Store.GetFloat(Keys.TotalCoins));
        Assert.Single(s.Host.Audio.Played, p => p.Clip == ClipNames.LevelFail);

        Assert.True(Shown(s.Ui.gameoverLostPanel));
        Assert.Equal(score.ToString(), s.Ui.GOL_currentGoalScore!.Value);
        Assert.Equal("30", s.Ui.GOL_targetGoalScore!.Value);
        Assert.Equal(score, s.Ui.GOL_progressSlider!.Value);
        Assert.Equal(reached, Shown(s.Ui.GOL_TickCross[0]));
        Assert.Equal(!reached, Shown(s.Ui.GOL_TickCross[1]));
        // Entry 2 names the trash as the cause; a lost customer shows entry 1 instead.
        Assert.True(Shown(s.Ui.GOL_subGoals[2]));
        Assert.True(music.Mute);
        Assert.False(s.Ui.processBars!.ActiveSelf);
    }

    [Fact]
    public void Replay_reloads_the_same_level_and_the_map_button_leaves_for_the_shop_s_map()
    {
        using var s = new ShopHost().Play(ShopKind.Pizza, 4).CloseBoostMenu();
        s.Host.StepSeconds(3);
        Assert.True(s.Host.Click("PauseButton"));
        // Kept so that the replay can be shown to have built a new driver, since the scene name
        // and the level number stay the same.
        var oldDriver = s.Driver;
        Assert.True(s.Host.Click("PauseReplayButton"));
        s.Host.Step(2);
        Assert.NotSame(oldDriver, s.Driver);
        Assert.Equal(SceneNames.PizzaGame, SceneManager.ActiveSceneName);
        Assert.Equal(4, TheLevelManager.CurrentLevel);
        Assert.True(Shown(s.Ui.boastSelectionMenu));
        Assert.Equal(1, s.Store.GetInt(Keys.AdsOccurrence));

        // The replay starts behind the boost menu again, which has to be closed before play can be
        // paused a second time.
        s.CloseBoostMenu();
        s.Host.StepSeconds(3);
        Assert.True(s.Host.Click("PauseButton"));
        Assert.True(s.Host.Click("PauseMapButton"));
        Assert.Equal(SceneNames.PizzaMap, SceneManager.ActiveSceneName);
        Assert.Equal(2, s.Store.GetInt(Keys.AdsOccurrence));
    }

    [Fact]
    public void Pause_stops_play_and_resume_hands_it_back_when_the_panel_has_closed()
    {
        using var s = new ShopHost().Play(ShopKind.Donut, 2).CloseBoostMenu();
        s.Host.StepSeconds(2);
        Assert.True(s.Host.Click("PauseButton"));
        Assert.True(TheMainUISystem.isPause);
        Assert.Equal("Level No 2", s.Ui.level_Txt!.Value);
        var left = s.Ui._CountdownTime;
        s.Host.StepSeconds(3);
        // Exact equality is intended: not even one frame of the three seconds may be taken off the
        // countdown.
        Assert.Equal(left, s.Ui._CountdownTime);

        Assert.True(s.Host.Click("ResumeButton"));
        Assert.True(Shown(s.Ui.pausePanel), "the closing animation plays first");
        Assert.True(s.StepUntil(() => !Shown(s.Ui.pausePanel), 2));
        Assert.False(TheMainUISystem.isPause);
        Assert.Equal(1f, GameTime.TimeScale);

        // Pausing again after a close checks that the card comes back at full scale and is not
        // left as the closing animation ended.
        Assert.True(s.Host.Click("PauseButton"));
        s.Host.StepSeconds(0.4f);
        Assert.True(Shown(s.Ui.pausePanel));
        Assert.Equal(1f, s.Ui.pausePanel!.Transform.GetChild(0).LocalScale.X, 3);
    }

    [Fact]
    public void No_pause_while_the_burger_tutorial_runs()
    {
        using var s = new ShopHost();
        s.Store.SetString(Keys.GameTutorial_K, Flags.Active);
        s.Play(ShopKind.Burger, 11).CloseBoostMenu();
        // The button still takes the click; it is the pause itself that is ignored while the
        // tutorial is active.
        Assert.True(s.Host.Click("PauseButton"));
        Assert.False(TheMainUISystem.isPause);
    }

    [Fact]
    public void Closing_the_boost_menu_twice_uses_the_chosen_boosts_once()
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.TotalRockLight, 2);
        s.Play(ShopKind.Burger, 4);
        s.Host.Step(15);
        // Chosen through the static flag, not by a click. The first close spends one of the two;
        // the second must leave the other alone.
        TheBoostActivator.isRockLightActive = true;
        s.Ui.CancelBoastSelectionMenuMenu();
        s.Ui.CancelBoastSelectionMenuMenu();
        Assert.Equal(1, s.Store.GetInt(Keys.TotalRockLight));
        Assert.True(s.Ui.discoBall!.ActiveSelf);
        s.Host.StepSeconds(1);
        Assert.False(Shown(s.Ui.boastSelectionMenu));

        // The choice is static and would outlive the scene, so loading a level has to clear it.
        s.Host.Load(SceneNames.BurgerGame);
        Assert.False(TheBoostActivator.isRockLightActive);
    }

    [Theory]
    [InlineData(SceneNames.BurgerGame, ShopKind.Burger)]
    [InlineData(SceneNames.DonutGame, ShopKind.Donut)]
    [InlineData(SceneNames.PizzaGame, ShopKind.Pizza)]
    public void A_level_of_each_shop_plays_to_its_end_without_a_kitchen(string scene, ShopKind shop)
    {
        // Timed: the countdown runs out and the continue offer comes.
        using (var s = new ShopHost().Play(shop, 2).CloseBoostMenu())
        {
            Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[1]), 90));
            Assert.True(s.Ui.customersCount >= 3);
            Assert.Equal(scene, SceneManager.ActiveSceneName);
        }
        // Customer count: every customer arrives, waits, turns sad and angry and leaves; the last departure ends it.
        using (var s = new ShopHost().Play(shop, 3).CloseBoostMenu())
        {
            var target = TheLevelManager.TargetCustomers;
            var angry = 0;
            // The condition runs on every poll and keeps the highest number of angry customers
            // seen, because by the time the offer shows they have all left.
            Assert.True(s.StepUntil(() =>
            {
                angry = Math.Max(angry, s.Customers.Count(c => c.angryBool));
                return Shown(s.Ui.gameoverBoostChancePanel[0]);
            }, 600));
            Assert.Equal(target, s.Ui.customersCount);
            Assert.Equal(0, s.Ui.tempTargetCustomers);
            Assert.True(angry > 0);
        }
    }

    [Fact]
    public void A_shop_started_before_any_level_was_chosen_runs_without_a_goal_or_a_countdown()
    {
        // Load opens the scene without choosing a level, unlike Play. With no goal to pick out,
        // every goal icon stays on, and thirty seconds pass without a pause or a logged failure.
        using var s = new ShopHost().Load(SceneNames.BurgerGame).CloseBoostMenu();
        s.Host.StepSeconds(30);
        Assert.True(s.Ui.customersCount > 0);
        Assert.All(s.Ui.mainGoals, g => Assert.True(g!.ActiveSelf));
        Assert.False(TheMainUISystem.isPause);
        Assert.DoesNotContain(Log.Recent, l => l.Contains("failed"));
    }

    [Fact]
    public void A_customer_lost_in_a_no_customer_lost_level_ends_it_at_once()
    {
        using var s = new ShopHost().Play(ShopKind.Burger, 7).CloseBoostMenu();
        // Nobody is served, so the first customer to give up breaks the level's rule. The lost
        // panel comes directly, with no offer to buy more customers.
        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverLostPanel), 120));
        Assert.True(Shown(s.Ui.GOL_subGoals[1]));
        Assert.False(Shown(s.Ui.gameoverBoostChancePanel[0]));
    }
}
