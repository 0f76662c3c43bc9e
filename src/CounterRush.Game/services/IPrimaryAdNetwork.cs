namespace CounterRush.Game.Services;

/// <summary>The primary ad network: interstitials and rewarded videos loaded by unit id through ad requests.</summary>
public interface IPrimaryAdNetwork
{
    /// <summary>Whether the network can be reached at all.</summary>
    bool IsReachable { get; }
    /// <summary>Starts the network; <paramref name="onInitialized"/> runs once it is ready.</summary>
    void Initialize(Action onInitialized);
    /// <summary>Requests an interstitial; the callback gets the ad, or null and the error.</summary>
    void LoadInterstitial(string unitId, string keyword, Action<IPrimaryAd?, AdError?> onLoaded);
    /// <summary>Requests a rewarded video; the callback gets the ad, or null and the error (which may itself be null).</summary>
    void LoadRewarded(string unitId, Action<IPrimaryAd?, AdError?> onLoaded);
}
