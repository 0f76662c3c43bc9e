namespace CounterRush.Engine.Physics;

/// <summary>A round tap area (local radius, scaled with the object).</summary>
public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    public override bool Contains(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint);
        var dx = local.X - Offset.X;
        var dy = local.Y - Offset.Y;
        return dx * dx + dy * dy <= Radius * Radius;
    }
}
