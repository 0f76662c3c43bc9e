namespace CounterRush.Engine.Input;

/// <summary>This frame's input as components poll it.</summary>
public static class Input
{
    /// <summary>This frame's raw state.</summary>
    public static InputState Current { get; internal set; }

    /// <summary>The primary touch went down this frame.</summary>
    public static bool TouchDown => Current.TouchDown;
    /// <summary>The primary touch is held.</summary>
    public static bool TouchHeld => Current.TouchHeld;
    /// <summary>The primary touch was released this frame.</summary>
    public static bool TouchUp => Current.TouchUp;
    /// <summary>Screen point of the primary touch (1920x1080, y down).</summary>
    public static Vector2 TouchPosition => Current.Position;
    /// <summary>The device back key (Escape) was pressed this frame.</summary>
    public static bool BackPressed => Current.BackPressed;

    /// <summary>True when this frame's touch went down on a UI element that blocks the world behind it.</summary>
    public static bool TouchOverUI { get; internal set; }
}
