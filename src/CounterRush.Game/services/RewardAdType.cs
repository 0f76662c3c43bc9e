namespace CounterRush.Game.Services;

/// <summary>What a rewarded interstitial pays out.</summary>
public enum RewardAdType
{
    FixedCoins = 0,
    DoubleCoins = 1,
    SkipLevel = 2,
    UnlockGun = 3,
    RemoveAds = 4,
    Revive = 5,
}
