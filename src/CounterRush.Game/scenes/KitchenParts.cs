using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;

namespace CounterRush.Game.Scenes;

/// <summary>Small factories for the pieces every kitchen is made of, each laid out as a scene editor would.</summary>
internal static class KitchenParts
{
    public const string Layer = "Kitchen";

    /// <summary>Grills are drawn at this size so that six fit in a row.</summary>
    public const float GrillSize = 0.72f;

    /// <summary>Ingredient stations are drawn at this size, a finger's width apart.</summary>
    public const float StationSize = 1.05f;

    public static GameObject Sprite(GameObject parent, string name, Sprite sprite, Vector2 at, string layer = Layer, int order = 0)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>The driver's nine looks of a kind of machine, by slots unlocked: two at level 1, three at level 2, four at level 3.</summary>
    public static Sprite[] MachineSprites(Func<int, Sprite> look) =>
        [look(1), look(1), look(2), look(2), look(2), look(3), look(3), look(3), look(3)];

    /// <summary>A finger-sized tap area.</summary>
    public static void Box(GameObject go, float w, float h, float dy = 0f)
    {
        var c = go.AddComponent<BoxCollider>();
        c.Size = new Vector2(w, h);
        c.Offset = new Vector2(0f, dy);
    }

    /// <summary>An object drawn by a mesh whose material is its look.</summary>
    public static GameObject Mesh(GameObject parent, string name, string tag, Vector2 at, Material look, int order)
    {
        var go = new GameObject(name, parent.Transform) { Tag = tag };
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = look;
        mesh.Shape = look.MainTexture;
        mesh.SortingLayer = Layer;
        mesh.SortingOrder = order;
        return go;
    }

    /// <summary>An ingredient station drawn by a mesh: tag "Ingredient", its looks by level and its templates by level.</summary>
    public static TheIngredientController Station(GameObject parent, string name, Vector2 at, string item, bool cooks, GameObject[] templates)
    {
        var looks = StationLooks(name).Select(BurgerKitchenLooks.Look).ToList();
        var go = Mesh(parent, name, KitchenTags.Ingredient, at, looks[0], 2);
        Box(go, StationTap.X, StationTap.Y);
        var s = Ingredient(go, item, cooks, templates);
        s.ingredientUpgradesMaterial = looks;
        return s;
    }

    /// <summary>An ingredient station drawn by a sprite: tag "Ingredient", its looks by level and its templates by level.</summary>
    public static TheIngredientController SpriteStation(GameObject parent, string name, List<Sprite> looks, Vector2 at, Vector2 tap, string item, bool cooks, GameObject[] templates)
    {
        var go = StationSprite(parent, name, KitchenTags.Ingredient, looks, at, tap);
        var s = Ingredient(go, item, cooks, templates);
        s.ingredientUpgradesSprite = looks;
        return s;
    }

    /// <summary>A station's tap area: a finger's width around its tray.</summary>
    public static readonly Vector2 StationTap = new(1.55f, 1.15f);

    /// <summary>The looks of a station of the front row at its three levels.</summary>
    public static List<Sprite> StationLooks(string name)
        => BurgerKitchenLooks.ByLevel(l => BurgerKitchenLooks.Sized(KitchenArt.IngredientStation(name, l)!, StationSize)).ToList();

    /// <summary>A station's sprite at its first look, with its tag and its tap area.</summary>
    public static GameObject StationSprite(GameObject parent, string name, string tag, List<Sprite> looks, Vector2 at, Vector2 tap)
    {
        var go = Sprite(parent, name, looks[0], at, Layer, 2);
        go.Tag = tag;
        Box(go, tap.X, tap.Y);
        return go;
    }

    private static TheIngredientController Ingredient(GameObject go, string item, bool cooks, GameObject[] templates)
    {
        var s = go.AddComponent<TheIngredientController>();
        s.needProcess = cooks;
        s.ingredientName = item;
        s.allProductfromthisIngredient = templates.ToList();
        s.productFromThisIngredient = templates[0];
        return s;
    }

    /// <summary>An assembly plate, drawn low so the product stands on it; its tap area covers the product too.</summary>
    public static ThePlateController Plate(GameObject parent, string name, string tag, Vector2 at, Sprite look, Animation bin)
    {
        var go = Sprite(parent, name, BurgerKitchenLooks.Anchored(look, 1f, 0.86f), at, Layer, 1);
        go.Tag = tag;
        Box(go, 1.75f, 1.4f, 0.1f);
        var p = go.AddComponent<ThePlateController>();
        p.binAnimation = bin;
        return p;
    }

    /// <summary>A grill with its progress bar above it and its sizzle over it.</summary>
    public static TheStoveController Stove(GameObject parent, GameObject bars, string name, string tag, Vector2 at, Sprite look, Animation bin)
    {
        // Anchored so that the cooking plate of the grill is where the stations put the food.
        var go = Sprite(parent, name, BurgerKitchenLooks.Anchored(look, GrillSize, 0.615f), at, Layer, 1);
        go.Tag = tag;
        Box(go, 1.7f, 0.9f, -0.1f);
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y + 0.52f), badge: true);
        var stove = go.AddComponent<TheStoveController>();
        stove.binAnimation = bin;
        BarColours(stove, bar, "Cooking");
        var frames = Enumerable.Range(0, KitchenArt.OverlayFrames).Select(f => BurgerKitchenLooks.Anchored(KitchenArt.Sizzle(f), GrillSize, 0.615f)).ToArray();
        CookingOverlay(parent, stove, "Sizzle", name, at, frames, 0.12f, 0.36f, order: 1);
        return stove;
    }

    /// <summary>
    /// The looping picture over a stove while it cooks ("Sizzle_" + station, say), under a holder ("SizzleOf_" +
    /// station) whose <see cref="StoveSizzle"/> shows it while the stove has something on it.
    /// </summary>
    public static void CookingOverlay(GameObject parent, TheStoveController stove, string clip, string stationName, Vector2 at, Sprite[] frames, float frameTime, float length, int order)
    {
        var overlay = new GameObject(clip + "_" + stationName, parent.Transform);
        overlay.Transform.Position = new Vector3(at.X, at.Y, 0f);
        var r = overlay.AddComponent<SpriteRenderer>();
        r.Sprite = frames[0];
        r.SortingLayer = "Effects";
        r.SortingOrder = order;
        var anim = overlay.AddComponent<Animation>();
        anim.Add(new AnimationClip(clip, length, loop: true).Sprites("", (0f, frames[0]), (frameTime, frames[1]), (2 * frameTime, frames[2])));
        anim.PlayOnEnable = clip;
        var holder = new GameObject(clip + "Of_" + stationName, parent.Transform);
        overlay.Transform.SetParent(holder.Transform);
        overlay.SetActive(false);
        var sizzle = holder.AddComponent<StoveSizzle>();
        sizzle.stove = stove;
        sizzle.overlay = overlay;
    }

    /// <summary>A stove's two bar colours, green while it cooks (<paramref name="cooking"/>) and red while it burns; the bar starts green.</summary>
    public static void BarColours(TheStoveController stove, GameObject bar, string cooking)
    {
        stove.barMaterials = [BarMaterial(cooking, Color.Hex("#5DBB3F")), BarMaterial("Burning", Color.Hex("#E0463A"))];
        bar.GetComponent<MeshRenderer>()!.Material = stove.barMaterials[0];
    }

    /// <summary>A progress bar's colour, fully filled until its station sets the fill.</summary>
    public static Material BarMaterial(string name, Color c)
    {
        var m = new Material(name) { Color = c };
        m.SetFloat(Material.CutoffName, 1f);
        return m;
    }

    /// <summary>A progress bar "ProcessBar_" + station: the fill, and its cooking part, burning part and boost badge.</summary>
    public static GameObject ProgressBar(GameObject parent, string stationName, Vector2 at, bool badge)
    {
        var go = new GameObject(KitchenTags.ProcessBarPrefix + stationName, parent.Transform);
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        var fill = go.AddComponent<MeshRenderer>();
        fill.Shape = KitchenArt.ProgressBarFill();
        fill.Material = BarMaterial("Fill", Color.Hex("#5DBB3F"));
        fill.SortingLayer = "Effects";
        fill.SortingOrder = 11;
        fill.Enabled = false;

        var iconAt = at + new Vector2(-KitchenArt.BarWidth / 2f, 0f);
        var cooking = Sprite(go, "Cooking", KitchenArt.ProgressBarFrame(), at, "Effects", 10);
        Sprite(cooking, "Clock", KitchenArt.ClockIcon(), iconAt, "Effects", 12);
        var burning = Sprite(go, "Burning", KitchenArt.ProgressBarFrame(), at, "Effects", 10);
        Sprite(burning, "Flame", BurgerKitchenLooks.Sized(KitchenArt.Flame(), 0.45f), iconAt, "Effects", 12);
        cooking.SetActive(false);
        burning.SetActive(false);
        var boost = Sprite(go, "RapidBoost", BurgerKitchenLooks.Sized(IconArt.Boost(BoostKind.RapidCook), 0.35f / Math.Max(0.01f, IconArt.Boost(BoostKind.RapidCook).Height)),
            at + new Vector2(KitchenArt.BarWidth / 2f + 0.1f, 0f), "Effects", 12);
        var anim = boost.AddComponent<Animation>();
        anim.Add(new AnimationClip("RapidBoost", 0.6f).Scale("", (0f, 0.6f), (0.3f, 1.25f), (0.6f, 1f)));
        boost.SetActive(false);
        return go;
    }

    /// <summary>The trash bin and its little jump when something lands in it.</summary>
    public static Animation Bin(GameObject parent, Vector2 at)
    {
        var go = Sprite(parent, "TrashBin", KitchenArt.TrashBin(), at, Layer, 3);
        var anim = go.AddComponent<Animation>();
        anim.Add(new AnimationClip("binAnimation", 0.35f).ScaleXY("", (0f, 1f, 1f), (0.12f, 1.12f, 0.88f), (0.24f, 0.94f, 1.08f), (0.35f, 1f, 1f)));
        return anim;
    }
}
