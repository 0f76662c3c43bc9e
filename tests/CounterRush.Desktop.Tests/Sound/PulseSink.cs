using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Tests.Sound;

/// <summary>
/// A private PulseAudio daemon with one null sink ("game_sink"), so the real program gets a working sound device
/// on a headless machine and a test can record what it plays from the sink's monitor. Everything it needs lives
/// in a temporary folder; the variables that point at it go only to the child processes, never to this one.
/// </summary>
public sealed class PulseSink : IDisposable
{
    /// <summary>The tools the sound window tests run (bash .ci/run installs them).</summary>
    public static readonly string[] Tools = ["pulseaudio", "pactl", "parecord"];

    private const int SigKill = 9, SigTerm = 15;
    private readonly string _root;
    private readonly string _runtime;
    private bool _started;

    public PulseSink()
    {
        // Short: the daemon's socket path must fit a Unix socket address.
        _root = Path.Combine(Path.GetTempPath(), "cr-pulse-" + Guid.NewGuid().ToString("N")[..12]);
        _runtime = Path.Combine(_root, "run");
        Environment = new Dictionary<string, string>
        {
            ["XDG_RUNTIME_DIR"] = Path.Combine(_root, "xdg"),
            ["PULSE_RUNTIME_PATH"] = _runtime,
            ["PULSE_STATE_PATH"] = Path.Combine(_root, "state"),
            ["PULSE_COOKIE"] = Path.Combine(_root, "state", "cookie"),
            ["PULSE_SERVER"] = "unix:" + Path.Combine(_runtime, "native"),
        };
    }

    /// <summary>The variables a child process needs to talk to this daemon.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>The first missing tool, or null when all are on the PATH.</summary>
    public static string? MissingTool => Tools.FirstOrDefault(t => FindOnPath(t) == null);

    /// <summary>Starts the daemon (once) and waits until it answers; returns why it could not, or null.</summary>
    public string? Start()
    {
        if (_started) return null;
        if (OperatingSystem.IsWindows()) return "the private sound server needs a Unix machine";
        if (MissingTool is { } missing) return $"{missing} is not installed (bash .ci/run installs pulseaudio pulseaudio-utils sox)";
        foreach (var dir in new[] { "xdg", "run", "state" })
            Directory.CreateDirectory(Path.Combine(_root, dir), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var log = Path.Combine(_root, "pulseaudio.log");
        var daemon = StartInfo("pulseaudio", ["--daemonize=yes", "-n", "--exit-idle-time=-1", "--disallow-exit",
            "--log-target=file:" + log,
            "-L", "module-native-protocol-unix auth-anonymous=1 auth-cookie-enabled=0",
            "-L", "module-null-sink sink_name=game_sink rate=48000"]);
        // The daemon forks and keeps whatever streams it was given: pipes of ours would never reach their end.
        daemon.RedirectStandardOutput = daemon.RedirectStandardError = false;
        using (var parent = Process.Start(daemon) ?? throw new InvalidOperationException("pulseaudio did not start"))
        {
            if (!parent.WaitForExit(30_000)) { parent.Kill(); return "pulseaudio did not daemonize within 30 s"; }
            if (parent.ExitCode != 0)
                return $"pulseaudio did not start (exit code {parent.ExitCode}): {(File.Exists(log) ? File.ReadAllText(log) : "")}";
        }
        _started = true;
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            if (Run("pactl", ["info"], TimeSpan.FromSeconds(10)).Code == 0) return null;
            Thread.Sleep(50);
        }
        return "pulseaudio started but pactl info got no answer within 20 s";
    }

    /// <summary>Starts recording the sink's monitor into a 48 kHz 16-bit stereo WAV file.</summary>
    public Process StartRecorder(string wavFile)
    {
        var start = StartInfo("parecord", ["--device=game_sink.monitor", "--latency-msec=20", "--file-format=wav",
            "--format=s16le", "--rate=48000", "--channels=2", wavFile]);
        var recorder = Process.Start(start) ?? throw new InvalidOperationException("parecord did not start");
        recorder.BeginOutputReadLine();
        recorder.BeginErrorReadLine();
        return recorder;
    }

    /// <summary>Ends a recorder politely, so it finishes the WAV file's header.</summary>
    public static void StopRecorder(Process recorder)
    {
        if (!recorder.HasExited)
        {
            kill(recorder.Id, SigTerm);
            if (!recorder.WaitForExit(10_000)) recorder.Kill();
        }
        recorder.WaitForExit();
        recorder.Dispose();
    }

    /// <summary>A start for <paramref name="file"/> with this daemon's variables set.</summary>
    public ProcessStartInfo StartInfo(string file, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(file)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in Environment) start.Environment[name] = value;
        return start;
    }

    public void Dispose()
    {
        if (_started) StopDaemon();
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { /* best effort */ }
        catch (UnauthorizedAccessException) { /* best effort */ }
    }

    // The daemon forked away from the process we started, so its pid file is the only handle on it.
    private void StopDaemon()
    {
        var pidFile = Path.Combine(_runtime, "pid");
        if (!File.Exists(pidFile) || !int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid) || pid <= 1) return;
        kill(pid, SigTerm);
        var until = DateTime.UtcNow.AddSeconds(5);
        while (DateTime.UtcNow < until && Directory.Exists($"/proc/{pid}")) Thread.Sleep(50);
        if (Directory.Exists($"/proc/{pid}")) kill(pid, SigKill);
        _started = false;
    }

    private (int Code, string Output, string Error) Run(string file, IEnumerable<string> args, TimeSpan timeout)
    {
        using var process = Process.Start(StartInfo(file, args)) ?? throw new InvalidOperationException($"{file} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill();
            process.WaitForExit();
            return (-1, output.Result, $"{file} did not end within {timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, error.Result);
    }

    private static string? FindOnPath(string tool)
    {
        foreach (var dir in (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
