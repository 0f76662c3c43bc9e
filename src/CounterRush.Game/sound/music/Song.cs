using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Music;

/// <summary>A loop of whole bars in 4/4: tempo, length and every note in it.</summary>
internal sealed class Song
{
    public const int StepsPerBar = 16;

    public Song(string name, double bpm, int bars, int transpose)
    {
        Name = name;
        Bpm = bpm;
        Bars = bars;
        Transpose = transpose;
        StepSamples = (int)Math.Round(Osc.Rate * 60.0 / bpm / 4.0);
    }

    public string Name { get; }
    public double Bpm { get; }
    public int Bars { get; }

    /// <summary>Semitones added to every pitched note when rendered.</summary>
    public int Transpose { get; }

    /// <summary>Whole samples per sixteenth, so the loop length is an exact multiple of the grid.</summary>
    public int StepSamples { get; }

    public int Steps => Bars * StepsPerBar;
    public int LengthSamples => Steps * StepSamples;
    public List<NoteEvent> Notes { get; } = [];

    public void Add(Instrument instrument, int step, int length, int midi, float velocity) =>
        Notes.Add(new NoteEvent(instrument, step, length, midi, velocity));
}
