using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CounterRush.Bench;

/// <summary>
/// The X display a window benchmark draws on: the session's own, or a private Xvfb server with a 1920x1080 screen
/// (stopped when disposed).
/// </summary>
public sealed class BenchDisplay : IDisposable
{
    private Process? _xvfb;

    private BenchDisplay() { }

    /// <summary>Why there is no display, or null when there is one.</summary>
    public string? Problem { get; private set; }

    /// <summary>The X display's name (":N"), or null when there is none.</summary>
    public string? Name { get; private set; }

    /// <summary>Uses DISPLAY when set, else starts Xvfb and points DISPLAY at it.</summary>
    public static BenchDisplay Start(string screen = "1920x1080x24")
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own) return new BenchDisplay { Name = own };
        var d = Private(screen);
        if (d.Name != null)
        {
            // The window library reads the C environment, which .NET's own copy does not reach.
            Environment.SetEnvironmentVariable("DISPLAY", d.Name);
            _ = setenv("DISPLAY", d.Name, 1);
        }
        return d;
    }

    /// <summary>Starts an Xvfb server of its own with that screen, for child processes (DISPLAY is left alone).</summary>
    public static BenchDisplay Private(string screen)
    {
        var d = new BenchDisplay();
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        try
        {
            d._xvfb = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            d.Problem = "no DISPLAY and no Xvfb";
            return d;
        }
        if (d._xvfb == null)
        {
            d.Problem = "Xvfb could not be started";
            return d;
        }
        d._xvfb.ErrorDataReceived += (_, _) => { };
        d._xvfb.BeginErrorReadLine();
        var line = d._xvfb.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out var n)) d.Name = $":{n}";
        else d.Problem = "Xvfb did not report a display";
        return d;
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (_xvfb == null) return;
        try
        {
            if (!_xvfb.HasExited) _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        catch (InvalidOperationException) { /* already gone */ }
        _xvfb.Dispose();
        _xvfb = null;
    }
}
