using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

// A fryer's fried donut goes onto a free tray, where it is glazed, sprinkled and served.
public partial class TheStoveController
{
    // Where a donut sits on each tray, and how large.
    private static readonly Dictionary<string, (float X, float Y, float Scale)> TraySpots = new()
    {
        ["Tray01"] = (-0.187f, 0.203f, 0.4401992f),
        ["Tray02"] = (0.155f, 0.203f, 0.4401992f),
        ["Tray03"] = (-0.135f, 0.136f, 0.3674298f),
        ["Tray04"] = (0.1f, 0.136f, 0.3674298f),
    };

    // The donut itself is copied onto the tray: the fried one, still cooking in its routine, goes with the fryer.
    private void DonutToTray(ThePlateController tray)
    {
        if (tray.isBunFull || tray.isKekabFull || Transform.ChildCount == 0) return;
        var fried = Transform.GetChild(0).GameObject;
        var value = fried.GetComponent<TheProductController>()?.coinValue ?? 0;
        Driver?.DonutGameTutorial03();

        var p = Transform.Position;
        var copy = GameObject.Instantiate(fried, null, new Vector3(p.X, p.Y, p.Z - 1f));
        copy.Transform.Rotation = 0f;
        copy.Transform.SetParent(tray.Transform);
        if (copy.GetComponent<Collider>() is { } col) col.Enabled = false;
        copy.Name = fried.Name;
        var donut = copy.GetComponent<TheProductController>();
        if (donut != null)
        {
            donut.needProcess = false;
            donut.productID = TheIngredientController.PlainDonutId;
        }
        if (copy.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder = 2;
        if (TraySpots.TryGetValue(tray.Name, out var spot))
        {
            var at = tray.Transform.Position;
            copy.Transform.Position = new Vector3(at.X + spot.X, at.Y + spot.Y, copy.Transform.Position.Z);
            copy.Transform.LocalScale = new Vector3(spot.Scale, spot.Scale, 1f);
        }
        tray.isBunFull = true;
        tray.DisableTrash = false;
        Sound?.BunFillingSound();
        if (Driver is { } d && tray.AssembledProduct is { } placed) StartCoroutine(d.animateProduct(placed.GameObject));
        DestroyStove();
        tray.ProductValue(value);
    }
}
