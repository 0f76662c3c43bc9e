namespace CounterRush.Engine.Store;

/// <summary>An in-memory key/value store (tests, and the game's fallback when nothing can be saved).</summary>
public class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);

    /// <summary>All keys and values, for inspection and for durable stores that load into memory.</summary>
    public IReadOnlyDictionary<string, StoredValue> Values => _values;

    public int GetInt(string key, int defaultValue = 0)
        => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => _values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.Text ?? "" : defaultValue;

    public void SetInt(string key, int value) => Put(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Put(key, StoredValue.Of(value ?? ""));
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Stores a value; durable stores override to persist it before returning.</summary>
    protected virtual void Put(string key, StoredValue value) => _values[key] = value;

    /// <summary>Sets a value in memory only (used when loading from disk).</summary>
    protected void Load(string key, StoredValue value) => _values[key] = value;
}
