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
    /// Null when there is a display to open the window on, as far as can be told quickly; else what is missing, for
    /// the log: on Linux and the BSDs neither DISPLAY nor WAYLAND_DISPLAY set, or an X server that does not answer.
    /// </summary>
    public static string? DisplayProblem() => Ask(glContext: false);

    /// <summary>
    /// Null when the X server can give the window the GL context it needs (or cannot be asked); else the reason.
    /// It loads the GL driver, which takes a while: the program asks it while the start-up work runs.
    /// </summary>
    public static string? GlContextProblem() => Ask(glContext: true);

    private static string? Ask(bool glContext)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            return string.IsNullOrEmpty(wayland) && !glContext ? "neither DISPLAY nor WAYLAND_DISPLAY is set" : null;
        }
        try
        {
            // The window library makes Xlib thread-safe before its first call; ours come first now, so they do it.
            XInitThreads();
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero) return $"the X server of DISPLAY={name} does not answer";
            try
            {
                return !glContext || GlContextProbe.CanCreateContext(display) ? null : $"the X server of DISPLAY={name} cannot make an OpenGL 3.3 context";
            }
            finally
            {
                // The GL driver keeps state for the connection it was asked on: closing it under the driver, while
                // the window library opens its own, can crash the driver. The connection stays open, unused.
                if (!glContext) XCloseDisplay(display);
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

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();
}
