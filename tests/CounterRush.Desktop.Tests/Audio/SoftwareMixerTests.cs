/*
 * Drives SoftwareMixer without an audio device: a test starts voices with Play or PlayOneShot,
 * pulls frames with Mix, then inspects the interleaved samples or asks IsPlaying and VoiceCount.
 * Mixing is what moves time on, so the number of frames pulled decides how far voices and fades
 * have got. At the usual rate of 1000 a frame is one millisecond. Ramp clips reveal the position a
 * voice was read at, constant clips its gain. Tests that compare two forms of a clip give the
 * second one its own mixer, so both start from the same state.
 */
using CounterRush.Desktop.Audio;
using CounterRush.Engine;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Desktop.Tests.Audio;

public sealed class SoftwareMixerTests
{
    private const int Rate = 1000;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no voices are left over from
    /// another one.
    /// </summary>
    private readonly SoftwareMixer _mixer = new(Rate);
    /// <summary>
    /// Identifies the owner of a voice: Refresh, SetPaused, Stop and IsPlaying are given this same
    /// object to find what it started.
    /// </summary>
    private readonly object _source = new();

    // A clip whose every sample tells its own index: what comes out shows where a voice was read.
    private static AudioClip Ramp(int frames, int rate = Rate) => new("ramp", Enumerable.Range(0, frames).Select(i => i / 1000f).ToArray(), rate);

    private static AudioClip Constant(float value, int frames) => new("constant", Enumerable.Repeat(value, frames).ToArray(), Rate);

    /// <summary>
    /// Counts in stereo frames, so the left sample of frame i is at i * 2, and ^2 is the last left
    /// sample.
    /// </summary>
    private float[] Mix(int frames)
    {
        var buffer = new float[frames * 2];
        _mixer.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void one_shots_overlap_each_other_and_the_playing_clip()
    {
        _mixer.Play(_source, Constant(0.1f, 100), 1f, loop: true, muted: false);
        _mixer.PlayOneShot(_source, Constant(0.2f, 50), 1f, 1f, muted: false);
        _mixer.PlayOneShot(_source, Constant(0.3f, 50), 0.5f, 1f, muted: false);

        var out1 = Mix(10);

        // The third voice plays 0.3 at half volume, so it adds 0.15 and the sum is 0.45.
        Assert.Equal(0.1f + 0.2f + 0.15f, out1[0], 4);
        Assert.Equal(out1[0], out1[1]); // mono reaches both sides
        Assert.Equal(3, _mixer.VoiceCount);
        Mix(60);
        Assert.Equal(1, _mixer.VoiceCount); // the one-shots ended, the loop plays on
        Assert.True(_mixer.IsPlaying(_source));
    }

    [Fact]
    public void a_loop_wraps_around_without_a_gap()
    {
        _mixer.Play(_source, Ramp(8), 1f, loop: true, muted: false);

        var out1 = Mix(20);

        var left = Enumerable.Range(0, 20).Select(i => out1[i * 2]).ToArray();
        // Compared without tolerance: frame 7 gives 0.007 and frame 8 must give 0 again, with no
        // blended or repeated sample at the seam.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i % 8 / 1000f), left);
    }

    [Fact]
    public void muting_keeps_the_place_so_unmuting_continues_instead_of_restarting()
    {
        _mixer.Play(_source, Ramp(1000), 1f, loop: true, muted: false);
        Mix(100);

        _mixer.Refresh(_source, 1f, muted: true, loop: true);
        var muted = Mix(100);
        _mixer.Refresh(_source, 1f, muted: false, loop: true);
        var back = Mix(100);

        Assert.True(Math.Abs(muted[^2]) < 1e-6, "a muted voice is silent once its short fade is over");
        // The last of 300 mixed frames reads clip frame 299, so the position ran on during the 100
        // muted frames.
        Assert.Equal(0.299f, back[^2], 4);
    }

    [Fact]
    public void music_swells_in_and_a_mute_during_the_swell_lets_it_carry_on_swelling_afterwards()
    {
        _mixer.Play(_source, Constant(0.5f, 100), 1f, loop: true, muted: false, fadeIn: true);

        var start = Mix(100);
        // About 0.05 of the full 0.5 after 100 frames means the whole swell takes roughly a
        // second.
        Assert.InRange(start[2 * 99], 0.04f, 0.06f); // a tenth of the way up after a tenth of a second

        _mixer.Refresh(_source, 1f, muted: true, loop: true);
        Assert.True(Math.Abs(Mix(100)[^2]) < 1e-6, "the mute is quick");
        _mixer.Refresh(_source, 1f, muted: false, loop: true);
        var back = Mix(1200);
        // Again a tenth of the level 100 frames after unmuting: the slow swell starts over from
        // silence, and the 1200 frames leave it time to finish.
        Assert.InRange(back[2 * 99], 0.04f, 0.06f);
        Assert.Equal(0.5f, back[^2], 4);

        // Once it is up, a later mute and unmute use the short fade again.
        _mixer.Refresh(_source, 1f, muted: true, loop: true);
        Mix(20);
        _mixer.Refresh(_source, 1f, muted: false, loop: true);
        // Twenty frames are far too few for the one-second swell, so a full level here proves that
        // the short fade was used.
        Assert.Equal(0.5f, Mix(20)[^2], 4);
    }

    [Fact]
    public void pausing_holds_the_place_and_resuming_goes_on_from_it()
    {
        _mixer.Play(_source, Ramp(1000), 1f, loop: false, muted: false);
        Mix(50);

        _mixer.SetPaused(_source, true);
        var paused = Mix(50);
        _mixer.SetPaused(_source, false);
        var resumed = Mix(1);

        Assert.All(paused, s => Assert.Equal(0f, s));
        // Frame 50 comes next although 50 more frames were mixed: unlike a mute, a pause stops the
        // position.
        Assert.Equal(0.050f, resumed[0], 4);
        Assert.True(_mixer.IsPlaying(_source));
    }

    [Fact]
    public void a_clip_at_another_rate_is_resampled_to_the_mix_rate()
    {
        // A quarter of the mix rate: each clip frame lasts four output frames, in-between values on the line.
        _mixer.Play(_source, Ramp(10, Rate / 4), 1f, loop: false, muted: false);

        var out1 = Mix(6);

        Assert.Equal([0f, 0.00025f, 0.0005f, 0.00075f, 0.001f, 0.00125f], Enumerable.Range(0, 6).Select(i => MathF.Round(out1[i * 2], 5)));
        // Ten clip frames last forty output frames, and 6 + 34 uses them up exactly.
        Mix(34);
        Assert.False(_mixer.IsPlaying(_source));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_clip_at_half_the_mix_rate_plays_exactly_as_the_doubling_made_at_synthesis_would(bool loop)
    {
        // Music is kept at half the rate, as 16-bit samples: playing it must give what the made-at-full-rate loop gave.
        var half = Enumerable.Range(0, 200).SelectMany(i => new[] { 0.6f * MathF.Sin(i * 0.21f), 0.4f * MathF.Cos(i * 0.13f) }).ToArray();
        var doubled = new AudioClip("full", Upsampler.Twice(half, 2, loop), Rate, 2);
        var kept = new AudioClip("half", AudioClip.ToPcm16(half), Rate / 2, 2);
        var other = new SoftwareMixer(Rate);

        _mixer.Play(_source, doubled, 1f, loop, muted: false);
        other.Play(_source, kept, 1f, loop, muted: false);
        // The clip lasts 400 output frames, so 500 go past its end: the looping case covers the
        // seam and the other one the stop.
        var expected = Mix(500);
        var heard = new float[1000];
        other.Mix(heard);

        // Three 16-bit steps of tolerance leave room for the rounding in the stored samples.
        Assert.All(expected.Zip(heard), p => Assert.InRange(p.Second - p.First, -3f / 32768f, 3f / 32768f));
        Assert.Equal(loop, other.IsPlaying(_source));
    }

    [Fact]
    public void a_clip_that_ends_or_is_stopped_is_no_longer_playing()
    {
        _mixer.Play(_source, Constant(0.5f, 30), 1f, loop: false, muted: false);
        Mix(20);
        Assert.True(_mixer.IsPlaying(_source));
        Mix(20);
        Assert.False(_mixer.IsPlaying(_source));

        _mixer.Play(_source, Constant(0.5f, 1000), 1f, loop: true, muted: false);
        _mixer.PlayOneShot(_source, Constant(0.5f, 1000), 1f, 1f, muted: false);
        _mixer.Stop(_source);
        // A stopped source counts as silent at once, although its voices are still fading in the
        // next mix.
        Assert.False(_mixer.IsPlaying(_source));
        var tail = Mix(100);
        // Zero also shows that Stop takes the source's one-shots along with its loop.
        Assert.Equal(0, _mixer.VoiceCount);
        Assert.True(Math.Abs(tail[0]) > 0f && Math.Abs(tail[^2]) == 0f, "a stop fades out rather than cutting off");
    }

    [Fact]
    public void the_mix_never_leaves_the_range_of_minus_one_to_one()
    {
        // Ten voices at 0.9 would add up to 9 if nothing held the sum down.
        for (int i = 0; i < 10; i++) _mixer.PlayOneShot(new object(), Constant(0.9f, 100), 1f, 1f, muted: false);

        var out1 = Mix(50);

        Assert.All(out1, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void a_mono_one_shot_is_placed_between_the_speakers_with_its_level_kept_in_the_middle()
    {
        _mixer.PlayOneShot(new object(), Constant(0.5f, 50), 1f, 1f, muted: false, new SoundStyle(Pan: -0.6f));
        var left = Mix(10);
        _mixer.PlayOneShot(new object(), Constant(0.5f, 50), 1f, 1f, muted: false, new SoundStyle(Pan: 0f));
        // Runs out both earlier one-shots of 50 frames, so that the next reading holds only the
        // new voice.
        Mix(60);
        _mixer.PlayOneShot(new object(), Constant(0.5f, 50), 1f, 1f, muted: false, new SoundStyle(Pan: 0f));
        var middle = Mix(10);

        Assert.True(left[0] > 2 * left[1], $"left {left[0]}, right {left[1]}");
        // In the middle both sides give 0.5, a power of 0.25 + 0.25; panning may shift that
        // between the sides but not change the sum.
        Assert.Equal(0.5f * 0.5f * 2, left[0] * left[0] + left[1] * left[1], 3); // the same power as in the middle
        Assert.Equal((0.5f, 0.5f), (middle[0], middle[1]));
    }

    [Theory]
    [InlineData(1.0f, 100)]
    [InlineData(1.25f, 80)]
    [InlineData(0.8f, 125)]
    public void a_pitched_one_shot_plays_faster_or_slower_and_ends_accordingly(float pitch, int frames)
    {
        _mixer.PlayOneShot(_source, Constant(0.5f, 100), 1f, 1f, muted: false, new SoundStyle(Pitch: pitch));

        var heard = Mix(200);

        // Counts the frames that are not zero: 100 clip frames last 80 at pitch 1.25 and 125 at
        // pitch 0.8, give or take one.
        var sounding = Enumerable.Range(0, 200).Count(i => heard[i * 2] != 0f);
        Assert.InRange(sounding, frames - 1, frames + 1);
    }

    [Fact]
    public void the_music_steps_back_under_an_important_effect_and_comes_back_after_it()
    {
        var mixer = new SoftwareMixer(10_000);
        mixer.Play(_source, new AudioClip("music", Enumerable.Repeat(0.1f, 10_000).ToArray(), 10_000), 1f, loop: true, muted: false);
        // Returns only the last left sample, so a level is read after the gain has had the whole
        // block to settle.
        float Music(int frames) { var b = new float[frames * 2]; mixer.Mix(b); return b[^2]; }
        Music(100);

        // The effect's samples are all zero, so the output holds nothing but the music. It lasts
        // 3000 frames: the first reading at 2000 falls inside it, the next 1500 go past its end,
        // and 5000 more let the music recover.
        mixer.PlayOneShot(new object(), new AudioClip("ding", new float[3000], 10_000), 1f, 1f, muted: false, new SoundStyle(DucksMusic: true));
        var under = Music(2000);
        Music(1500);
        var after = Music(5000);

        Assert.Equal(0.1f * MathF.Pow(10f, SoftwareMixer.DuckDb / 20f), under, 4);
        Assert.Equal(0.1f, after, 4);
    }

    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(2, 1.0)]
    [InlineData(1, 0.7)]
    [InlineData(2, 1.3)]
    public void a_clip_kept_as_16_bit_samples_sounds_as_its_float_original(int channels, double pitch)
    {
        // With two channels the odd samples are the right side, halved and inverted, so mixed-up
        // channels would show.
        var floats = Enumerable.Range(0, 400).Select(i => 0.8f * MathF.Sin(i * 0.05f) * (i % 2 == 0 || channels == 1 ? 1f : -0.5f)).ToArray();
        var original = new AudioClip("float", floats, Rate, channels);
        var kept = new AudioClip("pcm16", AudioClip.ToPcm16(floats), Rate, channels);
        var other = new SoftwareMixer(Rate);
        var style = SoundStyle.Plain with { Pitch = (float)pitch };

        _mixer.PlayOneShot(_source, original, 1f, 1f, muted: false, style);
        other.PlayOneShot(_source, kept, 1f, 1f, muted: false, style);
        // Stays inside the clip in each case: the shortest, 200 stereo frames at pitch 1.3, lasts
        // about 153 output frames.
        var expected = Mix(150);
        var heard = new float[300];
        other.Mix(heard);

        // Two silent mixes would match as well, so the reference must be clearly audible.
        Assert.Contains(expected, x => MathF.Abs(x) > 0.3f);
        Assert.All(expected.Zip(heard), p => Assert.InRange(p.Second - p.First, -2f / 32768f, 2f / 32768f));
    }

    [Fact]
    public void music_whose_clip_is_still_being_made_starts_from_its_beginning_once_it_is_there_and_effects_are_let_go()
    {
        var music = AudioClip.Later("music", Rate);
        var effect = AudioClip.Later("effect", Rate);
        _mixer.Play(_source, music, 1f, loop: true, muted: false);
        _mixer.PlayOneShot(_source, effect, 1f, 1f, muted: false);

        // Both voices are started before their clips have samples, and these 50 frames pass
        // without using up any of the music.
        var before = Mix(50);
        music.Fill(Ramp(100));
        effect.Fill(Constant(0.5f, 100));
        var after = Mix(10);

        Assert.All(before, x => Assert.Equal(0f, x));
        Assert.True(_mixer.IsPlaying(_source));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i / 1000f), Enumerable.Range(0, 10).Select(i => after[i * 2]));
        // Only the music is left: an effect arriving late would no longer fit its moment, so it is
        // dropped.
        Assert.Equal(1, _mixer.VoiceCount);
    }
}
