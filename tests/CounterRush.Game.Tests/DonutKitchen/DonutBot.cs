using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.DonutKitchen;

/// <summary>Plays the donut kitchen by taps only: reads what the neediest customer wants and makes it.</summary>
public sealed class DonutBot
{
    private readonly DonutHost _k;

    public DonutBot(DonutHost k) => _k = k;

    /// <summary>Serves one product to the neediest waiting customer; false when nobody waits or it failed.</summary>
    public bool ServeOne()
    {
        var c = _k.Waiting.OrderBy(x => x.currentcustomerWaitingTime).FirstOrDefault();
        if (c == null) return false;
        var order = KitchenBot.OpenOrder(c);
        return order.Count > 0 && Make(order[0]);
    }

    /// <summary>Makes and serves a product by its ID.</summary>
    public bool Make(int id) => id switch
    {
        10 => Donut(null, null),
        11 => Donut(StationNames.ChocoBowl, null),
        12 => Donut(StationNames.ChocoBowl, StationNames.ChocoSprink),
        13 => Donut(StationNames.StrawBowl, null),
        14 => Donut(StationNames.StrawBowl, StationNames.StrawSprink),
        15 => Shake(0),
        16 => Shake(1),
        17 => Shake(2),
        _ => false,
    };

    private bool Donut(string? glaze, string? sprinkles)
    {
        var tray = World.AllComponents<ThePlateController>()
            .FirstOrDefault(t => t.GameObject.ActiveInHierarchy && !t.HoldsProduct && !t.isCustomer && !t.isBin);
        if (tray == null) return false;
        _k.Tap(StationNames.Donut);
        var fryer = World.AllComponents<TheStoveController>()
            .FirstOrDefault(f => f.GameObject.ActiveInHierarchy && f.isStoveFull && !f.isProcessed);
        if (fryer == null) return false;
        if (!_k.StepUntil(() => fryer.isProcessed, 15)) return false;
        if (fryer.isOverburned) return false;
        _k.Tap(fryer.Name);
        if (glaze != null) _k.Tap(glaze);
        if (sprinkles != null) _k.Tap(sprinkles);
        _k.Tap(tray.Name);
        return _k.StepUntil(() => !tray.HoldsProduct, 3);
    }

    private bool Shake(int toppings)
    {
        var glass = World.AllComponents<ShakeController>().FirstOrDefault(g => g.GameObject.ActiveInHierarchy && !g.isCustomer);
        if (glass == null) return false;
        if (!glass.isShakeFull)
        {
            _k.Tap("JuicerMachine");
            if (!_k.StepUntil(() => glass.isShakeFull, 10)) return false;
        }
        if (toppings >= 1 && !glass.isFruit) _k.Tap(JuicerMachineController.FruitName);
        if (toppings >= 2 && !glass.isWafer) _k.Tap(JuicerMachineController.WaferName);
        _k.Tap(glass.Name);
        return _k.StepUntil(() => !glass.isCustomer && !glass.isShakeFull, 3);
    }

    /// <summary>One step of play: serve somebody if anybody waits, else let time pass; throws nothing away.</summary>
    public void Tick()
    {
        if (!ServeOne()) _k.Host.Step(5);
    }
}
