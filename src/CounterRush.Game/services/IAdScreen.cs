using CounterRush.Engine;

namespace CounterRush.Game.Services;

/// <summary>Where our ad networks play their ads: a full-screen overlay of the game's own (one per run).</summary>
public interface IAdScreen
{
    /// <summary>True while an ad is on screen.</summary>
    bool IsShowing { get; }
    /// <summary>Puts an ad on screen; false (and nothing shown) while another is up.</summary>
    bool Present(AdShowRequest request);
    /// <summary>One of the ad facade's message panels by name ("NoInternet", "NoadsAvailable", ...), or null.</summary>
    GameObject? Panel(string name);
}
