using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>
/// The shop scene's sound desk: one named operation per effect on source 0, and the two level music sources
/// (1 normal, 2 the stereo boost's). Settings are read once, when the scene loads.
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

    private void Effect(AudioClip? clip, float volume)
    {
        if (clip == null) return;
        Source(0)?.PlayOneShot(clip, volume);
    }

    public void CustomerOrderPopSound() => Effect(orderPop, 0.63f);
    public void ObjectSpawnedPopSound() => Effect(orderPop, 0.63f);
    public void BurningSound() => Effect(burnSound, 1f);
    public void FryingSound() => Effect(fryingSound, 1f);
    public void ProductReadySound() => Effect(readySound, 0.21f);
    public void LevelSuccessSound() => Effect(levelComplete, 0.55f);
    public void LevelFailSound() => Effect(levelFail, 0.93f);
    public void GoalReachedSound() => Effect(goalReached, 0.7f);
    public void KetchupSound() => Effect(ketchupSound, 1f);
    public void ExtraToppingSound() => Effect(topingSound, 1f);
    public void TrashBinSound() => Effect(trashSound, 0.7f);
    public void CustomerHappySound() => Effect(happyNappy, 0.2f);
    public void CustomerSadSound() => Effect(sadSady, 1f);
    public void BunFillingSound() => Effect(bunFill, 1f);
    public void PlatePlacementSound() => Effect(platePlacement, 0.75f);
    public void ProductDeliverySound() => Effect(prodDelivery, 1f);
    public void PanelPopupOUTSound() => Effect(panel1PopupOUT, 0.7f);
    public void PanelPopupINSound() => Effect(panel1PopupIN, 0.7f);
    public void ButtonClicked() => Effect(buttonSound, 1f);
    public void LolliBoostSound() => Effect(lolliSound, 0.8f);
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
