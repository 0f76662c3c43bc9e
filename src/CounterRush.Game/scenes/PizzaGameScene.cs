using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The pizza shop: four seats, seven hungry regulars with 18-character template names.</summary>
public static class PizzaGameScene
{
    public const string Name = SceneNames.PizzaGame;

    public static readonly ShopLayout Layout = new(
        Name,
        // Four seats and a customer every 4 s: the later pizza levels' coin targets need that many customers.
        SeatXs: [-7.8f, -3.75f, 0.3f, 5.4f],
        Delay: 4,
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
        PassingCars: ShopKind.Pizza.Row().PassingCars,
        // A level that ends after a number of customers has them all whatever the pace; at one every 4 s, three
        // orders of up to three pizzas each can sit down within seconds, more than a player can top and bake before
        // the likes run out.
        CustomerCountDelay: 7);

    public static void Build()
    {
        var built = ShopSceneBuilder.Build(Layout);
        // Topping stations, the pan, the ovens and the soft drink dispensers of the pizza kitchen.
        PizzaKitchenLayout.Build(built);
        ShopSceneBuilder.Finish(built);
    }
}
