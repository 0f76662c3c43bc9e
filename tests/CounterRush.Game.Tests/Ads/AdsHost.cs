using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;
using CounterRush.Game.Tests.Meta;

namespace CounterRush.Game.Tests.Ads;

/// <summary>The game headless with our two ad networks answering fast, the internet up and ad events collected.</summary>
internal sealed class AdsHost
{
    public AdsHost(Action<MemoryStore>? seed = null, bool videoNetwork = true, bool online = true, Action<AdsManager>? networks = null)
    {
        Game = new MetaHost(seed);
        Log.ClearRecent();
        Game.Host.Platform.InternetReachable = online;
        AppSettings.Set(AdNetworkSettings.LoadSecondsKey, "0.2");
        if (videoNetwork) AppSettings.Set(AdNetworkSettings.VideoGameIdKey, "local-video-ads");
        Events = new LocalEventLog(null);
        AnalyticsController.Service = Events;
        AnalyticsController.Ensure();
        AdsManager.Now = () => new DateTime(2026, 6, 15, 12, 0, 0);
        AdPlayer.Ensure();
        networks?.Invoke(Ads);
    }

    public MetaHost Game { get; }
    public LocalEventLog Events { get; }
    public AdsManager Ads => AdsManager.Instance!;
    public AdPlayer Player => AdPlayer.Ensure();
    public bool Showing => AdPlayer.Instance is { IsShowing: true };

    /// <summary>Loads a scene and lets the networks start and fill their first loads.</summary>
    public AdsHost Load(string scene, float settle = 3f)
    {
        Game.Load(scene);
        Game.Step(settle);
        return this;
    }

    public void Click(string button) => Game.Click(button);

    public bool TryClick(string button) => Game.Host.Click(button);

    public void Step(float seconds) => Game.Step(seconds);

    /// <summary>Log lines since the test began that start with the text.</summary>
    public int Lines(string start) => Log.Recent.Count(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>A network of ours with its own behaviour, to put on the facade before it starts.</summary>
    public static AdNetworkSettings Settings(float fill = 1f, float failure = 0f)
        => AdNetworkSettings.FromAppSettings() with { FillRate = fill, FailureRate = failure, LoadSeconds = 0.2f };
}
