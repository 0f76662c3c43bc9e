namespace CounterRush.Engine.UI;

/// <summary>A UI picture (a sprite, or a plain coloured rectangle without one), optionally cut by a fill amount.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMethod Fill = FillMethod.None;
    /// <summary>0..1 of the picture shown when <see cref="Fill"/> is set.</summary>
    public float FillAmount = 1f;
    /// <summary>Corner radius of a plain rectangle, in canvas units.</summary>
    public float CornerRadius;
    /// <summary>Keep the sprite's aspect inside the rect.</summary>
    public bool PreserveAspect = true;
}
