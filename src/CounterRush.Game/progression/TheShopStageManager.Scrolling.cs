/*
 * Moves the shop scroll between burger at 0, donut near 0.495 and pizza at 1, and handles the
 * unlock and gift panels. A press on NextShop or PrevShop only raises flags; Update then calls
 * MoveNext or MovePrev on each frame while a motion flag is up, and those lower the flags on
 * arrival. The two directions share state: reaching the donut card one way sets the flag that the
 * other way's press reads.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public sealed partial class TheShopStageManager
{
    public void NextShop()
    {
        ButtonSound();
        // nextBool means the donut card was reached going forward, so this press starts the second
        // leg to pizza; otherwise the first leg starts.
        if (nextBool) nextBool2 = true;
        else nextBool1 = true;
        // After a backward arrival at donut both legs are raised: nextBool1 drops at the stop,
        // while nextBool2 keeps the card moving on to 1.
        if (nextBool3)
        {
            nextBool2 = true;
            prevBool = false;
        }
        // A press while moving back turns the card round instead of fighting the other motion.
        prevBool1 = prevBool2 = false;
    }

    public void PrevShop()
    {
        ButtonSound();
        if (prevBool) prevBool2 = true;
        else prevBool1 = true;
        if (prevBool3)
        {
            prevBool2 = true;
            nextBool = false;
        }
        nextBool1 = nextBool2 = false;
    }

    /// <summary>One frame of the forward motion: a stop at the donut card, then on to the pizza card.</summary>
    public void MoveNext()
    {
        var before = Scroll;
        Scroll = before + ScrollSpeed * GameTime.DeltaTime;
        if (nextBool1)
        {
            // A long frame may jump over the narrow stop window; it still stops at the donut card.
            var overshot = before < 0.489f && Scroll > 0.5f;
            // The window is 0.011 wide, but a 30 fps frame moves about 0.0167: from 0.485 the step
            // lands near 0.5017, beyond the window, and is pulled back to 0.495.
            if (overshot) Scroll = DonutStop;
            if (Scroll >= 0.489f && Scroll <= 0.5f)
            {
                nextBool1 = false;
                nextBool = true;
                PrevButton?.SetActive(true);
                prevBool3 = true;
            }
        }
        if (nextBool2 && Scroll < 1f) PrevButton?.SetActive(false);
        if (Scroll >= 1f)
        {
            // The value must be exactly 1 because Update compares with equality. Clearing
            // prevBool3 below makes the next backward press stop at donut instead of running
            // through to burger.
            Scroll = 1f;
            nextBool1 = nextBool2 = nextBool = prevBool3 = false;
            NextButton?.SetActive(false);
            PrevButton?.SetActive(true);
        }
    }

    /// <summary>One frame of the backward motion: a stop at the donut card, then back to the burger card.</summary>
    public void MovePrev()
    {
        Scroll -= ScrollSpeed * GameTime.DeltaTime;
        // No window is needed: the first frame at or below 0.489 counts as arrival, and the scroll
        // rests where that frame left it unless prevBool2 carries it on.
        if (prevBool1 && Scroll <= 0.489f)
        {
            prevBool1 = false;
            prevBool = true;
            NextButton?.SetActive(true);
            nextBool3 = true;
        }
        if (prevBool2 && Scroll > 0f) NextButton?.SetActive(false);
        if (Scroll <= 0.01f)
        {
            Scroll = 0f;
            prevBool1 = prevBool2 = prevBool = nextBool3 = false;
            NextButton?.SetActive(true);
            PrevButton?.SetActive(false);
        }
    }

    public void UnlockDonut()
    {
        ButtonSound();
        unlockPanel?.SetActive(true);
        SetUnlockText("Complete 10 Burger Levels To Unlock Donut Delight");
        // A stored UnlockLevel of 10 still hides the OK button; 11 shows it.
        okButton?.SetActive(Prefs.GetInt(Keys.UnlockLevel) > 10);
    }

    public void UnlockDonut_OK()
    {
        ButtonSound();
        unlockPanel?.SetActive(false);
        if (!Flags.IsYes(Keys.DonutStageUnlock) && Prefs.GetInt(Keys.UnlockLevel) > 10)
        {
            donutStage?.SetActive(true);
            Flags.SetYes(Keys.DonutStageUnlock);
        }
        else donutStage?.SetActive(false);
    }

    public void UnlockDonut_Cancel() => unlockPanel?.SetActive(false);

    public void UnlockPizza()
    {
        ButtonSound();
        unlockPanel?.SetActive(true);
        if (Prefs.GetInt(Keys.UnlockDonutLevel) < 10 || Flags.IsYes(Keys.PizzaStageUnlock))
            SetUnlockText("Complete 10 Donut Levels to Unlock Pizza Shop!");
        okButton?.SetActive(false);
    }

    public void UnlockPizza_OK()
    {
        ButtonSound();
        unlockPanel?.SetActive(false);
        if (!Flags.IsYes(Keys.PizzaStageUnlock) && Prefs.GetInt(Keys.UnlockDonutLevel) > 10)
        {
            pizzaStage?.SetActive(true);
            Flags.SetYes(Keys.PizzaStageUnlock);
        }
        else pizzaStage?.SetActive(false);
    }

    public void GiftPanek_OK()
    {
        giftPanel?.SetActive(false);
        Prefs.SetFloat(Keys.TotalCoins, Prefs.GetFloat(Keys.TotalCoins) + 5000f);
        Flags.SetDone(Keys.PizzaGift);
        unlockPanel?.SetActive(false);
    }

    /// <summary>
    /// The label must sit on the first child of the panel's first child. If any link is missing,
    /// the old text stays and nothing is reported.
    /// </summary>
    private void SetUnlockText(string text)
    {
        if (unlockPanel == null || unlockPanel.Transform.ChildCount == 0) return;
        var first = unlockPanel.Transform.GetChild(0);
        if (first.ChildCount == 0) return;
        var label = first.GetChild(0).GameObject.GetComponent<Text>();
        if (label != null) label.Value = text;
    }
}
