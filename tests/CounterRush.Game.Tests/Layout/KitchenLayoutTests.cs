using CounterRush.Engine;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;
using CounterRush.Game.Tests.BurgerKitchen;
using CounterRush.Game.Tests.DonutKitchen;
using CounterRush.Game.Tests.PizzaKitchen;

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
        using var k = Open(shop, level);
        Assert.True(k.StepUntil(() => k.Waiting.Count() == k.Driver.seatPositions.Length, 60f), "every seat fills");
        k.Host.Step(30);

        var problems = LayoutCheck.Problems();
        // The tutorial's rings and hands, shown one at a time in play, must fit as well.
        foreach (var marker in k.Driver.tutHighlighting) marker.SetActive(true);
        problems.AddRange(LayoutCheck.Outside(k.Driver.tutHighlighting));
        Assert.True(problems.Count == 0, LayoutCheck.Report(problems));
    }

    private static KitchenTestHost Open(string shop, int level)
    {
        KitchenTestHost k = shop switch
        {
            "burger" => new KitchenHost().Experienced(),
            "donut" => new DonutHost().Experienced(),
            _ => new PizzaHost().Experienced(),
        };
        var cards = shop switch { "burger" => UpgradeCatalogue.Burger, "donut" => UpgradeCatalogue.Donut, _ => UpgradeCatalogue.Pizza };
        foreach (var card in cards) k.Store.SetInt(Keys.ItemLevel(card.Item), 3);
        switch (k)
        {
            case KitchenHost b: b.Play(level); break;
            case DonutHost d: d.Play(level); break;
            case PizzaHost p: p.Play(level); break;
        }
        return k;
    }
}
