using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The shop around the customers: the wall (and the burger diner's street with its passing cars) behind them, the
/// counter and the kitchen worktop in front. Customers stand between the two; the kitchen is drawn over the worktop.
/// </summary>
public static class ShopBackdrop
{
    /// <summary>The counter and worktop: in front of the customers, behind everything the kitchen puts on it.</summary>
    public const string CounterLayer = "Kitchen";
    public const int CounterOrder = -100;

    /// <summary>Builds the backdrop; returns the four passing cars (none outside the burger shop).</summary>
    public static Animation[] Build(GameObject root, ShopLayout layout)
    {
        // One solid picture of every layer, drawn first; what goes between the layers (the cars, the customers) is
        // covered again by thin strips of the layers in front of it.
        var back = GameObject.Child(root, "Backdrop");
        ShopKinds.TryFromScene(layout.SceneName, out var shop);
        // The rearmost picture always covers the whole view, whatever its own proportions.
        Sprite(back, "Shop", BackdropCuts.Flattened(shop), "Background", 0).AddComponent<Presentation.FitToScreen>();
        var cars = Array.Empty<Animation>();
        if (layout.PassingCars)
        {
            cars = Cars(back);
            Sprite(back, "Wall", BackdropCuts.CarStrip(), "Background", 2).Transform.LocalPosition =
                new Vector3(0f, BackdropCuts.CentreY(BackdropCuts.CarStripTop, BackdropCuts.CarStripBottom), 0f);
        }
        Sprite(back, "CounterEdge", BackdropCuts.CounterEdge(shop), CounterLayer, CounterOrder).Transform.LocalPosition =
            new Vector3(0f, BackdropCuts.CentreY(BackdropCuts.CounterEdgeTop, BackdropCuts.CounterStripTop), 0f);
        Sprite(back, "Counter", BackdropCuts.CounterStrip(shop), CounterLayer, CounterOrder).Transform.LocalPosition =
            new Vector3(0f, BackdropCuts.CentreY(BackdropCuts.CounterStripTop, BackdropCuts.CounterStripBottom), 0f);
        return cars;
    }

    private static GameObject Sprite(GameObject parent, string name, Sprite s, string layer, int order)
    {
        var go = GameObject.Child(parent, name);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = s;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }

    // Four cars drive along the road behind the window; each switches its renderer on as it starts.
    private static Animation[] Cars(GameObject back)
    {
        var street = GameObject.Child(back, "Cars");
        var cars = new Animation[CarArt.Count];
        const float from = -12f, to = 12f;
        for (int i = 0; i < cars.Length; i++)
        {
            var car = GameObject.Child(street, "Car" + i);
            var y = ShopBackgroundArt.RoadY - (i % 2) * 0.08f;
            car.Transform.LocalPosition = new Vector3(from, y, 0.8f);
            var r = car.AddComponent<SpriteRenderer>();
            r.Sprite = CarArt.Car(i);
            r.SortingLayer = "Background";
            r.SortingOrder = 1;
            var rightward = i % 2 == 0;
            var length = 5f + i * 0.6f;
            var clip = new AnimationClip("Drive", length)
                .Move("", (0f, rightward ? from : to, y), (length, rightward ? to : from, y))
                .Event(0f, go =>
                {
                    if (go.GetComponent<SpriteRenderer>() is not { } sr) return;
                    sr.Enabled = true;
                    sr.FlipX = !rightward;
                });
            cars[i] = car.AddComponent<Animation>().Add(clip);
        }
        return cars;
    }
}
