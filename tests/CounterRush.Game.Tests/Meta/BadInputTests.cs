/*
 * Presses, drags and goes back at random on each menu screen, starting from ordinary and from odd
 * saved values, and checks that nothing fails. Each row seeds the store, loads its scene and runs
 * 400 random actions, returning to the scene whenever one leaves it. Afterwards the recent log
 * must show no failure and the balances must not have sunk below their floor.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class BadInputTests
{
    /// <summary>
    /// Each seed is a list of key=value pairs split by semicolons. Some lie outside the normal
    /// range on purpose, such as level 77, level -5 and -40 coins.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { SceneNames.MainMenu, "" },
        { SceneNames.ShopStage, "UnlockLevel=11;UnlockDonutLevel=11" },
        { SceneNames.BurgerMap, "UnlockLevel=30;RateUs=5;UpgradeTut=1;TotalCoins=500" },
        { SceneNames.DonutMap, "UnlockDonutLevel=77;TotalGems=2" },
        { SceneNames.PizzaMap, "UnlockPizzaLevel=-5" },
        { SceneNames.BurgerUpgrade, "UnlockLevel=30;TotalCoins=100000;UpgradeTut=1" },
        { SceneNames.DonutUpgrade, "UnlockDonutLevel=20;TotalCoins=260" },
        { SceneNames.PizzaUpgrade, "TotalCoins=-40" },
        { SceneNames.BoostShop, "TotalGems=9" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Random_taps_back_presses_and_drags_on_a_screen_never_break_it(string scene, string seed)
    {
        var g = new MetaHost(s => ShopStageTests.Seed(s, seed)).Load(scene);
        // .NET varies string hash codes between processes, so the sequence of taps differs from
        // one test run to the next.
        var rng = new Random(scene.GetHashCode());
        Log.ClearRecent();
        for (int i = 0; i < 400; i++)
        {
            var p = new Vector2(rng.Next(0, 1920), rng.Next(0, 1080));
            // Of twelve equally likely values, one goes back, one drags sideways and the other ten
            // tap. A drag may end outside the 1920 by 1080 area.
            switch (rng.Next(12))
            {
                case 0: g.Host.Input.Back(); g.Host.Step(); break;
                case 1:
                    g.Host.Input.Press(p);
                    g.Host.Input.Drag(p + new Vector2(rng.Next(-400, 400), 0));
                    g.Host.Input.Release(p);
                    g.Host.Step(3);
                    break;
                default: g.Host.TapAt(p); break;
            }
            if (rng.Next(8) == 0) g.Host.StepSeconds(0.3f);
            // Stay on this screen: whenever a tap left it, come back and go on.
            if (SceneManager.ActiveSceneName != scene) g.Load(scene);
        }
        Assert.DoesNotContain(Log.Recent, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception"));
        // Spending may not push coins below zero, but a negative start is allowed to stand: a seed
        // of 500 gives a floor of 0, a seed of -40 a floor of -40.
        Assert.True(g.Store.GetFloat(Keys.TotalCoins) >= Math.Min(0f, InitialCoins(seed)));
        Assert.True(g.Store.GetInt(Keys.TotalGems) >= 0);
    }

    /// <summary>
    /// Reads the starting coins out of the seed text; a seed that does not name them counts as 0.
    /// </summary>
    private static float InitialCoins(string seed)
    {
        foreach (var pair in seed.Split(';', StringSplitOptions.RemoveEmptyEntries))
            if (pair.StartsWith("TotalCoins=")) return float.Parse(pair["TotalCoins=".Length..]);
        return 0f;
    }
}
