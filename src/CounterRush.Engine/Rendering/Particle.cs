namespace CounterRush.Engine.Rendering;

/// <summary>One live particle (world units).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Spin;
    public float Rotation;
}
