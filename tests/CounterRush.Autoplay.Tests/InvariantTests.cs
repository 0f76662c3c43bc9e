/*
 * Breaks a running burger level through the per-frame callback of LevelRunner.Play and expects the
 * run to stop with an InvariantViolation. Both tests mark the tutorial as done first and force
 * their fault only once, keeping the moment in forcedAt so that the delay until detection can be
 * measured.
 */
namespace CounterRush.Autoplay.Tests;

public sealed class InvariantTests
{
    /// <summary>
    /// Pairs a fault name, which the switch in the test turns into an action, with text that the
    /// violation must contain.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "negative coins", "stored coins is -5" },
        { "logged exception", "an exception was logged: Donut Fryer Exception" },
        { "endless likes", "likes is " },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_forced_mid_level_fails_the_check_naming_the_level_and_the_frame(string fault, string message)
    {
        var host = FreshGame.Host();
        host.Store.SetString(Keys.GameTutorial, Flags.Done);
        long forcedAt = -1;
        var ex = Assert.Throws<InvariantViolation>(() => LevelRunner.Play(host, ShopKind.Burger, 2, eachFrame: view =>
        {
            // A negative forcedAt means not forced yet; the fault waits for ten seconds of game
            // time.
            if (forcedAt >= 0 || GameTime.Time < 10f) return;
            forcedAt = GameTime.FrameCount;
            switch (fault)
            {
                case "negative coins": Prefs.SetFloat(Keys.TotalCoins, -5f); break;
                case "logged exception": Log.Line("Donut Fryer Exception"); break;
                default: view.Hud!.currentLikes = float.PositiveInfinity; break;
            }
        }));
        Assert.Equal("Burger level 2", ex.Level);
        // A fault set in frame N must be reported at frame N + 1.
        Assert.Equal(forcedAt + 1, ex.Frame);
        Assert.Contains(message, ex.Message);
        Assert.Contains($"frame {ex.Frame}", ex.Message);
    }

    [Fact]
    public void A_served_customer_that_never_walks_out_fails_the_check_within_seconds()
    {
        var host = FreshGame.Host();
        host.Store.SetString(Keys.GameTutorial, Flags.Done);
        float forcedAt = -1f;
        var ex = Assert.Throws<InvariantViolation>(() => LevelRunner.Play(host, ShopKind.Burger, 2, eachFrame: view =>
        {
            if (forcedAt >= 0f || view.Seated.Count == 0) return;
            // As if its happy animation had been cut short: leaving, but never walking.
            view.Seated[0].Customer.isLeaving = true;
            forcedAt = GameTime.Time;
        }));
        Assert.Contains("without walking out", ex.Message);
        // Failing before the limit would also hit customers who are merely slow to go; half a
        // second is allowed on top.
        Assert.InRange(GameTime.Time - forcedAt, InvariantCheck.WalkOutLimit, InvariantCheck.WalkOutLimit + 0.5f);
    }
}
