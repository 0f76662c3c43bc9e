namespace CounterRush.Desktop.Rendering;

/// <summary>
/// The parts of the window a frame has to draw again: a few rectangles that do not overlap, made from the boxes of
/// what changed. Boxes that touch or nearly touch are merged (each rectangle costs a pass over the frame's items),
/// and when too much of the screen has changed the whole screen is drawn.
/// </summary>
public sealed class DirtyRegion
{
    /// <summary>Rectangles a frame draws at most; beyond that the two that waste least when joined are merged.</summary>
    public const int MaxRects = 8;

    /// <summary>The share of the screen from which drawing it all is simpler and hardly dearer.</summary>
    public const double WholeFrom = 0.6;

    private readonly List<PixelRect> _rects = new();
    private PixelRect _bounds;

    /// <summary>The rectangles to draw, not overlapping, inside the bounds.</summary>
    public IReadOnlyList<PixelRect> Rects => _rects;

    /// <summary>True when the whole bounds are to be drawn.</summary>
    public bool Whole { get; private set; }

    /// <summary>Pixels to draw.</summary>
    public long Area
    {
        get
        {
            long total = 0;
            foreach (var r in _rects) total += r.Area;
            return total;
        }
    }

    /// <summary>Starts a frame inside <paramref name="bounds"/> (the screen's pixels), with nothing to draw.</summary>
    public void Reset(PixelRect bounds)
    {
        _bounds = bounds;
        _rects.Clear();
        Whole = false;
    }

    /// <summary>Marks the whole bounds to be drawn.</summary>
    public void AddWhole()
    {
        Whole = true;
        _rects.Clear();
        _rects.Add(_bounds);
    }

    /// <summary>Adds a changed box (clipped to the bounds).</summary>
    public void Add(PixelRect rect)
    {
        if (Whole) return;
        var r = rect.Intersect(_bounds);
        if (r.IsEmpty) return;
        // A box that meets others takes them in, and the grown box may meet more.
        for (int i = _rects.Count - 1; i >= 0; i--)
        {
            if (!Near(_rects[i], r)) continue;
            r = r.Union(_rects[i]);
            _rects.RemoveAt(i);
            i = _rects.Count;
        }
        _rects.Add(r);
        while (_rects.Count > MaxRects) MergeCheapestPair();
        if (Area >= _bounds.Area * WholeFrom) AddWhole();
    }

    // Boxes that overlap, or would waste little by being joined, are drawn as one.
    private static bool Near(PixelRect a, PixelRect b)
    {
        if (a.Intersects(b)) return true;
        var joined = a.Union(b).Area;
        return joined - a.Area - b.Area <= Math.Max(1024, (a.Area + b.Area) / 4);
    }

    private void MergeCheapestPair()
    {
        int bestI = 0, bestJ = 1;
        var bestWaste = long.MaxValue;
        for (int i = 0; i < _rects.Count; i++)
        for (int j = i + 1; j < _rects.Count; j++)
        {
            var waste = _rects[i].Union(_rects[j]).Area - _rects[i].Area - _rects[j].Area;
            if (waste < bestWaste)
            {
                bestWaste = waste;
                bestI = i;
                bestJ = j;
            }
        }
        var joined = _rects[bestI].Union(_rects[bestJ]);
        _rects.RemoveAt(bestJ);
        _rects.RemoveAt(bestI);
        Add(joined);
    }
}
