using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The level map of a shop: coin and gem totals, the unlocked level buttons, the pulsing current level, the scroll to
/// it, bonus gems, new-shop notices, the rating request, the level menu and the loading panel with a tip.
/// </summary>
public partial class TheLevelManager : Component
{
    public const string LevelControllerTag = "LevelController";

    public GameObject? boastMenu;
    public List<Button> levelButtons = new();
    public Text? totalCoins, totalGems;
    public GameObject? levelMenuPanel;
    public GameObject? donutShopUnlocked, pizzaShopUnlocked;
    public Text? levelNumberText;
    /// <summary>The level's limit under its target: its seconds or its customers.</summary>
    public Text? limitText;
    public List<GameObject> mainGoalIcon = new();
    public Text? mainGoalText;
    public List<GameObject> subGoalIcon = new();
    public IAsyncOperation? asyncOperation;
    public Animator? levelPanelAnim, rateusPanelAnim;
    public Image? loadingBar;
    public Text? tipText;
    public ScrollView? scrollSlider;
    public GameObject? rateusPanel;
    public GameObject? bonusGemPanel;
    public AudioClip? panelPopup_IN, panelPopup_OUT, buttonSound;
    public AudioSource? audiosource;
    public GameObject? tutPanel;
    public int currentOpenLevel;

    private ShopKind _shop;
    private bool _loading;

    /// <summary>The shop this map belongs to (burger when the scene is not a map).</summary>
    public ShopKind Shop => _shop;

    /// <summary>True from a leaving button until the next scene is on screen.</summary>
    public bool IsLoading => _loading;

    protected override void Awake()
    {
        var scene = SceneManager.ActiveSceneName;
        if (!ShopKinds.TryFromScene(scene, out _shop)) _shop = ShopKind.Burger;
        TheBackgroundMusic.EnableForScene(scene);
        // Back from a level the menu music takes up again (unless the player switched it off).
        if (!ShopKinds.IsGameScene(scene)) TheBackgroundMusic.musicInstance?.PlayMusic();

        levelPanelAnim = levelMenuPanel?.GetComponent<Animator>();
        rateusPanelAnim = rateusPanel?.GetComponent<Animator>();

        currentOpenLevel = Prefs.GetInt(_shop.UnlockKey());
        if (currentOpenLevel > 1)
        {
            // A key beyond the last level (a damaged or edited save) opens what the map has, no more.
            var last = Math.Min(currentOpenLevel, levelButtons.Count);
            for (int i = 1; i < last; i++) levelButtons[i].Interactable = true;
        }

        TheBoostActivator.isRapidActive = false;
        TheBoostActivator.isStereoActive = false;
        TheBoostActivator.isRockLightActive = false;

        LevelMenuOpener = ShowLevelMenu;
        UpgradeTutorialCheck = CheckUpgradeTutorial;
    }

    protected override void OnDestroy()
    {
        if (LevelMenuOpener == (Action)ShowLevelMenu) LevelMenuOpener = null;
        if (UpgradeTutorialCheck == (Action<int>)CheckUpgradeTutorial) UpgradeTutorialCheck = null;
    }

    protected override void Start()
    {
        GameTime.TimeScale = 1f;
        LoadingPanel?.SetActive(false);
        tipText?.GameObject.SetActive(false);
        RefreshTotals();

        audiosource = GameObject.FindWithTag(LevelControllerTag)?.GetComponent<AudioSource>();
        if (audiosource != null) audiosource.Mute = Prefs.GetInt(Keys.SoundSetting) == 1;

        if (!Flags.IsDone(_shop.StageKey()) && levelButtons.Count > 0)
        {
            var index = Math.Clamp(Prefs.GetInt(_shop.UnlockKey(), 1) - 1, 0, levelButtons.Count - 1);
            var marker = levelButtons[index].Transform.Parent?.GameObject.GetComponent<Animation>();
            if (marker != null) marker.Enabled = true;
        }

        var position = MapScroll.PositionFor(_shop, Prefs.GetInt(_shop.UnlockKey()));
        if (position is { } p && scrollSlider != null) scrollSlider.NormalizedPosition = p;

        if (currentOpenLevel > 0 && currentOpenLevel % 4 == 0 && Prefs.GetInt(_shop.BonusGemKey()) < currentOpenLevel)
        {
            BonusGem();
            Prefs.SetInt(_shop.BonusGemKey(), currentOpenLevel);
        }

        if (Prefs.GetInt(Keys.Shop1Unlocked) == 0 && Prefs.GetInt(Keys.UnlockLevel) > 10)
        {
            donutShopUnlocked?.SetActive(true);
            Prefs.SetInt(Keys.Shop1Unlocked, 1);
        }
        if (Prefs.GetInt(Keys.Shop2Unlocked) == 0 && Prefs.GetInt(Keys.UnlockDonutLevel) > 10)
        {
            pizzaShopUnlocked?.SetActive(true);
            Prefs.SetInt(Keys.Shop2Unlocked, 1);
        }

        RateUs();
    }

    protected override void Update()
    {
        if (Input.BackPressed && !_loading)
        {
            LoadingPanel?.SetActive(true);
            StartCoroutine(LoadingScreen(SceneNames.ShopStage));
        }
    }

    private GameObject? LoadingPanel => loadingBar?.Transform.Parent?.GameObject;

    private void RefreshTotals()
    {
        if (totalCoins != null) totalCoins.Value = Prefs.GetFloat(Keys.TotalCoins).ToString();
        if (totalGems != null) totalGems.Value = Prefs.GetInt(Keys.TotalGems).ToString();
    }

    private void Play(AudioClip? clip, float volume) => audiosource?.PlayOneShot(clip, volume);
}
