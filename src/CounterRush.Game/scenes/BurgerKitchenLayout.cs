using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using static CounterRush.Game.Scenes.BurgerKitchenParts;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The burger kitchen below the counter: plates in front, grills behind them, ingredient trays at the bottom, the
/// bin on the left and the cola machine on the right; and the tutorial's guide, panel and markers.
/// </summary>
public static class BurgerKitchenLayout
{
    // Rows, top to bottom (the counter's edge is at y = -0.8).
    private const float PlateY = -1.7f, StoveY = -3.05f, IngredientY = -4.35f;
    private static readonly float[] BurgerXs = [-6.3f, -4.6f, -2.9f];
    private static readonly float[] DogXs = [-0.3f, 1.4f, 3.1f];
    private static readonly Vector2 MachineAt = new(6.6f, -2.35f);
    // The glasses stand on the machine's drip tray, under its three nozzles.
    private static readonly float[] GlassDx = [-0.7f, 0f, 0.7f];
    private const float GlassDy = -0.4f;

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

        var bin = Bin(kitchen, new Vector2(-8.15f, -2.6f));
        var plateLook = Level(Keys.BurgerPlateLevel);
        var dogPlateLook = Level(Keys.HotDogPlateLevel);
        var grillLook = Level(Keys.BurgerFryerLevel);
        var dogGrillLook = Level(Keys.HotDogFryerLevel);
        var plates = new GameObject[3];
        var dogPlates = new GameObject[3];
        var stoves = new GameObject[3];
        var dogStoves = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            plates[i] = Plate(kitchen, $"Plate0{i + 1}", KitchenTags.Plate, new Vector2(BurgerXs[i], PlateY), BurgerKitchenArt.BurgerPlate(plateLook), bin).GameObject;
            dogPlates[i] = Plate(kitchen, $"HotDogPlate0{i + 1}", KitchenTags.HotDogPlate, new Vector2(DogXs[i], PlateY), BurgerKitchenArt.HotDogPlate(dogPlateLook), bin).GameObject;
            stoves[i] = Stove(kitchen, bars, $"Stove0{i + 1}", KitchenTags.Stove, new Vector2(BurgerXs[i], StoveY), BurgerKitchenArt.Grill(grillLook), bin).GameObject;
            dogStoves[i] = Stove(kitchen, bars, $"SausageStove0{i + 1}", KitchenTags.SausageStove, new Vector2(DogXs[i], StoveY), BurgerKitchenArt.SausageGrill(dogGrillLook), bin).GameObject;
        }

        var bun = Station(kitchen, StationNames.Bun, new Vector2(-7.2f, IngredientY), ItemNames.BurgerBun, false, products.Buns);
        var patty = Station(kitchen, StationNames.Kebab, new Vector2(-5.75f, IngredientY), ItemNames.Kebab, true, products.Patties);
        var tomato = Station(kitchen, StationNames.Tomato, new Vector2(-4.3f, IngredientY), ItemNames.Tomato, false, products.TomatoBurgers);
        var cheese = Station(kitchen, StationNames.Cheese, new Vector2(-2.85f, IngredientY), ItemNames.Cheese, false, products.CheeseBurgers);
        var longBun = Station(kitchen, StationNames.LongBun, new Vector2(-0.6f, IngredientY), ItemNames.HotDogBun, false, products.HotDogBuns);
        var sausage = Station(kitchen, StationNames.Sausage, new Vector2(0.85f, IngredientY), ItemNames.Sausage, true, products.Sausages);
        var ketchup = Station(kitchen, StationNames.Ketchup, new Vector2(2.3f, IngredientY), ItemNames.Ketchup, false, products.KetchupDogs);

        var machine = ColaMachine(kitchen);
        var glasses = new GameObject[3];
        for (int i = 0; i < 3; i++)
            glasses[i] = Glass(kitchen, drinkBars, $"Glass0{i + 1}", MachineAt + new Vector2(GlassDx[i], GlassDy), products);

        var tutorial = new GameObject("Tutorial", kitchen.Transform);
        var highlights = new[]
        {
            Highlight(tutorial, 0, bun.Transform.Position, 1.6f),
            Highlight(tutorial, 1, patty.Transform.Position, 1.6f),
            Highlight(tutorial, 2, stoves[0].Transform.Position, 1.7f),
            Highlight(tutorial, 3, plates[0].Transform.Position + new Vector3(0f, 0.3f, 0f), 1.8f),
            // The cola is served by tapping the machine, so its marker rings the machine over its glasses.
            Highlight(tutorial, 4, machine.Transform.Position, 2.5f),
            Highlight(tutorial, 5, ketchup.Transform.Position, 1.6f),
            Highlight(tutorial, 6, tomato.Transform.Position, 1.6f),
            Highlight(tutorial, 7, cheese.Transform.Position, 1.6f),
            Highlight(tutorial, 8, longBun.Transform.Position, 1.6f),
        };
        var (panel, guide, text) = TutorialDisplay(tutorial, driver);

        if (driver != null)
        {
            driver.allBurgerPlates = plates;
            driver.allHotdogPlates = dogPlates;
            driver.allKebabStoves = stoves;
            driver.allSausagePlates = dogStoves;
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

    // The furniture shows the look of its item's level (the slots themselves follow the level at start).
    private static int Level(string key) => Math.Clamp(ItemLevels.Read(key), 1, 3);

    private static GameObject ColaMachine(GameObject kitchen)
    {
        var looks = BurgerKitchenLooks.ByLevel(BurgerKitchenArt.ColaMachine).Select(BurgerKitchenLooks.Look).ToList();
        var go = Mesh(kitchen, "ColaMachine", KitchenTags.ColaMachine, MachineAt, looks[0], 1);
        // Tapping a glass is tapping the machine: the area covers the glasses on its tray.
        Box(go, 2.6f, 2.0f);
        go.AddComponent<TheGlassController>().machineUpgrades = looks;
        return go;
    }

    private static GameObject Glass(GameObject kitchen, GameObject bars, string name, Vector2 at, BurgerKitchenProducts products)
    {
        var empty = BurgerKitchenLooks.Look(FoodArt.ColaGlassEmpty(Level(Keys.BurgerGlassLevel)));
        var go = Mesh(kitchen, name, KitchenTags.Glass, at, empty, 4);
        go.Transform.LocalScale = new Vector3(0.66f, 0.66f, 1f);
        var glass = go.AddComponent<TheDrinkController>();
        glass.allReadyProducts = products.Colas.ToList();
        glass.coffeeMaterials = [empty, empty];
        var bar = ProgressBar(bars, name, new Vector2(at.X, MachineAt.Y - 1.22f), badge: false);
        bar.Transform.LocalScale = new Vector3(0.5f, 0.8f, 1f);
        return go;
    }

    private static (GameObject panel, GameObject guide, TextMesh text) TutorialDisplay(GameObject tutorial, TheGameController? driver)
    {
        // The shop scene brings a plain panel of its own; the kitchen's guide and speech card take its place.
        driver?.tutPanel?.SetActive(false);
        var guide = Sprite(tutorial, "TutGuide", BurgerKitchenLooks.World(MenuArt.Chef(), 0.8f), new Vector2(-3.1f, 1.0f), "Top", 40);
        var panel = Sprite(tutorial, "TutPanel", BurgerKitchenLooks.World(MenuArt.SpeechCard, 0.8f), new Vector2(1.0f, 1.2f), "Top", 41);
        var textGo = new GameObject("TutText", panel.Transform);
        textGo.Transform.Position = new Vector3(1.2f, 1.2f, 0f);
        var text = textGo.AddComponent<TextMesh>();
        text.Size = 0.3f;
        text.Color = UiPalette.Outline;
        text.SortingLayer = "Top";
        text.SortingOrder = 42;
        guide.GetComponent<SpriteRenderer>()!.Enabled = false;
        panel.SetActive(false);
        return (panel, guide, text);
    }
}
