/*
 * Passes the scene root it receives straight on to DonutKitchenLayout.Build.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

public static partial class DonutGameScene
{
    static partial void BuildKitchen(GameObject sceneRoot) => DonutKitchenLayout.Build(sceneRoot);
}
