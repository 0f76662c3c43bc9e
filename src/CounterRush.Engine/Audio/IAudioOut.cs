namespace CounterRush.Engine.Audio;

/// <summary>Where sound goes: the desktop's audio device, a recorder in tests, or nothing.</summary>
public interface IAudioOut
{
    /// <summary>Starts (or restarts) a source's clip from the beginning.</summary>
    void Play(AudioSource source);
    /// <summary>Stops a source.</summary>
    void Stop(AudioSource source);
    /// <summary>Pauses or resumes a source where it stands.</summary>
    void SetPaused(AudioSource source, bool paused);
    /// <summary>Applies a source's volume, mute and loop settings to what is playing.</summary>
    void Refresh(AudioSource source);
    /// <summary>Plays a clip once over anything else on the source.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    /// <summary>Plays a clip once over anything else on the source, pitched, placed and maybe lowering the music.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volume, SoundStyle style) => PlayOneShot(source, clip, volume);
    /// <summary>True while the source's clip is still sounding.</summary>
    bool IsPlaying(AudioSource source);
    /// <summary>Called once per frame (stream refills).</summary>
    void Update();
}
