namespace CounterRush.Game.Services;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the service can run; false with a reason when not.</summary>
    bool CheckDependencies(out string status);
    /// <summary>Records one event without parameters.</summary>
    void LogEvent(string name);
}
