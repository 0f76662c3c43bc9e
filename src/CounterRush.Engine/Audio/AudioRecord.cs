namespace CounterRush.Engine.Audio;

/// <summary>One thing a source was told to play: the clip, the volume, whether the source was muted, and when.</summary>
public readonly record struct AudioRecord(string Source, string Clip, float Volume, bool Muted, bool OneShot, bool Loop, long Frame);
