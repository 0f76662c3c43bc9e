using CounterRush.Engine;

namespace CounterRush.Game.Tests.Layout;

/// <summary>
/// Each kitchen at the level that has all its stations, with every item bought to its top level and three customers
/// seated: everything a player taps, reads or is pointed at stays inside the view.
/// </summary>
public sealed class KitchenLayoutTests
{
    [Theory]
    [InlineData("burger", 29)]
    [InlineData("donut", 60)]
    [InlineData("pizza", 45)]
    public void A_full_kitchen_fits_the_view_with_every_marker_shown(string shop, int level)
    {
        using var k = FullKitchen.Open(shop, level);

        var problems = LayoutCheck.Problems();
        // The tutorial's rings and hands, shown one at a time in play, must fit as well.
        foreach (var marker in k.Driver.tutHighlighting) marker.SetActive(true);
        problems.AddRange(LayoutCheck.Outside(k.Driver.tutHighlighting));
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }
}
