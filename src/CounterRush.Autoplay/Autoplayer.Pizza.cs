namespace CounterRush.Autoplay;

// The pizza kitchen: one pizza at a time on the pan (sauce, cheese, one meat, extras), the ovens, the soft drinks.
// Every seated customer has a deadline (where likes count, the moment its like is lost; else the moment it stops
// waiting), and the player works for the one whose deadline leaves the least slack once the taps its order still
// needs and the bake or pour after the last of them are taken off: a drink for a patient customer waits while a
// pizza for a hurried one is on the pan.
public sealed partial class Autoplayer
{
    private const int CheesePizza = TheIngredientController.CheesePizzaId;
    private static readonly (int BaseId, string Station)[] Meats =
    [
        (TheIngredientController.ChickenPizzaId, StationNames.Chicken), (TheIngredientController.MeatPizzaId, StationNames.Meat),
        (TheIngredientController.PrawnPizzaId, StationNames.Prowns), (TheIngredientController.SausagePizzaId, StationNames.PizzaSausage),
    ];

    private float _panUnwantedSince = float.PositiveInfinity;
    private const float PanPatience = 5f;
    // A baked pizza is served before its burn bar is this far along, whoever waits for it.
    private const float BurnAlarm = 0.5f;

    private readonly List<PizzaGuest> _guests = new();
    private readonly List<PizzaGuest> _spareGuests = new();
    private readonly List<(float Key, Move Move)> _ranked = new();
    private readonly List<TheStoveController> _ovensTaken = new();
    private readonly List<DrinkReadyController> _cupsTaken = new();
    private readonly List<TheSoftDrinkController> _dispensersTaken = new();
    private readonly List<TheSoftDrinkController> _busyDispensers = new();
    // What each oven holds and what each dispenser pours, read once per look.
    private TheProductController?[] _ovenPizzas = [];
    private int[] _drinkIds = [];

    // One seated customer as the pizza player sees it: what it still waits for and how much slack it has.
    private sealed class PizzaGuest
    {
        public TheCustomerController Customer = null!;
        public readonly List<int> Open = new();
        public float Deadline, Start;
    }

    private void PlanPizza()
    {
        var v = View;
        var tap = 1f / _options.TapsPerSecond;
        ReadKitchen(v);
        ReadGuests(v);
        RankGuests(v, tap);
        _ranked.Clear();
        int freeOvens = 0;
        for (int i = 0; i < v.Stoves.Count; i++)
        {
            var o = v.Stoves[i];
            if (!o.GameObject.ActiveInHierarchy || !o.IsOven) continue;
            if (!o.isStoveFull) { freeOvens++; continue; }
            if (o.isOverburned) { if (!o.isBin && TrashAllowed) Rank(float.NegativeInfinity, new Move(o.GameObject, Move.Station)); continue; }
            if (o.isCustomer || !o.isProcessed || _ovenPizzas[i] is not { } pizza) continue;
            // A pizza baked for an order is served as its bar fills: the player watched it bake.
            if (GuestFor(pizza.productID) is { } g)
                Rank(pizza._burningTiming > BurnAlarm ? float.NegativeInfinity : g.Start, new Move(o.GameObject, Move.Station, Foreseen: true));
        }
        // A drink poured while the player watched is served as its bar fills, and the dispenser it frees is tapped
        // again as the drink lands.
        _busyDispensers.RemoveAll(static d => d.IsDestroyed);
        foreach (var c in v.Cups)
        {
            if (!c.Enabled || !c.GameObject.ActiveInHierarchy || c.productID <= 0 || c.isCustomer) continue;
            if (GuestFor(c.productID) is { } g) Rank(g.Start, new Move(c.GameObject, Move.Station, Foreseen: true));
        }
        for (int i = 0; i < v.Dispensers.Count; i++)
        {
            var d = v.Dispensers[i];
            if (!d.GameObject.ActiveInHierarchy) continue;
            var wasBusy = _busyDispensers.Contains(d);
            var busy = d.dispensering || d.drinkReady;
            if (busy && !wasBusy) _busyDispensers.Add(d);
            else if (!busy && wasBusy) _busyDispensers.Remove(d);
            if (busy) continue;
            var id = _drinkIds[i];
            if (id != 0 && GuestFor(id) is { } g) Rank(g.Start, new Move(d.GameObject, Move.Station, Foreseen: wasBusy));
        }
        PlanPan(v, freeOvens);
        _ranked.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, m) in _ranked) Add(m.Target, m.Kind, m.Double, m.Foreseen);
        if (_moves.Count > 0 || Tutorial) return;
        // Nothing asked for: every pizza starts with sauce and cheese, and a drink keeps in its cup.
        if (v.Pan is not { } pan || !pan.GameObject.ActiveInHierarchy || pan.isCustomer || pan.Pizza == null) return;
        if (!pan.isSauceFull) Add(v.Station(StationNames.Sauce));
        else if (!pan.isCheeseFull) Add(v.Station(StationNames.PizzaCheese));
        else
            foreach (var d in v.Dispensers)
                if (d.GameObject.ActiveInHierarchy && !d.dispensering && !d.drinkReady) { Add(d.GameObject); break; }
    }

    private void Rank(float key, Move m) => _ranked.Add((key, m));

    // The pan works for the most hurried customer whose pizza it can still become.
    private void PlanPan(KitchenView v, int freeOvens)
    {
        if (v.Pan is not { } pan || !pan.GameObject.ActiveInHierarchy || pan.isCustomer || pan.Pizza is not { } onPan) return;
        // Whether some order still waits for a pizza that no oven holds.
        bool anyPizza = false;
        _ovensTaken.Clear();
        foreach (var g in _guests)
            foreach (var target in g.Open)
            {
                if (!IsPizza(target)) continue;
                // One already baking or baked for this order needs no other.
                if (OvenWith(v, target) is { } oven) { _ovensTaken.Add(oven); continue; }
                anyPizza = true;
                if (!Fits(pan, target)) continue;
                _panUnwantedSince = float.PositiveInfinity;
                if (onPan.productID == target && pan.isCheeseFull)
                {
                    if (freeOvens > 0) Rank(g.Start, new Move(pan.GameObject, Move.Station));
                }
                else if (NextTopping(pan, target) is { } station && v.Station(station) is { } go) Rank(g.Start, new Move(go, Move.Station));
                return;
            }
        // The pizza on the pan is no one's any more: clear it for the next order. Where nothing may go to the
        // trash, it waits a while for someone to order it, then goes to an oven to free the pan.
        if (pan.isSauceFull && anyPizza)
        {
            var now = GameTime.UnscaledTime;
            if (_panUnwantedSince > now) _panUnwantedSince = now;
            if (TrashAllowed) Rank(float.MaxValue, new Move(pan.GameObject, Move.Station, Double: true));
            else if (pan.isCheeseFull && freeOvens >= 2 && now - _panUnwantedSince > PanPatience) Rank(float.MaxValue, new Move(pan.GameObject, Move.Station));
        }
    }

    // The seated customers with what they still wait for: a product already flying to one is no longer wanted.
    private void ReadGuests(KitchenView v)
    {
        foreach (var g in _guests) _spareGuests.Add(g);
        _guests.Clear();
        var likes = TheLevelManager.Goal == MainGoal.Likes;
        foreach (var (c, order) in v.Seated)
        {
            PizzaGuest g;
            if (_spareGuests.Count > 0) { g = _spareGuests[^1]; _spareGuests.RemoveAt(_spareGuests.Count - 1); }
            else g = new PizzaGuest();
            g.Customer = c;
            g.Open.Clear();
            g.Open.AddRange(order);
            // The bar shows how long is left; where likes count, a like is lost at half of it.
            g.Deadline = likes && c.isLikeChanceAlive ? c.currentcustomerWaitingTime - c.customerWaitDuration * 0.5f : c.currentcustomerWaitingTime - 0.3f;
            _guests.Add(g);
        }
        for (int i = 0; i < v.Stoves.Count; i++)
            if (v.Stoves[i].isCustomer && _ovenPizzas[i] is { } p) TakeFlying(p.productID);
        foreach (var c in v.Cups)
            if (c.isCustomer && c.productID > 0) TakeFlying(c.productID);
    }

    // A served product goes to the customer with the least patience left among those who want it.
    private void TakeFlying(int id)
    {
        PizzaGuest? best = null;
        foreach (var g in _guests)
            if (g.Open.Contains(id) && (best == null || g.Customer.currentcustomerWaitingTime < best.Customer.currentcustomerWaitingTime)) best = g;
        best?.Open.Remove(id);
    }

    // Slack of each customer: its deadline, less the taps its order still needs and the bake or pour that follows
    // the last of them, counting what is already baking, baked, pouring or poured for it. The most hurried first.
    private void RankGuests(KitchenView v, float tap)
    {
        foreach (var g in _guests) g.Start = g.Deadline - Need(g, tap, claim: false);
        _guests.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        _ovensTaken.Clear(); _cupsTaken.Clear(); _dispensersTaken.Clear();
        foreach (var g in _guests) g.Start = g.Deadline - Need(g, tap, claim: true);
        _guests.Sort(static (a, b) => a.Start.CompareTo(b.Start));
    }

    private static int Count<T>(List<T> list, T item) where T : class
    {
        int n = 0;
        foreach (var x in list) if (x == item) n++;
        return n;
    }

    private float Need(PizzaGuest g, float tap, bool claim)
    {
        var v = View;
        float taps = 0f, tail = 0f;
        foreach (var id in g.Open)
        {
            if (IsPizza(id))
            {
                var oven = claim ? OvenWith(v, id) : null;
                if (oven != null)
                {
                    _ovensTaken.Add(oven);
                    taps += 1f;
                    if (!oven.isProcessed && OvenPizza(oven) is { } p) tail = MathF.Max(tail, p.processTime * (1f - p._processingTiming));
                    continue;
                }
                var r = Recipe(id);
                taps += 4f + (r.Meat >= 0 ? 1f : 0f) + (r.Veg ? 1f : 0f) + (r.Olives ? 1f : 0f) + (r.Mushrooms ? 1f : 0f);
                tail = MathF.Max(tail, BakeSeconds());
            }
            else
            {
                var cup = claim ? CupWith(v, id) : null;
                if (cup != null) { _cupsTaken.Add(cup); taps += 1f; continue; }
                var d = DispenserOf(v, id);
                taps += 2f;
                if (d == null) continue;
                // A dispenser pours one drink at a time: a second one of the same kind waits for the first.
                var queued = claim ? Count(_dispensersTaken, d) * (d.dispenserTiming + 2f * tap) : 0f;
                if (claim) _dispensersTaken.Add(d);
                var left = d.dispensering ? d.dispenserTiming * (1f - d._drinkTiming) : d.dispenserTiming;
                tail = MathF.Max(tail, left + queued);
            }
        }
        return taps * tap + tail;
    }

    private void ReadKitchen(KitchenView v)
    {
        if (_ovenPizzas.Length != v.Stoves.Count) _ovenPizzas = new TheProductController?[v.Stoves.Count];
        for (int i = 0; i < v.Stoves.Count; i++)
            _ovenPizzas[i] = v.Stoves[i] is { IsOven: true, isStoveFull: true } o ? OvenPizza(o) : null;
        if (_drinkIds.Length != v.Dispensers.Count) _drinkIds = new int[v.Dispensers.Count];
        for (int i = 0; i < v.Dispensers.Count; i++)
            _drinkIds[i] = v.Dispensers[i].readyProduct?.GetComponent<TheProductController>()?.productID ?? 0;
    }

    private TheStoveController? OvenWith(KitchenView v, int id)
    {
        for (int i = 0; i < v.Stoves.Count; i++)
        {
            var o = v.Stoves[i];
            if (_ovenPizzas[i]?.productID == id && !o.isOverburned && !o.isCustomer && !_ovensTaken.Contains(o)) return o;
        }
        return null;
    }

    private DrinkReadyController? CupWith(KitchenView v, int id)
    {
        foreach (var c in v.Cups)
            if (c.Enabled && c.GameObject.ActiveInHierarchy && c.productID == id && !c.isCustomer && !_cupsTaken.Contains(c)) return c;
        return null;
    }

    private TheSoftDrinkController? DispenserOf(KitchenView v, int id)
    {
        for (int i = 0; i < v.Dispensers.Count; i++)
            if (_drinkIds[i] == id && v.Dispensers[i].GameObject.ActiveInHierarchy) return v.Dispensers[i];
        return null;
    }

    // How long a pizza bakes, as the ovens' bars show it.
    private float BakeSeconds()
    {
        foreach (var p in _ovenPizzas)
            if (p is { processTime: > 0f }) return _lastBake = p.processTime;
        return _lastBake;
    }

    private float _lastBake = 7f;

    // Who a product would be served to now: the most hurried customer that still waits for one like it.
    private PizzaGuest? GuestFor(int id)
    {
        foreach (var g in _guests)
            if (g.Open.Contains(id)) return g;
        return null;
    }

    private static TheProductController? OvenPizza(TheStoveController oven)
    {
        var children = oven.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].GameObject.GetComponent<TheProductController>() is { } p) return p;
        return null;
    }

    private static bool IsPizza(int id) => id >= CheesePizza && id < TheIngredientController.SausagePizzaId + 8;

    private static (int Meat, bool Veg, bool Olives, bool Mushrooms) Recipe(int id)
    {
        if (id == CheesePizza) return (-1, false, false, false);
        for (int m = Meats.Length - 1; m >= 0; m--)
        {
            var offset = id - Meats[m].BaseId;
            if (offset is < 0 or > 7) continue;
            return offset switch
            {
                0 => (m, false, false, false), 1 => (m, true, false, false), 2 => (m, false, true, false), 3 => (m, false, false, true),
                4 => (m, true, true, false), 5 => (m, true, false, true), 6 => (m, false, true, true), _ => (m, true, true, true),
            };
        }
        return (-1, false, false, false);
    }

    private static int MeatOnPan(ThePanController pan)
        => pan.isChickenFull ? 0 : pan.isMeatFull ? 1 : pan.isPrownsFull ? 2 : pan.isSausageFull ? 3 : -1;

    // Whether the pan's pizza can still become the target.
    private static bool Fits(ThePanController pan, int target)
    {
        var r = Recipe(target);
        var meat = MeatOnPan(pan);
        if (meat != -1 && meat != r.Meat) return false;
        if (r.Meat == -1 && meat != -1) return false;
        return (!pan.isVegetableFull || r.Veg) && (!pan.isOlivesFull || r.Olives) && (!pan.isMushroomFull || r.Mushrooms);
    }

    private string? NextTopping(ThePanController pan, int target)
    {
        var r = Recipe(target);
        if (!pan.isSauceFull) return StationNames.Sauce;
        if (!pan.isCheeseFull) return StationNames.PizzaCheese;
        if (r.Meat >= 0 && MeatOnPan(pan) == -1) return Meats[r.Meat].Station;
        if (r.Veg && !pan.isVegetableFull) return StationNames.Veges;
        if (r.Olives && !pan.isOlivesFull) return StationNames.Olives;
        if (r.Mushrooms && !pan.isMushroomFull) return StationNames.Mushrooms;
        return null;
    }
}
