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
    /// Null when a window can be opened as far as can be told; else what is missing, for the log: on Linux and the
    /// BSDs neither DISPLAY nor WAYLAND_DISPLAY set, an X server that does not answer, or one that cannot give the
    /// window the GL context it needs.
    /// </summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x))
            return string.IsNullOrEmpty(wayland) ? "neither DISPLAY nor WAYLAND_DISPLAY is set" : null;
        return AskXServer(x);
    }

    private static string? AskXServer(string name)
    {
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return $"the X server of DISPLAY={name} does not answer";
            try
            {
                return GlContextProbe.CanCreateContext(display) ? null : $"the X server of DISPLAY={name} cannot make an OpenGL 3.3 context";
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null; // no X library to ask: the window's own check decides
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
