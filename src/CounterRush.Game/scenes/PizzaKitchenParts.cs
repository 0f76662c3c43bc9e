using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Scenes.KitchenParts;

namespace CounterRush.Game.Scenes;

/// <summary>Small factories for the pizza kitchen's pieces, each laid out as a scene editor would.</summary>
internal static class PizzaKitchenParts
{
    // A baked pizza sits at the oven + (0.15, 0.15); the oven's look is anchored so that this is its window's middle.
    private const float PizzaDx = 0.15f, PizzaDy = 0.15f;

    /// <summary>An oven look at a size, anchored on its window.</summary>
    public static Sprite OvenLook(int level, OvenStatus status, float size)
    {
        var s = PizzaKitchenArt.Oven(level, status);
        float w = s.Width * size, h = s.Height * size;
        // The window's middle is halfway across and 103/170 of the way down the drawing.
        var pivot = new Vector2(0.5f - PizzaDx / w, (1f - 103f / 170f) - PizzaDy / h);
        return SpriteCache.Get($"PizzaOven_{level}_{status}_{size:0.00}", () => new Sprite(s.Name, s.Drawing, w, h, pivot));
    }

    /// <summary>An oven ("Oven") with its fixed rack child, its progress bar and its nine status looks.</summary>
    public static GameObject Oven(GameObject parent, GameObject bars, string name, Vector2 at, float size, Animation bin)
    {
        var go = Sprite(parent, name, OvenLook(1, OvenStatus.Empty, size), at, Layer, 1);
        go.Tag = KitchenTags.Oven;
        Box(go, 1.8f, 1.35f, 0.1f);
        _ = new GameObject("OvenRack", go.Transform);
        var stove = go.AddComponent<TheStoveController>();
        stove.binAnimation = bin;
        for (int l = 1; l <= 3; l++)
            foreach (var s in new[] { OvenStatus.Empty, OvenStatus.Cooking, OvenStatus.Burn }) stove.OvenStatusSprites.Add(OvenLook(l, s, size));
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y + 0.95f), badge: true);
        BarColours(stove, bar, "Baking");
        return go;
    }

    /// <summary>The pizza pan ("Pan") with its first dough on it.</summary>
    public static ThePanController Pan(GameObject parent, Vector2 at, GameObject dough, Animation bin)
    {
        var s = PizzaKitchenArt.PizzaPan();
        // Anchored 0.1 below the middle of the round pan, where the dough is laid.
        var look = SpriteCache.Get("PizzaPan_Anchored", () => new Sprite(s.Name, s.Drawing, s.Width, s.Height, new Vector2(84f / 180f, 1f - 84f / 170f - 0.1f / s.Height)));
        var go = Sprite(parent, "PizzaPan", look, at, Layer, 1);
        go.Tag = KitchenTags.Pan;
        Box(go, 1.7f, 1.5f, 0.1f);
        var pan = go.AddComponent<ThePanController>();
        pan.binAnimation = bin;
        pan.pizzaDough = dough;
        var first = GameObject.Instantiate(dough, go.Transform);
        first.Transform.LocalScale = Vector3.One;
        first.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        return pan;
    }

    /// <summary>A topping station ("Ingredient") with its looks and its templates by level.</summary>
    public static GameObject Station(GameObject parent, string name, PizzaTopping topping, string item, Vector2 at, float size, GameObject[] templates)
    {
        var looks = BurgerKitchenLooks.ByLevel(l => BurgerKitchenLooks.Sized(PizzaKitchenArt.ToppingStation(topping, l), size)).ToList();
        // Toppings are added, never cooked, at the station.
        return SpriteStation(parent, name, looks, at, new Vector2(1.5f, 1.2f), item, cooks: false, templates).GameObject;
    }

    /// <summary>A place under a dispenser where a poured drink stands ("ReadyDrink"); it draws nothing until then.</summary>
    public static GameObject CupPlace(GameObject parent, string name, Vector2 at)
    {
        var go = Sprite(parent, name, BurgerKitchenLooks.Sized(PizzaArt.SoftDrink(SoftDrinkKind.Cola, 1), PizzaKitchenProducts.CupHeight / PizzaArt.DrinkHeight), at, "Products", 4);
        go.Transform.Position = new Vector3(at.X, at.Y, -0.3f);
        go.Tag = KitchenTags.ReadyDrink;
        go.GetComponent<SpriteRenderer>()!.Enabled = false;
        Box(go, 0.9f, 0.75f);
        go.AddComponent<DrinkReadyController>();
        return go;
    }

    /// <summary>A dispenser ("SoftDrink") of one drink, pouring into its cup place; its progress bar sits above it.</summary>
    public static TheSoftDrinkController Dispenser(GameObject look, GameObject bars, string name, SoftDrinkKind kind, Vector2 at, float size, GameObject drink, GameObject cupPlace)
    {
        var looks = BurgerKitchenLooks.ByLevel(l => BurgerKitchenLooks.Sized(PizzaKitchenArt.SoftDrinkDispenser(kind, l), size)).ToList();
        var go = Sprite(look, name, looks[0], at, Layer, 1);
        go.Tag = KitchenTags.SoftDrink;
        // The upper part takes the taps; the cup under the tap is its own place.
        Box(go, 1.2f, 1.05f, 0.35f);
        var d = go.AddComponent<TheSoftDrinkController>();
        d.glassUpgrades = looks;
        d.readyProduct = drink;
        d.desiredPosition = cupPlace;
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y + 1.1f), badge: false);
        bar.Transform.LocalScale = new Vector3(0.55f, 0.8f, 1f);
        return d;
    }
}
