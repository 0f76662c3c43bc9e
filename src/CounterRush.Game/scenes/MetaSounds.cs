using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>The clips the menu, map, upgrade and boost screens put on their components.</summary>
internal static class MetaSounds
{
    public const string ButtonClick = "button-click";
    public const string PanelOpen = "panel-open";
    public const string PanelClose = "panel-close";
    public const string Popup = "popup";
    public const string Upgraded = "upgraded";
    public const string Coin = "coin";
    public const string MusicMenu = "music-menu";

    /// <summary>A clip by name, or null while the game has no clip of that name.</summary>
    public static AudioClip? Clip(string name) => Lookup?.Invoke(name);

    /// <summary>Where clips come from (the game's synthesised sound set once it is there).</summary>
    public static Func<string, AudioClip?>? Lookup { get; set; }
}
