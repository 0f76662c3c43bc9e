using System.Text.Json;
using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>
/// Our analytics service: one JSON line per event ({"time": ..., "name": ...}) appended to a log file in the data folder.
/// A file that cannot be written never stops the game: one log line, then events are kept in memory only.
/// </summary>
public sealed class LocalEventLog : IAnalyticsService
{
    private readonly string? _path;
    private bool _broken;

    public LocalEventLog(string? path) => _path = path;

    /// <summary>Events of this run, newest last.</summary>
    public List<string> Events { get; } = new();

    /// <summary>The log beside the save data, or memory only when there is no data folder.</summary>
    public static LocalEventLog ForDataFolder()
        => new(string.IsNullOrEmpty(Application.DataPath) ? null : Path.Combine(Application.DataPath, "analytics.jsonl"));

    public bool CheckDependencies(out string status)
    {
        if (_path == null) { status = "no data folder: events are kept in memory"; return false; }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (File.Open(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { }
            status = "available";
            return true;
        }
        catch (Exception ex)
        {
            status = ex.Message;
            return false;
        }
    }

    public void LogEvent(string name)
    {
        Events.Add(name);
        if (_path == null || _broken) return;
        try
        {
            var line = JsonSerializer.Serialize(new Dictionary<string, string>
            {
                ["time"] = DateTime.UtcNow.ToString("O"),
                ["name"] = name,
            });
            File.AppendAllText(_path, line + "\n");
        }
        catch (Exception ex)
        {
            _broken = true;
            Log.Line($"Analytics: the event log cannot be written ({ex.Message}); events are no longer saved.");
        }
    }
}
