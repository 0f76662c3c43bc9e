namespace CounterRush.Engine.Rendering;

/// <summary>Text drawn in the world at the object's transform.</summary>
public sealed class TextMesh : Renderer
{
    public string Text = "";
    /// <summary>Cap height in world units.</summary>
    public float Size = 0.4f;
    public TextAnchor Anchor = TextAnchor.Center;
    public bool Bold = true;
    public Color Outline = Color.Clear;
}
