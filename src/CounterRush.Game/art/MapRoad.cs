using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>The winding road of a level map: one curve shared by the painted background and the level button positions.</summary>
public static class MapRoad
{
    /// <summary>Map canvas size in pixels: three screens wide.</summary>
    public const float Width = 5760, Height = 1080;

    private const float Margin = 200;

    /// <summary>The road's centre height at x (y down, canvas pixels).</summary>
    public static float CentreY(MapTheme theme, float x)
    {
        float phase = theme switch { MapTheme.Donut => 0.8f, MapTheme.Pizza => 2.1f, _ => 0f };
        // the sixty-level maps wind more tightly so their buttons keep room between them
        double turns = theme == MapTheme.Burger ? 4.5 : 9;
        double t = x / Width * Math.PI * 2 * turns;
        float swing = 0.72f + 0.28f * (float)Math.Sin(t * 0.45 + phase);
        return 655 + 235 * swing * (float)Math.Sin(t + phase) + (theme == MapTheme.Burger ? 28 : 8) * (float)Math.Sin(t * 2.3 + phase * 3);
    }

    /// <summary>Points along the road every few pixels from one end to the other.</summary>
    public static List<Vector2> Polyline(MapTheme theme, float step = 12)
    {
        var pts = new List<Vector2>();
        for (float x = -80; x <= Width + 80; x += step) pts.Add(new Vector2(x, CentreY(theme, x)));
        return pts;
    }

    /// <summary>
    /// Where <paramref name="count"/> level buttons sit on the road, evenly spaced along its length from the left end,
    /// in canvas pixels with y down (index 0 = level 1).
    /// </summary>
    public static IReadOnlyList<Vector2> LevelPoints(MapTheme theme, int count)
    {
        var line = Polyline(theme, 4).Where(p => p.X >= Margin && p.X <= Width - Margin).ToList();
        var cum = new float[line.Count];
        for (int i = 1; i < line.Count; i++)
            cum[i] = cum[i - 1] + MathF.Sqrt((line[i].X - line[i - 1].X) * (line[i].X - line[i - 1].X) + (line[i].Y - line[i - 1].Y) * (line[i].Y - line[i - 1].Y));
        var result = new List<Vector2>(count);
        int j = 0;
        for (int k = 0; k < count; k++)
        {
            float target = count == 1 ? 0 : cum[^1] * k / (count - 1);
            while (j < cum.Length - 1 && cum[j + 1] < target) j++;
            result.Add(line[j]);
        }
        return result;
    }
}
