using System.Runtime.CompilerServices;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Sound.Music;

/// <summary>
/// Turns a song into one seamless loop. Tunes repeat themselves (the same chord stab four times a bar, the same
/// bass figure every bar), so each distinct note is synthesised once (<see cref="RenderNote"/>, safe to run for
/// different notes at once) and <see cref="Finish"/> lays copies of it down. Everything ringing past the loop's end
/// is folded back onto its start, so the last sample leads straight into the first. The loop is stereo: each
/// instrument has its own place between the speakers and the pad is spread wide, while bass and kick stay in the middle.
/// </summary>
internal sealed class SongRenderer
{
    private readonly Song _song;
    private readonly double _lufs;
    private readonly List<long> _distinct = [];
    private readonly int[] _noteToDistinct;
    private readonly float[][] _rendered;

    /// <param name="lufs">The loudness the finished loop is levelled to.</param>
    public SongRenderer(Song song, double lufs)
    {
        _song = song;
        _lufs = lufs;
        _noteToDistinct = new int[song.Notes.Count];
        var index = new Dictionary<long, int>();
        for (int i = 0; i < song.Notes.Count; i++)
        {
            var n = song.Notes[i];
            if (IsDrum(n.Instrument))
            {
                _noteToDistinct[i] = -1;
                continue;
            }
            long key = Key(n.Instrument, n.Midi + song.Transpose, n.Length * song.StepSamples);
            if (!index.TryGetValue(key, out int k))
            {
                k = _distinct.Count;
                index[key] = k;
                _distinct.Add(key);
            }
            _noteToDistinct[i] = k;
        }
        _rendered = new float[_distinct.Count][];
    }

    public string Name => _song.Name;

    /// <summary>How many distinct notes the song needs synthesised.</summary>
    public int DistinctNotes => _distinct.Count;

    /// <summary>Rough cost of one distinct note, for starting the long ones first.</summary>
    public int NoteSpan(int k)
    {
        var (instrument, _, gate) = Unkey(_distinct[k]);
        return Voices.Span(instrument, gate);
    }

    public void RenderNote(int k)
    {
        var (instrument, midi, gate) = Unkey(_distinct[k]);
        var buf = new float[Voices.Span(instrument, gate)];
        Voices.Render(instrument, buf, 0, gate, Osc.MidiToHz(midi), 1f, 0);
        _rendered[k] = buf;
    }

    /// <summary>
    /// Lays every note down in a fixed order (so the result is the same every time), masters the loop and returns it
    /// as interleaved stereo at the synthesis rate (<see cref="Osc.Rate"/>, half the output's: the loop holds nothing
    /// above 7 kHz; whoever plays it doubles it with <see cref="Upsampler"/>'s filter).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Finish()
    {
        var left = new float[_song.LengthSamples];
        var right = new float[_song.LengthSamples];
        // A pad note reaches the right speaker a few milliseconds after the left: a wide, soft bed.
        int spread = Osc.Samples(0.012);
        for (int i = 0; i < _song.Notes.Count; i++)
        {
            var n = _song.Notes[i];
            int k = _noteToDistinct[i];
            float[] source = k >= 0 ? _rendered[k] : DrumKit.Hit(n.Instrument, (uint)i * 2654435761u ^ 0x5bd1e995u);
            int at = n.Step % _song.Steps * _song.StepSamples;
            float gain = n.Velocity * Level(n.Instrument);
            var (l, r) = PanGains(Pan(n.Instrument));
            Mix.AddWrapped(left, source, at, gain * l);
            Mix.AddWrapped(right, source, at + (n.Instrument == Instrument.Pad ? spread : 0), gain * r);
        }
        Master(left);
        Master(right);
        var mix = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            mix[i * 2] = left[i];
            mix[i * 2 + 1] = right[i];
        }
        Loudness.Level(mix, 2, _lufs, 0.9f, loop: true);
        return mix;
    }

    /// <summary>Where each instrument stands, from -1 (left) to 1 (right).</summary>
    private static float Pan(Instrument instrument) => instrument switch
    {
        Instrument.Keys => -0.35f,
        Instrument.Mallet => 0.3f,
        Instrument.Flute => -0.15f,
        Instrument.Pluck => 0.45f,
        Instrument.Hat => 0.3f,
        Instrument.Shaker => -0.4f,
        _ => 0f,
    };

    /// <summary>Constant-power gains, the middle at full level on both sides.</summary>
    private static (float Left, float Right) PanGains(float pan)
    {
        if (pan == 0f) return (1f, 1f);
        var angle = (pan + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle) * MathF.Sqrt(2f), MathF.Sin(angle) * MathF.Sqrt(2f));
    }

    /// <summary>Renders the whole song on the calling thread (at the synthesis rate, as <see cref="Finish"/>).</summary>
    public static float[] Render(Song song, double lufs)
    {
        var renderer = new SongRenderer(song, lufs);
        for (int k = 0; k < renderer.DistinctNotes; k++)
            renderer.RenderNote(k);
        return renderer.Finish();
    }

    private static long Key(Instrument instrument, int midi, int gate) => ((long)instrument << 48) | ((long)midi << 32) | (uint)gate;

    private static (Instrument Instrument, int Midi, int Gate) Unkey(long key) =>
        ((Instrument)(key >> 48), (int)((key >> 32) & 0xFFFF), (int)(key & 0xFFFFFFFF));

    private static bool IsDrum(Instrument instrument) =>
        instrument is Instrument.Kick or Instrument.Snare or Instrument.Hat or Instrument.Shaker;

    private static float Level(Instrument instrument) => instrument switch
    {
        Instrument.Bass => 0.42f,
        Instrument.Keys => 0.12f,
        Instrument.Mallet => 0.3f,
        Instrument.Flute => 0.22f,
        Instrument.Pad => 0.07f,
        Instrument.Pluck => 0.07f,
        Instrument.Kick => 0.5f,
        Instrument.Snare => 0.16f,
        Instrument.Hat => 0.1f,
        _ => 0.08f,
    };

    /// <summary>Gentle top-end roll-off, run as if the loop had already been playing so the seam matches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Master(float[] mix)
    {
        var lp = Biquad.LowPass(6800, 0.6);
        int warm = Math.Min(mix.Length, 4096);
        for (int i = mix.Length - warm; i < mix.Length; i++)
            lp.Process(mix[i]);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = lp.Process(mix[i]);
    }
}
