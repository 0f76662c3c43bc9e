/*
 * Turns key presses into taps on kitchen stations and draws the caps that show which key belongs
 * to which station. Each frame with a key down or the hints on, Update has Refresh gather the
 * colliders visible on screen, and KitchenKeyMap.Assign lays the keys over them when the set has
 * changed. A pressed key then queues a tap at its station's screen point, so the stations' own
 * touch handling does the rest. The caps are pooled by key and follow whatever station the map
 * gives that key.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// Keyboard play in a kitchen: a station's key taps it through the same hit test as a click (two quick presses are
/// a double tap), and holding Tab, or the "ShowKeyHints" setting, shows each station's key on a cap beside it.
/// </summary>
public sealed class KitchenKeys : Component
{
    /// <summary>The setting that keeps the key caps shown ("1") without holding Tab.</summary>
    public const string HintsSetting = "ShowKeyHints";

    private static readonly HashSet<string> ServingTags =
        [KitchenTags.Plate, KitchenTags.HotDogPlate, KitchenTags.ReadyDrink, KitchenTags.Oven, KitchenTags.Juice];
    private static readonly HashSet<string> NotStations = [KitchenTags.Customer, KitchenTags.Served, "Product"];

    private readonly List<KitchenKeyMap.Station> _stations = new();
    private readonly Dictionary<Key, GameObject> _caps = new();
    private Dictionary<Key, GameObject> _map = new();
    /// <summary>
    /// Starts at -1, which no count can equal, so the first Refresh builds the map even when it
    /// finds no stations.
    /// </summary>
    private int _stationCount = -1;

    /// <summary>The keys of the stations now on screen.</summary>
    public IReadOnlyDictionary<Key, GameObject> Map
    {
        get
        {
            Refresh();
            return _map;
        }
    }

    protected override void Update()
    {
        var down = Input.Current.KeysDown;
        var hints = Input.KeyHeld(Key.Tab) || AppSettings.Get(HintsSetting, "0") == "1";
        // With nothing pressed and no hints wanted, the scan over the colliders is skipped for
        // this frame.
        if (down.IsEmpty && !hints)
        {
            HideCaps();
            return;
        }
        Refresh();
        foreach (var key in down.Keys())
            if (_map.TryGetValue(key, out var station) && !station.IsDestroyed && station.ActiveInHierarchy && PointOf(station) is { } p)
                Input.QueueTap(p);
        if (hints) ShowCaps();
        else HideCaps();
    }

    // Stations come and go with item levels and tutorials; the map follows whenever their number changes.
    private void Refresh()
    {
        _stations.Clear();
        foreach (var c in World.AllComponents<Collider>())
        {
            var go = c.GameObject;
            if (!c.Enabled || !go.ActiveInHierarchy || NotStations.Contains(go.Tag) || PointOf(go) is not { } p) continue;
            // Off-screen stations take no key and don't enter the count, so one scrolling into
            // view changes the count and re-lays the keys.
            if (p.X < 0 || p.X > Screen.Width || p.Y < 0 || p.Y > Screen.Height) continue;
            _stations.Add(new KitchenKeyMap.Station(go, p, ServingTags.Contains(go.Tag)));
        }
        // The count alone would miss one station replacing another: with five before and five
        // after, the vanished one fails the liveness test and forces a new map. Stations that only
        // move keep their keys.
        if (_stations.Count == _stationCount && _map.Values.All(g => !g.IsDestroyed && g.ActiveInHierarchy)) return;
        _stationCount = _stations.Count;
        _map = KitchenKeyMap.Assign(_stations);
    }

    private static Vector2? PointOf(GameObject go)
    {
        var col = go.GetComponent<Collider>();
        return col == null ? null : Camera.WorldToScreen(go.Transform.TransformPoint(col.Offset));
    }

    private void ShowCaps()
    {
        foreach (var (key, station) in _map)
        {
            // A cap outlives map changes and is only moved, since its label depends on the key and
            // not on the station.
            if (!_caps.TryGetValue(key, out var cap) || cap.IsDestroyed) _caps[key] = cap = MakeCap(key);
            var col = station.GetComponent<Collider>();
            var half = col is BoxCollider box ? box.Size * 0.5f : new Vector2(0.3f, 0.3f);
            var at = station.Transform.TransformPoint(col?.Offset ?? Vector2.Zero);
            var s = station.Transform.LossyScale;
            // Places the cap just inside the collider's upper right corner: a box 1 wide at scale
            // 2 gives 0.5 * 2 - 0.1 = 0.9 right of its centre. Abs keeps the cap on that side when
            // a station is mirrored by a negative scale.
            cap.Transform.Position = new Vector3(at.X + half.X * MathF.Abs(s.X) - 0.1f, at.Y + half.Y * MathF.Abs(s.Y) - 0.1f, -2f);
            cap.SetActive(true);
        }
        // Keys that lost their station in a new layout would otherwise leave their caps standing.
        foreach (var (key, cap) in _caps)
            if (!_map.ContainsKey(key)) cap.SetActive(false);
    }

    private void HideCaps()
    {
        foreach (var cap in _caps.Values)
            if (!cap.IsDestroyed && cap.ActiveSelf) cap.SetActive(false);
    }

    private GameObject MakeCap(Key key)
    {
        var cap = new GameObject("KeyCap_" + KitchenKeyMap.Label(key), Transform);
        var r = cap.AddComponent<SpriteRenderer>();
        r.Sprite = KeyArt.Cap;
        r.SortingLayer = "Top";
        r.SortingOrder = 90;
        var label = new GameObject("Label", cap.Transform);
        label.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.Text = KitchenKeyMap.Label(key);
        text.Size = 0.2f;
        text.Color = UiPalette.Outline;
        text.SortingLayer = "Top";
        text.SortingOrder = 91;
        return cap;
    }
}
