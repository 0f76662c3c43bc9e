using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Window;

/// <summary>
/// Whether a graphical desktop is there to open the window on, asked before the window library is (which would
/// crash without one).
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>What the player is told, on the error output and in the log, when there is no display.</summary>
    public const string NoDisplayMessage =
        "No display: Counter Rush needs a graphical desktop; set DISPLAY or run it under a virtual screen";

    /// <summary>The exit code when there is no display or no GL context can be made.</summary>
    public const int NoDisplayExitCode = 3;

    /// <summary>
    /// False when the desktop plainly has no display: on Linux and the BSDs neither DISPLAY nor WAYLAND_DISPLAY is
    /// set, or DISPLAY names an X server that does not answer.
    /// </summary>
    public static bool DisplayAvailable()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x)) return !string.IsNullOrEmpty(wayland);
        return XServerAnswers(x);
    }

    /// <summary>False when the display cannot give the window the GL context it needs (asked of X servers only).</summary>
    public static bool GlContextAvailable()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(x) || GlContextProbe.CanCreateContext(x);
    }

    private static bool XServerAnswers(string name)
    {
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no X library to ask: the window's own check decides
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
