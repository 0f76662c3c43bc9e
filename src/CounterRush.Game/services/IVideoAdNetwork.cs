namespace CounterRush.Game.Services;

/// <summary>The video ad network: started with a game id, loads and shows placements by id and reports to a listener.</summary>
public interface IVideoAdNetwork
{
    /// <summary>Whether the network can be reached at all.</summary>
    bool IsReachable { get; }
    /// <summary>True once the network finished starting.</summary>
    bool IsInitialized { get; }
    void Initialize(string gameId, bool testMode, IVideoAdListener listener);
    void Load(string placementId, IVideoAdListener listener);
    void Show(string placementId, IVideoAdListener listener);
}
