namespace CounterRush.Engine.Audio;

/// <summary>
/// How one one-shot is played beyond its volume: a pitch factor (1 = as made; it also speeds the clip up or slows it
/// down), a place between the left (-1) and right (+1) speakers, a gain factor (at most 1) on top of the volume, and whether it is
/// important enough to lower the music while it sounds.
/// </summary>
public readonly record struct SoundStyle(float Pitch = 1f, float Pan = 0f, bool DucksMusic = false, float Gain = 1f)
{
    /// <summary>Played as made, in the middle, music untouched.</summary>
    public static SoundStyle Plain => new(1f, 0f, false, 1f);
}
