using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

public partial class TheStoveController
{
    /// <summary>Moves the ready item onto a plate waiting for its filling.</summary>
    public void MoveToPlate()
    {
        switch (Tag)
        {
            case KitchenTags.Stove: FindKekabFreeBun(); break;
            case KitchenTags.SausageStove: FindSausageFreeBun(); break;
            case KitchenTags.Fryer: FindDonutFreeTray(); break;
        }
        var target = currentKekab_SausageFreePlate;
        var plate = target == null || target.IsDestroyed || !target.ActiveInHierarchy ? null : target.GetComponent<ThePlateController>();
        if (plate == null) return;
        if (CurrentShop.Is(ShopKind.Donut))
        {
            DonutToTray(plate);
            return;
        }
        if (!CurrentShop.Is(ShopKind.Burger)) return;
        if (!plate.isBunFull || plate.isKekabFull) return;
        var bun = plate.AssembledProduct;
        if (bun == null) return;

        if (Driver is { } d) d.StartCoroutine(d.GameTutorial04());
        // The bun now shows the filling; the cooked item itself goes away.
        bun.SetStage(1);
        Sound?.BunFillingSound();
        if (Driver is { } driver) StartCoroutine(driver.animateProduct(bun.GameObject));
        var cooked = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<TheProductController>() : null;
        var value = cooked?.coinValue ?? 0;
        DestroyStove();
        plate.isKekabFull = true;
        plate.ProductValue(value);
    }

    /// <summary>The first burger plate with a bun and no patty.</summary>
    public void FindKekabFreeBun() => currentKekab_SausageFreePlate = First(allPlates, p => p.isBunFull && !p.isKekabFull);

    /// <summary>The first hot dog plate with a bun and no sausage.</summary>
    public void FindSausageFreeBun() => currentKekab_SausageFreePlate = First(allHotDogPlates, p => p.isBunFull && !p.isKekabFull);

    /// <summary>The first tray without a donut.</summary>
    public void FindDonutFreeTray() => currentKekab_SausageFreePlate = First(allPlates, p => !p.isBunFull && !p.isKekabFull);

    private GameObject? First(List<GameObject> list, Func<ThePlateController, bool> qualifies)
    {
        foreach (var go in list)
        {
            if (go == null || go.IsDestroyed) continue;
            if (go.GetComponent<ThePlateController>() is { } p && qualifies(p)) return go;
        }
        return currentKekab_SausageFreePlate;
    }

    /// <summary>Throws the burnt item into the bin.</summary>
    public void MoveToTrash()
    {
        Driver?.DestroyBurningPanel();
        isBin = true;
        binAnimation?.Play();
        Sound?.TrashBinSound();
        if (TheLevelManager.Sub == SubGoal.NoTrash) Hud?.TrashLose();
    }

    /// <summary>Flies the thrown item to the bin; the station frees itself on arrival.</summary>
    public void AnimateBinProduct()
    {
        if (!isBin) return;
        if (Transform.ChildCount <= FixedChildren)
        {
            isBin = false;
            DestroyStove();
            return;
        }
        var item = Transform.GetChild(0);
        var to = binAnimation != null ? (Vector2)binAnimation.Transform.Position : (Vector2)item.Position;
        if (!Flight.Step(item, to, BinSpeed, -0.1f)) return;
        isBin = false;
        DestroyStove();
    }
}
