namespace CounterRush.Desktop.Rendering;

/// <summary>A rectangle of whole window pixels (x right, y down), empty when its width or height is not positive.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The smallest rectangle of whole pixels holding the given edges.</summary>
    public static PixelRect Around(float left, float top, float right, float bottom)
    {
        var x = (int)MathF.Floor(left);
        var y = (int)MathF.Floor(top);
        return new PixelRect(x, y, (int)MathF.Ceiling(right) - x, (int)MathF.Ceiling(bottom) - y);
    }

    public bool Intersects(PixelRect o) => !IsEmpty && !o.IsEmpty && X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

    public PixelRect Intersect(PixelRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        return new PixelRect(x, y, Math.Min(Right, o.Right) - x, Math.Min(Bottom, o.Bottom) - y);
    }

    public PixelRect Union(PixelRect o)
    {
        if (IsEmpty) return o;
        if (o.IsEmpty) return this;
        var x = Math.Min(X, o.X);
        var y = Math.Min(Y, o.Y);
        return new PixelRect(x, y, Math.Max(Right, o.Right) - x, Math.Max(Bottom, o.Bottom) - y);
    }
}
