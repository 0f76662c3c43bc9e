namespace CounterRush.Engine.Rendering;

/// <summary>
/// A flat mesh (a quad showing a sprite shape) whose colour comes from its material ("_Color") and whose visible part
/// is cut from the right by the material's "_Cutoff" (0 full, 1 empty): bars and fills.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public Sprite? Shape;
    /// <summary>The cut runs right-to-left (false) or left-to-right (true).</summary>
    public bool CutFromLeft;

    /// <summary>What is drawn: the material's picture when it has one, else <see cref="Shape"/>.</summary>
    public Sprite? DrawnShape => Material.MainTexture ?? Shape;

    public override Color Tint
    {
        get => Material.HasColor(Material.ColorName) ? Material.Color : Color;
        set => Material.Color = value;
    }
}
