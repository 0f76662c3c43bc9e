namespace CounterRush.Engine.Input;

/// <summary>A set of keys as one value (a bit per key), cheap to copy from frame to frame.</summary>
public readonly record struct KeySet(ulong Bits)
{
    public static KeySet Empty => default;

    /// <summary>Whether the set holds the key.</summary>
    public bool Has(Key key) => key != Key.None && (Bits & (1UL << (int)key)) != 0;

    /// <summary>The set with one more key.</summary>
    public KeySet With(Key key) => key == Key.None ? this : new KeySet(Bits | 1UL << (int)key);

    /// <summary>Whether no key is in the set.</summary>
    public bool IsEmpty => Bits == 0;

    /// <summary>The keys of the set, in the order of <see cref="Key"/>.</summary>
    public IEnumerable<Key> Keys()
    {
        for (var k = Key.Q; k <= Key.F3; k++)
            if (Has(k)) yield return k;
    }
}
