using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BadInputTests
{
    // Taps anywhere below the top bar, at any speed: presses on consecutive frames, doubles, long pauses.
    private static void Storm(KitchenHost k, int seed, float seconds)
    {
        var rng = new Random(seed);
        var frames = (int)(seconds / k.Host.Dt);
        for (int f = 0; f < frames; f++)
        {
            var p = new Vector2(rng.Next(0, 1920), rng.Next(150, 1080));
            if (rng.Next(3) == 0) k.Host.Input.Press(p);
            else k.Host.Input.Tap(p);
            k.Host.Step(rng.Next(1, 4));
        }
    }

    private static string Faults(KitchenHost k) =>
        string.Join("\n", Log.Recent.Where(l => l.Contains("failed", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception:", StringComparison.Ordinal)));

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(4, true, 2)]
    [InlineData(16, true, 3)]
    [InlineData(23, true, 4)]
    [InlineData(30, true, 5)]
    public void Random_taps_anywhere_never_fail_and_leave_a_kitchen_that_still_serves(int level, bool experienced, int seed)
    {
        using var k = new KitchenHost(seed);
        if (experienced) k.Experienced();
        k.Play(level);
        Storm(k, seed, 60f);
        Assert.Equal("", Faults(k));

        if (TheMainUISystem.isPause || GameTime.TimeScale == 0f) return; // the level ended, or a tutorial step waits
        var coins = k.Ui.currentCoins;
        var bot = new KitchenBot(k);
        Assert.True(k.StepUntil(() =>
        {
            bot.Tick();
            return k.Ui.currentCoins > coins || TheMainUISystem.isPause;
        }, 90), "after the storm the kitchen still turns orders into coins");
        Assert.Equal("", Faults(k));
    }

    [Fact]
    public void A_paused_level_ignores_every_kitchen_tap()
    {
        using var k = new KitchenHost(9).Experienced().Play(4);
        Assert.True(k.Host.Click("PauseButton"), "the pause button is on screen");
        Assert.True(TheMainUISystem.isPause);
        foreach (var name in new[] { "Ingredient_Bun", "Ingredient_Kebab", "Ingredient_LongBun", "Ingredient_Sausage", "ColaMachine", "Stove01", "Plate01" })
            k.Host.Tap(name);
        k.Host.Step(10);
        Assert.False(k.Plate().HoldsProduct);
        Assert.False(k.Stove().isStoveFull);
        Assert.False(k.Plate("HotDogPlate01").HoldsProduct);
    }
}
