namespace CounterRush.Game.Services;

/// <summary>Which network a rewarded placement asks.</summary>
public enum RewardedAdnetwork
{
    PrimaryRewardedVideo = 0,
    PrimaryRewardedInterstitial = 1,
    VideoNetRewardedVideo = 2,
    ThirdNetRewardedVideo = 3,
    AnyRewardedVideo = 4,
}
