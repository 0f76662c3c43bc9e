namespace CounterRush.Game.Sound.Music;

/// <summary>The voices the music is played on.</summary>
internal enum Instrument
{
    Bass,
    Keys,
    Mallet,
    Flute,
    Pad,
    Pluck,
    Kick,
    Snare,
    Hat,
    Shaker,
}
