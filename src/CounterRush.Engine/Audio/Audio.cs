namespace CounterRush.Engine.Audio;

/// <summary>The audio output in use (silent until the host installs one).</summary>
public static class Audio
{
    public static IAudioOut Out { get; set; } = new SilentAudio();
}
