using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>
/// How loud a clip sounds rather than how high its peak is: K-weighted (the ear's bias towards the presence range and
/// away from the lows) mean square over 400 ms windows, in LUFS. Clips are levelled by it.
/// </summary>
internal static class Loudness
{
    /// <summary>The loudest 400 ms of a one-shot (shorter clips count as padded with silence); clips are at the synthesis rate unless told.</summary>
    public static double LoudestMoment(float[] samples, int channels, int rate = Osc.Rate)
    {
        var power = Weighted(samples, channels, rate);
        int window = (int)(0.4 * rate), hop = window / 4;
        double sum = 0, best = 0;
        int frames = power.Length;
        // A running sum over the window, checked every hop.
        for (int i = 0; i < frames; i++)
        {
            sum += power[i];
            if (i >= window) sum -= power[i - window];
            if (i % hop == 0 || i == frames - 1) best = Math.Max(best, sum);
        }
        return Lufs(best / window);
    }

    /// <summary>The mean loudness of a whole loop.</summary>
    public static double Mean(float[] samples, int channels, int rate = Osc.Rate)
    {
        var power = Weighted(samples, channels, rate);
        double sum = 0;
        foreach (var p in power) sum += p;
        return Lufs(sum / Math.Max(1, power.Length));
    }

    /// <summary>
    /// Scales a clip to a loudness, its peak kept under <paramref name="maxPeak"/>. A one-shot whose peaks stand too
    /// far above its body to get there has those peaks eased down first (by up to 6 dB), the way a mastering limiter would.
    /// </summary>
    public static void Level(float[] samples, int channels, double lufs, float maxPeak, bool loop)
    {
        var now = loop ? Mean(samples, channels) : LoudestMoment(samples, channels);
        if (double.IsNegativeInfinity(now) || now < -120) return;
        var gain = (float)Math.Pow(10, (lufs - now) / 20);
        var peak = Mix.Peak(samples);
        if (!loop && peak * gain > maxPeak)
        {
            Tame(samples, channels, peak / Math.Min(2f, peak * gain / maxPeak));
            now = LoudestMoment(samples, channels);
            gain = (float)Math.Pow(10, (lufs - now) / 20);
            peak = Mix.Peak(samples);
        }
        if (peak * gain > maxPeak) gain = maxPeak / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>
    /// Brings every peak down to <paramref name="threshold"/> with a gain that dips smoothly around it (a 2 ms
    /// look either side, then averaged), so the sound's body is untouched and nothing clicks.
    /// </summary>
    private static void Tame(float[] samples, int channels, float threshold)
    {
        int frames = samples.Length / channels, reach = Osc.Samples(0.002), half = reach / 2;
        var need = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float a = 0;
            for (int c = 0; c < channels; c++) a = Math.Max(a, Math.Abs(samples[f * channels + c]));
            need[f] = a > threshold ? threshold / a : 1f;
        }
        // Lowest need within reach, then averaged over half of it: the average never rises above a peak's own need.
        var low = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float m = 1f;
            for (int k = Math.Max(0, f - reach); k <= Math.Min(frames - 1, f + reach); k++) m = Math.Min(m, need[k]);
            low[f] = m;
        }
        for (int f = 0; f < frames; f++)
        {
            float sum = 0;
            int n = 0;
            for (int k = Math.Max(0, f - half); k <= Math.Min(frames - 1, f + half); k++) { sum += low[k]; n++; }
            var g = sum / n;
            for (int c = 0; c < channels; c++) samples[f * channels + c] *= g;
        }
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>K-weighted power of each frame, the channels summed; a mono clip counts as heard from both speakers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double[] Weighted(float[] samples, int channels, int rate)
    {
        int frames = samples.Length / channels;
        var power = new double[frames];
        for (int c = 0; c < channels; c++)
        {
            var shelf = Shelf(rate);
            var highPass = HighPass(rate);
            for (int f = 0; f < frames; f++)
            {
                var v = highPass.Run(shelf.Run(samples[f * channels + c]));
                power[f] += v * v;
            }
        }
        if (channels == 1)
            for (int f = 0; f < frames; f++) power[f] *= 2;
        return power;
    }

    private static Section Shelf(int rate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Section((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Section HighPass(int rate)
    {
        double k = Math.Tan(Math.PI * 38.13547087602444 / rate), q = 0.5003270373238773;
        double a0 = 1 + k / q + k * k;
        return new Section(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private struct Section(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Run(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
            return y;
        }
    }
}
