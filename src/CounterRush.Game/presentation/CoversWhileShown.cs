using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>
/// Takes the place of another picture while shown: an opened shop's card hides the locked card under it, so the
/// locked card's caption and button are neither drawn beneath it nor left to be hit.
/// </summary>
public sealed class CoversWhileShown : Component
{
    public GameObject? covered;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool on)
    {
        if (covered is { IsDestroyed: false }) covered.SetActive(on);
    }
}
