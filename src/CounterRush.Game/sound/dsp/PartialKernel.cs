using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>
/// Adds one enveloped sine partial to a buffer, several samples per instruction: each vector lane is a rotating
/// phasor one sample apart, and all lanes turn together by a lane-width step. The music is hundreds of such
/// partials, so this is where start-up time goes.
/// </summary>
internal static class PartialKernel
{
    private const int Block = 32;

    /// <summary>Adds amp · shape(t) · sin(2π(freq·t + phase)) over <paramref name="dst"/>; with vibrato, the pitch wavers by that fraction at 5.2 Hz.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add<TShape>(Span<float> dst, double freq, float amp, TShape shape, double phase = 0, float vibrato = 0)
        where TShape : struct, IShape
    {
        if (freq >= Osc.MaxPartialHz || dst.IsEmpty || amp == 0) return;
        int w = Vector<float>.Count;
        double omega = 2 * Math.PI * freq / Osc.Rate;
        Span<float> re0 = stackalloc float[w];
        Span<float> im0 = stackalloc float[w];
        Span<float> ramp0 = stackalloc float[w];
        for (int j = 0; j < w; j++)
        {
            re0[j] = (float)Math.Cos(2 * Math.PI * phase + j * omega);
            im0[j] = (float)Math.Sin(2 * Math.PI * phase + j * omega);
            ramp0[j] = j;
        }
        var re = new Vector<float>(re0);
        var im = new Vector<float>(im0);
        var ramp = new Vector<float>(ramp0);
        var cw = new Vector<float>((float)Math.Cos(w * omega));
        var sw = new Vector<float>((float)Math.Sin(w * omega));
        ref float d = ref MemoryMarshal.GetReference(dst);
        int whole = dst.Length - dst.Length % w;
        const float dt = 1f / Osc.Rate;
        float next = amp * shape.At(0);
        for (int b = 0; b < whole; b += Block)
        {
            float e0 = next;
            next = amp * shape.At((b + Block) * dt);
            float de = (next - e0) / Block;
            if (vibrato != 0)
            {
                double step = w * omega * (1 + vibrato * Math.Min(1f, b * dt * 3f) * SineTable.Sin(5.2 * b * dt));
                cw = new Vector<float>((float)Math.Cos(step));
                sw = new Vector<float>((float)Math.Sin(step));
            }
            var e = new Vector<float>(e0) + ramp * de;
            var eStep = new Vector<float>(de * w);
            int end = Math.Min(whole, b + Block);
            for (int i = b; i < end; i += w)
            {
                var v = Vector.LoadUnsafe(ref d, (nuint)i);
                Vector.StoreUnsafe(v + e * im, ref d, (nuint)i);
                var nr = re * cw - im * sw;
                im = re * sw + im * cw;
                re = nr;
                e += eStep;
            }
            var g = new Vector<float>(1.5f) - new Vector<float>(0.5f) * (re * re + im * im);
            re *= g;
            im *= g;
        }
        double tailPhase = phase + freq * whole * dt;
        for (int i = whole; i < dst.Length; i++)
            dst[i] += amp * shape.At(i * dt) * SineTable.Sin(tailPhase + freq * (i - whole) * dt);
    }

    /// <summary>Samples a decaying shape needs before it is inaudible (about -52 dB).</summary>
    public static int PercLength(float attack, float decay) => Osc.Samples(attack + decay * 6f);
}
