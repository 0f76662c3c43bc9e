/*
 * Fires up to 1200 pseudo-random taps at a running pizza kitchen, then checks that the log holds
 * no failure and that the pan and ovens have the right number of children. Progress and upgrade
 * levels go into the store before Play starts the level. The level number also seeds both the host
 * and the tap generator, so a failing case can be replayed with the same taps.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

public sealed class PizzaTapStormTests
{
    private static readonly string[] Targets =
    [
        StationNames.Sauce, StationNames.PizzaCheese, StationNames.Chicken, StationNames.PizzaSausage, StationNames.Prowns,
        StationNames.Meat, StationNames.Veges, StationNames.Olives, StationNames.Mushrooms, "PizzaPan",
        "Oven01", "Oven02", "Oven03", "Oven04", "Dispenser3_Cola", "Dispenser3_Funtaa", "Dispenser3_Lemonade",
        "CupPlace01", "CupPlace02", "CupPlace03", "Dispenser1_Cola", "TrashBin",
    ];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(40, 3, 3)]
    [InlineData(19, 2, 2)]
    public void Storms_of_taps_on_the_kitchen_never_break_it(int level, int ovenLevel, int dispenserLevel)
    {
        using var k = new PizzaHost(seed: level);
        if (level > 1) k.Experienced();
        k.Store.SetInt(Keys.OvenLevel, ovenLevel);
        k.Store.SetInt(Keys.DispenserLevel, dispenserLevel);
        k.Play(level);
        var rnd = new Random(level);
        for (int i = 0; i < 1200 && !k.Ended; i++)
        {
            var go = k.Host.Find(Targets[rnd.Next(Targets.Length)]);
            // A target that isn't found or has no screen point is skipped, but the steps below
            // still run. Next excludes its upper bound, so the offset is -30 to 29 on both axes.
            if (go != null && HeadlessHost.ScreenPointOf(go) is { } p) k.Host.Input.Tap(p + new Vector2(rnd.Next(-30, 30), rnd.Next(-30, 30)));
            k.Host.Step(rnd.Next(0, 4) == 0 ? 1 : rnd.Next(1, 12));
        }
        // A lost level reports "..._Failed" to analytics; that is an outcome, not a fault.
        Assert.DoesNotContain(Log.Recent, l => !l.StartsWith("Analytics event:", StringComparison.Ordinal)
            && (l.Contains("failed", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception") || l.Contains("Error in Oven")));
        // Whatever happened, the pan still holds exactly one dough once the bin flights are over.
        k.Host.StepSeconds(1f);
        Assert.Equal(1, k.Pan.Transform.ChildCount);
        Assert.All(k.Ovens, o => Assert.InRange(o.Transform.ChildCount, 1, 2));
    }
}
