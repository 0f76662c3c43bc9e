using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

// A bot that keeps every station busy, one tap per call, the way a quick player works the kitchen.
public sealed partial class KitchenBot
{
    private static readonly int[] BurgerIds = [1, 7, 8, 9];
    private static readonly int[] DogIds = [3, 6];

    /// <summary>Plays one tap (or waits a moment when there is nothing to do).</summary>
    public void Tick()
    {
        if (!Act()) _k.Host.Step(2);
    }

    /// <summary>Every tap the bot made, with the game time (for failure messages).</summary>
    public List<string> Trace { get; } = new();

    private bool Tap(string name)
    {
        Trace.Add($"{GameTime.Time:0.0} {name}");
        return _k.Tap(name);
    }

    private bool Act()
    {
        // A customer about to walk out gets a lollipop while there are any.
        if (Prefs.GetInt(Keys.TotalLolipop) > 0 && _k.Waiting.Any(c => c.currentcustomerWaitingTime < c.customerWaitDuration * 0.2f))
        {
            Trace.Add($"{GameTime.Time:0.0} lollipop");
            _k.Host.Click("LollipopButton");
            _k.Host.Step(5);
            return true;
        }

        var wanted = Wanted(seatedOnly: false);
        var seated = Wanted(seatedOnly: true);
        var plates = Active<ThePlateController>().ToList();
        var stoves = Active<TheStoveController>().ToList();

        // Serve what someone wants.
        foreach (var p in plates)
        {
            var id = p.isKekabFull && !p.isCustomer && !p.isBin ? p.AssembledProduct?.productID ?? 0 : 0;
            if (id != 0 && seated.Remove(id)) return Tap(p.Name);
        }
        if (seated.Contains(5) && Active<TheDrinkController>().Any(g => g.coffeeReady)) return Tap("ColaMachine");

        // Cooked items onto waiting buns; burnt ones away when that costs nothing.
        foreach (var s in stoves)
        {
            var dog = s.Tag == KitchenTags.SausageStove;
            if (s.isProcessed && !s.isOverburned && plates.Any(p => IsDog(p) == dog && p.isBunFull && !p.isKekabFull)) return Tap(s.Name);
            if (s.isOverburned && !s.isBin && TheLevelManager.SubGoalsId != 1) return Tap(s.Name);
        }

        // Toppings onto plain products that are not wanted as they are.
        foreach (var p in plates)
        {
            var id = p.isKekabFull && !p.isCustomer ? p.AssembledProduct?.productID ?? 0 : 0;
            if (id == 1 && !p.isTopping_A_Full && (wanted.Contains(7) || wanted.Contains(9)) && Shown(StationNames.Tomato)) return Tap(StationNames.Tomato);
            if ((id == 1 || id == 7) && !p.isTopping_B_Full && (wanted.Contains(8) || wanted.Contains(9)) && Shown(StationNames.Cheese)) return Tap(StationNames.Cheese);
            if (id == 8 && wanted.Contains(9) && Shown(StationNames.Tomato)) return Tap(StationNames.Tomato);
            if (id == 3 && wanted.Contains(6) && Shown(StationNames.Ketchup)) return Tap(StationNames.Ketchup);
        }

        // Start what the orders still need.
        return Start(false, wanted, plates, stoves) || Start(true, wanted, plates, stoves);
    }

    private bool Start(bool dog, List<int> wanted, List<ThePlateController> plates, List<TheStoveController> stoves)
    {
        var mine = plates.Where(p => IsDog(p) == dog).ToList();
        var need = wanted.Count(id => (dog ? DogIds : BurgerIds).Contains(id));
        var inProgress = mine.Count(p => p.isBunFull && !p.isCustomer);
        var waitingBuns = mine.Count(p => p.isBunFull && !p.isKekabFull);
        var cooking = stoves.Count(s => (s.Tag == KitchenTags.SausageStove) == dog && s.isStoveFull && !s.isOverburned);
        var freeStove = stoves.Any(s => (s.Tag == KitchenTags.SausageStove) == dog && !s.isStoveFull);
        if (waitingBuns > cooking && freeStove) return Tap(dog ? StationNames.Sausage : StationNames.Kebab);
        if (need > inProgress && mine.Any(p => !p.HoldsProduct)) return Tap(dog ? StationNames.LongBun : StationNames.Bun);
        return false;
    }

    private static bool IsDog(ThePlateController p) => p.Tag == KitchenTags.HotDogPlate;

    private bool Shown(string name) => _k.Host.Find(name) != null;

    private static IEnumerable<T> Active<T>() where T : Component
        => World.AllComponents<T>().Where(c => c.GameObject.ActiveInHierarchy);

    // What the customers in the shop still wait for, walking in or seated.
    private List<int> Wanted(bool seatedOnly)
    {
        var ids = new List<int>();
        foreach (var c in _k.Customers)
            if (!c.isLeaving && !c.isCustomerGetProduct && c.Tag != KitchenTags.Served && (!seatedOnly || c.Tag == KitchenTags.Customer))
                ids.AddRange(OpenOrder(c));
        return ids;
    }
}
