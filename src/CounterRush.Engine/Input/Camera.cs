namespace CounterRush.Engine.Input;

/// <summary>The orthographic scene camera: centre, half-height (size) and the screen's aspect.</summary>
public static class Camera
{
    /// <summary>Half the visible height in world units.</summary>
    public static float OrthographicSize { get; set; } = 5f;
    /// <summary>The world point at the screen's centre.</summary>
    public static Vector2 Position { get; set; }
    /// <summary>The colour behind everything.</summary>
    public static Color Background { get; set; } = Color.Hex("#FBE9D0");
    public static float Aspect => Screen.Aspect;

    /// <summary>Visible world width.</summary>
    public static float WorldWidth => OrthographicSize * 2f * Aspect;
    /// <summary>Visible world height.</summary>
    public static float WorldHeight => OrthographicSize * 2f;

    /// <summary>Maps a screen point (y down) to the world (y up).</summary>
    public static Vector2 ScreenToWorld(Vector2 p)
        => new(Position.X + (p.X / Screen.Width - 0.5f) * WorldWidth, Position.Y + (0.5f - p.Y / Screen.Height) * WorldHeight);

    /// <summary>Maps a world point to the screen.</summary>
    public static Vector2 WorldToScreen(Vector2 w)
        => new(((w.X - Position.X) / WorldWidth + 0.5f) * Screen.Width, (0.5f - (w.Y - Position.Y) / WorldHeight) * Screen.Height);

    /// <summary>Screen pixels per world unit.</summary>
    public static float PixelsPerUnit => Screen.Height / WorldHeight;

    internal static void ResetMain()
    {
        OrthographicSize = 5f;
        Position = Vector2.Zero;
        Background = Color.Hex("#FBE9D0");
    }
}
