/*
 * Decides in process whether ad loads and shows succeed, from the settings and a seeded Random.
 * Load waits on AdTimer, then hands its callback either a LocalAd tied to this network or an
 * AdError, with the other null. Show checks the conditions again and either reports a failure
 * through the ad's handlers or presents it on AdsManager.Screen, wiring the screen's callbacks to
 * those handlers. Loads and shows draw from the same Random, so their order affects which of them
 * fail.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>
/// Our primary ad network. It runs inside the game: a load answers after the configured latency, filled or not by the
/// fill rate, and a shown ad plays on the ad overlay. Nothing leaves the machine.
/// </summary>
public sealed class LocalAdNetwork : IPrimaryAdNetwork
{
    public const string Name = "Rush Ads";
    private readonly AdNetworkSettings _settings;
    private readonly Component _clock;
    private readonly Random _random;
    private int _served;

    public LocalAdNetwork(AdNetworkSettings settings, Component clock, int seed = 7)
    {
        _settings = settings;
        _clock = clock;
        _random = new Random(seed);
    }

    public bool IsReachable => !_settings.Offline;

    public void Initialize(Action onInitialized) => AdTimer.After(_clock, 0.1f, onInitialized);

    public void LoadInterstitial(string unitId, string keyword, Action<IPrimaryAd?, AdError?> onLoaded)
        => Load(unitId, AdFormat.Interstitial, onLoaded);

    public void LoadRewarded(string unitId, Action<IPrimaryAd?, AdError?> onLoaded)
        => Load(unitId, AdFormat.RewardedVideo, onLoaded);

    private void Load(string unitId, AdFormat format, Action<IPrimaryAd?, AdError?> onLoaded)
    {
        AdTimer.After(_clock, _settings.LoadSeconds, () =>
        {
            // Checked when the timer fires, so going offline during the wait fails the load.
            // NextDouble stays below 1: a fill rate of 1 fills every draw, 0 none, and at 0.8 a
            // draw of 0.8 is already a NoFill.
            if (!IsReachable) onLoaded(null, new AdError("NetworkError", "The ad server cannot be reached."));
            else if (string.IsNullOrWhiteSpace(unitId)) onLoaded(null, new AdError("InvalidRequest", "No ad unit id was given."));
            else if (_random.NextDouble() >= _settings.FillRate) onLoaded(null, new AdError("NoFill", "No ad to show right now."));
            else onLoaded(new LocalAd(this, format, $"{Name} {format} #{++_served} for {unitId}"), null);
        });
    }

    internal void Show(LocalAd ad, Action? onReward)
    {
        var screen = AdsManager.Screen;
        AdError? failure = null;
        if (!IsReachable) failure = new AdError("NetworkError", "The ad server cannot be reached.");
        else if (screen == null) failure = new AdError("InternalError", "There is no screen to show the ad on.");
        else if (screen.IsShowing) failure = new AdError("AlreadyShowing", "Another ad is on screen.");
        else if (_random.NextDouble() < _settings.FailureRate) failure = new AdError("InternalError", "The ad could not be played.");
        if (failure != null)
        {
            // The handler is read when the timer fires, so one attached just after Show is still
            // called.
            AdTimer.After(_clock, 0f, () => ad.OnAdFullScreenContentFailed?.Invoke(failure));
            return;
        }
        // A null screen has set failure and returned above, so screen is not null here.
        screen!.Present(new AdShowRequest(ad.Format, Name)
        {
            Test = _settings.TestMode,
            Opened = () => ad.OnAdFullScreenContentOpened?.Invoke(),
            Impression = () => ad.OnAdImpressionRecorded?.Invoke(),
            Clicked = () => ad.OnAdClicked?.Invoke(),
            Rewarded = onReward,
            Closed = _ => ad.OnAdFullScreenContentClosed?.Invoke(),
        });
    }
}
