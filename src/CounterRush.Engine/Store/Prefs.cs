namespace CounterRush.Engine.Store;

/// <summary>
/// The process-wide key/value store every component reads and writes directly.
/// The host installs the backend at start (durable on the desktop, in memory in tests).
/// </summary>
public static class Prefs
{
    /// <summary>The store in use; an in-memory store until the host installs another.</summary>
    public static IKeyValueStore Backend { get; set; } = new MemoryStore();

    public static int GetInt(string key, int defaultValue = 0) => Backend.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Backend.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Backend.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Backend.SetInt(key, value);
    public static void SetFloat(string key, float value) => Backend.SetFloat(key, value);
    public static void SetString(string key, string value) => Backend.SetString(key, value);
    public static bool HasKey(string key) => Backend.HasKey(key);
}
