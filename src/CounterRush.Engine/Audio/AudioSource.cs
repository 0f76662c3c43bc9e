namespace CounterRush.Engine.Audio;

/// <summary>A sound source: a clip to play or loop, one-shots on top, volume and mute.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool PlayOnEnable;
    private bool _loop;
    private bool _mute;
    private float _volume = 1f;
    private bool _paused;
    private bool _held;

    public bool Loop { get => _loop; set { _loop = value; Audio.Out.Refresh(this); } }
    /// <summary>Muting silences the source without stopping it: unmuting continues where it is.</summary>
    public bool Mute { get => _mute; set { if (_mute == value) return; _mute = value; Audio.Out.Refresh(this); } }
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); Audio.Out.Refresh(this); } }
    public bool IsPlaying => Enabled && !_paused && Audio.Out.IsPlaying(this);
    public bool IsPaused => _paused;

    /// <summary>
    /// Holds the source where it stands without touching its own pause: a full-screen ad holds the game's sounds this
    /// way, so a pause the game made meanwhile is still there when the hold ends.
    /// </summary>
    public bool Held
    {
        get => _held;
        set
        {
            if (_held == value) return;
            _held = value;
            Audio.Out.SetPaused(this, _held || _paused);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Audio.Out.Stop(this);

    protected internal override void OnDestroy() => Audio.Out.Stop(this);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled) return;
        _paused = false;
        Audio.Out.Play(this);
        if (_held) Audio.Out.SetPaused(this, true);
    }

    public void Stop()
    {
        _paused = false;
        Audio.Out.Stop(this);
    }

    public void Pause() { _paused = true; Audio.Out.SetPaused(this, true); }
    public void UnPause() { if (!_paused) return; _paused = false; Audio.Out.SetPaused(this, _held); }

    /// <summary>Plays a clip once at a volume scale, overlapping whatever plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        Audio.Out.PlayOneShot(this, clip, volumeScale);
    }

    /// <summary>Plays a clip once at a volume scale with a pitch, a place in the stereo field and maybe lowering the music.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale, SoundStyle style)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        Audio.Out.PlayOneShot(this, clip, volumeScale, style);
    }
}
