using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Services;

/// <summary>The primary network's interstitial and rewarded video: loading, their events and the ready tests.</summary>
public sealed partial class AdsManager
{
    /// <summary>Requests a primary interstitial unless one is held or ads are off.</summary>
    public void LoadInterstitialAd()
    {
        if (isAdsRemoved || isAdsRemovedByReward || _interstitialAd != null) return;
        if (!isNetConnected || _interstitialReady) return;
        if (string.IsNullOrEmpty(interstitialUnitId))
        {
            Log.Line("Interstitial ad unit id is empty: no interstitial is loaded.");
            return;
        }
        primaryNetwork!.LoadInterstitial(interstitialUnitId, settings.Keyword, (ad, error) =>
        {
            if (IsDestroyed) return;
            if (error != null || ad == null)
            {
                // No retry here: the next load comes only after a close or a failed show.
                _interstitialReady = false;
                Log.Line("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            _interstitialReady = true;
            Log.Line("Interstitial ad loaded with response : " + ad.ResponseInfo);
            _interstitialAd = ad;
            ad.OnAdImpressionRecorded = () => Log.Line("Interstitial ad recorded an impression.");
            ad.OnAdClicked = () => Log.Line("Interstitial ad was clicked.");
            ad.OnAdFullScreenContentOpened = () => Log.Line("Interstitial ad full screen content opened.");
            ad.OnAdFullScreenContentClosed = () =>
            {
                DropInterstitial();
                LoadInterstitialAd();
                Log.Line("Interstitial ad full screen content closed.");
            };
            ad.OnAdFullScreenContentFailed = e =>
            {
                DropInterstitial();
                LoadInterstitialAd();
                Log.Line("Interstitial ad failed to open full screen content with error : " + e);
            };
        });
    }

    private void DropInterstitial()
    {
        _interstitialAd = null;
        _interstitialReady = false;
    }

    /// <summary>False while ads are off or none is held; else whether the held interstitial is ready.</summary>
    public bool IsInterstitialReady()
    {
        if (isAdsRemoved || isAdsRemovedByReward || _interstitialAd == null) return false;
        return _interstitialReady;
    }

    private void ShowPrimaryInterstitial()
    {
        if (_interstitialAd != null && _interstitialAd.CanShowAd()) _interstitialAd.Show();
    }

    /// <summary>Requests a primary rewarded video (the ad-free flags do not stop it); errors retry after 3 s.</summary>
    public void LoadRewardedAd()
    {
        if (!isNetConnected) return;
        if (string.IsNullOrEmpty(rewardedUnitId))
        {
            Log.Line("Rewarded ad unit id is empty: no rewarded video is loaded.");
            return;
        }
        primaryNetwork!.LoadRewarded(rewardedUnitId, (ad, error) =>
        {
            if (IsDestroyed) return;
            if (error != null || ad == null)
            {
                _rewardedReady = false;
                Log.Line("Rewarded ad failed to load an ad with error : " + error);
                Invoke(LoadRewardedAd, 3f);
                return;
            }
            _rewardedReady = true;
            Log.Line("Rewarded ad loaded with response : " + ad.ResponseInfo);
            rewardVideoAd = ad;
            ad.OnAdImpressionRecorded = () => Log.Line("Rewarded ad recorded an impression.");
            ad.OnAdClicked = () => Log.Line("Rewarded ad was clicked.");
            ad.OnAdFullScreenContentOpened = () => Log.Line("Rewarded ad full screen content opened.");
            ad.OnAdFullScreenContentClosed = () =>
            {
                _rewardedReady = false;
                LoadRewardedAd();
                Log.Line("Rewarded ad full screen content closed.");
            };
            ad.OnAdFullScreenContentFailed = e =>
            {
                // The player asked for this video: the menu tells them it could not play.
                RewardedVideoOutcome.Value = -1;
                _rewardedReady = false;
                LoadRewardedAd();
                Log.Line("Rewarded ad failed to open full screen content with error : " + e);
            };
        });
    }

    /// <summary>False while ads are off; else the rewarded video's ready flag.</summary>
    public bool IsRewardedVideoReady() => !isAdsRemoved && !isAdsRemovedByReward && _rewardedReady;

    private void ShowPrimaryRewarded()
    {
        if (rewardVideoAd == null || !rewardVideoAd.CanShowAd()) return;
        rewardVideoAd.Show(() =>
        {
            RewardedVideoOutcome.Value = 1;
            _rewardedReady = false;
        });
    }

    /// <summary>The rewarded interstitial's reward: coins for the coin kinds, then the amount is spent.</summary>
    private void UserEarnedRewardCallback()
    {
        if (currentRewardAdType is RewardAdType.FixedCoins or RewardAdType.DoubleCoins)
            Prefs.SetInt(State.Keys.Gold, Prefs.GetInt(State.Keys.Gold) + RewardEarned);
        RewardEarned = 0;
    }
}
