namespace CounterRush.Engine.Input;

/// <summary>The game's logical screen: a 1920x1080 landscape view (the desktop letterboxes it into the window).</summary>
public static class Screen
{
    public const float Width = 1920f;
    public const float Height = 1080f;
    public const float Aspect = Width / Height;
}
