/*
 * Plays the main menu's free-coin video from button to payout and checks what the coin total, the
 * ad events, the game clock and the sound do along the way. A test builds an AdsHost, in some
 * cases swapping a network through its callback, then loads the menu so that the networks have
 * time to fill. Clicks and Step calls then drive the simulated time, so the step lengths must fit
 * the video: it is still running at 8 seconds and has its end card by 16.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;
using CounterRush.Game.Sound;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Ads;

public class FreeCoinsTests
{
    /// <summary>
    /// Reads the saved total from the store and not the number on screen, so a payout counts only
    /// once it is written there.
    /// </summary>
    private static float Coins(AdsHost g) => g.Game.Store.GetFloat(Keys.TotalCoins);

    [Theory]
    [InlineData(true, LocalAdNetwork.Name)]
    [InlineData(false, LocalVideoNetwork.Name)]
    public void A_video_watched_to_the_end_pays_100_coins_once_and_shows_the_menu_panel(bool primaryFills, string network)
    {
        // With a fill rate of 0 the primary network has no video to offer, so the same button is
        // served by the video network. The swap runs inside the AdsHost constructor, before the
        // scene loads.
        var g = new AdsHost(networks: ads => ads.primaryNetwork = new LocalAdNetwork(AdsHost.Settings(fill: primaryFills ? 1f : 0f), ads));
        g.Load(SceneNames.MainMenu);
        var before = Coins(g);

        g.Click("FreeCoinVideoAd");
        Assert.True(g.Showing);
        Assert.Equal(network, g.Player.Current!.Network);
        Assert.True(GameTime.Suspended);
        g.Step(8f);
        Assert.False(g.TryClick("AdCloseButton"), "the video cannot be closed half-way");
        g.Step(8f);
        Assert.True(g.Game.Shown("VideoEndCard"));
        g.Click("AdCloseButton");
        g.Step(1f);

        Assert.False(g.Showing);
        Assert.False(GameTime.Suspended);
        Assert.Equal(before + 100f, Coins(g));
        Assert.Equal("Congratulations!\n\n100 Free Coins.", g.Game.TextOf("VideoAdStatus"));
        g.Click("OkAdPanel");
        // Five more seconds after the panel is closed would bring out a second, late payout.
        g.Step(5f);
        Assert.Equal(before + 100f, Coins(g));
        // The whole list is compared, so a repeated, missing or swapped ad event fails too.
        Assert.Equal(new[] { "Ad_Rewarded_Shown", "Ad_Rewarded_Completed" }, g.Events.Events.Where(e => e.StartsWith("Ad_")));
    }

    [Fact]
    public void Skipping_warns_first_and_a_skipped_video_pays_nothing_and_lets_the_game_go_on()
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        var before = Coins(g);
        g.Click("FreeCoinVideoAd");
        g.Step(4f);

        g.Click("AdSkipButton");
        Assert.True(g.Game.Shown("SkipWarning"));
        // ShownFor stands still while the warning is open, so waiting on it does not bring the
        // video nearer to its end.
        var heldAt = g.Player.ShownFor;
        g.Step(3f);
        Assert.Equal(heldAt, g.Player.ShownFor);
        g.Click("AdKeepWatchingButton");
        g.Step(2f);
        Assert.True(g.Player.ShownFor > heldAt, "the video goes on after keep watching");

        g.Click("AdSkipButton");
        g.Click("AdSkipVideoButton");
        // Twenty seconds is longer than a full video, so a reward still running on after the skip
        // would show up in the coins.
        g.Step(20f);
        Assert.False(g.Showing);
        Assert.False(GameTime.Suspended);
        Assert.Equal(before, Coins(g));
        Assert.False(g.Game.Shown("VideoAdPanel"));
        Assert.Contains("Ad_Rewarded_Skipped", g.Events.Events);
        Assert.DoesNotContain("Ad_Rewarded_Completed", g.Events.Events);
        // The next video is loaded and can be watched in full.
        g.Click("FreeCoinVideoAd");
        Assert.True(g.Showing);
    }

    [Fact]
    public void Escape_taps_and_focus_loss_during_a_video_never_reach_the_menu_nor_pay_twice()
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        var before = Coins(g);
        g.Click("FreeCoinVideoAd");
        g.Step(2f);

        // The first back press opens the skip warning and the second one closes it again, without
        // ending the video.
        g.Game.Host.Back();
        Assert.True(g.Game.Shown("SkipWarning"));
        g.Game.Host.Back();
        Assert.False(g.Game.Shown("SkipWarning"));
        Assert.False(g.Game.Shown("ExitPanel"), "the back key belongs to the ad");
        // Taps where the menu's buttons are land on the ad.
        for (int i = 0; i < 3; i++)
        {
            g.Game.Host.TapAt(new Vector2(520, 830));
            g.Game.Host.TapAt(new Vector2(1680, 620));
        }
        Assert.False(g.Game.Shown("SettingPanel"));
        Assert.Equal(1, g.Events.Events.Count(e => e == "Ad_Rewarded_Shown"));
        // Keys belong to the ad too: Enter on the skip warning keeps watching.
        g.Game.Host.Input.Keys(Key.Space, Key.P);
        g.Step(0.2f);
        g.Click("AdSkipButton");
        g.Game.Host.Input.Keys(Key.Enter);
        g.Step(0.2f);
        Assert.False(g.Game.Shown("SkipWarning"));
        Assert.True(g.Showing);

        // Focused is static, so the finally block sets it back even when the assertion fails;
        // otherwise later tests would run unfocused.
        Application.Focused = false;
        try
        {
            var at = g.Player.ShownFor;
            g.Step(5f);
            Assert.Equal(at, g.Player.ShownFor);
        }
        finally { Application.Focused = true; }

        // At most about 2.4 seconds of video have played by now, since the 5 unfocused ones do not
        // count, so it takes 16 more to be sure of the end card.
        g.Step(16f);
        // Escape on the end card closes the video like its close button.
        g.Game.Host.Back();
        Assert.False(g.Showing);
        g.Step(1f);
        Assert.Equal(before + 100f, Coins(g));
        Assert.False(g.Game.Shown("ExitPanel"));
        Assert.Equal(1, g.Events.Events.Count(e => e == "Ad_Rewarded_Completed"));
    }

    [Fact]
    public void Without_a_video_network_game_id_only_the_primary_network_serves()
    {
        // The settle time is longer than the usual 3 seconds, so a video network that started late
        // would still be caught by the log count.
        var g = new AdsHost(videoNetwork: false).Load(SceneNames.MainMenu, settle: 8f);
        Assert.Equal(0, g.Lines("Loading Ad: "));
        Assert.False(g.Ads.videoNetwork!.IsInitialized);
        g.Click("FreeCoinVideoAd");
        Assert.Equal(LocalAdNetwork.Name, g.Player.Current!.Network);
    }

    [Fact]
    public void Offline_the_free_coins_button_plays_nothing_and_the_priority_call_shows_no_internet()
    {
        var g = new AdsHost(online: false).Load(SceneNames.MainMenu, settle: 6f);
        Assert.False(AdsManager.isNetConnected);
        g.Click("FreeCoinVideoAd");
        Assert.False(g.Showing);

        g.Ads.ShowRewardedAdPriority();
        g.Step(0.5f);
        Assert.True(g.Game.Shown("NoInternet"));
        g.Click("NoInternetOk");
        Assert.False(g.Game.Shown("NoInternet"));
        Assert.Equal(0f, Coins(g));
    }

    [Fact]
    public void A_video_that_fails_to_play_tells_the_player_and_pays_nothing()
    {
        // The fill rate stays 1 and only the failure rate is raised: the video loads, then fails
        // on opening. The video network is left out so that it cannot step in.
        var g = new AdsHost(videoNetwork: false, networks: ads => ads.primaryNetwork = new LocalAdNetwork(AdsHost.Settings(failure: 1f), ads));
        g.Load(SceneNames.MainMenu);
        g.Click("FreeCoinVideoAd");
        g.Step(1f);
        Assert.False(g.Showing);
        Assert.Equal("Video not available \n\n Try Again Later", g.Game.TextOf("VideoAdStatus"));
        Assert.Equal(0f, Coins(g));
        Assert.Equal(1, g.Lines("Rewarded ad failed to open full screen content with error : InternalError"));
    }

    /// <summary>
    /// A stored 0 means sound on and 1 means sound off. Only what can be heard differs between the
    /// rows; the menu music is paused and resumed in both.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_videos_sound_follows_the_sound_setting_while_the_menu_music_waits_beneath(int soundSetting, bool audible)
    {
        var g = new AdsHost(seed: s => s.SetInt(Keys.SoundSetting, soundSetting)).Load(SceneNames.MainMenu);
        var audio = g.Game.Host.Audio;
        // Drops what was recorded while the scene loaded, so the checks below see only what
        // happens from here on.
        audio.Clear();
        g.Click("FreeCoinVideoAd");
        g.Step(1f);
        Assert.Contains("pause BackgroundMusic", audio.Events);
        Assert.Equal(audible, audio.Audible.Contains(ClipNames.MusicLevelBoost));
        g.Step(15f);
        g.Click("AdCloseButton");
        Assert.Contains("resume BackgroundMusic", audio.Events);
        // Looks for an unmuted one-shot from the overlay's own source, so a muted play does not
        // count as heard.
        Assert.Equal(audible, audio.Played.Any(p => p.Source == "AdOverlay" && p.OneShot && !p.Muted));
    }
}
