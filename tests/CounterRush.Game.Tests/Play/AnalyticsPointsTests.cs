/*
 * Checks which events the shop reports when a level starts, is won and is lost. Listen installs a
 * local event log as the analytics service, and the tests then play a level and count the event
 * names in that log.
 */
using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public class AnalyticsPointsTests
{
    private static LocalEventLog Listen()
    {
        // The service is static, so each test sets its own, and does so before Play so that no
        // event of the level is missed.
        var log = new LocalEventLog(null);
        AnalyticsController.Service = log;
        AnalyticsController.Ensure();
        return log;
    }

    [Fact]
    public void A_level_reports_played_after_its_start_wait_and_completed_once()
    {
        using var s = new ShopHost();
        var log = Listen();
        s.Play(ShopKind.Burger, 5);
        s.Host.StepSeconds(3);
        Assert.Empty(log.Events);
        s.CloseBoostMenu();
        s.Host.StepSeconds(1);
        Assert.Equal(new[] { "B_lev_5_Played" }, log.Events);
        s.Ui.CoinCounter(500, true);
        s.Ui.MainGoalUI();
        Assert.True(s.StepUntil(() => log.Events.Contains("B_lev_5_Completed"), 120));
        s.Host.StepSeconds(5);
        Assert.Single(log.Events, "B_lev_5_Completed");
    }

    [Fact]
    public void Every_lost_run_of_a_level_reports_failed()
    {
        using var s = new ShopHost();
        var log = Listen();
        for (int run = 1; run <= 2; run++)
        {
            if (run == 1) s.Play(ShopKind.Burger, 2);
            else Assert.True(s.Host.Click("LostReplayButton"), "the lost panel offers a replay");
            // A few frames let the replay start before its boost menu is closed.
            if (run == 2) s.Host.Step(3);
            s.CloseBoostMenu();
            Assert.True(s.StepUntil(() => s.Host.Click("ContinueNo"), 120), "the continue offer appears and can be declined");
            s.Host.Step(10);
            Assert.Equal(run, log.Events.Count(e => e == "B_lev_2_Failed"));
        }
        Assert.Equal(2, log.Events.Count(e => e == "B_lev_2_Played"));
    }
}
