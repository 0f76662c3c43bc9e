using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Slides the boost selection menu in from above when it appears, and back up when it is closed.</summary>
public sealed class SelectBoastMenuAnimations : Component
{
    /// <summary>How far above its place the menu waits, in its parent's units.</summary>
    public const float OffScreen = 1000f;

    protected override void Start() => Animate_In();

    public void Animate_In()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, OffScreen, 0f);
        Tweens.Kill(GameObject);
        var lp = Transform.LocalPosition;
        Tweens.MoveLocal(GameObject, new Vector3(lp.X, 0f, lp.Z), 0.25f).SetEase(Ease.InOutSine);
    }

    public void Animate_Out()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, 0f, 0f);
        Tweens.Kill(GameObject);
        var lp = Transform.LocalPosition;
        Tweens.MoveLocal(GameObject, new Vector3(lp.X, OffScreen, lp.Z), 0.25f).SetEase(Ease.InOutSine);
    }
}
