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
    public static IReadOnlyList<KeyValuePair<string, string>> Defaults { get; } =
    [
        new("StoreAddress", "https://counter-rush.example/store"),
        new("ShareSubject", "Check out this awesome Cooking Game"),
        // Empty: the share text is the store address above.
        new("ShareText", ""),
        new("Font", ""),
        .. AdSettingsCheck.Defaults,
    ];

    private static bool _canSave;

    private static readonly Dictionary<string, string> RetiredDefaults = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ShareSubject"] = "Counter Rush",
        ["ShareText"] = "Run a burger, donut and pizza shop in Counter Rush! ",
    };

    // The file is read and written with the plain reader and writer: the serializer would cost the start a few tens
    // of milliseconds of warming up for one flat object of strings.
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Fills <see cref="AppSettings"/> from the file in <paramref name="dataDir"/> over the defaults, writing the
    /// defaults when there is no file. A file that cannot be read is left as it is (the defaults are used).
    /// Returns the message written to the log when something went wrong, else null.
    /// </summary>
    public static string? Load(string dataDir)
    {
        _canSave = false;
        foreach (var (name, value) in Defaults) AppSettings.Set(name, value);

        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
        {
            var failed = WriteDefaults(path);
            _canSave = failed == null;
            return failed;
        }

        List<(string Name, JsonElement Value)> values = [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), ReadOptions);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null)
                return Report($"The settings file \"{path}\" holds no settings object; the default settings are used.");
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonException($"the file holds {root.ValueKind.ToString().ToLowerInvariant()}, not an object of settings");
            foreach (var property in root.EnumerateObject()) values.Add((property.Name, property.Value.Clone()));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return Report($"The settings file \"{path}\" cannot be read ({e.Message}); the default settings are used.");
        }

        // One setting of the wrong kind keeps its default; the others still count.
        string? problem = null;
        foreach (var (name, value) in values)
        {
            string? text = null;
            if (value.ValueKind == JsonValueKind.String) text = value.GetString()!;
            else if (value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False && AdSettingsCheck.TakesBareValue(name))
                text = value.GetRawText();
            else if (value.ValueKind != JsonValueKind.Null)
                problem = Report($"The setting \"{name}\" in \"{path}\" is not text in quotes ({value.GetRawText()}); its default is used.");
            // A file written by an older version holds the share words it had as defaults; today's take their place.
            if (text != null && !(RetiredDefaults.TryGetValue(name, out var old) && old == text)) AppSettings.Set(name, text);
        }
        // A setting of the wrong kind is the player's to mend: the file is not rewritten over it.
        _canSave = problem == null;
        return problem;
    }

    /// <summary>
    /// Writes every setting as it stands now (the defaults' names first, in their order, then the others by name),
    /// through a temporary file so a crash never leaves half a file. Returns the logged message on failure, else null.
    /// </summary>
    public static string? Save(string dataDir)
    {
        // A file the player broke by hand stays as it is, to be mended, not overwritten with what we made of it.
        if (!_canSave) return null;
        var ordered = new Dictionary<string, string>();
        foreach (var (name, value) in Defaults) ordered[name] = AppSettings.All.TryGetValue(name, out var v) ? v : value;
        foreach (var (name, value) in AppSettings.All.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            if (!ordered.Keys.Contains(name, StringComparer.OrdinalIgnoreCase)) ordered[name] = value;
        return Write(Path.Combine(dataDir, FileName), ordered, overwrite: true);
    }

    private static string? WriteDefaults(string path)
    {
        var ordered = new Dictionary<string, string>();
        foreach (var (name, value) in Defaults) ordered[name] = value;
        return Write(path, ordered, overwrite: false);
    }

    private static string? Write(string path, Dictionary<string, string> ordered, bool overwrite)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(temp))
            {
                using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                {
                    json.WriteStartObject();
                    foreach (var (name, value) in ordered) json.WriteString(name, value);
                    json.WriteEndObject();
                }
                file.Write(System.Text.Encoding.UTF8.GetBytes(Environment.NewLine));
            }
            File.Move(temp, path, overwrite);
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
