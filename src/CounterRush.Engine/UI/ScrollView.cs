namespace CounterRush.Engine.UI;

/// <summary>A horizontal scroll area: its Content child slides under the view; dragging scrolls it.</summary>
public sealed class ScrollView : Component
{
    public Transform? Content;
    /// <summary>Width of the content in canvas units.</summary>
    public float ContentWidth = 1920f;
    private float _normalized;

    /// <summary>0 = left end, 1 = right end.</summary>
    public float NormalizedPosition
    {
        get => _normalized;
        set
        {
            _normalized = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Width of the visible area (the rect's width).</summary>
    public float ViewWidth => GameObject.GetComponent<UIRect>()?.Size.X ?? Canvas.ReferenceWidth;

    /// <summary>Scrolls by a drag of dx canvas units (drag left moves towards the right end).</summary>
    public void DragBy(float dx)
    {
        var range = ContentWidth - ViewWidth;
        if (range <= 0) return;
        NormalizedPosition = _normalized - dx / range;
    }

    protected internal override void Awake() => Apply();

    protected internal override void Start() => Apply();

    private void Apply()
    {
        if (Content == null) return;
        var range = MathF.Max(0f, ContentWidth - ViewWidth);
        var left = -ViewWidth / 2f;
        Content.LocalPosition = new Vector3(left - _normalized * range, Content.LocalPosition.Y, Content.LocalPosition.Z);
    }
}
