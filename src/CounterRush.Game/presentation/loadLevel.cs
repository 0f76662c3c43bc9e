using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>The start-up splash: one second after it starts, the main menu loads.</summary>
public sealed class loadLevel : Component
{
    protected override void Start() => Invoke(ShowNextLevel, 1f);

    public void ShowNextLevel() => SceneManager.LoadScene(SceneNames.MainMenu);
}
