using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Sounds of food being handled: sauce, toppings, buns, plates, the bin, handing over.</summary>
internal static class HandlingSounds
{
    /// <summary>Squeeze-bottle squirt: a sputtering wet burst that rises, ending in a small splat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Ketchup()
    {
        const float length = 0.5f;
        var buf = Tones.Buffer(length);
        var noise = new SeededNoise(601);
        var bp = Biquad.BandPass(600, 2.2);
        var sputter = new SeededNoise(602);
        float gate = 1f;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Osc.Rate;
            if (i % 700 == 0) gate = sputter.Range(0.35f, 1f);
            if ((i & 15) == 0) bp.SetBandPass(600 + 1400 * (t / 0.35f), 2.2);
            float env = t < 0.36f ? Envelope.Window(t, 0.36f, 0.02f, 0.06f) : 0f;
            float wob = 0.6f + 0.4f * Osc.Sine(31 * t);
            buf[i] = env * gate * wob * bp.Process(noise.Next()) * 2.2f;
        }
        Tones.AddGlide(buf, 0.02, 260, 180, 0.2f, 0.25f, 0.01f, 0.1f);
        Tones.AddGlide(buf, 0.34, 420, 160, 0.05f, 0.5f, 0.002f, 0.04f);
        Tones.AddNoise(buf, 0.34, 0.12f, 900, 400, 1.0, 0.6f, 603, t => Envelope.Perc(t, 0.002f, 0.03f));
        return buf;
    }

    /// <summary>A soft plop with a light patter: something tasty landing on top.</summary>
    public static float[] Topping()
    {
        var buf = Tones.Buffer(0.35);
        Tones.AddGlide(buf, 0, 620, 240, 0.06f, 0.6f, 0.003f, 0.05f, 0.15f);
        var rnd = new SeededNoise(611);
        for (int k = 0; k < 6; k++)
        {
            double at = 0.03 + k * 0.028 + rnd.Range(0, 0.012f);
            Tones.AddNoise(buf, at, 0.03f, rnd.Range(2000, 3400), 1800, 2.5, 0.35f - k * 0.04f, rnd.NextUInt(),
                t => Envelope.Perc(t, 0.001f, 0.006f));
        }
        return buf;
    }

    /// <summary>The bin: a lid clang, a few clattering bits, a hollow thud.</summary>
    public static float[] Trash()
    {
        var buf = Tones.Buffer(0.75);
        Tones.AddThump(buf, 0, 95, 0.8f, 0.09f);
        var rnd = new SeededNoise(621);
        double at = 0.0;
        for (int hit = 0; hit < 6; hit++)
        {
            float amp = hit == 0 ? 0.55f : rnd.Range(0.15f, 0.35f);
            AddMetalHit(buf, at, amp, ref rnd);
            at += rnd.Range(0.045f, 0.11f);
        }
        Tones.AddNoise(buf, 0, 0.3f, 1600, 900, 0.9, 0.35f, 622, t => Envelope.Perc(t, 0.002f, 0.06f));
        return buf;
    }

    private static void AddMetalHit(float[] buf, double at, float amp, ref SeededNoise rnd)
    {
        float[] ratios = [1f, rnd.Range(1.4f, 1.7f), rnd.Range(2.2f, 2.6f), rnd.Range(3.1f, 3.5f)];
        float[] amps = [1f, 0.7f, 0.45f, 0.25f];
        double f = rnd.Range(700, 1500);
        Tones.AddStruck(buf, at, f, amp, rnd.Range(0.04f, 0.08f), ratios, amps, 0.0015f);
        Tones.AddNoise(buf, at, 0.04f, f * 2, f * 1.5, 1.5, amp * 0.8f, rnd.NextUInt(), t => Envelope.Perc(t, 0.001f, 0.008f));
    }

    /// <summary>Filling pressed into a soft bun: a squish and a pat.</summary>
    public static float[] BunFill()
    {
        var buf = Tones.Buffer(0.3);
        Tones.AddThump(buf, 0.01, 130, 0.7f, 0.05f);
        Tones.AddNoise(buf, 0, 0.22f, 500, 1100, 1.1, 0.9f, 631, t => Envelope.Perc(t, 0.012f, 0.05f));
        Tones.AddGlide(buf, 0.03, 300, 520, 0.08f, 0.18f, 0.01f, 0.04f);
        return buf;
    }

    /// <summary>A ceramic clack: short bright partials over a low knock.</summary>
    public static float[] PlatePlacement()
    {
        var buf = Tones.Buffer(0.25);
        Tones.AddThump(buf, 0, 210, 0.45f, 0.035f);
        float[] ratios = [1f, 1.58f, 2.27f];
        float[] amps = [1f, 0.6f, 0.35f];
        Tones.AddStruck(buf, 0.002, 1850, 0.5f, 0.035f, ratios, amps, 0.0012f);
        Tones.AddNoise(buf, 0, 0.03f, 3000, 2500, 1.2, 0.3f, 641, t => Envelope.Perc(t, 0.001f, 0.005f));
        return buf;
    }

    /// <summary>Handing over: a quick airy swish that ends in a happy little bloop.</summary>
    public static float[] ProductDelivery()
    {
        var buf = Tones.Buffer(0.42);
        Tones.AddNoise(buf, 0, 0.22f, 700, 2600, 1.4, 0.8f, 651, t => Envelope.Window(t, 0.22f, 0.09f, 0.1f));
        Tones.AddGlide(buf, 0.17, 520, 1040, 0.07f, 0.5f, 0.006f, 0.07f, 0.12f);
        return buf;
    }
}
