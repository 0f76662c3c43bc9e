using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// Being served, rewarding the goal counters and leaving.
public sealed partial class TheCustomerController
{
    /// <summary>Whether the order holds a product with this ID.</summary>
    public bool CheckOrder(int id)
    {
        foreach (var slot in customerOrders)
            if (ProductIdOfSlot(slot) == id) return true;
        return false;
    }

    /// <summary>Takes one product off the order as it is served; true when nothing remains to be served.</summary>
    public bool GetOneProduct(int id)
    {
        totalOrders--;
        if (FindIcon(id) != null)
        {
            var slot = SlotOf(id);
            if (slot >= 0) customerOrders.Remove(slot);
        }
        return totalOrders <= 0;
    }

    /// <summary>A served product has arrived.</summary>
    public void CorrectOrder(int id)
    {
        if (tempTotalOrders is 3 or 2)
        {
            characterAnimation?.SetTrigger(tempTotalOrders == 3 ? "HappyTwo" : "HappyOne");
            sadBool = angryBool = false;
        }
        tempTotalOrders--;

        var goal = TheLevelManager.Goal;
        if (goal == MainGoal.Dishes && dishImg != null) GameObject.Instantiate(dishImg, null, Transform.Position);

        if (tempTotalOrders <= 0)
        {
            if (goal == MainGoal.Likes)
            {
                _ui?.LikesCount(isLikeChanceAlive);
                _ui?.MainGoalUI();
            }
            isLeaving = true;
            if (goal == MainGoal.Likes && likeImg != null)
            {
                coinImg = GameObject.Instantiate(likeImg, null, Transform.Position);
                if (sadBool || angryBool) coinImg.SetActive(false);
                isCorrect = true;
            }
            else if (goal == MainGoal.Coins && coinImg != null)
            {
                coinImg = GameObject.Instantiate(coinImg, null, Transform.Position);
                isCorrect = true;
            }
            StartCoroutine(Leave("happy"));
        }
        else
        {
            var icon = FindIcon(id);
            if (icon != null && SlotOf(id) >= 0) GameObject.Destroy(icon);
        }
    }

    // The first order icon tagged "Product" that carries this product ID.
    private GameObject? FindIcon(int id)
    {
        if (Transform.ChildCount == 0) return null;
        foreach (var child in Transform.GetChild(0).Children)
        {
            var go = child.GameObject;
            if (go.Tag == SceneTags.Product && !go.IsDestroyPending && go.GetComponent<TheProductController>()?.productID == id) return go;
        }
        return null;
    }

    // The slot whose template has this ID: the soft drinks above 53 sit in slots 33..35, the rest among the orderable slots.
    private int SlotOf(int id)
    {
        if (id > 53)
        {
            for (int s = 33; s <= 35; s++)
                if (ProductIdOfSlot(s) == id) return s;
            return -1;
        }
        for (int s = 0; s < unlockedProductLength && s < availableProducts.Length; s++)
            if (ProductIdOfSlot(s) == id) return s;
        return -1;
    }

    private int ProductIdOfSlot(int slot)
        => slot >= 0 && slot < availableProducts.Length && availableProducts[slot]?.GetComponent<TheProductController>() is { } p ? p.productID : int.MinValue;

    /// <summary>Pulses the coin or like icon, then flies it to the display's counter.</summary>
    public void AnimateCoin()
    {
        if (coinImg == null || coinImg.IsDestroyed)
        {
            isCorrect = false;
            return;
        }
        if (!tempcheck) StartCoroutine(zoomZoom(coinImg));
        if (!check2) return;
        var target = coinScore?.Transform.Position ?? Vector3.Zero;
        var p = coinImg.Transform.Position;
        var next = Vector3.MoveTowards(new Vector3(p.X, p.Y, 0f), new Vector3(target.X, target.Y, 0f), 8f * GameTime.DeltaTime);
        coinImg.Transform.Position = next;
        var dx = next.X - target.X;
        var dy = next.Y - target.Y;
        if (dx * dx + dy * dy < 1e-10f)
        {
            isCorrect = false;
            GameObject.Destroy(coinImg);
            GameObject.Destroy(GameObject.FindWithTag(SceneTags.DishIcon));
        }
    }

    /// <summary>Grows an icon to 2.7 times its size and back (once per customer), then lets it fly.</summary>
    public IEnumerator zoomZoom(GameObject obj)
    {
        if (tempcheck) yield break;
        tempcheck = true;
        yield return IconPulse.Run(obj, () => check2 = true);
    }

    /// <summary>Starts walking out, happy (after the happy animation) or angry.</summary>
    public IEnumerator Leave(string mood)
    {
        // A customer whose patience ran out just before its last product landed would otherwise leave twice and
        // count twice against the level's remaining customers.
        if (_leaveStarted) yield break;
        _leaveStarted = true;

        SetCustomerLayers(1);
        _ui?.TargetCustomerUI();
        if (customerFrame?.GetComponent<ScaleUpPopUp>() is { } popUp)
        {
            popUp.scaleOut = true;
            popUp.animate = false;
        }
        StartCoroutine(Disbale_Customer_Requirements_Panel());
        _driver?.currentCustomers.Remove(GameObject);
        _driver?.requiredCustomer.Remove(GameObject);
        GameObject.Tag = SceneTags.Peoples;

        if (leaveBool)
        {
            if (mood == "happy") yield break;
            yield return WalkOut();
            yield break;
        }
        if (mood == "angry")
        {
            _sound?.At(Transform.Position).CustomerSadSound();
            yield return Wait.Seconds(0.5f);
            characterAnimation?.SetBool("Start", false);
            characterAnimation?.SetTrigger("Leave");
            leaveBool = true;
            yield return WalkOut();
        }
        else
        {
            _sound?.At(Transform.Position).CustomerHappySound();
            characterAnimation?.SetBool("Start", false);
            // Products that land together leave the earlier cheers (and a mood the bar just set) pending; taken after
            // the happy animation has begun, one would cut it short before its end starts the walk-out, and the
            // customer would keep its seat for good.
            if (characterAnimation is { } anim)
                foreach (var pending in PendingMoods) anim.ResetTrigger(pending);
            characterAnimation?.SetTrigger("HappyThree");
            sadBool = angryBool = true;
        }
    }

    private static readonly string[] PendingMoods = ["HappyOne", "HappyTwo", "Sad", "Angry"];

    /// <summary>The walk-out after the happy animation (started by that animation's end).</summary>
    public IEnumerator FuncAnim()
    {
        characterAnimation?.SetTrigger("Leave");
        leaveBool = true;
        yield return WalkOut();
    }

    private IEnumerator WalkOut()
    {
        while (Transform.Position.X < 10f)
        {
            var p = Transform.Position;
            var y = startingPosition.Y + 1f + MathF.Sin(GameTime.Time * 10f) * 0.125f;
            Transform.Position = new Vector3(p.X + GameTime.DeltaTime * speed, y, p.Z);
            yield return Wait.NextFrame;
        }
        Depart();
    }

    private void Depart()
    {
        if (_departed) return;
        _departed = true;
        if (_driver != null && mySeat >= 0 && mySeat < _driver.availableSeatForCustomers.Length)
            _driver.availableSeatForCustomers[mySeat] = true;
        if (_driver != null && _ui != null && !_driver.canCreateNewCustomer && _ui.tempTargetCustomers == 0)
        {
            if (_ui.targetMeet) _ui.GameOverWon();
            else if (TheLevelManager.Condition == LevelCondition.CustomerCount) _ui.GameoverBoostChance();
        }
        GameObject.Destroy(GameObject);
        isLeaving = false;
    }

    /// <summary>Hides the bubble and the bar a second after the customer starts to leave.</summary>
    public IEnumerator Disbale_Customer_Requirements_Panel()
    {
        yield return Wait.Seconds(1f);
        customerFrame?.SetActive(false);
        waitingBarBG?.SetActive(false);
        waitingBarUI?.SetActive(false);
    }

    /// <summary>The lollipop: a seated customer gets back the patience it had on taking its seat.</summary>
    public void FullWatingBar()
    {
        if (!isOnSeat) return;
        if (waitingBarUI != null)
        {
            waitingBarUI.Transform.Position = tempWaitingBarPosition;
            waitingBarUI.Transform.LocalScale = tempWaitingBarScale;
        }
        currentcustomerWaitingTime = customerWaitDuration = tempWaitingTime;
        // Saved at the last moment: it may be served again, which the 0.3 s cut-off had ruled out.
        if (!isCustomerGetProduct && !_leaveStarted && GameObject.Tag == SceneTags.Peoples) GameObject.Tag = SceneTags.Customer;
        characterAnimation?.SetTrigger("HappyOne");
    }

    protected override void OnDestroy()
    {
        // An icon still in flight when its customer is gone would otherwise stay on screen.
        if (isCorrect && coinImg != null && !coinImg.IsTemplate) GameObject.Destroy(coinImg);
    }
}
