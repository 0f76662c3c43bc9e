using CounterRush.Engine;

namespace CounterRush.Desktop.Audio;

/// <summary>The engine's audio output on top of the software mixer (each source is one mixer owner).</summary>
public sealed class MixerAudioOut : IAudioOut
{
    public MixerAudioOut(SoftwareMixer mixer) => Mixer = mixer;

    public SoftwareMixer Mixer { get; }

    public void Play(AudioSource source)
    {
        if (source.Clip == null) return;
        // Looping clips are music: they swell in, so a level's first heavy frame does not let a burst of music
        // through before the boost menu mutes it, and every tune starts gently.
        Mixer.Play(source, source.Clip, source.Volume, source.Loop, source.Mute, fadeIn: source.Loop);
    }

    public void Stop(AudioSource source) => Mixer.Stop(source);
    public void SetPaused(AudioSource source, bool paused) => Mixer.SetPaused(source, paused);
    public void Refresh(AudioSource source) => Mixer.Refresh(source, source.Volume, source.Mute, source.Loop);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
        => Mixer.PlayOneShot(source, clip, volume, source.Volume, source.Mute);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, SoundStyle style)
        => Mixer.PlayOneShot(source, clip, volume, source.Volume, source.Mute, style);

    public bool IsPlaying(AudioSource source) => Mixer.IsPlaying(source);

    // The device is fed by its own thread; nothing to push per frame.
    public void Update() { }
}
