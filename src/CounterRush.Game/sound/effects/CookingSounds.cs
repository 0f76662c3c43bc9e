using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Stove, fryer, oven and drink sounds.</summary>
internal static class CookingSounds
{
    /// <summary>
    /// Hot-oil sizzle: a soft hiss under a dense rain of tiny fat crackles, swelling in and dying away. It plays on
    /// every patty, so it is kept darker than the cues around it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Frying()
    {
        const float length = 1.8f;
        var buf = Tones.Buffer(length);
        var noise = new SeededNoise(101);
        var pops = new SeededNoise(202);
        var hiss = Biquad.BandPass(2600, 0.7);
        var crackleTone = Biquad.BandPass(2000, 1.2);
        var wobble = new OnePole(5);
        float crackle = 0;
        float decay = MathF.Exp(-1f / (0.0016f * Osc.Rate));
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Osc.Rate;
            float shape = Envelope.Window(t, length, 0.1f, 0.7f);
            if (pops.Unit() < 320f / Osc.Rate * shape)
            {
                float a = pops.Unit();
                crackle += a * a * 1.5f;
            }
            crackle *= decay;
            float w = 0.8f + 0.2f * wobble.LowPass(noise.Next() * 5f);
            float n = noise.Next();
            buf[i] = shape * (0.35f * w * hiss.Process(n) + crackle * crackleTone.Process(noise.Next()) * 2f);
        }
        Mix.LowPass(buf, 4800);
        return buf;
    }

    /// <summary>Friendly warning: three two-tone beeps over a smoky crackle.</summary>
    public static float[] Burning()
    {
        var buf = Tones.Buffer(1.35);
        for (int b = 0; b < 3; b++)
        {
            double at = b * 0.4;
            AddBeep(buf, at, 988, 0.16f);
            AddBeep(buf, at + 0.17, 784, 0.16f);
        }
        Tones.AddNoise(buf, 0, 1.35f, 900, 500, 0.6, 0.18f, 303, t => Envelope.Window(t, 1.35f, 0.2f, 0.5f));
        return buf;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddBeep(float[] buf, double start, double freq, float length)
    {
        int s0 = Osc.Samples(start);
        int n = Math.Min(buf.Length - s0, Osc.Samples(length));
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Osc.Rate;
            float env = Envelope.Window(t, length, 0.012f, 0.05f);
            buf[s0 + i] += 0.5f * env * Osc.Triangle(freq * t, freq);
        }
    }

    /// <summary>A puff of smoke: dark rushing noise that swells and fades.</summary>
    public static float[] BurnSmoke()
    {
        var buf = Tones.Buffer(1.1);
        Tones.AddNoise(buf, 0, 1.1f, 500, 1400, 0.8, 1f, 404, t => Envelope.Window(t, 1.1f, 0.25f, 0.7f));
        Tones.AddNoise(buf, 0.05, 0.9f, 200, 300, 0.7, 0.6f, 405, t => Envelope.Window(t, 0.9f, 0.2f, 0.6f));
        return buf;
    }

    /// <summary>Bright two-stroke ding of a kitchen timer.</summary>
    public static float[] ProductReady()
    {
        var buf = Tones.Buffer(1.2);
        Tones.AddStruck(buf, 0, 1319, 0.55f, 0.16f, Tones.BellRatios, Tones.BellAmps);
        Tones.AddStruck(buf, 0.09, 1760, 0.8f, 0.3f, Tones.BellRatios, Tones.BellAmps);
        return buf;
    }

    /// <summary>Liquid pour: a bubbly stream whose pitch rises as the glass fills.</summary>
    public static float[] Pour()
    {
        const float length = 1.5f;
        var buf = Tones.Buffer(length);
        Tones.AddNoise(buf, 0, length, 700, 1300, 1.2, 0.5f, 505, t => Envelope.Window(t, length, 0.08f, 0.35f));
        var rnd = new SeededNoise(506);
        for (int b = 0; b < 38; b++)
        {
            double at = rnd.Range(0.02f, length - 0.3f);
            double f = 380 + 650 * (at / length) + rnd.Range(-60, 60);
            float amp = rnd.Range(0.12f, 0.3f);
            Tones.AddGlide(buf, at, f, f * 1.6, 0.025f, amp, 0.003f, 0.018f);
        }
        return buf;
    }
}
