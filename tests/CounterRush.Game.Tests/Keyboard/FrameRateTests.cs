/*
 * Plays one burger level twice with the same seed and timed taps, at 30 and at 60 frames a second,
 * and compares the results. Game logic that depends on the number of frames instead of elapsed
 * time would drive the two apart.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.Keyboard;

public sealed class FrameRateTests
{
    // The same level, the same seed and the same taps at the same moments, drawn at 30 and at 60 frames a second.
    private static (bool Won, float Coins) Play(float fps)
    {
        var k = new KitchenHost(seed: 5).Experienced();
        k.Host.Dt = 1f / fps;
        TheBoostActivator.isRapidActive = true;
        using var _ = k.Play(2);
        string[] round = ["Ingredient_Bun", "Ingredient_Kebab", "Stove01", "Plate01", "ColaMachine"];
        var next = GameTime.Time + 1f;
        var i = 0;
        while (!k.Ended && GameTime.Time < 90f)
        {
            if (GameTime.Time >= next)
            {
                k.Host.Tap(round[i++ % round.Length]);
                // Adds to the planned moment instead of the current time, so taps stay due at 1.0,
                // 1.6, 2.2 seconds and so on, whatever the frame length.
                next += 0.6f;
            }
            else k.Host.Step();
        }
        k.Host.StepSeconds(3f);
        return (k.Ui.gameoverWonPanel!.ActiveSelf, k.Ui.currentCoins);
    }

    [Fact]
    public void A_level_played_with_the_same_timed_taps_ends_the_same_at_30_and_at_60_frames_a_second()
    {
        var slow = Play(30f);
        var smooth = Play(60f);
        Assert.True(slow.Coins > 0, "the taps serve customers");
        Assert.Equal(slow.Won, smooth.Won);
        // Coins may differ by a tenth: 100 at 30 frames allows 90 to 110 at 60.
        Assert.InRange(smooth.Coins, slow.Coins * 0.9f, slow.Coins * 1.1f);
    }
}
