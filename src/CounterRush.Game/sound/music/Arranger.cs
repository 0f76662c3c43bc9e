namespace CounterRush.Game.Sound.Music;

/// <summary>Writes parts into a song from compact text: melodies, chord charts, bass figures and drum grids.</summary>
internal static class Arranger
{
    private static int PitchClass(char letter) => letter switch
    {
        'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
        _ => throw new FormatException($"'{letter}' is not a note name"),
    };

    /// <summary>
    /// A melody as "E5/2 G5/2 r/4 | ..." (note or rest, then its length in sixteenths); bar lines are only for
    /// the reader. Returns the step after the last note so a caller can check the melody fills the loop.
    /// </summary>
    public static int Melody(Song song, Instrument instrument, int startStep, string text, float velocity,
        int echoSteps = 0, float echo = 0f)
    {
        int step = startStep;
        foreach (string token in text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            string pitch = token[..slash];
            int length = int.Parse(token[(slash + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            if (pitch != "r")
            {
                int midi = NoteNumber(pitch);
                float accent = step % 4 == 0 ? 1f : 0.85f;
                song.Add(instrument, step, length, midi, velocity * accent);
                if (echo > 0)
                    song.Add(instrument, step + echoSteps, Math.Min(length, 2), midi, velocity * accent * echo);
            }
            step += length;
        }
        return step;
    }

    /// <summary>"C5", "F#4", "Bb3" to a note number (C4 = 60).</summary>
    public static int NoteNumber(string name)
    {
        int pc = PitchClass(name[0]);
        int i = 1;
        if (name[i] == '#') { pc++; i++; }
        else if (name[i] == 'b') { pc--; i++; }
        int octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + pc;
    }

    /// <summary>Chord symbol ("C", "Am", "G7", "Fmaj7") to its root pitch class and intervals.</summary>
    public static (int Root, int[] Intervals) Chord(string symbol)
    {
        int root = PitchClass(symbol[0]);
        string quality = symbol[1..];
        if (quality.StartsWith('#')) { root++; quality = quality[1..]; }
        else if (quality.StartsWith('b')) { root--; quality = quality[1..]; }
        int[] intervals = quality switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => [0, 4, 7],
        };
        return ((root + 12) % 12, intervals);
    }

    /// <summary>The chord's tones folded into a comfortable middle register.</summary>
    public static int[] Voicing(string symbol, int low = 55, int high = 70)
    {
        var (root, intervals) = Chord(symbol);
        var notes = new int[intervals.Length];
        for (int i = 0; i < intervals.Length; i++)
        {
            int n = root + intervals[i];
            while (n < low) n += 12;
            while (n > high) n -= 12;
            notes[i] = n;
        }
        Array.Sort(notes);
        return notes;
    }

    /// <summary>Bass figure per bar: (step, length, semitones above the root) repeated on each bar's chord root.</summary>
    public static void Bass(Song song, string[] chart, (int Step, int Length, int Interval)[] figure, float velocity, int rootMidi = 36)
    {
        for (int bar = 0; bar < chart.Length; bar++)
        {
            int root = rootMidi + Chord(chart[bar]).Root;
            if (root > rootMidi + 7) root -= 12;
            foreach (var (step, length, interval) in figure)
                song.Add(Instrument.Bass, bar * Song.StepsPerBar + step, length, root + interval, velocity * (step == 0 ? 1f : 0.8f));
        }
    }

    /// <summary>Chord hits on the given steps of every bar (offbeat stabs, held pads).</summary>
    public static void Chords(Song song, Instrument instrument, string[] chart, int[] steps, int length, float velocity,
        int fromBar = 0, int toBar = int.MaxValue)
    {
        for (int bar = fromBar; bar < Math.Min(toBar, chart.Length); bar++)
        {
            foreach (int note in Voicing(chart[bar]))
                foreach (int step in steps)
                    song.Add(instrument, bar * Song.StepsPerBar + step, length, note, velocity);
        }
    }

    /// <summary>Sixteenth-note arpeggio walking up and down each bar's chord an octave above the voicing.</summary>
    public static void Arpeggio(Song song, string[] chart, int fromBar, int toBar, int[] order, float velocity)
    {
        for (int bar = fromBar; bar < toBar; bar++)
        {
            int[] tones = Voicing(chart[bar], 67, 82);
            for (int s = 0; s < Song.StepsPerBar; s++)
            {
                int idx = order[s % order.Length];
                int note = idx < tones.Length ? tones[idx] : tones[idx % tones.Length] + 12;
                song.Add(Instrument.Pluck, bar * Song.StepsPerBar + s, 1, note, velocity * (s % 4 == 0 ? 1f : 0.7f));
            }
        }
    }

    /// <summary>A drum grid of sixteen characters per bar: 'x' a full hit, 'o' a soft one, '.' nothing.</summary>
    public static void Drums(Song song, Instrument instrument, int fromBar, int toBar, string grid, float velocity)
    {
        for (int bar = fromBar; bar < toBar; bar++)
        {
            for (int s = 0; s < grid.Length && s < Song.StepsPerBar; s++)
            {
                char c = grid[s];
                if (c == '.') continue;
                song.Add(instrument, bar * Song.StepsPerBar + s, 1, 0, velocity * (c == 'x' ? 1f : 0.5f));
            }
        }
    }
}
