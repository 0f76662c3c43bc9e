namespace CounterRush.Game.Services;

/// <summary>One ad for the overlay to play, and what to tell the network that asked as it goes.</summary>
public sealed class AdShowRequest
{
    public AdShowRequest(AdFormat format, string network) { Format = format; Network = network; }

    public AdFormat Format { get; }
    /// <summary>Which network's ad it is (written small in the ad's corner).</summary>
    public string Network { get; }
    /// <summary>A test ad says so on its face.</summary>
    public bool Test { get; init; }

    public Action? Opened { get; init; }
    public Action? Impression { get; init; }
    public Action? Clicked { get; init; }
    /// <summary>The video was watched to the end (called once, before <see cref="Closed"/>).</summary>
    public Action? Rewarded { get; init; }
    /// <summary>The ad left the screen: true when it was seen through, false when skipped.</summary>
    public Action<bool>? Closed { get; init; }
}
