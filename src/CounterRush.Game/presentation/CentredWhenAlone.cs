using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Keeps a panel's button in the middle of its row while the button beside it is hidden.</summary>
public sealed class CentredWhenAlone : Component
{
    public GameObject? partner;
    /// <summary>Where the button stands while its partner is shown.</summary>
    public Vector2 pairedAt;

    protected override void OnEnable() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        var at = partner is { ActiveSelf: true } ? pairedAt : new Vector2(0f, pairedAt.Y);
        if ((Vector2)Transform.LocalPosition != at) Transform.LocalPosition = at;
    }
}
