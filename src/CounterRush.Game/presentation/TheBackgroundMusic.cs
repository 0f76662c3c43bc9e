using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Presentation;

/// <summary>The one music player of the menus and maps; the first copy survives every scene, later copies remove themselves.</summary>
public sealed class TheBackgroundMusic : Component
{
    public static TheBackgroundMusic? musicInstance;
    private AudioSource? _audioSource;

    /// <summary>The music's source (null before the player was created).</summary>
    public AudioSource? Source => _audioSource;

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        _audioSource = GameObject.GetComponent<AudioSource>();
        if (musicInstance != null && !musicInstance.IsDestroyed && musicInstance != this)
        {
            // A copy from a later scene: silence it at once so the first player carries on alone.
            if (_audioSource != null) { _audioSource.Stop(); _audioSource.Enabled = false; }
            GameObject.Destroy(GameObject);
            return;
        }
        musicInstance = this;
    }

    protected override void OnDestroy()
    {
        if (musicInstance == this) musicInstance = null;
    }

    /// <summary>Starts the music unless the music setting is off (then it is muted and left alone).</summary>
    public void PlayMusic()
    {
        if (_audioSource == null) return;
        if (Prefs.GetInt(Keys.MusicSetting) == 1)
        {
            _audioSource.Mute = true;
            return;
        }
        if (_audioSource.IsPlaying) return;
        _audioSource.Mute = false;
        _audioSource.Play();
    }

    public void StopMusic() => _audioSource?.Stop();

    /// <summary>Shop scenes play their own music: the persistent music's source is on exactly outside them.</summary>
    public static void EnableForScene(string sceneName)
    {
        if (musicInstance?._audioSource is not { } src || musicInstance.IsDestroyed) return;
        src.Enabled = !ShopKinds.IsGameScene(sceneName);
    }
}
