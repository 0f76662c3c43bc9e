using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Grows an object from nothing to its own scale by a soft lerp (the customers' order bubbles), and shrinks it away.</summary>
public sealed class ScaleUpPopUp : Component
{
    public OBJECTTYPE objectType;
    public float animateAfterTime;
    public float lerpSpeed = 10f;
    public Vector3 to;
    public bool animate;
    public bool scaleOut;

    protected override void Start()
    {
        to = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        if (objectType == OBJECTTYPE.customerRequiremtnsContainer) Invoke(SetBarPosition, 0.1f);
        Invoke(Animate, animateAfterTime);
    }

    protected override void Update()
    {
        var f = Math.Clamp(lerpSpeed * GameTime.DeltaTime, 0f, 1f);
        if (animate) Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, to, f);
        else if (scaleOut) Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, Vector3.Zero, f);
    }

    public void Animate() => animate = true;

    public void ScaleOut()
    {
        scaleOut = true;
        animate = false;
    }

    /// <summary>Puts the children of the second child back on the object's centre.</summary>
    public void SetBarPosition()
    {
        if (Transform.ChildCount < 2) return;
        foreach (var child in Transform.GetChild(1).Children) child.LocalPosition = Vector3.Zero;
    }
}
