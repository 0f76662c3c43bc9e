using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Keeps a usable boost button breathing (also while the game is frozen) until it is pressed.</summary>
public sealed class GetBoastBtnAnimations : Component
{
    public Sprite? disabledSprite;
    public Sprite? enabledSprite;

    protected override void Start()
    {
        var image = GameObject.GetComponent<Image>();
        if (image == null || disabledSprite == null || image.Sprite != disabledSprite) Animate();
    }

    public void Animate()
        => Tweens.Scale(GameObject, Vector3.One * 1.1f, 0.3f).SetEase(Ease.InSine).SetLoops(-1, LoopType.PingPong).SetIgnoreTimeScale();

    public void Clicked()
    {
        Transform.LocalScale = Vector3.One;
        Tweens.Kill(GameObject);
    }
}
