/*
 * Makes no sound: it turns play calls into records, and stop, pause and refresh calls into text
 * lines, for a caller to inspect later. Whether a source is playing is worked out from the clip's
 * length and the unscaled clock.
 */
namespace CounterRush.Engine.Audio;

/// <summary>An audio output that keeps a list of what played (tests listen to the game with it).</summary>
public sealed class AudioRecorder : IAudioOut
{
    private readonly Dictionary<AudioSource, double> _endsAt = new();

    public List<AudioRecord> Played { get; } = new();
    public List<string> Events { get; } = new();

    /// <summary>Clips that were audible (not muted, volume above 0).</summary>
    public IEnumerable<string> Audible => Played.Where(p => !p.Muted && p.Volume > 0f).Select(p => p.Clip);

    public void Play(AudioSource s)
    {
        if (s.Clip == null) return;
        Played.Add(new AudioRecord(s.GameObject.Name, s.Clip.Name, s.Volume, s.Mute, false, s.Loop, GameTime.FrameCount));
        // Replaces the end of an earlier play. A 2 s clip begun at unscaled time 10 ends at 12; a
        // looping one ends only through Stop.
        _endsAt[s] = s.Loop ? double.MaxValue : GameTime.Current.UnscaledTime + s.Clip.Length;
    }

    public void Stop(AudioSource s) { _endsAt.Remove(s); Events.Add($"stop {s.GameObject.Name}"); }
    public void SetPaused(AudioSource s, bool paused) => Events.Add($"{(paused ? "pause" : "resume")} {s.GameObject.Name}");
    public void Refresh(AudioSource s) => Events.Add($"refresh {s.GameObject.Name} mute={s.Mute} volume={s.Volume:0.##}");

    /// <summary>
    /// Records call volume times source volume: 0.5 on a source at 0.4 gives 0.2. One-shots set no
    /// end time, so they do not make IsPlaying true.
    /// </summary>
    public void PlayOneShot(AudioSource s, AudioClip clip, float volume)
        => Played.Add(new AudioRecord(s.GameObject.Name, clip.Name, volume * s.Volume, s.Mute, true, false, GameTime.FrameCount));

    public void PlayOneShot(AudioSource s, AudioClip clip, float volume, SoundStyle style)
        => Played.Add(new AudioRecord(s.GameObject.Name, clip.Name, volume * s.Volume, s.Mute, true, false, GameTime.FrameCount,
            style.Pitch, style.Pan, style.DucksMusic, style.Gain));

    public bool IsPlaying(AudioSource s) => _endsAt.TryGetValue(s, out var end) && GameTime.Current.UnscaledTime < end;
    public void Update() { }

    /// <summary>
    /// End times are kept, so IsPlaying still answers for sources started before.
    /// </summary>
    public void Clear() { Played.Clear(); Events.Clear(); }
}
