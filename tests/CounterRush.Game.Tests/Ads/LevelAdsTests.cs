/*
 * Checks how interstitials share a running burger level with its own pause state. InLevel brings
 * the game past the tutorials and the boost menu into play, and the tests then press pause or
 * replay. Two separate stops are at work: an open ad suspends game time, while the pause panel
 * sets the time scale to 0, so closing the ad must lift only the first.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Ads;

public class LevelAdsTests
{
    private static AdsHost InLevel(bool online = true, Action<AdsManager>? networks = null)
    {
        var g = new AdsHost(online: online, networks: networks, seed: s =>
        {
            // The tutorials are marked done in the store before the scene loads, so that they do
            // not get in the way of the clicks below.
            foreach (var key in new[] { Keys.GameTutorial, Keys.DonutGameTutorial, Keys.PizzaGameTutorial })
                s.SetString(key, Flags.Done);
        });
        TheLevelManager.RunEntry(ShopKind.Burger, 5);
        g.Load(SceneNames.BurgerGame, settle: 0.5f);
        g.Click("CloseBoostMenu");
        // Four seconds let the networks start and fill, since the scene itself settled for only
        // half a second.
        g.Step(4f);
        return g;
    }

    [Fact]
    public void Pause_with_an_ad_freezes_the_level_beneath_and_closing_the_ad_leaves_the_pause_panel_in_charge()
    {
        var g = InLevel();
        g.Click("PauseButton");
        Assert.True(g.Showing);
        var gameTime = GameTime.Time;
        g.Step(3.5f);
        Assert.Equal(gameTime, GameTime.Time);
        // The ad's own source is left out, because only the sounds beneath the ad are expected to
        // be held.
        var sounds = World.AllComponents<AudioSource>().Where(a => a.GameObject.Name != "AdOverlay").ToList();
        Assert.NotEmpty(sounds);
        Assert.All(sounds, a => Assert.True(a.Held, a.GameObject.Name + " waits under the ad"));
        g.Click("AdCloseButton");
        Assert.DoesNotContain(World.AllComponents<AudioSource>(), a => a.Held);
        Assert.True(TheMainUISystem.isPause);
        Assert.True(g.Game.Shown("PausePanel"));
        g.Click("ResumeButton");
        g.Step(1f);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(GameTime.Suspended);
        Assert.True(GameTime.Time > gameTime + 0.5f, "the level runs again");
    }

    [Fact]
    public void Offline_the_pause_button_still_pauses_without_an_ad()
    {
        var g = InLevel(online: false);
        g.Click("PauseButton");
        Assert.False(g.Showing);
        Assert.True(TheMainUISystem.isPause);
        Assert.Equal(0f, GameTime.TimeScale);
    }

    [Fact]
    public void Replay_shows_an_ad_over_the_new_level_whose_boost_menu_still_waits_when_the_ad_closes()
    {
        var g = InLevel();
        g.Click("PauseButton");
        g.Step(3.2f);
        g.Click("AdCloseButton");
        // The next interstitial needs this second to load; otherwise the replay could have none to
        // show.
        g.Step(1f);
        g.Click("PauseReplayButton");
        g.Step(1f);
        Assert.True(g.Showing, "the replay shows the next interstitial");
        Assert.Equal(1, g.Game.Store.GetInt(Keys.AdsOccurrence));
        g.Step(3f);
        g.Click("AdCloseButton");
        g.Step(1f);
        Assert.True(g.Game.Shown("CloseBoostMenu"), "the new level still opens with its boost menu");
        g.Click("CloseBoostMenu");
        g.Step(1f);
        Assert.Equal(1f, GameTime.TimeScale);
    }
}
