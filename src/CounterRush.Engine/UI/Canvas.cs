namespace CounterRush.Engine.UI;

/// <summary>
/// The root of a UI tree drawn over the world at the 1920x1080 reference resolution (scaled to the window by the host).
/// Children use canvas units: origin at the screen centre, y up. Higher sort orders draw on top and are hit first.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;
    public int SortOrder;
}
