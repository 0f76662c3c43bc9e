/*
 * Checks the main menu: the gift of a first start, the sound and music switches, its panels, the
 * reward for a video, sharing, rating and leaving for the shop selector. Each test loads the menu
 * on its own store, presses buttons by name and reads the result from the screen, the store, the
 * log or the test platform, which records shared texts, opened pages and quit requests. Panels
 * that close with an animation are given time before they are expected to be gone.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class MainMenuTests
{
    [Fact]
    public void The_first_start_grants_gems_and_boosts_once_and_never_again_even_when_spent()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        Assert.Equal(15, g.Store.GetInt(Keys.TotalGems));
        Assert.Equal((1, 1, 1, 5), (g.Store.GetInt(Keys.TotalRockLight), g.Store.GetInt(Keys.TotalStereo), g.Store.GetInt(Keys.TotalRapidCook), g.Store.GetInt(Keys.TotalLolipop)));
        Assert.Equal("Yes", g.Store.GetString(Keys.NewUser));

        // Emptying the balances shows that the gift depends on the NewUser mark and not on having
        // nothing left.
        g.Store.SetInt(Keys.TotalGems, 0);
        g.Store.SetInt(Keys.TotalLolipop, 0);
        g.Load(SceneNames.MainMenu);
        Assert.Equal(0, g.Store.GetInt(Keys.TotalGems));
        Assert.Equal(0, g.Store.GetInt(Keys.TotalLolipop));
    }

    [Fact]
    public void Music_switched_off_shows_its_off_face_and_the_toggle_turns_it_back_on()
    {
        // The setting is stored the other way round from what one might expect: 1 is off and 0 is
        // on. The sound setting works the same way.
        var g = new MetaHost(s => s.SetInt(Keys.MusicSetting, 1)).Load(SceneNames.MainMenu);
        var music = TheBackgroundMusic.musicInstance!.Source!;
        Assert.False(music.IsPlaying);
        g.Click("SettingButton");
        Assert.True(g.Shown("MusicOff"));
        Assert.False(g.Shown("MusicOn"));

        g.Click("MusicOff");
        Assert.Equal(0, g.Store.GetInt(Keys.MusicSetting));
        Assert.True(g.Shown("MusicOn"));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_sound_toggle_mutes_the_menu_from_the_next_frame_and_a_second_press_restores_it()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        // The menu's effects are played by the source on the tagged menu object, so its Mute flag
        // tells whether the switch took hold.
        var effects = GameObject.FindWithTag(MainMenu.MainMenuTag)!.GetComponent<AudioSource>()!;
        g.Click("SettingButton");
        g.Click("SoundOn");
        Assert.Equal(1, g.Store.GetInt(Keys.SoundSetting));
        Assert.True(effects.Mute);
        g.Click("SoundOff");
        Assert.Equal(0, g.Store.GetInt(Keys.SoundSetting));
        Assert.False(effects.Mute);
    }

    [Fact]
    public void The_settings_panel_closes_only_when_its_closing_animation_ends()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        g.Click("SettingButton");
        g.Step(0.5f);
        g.Click("SettingClose");
        // The press only starts the closing animation, so the panel is still there at first and
        // gone 0.4 seconds later.
        Assert.True(g.Shown("SettingPanel"));
        g.Step(0.4f);
        Assert.False(g.Shown("SettingPanel"));
        Assert.Contains(Log.Recent, l => l.Contains("Interstitial asked (PrimaryInterstitial)"));
    }

    [Theory]
    [InlineData(1, "Congratulations!\n\n100 Free Coins.", 100f)]
    [InlineData(-1, "Video not available \n\n Try Again Later", 0f)]
    public void A_rewarded_video_outcome_is_shown_once_and_pays_at_most_once(int outcome, string message, float coins)
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        // Sets the outcome a finished video would leave: 1 pays, -1 reports that none was
        // available and 0 means nothing is waiting. The menu picks it up while it runs and resets
        // it to 0, which keeps the next frame from paying again.
        MainMenu.isvideoAd = outcome;
        g.Step(1f);
        Assert.Equal(message, g.TextOf("VideoAdStatus"));
        Assert.Equal(coins, g.Store.GetFloat(Keys.TotalCoins));
        Assert.Equal(0, MainMenu.isvideoAd);
        g.Click("OkAdPanel");
        Assert.False(g.Shown("VideoAdPanel"));
        // Closing the message must not pay a second time.
        Assert.Equal(coins, g.Store.GetFloat(Keys.TotalCoins));
    }

    [Fact]
    public void The_back_key_asks_for_an_interstitial_and_opens_the_exit_panel_whose_buttons_stay_or_quit()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        // Clears the log so that the request found below can only come from the back key.
        Log.ClearRecent();
        g.Host.Back();
        Assert.True(g.Shown("ExitPanel"));
        Assert.Contains(Log.Recent, l => l.Contains("Interstitial asked (VideoNetOrPrimaryInterstitial)"));
        g.Click("ExitNo");
        g.Step(0.5f);
        Assert.False(g.Shown("ExitPanel"));
        // Opening the panel and choosing No must not have asked the platform to quit.
        Assert.False(g.Host.Platform.QuitRequested);

        g.Click("ExitButton");
        g.Click("ExitYes");
        Assert.True(g.Host.Platform.QuitRequested);
    }

    [Fact]
    public void Sharing_shows_what_the_platform_answered_and_rating_opens_the_store_page()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        g.Click("ShareButton");
        Assert.Equal(("Check out this awesome Cooking Game", MetaHost.StoreAddress), g.Host.Platform.Shared.Single());
        Assert.Equal("Shared.", g.TextOf("ShareStatus"));
        g.Click("RateUsButton");
        Assert.Equal(MetaHost.StoreAddress, g.Host.Platform.OpenedUrls.Single());
    }

    [Fact]
    public void Play_pressed_twice_loads_the_shop_selector_once_and_more_games_changes_nothing()
    {
        var g = new MetaHost().Load(SceneNames.MainMenu);
        g.Step(0.5f);
        // Copies the saved values, since the store itself would show later changes and always
        // match.
        var saved = g.Store.Values.ToDictionary(kv => kv.Key, kv => kv.Value);
        // Sorted by name, because the order in which the world lists its objects does not matter
        // here.
        var shown = World.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.Name).Order().ToList();
        g.Click("MoreGamesButton");
        g.Step(0.5f);
        Assert.Equal(saved, g.Store.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
        Assert.Equal(shown, World.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.Name).Order().ToList());
        Assert.Empty(g.Host.Platform.OpenedUrls);
        Assert.Empty(g.Host.Platform.Shared);
        Assert.Equal(SceneNames.MainMenu, g.Scene);
        var loads = 0;
        // Subscribed after the menu has loaded, so that load is not counted. The event is static
        // and outlives the test, hence the removal in finally even when a check fails.
        SceneManager.SceneLoaded += Count;
        try
        {
            // Both presses come before the wait for the new scene, and their results are ignored
            // because the second one need not land.
            g.Host.Click("PlayButton");
            g.Host.Click("PlayButton");
            g.WaitForScene(SceneNames.ShopStage);
            // Leaves time for a second load to show up in the count.
            g.Step(1f);
        }
        finally { SceneManager.SceneLoaded -= Count; }
        Assert.Equal(1, loads);

        void Count(string _) => loads++;
    }
}
