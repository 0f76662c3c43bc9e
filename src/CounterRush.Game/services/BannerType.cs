namespace CounterRush.Game.Services;

/// <summary>Banner shapes the ad facade knows (the game shows no banner).</summary>
public enum BannerType
{
    AdaptiveBanner = 0,
    SmartBanner = 1,
    NormalBanner = 2,
}
