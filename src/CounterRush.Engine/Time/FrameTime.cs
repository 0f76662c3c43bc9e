namespace CounterRush.Engine.Time;

/// <summary>The timing of one frame: scaled and unscaled step and totals, and the frame number.</summary>
public readonly record struct FrameTime(float Delta, double Time, float UnscaledDelta, double UnscaledTime, long Frame);
