/*
 * Builds a voice by summing sine harmonics of a moving pitch. Render works in blocks: Weights sets
 * each harmonic's level at the block's end from three Resonance curves, and the samples between
 * slide from the previous levels to the new ones. Band-passed noise is added as breath, and the
 * loudness curve scales both together.
 */
using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Effects;

/// <summary>
/// A tiny cartoon voice. Harmonics of the pitch are weighted by a vowel's three resonances, so the result
/// reads as "a", "o", "ee" without any filter that could ring or blow up.
/// </summary>
internal static class FormantVoice
{
    public readonly record struct Vowel(float F1, float F2, float F3)
    {
        public static Vowel Lerp(Vowel a, Vowel b, float x) =>
            new(a.F1 + (b.F1 - a.F1) * x, a.F2 + (b.F2 - a.F2) * x, a.F3 + (b.F3 - a.F3) * x);
    }

    public static readonly Vowel A = new(850, 1350, 2700);
    public static readonly Vowel E = new(550, 2000, 2800);
    public static readonly Vowel I = new(360, 2500, 3200);
    public static readonly Vowel O = new(560, 920, 2600);
    public static readonly Vowel U = new(380, 850, 2400);
    public static readonly Vowel Uh = new(660, 1220, 2600);
    public static readonly Vowel M = new(280, 1000, 2400);

    private const int Block = 32;
    private const int MaxHarmonics = 24;

    /// <param name="length">Seconds.</param>
    /// <param name="pitch">Pitch in Hz over time.</param>
    /// <param name="vowel">Vowel over time.</param>
    /// <param name="amp">Loudness over time, 0..1.</param>
    /// <param name="breath">Breathy noise over time, 0..1 (an "h" is mostly breath).</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(float length, Func<float, float> pitch, Func<float, Vowel> vowel,
        Func<float, float> amp, Func<float, float> breath, uint seed)
    {
        var buf = Tones.Buffer(length);
        Span<float> from = stackalloc float[MaxHarmonics];
        Span<float> to = stackalloc float[MaxHarmonics];
        var noise = new SeededNoise(seed);
        var breathFilter = Biquad.BandPass(1800, 0.8);
        double phase = 0;
        // Primes the levels at time zero, which the first block copies into its starting point.
        Weights(pitch(0), vowel(0), to);
        for (int b = 0; b < buf.Length; b += Block)
        {
            to.CopyTo(from);
            float tb = (b + Block) / (float)Osc.Rate;
            float f0 = pitch(tb);
            Weights(f0, vowel(tb), to);
            int end = Math.Min(buf.Length, b + Block);
            for (int i = b; i < end; i++)
            {
                float t = i / (float)Osc.Rate;
                float x = (i - b) / (float)Block;
                // Accumulating the pitch keeps the phase continuous through glides.
                phase += pitch(t) / Osc.Rate;
                float v = 0;
                for (int k = 0; k < MaxHarmonics; k++)
                {
                    float w = from[k] + (to[k] - from[k]) * x;
                    if (w != 0) v += w * Osc.Sine((k + 1) * phase);
                }
                // Breath sits under the loudness curve too, so it is silent wherever amp is zero.
                float h = breath(t) * breathFilter.Process(noise.Next()) * 2.5f;
                buf[i] = amp(t) * (v + h);
            }
        }
        return buf;
    }

    private static void Weights(float f0, Vowel vowel, Span<float> weights)
    {
        for (int k = 0; k < MaxHarmonics; k++)
        {
            float f = (k + 1) * f0;
            // Caps the top end: at 500 Hz the ninth harmonic, 4500 Hz, is the last heard. Below
            // 200 Hz, MaxHarmonics is the limit instead.
            if (f > 4800) { weights[k] = 0; continue; }
            float r = Resonance(f, vowel.F1, 110) + 0.7f * Resonance(f, vowel.F2, 150) + 0.35f * Resonance(f, vowel.F3, 220);
            // Higher harmonics weaken with the root of their number, so the fourth is halved.
            weights[k] = r / MathF.Sqrt(k + 1) * 0.4f;
        }
    }

    private static float Resonance(float f, float centre, float bandwidth)
    {
        float d = (f - centre) / (bandwidth * 0.5f);
        // Peaks at 1.04 on the centre and falls to 0.54 half a bandwidth away; the 0.04 floor
        // keeps harmonics between resonances from vanishing.
        return 1f / (1f + d * d) + 0.04f;
    }
}
