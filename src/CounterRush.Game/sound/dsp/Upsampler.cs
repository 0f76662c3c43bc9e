using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>
/// Doubles a clip's sample rate properly: the new samples between the old ones come from a windowed-sinc half-band
/// filter, so nothing is mirrored above the old top end (a straight line between samples would). Clips are made at
/// half the output rate, where everything they hold fits, and doubled once at the end; loops wrap round the filter so
/// their seam stays seamless. A player may do the same doubling as it plays (<see cref="HalfBand"/>).
/// </summary>
public static class Upsampler
{
    // Taps on each side of a new sample; 16 keeps the mirror images about 70 dB down.
    private const int Side = 16;
    private static readonly float[] Taps = Design();

    /// <summary>
    /// The half-band filter's taps, nearest first: the new sample between frames i and i + 1 is the sum over m of
    /// tap m times (frame i - m plus frame i + 1 + m).
    /// </summary>
    public static ReadOnlySpan<float> HalfBand => Taps;

    private static float[] Design()
    {
        var taps = new float[Side];
        double sum = 0;
        for (int m = 0; m < Side; m++)
        {
            double n = 2 * m + 1; // distance from the new sample in output samples
            double sinc = Math.Sin(Math.PI * n / 2) / (Math.PI * n / 2);
            double x = n / (2.0 * Side);
            double window = 0.42 + 0.5 * Math.Cos(Math.PI * x) + 0.08 * Math.Cos(2 * Math.PI * x);
            taps[m] = (float)(sinc * window);
            sum += 2 * taps[m];
        }
        for (int m = 0; m < Side; m++) taps[m] = (float)(taps[m] / sum);
        return taps;
    }

    /// <summary>The clip at twice its rate (interleaved channels kept); a loop's ends are read round the seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Twice(float[] samples, int channels, bool loop)
    {
        int frames = samples.Length / channels;
        var result = new float[samples.Length * 2];
        if (frames == 0) return result;
        // The new sample after frame i weighs frames i - Side + 1 ... i + Side: as a row of taps slid along a padded copy.
        var kernel = new float[2 * Side];
        for (int m = 0; m < Side; m++) kernel[Side - 1 - m] = kernel[Side + m] = Taps[m];
        var padded = new float[frames + 2 * Side];
        var between = new float[frames];
        for (int c = 0; c < channels; c++)
        {
            for (int p = 0; p < padded.Length; p++)
            {
                int i = p - Side;
                if (loop) i = ((i % frames) + frames) % frames;
                padded[p] = i >= 0 && i < frames ? samples[i * channels + c] : 0f;
            }
            Array.Clear(between);
            for (int j = 0; j < kernel.Length; j++)
                Mix.AddSpan(between, padded.AsSpan(j + 1, frames), kernel[j]);
            for (int i = 0; i < frames; i++)
            {
                result[2 * i * channels + c] = samples[i * channels + c];
                result[(2 * i + 1) * channels + c] = between[i];
            }
        }
        return result;
    }
}
