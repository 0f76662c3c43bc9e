using CounterRush.Engine;

namespace CounterRush.Desktop.Audio;

/// <summary>One sound the mixer is playing: a source's clip (maybe looping) or a one-shot on top of it.</summary>
internal sealed class MixerVoice
{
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
    /// <summary>Read position in clip frames (fractional when resampling).</summary>
    public double Position;
    /// <summary>Clip frames per output frame.</summary>
    public double Step = 1.0;
    /// <summary>The gain now; it glides to the target so that starts, stops and mutes do not click.</summary>
    public float Gain;
    /// <summary>Still swelling up to its volume (music starts this way).</summary>
    public bool FadingIn;
    /// <summary>Stopping: the voice fades out and is removed.</summary>
    public bool Stopping;
    public bool Finished;

    public float TargetGain => Stopping || Muted ? 0f : Volume * Scale;

    public int Frames => Clip.Samples.Length / Math.Max(1, Clip.Channels);
}
