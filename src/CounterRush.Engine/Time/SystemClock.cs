using System.Diagnostics;

namespace CounterRush.Engine.Time;

/// <summary>Real time from a high-resolution stopwatch.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Now => _watch.Elapsed.TotalSeconds;
}
