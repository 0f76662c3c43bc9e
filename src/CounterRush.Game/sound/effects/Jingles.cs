/*
 * Renders melodic cues as sample arrays, with note times in seconds. Each public method allocates
 * a silent buffer, mixes overlapping notes into it and returns it, so layers add up and the caller
 * gets a fresh array. Struck notes go through Tones.AddStruck, which cuts a tail at the buffer's
 * end, while the losing cue builds its horn sample by sample in AddWah. Random sparkles draw from
 * generators with constant seeds.
 */
using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>Short musical cues: winning, losing, the lollipop, coins and upgrades.</summary>
internal static class Jingles
{
    /// <summary>
    /// AddStruck reads amps by the index of the ratio, so the two coin arrays must keep matching
    /// lengths.
    /// </summary>
    private static readonly float[] CoinRatios = [1f, 2.42f, 3.9f];
    private static readonly float[] CoinAmps = [1f, 0.3f, 0.12f];

    /// <summary>Level won: a bouncy rising arpeggio landing on a full bright chord.</summary>
    public static float[] LevelSuccess()
    {
        var buf = Tones.Buffer(2.2);
        int[] run = [67, 72, 76, 79];
        for (int i = 0; i < run.Length; i++)
            Tones.AddStruck(buf, i * 0.1, Osc.MidiToHz(run[i]), 0.5f, 0.16f, Tones.MalletRatios, Tones.MalletAmps);
        int[] chord = [72, 76, 79, 84];
        foreach (int m in chord)
            Tones.AddStruck(buf, 0.45, Osc.MidiToHz(m), 0.32f, 0.45f, Tones.BellRatios, Tones.BellAmps, 0.006f);
        Tones.AddStruck(buf, 0.45, Osc.MidiToHz(48), 0.5f, 0.35f, [1f, 2f], [1f, 0.2f], 0.008f);
        Tones.AddChord(buf, 0.45, 1.6f, [60, 64, 67], 0.12f);
        var rnd = new SeededNoise(901);
        for (int s = 0; s < 7; s++)
            Tones.AddStruck(buf, 0.55 + s * 0.11, Osc.MidiToHz(88 + (int)rnd.Range(0, 8)), 0.1f, 0.08f, Tones.BellRatios, Tones.BellAmps);
        return buf;
    }

    /// <summary>Level lost: a drooping "wah-wah-wah-waaah" on a soft muted horn.</summary>
    public static float[] LevelFail()
    {
        var buf = Tones.Buffer(2.5);
        int[] notes = [67, 66, 65, 64];
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            AddWah(buf, i * 0.38, Osc.MidiToHz(notes[i] - 12), last ? 1.3f : 0.34f, last);
        }
        return buf;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddWah(float[] buf, double start, double freq, float length, bool vibrato)
    {
        int s0 = Osc.Samples(start);
        // Short notes last 0.34 + 0.1 s but start 0.38 s apart, so they overlap by 0.06 s and have
        // to be added, not assigned. The last would end at 1.14 + 1.4 = 2.54 s; this clamp keeps
        // it inside the 2.5 s buffer.
        int n = Math.Min(buf.Length - s0, Osc.Samples(length + 0.1));
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Osc.Rate;
            double f = freq;
            if (vibrato) f *= 1 + 0.02 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t * 2);
            f *= 1 - 0.015 * t / length;
            // Phase is summed in cycles because the pitch moves; f * t would make it jump.
            // Multiplying it by k keeps the harmonics locked to the fundamental.
            phase += f / Osc.Rate;
            // The cap at 1 holds a short note closed through its 0.1 s tail; beyond it the sine
            // turns negative and the squaring below would reopen the filter.
            float open = vibrato ? 0.25f + 0.75f * MathF.Exp(-t * 2.2f) : MathF.Sin(MathF.PI * Math.Min(1f, t / length));
            double cutoff = 220 + 1500 * open * open;
            float v = 0;
            for (int k = 1; k <= 12 && k * f < 4000; k++)
            {
                double r = k * f / cutoff;
                // Harmonics weigh 1/k, then fade around the cutoff: one at the cutoff is halved,
                // one at twice it is divided by 17.
                v += Osc.Sine(k * phase) / (k * (float)(1 + r * r * r * r));
            }
            float env = Envelope.Window(t, length + 0.1f, 0.03f, vibrato ? 0.5f : 0.08f);
            buf[s0 + i] += 0.45f * env * v;
        }
    }

    /// <summary>Lollipop: a sweet sparkling run up to a high twinkle.</summary>
    public static float[] Lollipop()
    {
        var buf = Tones.Buffer(1.5);
        int[] run = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < run.Length; i++)
            Tones.AddStruck(buf, i * 0.065, Osc.MidiToHz(run[i]), 0.45f, 0.2f, Tones.BellRatios, Tones.BellAmps);
        Tones.AddGlide(buf, 0, 400, 1600, 0.35f, 0.25f, 0.05f, 0.15f);
        var rnd = new SeededNoise(911);
        // Levels fall from 0.16 to 0.04 over the run. Timing is drawn before pitch, so reordering
        // the draws changes both.
        for (int s = 0; s < 10; s++)
            Tones.AddStruck(buf, 0.4 + s * 0.07 + rnd.Range(0, 0.03f), Osc.MidiToHz(91 + (int)rnd.Range(0, 9)),
                0.16f * (1 - s / 12f), 0.07f, Tones.BellRatios, Tones.BellAmps);
        return buf;
    }

    /// <summary>Coin clink: a quick low-high pair with a metallic ring.</summary>
    public static float[] Coin()
    {
        var buf = Tones.Buffer(0.7);
        AddCoin(buf, 0);
        return buf;
    }

    private static void AddCoin(float[] buf, double at)
    {
        Tones.AddStruck(buf, at, 988, 0.45f, 0.05f, CoinRatios, CoinAmps, 0.0015f);
        Tones.AddStruck(buf, at + 0.075, 1319, 0.7f, 0.16f, CoinRatios, CoinAmps, 0.0015f);
    }

    /// <summary>Upgrade bought: coins, then a rising sparkle over a warm chord.</summary>
    public static float[] Upgraded()
    {
        var buf = Tones.Buffer(1.5);
        AddCoin(buf, 0);
        int[] run = [79, 84, 88, 91];
        for (int i = 0; i < run.Length; i++)
            Tones.AddStruck(buf, 0.22 + i * 0.07, Osc.MidiToHz(run[i]), 0.35f, 0.22f, Tones.BellRatios, Tones.BellAmps);
        Tones.AddChord(buf, 0.2, 1.2f, [60, 67, 72, 76], 0.08f);
        return buf;
    }
}
