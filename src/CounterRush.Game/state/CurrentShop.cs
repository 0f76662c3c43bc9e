using CounterRush.Engine.Scenes;

namespace CounterRush.Game.State;

/// <summary>
/// The shop being played. A shop scene sets it while it is built; it belongs to that scene, so on any other scene
/// (a map, a menu, the next load) there is none.
/// </summary>
public static class CurrentShop
{
    private static ShopRow? _row;
    private static string _scene = "";

    /// <summary>The played shop's row; null outside a shop scene.</summary>
    public static ShopRow? Row => _row != null && _scene == SceneManager.ActiveSceneName ? _row : null;

    /// <summary>The played shop; null outside a shop scene.</summary>
    public static ShopKind? Kind => Row?.Kind;

    /// <summary>Whether the shop scene on screen is this shop's.</summary>
    public static bool Is(ShopKind shop) => Row is { } row && row.Kind == shop;

    /// <summary>Called by a shop scene as it is built.</summary>
    public static void Enter(ShopKind shop)
    {
        _row = ShopKinds.Row(shop);
        _scene = SceneManager.ActiveSceneName;
    }
}
