using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Window;

/// <summary>
/// Asks the X server for the kind of GL context the window needs (3.3 core) before the window library tries: a
/// library that cannot make one crashes the program instead of saying so.
/// </summary>
public static unsafe partial class GlContextProbe
{
    private const int GlxXRenderable = 0x8012, GlxDrawableType = 0x8010, GlxWindowBit = 1, GlxRenderType = 0x8011,
        GlxRgbaBit = 1, GlxDoubleBuffer = 5;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 1;

    private static int _errors;

    /// <summary>False when the open X <paramref name="display"/> cannot give a GL 3.3 core context; true when it can or cannot be asked.</summary>
    public static bool CanCreateContext(IntPtr display)
    {
        try
        {
            return Probe(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no GLX to ask: the window's own check decides
        }
    }

    private static bool Probe(IntPtr display)
    {
        _errors = 0;
        var previous = XSetErrorHandler(&OnXError);
        try
        {
            int* attributes = stackalloc int[] { GlxXRenderable, 1, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0 };
            var configs = glXChooseFBConfig(display, XDefaultScreen(display), attributes, out var count);
            if (configs == IntPtr.Zero || count == 0) return false;
            try
            {
                var create = glXGetProcAddressARB("glXCreateContextAttribsARB");
                if (create == IntPtr.Zero) return false;
                int* contextAttributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfileMask, CoreProfileBit, 0 };
                var createContext = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)create;
                var context = createContext(display, *(IntPtr*)configs, IntPtr.Zero, 1, contextAttributes);
                XSync(display, 0);
                if (context == IntPtr.Zero || _errors > 0) return false;
                glXDestroyContext(display, context);
                XSync(display, 0);
                return true;
            }
            finally
            {
                XFree(configs);
            }
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    // Xlib's own handler ends the process on an error: this one only counts it.
    [UnmanagedCallersOnly]
    private static int OnXError(IntPtr display, IntPtr error)
    {
        _errors++;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<IntPtr, IntPtr, int> XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXChooseFBConfig(IntPtr display, int screen, int* attributes, out int count);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr glXGetProcAddressARB(string name);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(IntPtr display, IntPtr context);
}
