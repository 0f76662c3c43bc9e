using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Services;

/// <summary>
/// The one facade over the advertising services. The game never waits for an ad: a placement shows one that is ready
/// or does nothing. Two networks carry the traffic: the primary one (interstitials and rewarded videos by unit id)
/// and the video one (placements by id, reported through a listener). The third network has slots but no service.
/// </summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? Instance;
    public static bool isAdsRemoved;
    public static bool isAdsRemovedByReward;
    public static bool isNetConnected;

    public bool isAdsInitialized;
    public int timeToLoadAds = 3;
    public bool testMode;

    public GameObject? NoInternet;
    public GameObject? NoadsAvailable, CashReward, DoubleCashReward;

    public RewardAdType currentRewardAdType;
    public int RewardEarned;

    /// <summary>The networks; made from the installation settings when the facade starts unless a host set them.</summary>
    public IPrimaryAdNetwork? primaryNetwork;
    public IVideoAdNetwork? videoNetwork;
    /// <summary>Unit and placement ids, test mode and the networks' behaviour (from the settings file).</summary>
    public AdNetworkSettings settings = new();

    // Primary network slots.
    public string interstitialUnitId = "", rewardedUnitId = "", rewardedInterstitialUnitId = "";
    private IPrimaryAd? _interstitialAd;
    private bool _interstitialReady;
    public IPrimaryAd? rewardVideoAd;
    private bool _rewardedReady;
    public IPrimaryAd? rewardedInterstitialAd;

    // Video network placements.
    public string videoGameId = "", videoInterstitialPlacement = "", videoRewardedPlacement = "";
    public bool videoInterstitialReady, videoInterstitialLoading;
    public bool videoRewardedReady, videoRewardedLoading;

    /// <summary>The overlay our networks play their ads on (it registers itself when it is made).</summary>
    public static IAdScreen? Screen;

    /// <summary>The facade, creating a persistent one when a scene asks before any exists.</summary>
    public static AdsManager Ensure()
    {
        if (Instance != null && !Instance.IsDestroyed) return Instance;
        var go = new GameObject("AdsManager");
        return go.AddComponent<AdsManager>();
    }

    /// <summary>True while a primary interstitial is held and passes its ready test.</summary>
    public bool InterstitialReady => IsInterstitialReady();

    protected override void Awake()
    {
        if (Instance == null || Instance.IsDestroyed)
        {
            // A fresh facade is a fresh run: the ad-free flags start off, as they do when the program starts.
            isAdsRemoved = isAdsRemovedByReward = isNetConnected = false;
        }
        if (!Prefs.HasKey(Keys.RemoveAds)) Prefs.SetInt(Keys.RemoveAds, 0);
        var removeAds = Prefs.GetInt(Keys.RemoveAds);
        if (removeAds == 1) isAdsRemoved = true;
        else if (removeAds == 0) isAdsRemoved = false;

        if (Instance != null && Instance != this && !Instance.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (Instance != this) return;
        settings = AdNetworkSettings.FromAppSettings();
        testMode = testMode || settings.TestMode;
        interstitialUnitId = settings.InterstitialId;
        rewardedUnitId = settings.RewardedId;
        videoGameId = settings.VideoGameId;
        videoInterstitialPlacement = settings.VideoInterstitialPlacement;
        videoRewardedPlacement = settings.VideoRewardedPlacement;
        TakePanels();
        primaryNetwork ??= new LocalAdNetwork(settings, this);
        videoNetwork ??= new LocalVideoNetwork(settings, this);
        isNetConnected = NetReachable();

        if (testMode)
        {
            interstitialUnitId = AdNetworkSettings.TestInterstitialId;
            rewardedUnitId = AdNetworkSettings.TestRewardedId;
            rewardedInterstitialUnitId = AdNetworkSettings.TestRewardedId;
        }
        if (!isAdsRemoved) CompareDate();
        StartCoroutine(PrimaryStartUp());
        StartCoroutine(VideoNetStartUp());
    }

    protected override void Update()
    {
        // Banners and medium rectangles are not part of this game, so there is nothing to drop when offline.
        isNetConnected = NetReachable();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The message panels live on the ad screen, made by the scenes beside this facade.</summary>
    private void TakePanels()
    {
        NoInternet ??= Screen?.Panel(nameof(NoInternet));
        NoadsAvailable ??= Screen?.Panel(nameof(NoadsAvailable));
        CashReward ??= Screen?.Panel(nameof(CashReward));
        DoubleCashReward ??= Screen?.Panel(nameof(DoubleCashReward));
    }

    private bool NetReachable()
        => Application.InternetReachable && (primaryNetwork?.IsReachable ?? true) && (videoNetwork?.IsReachable ?? true);

    private IEnumerator PrimaryStartUp()
    {
        primaryNetwork!.Initialize(() => isAdsInitialized = true);
        yield return Wait.Until(() => isAdsInitialized);
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    private IEnumerator VideoNetStartUp()
    {
        if (!string.IsNullOrEmpty(videoGameId) && !videoNetwork!.IsInitialized)
            videoNetwork.Initialize(videoGameId, false, this);
        // With no game id this wait never ends: the video network then serves nothing.
        yield return Wait.Until(() => videoNetwork!.IsInitialized);
        InvokeRepeating(LoadVideoInterstitial, 2f, timeToLoadAds);
        InvokeRepeating(LoadVideoRewarded, 2f, timeToLoadAds);
    }
}
