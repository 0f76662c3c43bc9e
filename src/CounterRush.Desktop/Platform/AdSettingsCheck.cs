using System.Globalization;
using CounterRush.Engine;
using CounterRush.Game.Services;

namespace CounterRush.Desktop.Platform;

/// <summary>
/// The ad networks' settings in settings.json: their defaults, and a check that names each value that makes no sense
/// in the log (the game reads the default in its place), so a mistyped file never stops the ads or the game.
/// </summary>
public static class AdSettingsCheck
{
    private static readonly AdNetworkSettings D = AdNetworkSettings.Defaults;

    /// <summary>The ad settings with their defaults, in the order the settings file lists them.</summary>
    public static KeyValuePair<string, string>[] Defaults { get; } =
    [
        new(AdNetworkSettings.InterstitialIdKey, D.InterstitialId),
        new(AdNetworkSettings.RewardedIdKey, D.RewardedId),
        new(AdNetworkSettings.VideoGameIdKey, D.VideoGameId),
        new(AdNetworkSettings.VideoInterstitialKey, D.VideoInterstitialPlacement),
        new(AdNetworkSettings.VideoRewardedKey, D.VideoRewardedPlacement),
        new(AdNetworkSettings.TestModeKey, Flag(D.TestMode)),
        new(AdNetworkSettings.FillRateKey, Number(D.FillRate)),
        new(AdNetworkSettings.LoadSecondsKey, Number(D.LoadSeconds)),
        new(AdNetworkSettings.FailureRateKey, Number(D.FailureRate)),
        new(AdNetworkSettings.OfflineKey, Flag(D.Offline)),
        new(AdNetworkSettings.KeywordKey, D.Keyword),
    ];

    /// <summary>Whether a number or true/false may stand without quotes for this setting (the ad network's numbers and switches).</summary>
    public static bool TakesBareValue(string key) => BareKeys.Contains(key);

    private static readonly HashSet<string> BareKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        AdNetworkSettings.TestModeKey, AdNetworkSettings.FillRateKey, AdNetworkSettings.LoadSecondsKey,
        AdNetworkSettings.FailureRateKey, AdNetworkSettings.OfflineKey,
    };

    /// <summary>Checks the ad settings now in <see cref="AppSettings"/>; returns the log lines written (none when all is well).</summary>
    public static List<string> Validate()
    {
        var lines = new List<string>();
        foreach (var key in new[] { AdNetworkSettings.InterstitialIdKey, AdNetworkSettings.RewardedIdKey, AdNetworkSettings.VideoInterstitialKey, AdNetworkSettings.VideoRewardedKey })
        {
            if (AppSettings.Get(key).Length > 0) continue;
            Reset(lines, key, "is empty");
        }
        if (AppSettings.Get(AdNetworkSettings.VideoGameIdKey).Length == 0)
            Say(lines, $"The setting \"{AdNetworkSettings.VideoGameIdKey}\" is empty: the video ad network stays off and only the primary network serves ads.");
        Check(lines, AdNetworkSettings.TestModeKey, t => AdNetworkSettings.ParseFlag(t) != null, "is not true or false");
        Check(lines, AdNetworkSettings.OfflineKey, t => AdNetworkSettings.ParseFlag(t) != null, "is not true or false");
        Check(lines, AdNetworkSettings.FillRateKey, t => AdNetworkSettings.ParseFraction(t) != null, "is not a share from 0 to 1");
        Check(lines, AdNetworkSettings.FailureRateKey, t => AdNetworkSettings.ParseFraction(t) != null, "is not a share from 0 to 1");
        Check(lines, AdNetworkSettings.LoadSecondsKey, t => AdNetworkSettings.ParseSeconds(t) != null, "is not a number of seconds from 0 to 60");
        return lines;
    }

    private static void Check(List<string> lines, string key, Func<string, bool> valid, string why)
    {
        var text = AppSettings.Get(key);
        if (text.Length == 0 || valid(text)) return;
        Reset(lines, key, $"= \"{text}\" {why}");
    }

    // The game reads a value it cannot use as its default; the file keeps what the player wrote, to be mended.
    private static void Reset(List<string> lines, string key, string why)
    {
        var fallback = Defaults.First(d => d.Key == key).Value;
        Say(lines, $"The setting \"{key}\" {why}; the default \"{fallback}\" is used.");
    }

    private static void Say(List<string> lines, string line)
    {
        lines.Add(line);
        Log.Line(line);
    }

    private static string Flag(bool b) => b ? "true" : "false";
    private static string Number(float f) => f.ToString(CultureInfo.InvariantCulture);
}
