using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// The object under this frame's touch-down, cast once per frame for every station: each station polls the
/// same touch, and casting one ray per station per tap would scale with the kitchen's size for nothing.
/// </summary>
public static class KitchenTouch
{
    private static long _frame = -1;
    private static GameObject? _hit;

    static KitchenTouch() => SceneManager.SceneLoaded += _ => _frame = -1;

    /// <summary>The hit object of this frame's touch-down, or null (no touch-down, nothing hit, or the touch fell on the UI).</summary>
    public static GameObject? HitThisFrame()
    {
        if (!Input.TouchDown) return null;
        var frame = GameTime.FrameCount;
        if (frame != _frame || (_hit != null && _hit.IsDestroyed))
        {
            _frame = frame;
            _hit = Physics.TouchHit(out var hit) ? hit.GameObject : null;
        }
        return _hit;
    }

    /// <summary>This frame's touch-down hit an object with this tag and name while the level runs.</summary>
    public static bool Hits(string tag, string name)
    {
        if (TheMainUISystem.isPause) return false;
        var hit = HitThisFrame();
        return hit != null && hit.Tag == tag && hit.Name == name;
    }
}
