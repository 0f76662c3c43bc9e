/*
 * Checks how TapScript spreads taps over frames as Next is called once for each frame.
 */
using CounterRush.Desktop.Window;

namespace CounterRush.Desktop.Tests.Window;

public sealed class TapScriptTests
{
    [Fact]
    public void taps_on_the_same_or_following_frames_are_all_played_one_after_another_in_order()
    {
        // A press at 30 is released at 31, so B moves to 32 and C, asked for at 31, to 34. "Late"
        // is listed first but still waits for 50.
        var script = new TapScript([("Late", 50), ("A", 30), ("B", 30), ("C", 31), ("D", 32)]);

        var played = new List<(string, long)>();
        for (long frame = 1; frame <= 60; frame++)
        {
            var name = script.Next(frame, out var release);
            if (name != null) played.Add((name, frame));
            Assert.False(name != null && release);
        }

        Assert.Equal(new[] { ("A", 30L), ("B", 32L), ("C", 34L), ("D", 36L), ("Late", 50L) }, played);
        Assert.Equal(0, script.Count);
    }

    [Fact]
    public void a_tap_that_finds_nothing_is_not_released_and_the_next_one_follows_at_once()
    {
        var script = new TapScript([("Missing", 10), ("Next", 10)]);

        Assert.Equal("Missing", script.Next(10, out _));
        // Without this call, frame 11 would be spent releasing "Missing" and "Next" would come
        // later.
        script.Missed();
        Assert.Equal("Next", script.Next(11, out var release));
        Assert.False(release);
        Assert.Null(script.Next(12, out release));
        Assert.True(release);
    }
}
