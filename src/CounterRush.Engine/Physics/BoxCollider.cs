namespace CounterRush.Engine.Physics;

/// <summary>A rectangular tap area (local size, scaled and rotated with the object).</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    public override bool Contains(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint);
        return MathF.Abs(local.X - Offset.X) <= Size.X / 2f && MathF.Abs(local.Y - Offset.Y) <= Size.Y / 2f;
    }
}
