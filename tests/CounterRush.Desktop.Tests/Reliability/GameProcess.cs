using CounterRush.Desktop.Store;
using System.Collections.Concurrent;
using System.Diagnostics;

namespace CounterRush.Desktop.Tests.Reliability;

/// <summary>
/// A child process of the real desktop program (or of the test assembly's own entry point) that a test can watch
/// line by line and kill outright, as a power cut or a task manager would.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = new();
    private readonly ConcurrentQueue<string> _error = new();

    private GameProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null) _lines.Add(e.Data);
            else _lines.CompleteAdding();
        };
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) _error.Enqueue(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Starts the desktop program with <paramref name="args"/>; environment entries set to null are removed.</summary>
    public static GameProcess Game(IEnumerable<string> args, string workingDirectory, IReadOnlyDictionary<string, string?>? environment = null)
        => Start(typeof(Program).Assembly.Location, args, workingDirectory, environment);

    /// <summary>Starts the test assembly's own entry point (<see cref="TestProgram"/>).</summary>
    public static GameProcess Helper(params string[] args)
        => Start(typeof(TestProgram).Assembly.Location, args, AppContext.BaseDirectory, null);

    private static GameProcess Start(string assembly, IEnumerable<string> args, string workingDirectory, IReadOnlyDictionary<string, string?>? environment)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var start = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new GameProcess(Process.Start(start) ?? throw new InvalidOperationException("the child process did not start"));
    }

    /// <summary>What the child wrote to its error output so far.</summary>
    public string Error => string.Join("\n", _error);

    /// <summary>Waits for a line of output that contains <paramref name="text"/>; false at the end of output or the timeout.</summary>
    public bool WaitForLine(string text, TimeSpan timeout) => WaitForAny(timeout, text) != null;

    /// <summary>Waits for a line that contains one of <paramref name="texts"/>: the one found, or null.</summary>
    public string? WaitForAny(TimeSpan timeout, params string[] texts)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) return null;
            try
            {
                if (!_lines.TryTake(out var line, left)) return null;
                foreach (var text in texts)
                    if (line.Contains(text, StringComparison.Ordinal)) return text;
            }
            catch (InvalidOperationException)
            {
                return null; // the output ended
            }
        }
    }

    /// <summary>Kills the child at once (SIGKILL) and waits for it to be gone; false when it had already ended.</summary>
    public bool KillNow()
    {
        var wasRunning = !_process.HasExited;
        try { _process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { /* ended meanwhile */ }
        _process.WaitForExit();
        return wasRunning;
    }

    /// <summary>The lines not yet read, once the child has ended.</summary>
    public List<string> RemainingLines()
    {
        var rest = new List<string>();
        try
        {
            while (_lines.TryTake(out var line, TimeSpan.FromSeconds(5))) rest.Add(line);
        }
        catch (InvalidOperationException)
        {
            // the output ended
        }
        return rest;
    }

    /// <summary>Waits for the child to end by itself; its exit code, or null (and killed) at the timeout.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (_process.WaitForExit(timeout))
        {
            _process.WaitForExit(); // the output is read to its end
            return _process.ExitCode;
        }
        KillNow();
        return null;
    }

    public void Dispose()
    {
        if (!_process.HasExited) KillNow();
        _process.Dispose();
        _lines.Dispose();
    }
}
