/*
 * Runs the three pop-ups of an upgrade card: confirm, locked and fully upgraded. UpgradeButton
 * chooses one from the card's lock flag and level, and the pop-up is then filled from the card's
 * own fields and stored price. Closing with No, OK or Cancel takes two steps: that method plays
 * the sound and the closing animation, and the matching event method switches the panel off.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public sealed partial class TheProductUpgrader
{
    public void ConfirmPurchasePanel()
    {
        if (Prefs.GetInt(Keys.UpgradeTut) == 1) Prefs.SetInt(Keys.UTP, 1);
        confirmPanel?.SetActive(true);
        Manager?.PanelPopup_IN();
        if (productName_Txt != null) productName_Txt.Value = productName;

        // The type decides which rows show. An unknown type hides all three and leaves the before
        // and after labels untouched.
        var (coin, time, dish) = productType switch
        {
            "TnD" => (false, true, true),
            "TnC" => (true, true, false),
            "D" => (false, false, true),
            "C" => (true, false, false),
            _ => (false, false, false),
        };
        coinObject?.SetActive(coin);
        timeObject?.SetActive(time);
        dishObject?.SetActive(dish);
        if (coin || time || dish) Characteristics();

        // ShowLevel stored this price for the card's current level, so it is already the raised
        // one at level 2. With a price of 300 and 250 coins the note reads "Need 50 More Coins"
        // and the upgrade button is hidden; exactly 300 coins shows the button.
        var price = Prefs.GetInt(PriceKey);
        var coins = Prefs.GetFloat(Keys.TotalCoins);
        if (coins < price)
        {
            needCoin?.SetActive(true);
            if (needCoin != null && needCoin.Transform.ChildCount > 0 && needCoin.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } note)
                note.Value = "Need " + (price - coins) + " More Coins";
            upgradeButton?.SetActive(false);
        }
        else
        {
            upgradeButton?.SetActive(true);
            needCoin?.SetActive(false);
        }
    }

    /// <summary>Fills the confirm pop-up's before and after values for the current level.</summary>
    public void Characteristics()
    {
        var step = Level;
        // Only levels 1 and 2 have a next step. At level 2, a base of 5 coins, 10 time and 1 dish
        // gives coins 7 to 9, time 8 to 6 and dishes 2 to 3.
        if (step != 1 && step != 2) return;
        var from = step - 1;
        Set(coinBefore_Txt, rewardCoins + 2 * from);
        Set(coinAfter_Txt, rewardCoins + 2 * step);
        Set(timeBefore_Txt, makerTime - 2 * from);
        Set(timeAfter_Txt, makerTime - 2 * step);
        Set(dishBefore_Txt, dishCount + from);
        Set(dishAfter_Txt, dishCount + step);
    }

    private static void Set(Text? label, int value)
    {
        if (label != null) label.Value = value.ToString();
    }

    /// <summary>A level step without taking coins (the coin-taking path is the manager's).</summary>
    public void Confirm_YES()
    {
        if (Prefs.GetFloat(Keys.TotalCoins) > productPrice)
        {
            if (Level == 1) UpgradeLevel2();
            else if (Level == 2) UpgradeLevel3();
        }
        confirmPanel?.SetActive(false);
    }

    public void Confirm_NO()
    {
        Manager?.PanelPopup_OUT();
        confirmPanelAnim?.Play("UpgradePanel_OUT");
    }

    public void ConfrimPanel_Event() => confirmPanel?.SetActive(false);

    public void LockPanel()
    {
        Manager?.PanelPopup_IN();
        // Awake unlocks the card once the shop's unlock key reaches unlockAtLevel, so a card set
        // to 5 asks for level 4.
        if (lockCaption != null) lockCaption.Value = "Complete Level " + (unlockAtLevel - 1) + " to unlock the Hidden Item";
        lockPanel?.SetActive(true);
    }

    public void LockPanel_OK()
    {
        Manager?.PanelPopup_OUT();
        lockPanelAnim?.Play("UpgradeLockPanel_OUT");
    }

    public void LockPanel_Event() => lockPanel?.SetActive(false);

    public void FullPanel()
    {
        Manager?.PanelPopup_IN();
        fullPanel?.SetActive(true);
        if (productNameFullPanel_Txt != null) productNameFullPanel_Txt.Value = productName;
        // These are the level 3 values, two steps above the base: 4 less time, 2 more dishes, 4
        // more coins.
        switch (productType)
        {
            case "TnD":
                FullRows(false, true, true);
                Set(f_TimeTxt, makerTime - 4);
                Set(f_DishTxt, dishCount + 2);
                break;
            case "TnC":
                FullRows(true, true, false);
                Set(f_TimeTxt, makerTime - 4);
                Set(f_CoinTxt, rewardCoins + 4);
                break;
            case "D":
                FullRows(false, false, true);
                Set(f_DishTxt, dishCount + 2);
                break;
            case "C":
                FullRows(true, false, false);
                // A base reward of 2 has its own text, "5"; a base of 3 follows the usual sum and
                // shows 7.
                if (f_CoinTxt != null) f_CoinTxt.Value = rewardCoins == 2 ? "5" : (rewardCoins + 4).ToString();
                break;
        }
    }

    private void FullRows(bool coin, bool time, bool dish)
    {
        f_CoinObject?.SetActive(coin);
        f_TimeObject?.SetActive(time);
        f_DishObject?.SetActive(dish);
    }

    public void FullPanel_Cancel()
    {
        Manager?.PanelPopup_OUT();
        fullPanelAnim?.Play("UpgradeFullPanel_OUT");
    }

    public void FullPanel_Event() => fullPanel?.SetActive(false);
}
