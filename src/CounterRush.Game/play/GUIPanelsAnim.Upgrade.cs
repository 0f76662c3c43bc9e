using CounterRush.Engine;
using CounterRush.Game.Progression;

namespace CounterRush.Game.Play;

public sealed partial class GUIPanelsAnim
{
    public TheProductUpgrader? productClass;

    partial void StartMore() => productClass = World.AllComponents<TheProductUpgrader>().FirstOrDefault();

    // The pop-ups are shared by every card, so the card tapped last closes them; the first card does when none was.
    private TheProductUpgrader? Card
        => TheProductUpgrader.currentProductClicked?.GetComponent<TheProductUpgrader>() ?? productClass;

    public void UpgradeLockPanel_OUT() => Card?.LockPanel_Event();

    public void UpgradeFullPanel_OUT() => Card?.FullPanel_Event();

    public void UpgradeConfirmPanel_OUT() => Card?.ConfrimPanel_Event();
}
