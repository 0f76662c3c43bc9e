/*
 * Completes the scene's BuildKitchen step by handing the root to BurgerKitchenLayout.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

public static partial class BurgerGameScene
{
    static partial void BuildKitchen(GameObject sceneRoot) => BurgerKitchenLayout.Build(sceneRoot);
}
