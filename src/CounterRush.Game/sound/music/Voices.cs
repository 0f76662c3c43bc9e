using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Music;

/// <summary>
/// Renders one note of an instrument into a buffer. Every voice depends only on the note itself, so notes can
/// be rendered in any order and on any thread and still add up to the same samples. Tonal voices are a few sine
/// partials, each with its own envelope: overtones that fade before the body are what make a mallet or an
/// electric piano out of plain sines.
/// </summary>
internal static class Voices
{
    private const float Dt = 1f / Osc.Rate;

    private static readonly Envelope BassEnv = new(0.008f, 0.16f, 0.55f, 0.05f);
    private static readonly Envelope KeysEnv = new(0.006f, 0.22f, 0.3f, 0.07f);
    private static readonly Envelope FluteEnv = new(0.045f, 0.25f, 0.75f, 0.12f);
    private static readonly Envelope PadEnv = new(0.35f, 0.8f, 0.7f, 0.3f);
    private static readonly Envelope PluckEnv = new(0.004f, 0.09f, 0f, 0.05f);

    /// <summary>Samples this note occupies from its start, gate plus ring-out.</summary>
    public static int Span(Instrument instrument, int gateSamples) => instrument switch
    {
        Instrument.Bass => gateSamples + Osc.Samples(BassEnv.Tail),
        Instrument.Keys => gateSamples + Osc.Samples(KeysEnv.Tail),
        Instrument.Flute => gateSamples + Osc.Samples(FluteEnv.Tail),
        Instrument.Pad => gateSamples + Osc.Samples(PadEnv.Tail),
        Instrument.Pluck => gateSamples + Osc.Samples(PluckEnv.Tail),
        Instrument.Mallet => Osc.Samples(MalletDecay(gateSamples) * 5.5f),
        _ => DrumKit.Hit(instrument, 0).Length,
    };

    private static float MalletDecay(int gateSamples) => 0.12f + 0.28f * Math.Min(1f, gateSamples / (float)Osc.Rate);

    /// <param name="seed">Picks the take of a drum hit; tonal notes ignore it.</param>
    public static void Render(Instrument instrument, float[] buf, int offset, int gateSamples, double freq, float amp, uint seed)
    {
        int n = Math.Min(Span(instrument, gateSamples), buf.Length - offset);
        float gate = gateSamples * Dt;
        var span = buf.AsSpan(offset, Math.Max(0, n));
        switch (instrument)
        {
            case Instrument.Bass: Tonal(span, BassEnv, gate, amp, freq, 1f, 0.3f, 0.1f); break;
            case Instrument.Flute: Flute(span, gate, amp, freq); break;
            case Instrument.Pad: Pad(span, gate, amp, freq); break;
            case Instrument.Pluck: Pluck(span, gate, amp, freq); break;
            case Instrument.Keys: Keys(span, gate, amp, freq); break;
            case Instrument.Mallet: Mallet(span, MalletDecay(gateSamples), amp, freq); break;
            default: Drum(span, DrumKit.Hit(instrument, seed), amp); break;
        }
    }

    private static void Tonal(Span<float> dst, Envelope env, float gate, float amp, double freq, float h1, float h2, float h3)
    {
        var shape = new GatedShape(env, gate);
        PartialKernel.Add(dst, freq, amp * h1, shape);
        PartialKernel.Add(dst, 2 * freq, amp * h2, shape, 0.1);
        PartialKernel.Add(dst, 3 * freq, amp * h3, shape, 0.2);
    }

    private static void Flute(Span<float> dst, float gate, float amp, double freq)
    {
        var shape = new GatedShape(FluteEnv, gate);
        PartialKernel.Add(dst, freq, amp, shape, 0, 0.005f);
        PartialKernel.Add(dst, 2 * freq, amp * 0.18f, shape, 0.1, 0.005f);
        PartialKernel.Add(dst, 3 * freq, amp * 0.06f, shape, 0.2, 0.005f);
    }

    private static void Pad(Span<float> dst, float gate, float amp, double freq)
    {
        var shape = new GatedShape(PadEnv, gate);
        PartialKernel.Add(dst, freq * 1.0023, amp * 0.5f, shape);
        PartialKernel.Add(dst, freq * 0.9977, amp * 0.5f, shape, 0.37);
        PartialKernel.Add(dst, freq * 2, amp * 0.12f, shape, 0.6);
    }

    private static void Pluck(Span<float> dst, float gate, float amp, double freq)
    {
        PartialKernel.Add(dst, freq, amp, new GatedShape(PluckEnv, gate));
        PartialKernel.Add(Head(dst, 0.002f, 0.03f), 2 * freq, amp * 0.25f, new PercShape(0.002f, 0.03f));
    }

    /// <summary>Electric-piano colour: the overtones flare on the strike and fade quicker than the body.</summary>
    private static void Keys(Span<float> dst, float gate, float amp, double freq)
    {
        PartialKernel.Add(dst, freq, amp, new GatedShape(KeysEnv, gate));
        PartialKernel.Add(Head(dst, 0.004f, 0.12f), 2 * freq, amp * 0.35f, new PercShape(0.004f, 0.12f), 0.25);
        PartialKernel.Add(Head(dst, 0.003f, 0.06f), 3 * freq, amp * 0.14f, new PercShape(0.003f, 0.06f), 0.5);
    }

    private static void Mallet(Span<float> dst, float decay, float amp, double freq)
    {
        PartialKernel.Add(dst, freq, amp, new PercShape(0.004f, decay));
        PartialKernel.Add(Head(dst, 0.003f, decay * 0.5f), 2 * freq, amp * 0.1f, new PercShape(0.003f, decay * 0.5f));
        PartialKernel.Add(Head(dst, 0.002f, 0.035f), 3.9 * freq, amp * 0.2f, new PercShape(0.002f, 0.035f));
    }

    private static Span<float> Head(Span<float> dst, float attack, float decay) =>
        dst[..Math.Min(dst.Length, PartialKernel.PercLength(attack, decay))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Drum(Span<float> dst, float[] hit, float amp)
    {
        int n = Math.Min(dst.Length, hit.Length);
        for (int i = 0; i < n; i++)
            dst[i] += amp * hit[i];
    }
}
