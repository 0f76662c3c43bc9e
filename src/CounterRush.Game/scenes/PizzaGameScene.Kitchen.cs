/*
 * Forwards the scene's kitchen step to PizzaKitchenLayout, passing the root along.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

public static partial class PizzaGameScene
{
    static partial void BuildKitchen(GameObject sceneRoot) => PizzaKitchenLayout.Build(sceneRoot);
}
