using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The main menu: first-run stock, music and sound settings, the settings and exit panels, free coins for a watched
/// video, sharing and rating, and the way into the shop selector.
/// </summary>
public sealed partial class MainMenu : Component
{
    public const string MainMenuTag = "MainMenu";
    public const string DefaultSubject = "Check out this awesome Cooking Game";

    public GameObject? SettingPanel;
    public GameObject? ExitPanel;
    public GameObject? freeCoins;
    /// <summary>The button that brings the free-coins offer back; only there while the offer is away.</summary>
    public GameObject? freeCoinShowButton;
    public GameObject? soundOn, soundOff;
    public GameObject? musicOn, musicOff;
    public GameObject? videoAdPanel;
    public Text? videoAdStatus;
    public TheBackgroundMusic? bgMusic;
    public IAsyncOperation? asyncOperation;
    public Image? loadingBar;
    public AudioClip? popupSound;
    public AudioClip? buttonSound;
    public Animator? settingPanelAnim, exitPanelAnim, freeCoinAnim;
    public AudioSource? audioSource;

    /// <summary>Outcome of a rewarded video waiting to be shown: 0 none, 1 watched to the end, -1 none could play.</summary>
    public static int isvideoAd
    {
        get => RewardedVideoOutcome.Value;
        set => RewardedVideoOutcome.Value = value;
    }

    public GameObject? giftPanel;
    public string subject = DefaultSubject;
    public string body = "";

    /// <summary>The line the share request answered with (shown under the share button).</summary>
    public Text? shareStatus;

    private bool _loading;

    /// <summary>The menu of the running scene, active or not.</summary>
    public static MainMenu? FindInScene() => World.AllComponents<MainMenu>().FirstOrDefault();

    protected override void Awake() => GameTime.TargetFrameRate = 30;

    protected override void Start()
    {
        GemnBoostValue();
        bgMusic = TheBackgroundMusic.musicInstance;
        settingPanelAnim = SettingPanel?.GetComponent<Animator>();
        freeCoinAnim = freeCoins?.GetComponent<Animator>();
        exitPanelAnim = ExitPanel?.GetComponent<Animator>();
        audioSource = GameObject.FindWithTag(MainMenuTag)?.GetComponent<AudioSource>();
        if (string.IsNullOrEmpty(body)) body = StoreAddress;

        var music = Prefs.GetInt(Keys.MusicSetting);
        if (music == 0)
        {
            Faces(musicOn, musicOff, true);
            bgMusic?.PlayMusic();
        }
        else if (music == 1)
        {
            Faces(musicOn, musicOff, false);
            bgMusic?.StopMusic();
        }

        var sound = Prefs.GetInt(Keys.SoundSetting);
        if (sound == 0)
        {
            Faces(soundOn, soundOff, true);
            Prefs.SetInt(Keys.SoundSetting, 0);
        }
        else if (sound == 1)
        {
            Faces(soundOn, soundOff, false);
            Prefs.SetInt(Keys.SoundSetting, 1);
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed) GameExitButton();

        if (audioSource != null)
        {
            var muted = Prefs.GetInt(Keys.SoundSetting) == 1;
            if (!audioSource.Mute && muted) audioSource.Mute = true;
            else if (audioSource.Mute && !muted) audioSource.Mute = false;
        }

        if (isvideoAd == -1)
        {
            ShowVideoOutcome("Video not available \n\n Try Again Later");
            isvideoAd = 0;
        }
        else if (isvideoAd == 1)
        {
            ShowVideoOutcome("Congratulations!\n\n100 Free Coins.");
            Prefs.SetFloat(Keys.TotalCoins, Prefs.GetFloat(Keys.TotalCoins) + 100f);
            isvideoAd = 0;
        }
    }

    /// <summary>The game's store page, the target of the rating link and the text of the share request.</summary>
    public static string StoreAddress => AppSettings.Get("StoreAddress");

    /// <summary>The new player's starting gems and boosts, granted once.</summary>
    public void GemnBoostValue()
    {
        if (Flags.IsYes(Keys.NewUser)) return;
        Prefs.SetInt(Keys.TotalGems, 15);
        Prefs.SetInt(Keys.TotalRockLight, 1);
        Prefs.SetInt(Keys.TotalStereo, 1);
        Prefs.SetInt(Keys.TotalRapidCook, 1);
        Prefs.SetInt(Keys.TotalLolipop, 5);
        Flags.SetYes(Keys.NewUser);
    }

    public void PlayButton()
    {
        if (_loading) return;
        audioSource?.PlayOneShot(buttonSound, 1f);
        StartCoroutine(LoadingScreen(SceneNames.ShopStage));
    }

    public IEnumerator LoadingScreen(string level)
    {
        _loading = true;
        asyncOperation = SceneManager.LoadSceneAsync(level);
        while (!asyncOperation.IsDone)
        {
            if (loadingBar != null) loadingBar.FillAmount = asyncOperation.Progress + 0.1f;
            yield return Wait.NextFrame;
        }
        // A scene missing from this build leaves the menu usable instead of stuck behind its bar.
        _loading = false;
        loadingBar?.Transform.Parent?.GameObject.SetActive(false);
    }

    private void ShowVideoOutcome(string message)
    {
        videoAdPanel?.SetActive(true);
        if (videoAdStatus != null) videoAdStatus.Value = message;
    }

    private void PopupSound() => audioSource?.PlayOneShot(popupSound, 0.35f);

    private static void Faces(GameObject? on, GameObject? off, bool showOn)
    {
        on?.SetActive(showOn);
        off?.SetActive(!showOn);
    }

    private static AdsManager? Ads => AdsManager.Instance;
}
