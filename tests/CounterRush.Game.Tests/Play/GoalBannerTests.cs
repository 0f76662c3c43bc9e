/*
 * Plays burger and donut levels through a ShopHost and checks what the player sees of a met goal,
 * a continue offer and the pause button. A test seeds the store before Play, closes the boost menu
 * so that the level runs, then steps the host and reads the objects back through s.Ui or by name.
 * Whether play is paused is read from the static TheMainUISystem.isPause.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Scenes;
using CounterRush.Game.Sound;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class GoalBannerTests
{
    /// <summary>
    /// Null counts as hidden, and so does a panel that is switched on under a parent that is off.
    /// </summary>
    private static bool Shown(GameObject? panel) => panel != null && panel.ActiveInHierarchy;

    [Fact]
    public void A_goal_met_mid_level_is_cheered_once_with_a_banner_that_goes_while_the_level_runs_on()
    {
        using var s = new ShopHost();
        s.Play(ShopKind.Burger, 5).CloseBoostMenu();
        s.Host.StepSeconds(5);
        var banner = s.Ui.goalBanner!;
        Assert.False(Shown(banner.GameObject));

        s.Ui.CoinCounter(75, true);
        s.Ui.MainGoalUI();
        s.Host.Step();
        Assert.True(Shown(banner.GameObject));
        Assert.Equal(HudBuilder.GoalReachedText, banner.Transform.FindDeep("Text")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Single(s.Host.Audio.Played, p => p.Clip == ClipNames.GoalReached);

        // The won panel must stay away here: the goal is met, but the countdown has not run out.
        s.Host.StepSeconds(3);
        Assert.False(Shown(banner.GameObject));
        Assert.False(Shown(s.Ui.gameoverWonPanel));
        Assert.False(TheMainUISystem.isPause);

        // At 85 coins the goal check runs again on a goal already met, so the count of sounds must
        // stay at one.
        s.Ui.CoinCounter(10, true);
        s.Ui.MainGoalUI();
        s.Host.StepSeconds(1);
        Assert.False(Shown(banner.GameObject));
        Assert.Single(s.Host.Audio.Played, p => p.Clip == ClipNames.GoalReached);
    }

    [Fact]
    public void A_goal_met_as_the_level_ends_gets_the_won_panel_and_no_banner()
    {
        using var s = new ShopHost();
        s.Play(ShopKind.Burger, 5).CloseBoostMenu();
        s.Ui.CoinCounter(75, true);
        s.Ui.MainGoalUI();
        // No frame passes between the goal check and the win, so the banner has had no step to
        // appear in.
        s.Ui.GameOverWon();
        s.Host.Step();
        Assert.False(Shown(s.Ui.goalBanner!.GameObject));
        Assert.DoesNotContain(s.Host.Audio.Played, p => p.Clip == ClipNames.GoalReached);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_continue_button_is_grey_with_a_red_price_while_the_gems_fall_short(int gems, bool short_)
    {
        using var s = new ShopHost();
        // The price is three gems: 2 falls short by one, 3 is just enough.
        s.Store.SetInt(Keys.TotalGems, gems);
        s.Play(ShopKind.Donut, 1).CloseBoostMenu();
        Assert.True(s.StepUntil(() => Shown(s.Ui.gameoverBoostChancePanel[1]), 80));
        s.Host.Step();
        var look = s.Ui.gameoverBoostChancePanel[1]!.Transform.FindDeep("ContinueYes")!.GameObject.GetComponent<PriceLook>()!;
        Assert.Equal(short_, look.ShowsShort);
        Assert.Equal(TheMainUISystem.ContinuePrice.ToString(), look.amount!.Value);
        Assert.Equal(short_ ? PriceLook.ShortColour : look.amountColour, look.amount.Color);
    }

    [Fact]
    public void The_pause_button_looks_out_of_use_only_while_the_burger_tutorial_ignores_it()
    {
        using var s = new ShopHost();
        s.Store.SetString(Keys.GameTutorial_K, Flags.Active);
        s.Play(ShopKind.Burger, 11).CloseBoostMenu();
        var pause = GameObject.Find("PauseButton")!.Transform;
        var face = pause.GameObject.GetComponent<Image>()!;
        var grey = pause.GameObject.GetComponent<DisabledLook>()!.DisabledFace;
        Assert.Same(grey, face.Sprite);

        s.Store.SetString(Keys.GameTutorial_K, Flags.Done);
        // The face is compared only after two frames, which give the button time to follow the
        // changed flag.
        s.Host.Step(2);
        Assert.NotSame(grey, face.Sprite);
        Assert.True(s.Host.Click("PauseButton"));
        Assert.True(TheMainUISystem.isPause);
    }
}
