using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>The sizzle over a stove while something cooks on it; it sits beside the stove, whose first child is its item.</summary>
public sealed class StoveSizzle : Component
{
    public TheStoveController? stove;
    public GameObject? overlay;

    protected override void Update()
    {
        if (stove == null || overlay == null) return;
        var cooking = stove.isStoveFull && !stove.isOverburned && !stove.isBin;
        if (overlay.ActiveSelf != cooking) overlay.SetActive(cooking);
    }
}
