/*
 * Checks that the main menu and the three maps show the reported save problem in a banner, and
 * take it down once SaveStatus is cleared.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public sealed class SaveBannerTests : IDisposable
{
    private const string Problem = "The disk is full. Your latest progress is kept and saved as soon as the disk allows.";

    /// <summary>
    /// SaveStatus is shared by the whole process, so it is cleared after each case; a failed
    /// assertion would otherwise leave the problem standing for later tests.
    /// </summary>
    public void Dispose() => SaveStatus.Clear();

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.BurgerMap)]
    [InlineData(SceneNames.DonutMap)]
    [InlineData(SceneNames.PizzaMap)]
    public void the_menu_and_the_maps_show_why_progress_is_not_saved_and_hide_it_once_saving_works_again(string scene)
    {
        var g = new MetaHost(s => s.SetString(Keys.NewUser, "Yes")).Load(scene);
        g.Step(0.5f);
        Assert.False(g.Shown("SaveBannerPlate"), "a banner while all is well");

        // Reported after the scene has loaded, so the banner must pick up changes while running.
        SaveStatus.Report(Problem);
        g.Step(0.1f);
        Assert.True(g.Shown("SaveBannerPlate"));
        Assert.Equal(Problem, g.TextOf("SaveBannerText"));

        SaveStatus.Clear();
        g.Step(0.1f);
        Assert.False(g.Shown("SaveBannerPlate"));
    }
}
