namespace CounterRush.Engine.Rendering;

/// <summary>Something the backend draws in the world: colour, material, sorting layer and order.</summary>
public abstract class Renderer : Component, ITinted
{
    public Color Color = Color.White;
    public Material Material = new();
    public string SortingLayer = "Default";
    public int SortingOrder;
    /// <summary>The drawn colour (meshes take it from the material's "_Color").</summary>
    public virtual Color Tint
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>Horizontal fill cut in [0, 1] read from the material's "_Cutoff" (1 = hidden), when present.</summary>
    public float Cutoff => Material.HasFloat(Material.CutoffName) ? Material.GetFloat(Material.CutoffName) : 0f;
}
