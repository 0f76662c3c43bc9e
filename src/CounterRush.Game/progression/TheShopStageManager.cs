/*
 * Runs the shop selection screen. Awake works out the starting card from stored progress, pending
 * reveals and the ShowShop request; Update then drives the card motion and sets the arrow buttons
 * at either end. The next and previous flags are shared with the scrolling methods, and
 * StandAtDonut sets them as a forward arrival would. The shop buttons and the back key end in
 * LoadingScreen, and _loading turns further requests away while a scene loads.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The shop selector: three shop cards on a horizontal scroll, the reveal of a newly opened shop, next/previous
/// scrolling with a stop at the donut card, lock explanations and the way into each shop's map.
/// </summary>
public sealed partial class TheShopStageManager : Component
{
    public const string ShopStageTag = "ShopStage";
    public const float DonutStop = 0.495f;
    /// <summary>Normalized scroll units per second of game time.</summary>
    public const float ScrollSpeed = 0.5f;

    public IAsyncOperation? asyncOperation;
    public Image? loadingBar;
    public AudioClip? buttonSound;
    public AudioSource? audioSource;
    public ScrollView? scrollView;
    /// <summary>0 the next button (towards pizza), 1 the previous button (towards burger).</summary>
    public GameObject?[] nextPrev = new GameObject?[2];
    /// <summary>
    /// nextBool1 and nextBool2 drive the forward legs to donut and to pizza; nextBool and nextBool3
    /// record that donut was reached forward and backward. The other four mirror this: prevBool1
    /// and prevBool2 are the backward legs, prevBool a backward arrival and prevBool3 a forward
    /// one.
    /// </summary>
    public bool nextBool1, nextBool2, nextBool3, nextBool, prevBool1, prevBool2, prevBool3, prevBool;
    public Image? comingSoon;
    public GameObject? unlockPanel;
    public GameObject? donutStage, pizzaStage;
    public GameObject? okButton;
    public GameObject? giftPanel;

    private bool _loading;

    private GameObject? NextButton => nextPrev.Length > 0 ? nextPrev[0] : null;
    private GameObject? PrevButton => nextPrev.Length > 1 ? nextPrev[1] : null;

    /// <summary>
    /// Without a scroll view this reads 0 and ignores writes, so Update treats the selector as
    /// standing at burger.
    /// </summary>
    private float Scroll
    {
        get => scrollView?.NormalizedPosition ?? 0f;
        set { if (scrollView != null) scrollView.NormalizedPosition = value; }
    }

    protected override void Awake()
    {
        audioSource = GameObject.FindWithTag(ShopStageTag)?.GetComponent<AudioSource>();

        if (Prefs.GetInt(Keys.LetsUnlockDonut) != 0 || Flags.IsDone(Keys.BurgerStage) || Prefs.GetInt(Keys.UnlockDonutLevel) > 10)
        {
            // Each reveal method checks its own pending value, so both can be called. Pizza runs
            // second, so its scroll position wins when both are pending.
            if (Prefs.GetInt(Keys.LetsUnlockPizza) != 0 || Prefs.GetInt(Keys.UnlockDonutLevel) <= 10)
            {
                UnLockDonutNow();
                UnLockPizzaNow();
            }
            else
            {
                donutStage?.SetActive(true);
                pizzaStage?.SetActive(true);
                nextBool1 = nextBool2 = nextBool = prevBool3 = false;
                NextButton?.SetActive(true);
                PrevButton?.SetActive(false);
            }
        }
        else if (Prefs.GetInt(Keys.UnlockLevel) > 10 && !Flags.IsYes(Keys.PizzaStageUnlock))
        {
            donutStage?.SetActive(true);
            StandAtDonut();
        }

        // ShowShop is a one-time request: 1, 2 and 3 pick burger, donut and pizza, and the reset
        // to 0 sends a later visit to the default case.
        switch (Prefs.GetInt(Keys.ShowShop))
        {
            case 3: Scroll = 1f; Prefs.SetInt(Keys.ShowShop, 0); break;
            case 2: Scroll = DonutStop; Prefs.SetInt(Keys.ShowShop, 0); break;
            case 1: Scroll = 0f; Prefs.SetInt(Keys.ShowShop, 0); break;
            default:
                if (Flags.IsDone(Keys.BurgerStage)) Scroll = DonutStop;
                else if (Flags.IsDone(Keys.DonutStage)) Scroll = 1f;
                PrevButton?.SetActive(false);
                break;
        }

        // Runs last, so a finished stage overrides both the reveals and ShowShop: with BurgerStage
        // done, a request of 3 still ends at donut. BurgerStage is tested first and wins when both
        // stages are done.
        if (Flags.IsDone(Keys.BurgerStage))
        {
            Scroll = DonutStop;
            donutStage?.SetActive(true);
        }
        else if (Flags.IsDone(Keys.DonutStage))
        {
            Scroll = 1f;
            donutStage?.SetActive(true);
            pizzaStage?.SetActive(true);
            NextButton?.SetActive(false);
            PrevButton?.SetActive(true);
        }
    }

    protected override void Start()
    {
        if (audioSource != null) audioSource.Mute = Prefs.GetInt(Keys.SoundSetting) == 1;
    }

    protected override void Update()
    {
        if (Input.BackPressed && !_loading)
        {
            ShowLoadingPanel();
            StartCoroutine(LoadingScreen(SceneNames.MainMenu));
        }
        // Motion runs before the end checks, so the buttons match the position reached in this
        // same frame.
        if (nextBool1 || nextBool2) MoveNext();
        if (prevBool1 || prevBool2) MovePrev();

        // Equality works because the motion methods assign exactly 0 and 1 at the ends. In
        // between, the buttons stay as the last motion or Awake left them.
        if (Scroll == 0f)
        {
            PrevButton?.SetActive(false);
            NextButton?.SetActive(true);
        }
        else if (Scroll == 1f)
        {
            NextButton?.SetActive(false);
            PrevButton?.SetActive(true);
        }
    }

    /// <summary>Reveals the donut card once after the map's notice sent the player here.</summary>
    public void UnLockDonutNow()
    {
        // Only 1 counts as a pending reveal; writing 0 below uses it up.
        if (Prefs.GetInt(Keys.LetsUnlockDonut) != 1) return;
        Scroll = DonutStop;
        donutStage?.SetActive(true);
        StandAtDonut();
        Prefs.SetInt(Keys.LetsUnlockDonut, 0);
    }

    /// <summary>Reveals the pizza card once after the map's notice sent the player here.</summary>
    public void UnLockPizzaNow()
    {
        if (Prefs.GetInt(Keys.LetsUnlockPizza) != 1) return;
        Scroll = 1f;
        Prefs.SetInt(Keys.LetsUnlockPizza, 0);
        donutStage?.SetActive(true);
        pizzaStage?.SetActive(true);
    }

    /// <summary>
    /// Copies the flags MoveNext leaves at the donut stop, so a forward press takes the second leg
    /// and a backward press runs through to burger. It does not move the scroll.
    /// </summary>
    private void StandAtDonut()
    {
        nextBool1 = false;
        nextBool = true;
        PrevButton?.SetActive(true);
        prevBool3 = true;
    }

    public void BurgerShop() => OpenScene(SceneNames.BurgerMap);
    public void DonutShop() => OpenScene(SceneNames.DonutMap);
    public void PizzaShop() => OpenScene(SceneNames.PizzaMap);
    public void BackButton() => OpenScene(SceneNames.MainMenu);

    private void OpenScene(string scene)
    {
        if (_loading) return;
        ButtonSound();
        ShowLoadingPanel();
        StartCoroutine(LoadingScreen(scene));
    }

    public IEnumerator LoadingScreen(string levelName)
    {
        _loading = true;
        asyncOperation = SceneManager.LoadSceneAsync(levelName);
        while (!asyncOperation.IsDone)
        {
            // The bar runs a tenth ahead of the reported progress, so 0.4 is drawn as 0.5.
            if (loadingBar != null) loadingBar.FillAmount = asyncOperation.Progress + 0.1f;
            yield return Wait.NextFrame;
        }
        // Still here: the scene is missing from this build, so the selector stays usable.
        _loading = false;
        loadingBar?.Transform.Parent?.GameObject.SetActive(false);
    }

    private void ShowLoadingPanel() => loadingBar?.Transform.Parent?.GameObject.SetActive(true);

    private void ButtonSound() => audioSource?.PlayOneShot(buttonSound, 1f);
}
