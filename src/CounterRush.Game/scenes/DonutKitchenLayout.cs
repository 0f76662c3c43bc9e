using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;
using static CounterRush.Game.Scenes.KitchenParts;
using static CounterRush.Game.Scenes.KitchenTutorialParts;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The donut kitchen below the counter: trays in front, fryers behind them, glazes and sprinkles at the bottom, the
/// bin on the left and the shake corner (machine, glasses, fruit and wafers) on the right; and the tutorial's
/// guide, panel and markers.
/// </summary>
public static class DonutKitchenLayout
{
    // Rows, top to bottom (the counter's front ends at y = -1): trays, fryers, then glazes and sprinkles along the front,
    // high enough that their rings and the pointing hand stay in view.
    private const float TrayY = -1.7f, FryerY = -2.9f, IngredientY = -4.0f;
    private static readonly float[] SlotXs = [-6.2f, -4.25f, -2.3f, -0.35f];
    // Dough, the chocolate pair, the strawberry pair; then fruit and wafers under the shake glasses.
    private static readonly float[] IngredientXs = [-7.2f, -5.45f, -3.7f, -1.95f, -0.2f, 4.3f, 6.3f];
    private static readonly Vector2 MachineAt = new(2.2f, -2.6f);
    private static readonly float[] GlassXs = [3.95f, 5.4f, 6.85f];
    private const float GlassY = -2.2f;

    /// <summary>Where the tutorial's guide stands, between the third and fourth seats, and where its card hangs.</summary>
    public static readonly Vector2 GuideAt = new(3.9f, 0.68f), CardAt = new(6.6f, CardY);
    private const float FryerSize = 0.78f, GlassScale = 0.85f;

    /// <summary>Lays the kitchen out under the shop scene's root and hands its slots to the scene's driver.</summary>
    public static void Build(ShopSceneBuilder.Built scene)
    {
        var kitchen = new GameObject("Kitchen", scene.Root.Transform);
        var driver = scene.Driver;
        // The display's two groups of bars, which it hides while play is stopped.
        var bars = scene.Ui.processBars!;
        var drinkBars = scene.Ui.drinkProcessBars!;
        var products = new DonutKitchenProducts();

        var bin = Bin(kitchen, new Vector2(-8.15f, -2.6f));
        var fryerSprites = MachineSprites(l => BurgerKitchenLooks.Anchored(DonutKitchenArt.Fryer(l), FryerSize, 0.6f));
        var traySprites = MachineSprites(l => BurgerKitchenLooks.Anchored(DonutKitchenArt.DonutTray(l), 1f, 0.5f));
        var trays = new GameObject[4];
        var fryers = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            trays[i] = Plate(kitchen, $"Tray0{i + 1}", KitchenTags.Plate, new Vector2(SlotXs[i], TrayY), traySprites[0], bin).GameObject;
            fryers[i] = Fryer(kitchen, bars, $"Fryer0{i + 1}", new Vector2(SlotXs[i], FryerY), fryerSprites[0], bin).GameObject;
        }

        var dough = Station(kitchen, StationNames.Donut, new Vector2(IngredientXs[0], IngredientY), ItemNames.Donut, true, products.Dough);
        var chocoBowl = Station(kitchen, StationNames.ChocoBowl, new Vector2(IngredientXs[1], IngredientY), ItemNames.ChocoBowl, false, products.ChocoGlaze);
        var chocoSprink = Station(kitchen, StationNames.ChocoSprink, new Vector2(IngredientXs[2], IngredientY), ItemNames.ChocoSprink, false, products.ChocoSprinkles);
        var strawBowl = Station(kitchen, StationNames.StrawBowl, new Vector2(IngredientXs[3], IngredientY), ItemNames.StrawBowl, false, products.StrawGlaze);
        var strawSprink = Station(kitchen, StationNames.StrawSprink, new Vector2(IngredientXs[4], IngredientY), ItemNames.StrawSprink, false, products.StrawSprinkles);

        var (corner, machine, fruit, wafer) = ShakeCorner(kitchen, drinkBars, products);

        var tutorial = new GameObject("Tutorial", kitchen.Transform);
        var highlights = new[]
        {
            // The front row is pointed at from above, so that ring and hand stay in view.
            Highlight(tutorial, 0, dough.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 1, fryers[0].Transform.Position + new Vector3(0f, 0.15f, 0f), 1.8f),
            Highlight(tutorial, 2, trays[0].Transform.Position + new Vector3(0f, 0.15f, 0f), 1.8f),
            // No step of this kitchen uses marker 3; it is kept so the markers keep their numbers.
            Highlight(tutorial, 3, trays[1].Transform.Position, 1.8f),
            Highlight(tutorial, 4, chocoBowl.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 5, chocoSprink.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 6, strawBowl.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 7, strawSprink.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 8, machine.Transform.Position, 2.3f),
            Highlight(tutorial, 9, fruit.Transform.Position, FrontRing, fromAbove: true),
            Highlight(tutorial, 10, wafer.Transform.Position, FrontRing, fromAbove: true),
        };
        Tutorial(tutorial, driver, highlights, GuideAt, CardAt);

        driver.DonutFryers = fryers;
        driver.DonutTrays = trays;
        driver.fryerSprites = fryerSprites;
        driver.traySprites = traySprites;
        driver.ShakeJuice = corner;
        driver.ingrd_HotdogBun = chocoBowl.GameObject;
        driver.ingrd_BurgerBun = strawBowl.GameObject;
        driver.ingrd_Hotdogs = chocoSprink.GameObject;
        driver.ingrd_Burgers = strawSprink.GameObject;
    }

    private static TheIngredientController Station(GameObject parent, string name, Vector2 at, string item, bool cooks, GameObject[] templates)
        => SpriteStation(parent, name, StationLooks(name), at, StationTap, item, cooks, templates);

    // A fryer with its progress bar above it and bubbles in its bath while a donut fries.
    private static TheStoveController Fryer(GameObject parent, GameObject bars, string name, Vector2 at, Sprite look, Animation bin)
    {
        var go = Sprite(parent, name, look, at, Layer, 1);
        go.Tag = KitchenTags.Fryer;
        Box(go, 1.8f, 1.0f);
        var bar = ProgressBar(bars, name, new Vector2(at.X, at.Y + 0.72f), badge: true);
        var fryer = go.AddComponent<TheStoveController>();
        fryer.binAnimation = bin;
        BarColours(fryer, bar, "Frying");
        var frames = Enumerable.Range(0, KitchenArt.OverlayFrames).Select(f => BurgerKitchenLooks.Sized(KitchenArt.OilBubbles(f), 1.2f)).ToArray();
        CookingOverlay(parent, fryer, "Bubbles", name, new Vector2(at.X, at.Y + 0.17f), frames, 0.14f, 0.42f, order: 0);
        return fryer;
    }

    // The shake corner: its first child holds the glasses; then the machine, the fruit and the wafers.
    private static (GameObject corner, GameObject machine, GameObject fruit, GameObject wafer) ShakeCorner(GameObject kitchen, GameObject bars, DonutKitchenProducts products)
    {
        var corner = new GameObject("ShakeJuice", kitchen.Transform);
        var glassHolder = new GameObject("ShakeGlasses", corner.Transform);
        var glassLooks = BurgerKitchenLooks.ByLevel(DonutArt.ShakeGlassEmpty).ToList();
        for (int i = 0; i < GlassXs.Length; i++)
        {
            var glass = Sprite(glassHolder, $"ShakeGlass0{i + 1}", glassLooks[0], new Vector2(GlassXs[i], GlassY), Layer, 3);
            glass.Tag = KitchenTags.Juice;
            glass.Transform.LocalScale = new Vector3(GlassScale, GlassScale, 1f);
            Box(glass, 1.2f, 1.6f);
            glass.AddComponent<ShakeController>();
        }

        var machineLooks = BurgerKitchenLooks.ByLevel(l => DonutKitchenArt.ShakeMachine(l)).ToList();
        var machine = Sprite(corner, "JuicerMachine", machineLooks[0], MachineAt, Layer, 2);
        machine.Tag = JuicerMachineController.MachineTag;
        Box(machine, 1.5f, 2.0f);
        var shaking = machine.AddComponent<Animation>();
        var level = Math.Clamp(ItemLevels.Read(Keys.JuicerMachineLevel), 1, 3);
        shaking.Add(new AnimationClip("Shaking", 0.3f, loop: true).Sprites("",
            (0f, DonutKitchenArt.ShakeMachine(level, 0)), (0.1f, DonutKitchenArt.ShakeMachine(level, 1)), (0.2f, DonutKitchenArt.ShakeMachine(level, 2))));
        var bar = ProgressBar(bars, machine.Name, new Vector2(MachineAt.X, MachineAt.Y + 1.2f), badge: false);
        bar.Transform.LocalScale = new Vector3(0.7f, 1f, 1f);
        var juicer = Juicer(machine, machineLooks, glassLooks, products.Shakes);
        juicer.shakingAnimation = shaking;
        juicer.juicerProcessBar = bar;

        var fruit = ShakeStation(corner, JuicerMachineController.FruitName, new Vector2(IngredientXs[5], IngredientY), glassLooks, products.FruitShakes);
        var wafer = ShakeStation(corner, JuicerMachineController.WaferName, new Vector2(IngredientXs[6], IngredientY), glassLooks, products.WaferShakes);
        return (corner, machine, fruit, wafer);
    }

    private static GameObject ShakeStation(GameObject corner, string name, Vector2 at, List<Sprite> glassLooks, GameObject[] shakes)
    {
        var looks = StationLooks(name);
        var go = StationSprite(corner, name, name, looks, at, StationTap);
        Juicer(go, looks, glassLooks, shakes);
        return go;
    }

    private static JuicerMachineController Juicer(GameObject go, List<Sprite> looks, List<Sprite> glassLooks, GameObject[] shakes)
    {
        var j = go.AddComponent<JuicerMachineController>();
        j.MachineUpgradeSprites = looks;
        j.GlassSpites = glassLooks;
        j.ShakeFromThisJuicer = shakes.ToList();
        j.readyShake = shakes[0];
        return j;
    }
}
