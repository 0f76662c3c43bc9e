namespace CounterRush.Engine.UI;

/// <summary>A drawn UI element (image or text). RaycastTarget elements catch touches and hide the world behind them.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;

    public Color Tint
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>The element's rect (added with a default size when missing).</summary>
    public UIRect Rect => GameObject.GetComponent<UIRect>() ?? (UIRect)GameObject.AddComponent(new UIRect());
}
