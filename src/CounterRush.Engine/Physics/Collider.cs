namespace CounterRush.Engine.Physics;

/// <summary>A tappable area on an object; only enabled colliders of active objects are hit.</summary>
public abstract class Collider : Component
{
    /// <summary>Offset of the area's centre from the object, in local units.</summary>
    public Vector2 Offset;

    /// <summary>True when the world point lies inside the area.</summary>
    public abstract bool Contains(Vector2 worldPoint);
}
