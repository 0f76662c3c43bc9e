namespace CounterRush.Game.Art;

/// <summary>The pictures that sit on round icon buttons.</summary>
public enum Glyph
{
    Pause, Play, Replay, Map, Settings, MusicOn, MusicOff, SoundOn, SoundOff, Back, Share, Rate, Exit, Close, Next, Prev, Home, Plus, Upgrade, Boost, Ok,
}
