using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>Sprites of our own full-screen ads in canvas pixels (1920 x 1080 reference).</summary>
public static class AdArt
{
    private static Sprite Ui(string key, Func<VectorDrawing> draw, float w, float h)
        => SpriteCache.Get("Ad_" + key, () => new Sprite("Ad_" + key, draw(), w, h));

    /// <summary>A house ad's full-screen backdrop in one of its colour schemes (0 to <see cref="BackdropCount"/> - 1).</summary>
    public static Sprite HouseBackdrop(int scheme) => Ui($"House_{scheme}", () =>
    {
        var (light, deep) = Schemes[Math.Abs(scheme) % Schemes.Length];
        return AdPainter.HouseBackdrop(Color.Hex(light), Color.Hex(deep), scheme + 3);
    }, 1920, 1080);

    private static readonly (string, string)[] Schemes =
    [
        ("#FFD3E4", "#F27CA5"),
        ("#FFD9A8", "#E0463A"),
        ("#FFE3A8", "#F29A2E"),
        ("#CDEFFF", "#2FA4D8"),
        ("#D7F5C4", "#5DBB3F"),
    ];

    /// <summary>How many backdrop colour schemes there are.</summary>
    public static int BackdropCount => Schemes.Length;

    /// <summary>The rewarded video's full-screen stage.</summary>
    public static Sprite VideoStage => Ui("VideoStage", AdPainter.VideoStage, 1920, 1080);

    /// <summary>A shop's food on a glowing plate (300 x 300).</summary>
    public static Sprite FoodStar(MapTheme theme) => Ui($"FoodStar_{theme}", () => AdPainter.FoodStar(theme), 300, 300);

    /// <summary>The "Ad" pill (260 x 72).</summary>
    public static Sprite Badge => Ui("Badge", AdPainter.Badge, 260, 72);

    /// <summary>The disc behind the close countdown (120 x 120).</summary>
    public static Sprite CountdownDisc => Ui("CountdownDisc", AdPainter.CountdownDisc, 120, 120);

    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        for (int i = 0; i < BackdropCount; i++) yield return ($"house ad {i}", HouseBackdrop(i));
        yield return ("video stage", VideoStage);
        foreach (var t in Enum.GetValues<MapTheme>()) yield return ($"video {t}", FoodStar(t));
        yield return ("ad badge", Badge);
        yield return ("countdown", CountdownDisc);
    }
}
