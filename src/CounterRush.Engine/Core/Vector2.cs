/*
 * Immutable pairs of floats whose operators work component by component; distance and stepping
 * build on subtraction and Length, and each operation returns a new value that the caller must
 * keep.
 */
namespace CounterRush.Engine.Core;

/// <summary>A 2D vector / point in world or screen units.</summary>
public readonly record struct Vector2(float X, float Y)
{
    public static readonly Vector2 Zero = new(0, 0);
    public static readonly Vector2 One = new(1, 1);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator *(Vector2 a, float s) => new(a.X * s, a.Y * s);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 operator /(Vector2 a, float s) => new(a.X / s, a.Y / s);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);

    /// <summary>Length of the vector.</summary>
    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>Distance between two points.</summary>
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>Linear interpolation (unclamped).</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>Moves from current towards target by at most maxDelta.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length;
        // Returning target itself makes arrival exact, with no overshoot. The zero test still
        // matters when maxDelta is negative: equal points would otherwise reach the division below
        // and give NaN.
        if (len <= maxDelta || len == 0f) return target;
        // From (0, 0) to (3, 4) with maxDelta 2, len is 5 and the result is (0.6, 0.8) * 2 = (1.2,
        // 1.6).
        return current + d / len * maxDelta;
    }

    /// <summary>Rotates by degrees counter-clockwise.</summary>
    public Vector2 Rotate(float degrees)
    {
        if (degrees == 0f) return this;
        var r = degrees * MathF.PI / 180f;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        // Turning (1, 0) by 90 gives about (0, 1), which is counter-clockwise only where y points
        // up.
        return new Vector2(X * c - Y * s, X * s + Y * c);
    }

    public override string ToString() => $"({X:0.###}, {Y:0.###})";
}
