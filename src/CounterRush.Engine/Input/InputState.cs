namespace CounterRush.Engine.Input;

/// <summary>The primary touch and the back key as read for one frame. Positions are screen points (1920x1080, y down).</summary>
public readonly record struct InputState(bool TouchDown, bool TouchHeld, bool TouchUp, Vector2 Position, bool BackPressed);
