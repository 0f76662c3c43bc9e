using CounterRush.Engine;
using CounterRush.Game.Progression;

namespace CounterRush.Game.Progression;

/// <summary>End events of the settings panel's and the free-coins offer's animations, handed to the menu.</summary>
public sealed class GUISettingAnim : Component
{
    public MainMenu? mainMenu;

    protected override void Awake() => mainMenu = MainMenu.FindInScene();

    public void Panel_Out() => mainMenu?.SettingCancelEvent();

    public void AdRemoverPanel_Out() => mainMenu?.FreeCoinDanceEvent();
}
