namespace CounterRush.Engine.Services;

/// <summary>Debug log lines: to the console and to any sinks the host adds (the desktop adds a log file).</summary>
public static class Log
{
    private static readonly List<Action<string>> Sinks = new();
    private static readonly object Gate = new();

    /// <summary>Whether lines are echoed to the console (tests turn it off).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Lines written since start or the last <see cref="ClearRecent"/>, newest last (bounded).</summary>
    public static List<string> Recent { get; } = new();

    /// <summary>Writes one debug line.</summary>
    public static void Line(string message)
    {
        lock (Gate)
        {
            if (Recent.Count >= 500) Recent.RemoveAt(0);
            Recent.Add(message);
            if (ToConsole) Console.WriteLine(message);
            foreach (var s in Sinks)
            {
                try { s(message); } catch { /* a broken sink must never stop the game */ }
            }
        }
    }

    /// <summary>Adds a receiver of every later line.</summary>
    public static void AddSink(Action<string> sink) { lock (Gate) Sinks.Add(sink); }

    /// <summary>Removes all receivers added with <see cref="AddSink"/>.</summary>
    public static void ClearSinks() { lock (Gate) Sinks.Clear(); }

    /// <summary>Forgets the recent lines.</summary>
    public static void ClearRecent() { lock (Gate) Recent.Clear(); }
}
