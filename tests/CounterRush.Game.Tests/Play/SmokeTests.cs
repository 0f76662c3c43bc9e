/*
 * Plays burger level 1 for 20 seconds past its boost menu and expects a customer, printing the log
 * otherwise.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class SmokeTests
{
    [Fact]
    public void A_burger_level_runs_for_a_while()
    {
        using var s = new ShopHost().Play(ShopKind.Burger, 1).CloseBoostMenu();
        s.Host.StepSeconds(20);
        Assert.True(s.Customers.Count > 0, string.Join("\n", Log.Recent));
    }
}
