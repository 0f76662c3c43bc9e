namespace CounterRush.Game.Services;

/// <summary>What the video network reports back: start-up, loads and shows of its placements.</summary>
public interface IVideoAdListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(VideoAdError error, string message);
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, VideoAdError error, string message);
    void OnShowFailure(string placementId, VideoAdError error, string message);
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, VideoShowCompletion state);
}
