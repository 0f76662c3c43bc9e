/*
 * Keeps the time of one clip and writes its sampled tracks onto an object tree. Start finds each
 * track's target, applies the pose at time 0 and fires the events there; the owner's ticks then
 * call Advance, which moves the time, applies the new pose and fires the events passed. Handlers
 * run inside these calls and may stop or restart the player or destroy the object.
 */
namespace CounterRush.Engine.Animation;

/// <summary>Plays one clip on an object tree: samples its tracks and fires the events it passes.</summary>
internal sealed class ClipPlayer
{
    private AnimationClip? _clip;
    private GameObject? _root;
    /// <summary>
    /// Matches the clip's tracks by index; Apply skips null entries. Tracks must be added before
    /// the clip starts, since Apply runs over the clip's current track count.
    /// </summary>
    private Transform?[] _targets = Array.Empty<Transform?>();

    public AnimationClip? Clip => _clip;
    public float Time { get; private set; }
    public bool Playing { get; private set; }
    /// <summary>Completed loops or 1 once a one-shot clip ended.</summary>
    public float NormalizedTime => _clip == null || _clip.Length <= 0 ? 1f : Time / _clip.Length;

    public void Start(GameObject root, AnimationClip clip)
    {
        _root = root;
        // Replaying the same clip keeps the targets already found, so the path lookups are not
        // repeated.
        if (_clip != clip)
        {
            _clip = clip;
            _targets = new Transform?[clip.Tracks.Count];
            for (int i = 0; i < clip.Tracks.Count; i++)
            {
                var path = clip.Tracks[i].Path;
                _targets[i] = string.IsNullOrEmpty(path) ? root.Transform : root.Transform.Find(path);
            }
        }
        Time = 0f;
        Playing = true;
        Apply();
        // Event ranges leave out their start, so -1 is passed to include an event at exactly 0.
        FireEvents(-1f, 0f);
    }

    public void Stop() => Playing = false;

    /// <summary>Advances by dt; returns true on the frame a non-looping clip reaches its end.</summary>
    public bool Advance(float dt)
    {
        if (!Playing || _clip == null || _root == null) return false;
        var prev = Time;
        var next = Time + dt;
        var len = _clip.Length;
        if (len <= 0f)
        {
            Time = 0f;
            Playing = false;
            Apply();
            return true;
        }
        if (next >= len)
        {
            if (_clip.Loop)
            {
                // Events fire in two parts around the wrap. With length 1, time 0.9 and dt 0.25,
                // next is 1.15: events in (0.9, 1] fire, time becomes 0.15, then events from 0 up
                // to and including 0.15 fire.
                FireEvents(prev, len);
                next %= len;
                Time = next;
                Apply();
                FireEvents(-1f, next);
                return false;
            }
            Time = len;
            Apply();
            // Cleared before the events fire, so a handler that starts a clip leaves it playing.
            Playing = false;
            FireEvents(prev, len);
            return true;
        }
        Time = next;
        Apply();
        FireEvents(prev, next);
        return false;
    }

    private void FireEvents(float from, float to)
    {
        if (_clip == null || _root == null) return;
        var events = _clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= from || e.Time > to) continue;
            // An earlier handler in this loop may have destroyed the object.
            if (_root.IsDestroyed) return;
            if (e.Method != null && !_root.SendMessage(e.Method))
                Log.Line($"Animation event \"{e.Method}\" of clip \"{_clip.Name}\" found no receiver on {_root.Name}.");
            e.Callback?.Invoke(_root);
        }
    }

    private void Apply()
    {
        if (_clip == null) return;
        var tracks = _clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var target = _targets[i];
            if (target == null || target.GameObject.IsDestroyed) continue;
            var tr = tracks[i];
            var v = tr.Sample(Time);
            switch (tr.Property)
            {
                case AnimProperty.Position:
                    target.LocalPosition = new Vector3(v.A, v.B, target.LocalPosition.Z);
                    break;
                case AnimProperty.Scale:
                    target.LocalScale = new Vector3(v.A, v.B, 1f);
                    break;
                case AnimProperty.Rotation:
                    target.LocalRotation = v.A;
                    break;
                case AnimProperty.Color:
                    {
                        var cs = target.GameObject.Components;
                        for (int j = 0; j < cs.Count; j++)
                            if (cs[j] is ITinted t) t.Tint = new Color(v.A, v.B, v.C, v.D);
                    }
                    break;
                case AnimProperty.Alpha:
                    {
                        var cs = target.GameObject.Components;
                        // Only alpha changes here, so on a shared target a Color track must come
                        // before an Alpha track; the other way round, Color overwrites the alpha.
                        for (int j = 0; j < cs.Count; j++)
                            if (cs[j] is ITinted t) t.Tint = t.Tint.WithAlpha(v.A);
                    }
                    break;
                case AnimProperty.Sprite:
                    if (v.Ref is Sprite s)
                    {
                        var cs = target.GameObject.Components;
                        for (int j = 0; j < cs.Count; j++)
                        {
                            if (cs[j] is SpriteRenderer sr) sr.Sprite = s;
                            else if (cs[j] is Image im) im.Sprite = s;
                        }
                    }
                    break;
                case AnimProperty.Active:
                    // The root is skipped because switching it off would also disable the
                    // component that plays this clip. Flags are keyed as 1 or 0, hence the 0.5.
                    if (target != _root!.Transform) target.GameObject.SetActive(v.A > 0.5f);
                    break;
            }
        }
    }
}
