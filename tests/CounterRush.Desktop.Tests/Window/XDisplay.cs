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

    // Xvfb picks a free display number itself and, once it accepts connections, writes it to the descriptor
    // given by -displayfd (here its standard output): no guessing at numbers or at where servers keep their files.
    private (string?, string?) StartXvfb()
    {
        var xvfb = FindXvfb();
        if (xvfb == null) return (null, "Xvfb is not installed (bash .ci/run installs it)");
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var process = Process.Start(start);
        if (process == null) return (null, "Xvfb could not be started");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out var n) && !process.HasExited)
        {
            _xvfb = process;
            return ($":{n}", null);
        }
        if (!process.HasExited) process.Kill();
        process.Dispose();
        return (null, "Xvfb did not report a display within 15 s");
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
