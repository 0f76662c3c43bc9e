namespace CounterRush.Engine.UI;

/// <summary>A UI text label, wrapped to its rect's width.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value = "";
    /// <summary>Font size in canvas units.</summary>
    public float FontSize = 40f;
    public TextAnchor Alignment = TextAnchor.Center;
    public bool Bold = true;
    /// <summary>A soft outline/shadow colour (clear = none).</summary>
    public Color Outline = Color.Clear;
    /// <summary>Shrink the font until the text fits the rect.</summary>
    public bool BestFit = true;
}
