/*
 * Chooses the plate, stove or fryer that a tap will act on, by scanning in list order the objects
 * that Start collected by tag. Each station has its own lists, but the chosen targets are static,
 * so one station's search also moves the target of the others. Stations search before placing and
 * again afterwards, once a flag has ruled the used target out.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

public partial class TheIngredientController
{
    // Each search moves its shared target to the first entry that qualifies and otherwise leaves it where it was.

    public void FreeBurgerPlate() => servePlate = FirstPlate(allPlates, servePlate, p => !p.isBunFull);
    public void FreeBurgerTomatoPlate() => servePlate = FirstPlate(allPlates, servePlate, p => p.isKekabFull && !p.isTopping_A_Full);
    public void FreeBurgerCheesePlate() => servePlate = FirstPlate(allPlates, servePlate, p => p.isKekabFull && !p.isTopping_B_Full);
    public void FreeHotDogPlate() => hotdogPlate = FirstPlate(allHotdog_Plates, hotdogPlate, p => !p.isBunFull);
    public void FreeHotDogKetchupPlate() => hotdogPlate = FirstPlate(allHotdog_Plates, hotdogPlate, p => p.isKekabFull && !p.isTopping_A_Full);
    public void FreeDonutChocoPlate() => servePlate = FirstPlate(allPlates, servePlate, IsPlainDonut);
    public void FreeDonutStrawPlate() => servePlate = FirstPlate(allPlates, servePlate, IsPlainDonut);
    /// <summary>
    /// The two sprinkle searches differ only in isKekabFull, which the ChocoBowl station leaves
    /// clear and the StrawBowl station sets.
    /// </summary>
    public void FreeDonutChocoSprinkPlate() => servePlate = FirstPlate(allPlates, servePlate, p => p.isBunFull && p.isTopping_A_Full && !p.isKekabFull && !p.isTopping_B_Full);
    public void FreeDonutStrawSprinkPlate() => servePlate = FirstPlate(allPlates, servePlate, p => p.isBunFull && p.isTopping_A_Full && p.isKekabFull && !p.isTopping_B_Full);
    public void FreeKebabStove() => currentStove = FirstStove(allStoves, currentStove);
    public void FreeSausageStove() => sausageStove = FirstStove(allSausage_Stoves, sausageStove);
    public void FreeDonutFryer() => currentFryer = FirstStove(allFryers, currentFryer);

    /// <summary>
    /// DonutTopping tests the chosen tray with this same rule, so search and placement cannot
    /// disagree.
    /// </summary>
    private static bool IsPlainDonut(ThePlateController p) => p.isBunFull && !p.isTopping_A_Full && !p.isKekabFull && !p.isTopping_B_Full;

    /// <summary>
    /// The kept target may be null or no longer qualify, so callers must test the result before
    /// using it.
    /// </summary>
    private static GameObject? FirstPlate(List<GameObject> list, GameObject? keep, Func<ThePlateController, bool> qualifies)
    {
        foreach (var go in list)
        {
            if (go == null || go.IsDestroyed) continue;
            var p = go.GetComponent<ThePlateController>();
            if (p != null && qualifies(p)) return go;
        }
        return keep;
    }

    /// <summary>
    /// With every stove full the old target comes back, so isStoveFull has to be checked again
    /// before placing.
    /// </summary>
    private static GameObject? FirstStove(List<GameObject> list, GameObject? keep)
    {
        foreach (var go in list)
        {
            if (go == null || go.IsDestroyed) continue;
            var s = go.GetComponent<TheStoveController>();
            if (s != null && !s.isStoveFull) return go;
        }
        return keep;
    }
}
