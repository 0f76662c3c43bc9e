using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>End events of the level menu's and the rating request's closing animations, handed to the map.</summary>
public sealed class GUILevelAnim : Component
{
    public TheLevelManager? levelMenu;

    protected override void Awake() => levelMenu = World.AllComponents<TheLevelManager>().FirstOrDefault();

    public void Panel_Out() => levelMenu?.LevelCancelEvent();

    public void RatePanel_Out() => levelMenu?.RateLaterEvent();
}
