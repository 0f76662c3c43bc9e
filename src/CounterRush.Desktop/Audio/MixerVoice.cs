using CounterRush.Engine;

namespace CounterRush.Desktop.Audio;

/// <summary>
/// One sound the mixer is playing: a source's clip (maybe looping) or a one-shot on top of it. Made on the game thread,
/// then owned by the mixing thread; the game thread only reads <see cref="Finished"/> and its own <see cref="StopAsked"/>.
/// </summary>
internal sealed class MixerVoice
{
    private static readonly float Sqrt2 = MathF.Sqrt(2f);

    public object Owner = null!;
    public AudioClip Clip = null!;
    public bool OneShot;
    public bool Loop;
    public bool Paused;
    public bool Muted;
    /// <summary>The source's volume.</summary>
    public float Volume = 1f;
    /// <summary>The one-shot's own volume scale (1 for a source's clip).</summary>
    public float Scale = 1f;
    /// <summary>Gains of the two speakers for a mono clip (1 and 1 in the middle).</summary>
    public float PanLeft = 1f, PanRight = 1f;
    /// <summary>An important effect: the music steps back while it sounds.</summary>
    public bool Ducks;
    /// <summary>Read position in clip frames (fractional when resampling or pitched).</summary>
    public double Position;
    /// <summary>Clip frames per output frame.</summary>
    public double Step = 1.0;
    /// <summary>A clip at half the mix rate, played unpitched: doubled through the half-band filter.</summary>
    public bool HalfRate;
    /// <summary>The gain now; it glides to the target so that starts, stops and mutes do not click.</summary>
    public float Gain;
    /// <summary>Still swelling up to its volume (music starts this way).</summary>
    public bool FadingIn;
    /// <summary>Stopping: the voice fades out and is removed.</summary>
    public bool Stopping;
    /// <summary>Set by the mixing thread once the voice is gone.</summary>
    public volatile bool Finished;
    /// <summary>Set by the game thread when it stops the voice (so it stops counting as playing at once).</summary>
    public bool StopAsked;

    public float TargetGain => Stopping || Muted ? 0f : Volume * Scale;

    public int Frames => Clip.SampleCount / Math.Max(1, Clip.Channels);

    /// <summary>Constant-power placement, normalised so the middle keeps the clip's own level on both sides.</summary>
    public void SetPan(float pan)
    {
        if (pan == 0f) { PanLeft = PanRight = 1f; return; }
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        PanLeft = MathF.Cos(angle) * Sqrt2;
        PanRight = MathF.Sin(angle) * Sqrt2;
    }
}
