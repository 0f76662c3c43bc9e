/*
 * Checks the splash screen's hand-over to the main menu, the naming of analytics events, and an
 * event log whose file can't be written.
 */
using CounterRush.Engine;
using CounterRush.Game.Scenes;
using CounterRush.Game.Services;

namespace CounterRush.Game.Tests.Presentation;

public class SplashAndServicesTests
{
    [Fact]
    public void The_splash_loads_the_main_menu_after_one_second_of_game_time()
    {
        // With frames of 0.05 s, the checks at 0.9 s and 1.1 s each stay about two frames clear of
        // the one-second mark.
        var host = new HeadlessHost(dt: 0.05f);
        GameScenes.RegisterAll();
        host.Load(SplashScene.Name);
        host.StepSeconds(0.9f);
        Assert.Equal(SplashScene.Name, SceneManager.ActiveSceneName);
        host.StepSeconds(0.2f);
        Assert.Equal("MainMenu", SceneManager.ActiveSceneName);
        Assert.NotNull(AdsManager.Instance);
        Assert.NotNull(AnalyticsController.Instance);
    }

    /// <summary>
    /// Shop scenes give a letter, the level and the outcome; a scene that is no shop gives an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("BurgerGame", 3, "Played", "B_lev_3_Played")]
    [InlineData("DonutGame", 45, "Completed", "D_lev_45_Completed")]
    [InlineData("PizzaGame", 12, "Failed", "P_lev_12_Failed")]
    [InlineData("MainMenu", 1, "Played", "")]
    public void Analytics_event_names_carry_shop_level_and_outcome(string scene, int level, string state, string expected)
        => Assert.Equal(expected, AnalyticsController.EventName(scene, level, state));

    [Fact]
    public void An_event_log_that_cannot_be_written_never_stops_the_game()
    {
        // An ordinary file stands where the log's path needs a directory, so the folder "sub"
        // can't be created beneath it.
        var blocker = Path.GetTempFileName();
        try
        {
            var log = new LocalEventLog(Path.Combine(blocker, "sub", "analytics.jsonl"));
            Assert.False(log.CheckDependencies(out _));
            log.LogEvent("B_lev_1_Played");
            log.LogEvent("B_lev_1_Completed");
            // Both events are still held in memory although nothing reached the disk.
            Assert.Equal(2, log.Events.Count);
        }
        finally { File.Delete(blocker); }
    }
}
