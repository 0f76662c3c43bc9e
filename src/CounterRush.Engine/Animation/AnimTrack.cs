namespace CounterRush.Engine.Animation;

/// <summary>Keyframes of one property on one object of the animated tree ("" = the animated object itself).</summary>
public sealed class AnimTrack
{
    public AnimTrack(string path, AnimProperty property, AnimKey[] keys)
    {
        Path = path;
        Property = property;
        Keys = keys;
    }

    public string Path { get; }
    public AnimProperty Property { get; }
    public AnimKey[] Keys { get; }

    /// <summary>Linear sample (discrete for sprites and active flags) at time t.</summary>
    public AnimKey Sample(float t)
    {
        var k = Keys;
        if (k.Length == 0) return default;
        if (t <= k[0].Time) return k[0];
        if (t >= k[^1].Time) return k[^1];
        for (int i = 1; i < k.Length; i++)
        {
            if (t > k[i].Time) continue;
            var a = k[i - 1];
            if (Property is AnimProperty.Sprite or AnimProperty.Active) return t >= k[i].Time ? k[i] : a;
            var b = k[i];
            var u = b.Time == a.Time ? 1f : (t - a.Time) / (b.Time - a.Time);
            return new AnimKey(t, a.A + (b.A - a.A) * u, a.B + (b.B - a.B) * u, a.C + (b.C - a.C) * u, a.D + (b.D - a.D) * u);
        }
        return k[^1];
    }
}
