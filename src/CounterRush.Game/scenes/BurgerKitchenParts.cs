/*
 * Builds the kitchen's pieces in code: each factory creates a GameObject under the given parent,
 * adds the components that piece needs and returns the part its caller wires up. Sprite and Box
 * are the shared base, and Stove also calls ProgressBar and creates a separate steam object. Bin
 * has to run before Plate and Stove, because both take its Animation. Positions passed in are
 * world positions. Bars, badges and highlight rings start hidden, so other code has to switch them
 * on.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;

namespace CounterRush.Game.Scenes;

/// <summary>Small factories for the burger kitchen's pieces, each laid out as a scene editor would.</summary>
internal static class BurgerKitchenParts
{
    /// <summary>
    /// Orders within this layer are 1 for plates and stoves, 2 for stations and 3 for the bin; a
    /// new piece needs an order that fits between them.
    /// </summary>
    public const string Layer = "Kitchen";

    public static GameObject Sprite(GameObject parent, string name, Sprite sprite, Vector2 at, string layer = Layer, int order = 0)
    {
        var go = new GameObject(name, parent.Transform);
        // Set after parenting and as a world position, so nested parts such as a bar's track or a
        // ring's hand pass absolute coordinates, not offsets from their parent.
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>
    /// Adds a new collider on each call, so call it once per object; dy shifts the touch area
    /// without moving the picture.
    /// </summary>
    public static void Box(GameObject go, float w, float h, float dy = 0f)
    {
        var c = go.AddComponent<BoxCollider>();
        c.Size = new Vector2(w, h);
        c.Offset = new Vector2(0f, dy);
    }

    /// <summary>An ingredient station: tag "Ingredient", its looks by level and its templates by level.</summary>
    public static TheIngredientController Station(GameObject parent, string name, Vector2 at, string item, bool cooks,
        Sprite[] looks, GameObject[] templates)
    {
        var go = new GameObject(name, parent.Transform) { Tag = KitchenTags.Ingredient };
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        // Looks and templates both run by level with index 0 for level 1, and neither may be
        // empty, since element 0 of each is read below.
        var mats = looks.Select(BurgerKitchenProducts.Look).ToList();
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = mats[0];
        mesh.Shape = looks[0];
        mesh.SortingLayer = Layer;
        mesh.SortingOrder = 2;
        Box(go, 1.35f, 1.15f);
        var s = go.AddComponent<TheIngredientController>();
        s.needProcess = cooks;
        s.ingredientName = item;
        s.ingredientUpgradesMaterial = mats;
        s.allProductfromthisIngredient = templates.ToList();
        // Starts on the level 1 template; the full list above keeps the other levels at hand.
        s.productFromThisIngredient = templates[0];
        return s;
    }

    /// <summary>An assembly plate; its collider also covers the product standing on it.</summary>
    public static ThePlateController Plate(GameObject parent, string name, string tag, Vector2 at, Sprite look, Animation bin)
    {
        var go = Sprite(parent, name, look, at, Layer, 1);
        go.Tag = tag;
        // Raised by 0.3, the 1.35 high area reaches from 0.375 below the plate's position to 0.975
        // above it.
        Box(go, 1.55f, 1.35f, 0.3f);
        var p = go.AddComponent<ThePlateController>();
        p.binAnimation = bin;
        return p;
    }

    /// <summary>A stove with its progress bar above it and its steam beside it.</summary>
    public static TheStoveController Stove(GameObject parent, GameObject bars, string name, string tag, Vector2 at, Sprite look, Animation bin)
    {
        var go = Sprite(parent, name, look, at, Layer, 1);
        go.Tag = tag;
        Box(go, 1.45f, 1.0f);
        // The bar hangs under the separate bars group, so that group can be hidden without hiding
        // the stove. At 0.68 up it clears the collider, which ends at 0.5.
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y + 0.68f), badge: true);
        var stove = go.AddComponent<TheStoveController>();
        stove.binAnimation = bin;
        // Order matters: index 0 is the cooking colour and index 1 the burning one.
        stove.barMaterials = [BarMaterial("Cooking", Color.Hex("#5DBB3F")), BarMaterial("Burning", Color.Hex("#E0463A"))];
        // Replaces the material ProgressBar put on the fill with the stove's own cooking material.
        // The lookup cannot come back null, because ProgressBar adds a MeshRenderer to the object
        // it returns.
        bar.GetComponent<MeshRenderer>()!.Material = stove.barMaterials[0];

        var steamGo = new GameObject("Steam_" + name, parent.Transform);
        steamGo.Transform.Position = new Vector3(at.X, at.Y + 0.2f, 0f);
        var steam = steamGo.AddComponent<ParticleSystem>();
        steam.Sprite = BurgerKitchenArt.Puff;
        steam.SortingLayer = "Effects";
        steam.BurstCount = 2;
        // At 5 puffs a second living 0.9 seconds each, about 4 or 5 are in the air at once,
        // besides any burst.
        steam.EmissionRate = 5f;
        steam.Lifetime = 0.9f;
        steam.Speed = 0.7f;
        steam.Spread = 60f;
        steam.Gravity = 0.8f;
        steam.StartSize = 0.18f;
        steam.EndSize = 0.45f;
        steam.StartColor = Color.White.WithAlpha(0.7f);
        steam.EndColor = Color.White.WithAlpha(0f);
        var sizzle = steamGo.AddComponent<StoveSizzle>();
        sizzle.stove = stove;
        sizzle.steam = steam;
        return stove;
    }

    /// <summary>
    /// Makes a fresh material per call, so a _Cutoff changed for one bar does not move the others.
    /// </summary>
    private static Material BarMaterial(string name, Color c)
    {
        var m = new Material(name);
        m.Color = c;
        m.SetFloat("_Cutoff", 1f);
        return m;
    }

    /// <summary>A progress bar "ProcessBar_" + station: the fill, and its cooking part, burning part and boost badge.</summary>
    public static GameObject ProgressBar(GameObject parent, string stationName, Vector2 at, bool badge)
    {
        // The name is the link between bar and station: prefix plus station name, so station names
        // must be unique within the kitchen.
        var go = new GameObject(KitchenTags.ProcessBarPrefix + stationName, parent.Transform);
        // The fill sits inside the track, right of the track's icon.
        go.Transform.Position = new Vector3(at.X + 0.06f, at.Y, 0f);
        var fill = go.AddComponent<MeshRenderer>();
        fill.Shape = BurgerKitchenArt.BarFill;
        fill.Material = BarMaterial("Fill", Color.Hex("#5DBB3F"));
        fill.SortingLayer = "Effects";
        fill.SortingOrder = 11;
        // The bar object itself stays active; only its fill renderer and its child parts are off,
        // and each must be turned on separately.
        fill.Enabled = false;
        // Both tracks share one place and one order, so only one should be active at a time. The
        // track is 1.2 wide (240 / 200) and the fill 0.9; their centres lie 0.14 apart, which
        // leaves room for the icon.
        var cooking = Sprite(go, "Cooking", BurgerKitchenArt.BarTrack(false), at + new Vector2(-0.08f, 0f), "Effects", 10);
        var burning = Sprite(go, "Burning", BurgerKitchenArt.BarTrack(true), at + new Vector2(-0.08f, 0f), "Effects", 10);
        cooking.SetActive(false);
        burning.SetActive(false);
        var boost = Sprite(go, "RapidBoost", BurgerKitchenArt.BoostBadge, at + new Vector2(0.72f, 0.05f), "Effects", 12);
        boost.SetActive(false);
        var anim = boost.AddComponent<Animation>();
        // An empty path animates the object that carries the Animation, here the badge, which pops
        // from 0.6 to 1.25 and settles at 1.
        anim.Add(new AnimationClip("RapidBoost", 0.6f).Scale("", (0f, 0.6f), (0.3f, 1.25f), (0.6f, 1f)));
        if (!badge) boost.SetActive(false);
        return go;
    }

    /// <summary>The trash bin and its little jump when something lands in it.</summary>
    public static Animation Bin(GameObject parent, Vector2 at)
    {
        var go = Sprite(parent, "TrashBin", BurgerKitchenArt.Bin, at, Layer, 3);
        var anim = go.AddComponent<Animation>();
        // Squashes, then stretches, with width and height changing in opposite directions: 1.12 x
        // 0.88 is about 0.99, so the bin seems to keep its volume. It ends at scale 1, ready to be
        // played again.
        anim.Add(new AnimationClip("binAnimation", 0.35f).ScaleXY("", (0f, 1f, 1f), (0.12f, 1.12f, 0.88f), (0.24f, 0.94f, 1.08f), (0.35f, 1f, 1f)));
        return anim;
    }

    /// <summary>A highlight ring with its pointer hand as first child; hidden until a tutorial step shows it.</summary>
    public static GameObject Highlight(GameObject parent, int index, Vector2 at, float size)
    {
        // Size is divided down to a sprite scale: 1.7 gives about 0.61. World caches by scale
        // rounded to two decimals, so sizes that round alike share one sprite.
        var go = Sprite(parent, "TutHighlight_" + index, BurgerKitchenArt.World(MenuArt.HighlightRing, size / 2.78f), at, "Top", 50);
        var hand = Sprite(go, "Pointer", BurgerKitchenArt.World(MenuArt.PointerHand, 0.7f), at + new Vector2(0.35f, -0.45f), "Top", 52);
        var handAnim = hand.AddComponent<Animation>();
        handAnim.Unscaled = true;
        // The clip's keys are local positions, so this must be read after the hand is placed. The
        // tap moves it 0.1 left and 0.15 up and back.
        var lp = hand.Transform.LocalPosition;
        handAnim.Add(new AnimationClip("Tap", 0.8f, loop: true).Move("", (0f, lp.X, lp.Y), (0.4f, lp.X - 0.1f, lp.Y + 0.15f), (0.8f, lp.X, lp.Y)));
        handAnim.PlayOnEnable = "Tap";
        var ringAnim = go.AddComponent<Animation>();
        ringAnim.Unscaled = true;
        ringAnim.Add(new AnimationClip("Glow", 1f, loop: true).Scale("", (0f, 1f), (0.5f, 1.08f), (1f, 1f)));
        ringAnim.PlayOnEnable = "Glow";
        // Hidden last, once both clips are set to play on enable, so ring and hand start moving
        // when a step activates the ring.
        go.SetActive(false);
        return go;
    }
}
