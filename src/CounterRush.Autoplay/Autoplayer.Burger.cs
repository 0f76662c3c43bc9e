namespace CounterRush.Autoplay;

// The burger kitchen: buns on plates, patties and sausages on the stoves, toppings, cola from the machine.
public sealed partial class Autoplayer
{
    private const int Burger = 1, BurgerTomato = 7, BurgerCheese = 8, BurgerFull = 9, HotDog = 3, HotDogKetchup = 6, Cola = 5;

    private readonly int[] _spare = new int[10];

    private void PlanBurger()
    {
        var v = View;
        ResetOpen();

        // Serve what a seated customer waits for.
        foreach (var p in v.Plates)
        {
            if (!p.GameObject.ActiveInHierarchy || !p.isKekabFull || p.isCustomer || p.isBin) continue;
            if (p.AssembledProduct is { } product && _open.Remove(product.productID)) Add(p.GameObject);
        }
        if (_open.Contains(Cola))
            foreach (var g in v.ColaGlasses)
                if (g.GameObject.ActiveInHierarchy && g.coffeeReady && !g.isCustomer) { Add(v.Station("ColaMachine") ?? FindMachine()); break; }

        // Cooked meat onto a waiting bun before it burns; burnt meat to the trash when that costs nothing.
        foreach (var s in v.Stoves)
        {
            if (!s.GameObject.ActiveInHierarchy) continue;
            var dog = s.Tag == KitchenTags.SausageStove;
            if (s.isProcessed && !s.isOverburned && HasWaitingBun(dog)) Add(s.GameObject);
            else if (s.isOverburned && !s.isBin && TrashAllowed) Add(s.GameObject);
        }

        // Toppings onto spare products that are wanted dressed, for the neediest customer first.
        Array.Clear(_spare);
        foreach (var p in v.Plates)
            if (p.GameObject.ActiveInHierarchy && p.isKekabFull && !p.isCustomer && !p.isBin && p.AssembledProduct is { productID: >= 0 and < 10 } product
                && !v.Wanted.Contains(product.productID))
                _spare[product.productID]++;
        foreach (var id in _open)
        {
            switch (id)
            {
                case BurgerTomato when _spare[Burger] > 0:
                case BurgerFull when _spare[BurgerCheese] > 0:
                    Add(v.Station(StationNames.Tomato)); break;
                case BurgerCheese when _spare[Burger] > 0:
                case BurgerFull when _spare[Burger] > 0 || _spare[BurgerTomato] > 0:
                    Add(v.Station(id == BurgerFull && _spare[Burger] > 0 && v.Station(StationNames.Tomato) != null ? StationNames.Tomato : StationNames.Cheese)); break;
                case HotDogKetchup when _spare[HotDog] > 0:
                    Add(v.Station(StationNames.Ketchup)); break;
            }
        }

        // Start what the orders still need.
        StartBurgerLine(false);
        StartBurgerLine(true);
    }

    private GameObject? FindMachine()
    {
        foreach (var go in View.Tappables)
            if (go.Tag == KitchenTags.ColaMachine && go.ActiveInHierarchy) return go;
        return null;
    }

    private bool HasWaitingBun(bool dog)
    {
        foreach (var p in View.Plates)
            if (p.GameObject.ActiveInHierarchy && IsDogPlate(p) == dog && p.isBunFull && !p.isKekabFull && !p.isCustomer) return true;
        return false;
    }

    private static bool IsDogPlate(ThePlateController p) => p.Tag == KitchenTags.HotDogPlate;

    private void StartBurgerLine(bool dog)
    {
        var v = View;
        int need = 0;
        foreach (var id in _open)
            if (dog ? id is HotDog or HotDogKetchup : id is Burger or BurgerTomato or BurgerCheese or BurgerFull) need++;
        int inProgress = 0, waitingBuns = 0, freePlates = 0, made = 0;
        foreach (var p in v.Plates)
        {
            if (!p.GameObject.ActiveInHierarchy || IsDogPlate(p) != dog) continue;
            if (!p.HoldsProduct && !p.isCustomer) freePlates++;
            if (p.isBunFull && !p.isCustomer) inProgress++;
            if (p.isBunFull && !p.isKekabFull && !p.isCustomer) waitingBuns++;
            if (p.isKekabFull && !p.isCustomer && p.AssembledProduct is { } a && !View.Wanted.Contains(a.productID) && !CanDress(a.productID)) made++;
        }
        int cooking = 0;
        bool freeStove = false;
        foreach (var s in v.Stoves)
        {
            if (!s.GameObject.ActiveInHierarchy || (s.Tag == KitchenTags.SausageStove) != dog) continue;
            if (s.isStoveFull && !s.isOverburned) cooking++;
            if (!s.isStoveFull) freeStove = true;
        }
        // Products nobody waits for any more still count: they go to the next customer who wants them.
        inProgress -= made;
        if (waitingBuns > cooking && freeStove) Add(v.Station(dog ? StationNames.Sausage : StationNames.Kebab));
        // Orders come faster than a burger cooks: with nothing else to do, plain ones are made ahead for the plates.
        if (freePlates > 0 && (need > inProgress || (_moves.Count == 0 && !Tutorial))) Add(v.Station(dog ? StationNames.LongBun : StationNames.Bun));
    }

    private bool CanDress(int id) => id switch
    {
        Burger => _open.Contains(BurgerTomato) || _open.Contains(BurgerCheese) || _open.Contains(BurgerFull),
        BurgerTomato or BurgerCheese => _open.Contains(BurgerFull),
        HotDog => _open.Contains(HotDogKetchup),
        _ => false,
    };
}
