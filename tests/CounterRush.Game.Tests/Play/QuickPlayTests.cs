using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public class QuickPlayTests
{
    [Theory]
    [InlineData(ShopKind.Burger, "StartLevelButton")]
    [InlineData(ShopKind.Burger, "CloseBoostMenu")]
    [InlineData(ShopKind.Donut, "StartLevelButton")]
    [InlineData(ShopKind.Donut, "CloseBoostMenu")]
    [InlineData(ShopKind.Pizza, "StartLevelButton")]
    [InlineData(ShopKind.Pizza, "CloseBoostMenu")]
    public void Closing_the_boost_menu_before_it_freezes_time_leaves_the_level_running(ShopKind shop, string button)
    {
        using var g = new ShopHost().Play(shop, 5);
        // A player hammering the button from the first frame: the menu slides in, and the press lands as soon as
        // the button holds still under the finger, before the menu's freeze (0.35 s after it shows) is due.
        int frames = 1;
        while (!g.Ui.clicked && frames < 30)
        {
            if (g.Host.Click(button)) frames += 2;
            else { g.Host.Step(); frames++; }
        }
        Assert.True(g.Ui.clicked, "the menu was closed");
        Assert.True(frames * g.Host.Dt < 0.35f + 2 * g.Host.Dt, $"closed {frames} frames in, before the freeze was due");

        g.Host.StepSeconds(1f);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(g.StepUntil(() => g.Customers.Count > 0, 10f), "a customer walks in after a quick Play");
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void A_close_before_the_menu_shows_keeps_it_hidden_and_more_presses_change_nothing()
    {
        using var g = new ShopHost().Play(ShopKind.Pizza, 5);
        // A scripted press during the very first frame, before the menu has shown itself.
        g.Ui.CancelBoastSelectionMenuMenu();
        g.Host.Step(3);
        Assert.False(g.Host.Click("StartLevelButton"));
        g.Ui.CancelBoastSelectionMenuMenu();
        g.Host.StepSeconds(2f);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(TheMainUISystem.isPause);
        Assert.True(g.StepUntil(() => g.Customers.Count > 0, 10f));
    }
}
