using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound;

/// <summary>Table sine with linear interpolation; phase is given in cycles so callers never juggle 2π.</summary>
internal static class SineTable
{
    private const int Bits = 12;
    private const int Size = 1 << Bits;
    private static readonly float[] Table = Build();

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++)
            table[i] = (float)Math.Sin(2.0 * Math.PI * i / Size);
        return table;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * Size;
        int i = (int)x;
        float f = (float)(x - i);
        float a = Table[i];
        return a + (Table[i + 1] - a) * f;
    }

    /// <summary>Sine of a 32-bit phase (a full cycle is 2^32).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float AtPhase(uint phase)
    {
        int i = (int)(phase >> (32 - Bits));
        float f = (int)(phase & ((1u << (32 - Bits)) - 1)) * (1f / (1 << (32 - Bits)));
        float a = Table[i];
        return a + (Table[i + 1] - a) * f;
    }
}
