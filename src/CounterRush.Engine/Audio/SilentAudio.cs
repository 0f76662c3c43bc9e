/*
 * Implements IAudioOut with empty methods and no state; IsPlaying is false even right after Play,
 * and the styled PlayOneShot reaches the plain one through the interface's default.
 */
namespace CounterRush.Engine.Audio;

/// <summary>No sound device: everything is accepted and nothing sounds.</summary>
public sealed class SilentAudio : IAudioOut
{
    public void Play(AudioSource source) { }
    public void Stop(AudioSource source) { }
    public void SetPaused(AudioSource source, bool paused) { }
    public void Refresh(AudioSource source) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public bool IsPlaying(AudioSource source) => false;
    public void Update() { }
}
