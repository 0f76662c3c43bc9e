using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.Art;

namespace CounterRush.Game.Presentation;

/// <summary>One design of our interstitial house ads: words, a picture (or a row of icons) and a colour scheme.</summary>
public sealed record HouseAd(string Key, string Headline, string Subline, string CallToAction, int Scheme, Func<Sprite>? Hero, Func<Sprite[]>? Icons = null)
{
    /// <summary>Every design, shown in turn.</summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Donut", "The Donut Shop is open!", "Fry, glaze and sprinkle your way through 60 sweet levels.", "PLAY NOW", 0, () => MenuArt.StageCard(MapTheme.Donut)),
        new("Boosts", "Power up with boosts!", "Lollipops, quick cooking, music and lights: pick them up in the Boost Shop.", "GET BOOSTS", 3, null,
            () => Enum.GetValues<BoostKind>().Select(IconArt.Boost).ToArray()),
        new("Pizza", "Hot pizza, quick hands!", "Sauce, cheese, toppings, into the oven and out to a hungry crowd.", "PLAY NOW", 1, () => MenuArt.StageCard(MapTheme.Pizza)),
        new("Upgrades", "Upgrade your kitchen!", "Faster stoves, tastier food and shinier plates bring bigger tips.", "UPGRADE", 4, () => MenuArt.Chef(Mood.Happy),
            () => [IconArt.Coin, IconArt.Coin, IconArt.Coin]),
        new("Burger", "Lunch rush at the Burger Bar", "Grill, stack and serve every order with a smile.", "PLAY NOW", 2, () => MenuArt.StageCard(MapTheme.Burger)),
    ];
}
