using System.Runtime.InteropServices;
using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// What the GL in use is, for the renderer's choice of where to keep the picture: Mesa's software rasterisers draw
/// into a back buffer of their own that a swap copies to the window and leaves as it was.
/// </summary>
public static partial class SoftwareGl
{
    /// <summary>Mesa's setting for the software rasteriser's drawing threads (read when the GL starts).</summary>
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Drawing threads the game asks the software rasteriser for (at most one per core).</summary>
    public const int Threads = 4;

    private const int GlRenderer = 0x1F01;
    private const int GlRgba = 0x1908;
    private const int GlUnsignedByte = 0x1401;

    /// <summary>The GL's renderer name (current context), or null when it cannot be asked.</summary>
    public static string? RendererName()
    {
        try
        {
            return Marshal.PtrToStringAnsi(glGetString(GlRenderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Asks Mesa's software rasteriser for <see cref="Threads"/> drawing threads instead of one per core, unless the
    /// player set the number: a frame drawn in parts gives each thread little to do, and waking them all costs more
    /// than it gains, while four still draw a whole frame in time. Only that rasteriser reads the setting (GPU drivers
    /// do not), and it must be set before the first GL context is made, with no other thread running yet.
    /// </summary>
    public static void LimitThreads()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ThreadsVariable))) return;
        var threads = Math.Min(Threads, Environment.ProcessorCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Without a C library to tell, the rasteriser keeps its own choice.
        _ = CEnvironment.Set(ThreadsVariable, threads);
    }

    /// <summary>The number of drawing threads asked for, or null when left to the rasteriser.</summary>
    public static string? ThreadsAsked => Environment.GetEnvironmentVariable(ThreadsVariable);

    /// <summary>True for a renderer name of a Mesa software rasteriser.</summary>
    public static bool IsSoftware(string? renderer)
        => renderer != null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase));

    /// <summary>The colour of one pixel of the frame being drawn, counted from the window's bottom-left corner, or null.</summary>
    public static unsafe uint? ReadPixel(int x, int y)
    {
        try
        {
            uint rgba = 0;
            glReadPixels(x, y, 1, 1, GlRgba, GlUnsignedByte, &rgba);
            return rgba;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(int name);

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);
}
