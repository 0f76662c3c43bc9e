namespace CounterRush.Engine.Core;

/// <summary>A 3D vector: x, y in the world plane, z as depth (smaller z is nearer the camera).</summary>
public readonly record struct Vector3(float X, float Y, float Z = 0f)
{
    public static readonly Vector3 Zero = new(0, 0, 0);
    public static readonly Vector3 One = new(1, 1, 1);

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator *(Vector3 a, float s) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vector3 operator /(Vector3 a, float s) => new(a.X / s, a.Y / s, a.Z / s);

    /// <summary>The x, y part.</summary>
    public Vector2 XY => new(X, Y);

    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0f);

    /// <summary>Length of the vector.</summary>
    public float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);

    /// <summary>Distance between two points.</summary>
    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    /// <summary>Linear interpolation (unclamped).</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);

    /// <summary>Moves from current towards target by at most maxDelta.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length;
        if (len <= maxDelta || len == 0f) return target;
        return current + d / len * maxDelta;
    }

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
