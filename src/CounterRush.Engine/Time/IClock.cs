namespace CounterRush.Engine.Time;

/// <summary>A source of real time in seconds; the loop reads it once per frame.</summary>
public interface IClock
{
    /// <summary>Seconds since an arbitrary start.</summary>
    double Now { get; }
}
