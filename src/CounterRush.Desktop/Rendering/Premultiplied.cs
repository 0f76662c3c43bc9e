namespace CounterRush.Desktop.Rendering;

/// <summary>Engine colours as the premultiplied raylib colours every draw call of the renderer uses.</summary>
public static class Premultiplied
{
    /// <summary>The colour with its RGB scaled by its alpha, as bytes.</summary>
    public static Raylib_cs.Color From(CounterRush.Engine.Drawing.Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Raylib_cs.Color(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    /// <summary>An opaque colour (for clears and bars).</summary>
    public static Raylib_cs.Color Opaque(CounterRush.Engine.Drawing.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), (byte)255);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
