namespace CounterRush.Engine.UI;

/// <summary>A rectangle in screen points (y down).</summary>
public readonly record struct ScreenRect(float X, float Y, float W, float H)
{
    public Vector2 Center => new(X + W / 2f, Y + H / 2f);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
}
