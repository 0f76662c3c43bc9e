using System.Runtime.InteropServices;
using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// A one-byte-a-pixel texture of coverage that the shader reads as premultiplied white: the one channel is read into
/// red, green, blue and alpha alike. Text atlases are the game's biggest textures; this keeps them at a byte a pixel.
/// </summary>
public static unsafe partial class CoverageTexture
{
    private const int GlTexture2D = 0x0DE1;
    private const int GlTextureSwizzleA = 0x8E45;
    private const int GlRed = 0x1903;

    private static bool _unavailable;

    /// <summary>The uploaded texture (main thread, GL context current), or null where the GL cannot be asked.</summary>
    public static Texture2D? Upload(byte[] coverage, int width, int height)
    {
        if (_unavailable) return null;
        uint id;
        fixed (byte* data = coverage) id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedGrayscale, 1);
        if (id == 0) return null;
        try
        {
            // The library reads grey as (g, g, g, 1): alpha must be the coverage too.
            glBindTexture(GlTexture2D, id);
            glTexParameteri(GlTexture2D, GlTextureSwizzleA, GlRed);
            glBindTexture(GlTexture2D, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            Rlgl.UnloadTexture(id);
            return null;
        }
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexParameteri(int target, int name, int value);
}
