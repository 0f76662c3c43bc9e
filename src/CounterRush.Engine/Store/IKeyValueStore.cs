namespace CounterRush.Engine.Store;

/// <summary>
/// The persistent key/value store: every key holds one typed value (int, float or string).
/// A read of an absent key, or of a key holding another type, returns the given default.
/// A write is durable before the call returns.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>Reads an int, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    int GetInt(string key, int defaultValue = 0);
    /// <summary>Reads a float, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    float GetFloat(string key, float defaultValue = 0f);
    /// <summary>Reads a string, or <paramref name="defaultValue"/> when absent or of another type.</summary>
    string GetString(string key, string defaultValue = "");
    /// <summary>Writes an int, replacing any value of the key.</summary>
    void SetInt(string key, int value);
    /// <summary>Writes a float, replacing any value of the key.</summary>
    void SetFloat(string key, float value);
    /// <summary>Writes a string, replacing any value of the key.</summary>
    void SetString(string key, string value);
    /// <summary>True when the key holds a value.</summary>
    bool HasKey(string key);
}
