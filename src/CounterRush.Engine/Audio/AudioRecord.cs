namespace CounterRush.Engine.Audio;

/// <summary>
/// One thing a source was told to play: the clip, the volume, whether the source was muted, and when; a one-shot's
/// pitch, pan, gain factor and whether it lowered the music come with it.
/// </summary>
public readonly record struct AudioRecord(string Source, string Clip, float Volume, bool Muted, bool OneShot, bool Loop, long Frame,
    float Pitch = 1f, float Pan = 0f, bool DucksMusic = false, float Gain = 1f);
