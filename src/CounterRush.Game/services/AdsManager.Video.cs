/*
 * Keeps one interstitial and one rewarded placement of the video network stocked. Once that
 * network is initialized, the repeating calls begun in VideoNetStartUp run the two load methods,
 * which pass this object as the listener. The callbacks then move a loading flag and a ready flag
 * per placement. A failed load or an ended show clears both flags, so a later repeat requests the
 * placement again.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Services;

/// <summary>The video network's two placements, loaded by the repeating calls, and its listener.</summary>
public sealed partial class AdsManager : IVideoAdListener
{
    /// <summary>Requests the video interstitial placement unless it is loading, ready, offline or ads are off.</summary>
    public void LoadVideoInterstitial()
    {
        // The repeat comes every timeToLoadAds seconds, so the flag tests stop it from asking
        // again while a request is pending or an ad is held.
        if (videoInterstitialLoading || !isNetConnected || isAdsRemoved || isAdsRemovedByReward || videoInterstitialReady) return;
        Log.Line("Loading Ad: " + videoInterstitialPlacement);
        videoNetwork!.Load(videoInterstitialPlacement, this);
        videoInterstitialLoading = true;
    }

    /// <summary>Requests the video rewarded placement unless it is loading, ready or offline (ads off do not stop it).</summary>
    public void LoadVideoRewarded()
    {
        if (videoRewardedLoading || !isNetConnected || videoRewardedReady) return;
        Log.Line("Loading Ad: " + videoRewardedPlacement);
        videoNetwork!.Load(videoRewardedPlacement, this);
        videoRewardedLoading = true;
    }

    public void OnInitializationComplete() => Log.Line("Video ads initialization complete.");

    public void OnInitializationFailed(VideoAdError error, string message)
        => Log.Line($"Video ads initialization failed: {error} - {message}");

    public void OnAdLoaded(string placementId)
    {
        if (placementId == videoInterstitialPlacement)
        {
            videoInterstitialLoading = false;
            videoInterstitialReady = true;
        }
        else if (placementId == videoRewardedPlacement)
        {
            videoRewardedLoading = false;
            videoRewardedReady = true;
        }
        Log.Line("Ad Loaded: " + placementId);
    }

    public void OnAdFailedToLoad(string placementId, VideoAdError error, string message)
    {
        // Clearing the loading flag is what allows a retry: the next repeat, at most 3 seconds
        // later by default, passes the guard if the network is reachable.
        ResetPlacement(placementId);
        Log.Line($"Error loading Ad Unit: {placementId} Error: {error} Message: {message}");
    }

    public void OnShowFailure(string placementId, VideoAdError error, string message)
    {
        // Only the rewarded placement reports -1; a failed interstitial leaves the outcome
        // untouched.
        if (placementId == videoRewardedPlacement) RewardedVideoOutcome.Value = -1;
        ResetPlacement(placementId);
        Log.Line($"Error showing Ad Unit: {placementId}Error: {error} Message: {message}");
    }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, VideoShowCompletion state)
    {
        // A skipped rewarded video or a finished interstitial sets no outcome, yet still reaches
        // the reset below, because the shown ad is used up either way.
        if (placementId == videoRewardedPlacement && state == VideoShowCompletion.Completed)
        {
            RewardedVideoOutcome.Value = 1;
            Log.Line("Video ad rewarded: " + placementId);
        }
        ResetPlacement(placementId);
    }

    private void ResetPlacement(string placementId)
    {
        if (placementId == videoInterstitialPlacement) videoInterstitialLoading = videoInterstitialReady = false;
        else if (placementId == videoRewardedPlacement) videoRewardedLoading = videoRewardedReady = false;
    }

    /// <summary>
    /// The pattern is also false for a null network, so callers can use videoNetwork! after a true
    /// result.
    /// </summary>
    private bool VideoReady(bool placementReady) => videoNetwork is { IsInitialized: true } && placementReady;
}
