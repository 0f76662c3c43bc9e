/*
 * Throws seeded random presses and taps at a donut shop, then lets a DonutBot play on to show that
 * the kitchen still earns coins. Faults are read from the log, because a caught exception would
 * not fail the test by itself.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Tests.DonutKitchen;

public sealed class DonutBadInputTests
{
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(4, true, 2)]
    [InlineData(24, true, 3)]
    [InlineData(45, true, 4)]
    [InlineData(45, false, 5)]
    public void Random_tap_storms_never_throw_and_leave_a_kitchen_that_still_serves(int level, bool experienced, int seed)
    {
        using var k = new DonutHost(seed);
        if (experienced) k.Experienced();
        k.Play(level);
        var rng = new Random(seed);
        // Counts passes of the loop, not steps: at a Dt of 1/60 it is about 3600, and each pass
        // then advances 1 to 3 steps.
        var frames = (int)(60f / k.Host.Dt);
        for (int f = 0; f < frames; f++)
        {
            var p = new Vector2(rng.Next(0, 1920), rng.Next(150, 1080));
            if (rng.Next(3) == 0) k.Host.Input.Press(p);
            else k.Host.Input.Tap(p);
            k.Host.Step(rng.Next(1, 4));
        }
        Assert.Equal("", DonutHost.Faults());

        if (TheMainUISystem.isPause || GameTime.TimeScale == 0f) return; // the level ended, or a tutorial step waits
        // Taken after the storm, so coins earned by lucky taps do not count as recovery.
        var coins = k.Ui.currentCoins;
        var bot = new DonutBot(k);
        Assert.True(k.StepUntil(() =>
        {
            bot.Tick();
            return k.Ui.currentCoins > coins || TheMainUISystem.isPause;
        }, 90), "after the storm the kitchen still turns orders into coins");
        Assert.Equal("", DonutHost.Faults());
    }
}
