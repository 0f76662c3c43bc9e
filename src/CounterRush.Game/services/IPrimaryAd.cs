namespace CounterRush.Game.Services;

/// <summary>One loaded full-screen ad of the primary network (an interstitial or a rewarded video), shown at most once.</summary>
public interface IPrimaryAd
{
    /// <summary>What the network answered the load with.</summary>
    string ResponseInfo { get; }
    /// <summary>True while the ad is loaded and not yet shown.</summary>
    bool CanShowAd();
    /// <summary>Shows the ad; a rewarded ad calls <paramref name="onUserEarnedReward"/> when it was watched to the end.</summary>
    void Show(Action? onUserEarnedReward = null);

    Action? OnAdImpressionRecorded { get; set; }
    Action? OnAdClicked { get; set; }
    Action? OnAdFullScreenContentOpened { get; set; }
    Action? OnAdFullScreenContentClosed { get; set; }
    Action<AdError>? OnAdFullScreenContentFailed { get; set; }
}
