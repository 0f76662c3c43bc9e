using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;

namespace CounterRush.Game.Tests.BurgerKitchen;

/// <summary>Plays the burger kitchen by taps only: reads what the neediest customer wants and makes it.</summary>
public sealed partial class KitchenBot
{
    private readonly KitchenHost _k;

    public KitchenBot(KitchenHost k) => _k = k;

    /// <summary>The product IDs still open in a customer's order, from the icons in its bubble.</summary>
    public static List<int> OpenOrder(TheCustomerController c) => KitchenTestHost.OrderIcons(c);

    /// <summary>Makes and serves one product the neediest waiting customer wants; false when nobody waits.</summary>
    public bool ServeOne()
    {
        var c = _k.Waiting.OrderBy(x => x.currentcustomerWaitingTime).FirstOrDefault();
        if (c == null) return false;
        var order = OpenOrder(c);
        if (order.Count == 0) return false;
        return Make(order[0]);
    }

    /// <summary>Makes and serves a product by its ID; true when it left the kitchen.</summary>
    public bool Make(int id) => id switch
    {
        1 => Burger(false, false),
        7 => Burger(true, false),
        8 => Burger(false, true),
        9 => Burger(true, true),
        3 => HotDog(false),
        6 => HotDog(true),
        5 => Cola(),
        _ => false,
    };

    private bool Burger(bool tomato, bool cheese)
    {
        var plate = FreePlate("Plate");
        if (plate == null) return false;
        _k.Tap("Ingredient_Bun");
        if (!Cook("Ingredient_Kebab", "Stove")) return false;
        if (tomato) _k.Tap("Ingredient_Tomato");
        if (cheese) _k.Tap("Ingredient_Cheese");
        return Serve(plate);
    }

    private bool HotDog(bool ketchup)
    {
        var plate = FreePlate("HotDogPlate");
        if (plate == null) return false;
        _k.Tap("Ingredient_LongBun");
        if (!Cook("Ingredient_Sausage", "SausageStove")) return false;
        if (ketchup) _k.Tap("Ingredient_Ketchup");
        return Serve(plate);
    }

    private bool Cook(string station, string stovePrefix)
    {
        _k.Tap(station);
        var stove = World.AllComponents<TheStoveController>()
            .FirstOrDefault(s => s.GameObject.ActiveInHierarchy && s.Name.StartsWith(stovePrefix) && s.isStoveFull && !s.isProcessed);
        if (stove == null) return false;
        if (!_k.StepUntil(() => stove.isProcessed, 15)) return false;
        _k.Tap(stove.Name);
        return true;
    }

    private bool Serve(ThePlateController plate)
    {
        _k.Tap(plate.Name);
        _k.Host.Step(8);
        return _k.StepUntil(() => !plate.isCustomer, 3) && !plate.HoldsProduct;
    }

    private bool Cola()
    {
        if (!_k.StepUntil(() => World.AllComponents<TheDrinkController>().Any(g => g.coffeeReady && g.GameObject.ActiveInHierarchy), 10)) return false;
        _k.Tap("ColaMachine");
        _k.Host.Step(10);
        return true;
    }

    private static ThePlateController? FreePlate(string prefix)
        => World.AllComponents<ThePlateController>()
            .Where(p => p.GameObject.ActiveInHierarchy && p.Name.StartsWith(prefix) && !p.HoldsProduct)
            .FirstOrDefault();
}
