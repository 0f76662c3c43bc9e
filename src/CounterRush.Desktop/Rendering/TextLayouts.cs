namespace CounterRush.Desktop.Rendering;

/// <summary>Remembers recent text layouts, so a label that does not change is not measured every frame.</summary>
public sealed class TextLayouts
{
    private const int Capacity = 1024;
    private readonly Dictionary<Key, TextLayout> _cache = new();
    private readonly Func<string, float> _measureAtOne;

    public TextLayouts(Func<string, float> measureAtOne) => _measureAtOne = measureAtOne;

    /// <summary>The layout of a text in a box (0 width: no wrapping; 0 height: no limit).</summary>
    public TextLayout Get(string text, float fontSize, float width, float height, bool bestFit)
    {
        var key = new Key(text, fontSize, width, height, bestFit);
        if (_cache.TryGetValue(key, out var layout)) return layout;
        // Texts that count up every frame would fill the cache for good; starting over is cheap.
        if (_cache.Count >= Capacity) _cache.Clear();
        layout = TextLayout.Fit(text, fontSize, width, height, bestFit, _measureAtOne);
        _cache[key] = layout;
        return layout;
    }

    private readonly record struct Key(string Text, float Size, float Width, float Height, bool BestFit);
}
