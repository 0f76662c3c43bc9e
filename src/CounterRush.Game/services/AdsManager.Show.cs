using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>What the placements call: show a ready ad of the chosen network, else nothing.</summary>
public sealed partial class AdsManager
{
    /// <summary>Shows a ready interstitial of the chosen network, else nothing.</summary>
    public void ShowInterstitialAd(InterstitialAdnetwork network)
    {
        Log.Line($"Interstitial asked ({network}).");
        if (isAdsRemoved || !isNetConnected) return;
        switch (network)
        {
            case InterstitialAdnetwork.VideoNetOrPrimaryInterstitial:
                if (VideoReady(videoInterstitialReady))
                {
                    videoNetwork!.Show(videoInterstitialPlacement, this);
                    return;
                }
                goto case InterstitialAdnetwork.PrimaryInterstitial;
            case InterstitialAdnetwork.PrimaryInterstitial:
                if (_interstitialAd != null && IsInterstitialReady()) ShowPrimaryInterstitial();
                return;
            case InterstitialAdnetwork.VideoNetInterstitial:
                if (VideoReady(videoInterstitialReady)) videoNetwork!.Show(videoInterstitialPlacement, this);
                return;
            case InterstitialAdnetwork.ThirdNetInterstitial:
            default:
                return;
        }
    }

    /// <summary>Shows a ready rewarded video of the chosen network, else nothing.</summary>
    public void ShowRewardedVideoAd(RewardedAdnetwork network)
    {
        Log.Line($"Rewarded video asked ({network}).");
        switch (network)
        {
            case RewardedAdnetwork.AnyRewardedVideo:
                if (rewardVideoAd != null && IsRewardedVideoReady())
                {
                    ShowPrimaryRewarded();
                    return;
                }
                goto case RewardedAdnetwork.VideoNetRewardedVideo;
            case RewardedAdnetwork.VideoNetRewardedVideo:
                if (VideoReady(videoRewardedReady)) videoNetwork!.Show(videoRewardedPlacement, this);
                return;
            case RewardedAdnetwork.PrimaryRewardedVideo:
                if (rewardVideoAd != null && IsRewardedVideoReady()) ShowPrimaryRewarded();
                return;
            case RewardedAdnetwork.PrimaryRewardedInterstitial:
                // Nothing loads a rewarded interstitial, so this slot stays empty.
                rewardedInterstitialAd?.Show(UserEarnedRewardCallback);
                return;
            case RewardedAdnetwork.ThirdNetRewardedVideo:
            default:
                return;
        }
    }

    /// <summary>The primary interstitial when it is ready, else the video one while ads are not off.</summary>
    public void ShowInterstitialAdPriority()
    {
        if (IsInterstitialReady()) ShowInterstitialAd(InterstitialAdnetwork.PrimaryInterstitial);
        else if (videoInterstitialReady && !isAdsRemoved && !isAdsRemovedByReward) ShowInterstitialAd(InterstitialAdnetwork.VideoNetInterstitial);
    }

    /// <summary>Offline: the no-internet panel. Else the primary rewarded video when ready, else the video network's.</summary>
    public void ShowRewardedAdPriority()
    {
        if (!isNetConnected)
        {
            TakePanels();
            NoInternet?.SetActive(true);
            return;
        }
        if (rewardVideoAd != null && _rewardedReady) ShowRewardedVideoAd(RewardedAdnetwork.PrimaryRewardedVideo);
        else if (videoRewardedReady) ShowRewardedVideoAd(RewardedAdnetwork.VideoNetRewardedVideo);
    }
}
