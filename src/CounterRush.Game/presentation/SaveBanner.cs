using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>
/// Keeps the save banner in step with the save status: shown with the reason while progress is not being saved
/// (or was not loaded), hidden once saving works again.
/// </summary>
public sealed class SaveBanner : Component
{
    public GameObject? plate;
    public Text? message;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var status = SaveStatus.Message;
        if (plate == null || message == null) return;
        if (status != null && message.Value != status) message.Value = status;
        if (plate.ActiveSelf != (status != null)) plate.SetActive(status != null);
    }
}
