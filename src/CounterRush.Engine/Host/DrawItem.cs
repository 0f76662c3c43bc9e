namespace CounterRush.Engine.Host;

/// <summary>
/// One thing to paint this frame, already placed on the 1920x1080 screen: a sprite, a plain (rounded) rectangle or a
/// text. Rotation is in degrees, clockwise on screen. Fill cuts the picture (Horizontal/Vertical/Radial, 0..1).
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public string? Text;
    public Vector2 Center;
    public Vector2 Size;
    public float Rotation;
    public Color Color;
    public bool FlipX;
    public bool FlipY;
    public FillMethod Fill;
    public float FillAmount;
    /// <summary>Fill shown from the left (true) or the right edge kept (false, used by "_Cutoff" bars).</summary>
    public bool FillFromLeft;
    public float CornerRadius;
    public float FontSize;
    public TextAnchor Alignment;
    public bool Bold;
    public Color Outline;
    /// <summary>True for UI (drawn after the world).</summary>
    public bool IsUI;
}
