using CounterRush.Game.Presentation;
using CounterRush.Game.Services;

namespace CounterRush.Game.Scenes;

/// <summary>The persistent services every run of the game has, whichever scene it opens on.</summary>
public static class GameServices
{
    /// <summary>Makes the ad facade, the screen its ads play on, the analytics reporter and the keyboard controls unless they are already there.</summary>
    public static void Start()
    {
        AdsManager.Ensure();
        AdPlayer.Ensure();
        AnalyticsController.Ensure();
        KeyboardControls.Ensure();
    }
}
