using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// What the GL in use is, for the renderer's choice of where to keep the picture: Mesa's software rasterisers draw
/// into a back buffer of their own that a swap copies to the window and leaves as it was.
/// </summary>
public static partial class SoftwareGl
{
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
