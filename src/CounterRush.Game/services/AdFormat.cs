namespace CounterRush.Game.Services;

/// <summary>The two kinds of full-screen ad the overlay plays.</summary>
public enum AdFormat
{
    /// <summary>A house-ad card whose close button comes after a short countdown.</summary>
    Interstitial,
    /// <summary>A 15 s video that pays its reward when watched to the end.</summary>
    RewardedVideo,
}
