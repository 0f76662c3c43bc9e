using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Level map art: a background per shop three screens wide (5760 x 1080 canvas pixels, for a horizontal scroll view)
/// with a winding road, and the level buttons that sit on it (<see cref="MapRoad.LevelPoints"/> gives their places).
/// </summary>
public static class MapArt
{
    /// <summary>The size of a level button in canvas pixels; the level number is drawn on its centre.</summary>
    public const float LevelButtonSize = 160;

    /// <summary>The scrolling background of a shop's level map: burger town, donut candy land or pizza village.</summary>
    public static Sprite Background(MapTheme theme)
        => SpriteCache.Get($"Map_{theme}", () => new Sprite($"Map_{theme}", MapPainter.Background(theme), MapRoad.Width, MapRoad.Height));

    /// <summary>A level button: grey with a lock, open (warm), or the current level (blue with a golden glow).</summary>
    public static Sprite LevelButton(LevelButtonState state)
        => SpriteCache.Get($"Map_Level_{state}", () => new Sprite($"Map_Level_{state}", MapPainter.LevelButton(state), LevelButtonSize, LevelButtonSize));

    /// <summary>Places of the level buttons along the road (canvas pixels, y down, index 0 = level 1).</summary>
    public static IReadOnlyList<Vector2> LevelPoints(MapTheme theme, int count) => MapRoad.LevelPoints(theme, count);

    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        foreach (var t in Enum.GetValues<MapTheme>()) yield return ($"map {t}", Background(t));
        foreach (var s in Enum.GetValues<LevelButtonState>()) yield return ($"level {s}", LevelButton(s));
        foreach (var t in Enum.GetValues<MapTheme>()) yield return ($"map {t} with levels", Preview(t, t == MapTheme.Burger ? 30 : 60, 7));
    }

    // The map as a player would see it, for judging the art: open levels, the current one, then locked ones.
    private static Sprite Preview(MapTheme theme, int count, int current)
    {
        var d = new VectorDrawing(MapRoad.Width, MapRoad.Height).Append(Background(theme).Drawing);
        var points = LevelPoints(theme, count);
        for (int i = 0; i < points.Count; i++)
        {
            var state = i + 1 < current ? LevelButtonState.Unlocked : i + 1 == current ? LevelButtonState.Current : LevelButtonState.Locked;
            d.Append(LevelButton(state).Drawing, points[i].X - LevelButtonSize / 2, points[i].Y - LevelButtonSize / 2);
        }
        return new Sprite($"Map_{theme}_Preview", d, MapRoad.Width, MapRoad.Height);
    }
}
