namespace CounterRush.Engine.Time;

/// <summary>A clock that moves only when told (tests and simulations).</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    /// <summary>Moves the clock forward by seconds.</summary>
    public void Advance(double seconds) => Now += seconds;
}
