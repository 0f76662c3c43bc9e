using System.Runtime.CompilerServices;

namespace CounterRush.Game.Sound.Dsp;

/// <summary>Buffer chores shared by every recipe: laying clips into a loop, edge fades, levelling, filtering.</summary>
internal static class Mix
{
    /// <summary>Adds <paramref name="src"/> into the loop <paramref name="dst"/> from <paramref name="start"/>, wrapping past the end back to the start.</summary>
    public static void AddWrapped(float[] dst, float[] src, int start, float gain = 1f)
    {
        int pos = start % dst.Length;
        int done = 0;
        while (done < src.Length)
        {
            int n = Math.Min(src.Length - done, dst.Length - pos);
            AddSpan(dst.AsSpan(pos, n), src.AsSpan(done, n), gain);
            done += n;
            pos = 0;
        }
    }

    /// <summary>Adds <paramref name="src"/> times <paramref name="gain"/> into <paramref name="dst"/>, a vector at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddSpan(Span<float> dst, ReadOnlySpan<float> src, float gain)
    {
        int w = System.Numerics.Vector<float>.Count;
        var g = new System.Numerics.Vector<float>(gain);
        int i = 0;
        for (; i <= dst.Length - w; i += w)
            (new System.Numerics.Vector<float>(dst[i..]) + g * new System.Numerics.Vector<float>(src[i..])).CopyTo(dst[i..]);
        for (; i < dst.Length; i++)
            dst[i] += gain * src[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> buf)
    {
        float peak = 0;
        foreach (float v in buf)
            peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    /// <summary>Scales the buffer so its peak is exactly <paramref name="peak"/> (silence stays silent).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void NormalizePeak(float[] buf, float peak)
    {
        float current = Peak(buf);
        if (current < 1e-9f) return;
        float g = peak / current;
        for (int i = 0; i < buf.Length; i++)
            buf[i] *= g;
    }

    /// <summary>Short raised-cosine fades at both ends so a one-shot never starts or stops with a click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FadeEdges(float[] buf, float fadeInSeconds, float fadeOutSeconds)
    {
        int fi = Math.Min(buf.Length / 2, Osc.Samples(fadeInSeconds));
        int fo = Math.Min(buf.Length / 2, Osc.Samples(fadeOutSeconds));
        for (int i = 0; i < fi; i++)
            buf[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fi);
        for (int i = 0; i < fo; i++)
            buf[buf.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fo);
    }

    /// <summary>Removes any DC offset with a gentle high-pass (about 25 Hz).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDc(float[] buf)
    {
        var lp = new OnePole(25);
        for (int i = 0; i < buf.Length; i++)
            buf[i] = lp.HighPass(buf[i]);
    }

    /// <summary>Soft low-pass applied over a whole buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(float[] buf, double cutoffHz)
    {
        var f = Biquad.LowPass(cutoffHz);
        for (int i = 0; i < buf.Length; i++)
            buf[i] = f.Process(buf[i]);
    }
}
