/*
 * Checks the sound side without a device: the host's audio records events as text, such as "pause
 * S", and the tests read the last one. One test covers how a hold combines with a source's own
 * pause, the other how a clip created empty is filled later.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

public class AudioTests
{
    [Theory]
    [InlineData(false, "resume S")]
    [InlineData(true, "pause S")]
    public void A_hold_ends_with_the_sources_own_pause_still_in_place(bool pausedDuringHold, string last)
    {
        var host = new HeadlessHost();
        var source = new GameObject("S").AddComponent<AudioSource>();
        source.Clip = new AudioClip("tone", new float[44100]);
        source.Loop = true;
        host.Step();
        source.Play();

        source.Held = true;
        if (pausedDuringHold) source.Pause();
        // UnPause during a hold only clears the source's own pause; the sound must stay paused
        // until Held is false.
        source.UnPause();
        if (pausedDuringHold) source.Pause();
        Assert.Equal("pause S", host.Audio.Events.Last());
        source.Held = false;

        Assert.Equal(last, host.Audio.Events.Last());
        Assert.Equal(pausedDuringHold, source.IsPaused);
    }

    [Fact]
    public void A_clip_made_later_is_silent_until_its_samples_come_and_takes_them_once()
    {
        var later = AudioClip.Later("music", 48000);
        Assert.False(later.IsReady);
        Assert.Equal(0f, later.Length);
        Assert.Empty(later.Samples);

        later.Fill(new AudioClip("music", AudioClip.ToPcm16([0.5f, -0.25f, 1f, -1f]), 48000, 2));

        Assert.True(later.IsReady);
        Assert.Equal(2, later.Channels);
        // In 16-bit samples 1 becomes 32767/32768, the largest positive value, while -1, 0.5 and
        // -0.25 come back exactly.
        Assert.Equal([0.5f, -0.25f, 32767 / 32768f, -1f], later.Samples);
        Assert.Throws<InvalidOperationException>(() => later.Fill(new AudioClip("music", new float[2], 48000)));
        // The rate promised by Later must match that of the clip filled in: 44100 against 48000 is
        // refused.
        Assert.Throws<ArgumentException>(() => AudioClip.Later("x", 44100).Fill(new AudioClip("x", new float[2], 48000)));
    }
}
