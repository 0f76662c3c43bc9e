/*
 * Keeps a set of placement ids that have an ad loaded, and reports each outcome to the listener
 * passed with the call. Load adds an id once its timer fires and the fill draw succeeds; Show
 * takes the id out again, so each show needs a load of its own. Show failures go back through
 * AdTimer, while a show that starts reports through the callbacks given to the ad screen.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>
/// Our video ad network: placements are loaded by id after the configured latency and played on the ad overlay; the
/// rewarded placement plays the rewarded video, any other the interstitial card. Nothing leaves the machine.
/// </summary>
public sealed class LocalVideoNetwork : IVideoAdNetwork
{
    public const string Name = "Reel Video";
    private readonly AdNetworkSettings _settings;
    private readonly Component _clock;
    private readonly Random _random;
    /// <summary>
    /// Being a set, it holds one ad per placement however often it is loaded. Ids are matched by
    /// exact case.
    /// </summary>
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _testMode;

    public LocalVideoNetwork(AdNetworkSettings settings, Component clock, int seed = 11)
    {
        _settings = settings;
        _clock = clock;
        _random = new Random(seed);
    }

    public bool IsReachable => !_settings.Offline;
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IVideoAdListener listener)
    {
        _testMode = testMode;
        AdTimer.After(_clock, 0.1f, () =>
        {
            // A blank game id returns before IsInitialized is set, so a first attempt leaves it
            // false.
            if (string.IsNullOrWhiteSpace(gameId))
            {
                listener.OnInitializationFailed(VideoAdError.InvalidArgument, "No game id was given.");
                return;
            }
            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IVideoAdListener listener)
    {
        AdTimer.After(_clock, _settings.LoadSeconds, () =>
        {
            if (!IsReachable) listener.OnAdFailedToLoad(placementId, VideoAdError.NetworkError, "The ad server cannot be reached.");
            else if (string.IsNullOrWhiteSpace(placementId)) listener.OnAdFailedToLoad(placementId, VideoAdError.InvalidArgument, "No placement id was given.");
            else if (_random.NextDouble() >= _settings.FillRate) listener.OnAdFailedToLoad(placementId, VideoAdError.NoFill, "No ad to show right now.");
            else
            {
                // Added before the listener is told, so a listener may call Show from inside
                // OnAdLoaded.
                _loaded.Add(placementId);
                listener.OnAdLoaded(placementId);
            }
        });
    }

    public void Show(string placementId, IVideoAdListener listener)
    {
        var screen = AdsManager.Screen;
        (VideoAdError, string)? failure = null;
        // The first matching check names the error, and the failure draw is made only when the ad
        // could otherwise play.
        if (!_loaded.Contains(placementId)) failure = (VideoAdError.NotReady, "The placement has no ad loaded.");
        else if (screen == null) failure = (VideoAdError.InternalError, "There is no screen to show the ad on.");
        else if (screen.IsShowing) failure = (VideoAdError.AlreadyShowing, "Another ad is on screen.");
        else if (_random.NextDouble() < _settings.FailureRate) failure = (VideoAdError.InternalError, "The video could not be played.");
        // Removed even when the show fails: an ad refused with AlreadyShowing is used up, and the
        // next Show gives NotReady until the placement is loaded again.
        _loaded.Remove(placementId);
        // The pattern matches only when failure has a value, and unpacks it into error and
        // message.
        if (failure is var (error, message))
        {
            AdTimer.After(_clock, 0f, () => listener.OnShowFailure(placementId, error, message));
            return;
        }
        var format = placementId == _settings.VideoRewardedPlacement ? AdFormat.RewardedVideo : AdFormat.Interstitial;
        screen!.Present(new AdShowRequest(format, Name)
        {
            Test = _testMode,
            Opened = () => listener.OnShowStart(placementId),
            Clicked = () => listener.OnShowClick(placementId),
            Closed = seen => listener.OnShowComplete(placementId, seen ? VideoShowCompletion.Completed : VideoShowCompletion.Skipped),
        });
    }
}
