using CounterRush.Engine;
using CounterRush.Game.Progression;

namespace CounterRush.Game.Presentation;

/// <summary>End events of the upgrade pop-ups' and the pause panel's closing animations, handed to their owners.</summary>
public sealed class GUIPanelsAnim : Component
{
    public const string SystemControllerTag = "SystemController";

    public TheProductUpgrader? productClass;
    public GameObject? mainUISystem;

    protected override void Start()
    {
        productClass = World.AllComponents<TheProductUpgrader>().FirstOrDefault();
        mainUISystem = GameObject.FindWithTag(SystemControllerTag);
    }

    // The pop-ups are shared by every card, so the card tapped last closes them; the first card does when none was.
    private TheProductUpgrader? Card
        => TheProductUpgrader.currentProductClicked?.GetComponent<TheProductUpgrader>() ?? productClass;

    public void UpgradeLockPanel_OUT() => Card?.LockPanel_Event();

    public void UpgradeFullPanel_OUT() => Card?.FullPanel_Event();

    public void UpgradeConfirmPanel_OUT() => Card?.ConfrimPanel_Event();

    public void PausePanel_OUT() => mainUISystem?.SendMessage("PausePanel_Event");
}
