using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using static CounterRush.Game.Scenes.KitchenParts;
using static CounterRush.Game.Scenes.KitchenTutorialParts;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The burger kitchen below the counter: plates in front, grills behind them, ingredient trays at the bottom, the
/// bin on the left and the cola machine on the right; and the tutorial's guide, panel and markers.
/// </summary>
public static class BurgerKitchenLayout
{
    // Rows, top to bottom (the counter's front ends at y = -1): plates, grills, then the ingredients along the front,
    // low enough to leave the grills room and high enough that their rings and the pointing hand stay in view.
    private const float PlateY = -1.65f, StoveY = -2.85f, IngredientY = -4.0f;
    private static readonly float[] BurgerXs = [-6.0f, -4.15f, -2.3f];
    private static readonly float[] DogXs = [0.1f, 1.95f, 3.8f];
    // The ingredients from left to right: the burger's four, then the hot dog's three, spread over the floor.
    private static readonly float[] IngredientXs = [-7.3f, -5.55f, -3.8f, -2.05f, -0.1f, 1.65f, 3.4f];
    private static readonly Vector2 MachineAt = new(6.85f, -2.75f);
    private const float MachineSize = 1.15f;
    // The glasses stand on the machine's drip tray, under its three nozzles.
    private static readonly float[] GlassDx = [-0.8f, 0f, 0.8f];
    private const float GlassDy = -0.46f;

    /// <summary>Where the tutorial's guide stands (the item tips' spot too) and where its card hangs.</summary>
    public static readonly Vector2 GuideAt = TheGameController.TipGuidePosition, CardAt = new(5.95f, CardY);

    /// <summary>Lays the kitchen out under the shop scene's root and hands its slots to the scene's driver.</summary>
    public static void Build(ShopSceneBuilder.Built scene)
    {
        var kitchen = new GameObject("Kitchen", scene.Root.Transform);
        var driver = scene.Driver;
        // The display's two groups of bars, which it hides while play is stopped.
        var bars = scene.Ui.processBars!;
        var drinkBars = scene.Ui.drinkProcessBars!;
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

        var bun = Station(kitchen, StationNames.Bun, new Vector2(IngredientXs[0], IngredientY), ItemNames.BurgerBun, false, products.Buns);
        var patty = Station(kitchen, StationNames.Kebab, new Vector2(IngredientXs[1], IngredientY), ItemNames.Kebab, true, products.Patties);
        var tomato = Station(kitchen, StationNames.Tomato, new Vector2(IngredientXs[2], IngredientY), ItemNames.Tomato, false, products.TomatoBurgers);
        var cheese = Station(kitchen, StationNames.Cheese, new Vector2(IngredientXs[3], IngredientY), ItemNames.Cheese, false, products.CheeseBurgers);
        var longBun = Station(kitchen, StationNames.LongBun, new Vector2(IngredientXs[4], IngredientY), ItemNames.HotDogBun, false, products.HotDogBuns);
        var sausage = Station(kitchen, StationNames.Sausage, new Vector2(IngredientXs[5], IngredientY), ItemNames.Sausage, true, products.Sausages);
        var ketchup = Station(kitchen, StationNames.Ketchup, new Vector2(IngredientXs[6], IngredientY), ItemNames.Ketchup, false, products.KetchupDogs);

        var machine = ColaMachine(kitchen);
        var glasses = new GameObject[3];
        for (int i = 0; i < 3; i++)
            glasses[i] = Glass(kitchen, drinkBars, $"Glass0{i + 1}", MachineAt + new Vector2(GlassDx[i], GlassDy), products);

        var tutorial = new GameObject("Tutorial", kitchen.Transform);
        var highlights = new[]
        {
            // The front row is pointed at from above, so that ring and hand stay in view.
            Highlight(tutorial, 0, bun.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 1, patty.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 2, stoves[0].Transform.Position, 1.7f),
            Highlight(tutorial, 3, plates[0].Transform.Position + new Vector3(0f, 0.3f, 0f), 1.8f),
            // The cola is served by tapping the machine, so its marker rings the machine over its glasses.
            Highlight(tutorial, 4, machine.Transform.Position, 2.5f),
            Highlight(tutorial, 5, ketchup.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 6, tomato.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 7, cheese.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 8, longBun.Transform.Position, FrontRing, fromAbove: true),
        };
        Tutorial(tutorial, driver, highlights, GuideAt, CardAt);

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
    }

    // The furniture shows the look of its item's level (the slots themselves follow the level at start).
    private static int Level(string key) => Math.Clamp(ItemLevels.Read(key), 1, 3);

    private static GameObject ColaMachine(GameObject kitchen)
    {
        var looks = BurgerKitchenLooks.ByLevel(BurgerKitchenArt.ColaMachine).Select(BurgerKitchenLooks.Look).ToList();
        var go = Mesh(kitchen, "ColaMachine", KitchenTags.ColaMachine, MachineAt, looks[0], 1);
        go.Transform.LocalScale = new Vector3(MachineSize, MachineSize, 1f);
        // Tapping a glass is tapping the machine: the area covers the glasses on its tray.
        Box(go, 2.6f, 2.0f);
        go.AddComponent<TheGlassController>().machineUpgrades = looks;
        return go;
    }

    private static GameObject Glass(GameObject kitchen, GameObject bars, string name, Vector2 at, BurgerKitchenProducts products)
    {
        var empty = BurgerKitchenLooks.Look(FoodArt.ColaGlassEmpty(Level(Keys.BurgerGlassLevel)));
        var go = Mesh(kitchen, name, KitchenTags.Glass, at, empty, 4);
        go.Transform.LocalScale = new Vector3(0.66f * MachineSize, 0.66f * MachineSize, 1f);
        var glass = go.AddComponent<TheDrinkController>();
        glass.allReadyProducts = products.Colas.ToList();
        glass.coffeeMaterials = [empty, empty];
        var bar = ProgressBar(bars, name, new Vector2(at.X, MachineAt.Y - 1.22f * MachineSize), badge: false);
        bar.Transform.LocalScale = new Vector3(0.5f, 0.8f, 1f);
        return go;
    }
}
