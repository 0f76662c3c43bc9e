/*
 * Covers when a full-screen interstitial may open, how it closes and which network serves it.
 * CloseSettings is the usual trigger: closing the settings panel asks for an interstitial, and the
 * result is read from Showing and Player.Current. Seeds passed to AdsHost decide whether ads are
 * removed for good or for a day, while the networks callback swaps in networks that never fill or
 * that fail on opening. Loading the scene gives the networks time to fill before the trigger, and
 * a step of about a second after an ad closes lets the next one load.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// Callers look at Showing right after this returns, so the ad has to open within the closing
    /// click itself and not some time later.
    /// </summary>
    private static void CloseSettings(AdsHost g)
    {
        g.Click("SettingButton");
        g.Step(0.5f);
        g.Click("SettingClose");
    }

    [Fact]
    public void An_interstitial_closes_only_after_its_countdown_and_the_next_one_loads_at_once()
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        CloseSettings(g);
        Assert.True(g.Showing);
        Assert.Equal(AdFormat.Interstitial, g.Player.Current!.Format);
        Assert.Equal("3", g.Game.TextOf("AdCountdown"));
        g.Step(1.5f);
        // The countdown rounds up: after 1.5 of its 3 seconds, 1.5 remain and the text reads 2.
        Assert.Equal("2", g.Game.TextOf("AdCountdown"));
        Assert.False(g.TryClick("AdCloseButton"));
        g.Game.Host.Back();
        g.Game.Host.Input.Keys(Key.Enter);
        g.Step(0.1f);
        Assert.True(g.Showing, "neither the back key nor Enter closes it before the countdown ends");

        // 1.5 + 0.1 + 1.6 makes 3.2 seconds, just past the countdown, and now the same Enter key
        // closes the ad.
        g.Step(1.6f);
        g.Game.Host.Input.Keys(Key.Enter);
        g.Step(0.1f);
        Assert.False(g.Showing);
        Assert.Equal(1, g.Lines("Interstitial ad full screen content closed."));
        g.Step(1f);
        // One load came from the start and the second from the close; a load takes 0.2 seconds
        // here, so the one-second step covers it.
        Assert.Equal(2, g.Lines("Interstitial ad loaded with response : "));
        Assert.Equal(new[] { "Ad_Interstitial_Shown", "Ad_Interstitial_Completed" }, g.Events.Events.Where(e => e.StartsWith("Ad_")));
    }

    [Fact]
    public void House_ads_take_turns_through_their_designs()
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            CloseSettings(g);
            seen.Add(g.Player.Design!.Key);
            // 3.2 seconds outlast the countdown, and the second after closing lets the next ad
            // load; without it the next round could find nothing to show.
            g.Step(3.2f);
            g.Click("AdCloseButton");
            g.Step(1f);
        }
        Assert.Equal(3, seen.Distinct().Count());
    }

    [Fact]
    public void With_ads_removed_no_interstitial_shows_but_a_video_network_reward_still_plays()
    {
        var g = new AdsHost(seed: s => s.SetInt(Keys.RemoveAds, 1)).Load(SceneNames.MainMenu);
        Assert.True(AdsManager.isAdsRemoved);
        CloseSettings(g);
        Assert.False(g.Showing);
        g.Step(1f);
        // The back key on the menu is another interstitial trigger, so with ads removed it must
        // open the exit panel alone.
        g.Game.Host.Back();
        Assert.False(g.Showing);
        Assert.True(g.Game.Shown("ExitPanel"));
        g.Click("ExitNo");
        g.Step(1f);

        g.Click("FreeCoinVideoAd");
        Assert.True(g.Showing);
        // With ads removed the reward comes from the video network, although the primary one
        // otherwise serves this button first.
        Assert.Equal(LocalVideoNetwork.Name, g.Player.Current!.Network);
        g.Step(15.5f);
        // While the reward plays, interstitials still stay away.
        g.Ads.ShowInterstitialAd(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial);
        Assert.Equal(AdFormat.RewardedVideo, g.Player.Current!.Format);
        g.Click("AdCloseButton");
        g.Step(0.5f);
        Assert.Equal(100f, g.Game.Store.GetFloat(Keys.TotalCoins));
    }

    [Fact]
    public void A_new_store_gets_remove_ads_written_as_0()
    {
        var g = new AdsHost().Load(SceneNames.MainMenu, settle: 0.1f);
        // HasKey is checked besides the value, so a default returned for an absent key cannot pass
        // for a written 0.
        Assert.True(g.Game.Store.HasKey(Keys.RemoveAds));
        Assert.Equal(0, g.Game.Store.GetInt(Keys.RemoveAds));
    }

    /// <summary>
    /// Hours are counted from the fixed clock, 15 June 2026 at 12:00. Minus 23.9 is 14 June at
    /// 12:06, still inside the day; minus 24 is 14 June at 12:00, and at exactly 24 hours the day
    /// is over. A time 5 hours ahead gives a negative age, which is also under 24.
    /// </summary>
    public static TheoryData<double, bool> AdFreeDays => new()
    {
        { -2, true },      // two hours ago
        { -23.9, true },
        { -24, false },    // a full day ago
        { -50, false },
        { 5, true },       // the clock moved back
    };

    [Theory]
    [MemberData(nameof(AdFreeDays))]
    public void A_saved_ad_free_day_keeps_ads_off_for_under_24_hours_then_clears_its_keys(double hoursFromNow, bool adsOff)
    {
        // Has to equal the time AdsHost puts into AdsManager.Now, or the offsets in the rows lose
        // their meaning.
        var now = new DateTime(2026, 6, 15, 12, 0, 0);
        var saved = now.AddHours(hoursFromNow);
        var g = new AdsHost(seed: s =>
        {
            s.SetInt(Keys.Year, saved.Year); s.SetInt(Keys.Month, saved.Month); s.SetInt(Keys.Day, saved.Day);
            s.SetInt(Keys.Hour, saved.Hour); s.SetInt(Keys.Min, saved.Minute); s.SetInt(Keys.Sec, saved.Second);
            // A marker value: it survives while ads stay off and reads 0 once the day has run out.
            s.SetInt(Keys.WatchAds, 7);
        }).Load(SceneNames.MainMenu, settle: 6f);

        Assert.Equal(adsOff, AdsManager.isAdsRemovedByReward);
        Assert.Equal(1, g.Lines(adsOff ? "Keep Ads Off" : "Re-enable ADS"));
        Assert.Equal(adsOff ? saved.Year : 0, g.Game.Store.GetInt(Keys.Year));
        Assert.Equal(adsOff ? 7 : 0, g.Game.Store.GetInt(Keys.WatchAds));
        CloseSettings(g);
        Assert.Equal(!adsOff, g.Showing);
        // In the rows where ads are back an interstitial now covers the menu, so the checks that
        // follow apply only to an ad-free day.
        if (g.Showing) return;
        g.Ads.ShowInterstitialAd(InterstitialAdnetwork.VideoNetInterstitial);
        Assert.False(g.Showing);
        // The video network's reward still plays on an ad-free day.
        g.Step(1f);
        g.Click("FreeCoinVideoAd");
        Assert.Equal(LocalVideoNetwork.Name, g.Player.Current?.Network);
    }

    [Fact]
    public void A_saved_date_that_is_no_real_date_brings_ads_back_instead_of_stopping_the_game()
    {
        // Month 13 and day 40 cannot form a DateTime, whose constructor throws on them, so the
        // broken date has to end like an expired one, with the year reading 0.
        var g = new AdsHost(seed: s => { s.SetInt(Keys.Year, 2026); s.SetInt(Keys.Month, 13); s.SetInt(Keys.Day, 40); })
            .Load(SceneNames.MainMenu);
        Assert.False(AdsManager.isAdsRemovedByReward);
        Assert.Equal(0, g.Game.Store.GetInt(Keys.Year));
        CloseSettings(g);
        Assert.True(g.Showing);
    }

    [Fact]
    public void A_failed_interstitial_load_is_not_retried_while_a_failed_rewarded_load_retries_every_3_seconds()
    {
        var g = new AdsHost(videoNetwork: false, networks: ads => ads.primaryNetwork = new LocalAdNetwork(AdsHost.Settings(fill: 0f), ads));
        g.Load(SceneNames.MainMenu, settle: 10f);
        Assert.Equal(1, g.Lines("interstitial ad failed to load an ad with error : NoFill"));
        // A failed load takes 0.2 seconds and the retry waits 3, so failures come about 3.2
        // seconds apart: near 0.2, 3.4, 6.6 and 9.8. The range allows for a start that pushes the
        // last one past 10 seconds.
        Assert.InRange(g.Lines("Rewarded ad failed to load an ad with error : NoFill"), 3, 4);
        CloseSettings(g);
        Assert.False(g.Showing);
    }

    [Fact]
    public void A_show_that_fails_to_open_is_logged_and_the_slot_loads_again()
    {
        var g = new AdsHost(videoNetwork: false, networks: ads => ads.primaryNetwork = new LocalAdNetwork(AdsHost.Settings(failure: 1f), ads));
        g.Load(SceneNames.MainMenu);
        CloseSettings(g);
        g.Step(1f);
        Assert.False(g.Showing);
        Assert.Equal(1, g.Lines("Interstitial ad failed to open full screen content with error : InternalError"));
        // The first load filled the slot and the failed show used it up, so the second line proves
        // that it was refilled.
        Assert.Equal(2, g.Lines("Interstitial ad loaded with response : "));
        // A failed opening must not leave the game clock stopped, as there is no ad on screen
        // whose closing could start it again.
        Assert.False(GameTime.Suspended);
    }

    /// <summary>
    /// Null means that the choice shows nothing. Both networks have had time to fill, so the last
    /// row also pins that the video network is preferred over the primary one.
    /// </summary>
    [Theory]
    [InlineData(InterstitialAdnetwork.ThirdNetInterstitial, null)]
    [InlineData(InterstitialAdnetwork.VideoNetInterstitial, LocalVideoNetwork.Name)]
    [InlineData(InterstitialAdnetwork.PrimaryInterstitial, LocalAdNetwork.Name)]
    [InlineData(InterstitialAdnetwork.VideoNetOrPrimaryInterstitial, LocalVideoNetwork.Name)]
    public void Each_interstitial_network_choice_shows_its_own_network(InterstitialAdnetwork choice, string? network)
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        g.Ads.ShowInterstitialAd(choice);
        Assert.Equal(network, g.Player.Current?.Network);
    }

    /// <summary>
    /// With both networks filled, AnyRewardedVideo takes the primary one first, the reverse of the
    /// interstitial choice that covers both.
    /// </summary>
    [Theory]
    [InlineData(RewardedAdnetwork.ThirdNetRewardedVideo, null)]
    [InlineData(RewardedAdnetwork.PrimaryRewardedInterstitial, null)]
    [InlineData(RewardedAdnetwork.VideoNetRewardedVideo, LocalVideoNetwork.Name)]
    [InlineData(RewardedAdnetwork.PrimaryRewardedVideo, LocalAdNetwork.Name)]
    [InlineData(RewardedAdnetwork.AnyRewardedVideo, LocalAdNetwork.Name)]
    public void Each_rewarded_network_choice_shows_its_own_network(RewardedAdnetwork choice, string? network)
    {
        var g = new AdsHost().Load(SceneNames.MainMenu);
        g.Ads.ShowRewardedVideoAd(choice);
        Assert.Equal(network, g.Player.Current?.Network);
    }

    [Fact]
    public void The_video_or_primary_choice_falls_back_to_the_primary_network_when_the_video_one_has_nothing()
    {
        var g = new AdsHost(networks: ads => ads.videoNetwork = new LocalVideoNetwork(AdsHost.Settings(fill: 0f), ads));
        g.Load(SceneNames.MainMenu, settle: 6f);
        Assert.True(g.Lines("Error loading Ad Unit: Interstitial_Desktop Error: NoFill Message: ") >= 1);
        // Back asks for an interstitial besides opening the exit panel, and with no fill from the
        // video network the primary ad is the one on top.
        g.Game.Host.Back();
        Assert.Equal(LocalAdNetwork.Name, g.Player.Current?.Network);
        Assert.True(g.Game.Shown("ExitPanel"), "the exit panel opens beneath the ad");
    }
}
