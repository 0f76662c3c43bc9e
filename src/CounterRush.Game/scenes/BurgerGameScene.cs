using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The burger shop: three seats, seven regulars, cars passing the windows.</summary>
public static class BurgerGameScene
{
    public const string Name = SceneNames.BurgerGame;

    public static readonly ShopLayout Layout = new(
        Name,
        SeatXs: [-6.2f, -0.9f, 5.0f],
        Delay: 4,
        TemplateNames: ["Customer_01", "Customer_02", "Customer_03", "Customer_04", "Customer_05", "Customer_06", "Customer_07"],
        People: [1, 0, 4, 2, 6, 7, 8],
        CustomerStyle: CustomerFactory.Burger,
        Products: ProductTemplates.Burger,
        Replay: ui => ui.ReplyButton,
        Wall: Color.Hex("#FBE9D0"),
        Accent: Color.Hex("#E0463A"),
        PassingCars: ShopKind.Burger.Row().PassingCars);

    public static void Build()
    {
        var built = ShopSceneBuilder.Build(Layout);
        // Stations, plates, stoves and the bin of the burger kitchen, in the lower half of the view.
        BurgerKitchenLayout.Build(built);
        ShopSceneBuilder.Finish(built);
    }
}
