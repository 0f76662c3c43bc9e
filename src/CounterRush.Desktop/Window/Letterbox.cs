using CounterRush.Engine;

namespace CounterRush.Desktop.Window;

/// <summary>
/// Where the 1920x1080 logical screen sits inside a window of any size: the largest 16:9 area, centred, with bars
/// on the two sides that are too long.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>Window pixels per logical screen point.</summary>
    public float Scale => Width / Screen.Width;

    /// <summary>The letterbox of a window of <paramref name="windowWidth"/> x <paramref name="windowHeight"/> pixels.</summary>
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        float w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / Screen.Width, h / Screen.Height);
        var vw = Screen.Width * scale;
        var vh = Screen.Height * scale;
        return new Letterbox(MathF.Floor((w - vw) / 2f), MathF.Floor((h - vh) / 2f), vw, vh);
    }

    /// <summary>The logical screen point under a window pixel (outside 0..1920 x 0..1080 on the bars).</summary>
    public Vector2 ToLogical(float windowX, float windowY) => new((windowX - X) / Scale, (windowY - Y) / Scale);

    /// <summary>The window pixel of a logical screen point.</summary>
    public Vector2 ToWindow(Vector2 logical) => new(X + logical.X * Scale, Y + logical.Y * Scale);
}
