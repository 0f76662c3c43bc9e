/*
 * Holds the mix of the game to loudness limits: rewards well above the level music, warnings a
 * little above it, clicks and sizzle below. OverMusic does the measuring on clips from the shared
 * fixture, at the volumes given in the rows. A last test checks the upsampler against tones
 * computed directly at the doubled rate.
 */
using CounterRush.Game.Sound;
using CounterRush.Game.Sound.Dsp;

namespace CounterRush.Game.Tests.Sound;

public sealed class SoundLevelTests(SoundLibraryFixture fixture) : IClassFixture<SoundLibraryFixture>
{
    private readonly SoundLibrary _library = fixture.Library;

    // Loudness of a clip as the game plays it (at the operation's volume) against the level music at its source volume.
    private double OverMusic(string clip, float volume)
    {
        var c = _library[clip];
        var music = _library[ClipNames.MusicLevel];
        // Volumes become decibels through 20·log10: an effect at 0.2 loses about 14, while the
        // music's 0.55 takes about 5.2 off the level it is compared with. The effect counts by its
        // loudest moment, the music by its mean.
        return Loudness.LoudestMoment(c.Samples, c.Channels, c.SampleRate) + 20 * Math.Log10(volume)
            - (Loudness.Mean(music.Samples, music.Channels, music.SampleRate) + 20 * Math.Log10(0.55));
    }

    [Theory]
    [InlineData(ClipNames.CustomerHappy, 0.2f)]
    [InlineData(ClipNames.CustomerHappy2, 0.2f)]
    [InlineData(ClipNames.CustomerHappy3, 0.2f)]
    [InlineData(ClipNames.ProductReady, 0.21f)]
    [InlineData(ClipNames.LevelSuccess, 0.55f)]
    [InlineData(ClipNames.Coin, 1f)]
    public void Rewards_stand_clearly_above_the_music_and_above_every_warning(string clip, float volume)
    {
        var reward = OverMusic(clip, volume);

        Assert.True(reward >= 4, $"{clip} only {reward:F1} LU over the music");
        // Both warnings are taken at volume 1, so raising either clip's loudness can fail rewards
        // that haven't changed.
        Assert.True(reward > OverMusic(ClipNames.Burning, 1f) && reward > OverMusic(ClipNames.CustomerSad, 1f), $"{clip} under a warning");
    }

    /// <summary>
    /// Bounded on both sides: a warning must be noticed but not dominate.
    /// </summary>
    [Theory]
    [InlineData(ClipNames.Burning, 1f)]
    [InlineData(ClipNames.CustomerSad, 1f)]
    [InlineData(ClipNames.CustomerSad3, 1f)]
    public void Warnings_are_heard_over_the_music(string clip, float volume)
        => Assert.InRange(OverMusic(clip, volume), 1.5, 4.5);

    [Theory]
    [InlineData(ClipNames.ButtonClick, 1f)]
    [InlineData(ClipNames.PanelOpen, 0.7f)]
    [InlineData(ClipNames.Frying, 1f)]
    public void Clicks_and_the_sizzle_stay_under_the_music(string clip, float volume)
        => Assert.True(OverMusic(clip, volume) < -1, $"{clip} at {OverMusic(clip, volume):F1} LU");

    [Fact]
    public void The_menu_music_is_as_loud_as_the_level_music()
    {
        var menu = _library[ClipNames.MusicMenu];
        var level = _library[ClipNames.MusicLevel];

        // The menu music plays at 0.6 and the level music at 0.55, which alone gives the menu
        // about 0.76 dB. The allowed gap is centred on 0.5.
        var gap = Loudness.Mean(menu.Samples, 2, menu.SampleRate) + 20 * Math.Log10(0.6) - (Loudness.Mean(level.Samples, 2, level.SampleRate) + 20 * Math.Log10(0.55));

        Assert.InRange(gap, -0.25, 1.25);
    }

    [Theory]
    [InlineData(500.0)]
    [InlineData(3000.0)]
    [InlineData(8000.0)]
    public void Doubling_the_rate_draws_the_tone_a_finer_synthesis_would_have_made(double hz)
    {
        // 4,800 frames at 24,000 per second last 0.2 s, which holds 100, 600 and 1,600 whole
        // cycles of the three tones. A tone with a broken cycle would jump at the seam and fail
        // there. At 8,000 Hz a cycle has just three samples, the hardest case.
        const int rate = 24000, frames = 4800;
        var made = Enumerable.Range(0, frames).Select(i => (float)Math.Sin(2 * Math.PI * hz * i / rate)).ToArray();

        var doubled = Upsampler.Twice(made, 1, loop: true);

        // The loop holds whole cycles, so the doubled one must match a tone made at twice the rate everywhere, seam included.
        for (int i = 0; i < doubled.Length; i++)
            Assert.Equal(Math.Sin(2 * Math.PI * hz * i / (2 * rate)), doubled[i], 2);
    }
}
