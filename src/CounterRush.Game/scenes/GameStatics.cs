using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The game's class-wide state that outlives a scene (the level record and its hooks, the boosts, pause, the
/// pending video ad, the product picked on an upgrade screen), put back as at program start. The game itself never
/// needs it; every headless host calls it before and after its run, so that one test's level never leaks into the
/// next.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        TheLevelManager.ResetRecord();
        TheLevelManager.LevelMenuOpener = null;
        TheLevelManager.UpgradeTutorialCheck = null;
        TheBoostActivator.isRapidActive = TheBoostActivator.isStereoActive = TheBoostActivator.isRockLightActive = false;
        TheBoostManager.boostSceneValue = 0;
        MainMenu.isvideoAd = 0;
        TheProductUpgrader.currentProductClicked = null;
        TheMainUISystem.isPause = false;
        TheGameController.tempercheck = false;
        GameTime.TimeScale = 1f;
    }
}
