namespace CounterRush.Game.Services;

/// <summary>Which network an interstitial placement asks (numbers are stored in callers' code).</summary>
public enum InterstitialAdnetwork
{
    PrimaryInterstitial = 0,
    VideoNetInterstitial = 1,
    ThirdNetInterstitial = 2,
    VideoNetOrPrimaryInterstitial = 3,
}
