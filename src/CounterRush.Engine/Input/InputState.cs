namespace CounterRush.Engine.Input;

/// <summary>The primary touch and the back key as read for one frame. Positions are screen points (1920x1080, y down).</summary>
public readonly record struct InputState(bool TouchDown, bool TouchHeld, bool TouchUp, Vector2 Position, bool BackPressed)
{
    /// <summary>Keys that went down this frame (a key held down does not repeat).</summary>
    public KeySet KeysDown { get; init; }

    /// <summary>Keys held down this frame.</summary>
    public KeySet KeysHeld { get; init; }

    /// <summary>Mouse-wheel steps this frame (positive away from the player).</summary>
    public float Wheel { get; init; }

    /// <summary>Whether <see cref="Position"/> is a pointer hovering over the screen (a mouse), not only a touch.</summary>
    public bool Hovering { get; init; }
}
