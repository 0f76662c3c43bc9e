/*
 * Brings up one in-level panel at a time in a running shop level and checks that its buttons and
 * texts fit the view and stay apart. Each row gives a shop, a level and a moment; the test reaches
 * that moment by a button press or a direct call on the level UI, then picks the object that
 * should now be showing. Everything around that object is hidden before LayoutCheck measures, so
 * only the panel is judged. The boost menu has its own branch because it must be closed before any
 * other moment can be reached.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using CounterRush.Game.Tests.Play;

namespace CounterRush.Game.Tests.Layout;

public sealed class LevelPanelLayoutTests
{
    private static readonly LayoutCheck.Scope Panels = new(Stations: false, Customers: false);

    public enum Moment { BoostMenu, Pause, MoreTime, MoreCustomers, Won, Lost, GoalBanner }

    [Theory]
    [InlineData(ShopKind.Burger, 5, Moment.BoostMenu)]
    [InlineData(ShopKind.Pizza, 5, Moment.BoostMenu)]
    [InlineData(ShopKind.Burger, 5, Moment.Pause)]
    [InlineData(ShopKind.Donut, 1, Moment.MoreTime)]
    [InlineData(ShopKind.Burger, 5, Moment.MoreCustomers)]
    [InlineData(ShopKind.Donut, 5, Moment.Won)]
    [InlineData(ShopKind.Pizza, 5, Moment.Lost)]
    [InlineData(ShopKind.Burger, 5, Moment.GoalBanner)]
    public void The_level_panels_keep_their_buttons_and_texts_inside_the_view_and_apart(ShopKind shop, int level, Moment moment)
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.TotalGems, 1);
        s.Play(shop, level);
        var ui = s.Ui;
        GameObject shown;
        if (moment == Moment.BoostMenu)
        {
            s.Host.Step(15);
            shown = ui.boastSelectionMenu!;
        }
        else
        {
            s.CloseBoostMenu();
            switch (moment)
            {
                case Moment.Pause:
                    Assert.True(s.Host.Click("PauseButton"));
                    break;
                case Moment.MoreTime: ui.GameoverBoostChance(); break;
                case Moment.MoreCustomers:
                    // Condition 2 makes the same GameoverBoostChance call end on panel 0, the
                    // customers offer. The MoreTime row leaves the condition as its level set it
                    // and expects panel 1.
                    ui._levelCondition_ID = 2;
                    ui.GameoverBoostChance();
                    break;
                case Moment.Won: ui.GameOverWon(); break;
                case Moment.Lost: ui.GameOverLost(); break;
                case Moment.GoalBanner:
                    ui.CoinCounter(1000, true);
                    ui.MainGoalUI();
                    break;
            }
            s.Host.StepSeconds(0.5f);
            shown = moment switch
            {
                Moment.Pause => ui.pausePanel!,
                Moment.MoreTime => ui.gameoverBoostChancePanel[1]!,
                Moment.MoreCustomers => ui.gameoverBoostChancePanel[0]!,
                Moment.Won => ui.gameoverWonPanel!,
                Moment.Lost => ui.gameoverLostPanel!,
                _ => ui.goalBanner!.GameObject,
            };
        }
        // Must come before OnlyShow, which only switches objects off: a panel that never opened
        // would stay hidden and leave little to measure.
        Assert.True(shown.ActiveInHierarchy, $"{shown.Name} is shown");
        MetaScreenLayoutTests.OnlyShow(shown);
        // Without any text the overlap and length checks would have nothing to fail on.
        Assert.NotEmpty(LayoutCheck.Texts());
        var problems = LayoutCheck.Problems(Panels);
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }
}
