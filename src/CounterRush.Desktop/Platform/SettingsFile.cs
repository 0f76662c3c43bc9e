using System.Text.Json;
using CounterRush.Engine;

namespace CounterRush.Desktop.Platform;

/// <summary>
/// The installation settings (store address, share text, font, ad ids) in settings.json beside the save data:
/// a flat JSON object of strings that the player may edit.
/// </summary>
public static class SettingsFile
{
    /// <summary>The settings file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>Every setting with its default, in the order the file lists them.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> Defaults { get; } = new KeyValuePair<string, string>[]
    {
        new("StoreAddress", "https://counter-rush.example/store"),
        new("ShareSubject", "Check out this awesome Cooking Game"),
        // Empty: the share text is the store address above.
        new("ShareText", ""),
        new("Font", ""),
        new("AdsInterstitialId", "local-interstitial"),
        new("AdsRewardedId", "local-rewarded"),
        new("VideoAdsGameId", "local-video-ads"),
    };

    private static readonly Dictionary<string, string> RetiredDefaults = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ShareSubject"] = "Counter Rush",
        ["ShareText"] = "Run a burger, donut and pizza shop in Counter Rush! ",
    };

    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    /// <summary>
    /// Fills <see cref="AppSettings"/> from the file in <paramref name="dataDir"/> over the defaults, writing the
    /// defaults when there is no file. A file that cannot be read is left as it is (the defaults are used).
    /// Returns the message written to the log when something went wrong, else null.
    /// </summary>
    public static string? Load(string dataDir)
    {
        foreach (var (name, value) in Defaults) AppSettings.Set(name, value);

        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path)) return WriteDefaults(path);

        Dictionary<string, string?>? values;
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path), ReadOptions);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return Report($"The settings file \"{path}\" cannot be read ({e.Message}); the default settings are used.");
        }
        if (values == null)
            return Report($"The settings file \"{path}\" holds no settings object; the default settings are used.");

        foreach (var (name, value) in values)
        {
            // A file written by an older version holds the share words it had as defaults; today's take their place.
            if (value != null && !(RetiredDefaults.TryGetValue(name, out var old) && old == value)) AppSettings.Set(name, value);
        }
        return null;
    }

    private static string? WriteDefaults(string path)
    {
        var ordered = new Dictionary<string, string>();
        foreach (var (name, value) in Defaults) ordered[name] = value;
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(temp, JsonSerializer.Serialize(ordered, WriteOptions) + Environment.NewLine);
            File.Move(temp, path, overwrite: false);
            return null;
        }
        catch (Exception e)
        {
            try { File.Delete(temp); } catch (Exception) { /* the folder itself is the problem, already reported */ }
            return Report($"The settings file \"{path}\" could not be written ({e.Message}); the default settings are used.");
        }
    }

    private static string Report(string message)
    {
        Log.Line(message);
        return message;
    }
}
