using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>
/// The screen our ad networks play their ads on: a persistent full-screen overlay above every scene. While an ad is
/// up the game beneath stands still (game time and its sounds) and gets no taps or back key; when it leaves, the game
/// goes on exactly as it was.
/// </summary>
public sealed partial class AdPlayer : Component, IAdScreen
{
    public static AdPlayer? Instance;

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public const float CloseAfter = 3f;
    /// <summary>Length of the rewarded video.</summary>
    public const float VideoSeconds = 15f;

    // Set by the overlay's builder.
    public GameObject? Screen, InterstitialCard, VideoCard, SkipWarning, EndCard;
    public Button? CloseButton, SkipButton;
    public Text? Countdown, BadgeText;
    public GameObject? CountdownDisc;
    public GameObject? NoInternet, NoadsAvailable, CashReward, DoubleCashReward;
    public AudioSource? Sound;
    public AudioClip? ShowClip, CloseClip, VideoBed, RewardClip;

    /// <summary>Fills the clips when the first ad shows: the overlay is built at start-up, before any sound is made.</summary>
    public Action<AdPlayer>? LoadClips;

    private readonly List<AudioSource> _held = new();
    private AdShowRequest? _current;
    private float _shownFor;
    private bool _rewarded;
    private int _designs;

    /// <summary>Runs before every other component, so the game beneath never sees input meant for the ad.</summary>
    public override int UpdateOrder => int.MinValue;

    /// <summary>True while an ad is on screen.</summary>
    public bool IsShowing => _current != null;

    /// <summary>The ad on screen, or null.</summary>
    public AdShowRequest? Current => _current;

    /// <summary>Seconds the ad on screen has been shown (the video's clock stops while the window has no focus).</summary>
    public float ShownFor => _shownFor;

    /// <summary>The overlay, building it when none exists yet.</summary>
    public static AdPlayer Ensure()
    {
        if (Instance != null && !Instance.IsDestroyed) return Instance;
        return AdOverlayBuilder.Build();
    }

    protected override void Awake()
    {
        Instance = this;
        AdsManager.Screen = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (AdsManager.Screen == this) AdsManager.Screen = null;
        if (_current != null) ReleaseGame();
    }

    public GameObject? Panel(string name) => name switch
    {
        nameof(NoInternet) => NoInternet,
        nameof(NoadsAvailable) => NoadsAvailable,
        nameof(CashReward) => CashReward,
        nameof(DoubleCashReward) => DoubleCashReward,
        _ => null,
    };

    /// <summary>Puts an ad on screen; false (and nothing shown) while another is up.</summary>
    public bool Present(AdShowRequest request)
    {
        if (_current != null || Screen == null) return false;
        _current = request;
        _shownFor = 0f;
        _rewarded = false;
        HoldGame();
        Screen.SetActive(true);
        InterstitialCard?.SetActive(request.Format == AdFormat.Interstitial);
        VideoCard?.SetActive(request.Format == AdFormat.RewardedVideo);
        SkipWarning?.SetActive(false);
        EndCard?.SetActive(false);
        CloseButton?.GameObject.SetActive(false);
        CountdownDisc?.SetActive(request.Format == AdFormat.Interstitial);
        SkipButton?.GameObject.SetActive(request.Format == AdFormat.RewardedVideo);
        if (BadgeText != null) BadgeText.Value = request.Test ? "Test ad" : "Ad · " + request.Network;
        if (LoadClips is { } load)
        {
            LoadClips = null;
            load(this);
        }
        if (request.Format == AdFormat.Interstitial) ShowDesign(HouseAd.All[_designs++ % HouseAd.All.Count]);
        else StartVideo();
        Play(request.Format == AdFormat.Interstitial ? ShowClip : null);
        Report(request, "Shown");
        request.Opened?.Invoke();
        request.Impression?.Invoke();
        return true;
    }

    protected override void Update()
    {
        if (_current == null) return;
        var back = Input.BackPressed;
        var enter = Input.KeyPressed(Key.Enter);
        Input.Consume();
        HoldNewSounds();
        ApplySoundSetting();

        var dt = GameTime.UnscaledDeltaTime;
        if (_current.Format == AdFormat.Interstitial)
        {
            _shownFor += dt;
            TickInterstitial();
            if ((back || enter) && CloseButton is { GameObject.ActiveSelf: true }) CloseAd();
        }
        else
        {
            if (back) BackInVideo();
            else if (enter) EnterInVideo();
            else if (Application.Focused && SkipWarning is not { ActiveSelf: true } && !_rewarded) _shownFor += dt;
            TickVideo();
        }
    }

    /// <summary>The close button: ends an interstitial, or a video once it has paid out.</summary>
    public void CloseAd()
    {
        if (_current == null) return;
        if (_current.Format == AdFormat.RewardedVideo && !_rewarded) return;
        Play(CloseClip);
        Finish(true);
    }

    /// <summary>The call to action on a house ad: counted as a click, the ad stays.</summary>
    public void ClickAd() => _current?.Clicked?.Invoke();

    private void Finish(bool seen)
    {
        var request = _current!;
        _current = null;
        Screen?.SetActive(false);
        ReleaseGame();
        if (request.Format == AdFormat.Interstitial) Report(request, "Completed");
        else if (!seen) Report(request, "Skipped");
        request.Closed?.Invoke(seen);
    }

    private static void Report(AdShowRequest request, string outcome)
        => AnalyticsController.Instance?.ReportAdEvent(request.Format == AdFormat.Interstitial ? "Interstitial" : "Rewarded", outcome);

    private void HoldGame()
    {
        GameTime.Suspended = true;
        _held.Clear();
        HoldNewSounds();
    }

    private void HoldNewSounds()
    {
        foreach (var source in World.AllComponents<AudioSource>())
        {
            if (source == Sound || source.Held || source.IsDestroyed) continue;
            source.Held = true;
            _held.Add(source);
        }
    }

    private void ReleaseGame()
    {
        GameTime.Suspended = false;
        foreach (var source in _held)
            if (!source.IsDestroyed) source.Held = false;
        _held.Clear();
        Sound?.Stop();
    }

    private void ApplySoundSetting()
    {
        if (Sound == null) return;
        var muted = Prefs.GetInt(Keys.SoundSetting) == 1;
        if (Sound.Mute != muted) Sound.Mute = muted;
    }

    private void Play(AudioClip? clip)
    {
        if (clip == null || Sound == null || Prefs.GetInt(Keys.SoundSetting) == 1) return;
        Sound.PlayOneShot(clip, 0.8f);
    }
}
