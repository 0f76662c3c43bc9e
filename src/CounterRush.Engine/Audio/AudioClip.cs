namespace CounterRush.Engine.Audio;

/// <summary>
/// A named mono or stereo PCM clip (interleaved when stereo), held as float samples in [-1, 1] or, for long clips
/// such as music, as 16-bit samples at half the memory. A clip may also be made before its samples exist
/// (<see cref="Later"/>): it sounds as nothing until <see cref="Fill"/> hands it them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The value of a 16-bit sample at full scale.</summary>
    public const float Pcm16Scale = 32768f;

    private sealed record Pcm(Array Data, int Channels);

    private volatile Pcm? _pcm;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, sampleRate) => _pcm = new Pcm(samples, channels);

    /// <summary>A clip of 16-bit samples (full scale is <see cref="Pcm16Scale"/>).</summary>
    public AudioClip(string name, short[] samples, int sampleRate, int channels)
        : this(name, sampleRate) => _pcm = new Pcm(samples, channels);

    private AudioClip(string name, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples come later, from <see cref="Fill"/>; until then it is silent and 0 s long.</summary>
    public static AudioClip Later(string name, int sampleRate) => new(name, sampleRate);

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for interleaved stereo (1 while the samples have not come yet).</summary>
    public int Channels => _pcm?.Channels ?? 1;

    /// <summary>Whether the samples are there (always, except for a clip made with <see cref="Later"/>).</summary>
    public bool IsReady => _pcm != null;

    /// <summary>The float samples, or null when the clip holds 16-bit samples (or none yet).</summary>
    public float[]? Floats => _pcm?.Data as float[];

    /// <summary>The 16-bit samples, or null when the clip holds float samples (or none yet).</summary>
    public short[]? Pcm16 => _pcm?.Data as short[];

    /// <summary>Samples held (frames times channels).</summary>
    public int SampleCount => _pcm?.Data.Length ?? 0;

    /// <summary>
    /// The samples as floats: the clip's own array for a float clip, a new copy on each call for a 16-bit one (take
    /// it once; players read <see cref="Pcm16"/> directly), empty while the samples have not come.
    /// </summary>
    public float[] Samples
    {
        get
        {
            var pcm = _pcm;
            if (pcm == null) return [];
            if (pcm.Data is float[] floats) return floats;
            var shorts = (short[])pcm.Data;
            var copy = new float[shorts.Length];
            for (int i = 0; i < shorts.Length; i++) copy[i] = shorts[i] / Pcm16Scale;
            return copy;
        }
    }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)(SampleRate * Channels);

    /// <summary>
    /// Gives a clip made with <see cref="Later"/> the samples of <paramref name="made"/> (same rate), once; any thread.
    /// </summary>
    public void Fill(AudioClip made)
    {
        if (made.SampleRate != SampleRate) throw new ArgumentException($"'{made.Name}' is {made.SampleRate} Hz, not {SampleRate} Hz", nameof(made));
        var pcm = made._pcm ?? throw new ArgumentException($"'{made.Name}' has no samples yet", nameof(made));
        if (Interlocked.CompareExchange(ref _pcm, pcm, null) != null)
            throw new InvalidOperationException($"'{Name}' has its samples already");
    }

    /// <summary>
    /// Rounds float samples to 16-bit ones (full scale clipped), the way a clip is kept at half the memory.
    /// </summary>
    public static short[] ToPcm16(float[] samples)
    {
        var shorts = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            shorts[i] = (short)Math.Clamp(MathF.Round(samples[i] * Pcm16Scale), short.MinValue, short.MaxValue);
        return shorts;
    }

    public override string ToString() => Name;
}
