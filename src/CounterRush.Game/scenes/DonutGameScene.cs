using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The donut shop: four seats and seven sweet-toothed regulars.</summary>
public static class DonutGameScene
{
    public const string Name = SceneNames.DonutGame;

    public static readonly ShopLayout Layout = new(
        Name,
        SeatXs: [-7.8f, -3.75f, 0.3f, 5.4f],
        Delay: 4,
        TemplateNames: ["DonutGuest1", "DonutGuest2", "DonutGuest3", "DonutGuest4", "DonutGuest5", "DonutGuest6", "DonutGuest7"],
        People: [5, 3, 9, 1, 7, 2, 4],
        CustomerStyle: CustomerFactory.Donut,
        Products: ProductTemplates.Donut,
        Replay: ui => ui.ReplyDonutButton,
        Wall: Color.Hex("#FCE4EC"),
        Accent: Color.Hex("#F27CA5"),
        PassingCars: ShopKind.Donut.Row().PassingCars);

    public static void Build()
    {
        var built = ShopSceneBuilder.Build(Layout);
        // Fryers, trays, glaze bowls and the shake machine of the donut kitchen.
        DonutKitchenLayout.Build(built);
        ShopSceneBuilder.Finish(built);
    }
}
