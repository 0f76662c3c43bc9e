/*
 * Builds the menu loop as a twelve-bar Song, written in C and lifted to F by the song's transpose
 * of 5 semitones when rendered. Compose lays a flute tune and a mallet answer over the same bars,
 * checks that each fills the song exactly, then adds the backing.
 */
namespace CounterRush.Game.Sound.Music;

/// <summary>The menu and map music: an easy-going flute tune over warm pads and a soft shuffle, twelve bars in F.</summary>
internal static class MenuTune
{
    private static readonly string[] Chart =
    [
        "C", "Em", "F", "G", "C", "Em", "F", "G",
        "Am", "F", "Dm", "G",
    ];

    private const string Tune =
        "G5/6 E5/2 G5/4 C6/4 | B5/6 G5/2 E5/8 | A5/4 C6/4 A5/2 G5/2 F5/4 | G5/6 A5/2 B5/4 D6/4 |" +
        "E6/6 D6/2 C6/4 G5/4 | B5/4 G5/2 B5/2 E6/8 | D6/4 C6/4 A5/4 F5/4 | G5/12 r/4 |" +
        "C6/4 E6/4 A5/6 B5/2 | C6/4 A5/4 F5/8 | F5/4 A5/4 D6/4 C6/2 A5/2 | B5/4 D6/2 B5/2 G5/8 |";

    /// <summary>
    /// Silent bars are spelled out as r/16 because rests count toward the length; without them
    /// later phrases would start too early and the total would miss 192 steps.
    /// </summary>
    private const string Answer =
        "r/8 C6/2 D6/2 E6/4 | r/8 D6/2 E6/2 G6/4 | r/8 F6/2 E6/2 C6/4 | r/8 D6/2 C6/2 B5/4 |" +
        "r/16 | r/8 E6/2 D6/2 B5/4 | r/16 | r/8 B5/2 C6/2 D6/4 |" +
        "r/16 | r/8 C6/2 A5/2 C6/4 | r/16 | r/16 |";

    public static Song Compose()
    {
        var song = new Song(ClipNames.MusicMenu, 100, Chart.Length, 5);
        int end = Arranger.Melody(song, Instrument.Flute, 0, Tune, 1f, 3, 0.2f);
        if (end != song.Steps) throw new InvalidOperationException($"Menu melody fills {end} of {song.Steps} steps");
        int answer = Arranger.Melody(song, Instrument.Mallet, 0, Answer, 0.55f);
        if (answer != song.Steps) throw new InvalidOperationException($"Menu answer fills {answer} of {song.Steps} steps");
        Arranger.Bass(song, Chart, [(0, 5, 0), (6, 2, 7), (8, 5, 12), (14, 2, 7)], 0.9f);
        Arranger.Chords(song, Instrument.Pad, Chart, [0], 16, 1f);
        Arranger.Chords(song, Instrument.Keys, Chart, [4, 10, 12], 2, 0.6f);
        // SongRenderer seeds each drum hit from its index in Notes, so adding or reordering notes
        // before it changes that seed.
        Arranger.Drums(song, Instrument.Kick, 0, Chart.Length, "x.....o.x.......", 0.8f);
        Arranger.Drums(song, Instrument.Snare, 0, Chart.Length, "....o.......o...", 0.8f);
        Arranger.Drums(song, Instrument.Shaker, 0, Chart.Length, "x.ox.ox.x.ox.ox.", 0.8f);
        return song;
    }
}
