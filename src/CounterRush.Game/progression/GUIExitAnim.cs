using CounterRush.Engine;
using CounterRush.Game.Progression;

namespace CounterRush.Game.Progression;

/// <summary>End event of the exit panel's closing animation, handed to the menu.</summary>
public sealed class GUIExitAnim : Component
{
    public MainMenu? mainMenu;

    protected override void Awake() => mainMenu = MainMenu.FindInScene();

    public void Panel_Out() => mainMenu?.ExitNoEvent();
}
