using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>Where a level map opens, by its unlock key, so that the current level is in view.</summary>
public static class MapScroll
{
    /// <summary>The scroll position for an unlock key; null keeps the scene's start position.</summary>
    public static float? PositionFor(ShopKind shop, int unlock) => shop == ShopKind.Burger
        ? unlock switch
        {
            >= 18 => 1f,
            >= 13 => 0.6619339f,
            >= 9 => 0.387025f,
            >= 6 => 0.1589712f,
            _ => null,
        }
        : unlock switch
        {
            >= 54 => 1f,
            >= 41 => 0.9599416f,
            >= 38 => 0.7257339f,
            >= 36 => 0.6061085f,
            >= 34 => 0.5356135f,
            >= 20 => 0.5729229f,
            >= 16 => 0.3498524f,
            >= 8 => 0.2311215f,
            _ => null,
        };
}
