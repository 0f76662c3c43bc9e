/*
 * Checks the finer behaviour of shop effects: voices in rotation, random pitch and gain, lowering
 * of the music, and panning by position. Each test builds a fresh controller through Shop,
 * triggers sounds, and reads the host's record of played clips, which keeps them in the order they
 * were played.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Presentation;

public class SoundVarietyTests
{
    private static AudioClip Clip(string name) => new(name, new float[100]);

    /// <summary>
    /// Both settings are stored as 0, which leaves music and sound on. The controller gets one
    /// audio source and just the clips these tests trigger.
    /// </summary>
    private static (HeadlessHost host, GameSoundController desk) Shop()
    {
        var host = new HeadlessHost();
        Prefs.SetInt(Keys.MusicSetting, 0);
        Prefs.SetInt(Keys.SoundSetting, 0);
        GameSoundController desk = null!;
        SceneManager.Register("VarietyShop", () =>
        {
            var go = new GameObject("GameSound") { Tag = GameSoundController.GameSoundTag };
            go.AddComponent<AudioSource>();
            desk = go.AddComponent<GameSoundController>();
            desk.happyNappy = Clip("happy-1");
            // The first take is the same clip as the single-voice field above.
            desk.happyVoices = [desk.happyNappy, Clip("happy-2"), Clip("happy-3")];
            desk.sadSady = Clip("sad-1");
            desk.sadVoices = [desk.sadSady, Clip("sad-2"), Clip("sad-3")];
            desk.platePlacement = Clip("plate");
            desk.readySound = Clip("ding");
            desk.fryingSound = Clip("sizzle");
        });
        host.Load("VarietyShop");
        return (host, desk);
    }

    [Fact]
    public void The_customers_voices_take_turns_so_each_is_heard()
    {
        var (host, desk) = Shop();

        // Happy and sad calls alternate, so the two groups must keep separate turns. Six calls
        // over three takes run through each group twice.
        for (int i = 0; i < 6; i++)
        {
            desk.CustomerHappySound();
            desk.CustomerSadSound();
        }

        var played = host.Audio.Played.Select(p => p.Clip).ToArray();
        Assert.Equal(["happy-1", "happy-2", "happy-3", "happy-1", "happy-2", "happy-3"], played.Where(c => c.StartsWith("happy")));
        Assert.Equal(["sad-1", "sad-2", "sad-3", "sad-1", "sad-2", "sad-3"], played.Where(c => c.StartsWith("sad")));
        // Happy takes play at 0.2 and sad ones at full volume, whichever take has its turn.
        Assert.All(host.Audio.Played, p => Assert.Equal(p.Clip.StartsWith("happy") ? 0.2f : 1f, p.Volume));
    }

    [Fact]
    public void Repeated_sounds_vary_in_pitch_and_gain_within_bounds_and_never_above_their_volume()
    {
        var (host, desk) = Shop();

        for (int i = 0; i < 200; i++) desk.PlatePlacementSound();

        var plates = host.Audio.Played;
        Assert.All(plates, p =>
        {
            Assert.Equal(0.75f, p.Volume);
            // Pitch may stray to both sides of 1, but gain only lowers a sound, so the stated
            // volume is its ceiling.
            Assert.InRange(p.Pitch, 1f - GameSoundController.PitchSpread, 1f + GameSoundController.PitchSpread);
            Assert.InRange(p.Gain, GameSoundController.LowestGain, 1f);
        });
        Assert.True(plates.Select(p => p.Pitch).Distinct().Count() > 100, "the pitch changes from one to the next");
        // The full range is twice PitchSpread wide, so the 200 plays must cover more than half of
        // it.
        Assert.True(plates.Max(p => p.Pitch) - plates.Min(p => p.Pitch) > GameSoundController.PitchSpread, "and uses its range");
    }

    [Fact]
    public void Rewards_and_warnings_lower_the_music_and_are_played_as_made_while_handling_sounds_do_not()
    {
        var (host, desk) = Shop();

        desk.ProductReadySound();
        desk.CustomerSadSound();
        desk.FryingSound();

        // Indexes follow the order of the three calls above.
        var (ding, sad, sizzle) = (host.Audio.Played[0], host.Audio.Played[1], host.Audio.Played[2]);
        Assert.True(ding.DucksMusic && sad.DucksMusic);
        // Exactly 1 for both: a reward gets no random variation.
        Assert.Equal((1f, 1f), (ding.Pitch, ding.Gain));
        Assert.False(sizzle.DucksMusic);
    }

    [Theory]
    [InlineData(-1f, -GameSoundController.EdgePan)]
    [InlineData(-0.5f, -GameSoundController.EdgePan / 2)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, GameSoundController.EdgePan / 2)]
    [InlineData(1f, GameSoundController.EdgePan)]
    [InlineData(3f, GameSoundController.EdgePan)] // off screen: at the edge, no further
    public void A_station_is_heard_from_where_it_stands_on_screen(float shareOfHalfWidth, float pan)
    {
        var (host, desk) = Shop();
        // Turns a share of half the screen's width into a world position: 0 is the camera's
        // centre, 1 the right edge, and 3 lies far outside, where the pan must stay at EdgePan.
        var x = Camera.Position.X + shareOfHalfWidth * Camera.WorldWidth / 2f;

        desk.At(new Vector3(x, -2f)).FryingSound();
        desk.PlatePlacementSound();

        Assert.Equal(pan, host.Audio.Played[0].Pan, 4);
        Assert.Equal(0f, host.Audio.Played[1].Pan); // the place holds for one sound only
    }
}
