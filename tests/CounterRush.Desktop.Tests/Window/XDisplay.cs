using System.Diagnostics;

namespace CounterRush.Desktop.Tests.Window;

/// <summary>
/// An X display for window tests: the session's own when there is one, else a private Xvfb server started here
/// (and stopped when the tests are done).
/// </summary>
public sealed class XDisplay : IDisposable
{
    /// <summary>Set by the CI script: a window test must run there, so a missing X server is a failure, not a skip.</summary>
    public const string RequiredVariable = "COUNTER_RUSH_WINDOW_TESTS";

    private Process? _xvfb;

    public XDisplay()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
        {
            Name = current;
            return;
        }
        (Name, Problem) = StartXvfb();
    }

    /// <summary>The display to open windows on, or null with <see cref="Problem"/> saying why there is none.</summary>
    public string? Name { get; }

    public string? Problem { get; }

    /// <summary>True when window tests must not be skipped.</summary>
    public static bool Required => Environment.GetEnvironmentVariable(RequiredVariable) == "required";

    /// <summary>Whether an X server can be had at all (a display is set or Xvfb is installed).</summary>
    public static bool Available => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || FindXvfb() != null;

    // Every X server keeps its lock file and its socket here, whatever the temp folder of the process is.
    private static string LockFile(int n) => $"/tmp/.X{n}-lock";
    private static string Socket(int n) => $"/tmp/.X11-unix/X{n}";

    private (string?, string?) StartXvfb()
    {
        var xvfb = FindXvfb();
        if (xvfb == null) return (null, "Xvfb is not installed (bash .ci/run installs it)");
        for (int n = 90 + Environment.ProcessId % 50, tries = 0; tries < 20; n++, tries++)
        {
            if (File.Exists(LockFile(n)) || File.Exists(Socket(n))) continue;
            var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            var process = Process.Start(start);
            if (process == null) continue;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(15);
            while (DateTime.UtcNow < until && !process.HasExited && !File.Exists(Socket(n))) Thread.Sleep(50);
            if (!process.HasExited && File.Exists(Socket(n)))
            {
                _xvfb = process;
                return ($":{n}", null);
            }
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
        return (null, "Xvfb did not start on any display from :90 on");
    }

    private static string? FindXvfb()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, "Xvfb");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    public void Dispose()
    {
        if (_xvfb == null) return;
        try
        {
            if (!_xvfb.HasExited)
            {
                _xvfb.Kill();
                _xvfb.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { /* already gone */ }
        _xvfb.Dispose();
        _xvfb = null;
    }
}
