using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

/// <summary>The shop behind the customers: the wall with its windows (and the burger shop's street), and the counter.</summary>
public static class ShopBackdrop
{
    public const float CounterTop = 0.3f;
    public const float CounterBottom = -0.8f;

    /// <summary>Builds the backdrop; returns the four passing cars (none outside the burger shop).</summary>
    public static Animation[] Build(GameObject root, ShopLayout layout)
    {
        var back = GameObject.Child(root, "Backdrop");
        Sprite(back, "Outside", Outside(), Vector3.Zero, "Background", 0);
        var cars = layout.PassingCars ? Cars(back) : Array.Empty<Animation>();
        Sprite(back, "Wall", Wall(layout), Vector3.Zero, "Background", 2);
        Sprite(back, "Counter", Counter(layout), new Vector3(0f, (CounterTop + CounterBottom) / 2f, 0f), "Foreground", 0);
        return cars;
    }

    private static void Sprite(GameObject parent, string name, Sprite s, Vector3 at, string layer, int order)
    {
        var go = GameObject.Child(parent, name);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = s;
        r.SortingLayer = layer;
        r.SortingOrder = order;
    }

    private static readonly Dictionary<string, Sprite> Cache = new();

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = make();
            return s;
        }
    }

    // Windows (left, top, width, height in drawing units of the 1780 x 1000 view).
    private static readonly (float X, float Y, float W, float H)[] Windows = [(144, 124, 372, 202), (704, 124, 372, 202), (1264, 124, 372, 202)];

    // Sky and street, seen through the windows.
    private static Sprite Outside() => Cached("Backdrop_Outside", () =>
    {
        var d = new VectorDrawing(1780, 1000);
        d.Rect(0, 0, 1780, 280, Paint.Linear(UiPalette.Sky, UiPalette.Sky.Tint(0.5f)));
        d.Rect(0, 200, 1780, 80, UiPalette.Grass);
        d.Rect(0, 270, 1780, 70, Color.Hex("#8C8A88"));
        for (int i = 0; i < 18; i++) d.Rect(i * 100 + 20, 300, 50, 6, Color.White.WithAlpha(0.8f));
        return new Sprite("Backdrop_Outside", d, 17.8f, 10f);
    });

    // The wall with holes for the windows, and the kitchen floor below the counter.
    private static Sprite Wall(ShopLayout layout) => Cached("Backdrop_Wall_" + layout.SceneName, () =>
    {
        var d = new VectorDrawing(1780, 1000);
        d.Rect(0, 0, 1780, 124, layout.Wall);
        d.Rect(0, 326, 1780, 210, layout.Wall);
        float x = 0;
        foreach (var w in Windows)
        {
            d.Rect(x, 124, w.X - x, w.H, layout.Wall);
            x = w.X + w.W;
        }
        d.Rect(x, 124, 1780 - x, 202, layout.Wall);
        d.Rect(0, 0, 1780, 40, layout.Accent);
        foreach (var w in Windows)
        {
            d.RoundRect(w.X - 14, w.Y - 14, w.W + 28, w.H + 28, 16, null, UiPalette.WoodDark, 16);
            d.Line(w.X + w.W / 2, w.Y, w.X + w.W / 2, w.Y + w.H, UiPalette.WoodDark, 10);
        }
        for (int i = 0; i < 18; i++) d.Rect(i * 100, 420, 50, 110, layout.Accent.WithAlpha(0.12f));
        d.Rect(0, 530, 1780, 470, Color.Hex("#E9D3B4"));
        for (int i = 0; i < 18; i++)
            for (int j = 0; j < 5; j++)
                if ((i + j) % 2 == 0) d.Rect(i * 100, 530 + j * 100, 100, 100, Color.Hex("#DDC29E"));
        return new Sprite("Backdrop_Wall_" + layout.SceneName, d, 17.8f, 10f);
    });

    private static Sprite Counter(ShopLayout layout) => Cached("Counter_" + layout.SceneName, () =>
    {
        var d = new VectorDrawing(1800, 110);
        d.Rect(0, 0, 1800, 110, UiPalette.Wood);
        d.Rect(0, 0, 1800, 22, UiPalette.Wood.Tint(0.25f));
        d.Rect(0, 22, 1800, 8, UiPalette.WoodDark);
        for (int i = 0; i < 12; i++) d.Rect(i * 150 + 70, 44, 10, 56, UiPalette.WoodDark.WithAlpha(0.5f));
        d.Rect(0, 100, 1800, 10, UiPalette.Outline);
        return new Sprite("Counter_" + layout.SceneName, d, 18f, CounterTop - CounterBottom);
    });

    // Four cars drive past the windows, one after the other; their renderers switch on as they start.
    private static Animation[] Cars(GameObject back)
    {
        var street = GameObject.Child(back, "Street");
        var colours = new[] { UiPalette.Danger, UiPalette.Accent, UiPalette.Gold, UiPalette.Confirm };
        var cars = new List<Animation>();
        for (int i = 0; i < 4; i++)
        {
            var car = GameObject.Child(street, "Car" + i);
            car.Transform.LocalPosition = new Vector3(-12f, 2.2f, 0.8f);
            var r = car.AddComponent<SpriteRenderer>();
            r.Sprite = Car(i, colours[i]);
            r.SortingLayer = "Background";
            r.SortingOrder = 1;
            var fromLeft = i % 2 == 0;
            var clip = new AnimationClip("Drive", 4.5f + i * 0.5f)
                .Move("", (0f, fromLeft ? -12f : 12f, 2.2f), (4.5f + i * 0.5f, fromLeft ? 12f : -12f, 2.2f))
                .Event(0f, go => { if (go.GetComponent<SpriteRenderer>() is { } sr) { sr.Enabled = true; sr.FlipX = !fromLeft; } });
            cars.Add(car.AddComponent<Animation>().Add(clip));
        }
        return cars.ToArray();
    }

    private static Sprite Car(int i, Color body) => Cached("Car" + i, () =>
    {
        var d = new VectorDrawing(300, 140);
        d.RoundRect(20, 50, 260, 60, 24, body, UiPalette.Outline, 5);
        d.RoundRect(70, 12, 140, 50, 20, body.Tint(0.2f), UiPalette.Outline, 5);
        d.RoundRect(86, 22, 50, 32, 8, UiPalette.Sky);
        d.RoundRect(146, 22, 50, 32, 8, UiPalette.Sky);
        d.Circle(80, 112, 22, Color.Hex("#3A3A40"), UiPalette.Outline, 4);
        d.Circle(220, 112, 22, Color.Hex("#3A3A40"), UiPalette.Outline, 4);
        return new Sprite("Car" + i, d, 2.4f, 1.12f);
    });
}
