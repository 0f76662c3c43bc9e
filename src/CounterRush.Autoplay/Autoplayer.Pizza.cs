namespace CounterRush.Autoplay;

// The pizza kitchen: one pizza at a time on the pan (sauce, cheese, one meat, extras), the ovens, the soft drinks.
public sealed partial class Autoplayer
{
    private const int CheesePizza = TheIngredientController.CheesePizzaId;
    private static readonly (int BaseId, string Station)[] Meats =
    [
        (TheIngredientController.ChickenPizzaId, StationNames.Chicken), (TheIngredientController.MeatPizzaId, StationNames.Meat),
        (TheIngredientController.PrawnPizzaId, StationNames.Prowns), (TheIngredientController.SausagePizzaId, StationNames.PizzaSausage),
    ];

    private readonly List<int> _pizzasToMake = new();
    private float _panUnwantedSince = float.PositiveInfinity;
    private const float PanPatience = 5f;

    private void PlanPizza()
    {
        var v = View;
        ResetOpen();
        int freeOvens = 0;
        foreach (var o in v.Stoves)
        {
            if (!o.GameObject.ActiveInHierarchy || !o.IsOven) continue;
            if (!o.isStoveFull) { freeOvens++; continue; }
            if (o.isOverburned) { if (!o.isBin && TrashAllowed) Add(o.GameObject); continue; }
            var pizza = OvenPizza(o);
            if (pizza == null) continue;
            // A pizza baked for an order is served as its bar fills: the player watched it bake.
            if (o.isProcessed && !o.isCustomer && _open.Remove(pizza.productID)) Add(o.GameObject, foreseen: true);
            else if (!o.isCustomer) _open.Remove(pizza.productID); // baking for someone already
        }
        foreach (var c in v.Cups)
        {
            if (!c.Enabled || !c.GameObject.ActiveInHierarchy || c.productID <= 0 || c.isCustomer) continue;
            if (_open.Remove(c.productID)) Add(c.GameObject);
        }
        foreach (var d in v.Dispensers)
        {
            if (!d.GameObject.ActiveInHierarchy) continue;
            var id = d.readyProduct?.GetComponent<TheProductController>()?.productID ?? 0;
            if (id == 0) continue;
            if (d.dispensering || d.drinkReady) { _open.Remove(id); continue; }
            if (_open.Remove(id)) Add(d.GameObject);
        }
        var idle = _moves.Count == 0 && !Tutorial;

        if (v.Pan is not { } pan || !pan.GameObject.ActiveInHierarchy || pan.isCustomer || pan.Pizza is not { } onPan) return;
        _pizzasToMake.Clear();
        foreach (var id in _open) if (IsPizza(id)) _pizzasToMake.Add(id);
        foreach (var target in _pizzasToMake)
        {
            if (!Fits(pan, target)) continue;
            _panUnwantedSince = float.PositiveInfinity;
            if (onPan.productID == target && pan.isCheeseFull)
            {
                if (freeOvens > 0) Add(pan.GameObject);
            }
            else if (NextTopping(pan, target) is { } station) Add(v.Station(station));
            return;
        }
        // The pizza on the pan is no one's any more: clear it for the next order. Where nothing may go to the
        // trash, it waits a while for someone to order it, then goes to an oven to free the pan.
        if (pan.isSauceFull && _pizzasToMake.Count > 0)
        {
            var now = GameTime.UnscaledTime;
            if (_panUnwantedSince > now) _panUnwantedSince = now;
            if (TrashAllowed) Add(pan.GameObject, twice: true);
            else if (pan.isCheeseFull && freeOvens >= 2 && now - _panUnwantedSince > PanPatience) Add(pan.GameObject);
        }
        if (!idle || _pizzasToMake.Count > 0) return;
        // Nothing asked for: every pizza starts with sauce and cheese, and a drink keeps in its cup.
        if (!pan.isSauceFull) Add(v.Station(StationNames.Sauce));
        else if (!pan.isCheeseFull) Add(v.Station(StationNames.PizzaCheese));
        else
            foreach (var d in v.Dispensers)
                if (d.GameObject.ActiveInHierarchy && !d.dispensering && !d.drinkReady) { Add(d.GameObject); break; }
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
