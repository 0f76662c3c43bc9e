using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Card pictures of the upgrade items: a plate in the item's colour that gets richer per level (a garnish ring at
/// level 2, a golden rim at level 3), with one to three stars. Kept until the kitchen art draws the items themselves.
/// </summary>
internal static class UpgradeArt
{
    private static readonly Dictionary<string, Sprite> Cache = new();
    private static readonly Color Ink = Color.Hex("#4A2C1A");

    private static readonly Color[] Colours =
    [
        Color.Hex("#E8A23A"), Color.Hex("#7A4322"), Color.Hex("#F7C948"), Color.Hex("#E0463A"), Color.Hex("#5A2A1A"),
        Color.Hex("#F27CA5"), Color.Hex("#5B3420"), Color.Hex("#C8321E"), Color.Hex("#8CC152"), Color.Hex("#2FA4D8"),
    ];

    public static Sprite Item(string item, int level)
    {
        var key = item + "_" + level;
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var s)) return s;
            s = new Sprite("UpgradeItem_" + key, Draw(item, level), 2f, 2f);
            Cache[key] = s;
            return s;
        }
    }

    private static VectorDrawing Draw(string item, int level)
    {
        var c = Colours[Math.Abs(StableHash(item)) % Colours.Length];
        var d = new VectorDrawing(200, 200);
        var rim = level >= 3 ? Color.Hex("#F7C948") : Color.Hex("#FFF6E8");
        d.Circle(100, 104, 86, Color.Hex("#D9B98F"));
        d.Circle(100, 96, 86, rim, Ink, 6);
        d.Circle(100, 96, 66, Color.Hex("#FFFDF8"), Ink, 3);
        if (level >= 2) d.Ring(100, 96, 60, 50, Color.Hex("#8CC152"));
        d.Circle(100, 96, 44, Paint.Radial(c.Tint(0.35f), c), Ink, 4);
        d.Ellipse(86, 80, 14, 8, Color.White.WithAlpha(0.55f), rotation: -30);
        for (int i = 0; i < level; i++)
        {
            var x = 100 + (i - (level - 1) / 2f) * 34;
            d.Polygon(Color.Hex("#F7C948"), Ink, 2.5f, Star(x, 176, 15, 7));
        }
        return d;
    }

    private static float[] Star(float cx, float cy, float outer, float inner)
    {
        var p = new float[20];
        for (int i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            p[i * 2] = cx + MathF.Cos(a) * r;
            p[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return p;
    }

    private static int StableHash(string s)
    {
        var h = 17;
        foreach (var ch in s) h = h * 31 + ch;
        return h;
    }
}
