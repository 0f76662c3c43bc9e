namespace CounterRush.Engine.Animation;

/// <summary>One keyframe: a time and up to four numbers (x, y / r, g, b, a), or an object value (a sprite) / flag.</summary>
public readonly record struct AnimKey(float Time, float A, float B = 0, float C = 0, float D = 0, object? Ref = null);
