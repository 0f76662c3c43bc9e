namespace CounterRush.Engine.Animation;

/// <summary>The animation phase of the frame: advances every playing <see cref="Animation"/>, <see cref="Animator"/> and particle system.</summary>
internal static class Animations
{
    private static readonly List<IAnimated> Active = new();
    private static readonly List<IAnimated> Snapshot = new();

    public static void Add(IAnimated a) { if (!Active.Contains(a)) Active.Add(a); }
    public static void Remove(IAnimated a) => Active.Remove(a);

    public static void Tick()
    {
        if (Active.Count == 0) return;
        Snapshot.Clear();
        Snapshot.AddRange(Active);
        for (int i = 0; i < Snapshot.Count; i++) Snapshot[i].Tick();
    }

    public static void Clear() => Active.Clear();
}

/// <summary>A component advanced in the animation phase.</summary>
internal interface IAnimated
{
    void Tick();
}
