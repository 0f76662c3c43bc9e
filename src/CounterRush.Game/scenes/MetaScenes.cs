using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>Registers the screens around the levels: menu, shop selector, maps, upgrade shops and the boost shop.</summary>
public static class MetaScenes
{
    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.MainMenu, MainMenuScene.Build);
        SceneManager.Register(SceneNames.ShopStage, ShopStageScene.Build);
        foreach (var shop in ShopKinds.All)
        {
            var s = shop;
            SceneManager.Register(s.MapScene(), () => MapScene.Build(s));
            SceneManager.Register(s.UpgradeScene(), () => UpgradeScene.Build(s));
        }
        SceneManager.Register(SceneNames.BoostShop, BoostShopScene.Build);
    }
}
