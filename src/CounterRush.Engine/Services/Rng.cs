namespace CounterRush.Engine.Services;

/// <summary>The game's random numbers: seedable, integers with an exclusive upper bound, floats in [0, 1].</summary>
public static class Rng
{
    private static Random _random = new();

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void InitState(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)_random.NextDouble();
}
