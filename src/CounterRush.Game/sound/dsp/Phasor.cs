using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound;

/// <summary>
/// Fixed-frequency sine read from the table with a 32-bit phase that wraps by itself: the cheapest voice for
/// the music, where hundreds of notes each sound for a second or more.
/// </summary>
internal struct Phasor
{
    private uint _phase;
    private readonly uint _step;

    public Phasor(double freq, double startCycles = 0)
    {
        _step = (uint)(long)Math.Round(freq / Osc.Rate * 4294967296.0);
        _phase = (uint)(long)((startCycles - Math.Floor(startCycles)) * 4294967296.0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float v = SineTable.AtPhase(_phase);
        _phase += _step;
        return v;
    }

    /// <summary>Sine of the current phase shifted by <paramref name="cycles"/> (less than half a cycle either way), then advance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float NextShifted(float cycles)
    {
        float v = SineTable.AtPhase(_phase + (uint)(int)(cycles * 4294967296f));
        _phase += _step;
        return v;
    }
}
