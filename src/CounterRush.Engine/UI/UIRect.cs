namespace CounterRush.Engine.UI;

/// <summary>The size and pivot of a UI element, in canvas units.</summary>
public sealed class UIRect : Component
{
    public Vector2 Size = new(100, 100);
    /// <summary>(0.5, 0.5) centre; (0, 0.5) left edge.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>The element's rectangle on screen, scaled with its hierarchy.</summary>
    public ScreenRect ToScreen()
    {
        var p = Transform.Position;
        var s = Transform.LossyScale;
        var w = Size.X * MathF.Abs(s.X);
        var h = Size.Y * MathF.Abs(s.Y);
        var cx = p.X + (0.5f - Pivot.X) * w;
        var cy = p.Y + (0.5f - Pivot.Y) * h;
        return new ScreenRect(Canvas.ReferenceWidth / 2f + cx - w / 2f, Canvas.ReferenceHeight / 2f - cy - h / 2f, w, h);
    }
}
