namespace CounterRush.Autoplay.Tests;

public sealed class InvariantTests
{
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
        Assert.Equal(forcedAt + 1, ex.Frame);
        Assert.Contains(message, ex.Message);
        Assert.Contains($"frame {ex.Frame}", ex.Message);
    }
}
