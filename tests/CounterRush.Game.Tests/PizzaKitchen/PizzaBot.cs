/*
 * Chooses one action per Tick from the current state of the kitchen and keeps no plan between
 * calls. Act tries the jobs in a fixed order: clear burnt pizzas, serve finished pizzas and
 * drinks, pour drinks, then prepare the next pizza. Tap records each attempt before passing it to
 * the host.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;

namespace CounterRush.Game.Tests.PizzaKitchen;

/// <summary>Plays the pizza kitchen by taps only: cheese pizzas and soft drinks for whoever waits for them.</summary>
public sealed class PizzaBot
{
    /// <summary>
    /// Maps a drink's product ID to the ending of its dispenser's name, so the same entry fits
    /// every dispenser level.
    /// </summary>
    private static readonly Dictionary<int, string> DrinkKinds = new() { [54] = "Cola", [55] = "Funtaa", [56] = "Lemonade" };
    private readonly PizzaHost _k;

    public PizzaBot(PizzaHost k) => _k = k;

    /// <summary>Every tap the bot made, with the game time (for failure messages).</summary>
    public List<string> Trace { get; } = new();

    /// <summary>Plays one tap, or waits a moment when there is nothing to do.</summary>
    public void Tick()
    {
        // Time is stepped here only if no tap was made or the tap was refused; without it a bot
        // with nothing to do would never see the kitchen change.
        if (!Act()) _k.Host.Step(3);
    }

    private bool Tap(string name)
    {
        Trace.Add($"{GameTime.Time:0.0} {name}");
        return _k.Tap(name);
    }

    private bool Act()
    {
        var seated = _k.Waiting.SelectMany(PizzaHost.OpenOrder).ToList();
        var ovens = _k.Ovens.ToList();
        foreach (var o in ovens.Where(o => o.isOverburned && !o.isBin)) return Tap(o.Name);
        foreach (var o in ovens.Where(o => o.isProcessed && !o.isOverburned && !o.isCustomer))
            if (o.Transform.GetChild(0).GameObject.GetComponent<TheProductController>() is { } p && seated.Contains(p.productID)) return Tap(o.Name);

        var cups = World.AllComponents<DrinkReadyController>().Where(c => c.Enabled && c.GameObject.ActiveInHierarchy).ToList();
        foreach (var c in cups.Where(c => c.productID > 0 && !c.isCustomer))
            if (seated.Contains(c.productID)) return Tap(c.Name);
        foreach (var id in seated.Where(DrinkKinds.ContainsKey).Distinct())
        {
            // A cup already holding this drink covers the demand, even when several customers want
            // it.
            if (cups.Any(c => c.productID == id)) continue;
            var d = World.AllComponents<TheSoftDrinkController>().FirstOrDefault(d => d.GameObject.ActiveInHierarchy && d.Name.EndsWith(DrinkKinds[id]) && !d.dispensering && !d.drinkReady);
            if (d != null) return Tap(d.Name);
        }

        // Counts the orders of all Customers, not only of those in Waiting, so baking can start
        // early. Burnt pizzas do not count as supply: with two wanted, one good and one burnt,
        // another is made.
        var wantedPizzas = _k.Customers.SelectMany(PizzaHost.OpenOrder).Count(id => id == 21);
        var inOvens = ovens.Count(o => o.isStoveFull && !o.isOverburned);
        var pan = _k.Pan;
        // A finished pizza blocks the pan. If no oven is free this returns false, and Tick waits.
        if (pan.isCheeseFull) return ovens.Any(o => !o.isStoveFull) && Tap(pan.Name);
        if (wantedPizzas <= inOvens) return false;
        if (!pan.isSauceFull) return Tap(StationNames.Sauce);
        return Tap(StationNames.PizzaCheese);
    }
}
