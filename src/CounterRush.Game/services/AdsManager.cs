using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>
/// The one facade over the advertising services. The game never waits for an ad: a placement shows one that is ready
/// or does nothing. Until an ad service is configured nothing is ever ready, so placements are silent.
/// </summary>
public sealed class AdsManager : Component
{
    public static AdsManager? Instance;

    /// <summary>The facade, creating a persistent one when a scene asks before any exists.</summary>
    public static AdsManager Ensure()
    {
        if (Instance != null && !Instance.IsDestroyed) return Instance;
        var go = new GameObject("AdsManager");
        return go.AddComponent<AdsManager>();
    }

    /// <summary>Interstitials and rewarded videos shown (tests look at it).</summary>
    public int ShownCount { get; private set; }

    protected override void Awake()
    {
        if (Instance != null && Instance != this && !Instance.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows a ready interstitial of the chosen network, else nothing.</summary>
    public void ShowInterstitialAd(InterstitialAdnetwork network)
    {
        Log.Line($"Interstitial asked ({network}): none ready.");
    }

    /// <summary>Shows a ready rewarded video of the chosen network, else nothing.</summary>
    public void ShowRewardedVideoAd(RewardedAdnetwork network)
    {
        Log.Line($"Rewarded video asked ({network}): none ready.");
    }
}
