namespace CounterRush.Engine.UI;

/// <summary>A clickable UI element: runs its bound operations on release over it; looks pressed while held.</summary>
public sealed class Button : Component
{
    public bool Interactable = true;
    public List<Action> OnClick = new();
    /// <summary>Scale while pressed (the object springs back on release).</summary>
    public float PressedScale = 0.92f;
    /// <summary>Tint of the button's image while not interactable.</summary>
    public Color DisabledTint = new(0.7f, 0.7f, 0.7f, 1f);

    internal bool Pressed;
    private Vector3 _restScale;

    /// <summary>Binds one more operation.</summary>
    public Button Bind(Action a) { OnClick.Add(a); return this; }

    internal void Press()
    {
        if (Pressed) return;
        Pressed = true;
        _restScale = Transform.LocalScale;
        Transform.LocalScale = _restScale * PressedScale;
    }

    internal void Release(bool click)
    {
        if (!Pressed) return;
        Pressed = false;
        if (!IsDestroyed) Transform.LocalScale = _restScale;
        if (click && Interactable && IsActiveAndEnabled) Click();
    }

    /// <summary>Runs the bound operations now (the UI does this on a release over the button).</summary>
    public void Click()
    {
        foreach (var a in OnClick.ToArray())
        {
            try { a(); }
            catch (Exception ex) { Log.Line($"Button {GameObject.Name} failed: {ex}"); }
        }
    }
}
