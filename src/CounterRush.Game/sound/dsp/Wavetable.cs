namespace CounterRush.Game.Sound.Dsp;

/// <summary>One cycle of a fixed timbre, summed from harmonics once so a many-partial tone costs a single lookup.</summary>
internal sealed class Wavetable
{
    private const int Size = 2048;
    private readonly float[] _table = new float[Size + 1];

    public Wavetable(params float[] harmonics)
    {
        for (int i = 0; i <= Size; i++)
        {
            double sum = 0;
            for (int k = 0; k < harmonics.Length; k++)
                sum += harmonics[k] * Math.Sin(2 * Math.PI * (k + 1) * i / Size);
            _table[i] = (float)sum;
        }
    }

    public float At(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * Size;
        int i = (int)x;
        float f = (float)(x - i);
        return _table[i] + (_table[i + 1] - _table[i]) * f;
    }
}
