using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Where a map's level buttons stand: three to a column on a winding road, the columns spaced so that the current
/// level is in view at every opening scroll position of the map.
/// </summary>
public static class MapLayout
{
    public const int PerColumn = 3;
    private static readonly float[] RowY = [-230f, 0f, 230f];

    /// <summary>Width of the map's scroll content.</summary>
    public static float ContentWidth(ShopKind shop) => shop == ShopKind.Burger ? 3600f : 5010f;

    /// <summary>The level's button centre, x from the content's left edge, y from the screen's middle.</summary>
    public static Vector2 Position(ShopKind shop, int level)
    {
        float first = 890f, column = shop == ShopKind.Burger ? 250f : 200f;
        var k = (level - 1) / PerColumn;
        var r = (level - 1) % PerColumn;
        var row = k % 2 == 0 ? r : PerColumn - 1 - r;
        // The middle row leans forward a little so the road winds instead of standing in straight columns.
        var lean = row == 1 ? column * 0.22f : 0f;
        return new Vector2(first + k * column + lean, RowY[row] - 20f);
    }
}
