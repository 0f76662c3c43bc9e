/*
 * Controls a visit to an upgrade scene, for burger, donut and pizza alike. Start shows the coin
 * total, finds the sound source and, in the burger scene only, starts the guide. A confirmed
 * purchase upgrades the card held in TheProductUpgrader.currentProductClicked, charges the stored
 * coins and redraws the total. Exits pass through Leave, whose _loading check drops requests made
 * while the next scene is loading.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>The upgrade scene's controller: coin total, the paid upgrade step, pop-up sounds and the way back.</summary>
public sealed partial class TheUpgradeManager : Component
{
    public AudioSource? audiosource;
    public AudioClip? PanelInSound, PanelOutSound, upgradedSound, buttonSound;
    public GameObject? confirmPanel;
    public Text? coinScore;
    public IAsyncOperation? asyncOperation;
    public TheProductUpgrader? productController;
    public Image? loadingBar;
    public GameObject? tutorialPanel;
    public GameObject? tutorialChef;
    public GameObject?[] tutorialGuides = new GameObject?[2];
    /// <summary>Bursts made at the card: 0 for the step to level 2, 1 for the step to level 3.</summary>
    public GameObject?[] particleEffects = new GameObject?[2];

    private bool _loading;

    private bool InBurgerUpgrade => SceneManager.ActiveSceneName == SceneNames.BurgerUpgrade;

    protected override void Start()
    {
        // Arriving from a frozen level screen must not leave the guide's waits stuck.
        GameTime.TimeScale = 1f;
        RefreshCoins();
        audiosource = GameObject.FindWithTag(TheProductUpgrader.UpgradeSoundTag)?.GetComponent<AudioSource>();
        if (audiosource != null) audiosource.Mute = Prefs.GetInt(Keys.SoundSetting) == 1;
        if (InBurgerUpgrade) StartCoroutine(Tutorial());
    }

    protected override void Update()
    {
        // UTP at 1 moves the guide from its first pointer to its second; writing 2 straight away
        // keeps this from repeating on the next frame.
        if (InBurgerUpgrade && Prefs.GetInt(Keys.UTP) == 1 && TheLevelManager.UpgradeTutorialDue())
        {
            Prefs.SetInt(Keys.UTP, 2);
            tutorialChef?.SetActive(false);
            Guide(0)?.SetActive(false);
            Guide(1)?.SetActive(true);
        }
        if (Input.BackPressed) GoBack();
    }

    /// <summary>The device back key leaves for this shop's map, as the back button does.</summary>
    private void GoBack()
    {
        switch (SceneManager.ActiveSceneName)
        {
            case SceneNames.DonutUpgrade: GoToDonutLevel(); break;
            case SceneNames.PizzaUpgrade: GoToPizzaLevel(); break;
            // The burger upgrade scene and any scene not listed above go to the burger map.
            default: GoToLevel(); break;
        }
    }

    public void UpgradeConfirm_Yes()
    {
        // The result is null when no card has been clicked or the clicked object has no
        // TheProductUpgrader. A missing confirmPanel does not match the pattern below, so only a
        // panel that exists and is closed blocks the purchase.
        var card = TheProductUpgrader.currentProductClicked?.GetComponent<TheProductUpgrader>();
        // The button belongs to the pop-up: once the pop-up has closed, a late second press must not pay again.
        if (card == null || confirmPanel is { ActiveSelf: false }) return;
        // Read once, before upgrading, so one press buys one step: 1 leads to level 2, 2 leads to
        // level 3, and other levels are refused.
        var level = card.Level;
        if (level is not (1 or 2) || Prefs.GetFloat(Keys.TotalCoins) < Prefs.GetInt(Keys.CardPrice(card.Name))) return;

        productController = card;
        UpgradedSound();
        // The new total is worked out from this reading but written after the card's upgrade call,
        // so that call must not change TotalCoins itself: its change would be overwritten.
        var coins = Prefs.GetFloat(Keys.TotalCoins);
        if (level == 1)
        {
            card.UpgradeLevel2();
            Burst(0, card);
            Prefs.SetFloat(Keys.TotalCoins, coins - card.productPrice);
        }
        else
        {
            card.UpgradeLevel3();
            Burst(1, card);
            Prefs.SetFloat(Keys.TotalCoins, coins - card.SecondStepCharge);
        }
        // Closing the pop-up is what makes the check at the top refuse a second press.
        confirmPanel?.SetActive(false);
        RefreshCoins();
        // Started after each burger purchase; TutorialEnd quits by itself unless UpgradeTut is 1.
        if (InBurgerUpgrade) StartCoroutine(TutorialEnd());
    }

    private void Burst(int index, TheProductUpgrader card)
    {
        // A missing or empty slot skips the effect only; the purchase goes on.
        if (index >= particleEffects.Length || particleEffects[index] is not { } template) return;
        GameObject.Instantiate(template, card.Transform.Parent, card.Transform.Position);
    }

    private void RefreshCoins()
    {
        if (coinScore != null) coinScore.Value = Prefs.GetFloat(Keys.TotalCoins).ToString();
    }

    public void GoToLevel() => Leave(SceneNames.BurgerMap);
    public void GoToDonutLevel() => Leave(SceneNames.DonutMap);
    public void GoToPizzaLevel() => Leave(SceneNames.PizzaMap);

    private void Leave(string scene)
    {
        if (_loading) return;
        audiosource?.PlayOneShot(buttonSound, 1f);
        loadingBar?.Transform.Parent?.GameObject.SetActive(true);
        StartCoroutine(LoadingScreen(scene));
    }

    public void PanelPopup_IN() => audiosource?.PlayOneShot(PanelInSound, 0.3f);
    public void PanelPopup_OUT() => audiosource?.PlayOneShot(PanelOutSound, 0.3f);
    public void UpgradedSound() => audiosource?.PlayOneShot(upgradedSound, 0.36f);

    public IEnumerator LoadingScreen(string level)
    {
        _loading = true;
        asyncOperation = SceneManager.LoadSceneAsync(level);
        while (!asyncOperation.IsDone)
        {
            if (loadingBar != null) loadingBar.FillAmount = asyncOperation.Progress + 0.1f;
            yield return Wait.NextFrame;
        }
        // Reached when the load has ended with this controller still running; releasing _loading
        // lets the exits work again.
        _loading = false;
        loadingBar?.Transform.Parent?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Checks only the upper bound, so a shorter array gives null; callers must not pass a negative
    /// index.
    /// </summary>
    private GameObject? Guide(int i) => i < tutorialGuides.Length ? tutorialGuides[i] : null;
}
