using CounterRush.Game.Services;

namespace CounterRush.Autoplay;

/// <summary>A headless game as a new player starts it: an empty save, every scene known, the shared records clear.</summary>
public static class FreshGame
{
    /// <summary>A new headless host on an empty save (or the one given), with the game's scenes registered.</summary>
    public static HeadlessHost Host(int seed = 12345, MemoryStore? store = null)
    {
        var host = new HeadlessHost(seed, store);
        Log.ToConsole = false;
        Log.ClearRecent();
        GameScenes.RegisterAll();
        GameStatics.Reset();
        AdsManager.Ensure();
        return host;
    }
}
