using System.Globalization;
using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>
/// How our two ad networks are set up, from the installation settings: unit and placement ids, test mode, how often a
/// load is filled, how long it takes, how often a show fails, and a switch that takes both networks offline.
/// </summary>
public sealed record AdNetworkSettings
{
    public const string InterstitialIdKey = "AdsInterstitialId";
    public const string RewardedIdKey = "AdsRewardedId";
    public const string VideoGameIdKey = "VideoAdsGameId";
    public const string VideoInterstitialKey = "VideoAdsInterstitialPlacement";
    public const string VideoRewardedKey = "VideoAdsRewardedPlacement";
    public const string TestModeKey = "AdsTestMode";
    public const string FillRateKey = "AdsFillRate";
    public const string LoadSecondsKey = "AdsLoadSeconds";
    public const string FailureRateKey = "AdsFailureRate";
    public const string OfflineKey = "AdsOffline";
    public const string KeywordKey = "AdsKeyword";

    /// <summary>The primary network's published test units, used instead of the configured ones in test mode.</summary>
    public const string TestInterstitialId = "test-interstitial";
    public const string TestRewardedId = "test-rewarded";

    public string InterstitialId { get; init; } = "local-interstitial";
    public string RewardedId { get; init; } = "local-rewarded";
    /// <summary>Empty leaves the video network switched off.</summary>
    public string VideoGameId { get; init; } = "";
    public string VideoInterstitialPlacement { get; init; } = "Interstitial_Desktop";
    public string VideoRewardedPlacement { get; init; } = "Rewarded_Desktop";
    public bool TestMode { get; init; }
    /// <summary>Share of loads that bring an ad, 0 to 1.</summary>
    public float FillRate { get; init; } = 1f;
    /// <summary>Seconds a load takes.</summary>
    public float LoadSeconds { get; init; } = 1f;
    /// <summary>Share of shows that fail to open, 0 to 1.</summary>
    public float FailureRate { get; init; }
    /// <summary>Both networks unreachable, as if the machine were offline.</summary>
    public bool Offline { get; init; }
    /// <summary>The targeting keyword of interstitial requests.</summary>
    public string Keyword { get; init; } = "cooking games";

    /// <summary>The defaults, as the settings file lists them for a new installation.</summary>
    public static AdNetworkSettings Defaults { get; } = new() { VideoGameId = "local-video-ads" };

    /// <summary>
    /// The settings as the installation has them; a value that does not read as its kind keeps the default (the
    /// desktop program checks the file and says so in the log before the game starts).
    /// </summary>
    public static AdNetworkSettings FromAppSettings()
    {
        var d = new AdNetworkSettings();
        return new AdNetworkSettings
        {
            InterstitialId = AppSettings.Get(InterstitialIdKey, d.InterstitialId),
            RewardedId = AppSettings.Get(RewardedIdKey, d.RewardedId),
            VideoGameId = AppSettings.Get(VideoGameIdKey, d.VideoGameId),
            VideoInterstitialPlacement = AppSettings.Get(VideoInterstitialKey, d.VideoInterstitialPlacement),
            VideoRewardedPlacement = AppSettings.Get(VideoRewardedKey, d.VideoRewardedPlacement),
            TestMode = Flag(TestModeKey) ?? d.TestMode,
            FillRate = Fraction(FillRateKey) ?? d.FillRate,
            LoadSeconds = Seconds(LoadSecondsKey) ?? d.LoadSeconds,
            FailureRate = Fraction(FailureRateKey) ?? d.FailureRate,
            Offline = Flag(OfflineKey) ?? d.Offline,
            Keyword = AppSettings.Get(KeywordKey, d.Keyword),
        };
    }

    /// <summary>"true"/"false" (any case, also 1/0 and yes/no), else null.</summary>
    public static bool? ParseFlag(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    /// <summary>A number from 0 to 1, else null.</summary>
    public static float? ParseFraction(string text)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f >= 0f && f <= 1f ? f : null;

    /// <summary>A number of seconds from 0 to 60, else null.</summary>
    public static float? ParseSeconds(string text)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f >= 0f && f <= 60f ? f : null;

    private static bool? Flag(string key) => ParseFlag(AppSettings.Get(key));
    private static float? Fraction(string key) => ParseFraction(AppSettings.Get(key));
    private static float? Seconds(string key) => ParseSeconds(AppSettings.Get(key));
}
