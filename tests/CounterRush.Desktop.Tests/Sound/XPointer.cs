using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Tests.Sound;

/// <summary>
/// Clicks into the game's window through the X server's test extension, as a player's mouse would (libXtst comes
/// with the sound tools the tests need).
/// </summary>
public static class XPointer
{
    /// <summary>
    /// Left-clicks at a point given as a share of the window's width and height (so the window's size does not
    /// matter); returns why it could not, or null.
    /// </summary>
    public static string? Click(string display, string windowTitle, double shareX, double shareY)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero) return $"cannot open X display {display}";
        try
        {
            var root = XDefaultRootWindow(d);
            var window = Find(d, root, windowTitle, 3);
            if (window == 0) return $"no window titled \"{windowTitle}\" on {display}";
            XGetGeometry(d, window, out _, out _, out _, out var width, out var height, out _, out _);
            XTranslateCoordinates(d, window, root, 0, 0, out var left, out var top, out _);
            int x = left + (int)(width * shareX), y = top + (int)(height * shareY);
            XTestFakeMotionEvent(d, -1, x, y, 0);
            XFlush(d);
            // A frame or two sees the pointer over the button before it is pressed.
            Thread.Sleep(250);
            XTestFakeButtonEvent(d, 1, true, 0);
            XFlush(d);
            Thread.Sleep(120);
            XTestFakeButtonEvent(d, 1, false, 0);
            XFlush(d);
            return null;
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    private static ulong Find(IntPtr d, ulong window, string title, int depth)
    {
        if (XFetchName(d, window, out var name) != 0 && name != IntPtr.Zero)
        {
            var found = Marshal.PtrToStringUTF8(name);
            XFree(name);
            if (found == title) return window;
        }
        if (depth == 0 || XQueryTree(d, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var child = (ulong)Marshal.ReadInt64(children, i * sizeof(long));
                var hit = Find(d, child, title, depth - 1);
                if (hit != 0) return hit;
            }
            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")] private static extern int XFetchName(IntPtr display, ulong window, out IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, ulong drawable, out ulong root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    [DllImport("libX11.so.6")]
    private static extern bool XTranslateCoordinates(IntPtr display, ulong from, ulong to, int x, int y, out int toX, out int toY, out ulong child);

    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, ulong delay);
}
