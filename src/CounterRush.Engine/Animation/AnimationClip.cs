namespace CounterRush.Engine.Animation;

/// <summary>A named animation: tracks of keyframes over a length in seconds, with events at times.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimTrack> _tracks = new();
    private readonly List<AnimEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimTrack> Tracks => _tracks;
    public IReadOnlyList<AnimEvent> Events => _events;

    /// <summary>Local position keys: (time, x, y).</summary>
    public AnimationClip Move(string path, params (float t, float x, float y)[] keys)
        => Track(path, AnimProperty.Position, keys.Select(k => new AnimKey(k.t, k.x, k.y)));

    /// <summary>Uniform scale keys: (time, scale).</summary>
    public AnimationClip Scale(string path, params (float t, float s)[] keys)
        => Track(path, AnimProperty.Scale, keys.Select(k => new AnimKey(k.t, k.s, k.s)));

    /// <summary>Non-uniform scale keys: (time, x, y).</summary>
    public AnimationClip ScaleXY(string path, params (float t, float x, float y)[] keys)
        => Track(path, AnimProperty.Scale, keys.Select(k => new AnimKey(k.t, k.x, k.y)));

    /// <summary>Rotation keys in degrees.</summary>
    public AnimationClip Rotate(string path, params (float t, float degrees)[] keys)
        => Track(path, AnimProperty.Rotation, keys.Select(k => new AnimKey(k.t, k.degrees)));

    /// <summary>Colour keys for the target's renderer, image or text.</summary>
    public AnimationClip Colour(string path, params (float t, Color c)[] keys)
        => Track(path, AnimProperty.Color, keys.Select(k => new AnimKey(k.t, k.c.R, k.c.G, k.c.B, k.c.A)));

    /// <summary>Alpha keys for the target's renderer, image or text.</summary>
    public AnimationClip Alpha(string path, params (float t, float a)[] keys)
        => Track(path, AnimProperty.Alpha, keys.Select(k => new AnimKey(k.t, k.a)));

    /// <summary>Sprite swaps.</summary>
    public AnimationClip Sprites(string path, params (float t, Sprite s)[] keys)
        => Track(path, AnimProperty.Sprite, keys.Select(k => new AnimKey(k.t, 0, Ref: k.s)));

    /// <summary>Shows and hides the target.</summary>
    public AnimationClip Active(string path, params (float t, bool on)[] keys)
        => Track(path, AnimProperty.Active, keys.Select(k => new AnimKey(k.t, k.on ? 1 : 0)));

    /// <summary>Sends a method name to the animated object's components at a time.</summary>
    public AnimationClip Event(float time, string method) { _events.Add(new AnimEvent(time, method)); return this; }

    /// <summary>Calls back at a time with the animated object.</summary>
    public AnimationClip Event(float time, Action<GameObject> callback) { _events.Add(new AnimEvent(time, null, callback)); return this; }

    private AnimationClip Track(string path, AnimProperty p, IEnumerable<AnimKey> keys)
    {
        _tracks.Add(new AnimTrack(path, p, keys.OrderBy(k => k.Time).ToArray()));
        return this;
    }
}
