using System.Runtime.InteropServices;
using Raylib_cs;

namespace CounterRush.Desktop.Rendering;

/// <summary>
/// The picture on screen, kept between frames in a texture of the window's size (colour only), so a frame draws
/// only what changed and then copies the picture to the window. Null-safe to use where framebuffers cannot be made:
/// <see cref="Begin"/> then reports false and the caller draws to the window directly.
/// </summary>
public sealed unsafe class ScreenCanvas : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private uint _framebuffer;
    private uint _texture;
    private bool _failed;

    /// <summary>Width and height of the canvas (0 before the first frame).</summary>
    public (int Width, int Height) Size { get; private set; }

    /// <summary>True when the canvas was (re)made by the last <see cref="Begin"/>: its pixels are undefined.</summary>
    public bool Fresh { get; private set; }

    /// <summary>Starts drawing into the canvas, made or remade for a window of this size. False when there is no canvas.</summary>
    public bool Begin(int width, int height)
    {
        Fresh = false;
        if (_failed || width <= 0 || height <= 0) return false;
        if (_framebuffer == 0 || Size != (width, height))
        {
            Release();
            if (!Make(width, height))
            {
                _failed = true;
                Release();
                return false;
            }
            Fresh = true;
        }
        Raylib.BeginTextureMode(new RenderTexture2D
        {
            Id = _framebuffer,
            Texture = new Texture2D { Id = _texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        });
        return true;
    }

    /// <summary>Ends drawing into the canvas and copies it, pixel for pixel, to the window's frame.</summary>
    public void EndAndShow()
    {
        End();
        var (w, h) = Size;
        Rlgl.BindFramebuffer(ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    /// <summary>Ends drawing into the canvas.</summary>
    public void End() => Raylib.EndTextureMode();

    /// <summary>The canvas's pixels as RGBA bytes, top row first (empty without a canvas).</summary>
    public byte[] ReadPixels()
    {
        if (_framebuffer == 0) return [];
        var (w, h) = Size;
        var pixels = (byte*)Rlgl.ReadTexturePixels(_texture, w, h, PixelFormat.UncompressedR8G8B8A8);
        if (pixels == null) return [];
        try
        {
            // GL keeps the bottom row first.
            var bytes = new byte[w * h * 4];
            for (int y = 0; y < h; y++) new ReadOnlySpan<byte>(pixels + (long)(h - 1 - y) * w * 4, w * 4).CopyTo(bytes.AsSpan(y * w * 4));
            return bytes;
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    private bool Make(int width, int height)
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        if (_framebuffer == 0) return false;
        _texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (_texture == 0) return false;
        Rlgl.FramebufferAttach(_framebuffer, _texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(_framebuffer);
        Rlgl.DisableFramebuffer();
        Size = (width, height);
        return complete;
    }

    private void Release()
    {
        if (_framebuffer != 0) Rlgl.UnloadFramebuffer(_framebuffer);
        if (_texture != 0) Rlgl.UnloadTexture(_texture);
        _framebuffer = 0;
        _texture = 0;
        Size = (0, 0);
    }

    public void Dispose() => Release();

    // The binding's own declaration lacks the library's arguments: source and target corners and the buffers to copy.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
