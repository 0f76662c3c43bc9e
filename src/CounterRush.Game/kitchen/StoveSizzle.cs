using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>Steam over a stove while something cooks on it: the stove's item is its first child, so this sits beside it.</summary>
public sealed class StoveSizzle : Component
{
    public TheStoveController? stove;
    public ParticleSystem? steam;

    protected override void Update()
    {
        if (stove == null || steam == null) return;
        var cooking = stove.isStoveFull && !stove.isOverburned;
        if (cooking && !steam.IsPlaying) steam.Play();
        else if (!cooking && steam.IsPlaying) steam.Stop();
    }
}
