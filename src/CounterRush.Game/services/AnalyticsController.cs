using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>Reports level starts, wins and losses as one event name each, e.g. "B_lev_3_Played".</summary>
public sealed class AnalyticsController : Component
{
    public static AnalyticsController? Instance;
    /// <summary>The service events go to (the local event log unless a host sets another).</summary>
    public static IAnalyticsService? Service;

    public bool once = true;

    /// <summary>The reporter, creating a persistent one when a scene asks before any exists.</summary>
    public static AnalyticsController Ensure()
    {
        if (Instance != null && !Instance.IsDestroyed) return Instance;
        return new GameObject("AnalyticsController").AddComponent<AnalyticsController>();
    }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        Service ??= LocalEventLog.ForDataFolder();
    }

    protected override void Start()
    {
        if (Service!.CheckDependencies(out var status)) Log.Line("Analytics ready.");
        else Log.Line($"Analytics could not start: {status}");
    }

    /// <summary>The event name for a shop scene, level and outcome ("" for other scenes).</summary>
    public static string EventName(string modeName, int levelNo, string levelState)
    {
        var prefix = modeName switch
        {
            "BurgerGame" => "B_lev_",
            "DonutGame" => "D_lev_",
            "PizzaGame" => "P_lev_",
            _ => null,
        };
        return prefix == null ? "" : prefix + levelNo + "_" + levelState;
    }

    public void ReportLevelEvent(string _ModeName, int _LevelNo, string _LevelState)
    {
        if (!once) return;
        var name = EventName(_ModeName, _LevelNo, _LevelState);
        Log.Line($"Analytics event: {name}");
        (Service ??= LocalEventLog.ForDataFolder()).LogEvent(name);
    }

    /// <summary>Reports an ad shown, completed or skipped as one event, e.g. "Ad_Rewarded_Completed".</summary>
    public void ReportAdEvent(string format, string outcome)
    {
        if (!once) return;
        var name = "Ad_" + format + "_" + outcome;
        Log.Line($"Analytics event: {name}");
        (Service ??= LocalEventLog.ForDataFolder()).LogEvent(name);
    }
}
