/*
 * Feeds synthetic stereo signals through MasterBus.Process, which works in place, and checks two
 * promises: loud input stays under the ceiling without being pushed far below it, and quiet input
 * is only amplified and delayed. One bus handles all blocks of a run, so its state carries over
 * from block to block.
 */
using CounterRush.Desktop.Audio;

namespace CounterRush.Desktop.Tests.Audio;

public sealed class MasterBusTests
{
    private const int Rate = 48000;

    /// <summary>
    /// Puts the same value left and right: frame f fills samples 2f and 2f + 1.
    /// </summary>
    private static float[] Stereo(int frames, Func<int, float> at)
    {
        var s = new float[frames * 2];
        for (int f = 0; f < frames; f++) s[f * 2] = s[f * 2 + 1] = at(f);
        return s;
    }

    public static TheoryData<string, float> Loud() => new()
    {
        { "sine", 4f },
        { "square", 8f },
        { "clicks", 20f },
        { "noise", 6f },
        { "swell", 3f },
    };

    /// <summary>
    /// Depends only on the frame index, so a signal runs on unbroken across blocks; the noise seeds
    /// a new Random with f for that reason.
    /// </summary>
    private static float Signal(string kind, float level, int f) => kind switch
    {
        "sine" => level * MathF.Sin(f * 0.05f),
        "square" => (f / 40 % 2 == 0 ? level : -level),
        "clicks" => f % 4801 == 0 ? level : 0.05f,
        "noise" => level * (new Random(f).NextSingle() * 2 - 1),
        _ => level * MathF.Sin(f * 0.02f) * f / (Rate * 2f),
    };

    [Theory]
    [MemberData(nameof(Loud))]
    public void the_limiter_never_lets_a_sample_past_minus_one_dbfs(string kind, float level)
    {
        var bus = new MasterBus(Rate, makeUpDb: 6f);
        var peak = 0f;
        // Blocks of odd sizes, as a device asks for them.
        for (int block = 0, at = 0; block < 60; block++)
        {
            // Gives 300 frames for block 0, 337 for block 1 and 318 for block 14, where 518 wraps
            // to 18.
            var frames = 300 + block * 37 % 500;
            var s = Stereo(frames, f => Signal(kind, level, at + f));
            bus.Process(s);
            peak = MathF.Max(peak, s.Max(MathF.Abs));
            at += frames;
        }

        Assert.True(peak <= MasterBus.Ceiling, $"peak {peak} over the ceiling {MasterBus.Ceiling}");
        Assert.True(peak > MasterBus.Ceiling * 0.9f, $"the loud signal is levelled, not crushed (peak {peak})");
    }

    [Fact]
    public void a_signal_under_the_ceiling_passes_untouched_but_for_the_make_up_gain_and_a_short_delay()
    {
        var bus = new MasterBus(Rate, makeUpDb: 6f);
        var input = Stereo(4800, f => 0.3f * MathF.Sin(f * 0.01f));
        var output = (float[])input.Clone();

        bus.Process(output);

        var gain = MathF.Pow(10f, 6f / 20f);
        // Two milliseconds, which is 96 frames at this rate; earlier output has no input frame to
        // be compared with.
        var delay = Rate / 500;
        for (int f = delay; f < 4800; f++)
            Assert.Equal(input[(f - delay) * 2] * gain, output[f * 2], 5);
        Assert.Equal(1f, bus.Reduction);
    }
}
