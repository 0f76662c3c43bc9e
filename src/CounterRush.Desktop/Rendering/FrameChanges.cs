namespace CounterRush.Desktop.Rendering;

/// <summary>
/// Finds what changed on screen between the last frame drawn and this one. Items kept in the same order with the
/// same look and place (the longest such sequence of the two frames) leave their pixels as they were; every other
/// item, of either frame, marks its box to be drawn again. A pixel outside every marked box is covered by the same
/// items in the same order as before, so it keeps its colour.
/// </summary>
public sealed class FrameChanges
{
    // Past this many pairs to compare, the middle of the frames counts as changed as a whole.
    private const int MaxPairs = 1 << 16;

    private List<DrawnItem> _last = new();
    private List<DrawnItem> _now = new();
    private int[] _table = [];
    private bool[] _keptLast = [];
    private bool[] _keptNow = [];
    private bool _known;

    /// <summary>The list to fill with this frame's items, in drawing order, before <see cref="Find"/>.</summary>
    public List<DrawnItem> Now => _now;

    /// <summary>The frame <see cref="Find"/> last looked at: what is on screen once it is drawn.</summary>
    public List<DrawnItem> Frame => _last;

    /// <summary>Forgets the last frame: the next one is drawn whole (a new canvas, a new window size).</summary>
    public void Forget() => _known = false;

    /// <summary>Marks in <paramref name="region"/> what this frame (<see cref="Now"/>) must draw again, then keeps it as the last frame.</summary>
    public void Find(DirtyRegion region)
    {
        if (!_known) region.AddWhole();
        else Compare(region);
        (_last, _now) = (_now, _last);
        _now.Clear();
        _known = true;
    }

    private void Compare(DirtyRegion region)
    {
        var last = _last;
        var now = _now;
        int start = 0;
        while (start < last.Count && start < now.Count && DrawnItem.Same(last[start], now[start])) start++;
        int endLast = last.Count, endNow = now.Count;
        while (endLast > start && endNow > start && DrawnItem.Same(last[endLast - 1], now[endNow - 1]))
        {
            endLast--;
            endNow--;
        }
        int n = endLast - start, m = endNow - start;
        if (n == 0 && m == 0) return;
        if ((long)n * m > MaxPairs)
        {
            region.AddWhole();
            return;
        }
        Keep(start, n, m);
        for (int i = 0; i < n; i++)
            if (!_keptLast[i]) region.Add(last[start + i].Bounds);
        for (int j = 0; j < m; j++)
            if (!_keptNow[j]) region.Add(now[start + j].Bounds);
    }

    // The longest common subsequence of the two middles, by the classic table, walked back to mark what is kept.
    private void Keep(int start, int n, int m)
    {
        var width = m + 1;
        var size = (n + 1) * width;
        if (_table.Length < size) _table = new int[Math.Max(size, _table.Length * 2)];
        if (_keptLast.Length < n) _keptLast = new bool[Math.Max(n, _keptLast.Length * 2)];
        if (_keptNow.Length < m) _keptNow = new bool[Math.Max(m, _keptNow.Length * 2)];
        Array.Clear(_keptLast, 0, n);
        Array.Clear(_keptNow, 0, m);
        var t = _table;
        for (int j = 0; j <= m; j++) t[n * width + j] = 0;
        for (int i = n - 1; i >= 0; i--)
        {
            t[i * width + m] = 0;
            for (int j = m - 1; j >= 0; j--)
            {
                t[i * width + j] = DrawnItem.Same(_last[start + i], _now[start + j])
                    ? t[(i + 1) * width + j + 1] + 1
                    : Math.Max(t[(i + 1) * width + j], t[i * width + j + 1]);
            }
        }
        for (int i = 0, j = 0; i < n && j < m;)
        {
            if (DrawnItem.Same(_last[start + i], _now[start + j]))
            {
                _keptLast[i++] = true;
                _keptNow[j++] = true;
            }
            else if (t[(i + 1) * width + j] >= t[i * width + j + 1]) i++;
            else j++;
        }
    }
}
