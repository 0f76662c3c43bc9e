/*
 * Fires 1,500 seeded taps at one level of each shop, then searches the recent log for lines that
 * tell of a failure.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class RandomTapTests
{
    [Theory]
    [InlineData(ShopKind.Burger, 19)]
    [InlineData(ShopKind.Donut, 3)]
    [InlineData(ShopKind.Pizza, 45)]
    public void Random_taps_all_over_a_level_never_break_it(ShopKind shop, int level)
    {
        using var s = new ShopHost(seed: level).Play(shop, level);
        s.Store.SetInt(Keys.TotalGems, 4);
        s.Store.SetInt(Keys.TotalLolipop, 2);
        var rnd = new Random(level);
        for (int i = 0; i < 1500; i++)
        {
            s.Host.TapAt(new Vector2(rnd.Next(0, 1920), rnd.Next(0, 1080)));
            // Steps after taps 0, 3, 6 and so on, 500 times in all, so the level moves on between
            // taps.
            if (i % 3 == 0) s.Host.Step(10);
        }
        Assert.DoesNotContain(Log.Recent, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception:"));
    }
}
