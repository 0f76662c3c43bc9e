using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>
/// The shop scene's sound desk: one named operation per effect on source 0, and the two level music sources
/// (1 normal, 2 the stereo boost's). Settings are read once, when the scene loads.
/// Effects are played so that the fiftieth sounds as fresh as the first: the customers' voices take turns, the
/// sounds a kitchen repeats all the time get a small random pitch and gain change, a station's sounds come from
/// its side of the screen (<see cref="At"/>), and the rewards and warnings lower the music a little while they sound.
/// </summary>
public sealed class GameSoundController : Component
{
    public const string GameSoundTag = "GameSound";

    public AudioClip? burnSound;
    public AudioClip? burnSound02;
    public AudioClip? fryingSound;
    public AudioClip? readySound;
    public AudioClip? sound02;
    public AudioClip? orderPop;
    public AudioClip? levelComplete;
    public AudioClip? levelFail;
    public AudioClip? goalReached;
    public AudioClip? ketchupSound;
    public AudioClip? topingSound;
    public AudioClip? trashSound;
    public AudioClip? happyNappy;
    public AudioClip? sadSady;
    public AudioClip? bunFill;
    public AudioClip? platePlacement;
    public AudioClip? prodDelivery;
    public AudioClip? panel1PopupIN;
    public AudioClip? panel1PopupOUT;
    public AudioClip? buttonSound;
    public AudioClip? lolliSound;
    public AudioClip? panel2PopupIN;
    public AudioClip? panel2PopupOUT;
    public AudioClip?[] juicerMachine = new AudioClip?[3];
    public AudioSource[] audioSource = Array.Empty<AudioSource>();
    /// <summary>Start the level music (source 1) when the scene loads, unless the music setting is off.</summary>
    public bool playMusicOnLoad;
    /// <summary>The happy voices <see cref="CustomerHappySound"/> takes turns with (just <see cref="happyNappy"/> when empty).</summary>
    public AudioClip?[] happyVoices = Array.Empty<AudioClip?>();
    /// <summary>The unhappy voices <see cref="CustomerSadSound"/> takes turns with (just <see cref="sadSady"/> when empty).</summary>
    public AudioClip?[] sadVoices = Array.Empty<AudioClip?>();

    /// <summary>How far from 1 the pitch of a repeated sound may stray (about a quarter tone either way).</summary>
    public const float PitchSpread = 0.03f;
    /// <summary>The quietest a repeated sound may be turned (about -1.5 dB); it is never played above its volume.</summary>
    public const float LowestGain = 0.84f;
    /// <summary>How far to the side a station at the screen's edge is heard (1 would be one speaker only).</summary>
    public const float EdgePan = 0.6f;

    // Variety has its own random numbers, so sound never shifts the game's own sequence.
    private readonly Random _variety = new();
    private int _happyTurn;
    private int _sadTurn;
    private float _pan;

    /// <summary>The scene's sound desk (on the object tagged "GameSound"), or null outside shop scenes.</summary>
    public static GameSoundController? Find()
        => GameObject.FindWithTag(GameSoundTag)?.GetComponent<GameSoundController>() ?? GameObject.FindObjectOfType<GameSoundController>();

    protected override void Awake()
    {
        var holder = GameObject.FindWithTag(GameSoundTag) ?? GameObject;
        audioSource = holder.GetComponents<AudioSource>().ToArray();
        if (Prefs.GetInt(Keys.MusicSetting) == 1)
        {
            Source(1)?.Stop();
            Source(2)?.Stop();
        }
        else if (playMusicOnLoad) Source(1)?.Play();
        if (Prefs.GetInt(Keys.SoundSetting) == 1 && Source(0) is { } fx) fx.Mute = true;
    }

    protected override void Start()
    {
        // Music sources set to start on load may have been enabled before the setting was applied.
        if (Prefs.GetInt(Keys.MusicSetting) == 1)
        {
            Source(1)?.Stop();
            Source(2)?.Stop();
        }
    }

    private AudioSource? Source(int i) => i < audioSource.Length ? audioSource[i] : null;

    /// <summary>
    /// Places the next effect where <paramref name="position"/> stands on screen (left to right); it lasts for that
    /// one effect only. Stations call it as <c>Sound?.At(Transform.Position).FryingSound()</c>.
    /// </summary>
    public GameSoundController At(Vector3 position)
    {
        _pan = PanFor(position.X);
        return this;
    }

    /// <summary>The stereo place of a world x: the screen's centre in the middle, its edges <see cref="EdgePan"/> to the side.</summary>
    public static float PanFor(float worldX)
    {
        var half = Camera.WorldWidth / 2f;
        if (!(half > 0f)) return 0f;
        return Math.Clamp((worldX - Camera.Position.X) / half, -1f, 1f) * EdgePan;
    }

    private enum Kind { Plain, Varied, Important }

    private void Effect(AudioClip? clip, float volume, Kind kind = Kind.Plain)
    {
        var pan = _pan;
        _pan = 0f;
        if (clip == null) return;
        var style = kind switch
        {
            Kind.Varied => new SoundStyle(Pitch: 1f + Spread(PitchSpread), Pan: pan, Gain: LowestGain + (float)_variety.NextDouble() * (1f - LowestGain)),
            Kind.Important => new SoundStyle(Pan: pan, DucksMusic: true),
            _ => new SoundStyle(Pan: pan),
        };
        Source(0)?.PlayOneShot(clip, volume, style);
    }

    private float Spread(float amount) => ((float)_variety.NextDouble() * 2f - 1f) * amount;

    /// <summary>The next voice in turn, or <paramref name="single"/> when there are none.</summary>
    private static AudioClip? Turn(AudioClip?[] voices, AudioClip? single, ref int turn)
    {
        if (voices.Length == 0) return single;
        var clip = voices[turn % voices.Length];
        turn = (turn + 1) % voices.Length;
        return clip ?? single;
    }

    public void CustomerOrderPopSound() => Effect(orderPop, 0.63f, Kind.Varied);
    public void ObjectSpawnedPopSound() => Effect(orderPop, 0.63f, Kind.Varied);
    public void BurningSound() => Effect(burnSound, 1f, Kind.Important);
    public void FryingSound() => Effect(fryingSound, 1f, Kind.Varied);
    public void ProductReadySound() => Effect(readySound, 0.21f, Kind.Important);
    public void LevelSuccessSound() => Effect(levelComplete, 0.55f, Kind.Important);
    public void LevelFailSound() => Effect(levelFail, 0.93f, Kind.Important);
    public void GoalReachedSound() => Effect(goalReached, 0.7f, Kind.Important);
    public void KetchupSound() => Effect(ketchupSound, 1f, Kind.Varied);
    public void ExtraToppingSound() => Effect(topingSound, 1f, Kind.Varied);
    public void TrashBinSound() => Effect(trashSound, 0.7f, Kind.Varied);
    public void CustomerHappySound() => Effect(Turn(happyVoices, happyNappy, ref _happyTurn), 0.2f, Kind.Important);
    public void CustomerSadSound() => Effect(Turn(sadVoices, sadSady, ref _sadTurn), 1f, Kind.Important);
    public void BunFillingSound() => Effect(bunFill, 1f, Kind.Varied);
    public void PlatePlacementSound() => Effect(platePlacement, 0.75f, Kind.Varied);
    public void ProductDeliverySound() => Effect(prodDelivery, 1f, Kind.Varied);
    public void PanelPopupOUTSound() => Effect(panel1PopupOUT, 0.7f);
    public void PanelPopupINSound() => Effect(panel1PopupIN, 0.7f);
    public void ButtonClicked() => Effect(buttonSound, 1f);
    public void LolliBoostSound() => Effect(lolliSound, 0.8f, Kind.Important);
    public void Jucier7secSound() => Effect(juicerMachine.Length > 0 ? juicerMachine[0] : null, 0.55f);
    public void Jucier5secSound() => Effect(juicerMachine.Length > 1 ? juicerMachine[1] : null, 0.55f);
    public void Jucier3secSound() => Effect(juicerMachine.Length > 2 ? juicerMachine[2] : null, 0.55f);
    public void Sound02() => Effect(sound02, 1f);
    public void PanelINSound() => Effect(panel2PopupIN, 1f);
    public void PanelOUTSound() => Effect(panel2PopupOUT, 1f);

    /// <summary>Plays the machine clip that matches a run of exactly 7, 5 or 3 seconds; other times play nothing.</summary>
    public void MachineRunSound(float seconds)
    {
        if (seconds == 7f) Jucier7secSound();
        else if (seconds == 5f) Jucier5secSound();
        else if (seconds == 3f) Jucier3secSound();
        else _pan = 0f; // nothing played: the place asked for must not pass to the next sound
    }

    /// <summary>Mutes both music sources (they keep their place).</summary>
    public void PauseMusic()
    {
        if (Source(1) is { } a) a.Mute = true;
        if (Source(2) is { } b) b.Mute = true;
    }

    /// <summary>Unmutes both music sources.</summary>
    public void UnPauseMusic()
    {
        if (Source(1) is { } a) a.Mute = false;
        if (Source(2) is { } b) b.Mute = false;
    }

    /// <summary>With the stereo boost on, its music takes over from the normal music for the rest of the level.</summary>
    public void CheckIfSteroActive()
    {
        if (!Progression.TheBoostActivator.isStereoActive) return;
        Source(2)?.Play();
        Source(1)?.Stop();
    }
}
