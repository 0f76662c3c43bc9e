namespace CounterRush.Engine.Rendering;

/// <summary>A renderer's material: a colour and named float values (e.g. "_Cutoff" for fill bars). Copies do not share it.</summary>
public sealed class Material : IDeepCopy
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    /// <summary>Name of the main colour value.</summary>
    public const string ColorName = "_Color";

    /// <summary>Name of the fill cut of bars and fills: 0 shows all, 1 hides all (cut from the right).</summary>
    public const string CutoffName = "_Cutoff";

    public Material(string name = "Default") => Name = name;

    public string Name { get; }

    /// <summary>The picture a mesh using this material shows (null: the mesh's own shape).</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>The main colour ("_Color").</summary>
    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public void SetColor(string name, Color value) => _colors[name] = value;
    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.White;
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public object DeepCopy()
    {
        var m = new Material(Name) { MainTexture = MainTexture };
        foreach (var p in _floats) m._floats[p.Key] = p.Value;
        foreach (var p in _colors) m._colors[p.Key] = p.Value;
        return m;
    }
}
