namespace CounterRush.Engine.Animation;

/// <summary>Plays clips by name on its object (one at a time).</summary>
public sealed class Animation : Component, IAnimated
{
    public List<AnimationClip> Clips = new();
    /// <summary>The clip played when the object becomes active (null: none).</summary>
    public string? PlayOnEnable;
    /// <summary>Advance in real time, so it plays while the game is frozen.</summary>
    public bool Unscaled;

    private ClipPlayer _player = new();

    public bool IsPlaying => _player.Playing;
    public string? CurrentClip => _player.Playing ? _player.Clip?.Name : null;

    protected internal override void OnCloned() => _player = new ClipPlayer();

    protected internal override void OnEnable()
    {
        Animations.Add(this);
        if (PlayOnEnable != null) Play(PlayOnEnable);
    }

    protected internal override void OnDisable()
    {
        Animations.Remove(this);
        _player.Stop();
    }

    /// <summary>Adds a clip.</summary>
    public Animation Add(AnimationClip clip) { Clips.Add(clip); return this; }

    /// <summary>Plays a clip by name from its start; false (and a log line) when there is none.</summary>
    public bool Play(string name)
    {
        var clip = Clips.Find(c => c.Name == name);
        if (clip == null)
        {
            Log.Line($"{GameObject.Name} has no animation clip \"{name}\".");
            return false;
        }
        if (!IsActiveAndEnabled) return false;
        Animations.Add(this);
        _player.Start(GameObject, clip);
        return true;
    }

    /// <summary>Plays the first clip.</summary>
    public bool Play() => Clips.Count > 0 && Play(Clips[0].Name);

    public void Stop() => _player.Stop();

    void IAnimated.Tick()
    {
        if (!_player.Playing || IsDestroyed) return;
        _player.Advance(Unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime);
    }
}
