using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>Table sine with linear interpolation; phase is given in cycles so callers never juggle 2π.</summary>
internal static class SineTable
{
    private const int Size = 4096;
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
}
