/*
 * Synthesises the drum samples and hands them out by instrument. The static fields render them
 * once, when the type is initialised: one kick, and through Make several takes of each noisy drum.
 * Hit then only looks up an array, so playing a drum costs no synthesis. The arrays are shared
 * between hits, so callers must treat them as read-only.
 */
using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;
using CounterRush.Game.Sound.Effects;

namespace CounterRush.Game.Sound.Music;

/// <summary>
/// The drum hits, each rendered once and then laid down like a drum machine's samples. Noisy drums get four
/// takes with different noise, picked per hit, so a groove does not sound like one copied hit.
/// </summary>
internal static class DrumKit
{
    private const int Takes = 4;
    private static readonly float[] KickHit = Kick();
    private static readonly float[][] SnareHits = Make(Snare);
    private static readonly float[][] HatHits = Make(seed => Noise(seed, true));
    private static readonly float[][] ShakerHits = Make(seed => Noise(seed, false));

    /// <summary>
    /// The seed's remainder picks the take, so seed 6 gives take 2 and equal seeds give equal hits.
    /// The kick ignores the seed, and an instrument without its own arm gets a shaker.
    /// </summary>
    public static float[] Hit(Instrument instrument, uint seed) => instrument switch
    {
        Instrument.Kick => KickHit,
        Instrument.Snare => SnareHits[seed % Takes],
        Instrument.Hat => HatHits[seed % Takes],
        _ => ShakerHits[seed % Takes],
    };

    private static float[][] Make(Func<uint, float[]> render)
    {
        var takes = new float[Takes][];
        // Seeds depend only on the take index, so snare, hat and shaker share the same four and
        // differ by their filters and envelopes.
        for (uint i = 0; i < Takes; i++)
            takes[i] = render(0xD0C0u + i * 977u);
        return takes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Kick()
    {
        var buf = Tones.Buffer(0.45);
        double phase = 0;
        const float dt = 1f / Osc.Rate;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i * dt;
            // Pitch starts at 146 Hz and drops towards 46 Hz, reaching about 83 Hz after 35 ms.
            // Because it moves, phase is accumulated rather than computed from t.
            phase += (46 + 100 * Math.Exp(-t / 0.035)) * dt;
            buf[i] = Envelope.Perc(t, 0.002f, 0.14f) * Osc.Sine(phase) * Envelope.Window(t, 0.45f, 0.001f, 0.05f);
        }
        return buf;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Snare(uint seed)
    {
        var buf = Tones.Buffer(0.32);
        var noise = new SeededNoise(seed);
        var bp = Biquad.BandPass(1900, 0.9);
        const float dt = 1f / Osc.Rate;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i * dt;
            // The pitch is fixed here, so 185 * t serves directly as the phase in cycles.
            float tone = 0.45f * Envelope.Perc(t, 0.002f, 0.045f) * Osc.Sine(185 * t);
            float rattle = 1.3f * Envelope.Perc(t, 0.0025f, 0.06f) * bp.Process(noise.Next());
            buf[i] = (tone + rattle) * Envelope.Window(t, 0.32f, 0.001f, 0.04f);
        }
        return buf;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Noise(uint seed, bool hat)
    {
        float length = hat ? 0.12f : 0.2f;
        var buf = Tones.Buffer(length);
        var noise = new SeededNoise(seed);
        var hp = Biquad.HighPass(hat ? 5200 : 3800, 0.7);
        var lp = Biquad.LowPass(hat ? 7200 : 6500, 0.7);
        const float dt = 1f / Osc.Rate;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i * dt;
            // The shaker's 12 ms attack swells in where the hat's 1.5 ms one ticks.
            float env = hat ? Envelope.Perc(t, 0.0015f, 0.022f) : Envelope.Perc(t, 0.012f, 0.035f);
            // The filters carry state from sample to sample, so each must process the samples once
            // and in order.
            buf[i] = env * lp.Process(hp.Process(noise.Next())) * Envelope.Window(t, length, 0.001f, 0.03f);
        }
        return buf;
    }
}
