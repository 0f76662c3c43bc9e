using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The pizza shop: three seats, seven hungry regulars with 18-character template names.</summary>
public static class PizzaGameScene
{
    public const string Name = SceneNames.PizzaGame;

    public static readonly ShopLayout Layout = new(
        Name,
        SeatXs: [-6.2f, -0.9f, 5.0f],
        Delay: 5,
        TemplateNames:
        [
            "PizzaShopCustomer1", "PizzaShopCustomer2", "PizzaShopCustomer3", "PizzaShopCustomer4",
            "PizzaShopCustomer5", "PizzaShopCustomer6", "PizzaShopCustomer7",
        ],
        People: [6, 9, 0, 8, 3, 5, 2],
        CustomerStyle: CustomerFactory.Pizza,
        Products: ProductTemplates.Pizza,
        Replay: ui => ui.ReplyPizzaButton,
        Wall: Color.Hex("#FFF1D6"),
        Accent: Color.Hex("#5DBB3F"),
        PassingCars: ShopKind.Pizza.Row().PassingCars);

    public static void Build()
    {
        var built = ShopSceneBuilder.Build(Layout);
        // Topping stations, the pan, the ovens and the soft drink dispensers of the pizza kitchen.
        PizzaKitchenLayout.Build(built.Root);
        ShopSceneBuilder.Finish(built);
    }
}
