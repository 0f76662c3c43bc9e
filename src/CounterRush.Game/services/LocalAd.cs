/*
 * Carries a loaded ad's format, response text and event callbacks, and hands its single showing to
 * the network object it was built with.
 */
namespace CounterRush.Game.Services;

/// <summary>One ad loaded from <see cref="LocalAdNetwork"/>; it can be shown once.</summary>
internal sealed class LocalAd : IPrimaryAd
{
    private readonly LocalAdNetwork _network;
    private bool _shown;

    public LocalAd(LocalAdNetwork network, AdFormat format, string response)
    {
        _network = network;
        Format = format;
        ResponseInfo = response;
    }

    public AdFormat Format { get; }
    public string ResponseInfo { get; }

    public bool CanShowAd() => !_shown;

    public void Show(Action? onUserEarnedReward = null)
    {
        if (_shown) return;
        // Set before the network is called, so a second Show made from a callback during this one
        // returns at once. Nothing clears it, so another showing needs a newly loaded ad.
        _shown = true;
        _network.Show(this, onUserEarnedReward);
    }

    public Action? OnAdImpressionRecorded { get; set; }
    public Action? OnAdClicked { get; set; }
    public Action? OnAdFullScreenContentOpened { get; set; }
    public Action? OnAdFullScreenContentClosed { get; set; }
    public Action<AdError>? OnAdFullScreenContentFailed { get; set; }

    public override string ToString() => ResponseInfo;
}
