namespace CounterRush.Engine.Services;

/// <summary>
/// Name/value settings of the installation (store address, share text, ad ids, font...). The desktop host fills them
/// from the settings file beside the save data; code reads them with a default.
/// </summary>
public static class AppSettings
{
    private static readonly Dictionary<string, string> Values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The setting's value, or <paramref name="defaultValue"/> when it is not set or blank.</summary>
    public static string Get(string name, string defaultValue = "")
        => Values.TryGetValue(name, out var v) && !string.IsNullOrWhiteSpace(v) ? v : defaultValue;

    /// <summary>Sets or replaces one setting; a new value is announced through <see cref="Changed"/>.</summary>
    public static void Set(string name, string value)
    {
        if (Values.TryGetValue(name, out var old) && old == value) return;
        Values[name] = value;
        Changed?.Invoke(name);
    }

    /// <summary>Raised with a setting's name when its value changes (the desktop writes the file again).</summary>
    public static event Action<string>? Changed;

    /// <summary>Every setting, in no particular order.</summary>
    public static IReadOnlyDictionary<string, string> All => Values;

    /// <summary>Removes every setting (tests).</summary>
    public static void Clear() => Values.Clear();
}
