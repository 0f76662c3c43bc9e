using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using CounterRush.Game.Tests.BurgerKitchen;
using CounterRush.Game.Tests.DonutKitchen;
using CounterRush.Game.Tests.PizzaKitchen;

namespace CounterRush.Game.Tests.Play;

/// <summary>
/// Storms of taps on every kitchen: whatever a player does, nothing fails, and afterwards the level either goes on
/// serving or has ended by one of its own rules.
/// </summary>
public sealed class TapStormTests
{
    public enum Storm
    {
        /// <summary>Taps and presses anywhere below the top bar, on consecutive frames, doubled, or after a pause.</summary>
        Kitchen,
        /// <summary>Taps on the stations themselves, a little off their centres, fast and slow.</summary>
        Stations,
        /// <summary>Taps over the whole screen, the top bar and its buttons included.</summary>
        Screen,
    }

    // One definition of a fault for every storm: a caught exception, or a line that says something failed. A lost
    // level reports "..._Failed" to analytics; that is an outcome, not a fault.
    private static string Faults() => string.Join("\n", Log.Recent.Where(l =>
        !l.StartsWith("Analytics event:", StringComparison.Ordinal)
        && (l.Contains("failed", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Error in Oven", StringComparison.Ordinal))));

    // Levels with time to spare after a minute of storm and no goal a thrown burger breaks reach the serving check;
    // the rows with such a goal (burger 16, donut 45, pizza 40) show the level ending by it instead, and the storms
    // over the whole screen leave through the level's own buttons.
    [Theory]
    [InlineData(ShopKind.Burger, 1, false, 1, Storm.Kitchen)]
    [InlineData(ShopKind.Burger, 4, true, 2, Storm.Kitchen)]
    [InlineData(ShopKind.Burger, 14, true, 3, Storm.Kitchen)]
    [InlineData(ShopKind.Burger, 16, true, 3, Storm.Kitchen)]
    [InlineData(ShopKind.Burger, 24, true, 4, Storm.Kitchen)]
    [InlineData(ShopKind.Burger, 19, true, 19, Storm.Screen)]
    [InlineData(ShopKind.Donut, 1, false, 1, Storm.Kitchen)]
    [InlineData(ShopKind.Donut, 4, true, 2, Storm.Kitchen)]
    [InlineData(ShopKind.Donut, 24, true, 3, Storm.Kitchen)]
    [InlineData(ShopKind.Donut, 45, true, 4, Storm.Kitchen)]
    [InlineData(ShopKind.Donut, 45, false, 5, Storm.Kitchen)]
    [InlineData(ShopKind.Donut, 3, true, 3, Storm.Screen)]
    [InlineData(ShopKind.Pizza, 1, false, 1, Storm.Stations)]
    [InlineData(ShopKind.Pizza, 15, true, 19, Storm.Stations)]
    [InlineData(ShopKind.Pizza, 24, true, 24, Storm.Stations)]
    [InlineData(ShopKind.Pizza, 40, true, 40, Storm.Stations)]
    [InlineData(ShopKind.Pizza, 45, true, 45, Storm.Screen)]
    public void A_storm_of_taps_never_fails_and_leaves_a_level_that_serves_or_ended_by_its_rules(
        ShopKind shop, int level, bool experienced, int seed, Storm storm)
    {
        using var k = Open(shop, level, experienced, seed, out var bot);
        var rng = new Random(seed);
        switch (storm)
        {
            case Storm.Kitchen: KitchenStorm(k, rng); break;
            case Storm.Stations: StationStorm(k, rng); break;
            case Storm.Screen: ScreenStorm(k, rng); break;
        }
        Assert.Equal("", Faults());

        // The level's own buttons lead out of it (the map, the upgrade screen, the boost shop for more lollipops):
        // a way out like any other, as long as it arrives there.
        k.Host.Step(3);
        if (SceneManager.ActiveSceneName != shop.GameScene())
        {
            string[] exits = [shop.MapScene(), shop.UpgradeScene(), SceneNames.BoostShop];
            Assert.True(k.StepUntil(() => exits.Contains(SceneManager.ActiveSceneName), 10f),
                $"a storm leaves a level only through its buttons, not to {SceneManager.ActiveSceneName}");
            return;
        }

        // A tap on the pause button leaves the level paused: resume it as the player would.
        if (TheMainUISystem.isPause && !k.Ended && k.Host.Click("ResumeButton")) k.Host.StepSeconds(1f);
        if (!k.Ended && GameTime.TimeScale == 0f)
        {
            // Only a tutorial step may hold time still, and it shows its card while it waits.
            Assert.True(k.Driver.tutPanel!.ActiveInHierarchy, "time stands still only behind a tutorial card");
            return;
        }
        if (k.Ended)
        {
            // The storm ended the level (thrown food under a no-waste goal, customers lost, time up): it shows its end.
            Assert.True(TheMainUISystem.isPause || GameTime.TimeScale == 0f || k.Ui.tempChance, "an ended level stops play");
            return;
        }

        var coins = k.Ui.currentCoins;
        Assert.True(k.StepUntil(() =>
        {
            bot();
            return k.Ui.currentCoins > coins || k.Ended;
        }, 90), "after the storm the kitchen still turns orders into coins");
        Assert.Equal("", Faults());
    }

    private static KitchenTestHost Open(ShopKind shop, int level, bool experienced, int seed, out Action bot)
    {
        switch (shop)
        {
            case ShopKind.Burger:
            {
                var k = new KitchenHost(seed);
                if (experienced) k.Experienced();
                bot = new KitchenBot(k).Tick;
                return k.Play(level);
            }
            case ShopKind.Donut:
            {
                var k = new DonutHost(seed);
                if (experienced) k.Experienced();
                bot = new DonutBot(k).Tick;
                return k.Play(level);
            }
            default:
            {
                var k = new PizzaHost(seed);
                if (experienced) k.Experienced();
                // Every oven and dispenser in use, so the storm reaches all of them.
                var machines = level >= 40 ? 3 : level >= 19 ? 2 : 1;
                k.Store.SetInt(Keys.OvenLevel, machines);
                k.Store.SetInt(Keys.DispenserLevel, machines);
                bot = new PizzaBot(k).Tick;
                return k.Play(level);
            }
        }
    }

    private static void KitchenStorm(KitchenTestHost k, Random rng)
    {
        var frames = (int)(60f / k.Host.Dt);
        for (int f = 0; f < frames && !k.Ended;)
        {
            var p = new Vector2(rng.Next(0, 1920), rng.Next(150, 1080));
            if (rng.Next(3) == 0) k.Host.Input.Press(p);
            else k.Host.Input.Tap(p);
            var n = rng.Next(1, 4);
            k.Host.Step(n);
            f += n;
        }
    }

    private static readonly string[] PizzaStations =
    [
        StationNames.Sauce, StationNames.PizzaCheese, StationNames.Chicken, StationNames.PizzaSausage, StationNames.Prowns,
        StationNames.Meat, StationNames.Veges, StationNames.Olives, StationNames.Mushrooms, "PizzaPan",
        "Oven01", "Oven02", "Oven03", "Oven04", "Dispenser3_Cola", "Dispenser3_Funtaa", "Dispenser3_Lemonade",
        "CupPlace01", "CupPlace02", "CupPlace03", "Dispenser1_Cola", "TrashBin",
    ];

    private static void StationStorm(KitchenTestHost k, Random rng)
    {
        var frames = (int)(60f / k.Host.Dt);
        for (int f = 0; f < frames && !k.Ended;)
        {
            var go = k.Host.Find(PizzaStations[rng.Next(PizzaStations.Length)]);
            if (go != null && HeadlessHost.ScreenPointOf(go) is { } p) k.Host.Input.Tap(p + new Vector2(rng.Next(-30, 30), rng.Next(-30, 30)));
            var n = rng.Next(0, 4) == 0 ? 1 : rng.Next(1, 12);
            k.Host.Step(n);
            f += n;
        }
        // Whatever happened, the pan still holds exactly one dough once the bin flights are over.
        k.Host.StepSeconds(1f);
        var pizza = (PizzaHost)k;
        Assert.Equal(1, pizza.Pan.Transform.ChildCount);
        Assert.All(pizza.Ovens, o => Assert.InRange(o.Transform.ChildCount, 1, 2));
    }

    private static void ScreenStorm(KitchenTestHost k, Random rng)
    {
        k.Store.SetInt(Keys.TotalGems, 4);
        k.Store.SetInt(Keys.TotalLolipop, 2);
        // The storm is about the level: once its buttons have led elsewhere, the storm is over.
        var scene = SceneManager.ActiveSceneName;
        for (int i = 0; i < 1500 && SceneManager.ActiveSceneName == scene; i++)
        {
            k.Host.TapAt(new Vector2(rng.Next(0, 1920), rng.Next(0, 1080)));
            if (i % 3 == 0) k.Host.Step(10);
        }
    }
}
