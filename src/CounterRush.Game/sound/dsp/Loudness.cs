using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>
/// How loud a clip sounds rather than how high its peak is: K-weighted (the ear's bias towards the presence range and
/// away from the lows) mean square over 400 ms windows, in LUFS. Clips are levelled by it.
/// </summary>
internal static class Loudness
{
    /// <summary>The loudest 400 ms of a one-shot (shorter clips count as padded with silence).</summary>
    public static double LoudestMoment(float[] samples, int channels)
    {
        var power = Weighted(samples, channels);
        int window = (int)(0.4 * Osc.Rate), hop = window / 4;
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
    public static double Mean(float[] samples, int channels)
    {
        var power = Weighted(samples, channels);
        double sum = 0;
        foreach (var p in power) sum += p;
        return Lufs(sum / Math.Max(1, power.Length));
    }

    /// <summary>Scales a clip to a loudness, its peak kept under <paramref name="maxPeak"/>.</summary>
    public static void Level(float[] samples, int channels, double lufs, float maxPeak, bool loop)
    {
        var now = loop ? Mean(samples, channels) : LoudestMoment(samples, channels);
        if (double.IsNegativeInfinity(now) || now < -120) return;
        var gain = (float)Math.Pow(10, (lufs - now) / 20);
        var peak = Mix.Peak(samples);
        if (peak * gain > maxPeak) gain = maxPeak / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>K-weighted power of each frame, the channels summed; a mono clip counts as heard from both speakers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double[] Weighted(float[] samples, int channels)
    {
        int frames = samples.Length / channels;
        var power = new double[frames];
        for (int c = 0; c < channels; c++)
        {
            var shelf = Shelf();
            var highPass = HighPass();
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

    private static Section Shelf()
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / Osc.Rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Section((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Section HighPass()
    {
        double k = Math.Tan(Math.PI * 38.13547087602444 / Osc.Rate), q = 0.5003270373238773;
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
