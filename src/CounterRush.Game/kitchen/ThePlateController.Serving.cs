using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Kitchen;

public partial class ThePlateController
{
    /// <summary>Serves the plate's product to the customer the delivery search finds.</summary>
    public void CustomerPlateDelivery()
    {
        if (CurrentShop.Is(ShopKind.Burger) && TutorialLocks.BurgerLockHolds && Prefs.GetInt(Keys.TutClick) != 5) return;
        // One flight at a time: a product already on its way keeps the plate busy.
        if (isCustomer || isBin) return;
        var product = FirstProduct;
        if (product == null) return;
        var driver = Driver;
        var target = DeliverySearch.Find(driver, product.productID);
        if (target != null)
        {
            correctCustomer = target;
            isCustomer = true;
            Sound?.ProductDeliverySound();
            isBunFull = isKekabFull = isTopping_A_Full = isTopping_B_Full = false;
            DisableTrash = true;
            if (driver != null && CurrentShop.Is(ShopKind.Burger)) driver.StartCoroutine(driver.GameTutorial05());
            else if (driver != null && CurrentShop.Is(ShopKind.Donut)) driver.StartCoroutine(driver.DonutGameTutorial04());
            DeliverySearch.Take(target, product.productID);
        }
        DeliverySearch.End(driver);
    }

    /// <summary>Flies the served product to its customer and credits it on arrival.</summary>
    public void AnimatePlateDelivery()
    {
        if (!isCustomer) return;
        if (!HoldsProduct)
        {
            isCustomer = false;
            return;
        }
        if (correctCustomer == null || correctCustomer.IsDestroyed)
        {
            // The customer left before the product arrived: the product is lost, the plate is free again.
            isCustomer = false;
            DestroyPlate();
            return;
        }
        var item = Transform.GetChild(0);
        if (!Flight.Step(item, correctCustomer.Transform.Position, DeliverySpeed, -0.1f)) return;
        isCustomer = false;
        var id = item.GameObject.GetComponent<TheProductController>()?.productID ?? 0;
        correctCustomer.GetComponent<Play.TheCustomerController>()?.CorrectOrder(id);
        GoalScore();
        DestroyPlate();
    }

    /// <summary>Credits the plate's whole value to the level.</summary>
    public void GoalScore()
    {
        var tip = Crediting.GoalScore(productValue, Crediting.PlateTipRate, correctCustomer, Hud);
        coinPercent = tip;
    }

    /// <summary>Throws the plate's product into the bin.</summary>
    public void BinPlate()
    {
        if (CurrentShop.Is(ShopKind.Burger) && !Flags.IsDone(Keys.GameTutorial)) return;
        if (isCustomer || isBin) return;
        isBin = true;
        binAnimation?.Play();
        Sound?.TrashBinSound();
        if (TheLevelManager.Sub == SubGoal.NoTrash) Hud?.TrashLose();
        isBunFull = isKekabFull = isTopping_A_Full = isTopping_B_Full = false;
    }

    /// <summary>Flies a thrown product to the bin.</summary>
    public void AnimateBinProduct()
    {
        if (!isBin) return;
        if (!HoldsProduct)
        {
            isBin = false;
            return;
        }
        var item = Transform.GetChild(0);
        var to = binAnimation != null ? (Vector2)binAnimation.Transform.Position : (Vector2)item.Position;
        if (!Flight.Step(item, to, BinSpeed, -0.1f)) return;
        isBin = false;
        DestroyPlate();
    }
}
