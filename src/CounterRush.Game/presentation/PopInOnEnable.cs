using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Pops a panel's card in each time the panel is shown (also while the game is frozen).</summary>
public sealed class PopInOnEnable : Component
{
    /// <summary>The part that grows in (the panel's first child when unset).</summary>
    public GameObject? card;
    public float duration = 0.25f;

    protected override void OnEnable()
    {
        var target = card ?? (Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null);
        if (target == null) return;
        Tweens.Kill(target);
        target.Transform.LocalScale = Vector3.One * 0.7f;
        Tweens.Scale(target, Vector3.One, duration).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }
}
