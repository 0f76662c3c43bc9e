namespace CounterRush.Engine.UI;

// The class, not the folder namespace of the same name.
using Input = CounterRush.Engine.Input.Input;

/// <summary>Routes the touch to the UI before the world sees it: presses and clicks buttons, drags scroll views.</summary>
public static class UIRoot
{
    private static readonly List<Graphic> Order = new();
    private static readonly List<Canvas> Canvases = new();
    private static Button? _pressed;
    private static ScrollView? _dragging;
    private static Vector2 _downAt;
    private static Vector2 _lastDrag;
    private static bool _dragged;
    private const float DragThreshold = 18f;

    /// <summary>Graphics of active canvases in drawing order (back to front).</summary>
    public static IReadOnlyList<Graphic> DrawOrder()
    {
        Order.Clear();
        var canvases = Canvases;
        canvases.Clear();
        foreach (var c in World.Canvases)
            if (!c.IsDestroyed && c.IsActiveAndEnabled) canvases.Add(c);
        canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.CreationIndex.CompareTo(b.CreationIndex));
        foreach (var c in canvases) Walk(c.GameObject);
        return Order;
    }

    private static void Walk(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        // Indexed: this walks the whole UI every frame it is drawn and on every touch, and an enumerator per node adds up.
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.Enabled && !g.IsDestroyed) Order.Add(g);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).GameObject);
    }

    /// <summary>The front-most touch-catching graphic under a screen point, or null.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var g = order[i];
            if (!g.RaycastTarget) continue;
            if (g.Rect.ToScreen().Contains(screenPoint)) return g;
        }
        return null;
    }

    /// <summary>True when a touch at this point lands on the UI and must not reach the world.</summary>
    public static bool BlocksWorldAt(Vector2 screenPoint) => HitTest(screenPoint) != null;

    /// <summary>The input phase of the UI (called by the loop once per frame, before components update).</summary>
    internal static void ProcessInput(InputState input)
    {
        Input.TouchOverUI = false;
        if (input.TouchDown)
        {
            var hit = HitTest(input.Position);
            Input.TouchOverUI = hit != null;
            _pressed = hit?.GetComponentInParentButton();
            _pressed?.Press();
            _dragging = hit?.GameObject.GetComponentInParent<ScrollView>();
            _downAt = _lastDrag = input.Position;
            _dragged = false;
        }
        else if (input.TouchHeld && _dragging != null)
        {
            var dx = input.Position.X - _lastDrag.X;
            if (MathF.Abs(input.Position.X - _downAt.X) > DragThreshold) _dragged = true;
            if (_dragged && dx != 0f)
            {
                _dragging.DragBy(dx);
                _pressed?.Release(false);
                _pressed = null;
            }
            _lastDrag = input.Position;
        }
        if (input.TouchUp)
        {
            if (_pressed != null)
            {
                var b = _pressed;
                _pressed = null;
                var over = !b.IsDestroyed && b.IsActiveAndEnabled && HitTest(input.Position)?.GetComponentInParentButton() == b;
                b.Release(over && !_dragged);
            }
            _dragging = null;
        }
    }

    private static Button? GetComponentInParentButton(this Graphic g)
    {
        var b = g.GameObject.GetComponentInParent<Button>();
        return b != null && b.Enabled ? b : null;
    }

    internal static void Reset()
    {
        _pressed = null;
        _dragging = null;
    }
}
