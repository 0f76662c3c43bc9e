/*
 * Checks how the shop's sound controller obeys the music, sound and stereo settings, and how the
 * menu music survives scene reloads. Shop stores the settings first and then loads a scene whose
 * builder, BuildDesk, assembles the controller with its audio sources. The tests call the
 * controller and read either the sources themselves or the host's record of played clips.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Presentation;

public class SoundDeskTests
{
    private static readonly AudioClip Pop = new("pop", new float[100]);
    private static readonly AudioClip Tune = new("tune", new float[44100]);
    private static readonly AudioClip Party = new("party", new float[44100]);
    private static readonly AudioClip Hum5 = new("hum5", new float[100]);

    /// <summary>
    /// A stored 1 turns music or sound off and 0 leaves it on. The settings must be written before
    /// the load, because the music starts with the scene. The builder assigns desk while the scene
    /// loads, so the variable is null until then.
    /// </summary>
    private static (HeadlessHost host, GameSoundController desk) Shop(int music = 0, int sound = 0, bool stereo = false)
    {
        var host = new HeadlessHost();
        Prefs.SetInt(Keys.MusicSetting, music);
        Prefs.SetInt(Keys.SoundSetting, sound);
        TheBoostActivator.isStereoActive = stereo;
        GameSoundController desk = null!;
        SceneManager.Register("SoundShop", () => desk = BuildDesk());
        host.Load("SoundShop");
        return (host, desk);
    }

    private static GameSoundController BuildDesk()
    {
        var go = new GameObject("GameSound") { Tag = GameSoundController.GameSoundTag };
        // The tests address the sources by the order they are added here: index 1 is the normal
        // music and index 2 the boost music.
        go.AddComponent<AudioSource>();
        var normal = go.AddComponent<AudioSource>();
        normal.Clip = Tune; normal.Loop = true;
        var boost = go.AddComponent<AudioSource>();
        boost.Clip = Party; boost.Loop = true;
        var desk = go.AddComponent<GameSoundController>();
        desk.orderPop = Pop;
        desk.playMusicOnLoad = true;
        desk.juicerMachine = new AudioClip?[] { null, Hum5, null };
        return desk;
    }

    [Fact]
    public void Music_off_starts_the_shop_silent_except_the_stereo_boost()
    {
        var (host, desk) = Shop(music: 1, stereo: true);
        Assert.False(desk.audioSource[1].IsPlaying);
        Assert.DoesNotContain(host.Audio.Played, p => p.Clip == "tune");
        desk.CheckIfSteroActive();
        Assert.True(desk.audioSource[2].IsPlaying);
        Assert.False(desk.audioSource[1].IsPlaying);
        // The flag is static and would outlive this test, so it is put back.
        TheBoostActivator.isStereoActive = false;
        _ = host;
    }

    [Fact]
    public void Sound_off_silences_effects_but_not_the_music()
    {
        var (host, desk) = Shop(sound: 1);
        desk.CustomerOrderPopSound();
        // A muted effect still enters the record of played clips, so silence shows in its Muted
        // flag and not in a missing entry.
        var pop = Assert.Single(host.Audio.Played, p => p.Clip == "pop");
        Assert.True(pop.Muted);
        Assert.Equal(0.63f, pop.Volume, 3);
        Assert.True(desk.audioSource[1].IsPlaying);
        Assert.False(desk.audioSource[1].Mute);
    }

    [Fact]
    public void Pausing_and_resuming_mute_the_music_without_restarting_it()
    {
        var (host, desk) = Shop();
        // Counted before the pause: an equal count afterwards shows that the tune was muted and
        // not started a second time.
        var starts = host.Audio.Played.Count(p => p.Clip == "tune");
        desk.PauseMusic();
        Assert.True(desk.audioSource[1].Mute && desk.audioSource[2].Mute);
        desk.UnPauseMusic();
        Assert.False(desk.audioSource[1].Mute);
        Assert.Equal(starts, host.Audio.Played.Count(p => p.Clip == "tune"));
        Assert.True(desk.audioSource[1].IsPlaying);
    }

    [Theory]
    [InlineData(5f, 1)]
    [InlineData(7f, 0)]
    [InlineData(4f, 0)]
    public void A_machine_run_plays_only_the_clip_of_its_exact_time(float seconds, int expected)
    {
        var (host, desk) = Shop();
        desk.MachineRunSound(seconds);
        Assert.Equal(expected, host.Audio.Played.Count(p => p.Clip == "hum5"));
    }

    [Fact]
    public void Reloading_a_menu_keeps_one_background_music()
    {
        var host = new HeadlessHost();
        // The instance is static, so one left by an earlier test has to go before the first menu
        // is built.
        TheBackgroundMusic.musicInstance = null;
        SceneManager.Register("Menu", () =>
        {
            var go = new GameObject("Music");
            var src = go.AddComponent<AudioSource>();
            src.Clip = Tune; src.Loop = true; src.PlayOnEnable = true;
            go.AddComponent<TheBackgroundMusic>();
        });
        host.Load("Menu");
        // Each load builds another Music object, three in all, so the single survivor counted
        // below shows that the extras removed themselves.
        SceneManager.LoadScene("Menu");
        host.Step(2);
        SceneManager.LoadScene("Menu");
        host.Step(2);
        Assert.Single(World.AllComponents<TheBackgroundMusic>());
        var first = TheBackgroundMusic.musicInstance!.Source!;
        Assert.Single(World.AllComponents<AudioSource>(), s => s.IsPlaying);
        Assert.True(first.IsPlaying);
        // The same surviving source is switched off for a shop scene and on again for the level
        // map.
        TheBackgroundMusic.EnableForScene("BurgerGame");
        Assert.False(TheBackgroundMusic.musicInstance!.Source!.Enabled);
        TheBackgroundMusic.EnableForScene("Level");
        Assert.True(TheBackgroundMusic.musicInstance!.Source!.Enabled);
    }
}
