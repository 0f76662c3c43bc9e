/*
 * Builds the shop loop as a Song of notes on a sixteenth-step grid. Compose sizes the song from
 * Chart, one chord per bar, then lays melody, bass, chords and drums into that one Song through
 * Arranger. Verse and Chorus are eight bars each, so the backing changes at bar 8, where the
 * chorus starts.
 */
namespace CounterRush.Game.Sound.Music;

/// <summary>The shop music: a sunny, bouncy mallet tune over offbeat keys, sixteen bars in C.</summary>
internal static class LevelTune
{
    private static readonly string[] Chart =
    [
        "C", "Am", "F", "G", "C", "Am", "Dm", "G",
        "F", "G", "Em", "Am", "F", "G", "C", "G",
    ];

    /// <summary>
    /// The number after the slash is a length in steps and r is a rest: the first bar is
    /// 2+2+2+2+2+2+4 = 16.
    /// </summary>
    private const string Verse =
        "E5/2 G5/2 C6/2 G5/2 A5/2 G5/2 E5/4 | A5/2 C6/2 E6/2 C6/2 B5/2 A5/2 E5/4 |" +
        "F5/2 A5/2 C6/4 A5/2 G5/2 F5/4 | G5/2 B5/2 D6/2 B5/2 G5/4 r/4 |" +
        "E5/2 G5/2 C6/2 E6/2 D6/2 C6/2 G5/4 | A5/3 G5/1 A5/2 C6/2 E6/4 D6/2 C6/2 |" +
        "D6/2 C6/2 A5/2 F5/2 A5/2 C6/2 D6/4 | B5/2 A5/2 G5/2 D5/2 G5/4 r/4 |";

    private const string Chorus =
        "C6/4 A5/2 C6/2 F6/4 E6/2 C6/2 | D6/4 B5/2 D6/2 G6/6 r/2 |" +
        "E6/3 D6/1 B5/4 G5/2 B5/2 E6/4 | C6/3 B5/1 A5/4 E5/2 A5/2 C6/4 |" +
        "A5/2 C6/2 F6/2 E6/2 D6/2 C6/2 A5/4 | B5/2 D6/2 G6/2 F6/2 D6/2 B5/2 G5/4 |" +
        "C6/2 E6/2 G6/4 E6/2 C6/2 G5/4 | D6/2 B5/2 G5/2 B5/2 D6/4 r/4 |";

    public static Song Compose()
    {
        var song = new Song(ClipNames.MusicLevel, 120, Chart.Length, 0);
        int end = Arranger.Melody(song, Instrument.Mallet, 0, Verse + Chorus, 1f, 3, 0.28f);
        // Sixteen bars give 256 steps; cutting one /4 note to /2 ends at 254 and throws, as does
        // adding a chord to Chart alone.
        if (end != song.Steps) throw new InvalidOperationException($"Shop melody fills {end} of {song.Steps} steps");
        Arranger.Bass(song, Chart, [(0, 3, 0), (3, 2, 0), (6, 2, 7), (8, 3, 12), (11, 1, 0), (12, 2, 7), (14, 2, 12)], 1f);
        Arranger.Chords(song, Instrument.Keys, Chart, [2, 6, 10, 14], 2, 1f);
        Arranger.Chords(song, Instrument.Pad, Chart, [0], 16, 1f, fromBar: 8);
        Arranger.Drums(song, Instrument.Kick, 0, Chart.Length, "x.......x.o.....", 1f);
        Arranger.Drums(song, Instrument.Snare, 0, Chart.Length, "....x.......x...", 1f);
        Arranger.Drums(song, Instrument.Hat, 0, 8, "..x...x...x...x.", 1f);
        Arranger.Drums(song, Instrument.Hat, 8, 16, "o.x.o.x.o.x.o.xo", 1f);
        return song;
    }
}
