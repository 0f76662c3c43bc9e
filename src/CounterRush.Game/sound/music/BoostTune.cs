/*
 * Composes a sixteen-bar song from note text and step tables. Chart holds one chord per bar and
 * sets the bar count; its first row lies under Verse, its second under Chorus. Compose writes the
 * lead melody and checks its length, then has Arranger add the flute, harmony and drums to the
 * same song.
 */
namespace CounterRush.Game.Sound.Music;

/// <summary>The music boost: the same sunny mood, quicker and busier, in D with a sparkling arpeggio.</summary>
internal static class BoostTune
{
    private static readonly string[] Chart =
    [
        "C", "G", "Am", "F", "C", "G", "F", "G",
        "Am", "F", "C", "G", "Dm", "F", "G", "G",
    ];

    private const string Verse =
        "G5/1 A5/1 C6/2 C6/2 D6/2 E6/3 D6/1 C6/2 G5/2 | B5/2 D6/2 G6/2 D6/2 B5/3 A5/1 G5/4 |" +
        "A5/2 C6/2 E6/2 A6/2 G6/2 E6/2 C6/4 | F6/3 E6/1 C6/2 A5/2 C6/4 r/4 |" +
        "E6/2 E6/1 D6/1 C6/2 G5/2 C6/2 E6/2 G6/4 | G6/3 F6/1 D6/2 B5/2 D6/2 G5/2 B5/4 |" +
        "C6/1 D6/1 C6/2 A5/2 F5/2 A5/2 C6/2 F6/4 | E6/2 D6/2 B5/2 G5/2 A5/2 B5/2 D6/4 |";

    private const string Chorus =
        "E6/4 C6/2 E6/2 A6/4 G6/4 | F6/4 C6/2 F6/2 A6/4 G6/2 F6/2 |" +
        "E6/2 G6/2 E6/2 C6/2 D6/2 E6/2 G6/4 | D6/6 B5/2 G5/4 B5/4 |" +
        "A5/2 D6/2 F6/2 A6/2 G6/2 F6/2 D6/4 | C6/2 F6/2 A6/4 G6/2 F6/2 C6/4 |" +
        "B5/2 D6/2 G6/3 F6/1 D6/2 B5/2 G5/4 | D6/1 E6/1 D6/2 B5/2 G5/2 A5/2 B5/2 D6/4 |";

    public static Song Compose()
    {
        var song = new Song(ClipNames.MusicLevelBoost, 136, Chart.Length, 2);
        int end = Arranger.Melody(song, Instrument.Mallet, 0, Verse + Chorus, 1f, 3, 0.25f);
        // Melody ignores bar lines, so a wrong note length shifts all later notes; comparing the
        // end step with the song's length stops such a tune here.
        if (end != song.Steps) throw new InvalidOperationException($"Boost melody fills {end} of {song.Steps} steps");
        Arranger.Melody(song, Instrument.Flute, 8 * Song.StepsPerBar, Octave(Chorus), 0.45f);
        Arranger.Bass(song, Chart, [(0, 2, 0), (2, 1, 12), (4, 2, 0), (6, 1, 12), (8, 2, 7), (10, 1, 12), (12, 2, 0), (14, 2, 7)], 1f);
        Arranger.Chords(song, Instrument.Keys, Chart, [2, 6, 10, 14], 2, 0.9f);
        // On a triad, index 3 wraps to the lowest tone an octave up: a C bar gives 67, 72, 76,
        // then 79.
        Arranger.Arpeggio(song, Chart, 0, Chart.Length, [0, 1, 2, 3, 2, 1, 0, 1], 0.9f);
        Arranger.Drums(song, Instrument.Kick, 0, Chart.Length, "x...x...x...x...", 0.9f);
        Arranger.Drums(song, Instrument.Snare, 0, Chart.Length, "....x.......x..o", 1f);
        Arranger.Drums(song, Instrument.Hat, 0, Chart.Length, "..x...x...x...x.", 1f);
        Arranger.Drums(song, Instrument.Shaker, 0, Chart.Length, "xoooxoooxoooxooo", 1f);
        return song;
    }

    /// <summary>
    /// Fives must drop before sixes, or a six would fall two octaves. The slash limits the match to
    /// octave digits, so "D6/6" becomes "D5/6" with its length intact.
    /// </summary>
    private static string Octave(string melody) => melody.Replace("5/", "4/").Replace("6/", "5/");
}
