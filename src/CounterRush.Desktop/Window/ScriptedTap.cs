using CounterRush.Engine;

namespace CounterRush.Desktop.Window;

/// <summary>Where a finger would tap to press a UI button or a tappable object by its name.</summary>
public static class ScriptedTap
{
    /// <summary>The screen point of the active button or collider called <paramref name="name"/>, or null.</summary>
    public static Vector2? PointOf(string name)
    {
        foreach (var b in World.AllComponents<Button>())
            if (b.GameObject.Name == name && b.IsActiveAndEnabled && b.GameObject.GetComponent<UIRect>() is { } r)
                return r.ToScreen().Center;
        foreach (var c in World.AllComponents<Collider>())
            if (c.GameObject.Name == name && c.IsActiveAndEnabled)
                return HeadlessHost.ScreenPointOf(c.GameObject);
        return null;
    }
}
