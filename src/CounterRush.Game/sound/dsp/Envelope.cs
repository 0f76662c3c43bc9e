namespace CounterRush.Game.Sound.Dsp;

/// <summary>
/// ADSR evaluated as a pure function of time, so a note can be rendered from any sample onward
/// without carrying state. The attack is a raised cosine: it starts with zero slope, which is what
/// keeps the onsets soft.
/// </summary>
internal readonly struct Envelope
{
    public Envelope(float attack, float decay, float sustain, float release)
    {
        Attack = Math.Max(attack, 0.0005f);
        Decay = Math.Max(decay, 0.0005f);
        Sustain = sustain;
        Release = Math.Max(release, 0.0005f);
    }

    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    /// <summary>How long the envelope keeps sounding after the gate closes (to about -48 dB, lost under any mix).</summary>
    public float Tail => Release * 5.5f;

    /// <summary>Level at time t for a note whose gate closes at <paramref name="gate"/>.</summary>
    public float At(float t, float gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        float dt = t - gate;
        if (dt > Tail) return 0;
        return Held(gate) * MathF.Exp(-dt / Release);
    }

    private float Held(float t)
    {
        if (t < Attack) return 0.5f - 0.5f * MathF.Cos(MathF.PI * t / Attack);
        return Sustain + (1f - Sustain) * MathF.Exp(-(t - Attack) / Decay);
    }

    /// <summary>Soft-attack percussive shape: raised-cosine rise, then exponential decay.</summary>
    public static float Perc(float t, float attack, float decay)
    {
        if (t < 0) return 0;
        if (t < attack) return 0.5f - 0.5f * MathF.Cos(MathF.PI * t / attack);
        return MathF.Exp(-(t - attack) / decay);
    }

    /// <summary>Smooth 0..1 window that rises over <paramref name="fadeIn"/> and falls over the last <paramref name="fadeOut"/> of <paramref name="length"/>.</summary>
    public static float Window(float t, float length, float fadeIn, float fadeOut)
    {
        if (t <= 0 || t >= length) return 0;
        float a = t < fadeIn ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / fadeIn) : 1f;
        float r = length - t;
        float b = r < fadeOut ? 0.5f - 0.5f * MathF.Cos(MathF.PI * r / fadeOut) : 1f;
        return a * b;
    }
}
