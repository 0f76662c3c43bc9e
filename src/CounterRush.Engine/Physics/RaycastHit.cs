namespace CounterRush.Engine.Physics;

/// <summary>What a ray from the camera through a screen point hit.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, float Depth)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}
