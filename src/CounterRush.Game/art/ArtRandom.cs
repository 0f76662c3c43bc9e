namespace CounterRush.Game.Art;

/// <summary>A tiny seeded generator so scattered scenery comes out the same on every run.</summary>
internal sealed class ArtRandom
{
    private uint _state;

    public ArtRandom(uint seed) => _state = seed * 2654435761u + 1;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float a, float b) => a + (b - a) * Next();

    public int Pick(int n) => Math.Min(n - 1, (int)(Next() * n));

    public T Pick<T>(IReadOnlyList<T> items) => items[Pick(items.Count)];
}
