using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;
using CounterRush.Game.Tests.BurgerKitchen;
using CounterRush.Game.Tests.DonutKitchen;
using CounterRush.Game.Tests.PizzaKitchen;

namespace CounterRush.Game.Tests.Layout;

/// <summary>A shop at a level with all its stations, every item bought to its top level, tutorials seen, seats full.</summary>
internal static class FullKitchen
{
    public static KitchenTestHost Open(string shop, int level)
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
        Assert.True(k.StepUntil(() => k.Waiting.Count() == k.Driver.seatPositions.Length, 60f), "every seat fills");
        // Let the last one finish sitting down.
        k.Host.StepSeconds(0.3f);
        return k;
    }

    /// <summary>What of a seated customer the player sees: the body above the counter, the order bubble, the patience bar.</summary>
    public static IEnumerable<(string Part, ScreenRect Rect)> VisibleParts(TheCustomerController c)
    {
        var counterTop = Camera.WorldToScreen(new Vector2(0f, ShopBackgroundArt.CounterTopY)).Y;
        foreach (var child in c.GameObject.Transform.Children)
        {
            var name = child.GameObject.Name;
            if (name is not ("Body" or "customerFrame" or "BarHolder")) continue;
            ScreenRect? rect = null;
            foreach (var r in LayoutCheck.Drawn(child.GameObject)) rect = rect is { } a ? LayoutCheck.Union(a, r) : r;
            if (rect is not { } v) continue;
            if (name == "Body") v = v with { H = Math.Max(0f, Math.Min(v.Y + v.H, counterTop) - v.Y) };
            yield return ($"{c.GameObject.Name} {name}", v);
        }
    }
}
