using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Scenes.KitchenParts;
using static CounterRush.Game.Scenes.KitchenTutorialParts;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The pizza kitchen below the counter: four ovens in a row with the pan beside them, the topping stations along
/// the front in the order a pizza is built, the bin on the left and the soft drink dispensers on the right; and
/// the tutorial's guide, panel and markers.
/// </summary>
public static class PizzaKitchenLayout
{
    // Rows, top to bottom (the counter's front ends at y = -1): ovens, pan and dispensers, then the toppings along
    // the whole front, high enough that their rings and the pointing hand stay in view.
    private const float OvenY = -2.1f, ToppingY = -4.0f;
    private static readonly float[] OvenXs = [-6.3f, -4.2f, -2.1f, 0.0f];
    private const float ToppingX0 = -7.65f, ToppingDx = 1.72f;
    private static readonly Vector2 PanAt = new(2.55f, -2.25f);
    private static readonly Vector2 DispensersAt = new(6.7f, -2.55f);
    private const float DispenserDx = 1.32f, DispenserSize = 0.9f, OvenSize = 0.85f, ToppingSize = 1.0f;

    /// <summary>Where the tutorial's card hangs; the guide stands at its tail (see <see cref="PizzaGuide"/>).</summary>
    public static readonly Vector2 CardAt = new(6.6f, CardY);

    // The stations from left to right, in the order a pizza is built.
    private static readonly (string Name, PizzaTopping Topping, string Item)[] Toppings =
    [
        (StationNames.Sauce, PizzaTopping.Sauce, ItemNames.Sauce),
        (StationNames.PizzaCheese, PizzaTopping.Cheese, ItemNames.PizzaCheese),
        (StationNames.Chicken, PizzaTopping.Chicken, ItemNames.Chicken),
        (StationNames.PizzaSausage, PizzaTopping.Sausage, ItemNames.PizzaSausage),
        (StationNames.Prowns, PizzaTopping.Prawns, ItemNames.Prowns),
        (StationNames.Meat, PizzaTopping.Meat, ItemNames.Meat),
        (StationNames.Veges, PizzaTopping.Vegetables, ItemNames.Veges),
        // The three extras are one upgrade item: olives and mushrooms take the vegetables' level, price and look.
        (StationNames.Olives, PizzaTopping.Olives, ItemNames.Veges),
        (StationNames.Mushrooms, PizzaTopping.Mushrooms, ItemNames.Veges),
    ];

    /// <summary>Lays the kitchen out under the shop scene's root and hands its slots to the scene's driver.</summary>
    public static void Build(ShopSceneBuilder.Built scene)
    {
        var kitchen = new GameObject("Kitchen", scene.Root.Transform);
        var driver = scene.Driver;
        // The display's two groups of bars, which it hides while play is stopped.
        var bars = scene.Ui.processBars!;
        var drinkBars = scene.Ui.drinkProcessBars!;
        var products = new PizzaKitchenProducts();

        var bin = Bin(kitchen, new Vector2(-8.2f, -2.1f));
        var ovens = new GameObject[4];
        for (int i = 0; i < 4; i++) ovens[i] = PizzaKitchenParts.Oven(kitchen, bars, $"Oven0{i + 1}", new Vector2(OvenXs[i], OvenY), OvenSize, bin);
        PizzaKitchenParts.Pan(kitchen, PanAt, products.Dough, bin);

        var stations = new Dictionary<string, GameObject>();
        for (int i = 0; i < Toppings.Length; i++)
        {
            var (name, topping, item) = Toppings[i];
            stations[name] = PizzaKitchenParts.Station(kitchen, name, topping, item, new Vector2(ToppingX0 + i * ToppingDx, ToppingY), ToppingSize, products.ByStation[name]);
        }

        var machine = Dispensers(kitchen, drinkBars, products);

        var tutorial = new GameObject("Tutorial", kitchen.Transform);
        var highlights = new[]
        {
            // The front row is pointed at from above, so that ring and hand stay in view.
            Highlight(tutorial, 0, stations[StationNames.Sauce].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 1, stations[StationNames.PizzaCheese].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 2, PanAt, 1.9f),
            Highlight(tutorial, 3, DispensersAt, 2.4f),
            Highlight(tutorial, 4, stations[StationNames.Chicken].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 5, stations[StationNames.PizzaSausage].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 6, stations[StationNames.Prowns].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 7, stations[StationNames.Meat].Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 8, stations[StationNames.Veges].Transform.Position, FrontRing, fromAbove: true),
        };
        Tutorial(tutorial, driver, highlights, PizzaGuide.Sauce, CardAt);

        driver.DonutFryers = ovens;
        driver.fryerSprites = MachineSprites(l => PizzaKitchenParts.OvenLook(l, OvenStatus.Empty, OvenSize));
        driver.ShakeJuice = machine;
        driver.ingrd_HotdogBun = stations[StationNames.Chicken];
        driver.ingrd_Hotdogs = stations[StationNames.PizzaSausage];
        driver.ingrd_BurgerBun = stations[StationNames.Prowns];
        driver.ingrd_Burgers = stations[StationNames.Meat];
        driver.ingrd_Tomato = stations[StationNames.Veges];
        driver.ingrd_Ketchup = stations[StationNames.Olives];
        driver.ingrd_Cheese = stations[StationNames.Mushrooms];
    }

    // The dispenser machine: looks 0 to 2 (one, two and three dispensers), its shelf, and the three cup places.
    // Cup place 0 stands in the middle, 1 on the left and 2 on the right, so that each look finds its cups under its taps.
    private static GameObject Dispensers(GameObject kitchen, GameObject bars, PizzaKitchenProducts products)
    {
        var machine = new GameObject("SoftDrinkMachine", kitchen.Transform);
        machine.Transform.Position = new Vector3(DispensersAt.X, DispensersAt.Y, 0f);
        var looks = new[] { new GameObject("DispenserLook1", machine.Transform), new GameObject("DispenserLook2", machine.Transform), new GameObject("DispenserLook3", machine.Transform) };
        _ = new GameObject("DispenserShelf", machine.Transform);
        var placesGo = new GameObject("CupPlaces", machine.Transform);
        var xs = new[] { 0f, -DispenserDx, DispenserDx };
        var places = new GameObject[3];
        for (int i = 0; i < 3; i++) places[i] = PizzaKitchenParts.CupPlace(placesGo, $"CupPlace0{i + 1}", DispensersAt + new Vector2(xs[i], -0.42f));

        // Look 1: cola over the middle place; look 2: cola and orange; look 3: cola, lemonade and orange.
        PizzaKitchenParts.Dispenser(looks[0], bars, "Dispenser1_Cola", SoftDrinkKind.Cola, DispensersAt, DispenserSize, products.Drinks[0], places[0]);
        PizzaKitchenParts.Dispenser(looks[1], bars, "Dispenser2_Cola", SoftDrinkKind.Cola, DispensersAt + new Vector2(-DispenserDx, 0f), DispenserSize, products.Drinks[0], places[1]);
        PizzaKitchenParts.Dispenser(looks[1], bars, "Dispenser2_Funtaa", SoftDrinkKind.Orange, DispensersAt + new Vector2(DispenserDx, 0f), DispenserSize, products.Drinks[1], places[2]);
        PizzaKitchenParts.Dispenser(looks[2], bars, "Dispenser3_Cola", SoftDrinkKind.Cola, DispensersAt + new Vector2(-DispenserDx, 0f), DispenserSize, products.Drinks[0], places[1]);
        PizzaKitchenParts.Dispenser(looks[2], bars, "Dispenser3_Lemonade", SoftDrinkKind.Lemonade, DispensersAt, DispenserSize, products.Drinks[2], places[0]);
        PizzaKitchenParts.Dispenser(looks[2], bars, "Dispenser3_Funtaa", SoftDrinkKind.Orange, DispensersAt + new Vector2(DispenserDx, 0f), DispenserSize, products.Drinks[1], places[2]);
        return machine;
    }
}
