using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CounterRush.Bench.Sound;

/// <summary>
/// A PulseAudio daemon of our own with one null sink ("game_sink") whose monitor can be recorded; its files live in
/// a temporary folder and its variables go only to the processes it starts.
/// </summary>
public sealed class PrivateSoundServer : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cr-snd-" + Guid.NewGuid().ToString("N")[..10]);
    private string Runtime => Path.Combine(_root, "run");
    private bool _started;

    /// <summary>Starts the daemon and waits until it answers; returns why it could not, or null.</summary>
    public string? Start()
    {
        if (OperatingSystem.IsWindows()) return "the private sound server needs a Unix machine";
        foreach (var dir in new[] { "xdg", "run", "state" })
            Directory.CreateDirectory(Path.Combine(_root, dir), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var daemon = StartInfo("pulseaudio", ["--daemonize=yes", "-n", "--exit-idle-time=-1", "--disallow-exit",
            "--log-target=file:" + Path.Combine(_root, "pulse.log"),
            "-L", "module-native-protocol-unix auth-anonymous=1 auth-cookie-enabled=0",
            "-L", "module-null-sink sink_name=game_sink rate=48000"], redirect: false);
        using (var parent = Process.Start(daemon))
        {
            if (parent == null || !parent.WaitForExit(30_000) || parent.ExitCode != 0) return "pulseaudio did not start";
        }
        _started = true;
        for (var until = DateTime.UtcNow.AddSeconds(20); DateTime.UtcNow < until; Thread.Sleep(50))
        {
            using var info = Process.Start(StartInfo("pactl", ["info"]))!;
            info.WaitForExit();
            if (info.ExitCode == 0) return null;
        }
        return "pulseaudio does not answer";
    }

    /// <summary>Starts recording the sink's monitor into a 48 kHz 16-bit stereo WAV file.</summary>
    public Process Record(string wav)
    {
        var recorder = Process.Start(StartInfo("parecord", ["--device=game_sink.monitor", "--latency-msec=20",
            "--file-format=wav", "--format=s16le", "--rate=48000", "--channels=2", wav]))!;
        recorder.BeginOutputReadLine();
        recorder.BeginErrorReadLine();
        return recorder;
    }

    /// <summary>Ends a recorder politely, so it finishes its file.</summary>
    public static void Stop(Process recorder)
    {
        if (!recorder.HasExited)
        {
            kill(recorder.Id, 15);
            if (!recorder.WaitForExit(10_000)) recorder.Kill();
        }
        recorder.WaitForExit();
        recorder.Dispose();
    }

    /// <summary>A start of <paramref name="file"/> that talks to this daemon.</summary>
    public ProcessStartInfo StartInfo(string file, IEnumerable<string> args, bool redirect = true)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = redirect, RedirectStandardError = redirect };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_RUNTIME_DIR"] = Path.Combine(_root, "xdg");
        start.Environment["PULSE_RUNTIME_PATH"] = Runtime;
        start.Environment["PULSE_STATE_PATH"] = Path.Combine(_root, "state");
        start.Environment["PULSE_COOKIE"] = Path.Combine(_root, "state", "cookie");
        start.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(Runtime, "native");
        return start;
    }

    public void Dispose()
    {
        var pidFile = Path.Combine(Runtime, "pid");
        if (_started && File.Exists(pidFile) && int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid) && pid > 1)
        {
            kill(pid, 15);
            for (var until = DateTime.UtcNow.AddSeconds(5); DateTime.UtcNow < until && Directory.Exists($"/proc/{pid}");) Thread.Sleep(50);
            if (Directory.Exists($"/proc/{pid}")) kill(pid, 9);
        }
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
