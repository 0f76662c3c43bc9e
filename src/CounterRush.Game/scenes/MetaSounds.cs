using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Scenes;

/// <summary>The clips the menu, map, upgrade and boost screens put on their components.</summary>
internal static class MetaSounds
{
    public const string ButtonClick = ClipNames.ButtonClick;
    public const string PanelOpen = ClipNames.PanelOpen;
    public const string PanelClose = ClipNames.PanelClose;
    public const string Popup = ClipNames.Popup;
    public const string Upgraded = ClipNames.Upgraded;
    public const string Coin = ClipNames.Coin;
    public const string MusicMenu = ClipNames.MusicMenu;

    /// <summary>A clip by name from the game's synthesised sounds (null when there is none of that name).</summary>
    public static AudioClip? Clip(string name) => GameAudio.Clip(name);
}
