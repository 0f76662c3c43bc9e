using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using static CounterRush.Game.Scenes.BurgerKitchenParts;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The burger kitchen below the counter: plates in front, grills behind them, ingredient trays at the bottom, the
/// bin on the left and the cola machine on the right; and the tutorial's guide, panel and markers.
/// </summary>
public static class BurgerKitchenLayout
{
    // Rows, top to bottom (the counter's edge is at y = -0.8).
    private const float PlateY = -1.7f, StoveY = -3.1f, IngredientY = -4.35f;
    private static readonly float[] BurgerXs = [-6.1f, -4.45f, -2.8f];
    private static readonly float[] HotDogXs = [-0.75f, 0.95f, 2.65f];
    private static readonly Vector2 MachineAt = new(6.55f, -2.55f);
    private static readonly float[] GlassXs = [5.8f, 6.55f, 7.3f];
    private const float GlassY = -3.55f;

    /// <summary>Lays the kitchen out under <paramref name="sceneRoot"/> and hands its slots to the driver and the display.</summary>
    public static void Build(GameObject sceneRoot)
    {
        var kitchen = new GameObject("Kitchen", sceneRoot.Transform);
        var driver = World.AllComponents<TheGameController>().FirstOrDefault();
        var hud = World.AllComponents<TheMainUISystem>().FirstOrDefault();
        // The display hides these two groups while play is stopped.
        var bars = hud?.processBars ?? new GameObject("ProcessBars", kitchen.Transform);
        var drinkBars = hud?.drinkProcessBars ?? new GameObject("DrinkProcessBars", kitchen.Transform);
        var products = new BurgerKitchenProducts();

        Sprite(kitchen, "Worktop", Worktop, new Vector2(0f, -2.95f), "Background", 5);
        var bin = Bin(kitchen, new Vector2(-8.05f, -2.45f));

        var plates = new GameObject[3];
        var dogPlates = new GameObject[3];
        var stoves = new GameObject[3];
        var sausageStoves = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            plates[i] = Plate(kitchen, $"Plate0{i + 1}", KitchenTags.Plate, new Vector2(BurgerXs[i], PlateY), BurgerKitchenArt.Plate, bin).GameObject;
            dogPlates[i] = Plate(kitchen, $"HotDogPlate0{i + 1}", KitchenTags.HotDogPlate, new Vector2(HotDogXs[i], PlateY), BurgerKitchenArt.HotDogPlate, bin).GameObject;
            stoves[i] = Stove(kitchen, bars, $"Stove0{i + 1}", KitchenTags.Stove, new Vector2(BurgerXs[i], StoveY), BurgerKitchenArt.Grill, bin).GameObject;
            sausageStoves[i] = Stove(kitchen, bars, $"SausageStove0{i + 1}", KitchenTags.SausageStove, new Vector2(HotDogXs[i], StoveY), BurgerKitchenArt.SausageGrill, bin).GameObject;
        }

        var bun = Station(kitchen, StationNames.Bun, new Vector2(-7.0f, IngredientY), State.ItemNames.BurgerBun, false,
            Looks(l => BurgerKitchenArt.Station("Bun", FoodArt.Bun(l), UiPalette.Wood, l)), products.Buns);
        var patty = Station(kitchen, StationNames.Kebab, new Vector2(-5.55f, IngredientY), State.ItemNames.Kebab, true,
            Looks(l => BurgerKitchenArt.Station("Patty", FoodArt.Patty(l, CookStage.Raw), Color.Hex("#9AA3AB"), l)), products.Patties);
        var tomato = Station(kitchen, StationNames.Tomato, new Vector2(-4.1f, IngredientY), State.ItemNames.Tomato, false,
            Looks(l => BurgerKitchenArt.Station("Tomato", Topping(UiPalette.Tomato, l), Color.Hex("#CFE8F4"), l)), products.TomatoBurgers);
        var cheese = Station(kitchen, StationNames.Cheese, new Vector2(-2.65f, IngredientY), State.ItemNames.Cheese, false,
            Looks(l => BurgerKitchenArt.Station("Cheese", Topping(UiPalette.Cheese, l), Color.Hex("#CFE8F4"), l)), products.CheeseBurgers);
        var longBun = Station(kitchen, StationNames.LongBun, new Vector2(-0.9f, IngredientY), State.ItemNames.HotDogBun, false,
            Looks(l => BurgerKitchenArt.Station("LongBun", FoodArt.HotDogBun(l), UiPalette.Wood, l)), products.HotDogBuns);
        var sausage = Station(kitchen, StationNames.Sausage, new Vector2(0.55f, IngredientY), State.ItemNames.Sausage, true,
            Looks(l => BurgerKitchenArt.Station("Sausage", FoodArt.Sausage(l, CookStage.Raw), Color.Hex("#9AA3AB"), l)), products.Sausages);
        var ketchup = Station(kitchen, StationNames.Ketchup, new Vector2(2.0f, IngredientY), State.ItemNames.Ketchup, false,
            Looks(BurgerKitchenArt.Bottle), products.KetchupDogs);

        var machine = ColaMachine(kitchen, products);
        var glasses = new GameObject[3];
        for (int i = 0; i < 3; i++) glasses[i] = Glass(kitchen, drinkBars, $"Glass0{i + 1}", new Vector2(GlassXs[i], GlassY), products);

        var tutorial = new GameObject("Tutorial", kitchen.Transform);
        var highlights = new[]
        {
            Highlight(tutorial, 0, bun.Transform.Position, 1.6f),
            Highlight(tutorial, 1, patty.Transform.Position, 1.6f),
            Highlight(tutorial, 2, stoves[0].Transform.Position, 1.7f),
            Highlight(tutorial, 3, plates[0].Transform.Position + new Vector3(0f, 0.3f, 0f), 1.8f),
            // The cola is served by tapping the machine, so its marker rings the machine over its glasses.
            Highlight(tutorial, 4, machine.Transform.Position + new Vector3(0f, -0.3f, 0f), 2.6f),
            Highlight(tutorial, 5, ketchup.Transform.Position, 1.6f),
            Highlight(tutorial, 6, tomato.Transform.Position, 1.6f),
            Highlight(tutorial, 7, cheese.Transform.Position, 1.6f),
            Highlight(tutorial, 8, longBun.Transform.Position, 1.6f),
        };
        var (panel, guide, text) = TutorialDisplay(tutorial);

        if (driver != null)
        {
            driver.allBurgerPlates = plates;
            driver.allHotdogPlates = dogPlates;
            driver.allKebabStoves = stoves;
            driver.allSausagePlates = sausageStoves;
            driver.allColaGlass = glasses;
            driver.ingrd_BurgerBun = bun.GameObject;
            driver.ingrd_Burgers = patty.GameObject;
            driver.ingrd_HotdogBun = longBun.GameObject;
            driver.ingrd_Hotdogs = sausage.GameObject;
            driver.ingrd_Ketchup = ketchup.GameObject;
            driver.ingrd_Tomato = tomato.GameObject;
            driver.ingrd_Cheese = cheese.GameObject;
            driver.tutHighlighting = highlights;
            driver.tutPanel = panel;
            driver.tutGuider = guide;
            driver.TutText = text;
        }
        else Log.Line("The burger kitchen found no level driver to hand its slots to.");

        if (hud != null)
        {
            hud.processBars = bars;
            hud.drinkProcessBars = drinkBars;
        }
    }

    private static Sprite[] Looks(Func<int, Sprite> look) => [look(1), look(2), look(3)];

    private static Sprite Topping(Color c, int level) => SpriteCache.Get($"Kitchen_Topping_{c}_{level}", () =>
    {
        var d = new VectorDrawing(160, 100);
        for (int i = 0; i < 3; i++)
        {
            d.Ellipse(40 + i * 40, 56 - (i % 2) * 8, 34, 26, c.Shade(0.85f), CartoonKit.Ink, 5);
            d.Ellipse(40 + i * 40, 52 - (i % 2) * 8, 24, 16, c.Tint(0.25f));
        }
        if (level >= 2) d.Ellipse(80, 24, 16, 8, UiPalette.Grass, CartoonKit.Ink, 3);
        return new Sprite($"Kitchen_Topping_{level}", d, 1.2f, 0.75f);
    });

    private static Sprite Worktop => SpriteCache.Get("Kitchen_Worktop", () =>
    {
        var d = new VectorDrawing(1800, 430);
        d.Rect(0, 0, 1800, 430, Paint.Linear(Color.Hex("#E9D2B4"), Color.Hex("#D9BC98")));
        d.Rect(0, 0, 1800, 14, Color.Hex("#8A5228"));
        d.Rect(0, 250, 1800, 10, Color.Hex("#C9A57C"));
        return new Sprite("Kitchen_Worktop", d, 18f, 4.3f);
    });

    private static GameObject ColaMachine(GameObject kitchen, BurgerKitchenProducts products)
    {
        var looks = Looks(BurgerKitchenArt.ColaMachine).Select(BurgerKitchenProducts.Look).ToList();
        var go = new GameObject("ColaMachine", kitchen.Transform) { Tag = KitchenTags.ColaMachine };
        go.Transform.Position = new Vector3(MachineAt.X, MachineAt.Y, 0f);
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = looks[0];
        mesh.Shape = looks[0].MainTexture;
        mesh.SortingLayer = Layer;
        mesh.SortingOrder = 1;
        // Tapping a glass is tapping the machine: the area covers the glasses in front of it.
        Box(go, 2.45f, 3.0f, -0.3f);
        var m = go.AddComponent<TheGlassController>();
        m.machineUpgrades = looks;
        return go;
    }

    private static GameObject Glass(GameObject kitchen, GameObject bars, string name, Vector2 at, BurgerKitchenProducts products)
    {
        var empty = BurgerKitchenProducts.Look(FoodArt.ColaGlassEmpty(1));
        var go = new GameObject(name, kitchen.Transform) { Tag = KitchenTags.Glass };
        go.Transform.Position = new Vector3(at.X, at.Y, 0f);
        go.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Material = empty;
        mesh.Shape = empty.MainTexture;
        mesh.SortingLayer = Layer;
        mesh.SortingOrder = 4;
        var glass = go.AddComponent<TheDrinkController>();
        glass.allReadyProducts = products.Colas.ToList();
        glass.coffeeMaterials = [empty, empty];
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y - 0.62f), badge: false);
        bar.Transform.LocalScale = new Vector3(0.55f, 1f, 1f);
        return go;
    }

    private static (GameObject panel, GameObject guide, TextMesh text) TutorialDisplay(GameObject tutorial)
    {
        var guide = Sprite(tutorial, "TutGuide", BurgerKitchenArt.World(MenuArt.Chef(), 0.75f), new Vector2(-3.4f, 0.9f), "Top", 40);
        var panel = Sprite(tutorial, "TutPanel", BurgerKitchenArt.World(MenuArt.SpeechCard, 0.78f), new Vector2(0.6f, 1.35f), "Top", 41);
        var textGo = new GameObject("TutText", panel.Transform);
        textGo.Transform.Position = new Vector3(0.75f, 1.35f, 0f);
        var text = textGo.AddComponent<TextMesh>();
        text.Size = 0.26f;
        text.Color = Color.Hex("#4A2C1A");
        text.SortingLayer = "Top";
        text.SortingOrder = 42;
        guide.GetComponent<SpriteRenderer>()!.Enabled = false;
        panel.SetActive(false);
        return (panel, guide, text);
    }
}
