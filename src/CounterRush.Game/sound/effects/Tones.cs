using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Building blocks the effect recipes layer: struck partials, pitch glides and shaped noise.</summary>
internal static class Tones
{
    /// <summary>Bell-like ratios: bright but never metallic-harsh.</summary>
    public static readonly float[] BellRatios = [1f, 2.01f, 3.0f, 4.17f];
    public static readonly float[] BellAmps = [1f, 0.32f, 0.12f, 0.05f];

    /// <summary>Marimba-like ratios: wooden, warm.</summary>
    public static readonly float[] MalletRatios = [1f, 3.9f, 9.2f];
    public static readonly float[] MalletAmps = [1f, 0.18f, 0.04f];

    /// <summary>A struck tone of several partials; higher partials die away faster, as on a real bar.</summary>
    public static void AddStruck(float[] buf, double start, double freq, float amp, float decay,
        float[] ratios, float[] amps, float attack = 0.003f)
    {
        int s0 = Osc.Samples(start);
        if (s0 >= buf.Length) return;
        for (int k = 0; k < ratios.Length; k++)
        {
            float d = decay / (1f + k * 0.9f);
            int n = Math.Min(buf.Length - s0, PartialKernel.PercLength(attack, d));
            PartialKernel.Add(buf.AsSpan(s0, n), freq * ratios[k], amp * amps[k], new PercShape(attack, d), k * 0.13);
        }
    }

    /// <summary>A soft triangle-ish chord (odd partials) held for <paramref name="length"/> seconds, fading gently.</summary>
    public static void AddChord(float[] buf, double start, float length, int[] midi, float amp)
    {
        int s0 = Osc.Samples(start);
        int n = Math.Min(buf.Length - s0, Osc.Samples(length));
        if (n <= 0) return;
        var shape = new WindowShape(length, 0.04f, length * 0.7f);
        foreach (int m in midi)
        {
            double f = Osc.MidiToHz(m);
            PartialKernel.Add(buf.AsSpan(s0, n), f, amp * 0.81f, shape);
            PartialKernel.Add(buf.AsSpan(s0, n), 3 * f, -amp * 0.09f, shape);
            PartialKernel.Add(buf.AsSpan(s0, n), 5 * f, amp * 0.032f, shape);
        }
    }

    /// <summary>A sine that glides exponentially from f0 to f1 over <paramref name="glide"/> seconds: pops, bloops, chirps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddGlide(float[] buf, double start, double f0, double f1, float glide, float amp,
        float attack, float decay, float second = 0f)
    {
        int s0 = Osc.Samples(start);
        int n = Math.Min(buf.Length - s0, Osc.Samples(attack + decay * 7));
        double phase = 0;
        double ratio = f1 / f0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Osc.Rate;
            double f = t < glide ? f0 * Math.Pow(ratio, t / glide) : f1;
            phase += f / Osc.Rate;
            float v = Osc.Sine(phase);
            if (second > 0 && 2 * f < Osc.MaxPartialHz) v += second * Osc.Sine(2 * phase);
            buf[s0 + i] += amp * Envelope.Perc(t, attack, decay) * v;
        }
    }

    /// <summary>Band-passed noise whose centre sweeps from c0 to c1, shaped by <paramref name="shape"/> (time to level).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddNoise(float[] buf, double start, float length, double c0, double c1, double q,
        float amp, uint seed, Func<float, float> shape)
    {
        int s0 = Osc.Samples(start);
        int n = Math.Min(buf.Length - s0, Osc.Samples(length));
        var noise = new SeededNoise(seed);
        var bp = Biquad.BandPass(c0, q);
        double ratio = c1 / c0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Osc.Rate;
            if ((i & 15) == 0) bp.SetBandPass(c0 * Math.Pow(ratio, t / length), q);
            buf[s0 + i] += amp * shape(t) * bp.Process(noise.Next());
        }
    }

    /// <summary>A soft low thump (a sine dropping in pitch), the body of anything set down.</summary>
    public static void AddThump(float[] buf, double start, double freq, float amp, float decay) =>
        AddGlide(buf, start, freq * 1.8, freq, 0.03f, amp, 0.002f, decay);

    /// <summary>New silent buffer of the given length in seconds.</summary>
    public static float[] Buffer(double seconds) => new float[Osc.Samples(seconds)];
}
