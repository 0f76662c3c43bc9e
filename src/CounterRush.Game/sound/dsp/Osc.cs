using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>Gentle band-limited waveforms: everything is built from a few sine partials so nothing gets harsh.</summary>
internal static class Osc
{
    /// <summary>The rate clips are synthesised at: half the output's, which holds everything they contain (nothing
    /// reaches past 8 kHz); <see cref="Upsampler"/> doubles the effects once they are made, and the player the music
    /// as it plays.</summary>
    public const int Rate = 24000;

    /// <summary>Highest partial we let any voice reach; keeps the top end soft.</summary>
    public const double MaxPartialHz = 7000;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double cycles) => SineTable.Sin(cycles);

    /// <summary>Triangle made of odd partials up to the ceiling.</summary>
    public static float Triangle(double cycles, double freq)
    {
        float sum = 0;
        float sign = 1;
        for (int k = 1; k <= 9 && k * freq < MaxPartialHz; k += 2)
        {
            sum += sign * SineTable.Sin(k * cycles) / (k * k);
            sign = -sign;
        }
        return sum * 0.81f;
    }

    /// <summary>Midi note number to frequency in Hz.</summary>
    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    /// <summary>Number of samples in the given seconds at the clip rate.</summary>
    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);
}
