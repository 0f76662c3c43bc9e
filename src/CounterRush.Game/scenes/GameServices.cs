using CounterRush.Game.Services;

namespace CounterRush.Game.Scenes;

/// <summary>The persistent services every run of the game has, whichever scene it opens on.</summary>
public static class GameServices
{
    /// <summary>Makes the ad facade and the analytics reporter unless they are already there.</summary>
    public static void Start()
    {
        AdsManager.Ensure();
        AnalyticsController.Ensure();
    }
}
