namespace CounterRush.Engine.Store;

/// <summary>One typed value of the key/value store.</summary>
public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? Text)
{
    public static StoredValue Of(int v) => new(StoredKind.Int, v, 0, null);
    public static StoredValue Of(float v) => new(StoredKind.Float, 0, v, null);
    public static StoredValue Of(string v) => new(StoredKind.String, 0, 0, v);
}

/// <summary>The type a stored value was written with.</summary>
public enum StoredKind { Int = 1, Float = 2, String = 3 }
