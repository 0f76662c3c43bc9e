namespace CounterRush.Game.Sound.Music;

/// <summary>One note of a song, placed on the sixteenth-note grid.</summary>
internal readonly record struct NoteEvent(Instrument Instrument, int Step, int Length, int Midi, float Velocity);
