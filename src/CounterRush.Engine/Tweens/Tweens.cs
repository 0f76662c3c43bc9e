namespace CounterRush.Engine.Tweens;

/// <summary>Scale, move and colour tweens of objects, advanced in the animation phase of each frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = new();
    private static readonly List<Tween> Added = new();

    /// <summary>Number of live tweens.</summary>
    public static int Count => Running.Count + Added.Count;

    /// <summary>Scales an object's local scale to a value.</summary>
    public static Tween Scale(GameObject go, Vector3 to, float duration) => Add(new Tween { Owner = go, Kind = TweenKind.Scale, ToV = to, Duration = duration });

    /// <summary>Moves an object's world position to a point.</summary>
    public static Tween Move(GameObject go, Vector3 to, float duration) => Add(new Tween { Owner = go, Kind = TweenKind.Move, ToV = to, Duration = duration });

    /// <summary>Moves an object's local position to a point.</summary>
    public static Tween MoveLocal(GameObject go, Vector3 to, float duration) => Add(new Tween { Owner = go, Kind = TweenKind.MoveLocal, ToV = to, Duration = duration });

    /// <summary>Fades the colour of a renderer, image or text on an object.</summary>
    public static Tween Colour(Component target, Color to, float duration)
        => Add(new Tween { Owner = target.GameObject, Kind = TweenKind.Colour, Tinted = target as ITinted, ToC = to, Duration = duration });

    /// <summary>Drives any float through a setter.</summary>
    public static Tween Value(GameObject owner, float from, float to, float duration, Action<float> setter)
        => Add(new Tween { Owner = owner, Kind = TweenKind.Value, FromF = from, ToF = to, Setter = setter, Duration = duration, HasFrom = true });

    /// <summary>Stops every tween of an object (where they stand).</summary>
    public static int Kill(GameObject go)
    {
        var n = 0;
        foreach (var t in Running) if (t.Owner == go && t.IsActive) { t.IsActive = false; n++; }
        foreach (var t in Added) if (t.Owner == go && t.IsActive) { t.IsActive = false; n++; }
        return n;
    }

    /// <summary>True when the object has a live tween.</summary>
    public static bool IsTweening(GameObject go)
    {
        foreach (var t in Running) if (t.Owner == go && t.IsActive) return true;
        foreach (var t in Added) if (t.Owner == go && t.IsActive) return true;
        return false;
    }

    private static Tween Add(Tween t)
    {
        Added.Add(t);
        return t;
    }

    internal static void Tick()
    {
        if (Added.Count > 0) { Running.AddRange(Added); Added.Clear(); }
        if (Running.Count == 0) return;
        var anyDone = false;
        var count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = Running[i];
            if (!t.IsActive || t.Owner.IsDestroyed) { t.IsActive = false; anyDone = true; continue; }
            Step(t, t.IgnoreTimeScale ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime);
            if (!t.IsActive) anyDone = true;
        }
        if (anyDone) Running.RemoveAll(static t => !t.IsActive);
    }

    private static void Step(Tween t, float dt)
    {
        if (t.Delay > 0f)
        {
            t.Delay -= dt;
            if (t.Delay > 0f) return;
            dt = -t.Delay;
            t.Delay = 0f;
        }
        if (!t.Begun) t.Begin();
        t.Elapsed += dt;
        while (true)
        {
            var d = MathF.Max(t.Duration, 1e-5f);
            if (t.Elapsed < d)
            {
                var u = t.Elapsed / d;
                if (t.Loop == LoopType.PingPong && (t.LoopIndex & 1) == 1) u = 1f - u;
                t.Apply(Easing.Evaluate(t.EaseKind, u));
                return;
            }
            t.LoopIndex++;
            if (t.Loops >= 0 && t.LoopIndex >= t.Loops)
            {
                var end = t.Loop == LoopType.PingPong && (t.LoopIndex & 1) == 0 ? 0f : 1f;
                t.Apply(Easing.Evaluate(t.EaseKind, end));
                t.IsActive = false;
                try { t.Completed?.Invoke(); }
                catch (Exception ex) { Log.Line($"Tween completion failed: {ex}"); }
                return;
            }
            t.Elapsed -= d;
        }
    }

    internal static void Clear() { Running.Clear(); Added.Clear(); }
}
