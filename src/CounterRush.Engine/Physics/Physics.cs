namespace CounterRush.Engine.Physics;

// The class, not the folder namespace of the same name.
using Input = CounterRush.Engine.Input.Input;

/// <summary>Rays from the camera through screen points, hit-tested against enabled colliders of active objects.</summary>
public static class Physics
{
    private static readonly List<RaycastHit> Hits = new();

    /// <summary>
    /// The nearest collider under a screen point (smallest depth; ties: the later-created object). A point over a UI
    /// element that blocks the world (a button, a modal panel) hits nothing.
    /// </summary>
    public static bool Raycast(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        if (UIRoot.BlocksWorldAt(screenPoint)) return false;
        Collect(screenPoint);
        if (Hits.Count == 0) return false;
        hit = Hits[0];
        return true;
    }

    /// <summary>The hit of this frame's touch-down point, if the touch went down this frame.</summary>
    public static bool TouchHit(out RaycastHit hit)
    {
        hit = default;
        return Input.TouchDown && Raycast(Input.TouchPosition, out hit);
    }

    /// <summary>Every collider under a screen point, nearest first (ignores the UI).</summary>
    public static List<RaycastHit> RaycastAll(Vector2 screenPoint)
    {
        Collect(screenPoint);
        return new List<RaycastHit>(Hits);
    }

    private static void Collect(Vector2 screenPoint)
    {
        Hits.Clear();
        var world = Camera.ScreenToWorld(screenPoint);
        var colliders = World.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var col = colliders[i];
            if (col.IsDestroyed || !col.Enabled || !col.GameObject.ActiveInHierarchy) continue;
            if (!col.Contains(world)) continue;
            Hits.Add(new RaycastHit(col, world, col.Transform.Position.Z));
        }
        if (Hits.Count > 1)
            Hits.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : b.Collider.CreationIndex.CompareTo(a.Collider.CreationIndex));
    }
}
