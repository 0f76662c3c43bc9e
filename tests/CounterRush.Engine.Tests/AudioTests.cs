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
        source.UnPause();
        if (pausedDuringHold) source.Pause();
        Assert.Equal("pause S", host.Audio.Events.Last());
        source.Held = false;

        Assert.Equal(last, host.Audio.Events.Last());
        Assert.Equal(pausedDuringHold, source.IsPaused);
    }
}
