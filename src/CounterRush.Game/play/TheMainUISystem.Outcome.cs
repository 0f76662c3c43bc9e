/*
 * Ends a level as won or lost, or first offers a continue for gems. When the countdown runs out,
 * CountdownStep calls GameOverWon if targetMeet is set and GameoverBoostChance otherwise; from
 * that offer, BoostOK pays and restarts play, while BoostCancel goes on to GameOverLost.
 * TrashLose, CustomerLose and FireLose skip the offer and mark their reason first. Both endings
 * stop time, show their panel and bank the coins earned, with flags that keep repeated calls from
 * banking or cheering twice.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Progression;
using CounterRush.Game.Services;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The end of a level: won, lost, or a continue offered for gems.
public sealed partial class TheMainUISystem
{
    /// <summary>Gems a continue costs.</summary>
    public const int ContinuePrice = 3;

    /// <summary>The price line of the continue offers.</summary>
    public const string ContinuePriceText = "Costs 3 gems";

    /// <summary>Name of the offer card's price line, which also tells a player short of gems how many are missing.</summary>
    public const string ContinuePriceLine = "Price";

    private static string Scene => SceneManager.ActiveSceneName;

    private void StopPlay()
    {
        ShowBars(false);
        _sound?.PauseMusic();
        GameTime.TimeScale = 0f;
        isPause = true;
    }

    public void GameOverWon()
    {
        // The countdown can call this again while its time stays below zero, so the sound and the
        // report are held to the first call.
        if (!tempbool1)
        {
            tempbool1 = true;
            _sound?.LevelSuccessSound();
            AnalyticsController.Instance?.ReportLevelEvent(Scene, TheLevelManager.CurrentLevel, "Completed");
        }

        if (ShopKinds.TryFromScene(Scene, out var shop) && ShopKinds.IsGameScene(Scene))
        {
            var level = TheLevelManager.CurrentLevel;
            var unlocked = Prefs.GetInt(shop.UnlockKey());
            // Only a win on the newest unlocked level moves progress: with 5 unlocked, winning 5
            // stores 6, while replaying 3 changes nothing. Once the stored value has reached the
            // last level it stays there, and the stage is flagged as done.
            if (level >= unlocked)
            {
                if (unlocked < shop.LastLevel()) Prefs.SetInt(shop.UnlockKey(), level + 1);
                else
                {
                    Prefs.SetInt(shop.UnlockKey(), shop.LastLevel());
                    Flags.SetDone(shop.StageKey());
                }
            }
        }

        StopPlay();
        gameoverWonPanel?.SetActive(true);
        if (GOW_totalCoinsEarned != null) GOW_totalCoinsEarned.Value = currentCoins.ToString();

        if (!tempbool)
        {
            tempbool = true;
            SaveCoins();
        }
        _driver?.GameTutOff();
    }

    /// <summary>The goal was missed when the time or the customers ran out: offer a continue.</summary>
    public void GameoverBoostChance()
    {
        // One offer at a time. BoostOK clears the flag, so a later miss can offer again;
        // BoostCancel leaves it set, so the running-out clock cannot reopen the offer over the
        // lost panel.
        if (tempChance) return;
        StopPlay();
        tempChance = true;
        // Index 0 is the customer offer and 1 the time offer, the reverse of the levelCondition
        // array.
        var offer = _levelCondition_ID == (int)LevelCondition.CustomerCount ? 0 : 1;
        gameoverBoostChancePanel[offer]?.SetActive(true);
        gameoverBoostChancePanel[1 - offer]?.SetActive(false);
        if (gameoverBoostChancePanel[offer] is { } panel && panel.Transform.ChildCount > 0
            && panel.Transform.GetChild(0) is { ChildCount: > 3 } card
            && card.GetChild(3).GameObject.GetComponent<Text>() is { } gems)
            gems.Value = Prefs.GetInt(Keys.TotalGems).ToString();
        // Restores the wording and colour that an earlier refusal by SayTooFewGems may have left.
        // The panel must already be active, since OfferPriceLine looks only at active ones.
        if (OfferPriceLine() is { } price)
        {
            price.Value = ContinuePriceText;
            price.Color = UiPalette.WoodDark;
        }
    }

    /// <summary>Accepts the continue: 30 more seconds or 3 more customers for 3 gems.</summary>
    public void BoostOK()
    {
        var gems = Prefs.GetInt(Keys.TotalGems);
        if (gems < ContinuePrice)
        {
            // Nothing is spent and the offer stays; the price line says why, so the tap is not left unanswered.
            SayTooFewGems(ContinuePrice - gems);
            return;
        }
        if (_levelCondition_ID == (int)LevelCondition.Timed) _CountdownTime = 30f;
        else if (_levelCondition_ID == (int)LevelCondition.CustomerCount)
        {
            // Starts a fresh count instead of extending the old one: with 0 counted against 3, the
            // stop in Update no longer matches, and the driver may create customers until three
            // more have been counted.
            _targetCustomers = 3;
            tempTargetCustomers = 3;
            customersCount = 0;
            if (_driver != null) _driver.canCreateNewCustomer = true;
            if (targetCustomers_Txt != null) targetCustomers_Txt.Value = "3";
        }
        Prefs.SetInt(Keys.TotalGems, Prefs.GetInt(Keys.TotalGems) - ContinuePrice);
        HideOffers();
        GameTime.TimeScale = 1f;
        isPause = false;
        _sound?.UnPauseMusic();
        ShowBars(true);
        tempChance = false;
    }

    private void SayTooFewGems(int missing)
    {
        if (OfferPriceLine() is not { } price) return;
        // Worded as the boost shop words a refused buy.
        price.Value = "Need " + missing + (missing == 1 ? " More Gem" : " More Gems");
        price.Color = UiPalette.Danger;
        var go = price.GameObject;
        // Quick taps would otherwise start a new pulse from a half-grown size, so the old one is
        // ended and the scale reset. The pulse ignores the time scale because StopPlay has set it
        // to zero.
        Tweens.Kill(go);
        go.Transform.LocalScale = Vector3.One;
        Tweens.Scale(go, new Vector3(1.12f, 1.12f, 1f), 0.12f).SetLoops(2, LoopType.PingPong).SetIgnoreTimeScale();
    }

    private Text? OfferPriceLine()
    {
        foreach (var panel in gameoverBoostChancePanel)
            if (panel is { ActiveSelf: true } && panel.Transform.FindDeep(ContinuePriceLine) is { } line)
                return line.GameObject.GetComponent<Text>();
        return null;
    }

    public void BoostCancel()
    {
        HideOffers();
        GameOverLost();
    }

    private void HideOffers()
    {
        gameoverBoostChancePanel[0]?.SetActive(false);
        gameoverBoostChancePanel[1]?.SetActive(false);
    }

    public void GameOverLost()
    {
        AnalyticsController.Instance?.ReportLevelEvent(Scene, TheLevelManager.CurrentLevel, "Failed");
        if (!tempBool1)
        {
            tempBool1 = true;
            _sound?.LevelFailSound();
        }
        StopPlay();
        gameoverLostPanel?.SetActive(true);

        if (GOL_currentGoalScore != null) GOL_currentGoalScore.Value = currentScore.ToString();
        if (GOL_targetGoalScore != null) GOL_targetGoalScore.Value = targetGoals_Txt?.Value ?? "";
        if (GOL_totalCoinsEarned != null) GOL_totalCoinsEarned.Value = currentCoins.ToString();

        if (!tempBool)
        {
            tempBool = true;
            SaveCoins();
        }

        if (GOL_progressSlider != null) GOL_progressSlider.Value = currentScore;
        // The target is read back from the label that Init wrote; a missing or unreadable label
        // counts as 0.
        var target = float.TryParse(targetGoals_Txt?.Value, out var t) ? t : 0f;
        var reached = currentScore >= target;
        GOL_TickCross[0]?.SetActive(reached);
        GOL_TickCross[1]?.SetActive(!reached);

        MainGoalUI();
        // Goal ids start at 1 and icons at 0, so goal 2 lights icon 1.
        for (int i = 0; i < GOL_GoalIcon.Length; i++) GOL_GoalIcon[i]?.SetActive(i == _mainGoals_ID - 1);
        _driver?.GameTutOff();
    }

    /// <summary>
    /// Adds the level's coins to the total loaded in Start and stores the sum. A second call would
    /// add the same coins again, so each ending guards it with its own flag.
    /// </summary>
    private void SaveCoins()
    {
        totalCurrentScore += currentCoins;
        Prefs.SetFloat(Keys.TotalCoins, totalCurrentScore);
    }

    public void TrashLose() => LoseFor(0);

    public void CustomerLose() => LoseFor(1);

    public void FireLose() => LoseFor(2);

    /// <summary>
    /// Lights the icon of the reason before the lost panel opens: 0 trash, 1 customer, 2 fire.
    /// </summary>
    private void LoseFor(int reason)
    {
        for (int i = 0; i < GOL_subGoals.Length; i++) GOL_subGoals[i]?.SetActive(i == reason);
        GameOverLost();
    }
}
