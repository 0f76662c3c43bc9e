/*
 * Shows the chosen level's limit and goals in a pop-up on the level map, and takes the player from
 * there to a shop, upgrade, boost or shop-choice scene. ShowLevelMenu only reads the shared level
 * record, so Fill must have run before it. The scene changes run through LoadingScreen, which
 * raises _loading; the methods that start a load test that flag first, so a second tap during a
 * load is ignored. ShowLoadingPanel tests it too, which is why it has to run before the operation
 * that starts the load.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    /// <summary>Shows the level menu for the level record an entry operation has just filled.</summary>
    public void ShowLevelMenu()
    {
        if (levelMenuPanel == null) return;
        if (levelMenuPanel.Transform.ChildCount > 0)
        {
            // AnimateOut shrinks this same card to nothing. Without stopping that tween and
            // restoring the scale, a reopened menu could keep shrinking or stay invisible.
            var card = levelMenuPanel.Transform.GetChild(0);
            Tweens.Kill(card.GameObject);
            card.LocalScale = Vector3.One;
        }
        levelMenuPanel.SetActive(true);
        levelPanelAnim?.Play("LevelPanel_IN");
        Play(panelPopup_IN, 0.5f);

        if (levelNumberText != null) levelNumberText.Value = currentLevel.ToString();
        if (limitText != null)
            limitText.Value = Condition == LevelCondition.CustomerCount ? "for " + _targetCustomers + " customers" : "in " + _CountdownTime + " seconds";

        // The panel is reused between levels, so the last level's icons are cleared first. Goal
        // numbers start at 1 and list positions at 0; goal 0 lights no icon.
        foreach (var icon in mainGoalIcon) icon.SetActive(false);
        if (_mainGoals_ID >= 1 && _mainGoals_ID <= mainGoalIcon.Count) mainGoalIcon[_mainGoals_ID - 1].SetActive(true);

        foreach (var icon in subGoalIcon) icon.SetActive(false);
        // Entries 0 to 2 of subGoalIcon stand for sub-goals 1 to 3, while entries 3 to 5 are the
        // text lines that GoalLine fills.
        var subShown = _subGoals_ID >= 1 && _subGoals_ID <= 3 && _subGoals_ID <= subGoalIcon.Count;
        if (subShown) subGoalIcon[_subGoals_ID - 1].SetActive(true);

        // Fill leaves at most one of the three targets non-zero, so the chain finds the main
        // goal's number whichever kind it is.
        if (mainGoalText != null)
            mainGoalText.Value = (targetCoins != 0f ? targetCoins : targetDishes != 0f ? targetDishes : targetLikes).ToString();

        // The text lines appear only when no sub-goal icon is shown. Pizza level 1 (20 coins, no
        // sub-goal) gets "Get 20 Coins!!" in entry 3; pizza level 7 has sub-goal 2 and stops here.
        if (subShown) return;
        if (targetCoins > 10f) GoalLine(3, "Get " + targetCoins + " Coins!!");
        if (targetLikes > 1f) GoalLine(4, "Get " + targetLikes + " Likes!!");
        if (targetDishes > 1f) GoalLine(5, "Serve " + targetDishes + " Dishes!!");
    }

    /// <summary>
    /// The entry is a position in subGoalIcon. A shorter list drops the line silently, and a line
    /// without a text child is still switched on.
    /// </summary>
    private void GoalLine(int entry, string text)
    {
        if (entry >= subGoalIcon.Count) return;
        var line = subGoalIcon[entry];
        line.SetActive(true);
        if (line.Transform.ChildCount > 0 && line.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } label)
            label.Value = text;
    }

    /// <summary>
    /// Only starts the closing sound and animation; the panel stays active until DisablPanel or
    /// LevelCancelEvent switches it off.
    /// </summary>
    public void CancelLevelMenu()
    {
        Play(panelPopup_OUT, 0.5f);
        levelPanelAnim?.Play("LevelPanel_OUT");
    }

    public void AnimateOut()
    {
        if (levelMenuPanel == null || levelMenuPanel.Transform.ChildCount == 0) return;
        Tweens.Scale(levelMenuPanel.Transform.GetChild(0).GameObject, new Vector3(0f, 0f, 1f), 0.5f).SetEase(Ease.Linear);
    }

    public void DisablPanel() => levelMenuPanel?.SetActive(false);

    public void LevelCancelEvent() => levelMenuPanel?.SetActive(false);

    /// <summary>The scene's leaving buttons show the loading panel before their operation runs.</summary>
    public void ShowLoadingPanel()
    {
        if (!_loading) LoadingPanel?.SetActive(true);
    }

    public void PlayLevel() => PlayShop(ShopKind.Burger.GameScene(), true);
    public void PlayDonutLevel() => PlayShop(ShopKind.Donut.GameScene(), false);
    public void PlayPizzaLevel() => PlayShop(ShopKind.Pizza.GameScene(), false);

    private void PlayShop(string scene, bool interstitial)
    {
        if (_loading) return;
        Play(buttonSound, 1f);
        if (interstitial) AdsManager.Instance?.ShowInterstitialAd(InterstitialAdnetwork.PrimaryInterstitial);
        if (tipText != null)
        {
            tipText.GameObject.SetActive(true);
            tipText.Value = TipGenerator();
        }
        StartCoroutine(LoadingScreen(scene));
    }

    /// <summary>A loading tip; the double-tap tip comes up twice as often as each other one.</summary>
    public string TipGenerator()
    {
        // With 8 tips the pick runs from 0 to 8. Both 0 and 1 land on index 0, giving the first
        // tip 2 chances in 9 and the others 1 in 9.
        var pick = Rng.Range(0, Tips.Length + 1);
        return Tips[Math.Max(0, pick - 1)];
    }

    /// <summary>
    /// Order matters for the first entry only, because TipGenerator gives that position double
    /// weight.
    /// </summary>
    public static readonly string[] Tips =
    [
        "TIP: Double Tap to throw item into Trash.",
        "TIP: Don't take Sub-Goals light.",
        "TIP: If you unable to complete Sub-Goal, you will immediately lost the game.",
        "TIP: If difficult to complete level then try to Upgrade products.",
        "TIP: Sub-Goal: Don't lose any customer.",
        "TIP: Sub-Goal: Try not to burn any product.",
        "TIP: Sub-Goal: Don't let anything go to trash.",
        "TIP: You will get 3 times the coins in Like & Dishes Goal.",
    ];

    /// <summary>Seconds the loading panel stands, with its tip, before the next scene starts loading.</summary>
    public const float LoadingWait = 3f;

    public IEnumerator LoadingScreen(string level)
    {
        _loading = true;
        // The bar creeps during the wait so the panel never looks frozen.
        for (float t = 0f; t < LoadingWait; t += GameTime.DeltaTime)
        {
            if (loadingBar != null) loadingBar.FillAmount = 0.1f * t / LoadingWait;
            yield return Wait.NextFrame;
        }
        asyncOperation = SceneManager.LoadSceneAsync(level);
        while (!asyncOperation.IsDone)
        {
            // The added 0.1 carries on from where the wait left the bar, so it does not jump back
            // when loading starts.
            if (loadingBar != null) loadingBar.FillAmount = asyncOperation.Progress + 0.1f;
            yield return Wait.NextFrame;
        }
        // Still here: that scene is missing from this build; give the map back to the player.
        _loading = false;
        LoadingPanel?.SetActive(false);
        tipText?.GameObject.SetActive(false);
    }

    public void BackButton()
    {
        if (_loading) return;
        Play(buttonSound, 1f);
        AdsManager.Instance?.ShowInterstitialAd(InterstitialAdnetwork.PrimaryInterstitial);
        Prefs.SetInt(Keys.ShowShop, _shop.Number());
        StartCoroutine(LoadingScreen(SceneNames.ShopStage));
    }

    public void GoToUpgrade()
    {
        tutPanel?.SetActive(false);
        Leave(SceneNames.BurgerUpgrade);
    }

    public void GoToDonutUpgrade() => Leave(SceneNames.DonutUpgrade);
    public void GoToPizzaUpgrade() => Leave(SceneNames.PizzaUpgrade);

    public void BoostButton()
    {
        // Leave tests the flag as well, but testing it here keeps an ignored tap from changing
        // boostSceneValue.
        if (_loading) return;
        TheBoostManager.boostSceneValue = _shop.Number();
        Leave(SceneNames.BoostShop);
    }

    private void Leave(string scene)
    {
        if (_loading) return;
        Play(buttonSound, 1f);
        StartCoroutine(LoadingScreen(scene));
    }

    public void Show_Boasts_Selections_Menu() => boastMenu?.SetActive(true);

    public void UnlockDonutMode()
    {
        // Tested before the write, so a tap during a running load does not store the unlock
        // request.
        if (_loading) return;
        Prefs.SetInt(Keys.LetsUnlockDonut, 1);
        StartCoroutine(LoadingScreen(SceneNames.ShopStage));
    }

    public void UnlockPizzaMode()
    {
        if (_loading) return;
        Prefs.SetInt(Keys.LetsUnlockPizza, 1);
        StartCoroutine(LoadingScreen(SceneNames.ShopStage));
    }
}
