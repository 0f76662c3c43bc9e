/*
 * Checks the synthesised clips themselves: their names, format, level, edges, length and
 * repeatability. Most tests read one library that the fixture synthesises once for the class,
 * since making it is the costly part. The determinism and background tests build further copies
 * and compare them with it sample by sample. Effects and music loops follow different rules, and
 * SoundLibrary.IsLoop decides which apply.
 */
using CounterRush.Engine;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

public sealed class SoundLibraryTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    private readonly SoundLibrary _library = fixture.Library;

    /// <summary>
    /// MemberData needs a static source, so the rows come from the static name list and not from
    /// the fixture's library.
    /// </summary>
    public static TheoryData<string> AllClips() => new(SoundLibrary.Names);

    /// <summary>
    /// Loops are left out because they join end to start and need not begin or end in silence.
    /// </summary>
    public static TheoryData<string> OneShots() => new(SoundLibrary.Names.Where(n => !SoundLibrary.IsLoop(n)));

    private static float Peak(AudioClip clip) => clip.Samples.Max(MathF.Abs);

    /// <summary>
    /// Root of the mean square: a measure of average strength, where Peak sees a single sample.
    /// </summary>
    private static float Rms(AudioClip clip) => MathF.Sqrt(clip.Samples.Average(s => s * s));

    [Fact]
    public void Every_clip_name_constant_is_synthesised_exactly_once()
    {
        // IsLiteral keeps the constants and passes over other public fields. The cast means that
        // each constant in ClipNames has to be a string.
        var constants = typeof(ClipNames).GetFields()
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToArray();

        Assert.Equal(constants.Order(), SoundLibrary.Names.Order());
        // Two constants with the same text could put that name on both sides twice and pass the
        // comparison above; the distinct count catches it.
        Assert.Equal(SoundLibrary.Names.Count, SoundLibrary.Names.Distinct().Count());
        Assert.All(SoundLibrary.Names, n => Assert.Equal(n, _library[n].Name));
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_is_audible_made_at_its_rate_and_never_clips(string name)
    {
        var clip = _library[name];

        // Effects at the output rate; music at half of it, doubled by the player.
        Assert.Equal(SoundLibrary.IsLoop(name) ? SoundLibrary.MusicRate : SoundLibrary.SampleRate, clip.SampleRate);
        Assert.Equal(SoundLibrary.IsLoop(name) ? 2 : 1, clip.Channels);
        // Checked on its own because Max passes over NaN, so a broken sample could slip through
        // the peak check.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        // Clips are levelled by loudness at the volume they are played at, so quiet-played ones are made hot and
        // everyday ones soft; none reaches full scale.
        float peak = Peak(clip);
        Assert.InRange(peak, 0.02f, 0.98f);
        Assert.InRange(Rms(clip), 0.002f, 0.4f);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shots_start_and_end_in_silence_so_they_never_click(string name)
    {
        var s = _library[name].Samples;

        Assert.True(Math.Abs(s[0]) < 1e-3f, $"starts at {s[0]}");
        Assert.True(Math.Abs(s[^1]) < 1e-3f, $"ends at {s[^1]}");
        // The hums last 3 to 7 seconds, beyond the limit for other effects, and have their own
        // length test.
        bool hum = name is ClipNames.MachineHum7 or ClipNames.MachineHum5 or ClipNames.MachineHum3;
        if (!hum) Assert.InRange(_library[name].Length, 0.08f, 2.6f);
    }

    [Theory]
    [InlineData(ClipNames.MachineHum7, 7)]
    [InlineData(ClipNames.MachineHum5, 5)]
    [InlineData(ClipNames.MachineHum3, 3)]
    public void Machine_hums_last_exactly_their_run_time(string name, int seconds)
    {
        var clip = _library[name];

        // Exact to the sample: 7 seconds must give seven times the sample rate.
        Assert.Equal(seconds * clip.SampleRate, clip.Samples.Length);
        // The slices are wrapped in throwaway clips only so that Rms can measure them; for the
        // 7-second hum this is the first 3.5 seconds.
        float firstHalf = Rms(new AudioClip("a", clip.Samples[..(clip.Samples.Length / 2)], clip.SampleRate));
        float lastSecond = Rms(new AudioClip("b", clip.Samples[^clip.SampleRate..], clip.SampleRate));
        Assert.True(firstHalf > 0.005f, "the motor runs for the whole time");
        // The hum must end in silence like any one-shot, so its last second may be weaker, but not
        // below 0.4 of the first half.
        Assert.True(lastSecond > 0.4f * firstHalf, "and is still running in its last second");
    }

    [Theory]
    [InlineData(ClipNames.MusicLevel)]
    [InlineData(ClipNames.MusicLevelBoost)]
    [InlineData(ClipNames.MusicMenu)]
    public void Music_loops_are_long_and_join_their_end_to_their_start_without_a_jump(string name)
    {
        var clip = _library[name];
        Assert.InRange(clip.Length, 16f, 32.5f);
        var samples = clip.Samples;
        for (int c = 0; c < clip.Channels; c++)
        {
            // Samples are interleaved, so frame f of channel c sits at f * Channels + c; in
            // stereo, channel 1 is read from 1, 3, 5 and so on. Mixing the channels would compare
            // left with right.
            var s = Enumerable.Range(0, samples.Length / clip.Channels).Select(f => samples[f * clip.Channels + c]).ToArray();
            // Despite its name this ends up as the largest step between neighbouring samples of
            // the channel.
            float typicalStep = 0;
            for (int i = 1; i < s.Length; i++)
                typicalStep = Math.Max(typicalStep, Math.Abs(s[i] - s[i - 1]));

            // Two limits: a fixed one, and the loop's own largest step, so a soft loop is held to
            // a tighter seam.
            Assert.True(Math.Abs(s[^1] - s[0]) < 0.05f, $"seam jumps by {Math.Abs(s[^1] - s[0])} on channel {c}");
            Assert.True(Math.Abs(s[^1] - s[0]) <= typicalStep, "the seam is no bigger than a step inside the loop");
        }
    }

    [Fact]
    public void The_boost_music_is_livelier_than_the_normal_level_music()
    {
        float normal = _library[ClipNames.MusicLevel].Length;
        float boost = _library[ClipNames.MusicLevelBoost].Length;

        Assert.True(boost < normal, "same bar count at a quicker tempo gives a shorter loop");
        Assert.NotEqual(_library[ClipNames.MusicLevel].Samples.Length, _library[ClipNames.MusicMenu].Samples.Length);
    }

    [Fact]
    public void Synthesis_is_deterministic_in_parallel_and_one_clip_at_a_time()
    {
        var again = SoundLibrary.Synthesize();

        // Compared without tolerance, so any randomness in the synthesis has to repeat exactly.
        Assert.All(SoundLibrary.Names, n => Assert.Equal(_library[n].Samples, again[n].Samples));
        // Made alone, a clip must equal the one made with all the others, so its result may not
        // depend on which clips came before it.
        foreach (string n in new[] { ClipNames.Frying, ClipNames.CustomerSad2, ClipNames.MusicMenu })
            Assert.Equal(_library[n].Samples, SoundLibrary.SynthesizeClip(n).Samples);
    }

    [Fact]
    public async Task Music_made_in_the_background_arrives_and_matches_the_blocking_synthesis()
    {
        var early = SoundLibrary.SynthesizeMusicInBackground();

        // Read before Ready is awaited: an effect and a music loop must both come back complete
        // even when asked for early.
        Assert.Equal(_library[ClipNames.OrderPop].Samples, early[ClipNames.OrderPop].Samples);
        Assert.Equal(_library[ClipNames.MusicMenu].Samples, early[ClipNames.MusicMenu].Samples);
        await early.Ready;
        Assert.All(ClipNames.Music, n => Assert.Equal(_library[n].Samples, early[n].Samples));
    }

    [Fact]
    public void Customer_voice_variants_differ_from_each_other()
    {
        foreach (var variants in new[] { ClipNames.CustomerHappyVariants, ClipNames.CustomerSadVariants })
        {
            Assert.Equal(3, variants.Count);
            // Three different lengths are enough to prove three different recordings; a new take
            // of equal length would fail here even if it sounded different.
            Assert.Equal(3, variants.Select(v => _library[v].Samples.Length).Distinct().Count());
        }
    }

    [Fact]
    public void Unknown_names_are_reported_not_invented()
    {
        // Each way in reports an unknown name differently: TryGet returns false, the indexer
        // throws KeyNotFoundException and the synthesis throws ArgumentException.
        Assert.False(_library.TryGet("no-such-clip", out _));
        Assert.Throws<KeyNotFoundException>(() => _library["no-such-clip"]);
        Assert.Throws<ArgumentException>(() => SoundLibrary.SynthesizeClip("no-such-clip"));
    }
}
