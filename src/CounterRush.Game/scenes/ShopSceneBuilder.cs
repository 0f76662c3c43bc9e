/*
 * Assembles a shop scene as a tree of objects under an inactive root and ties its parts together
 * through fields on the game driver and the UI system. Build creates those two as plain objects,
 * lets the helper methods and the HUD builder work with them, and attaches them to their game
 * objects last. It returns a Built, to which the shop's own builder can add before Finish switches
 * the root on. The order inside Build matters, because later steps use earlier results: the HUD
 * supplies the targets for the reward icons, and those icons go into the customer templates. World
 * sprites come from ToWorld, which keeps one resized copy per source and width.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.Sound;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Lays out a shop scene the way the scene editor would: the street and the counter, the seats and the customer
/// templates, the level driver, the sound desk and the heads-up display. Everything sits under one root that is
/// switched on at the end, so every component starts with its fields already set.
/// </summary>
public static class ShopSceneBuilder
{
    /// <summary>What a shop's own builder adds to (the kitchen goes under <see cref="Root"/>).</summary>
    public sealed record Built(GameObject Root, TheGameController Driver, TheMainUISystem Ui, GameObject Hud);

    /// <summary>
    /// TheLevelManager.Condition is read here for the customer delay, so the level has to be chosen
    /// before the call; changing it afterwards does not alter this driver's delay.
    /// </summary>
    public static Built Build(ShopLayout layout)
    {
        // Everything built from here on, and the play it starts, asks the shop table what this shop does.
        if (ShopKinds.TryFromGameScene(layout.SceneName, out var shop)) CurrentShop.Enter(shop);
        // Order bubbles sit in front of the kitchen and its flights, but under the tutorial's cards and pointers.
        SortingLayers.AddBefore(TheCustomerController.IconSortingLayer, "Top");
        Camera.Background = layout.Wall;

        var root = new GameObject(layout.SceneName);
        // Has to come before anything is added: under an active root, components could wake while
        // their fields are still empty.
        root.SetActive(false);

        var cars = ShopBackdrop.Build(root, layout);
        var desk = GameAudio.CreateGameSound(root.Transform);

        var driverGo = GameObject.Child(root, "GameController");
        driverGo.Tag = SceneTags.GameController;
        // Not attached to driverGo until the end of Build, because the steps in between are still
        // filling its fields.
        var driver = new TheGameController { delay = layout.DelayFor(TheLevelManager.Condition), carAnims = cars };

        var seats = GameObject.Child(root, "SeatPositions");
        var n = layout.SeatXs.Length;
        driver.availableSeatForCustomers = new bool[n];
        driver.seatPositions = new Vector3[n];
        // Marker i, flag i and position i describe the same seat. The seat's x is only on the
        // marker, while the driver's own position entry has x 0 and a depth of 0.35. The flags
        // keep the array default, false.
        for (int i = 0; i < n; i++)
        {
            var marker = GameObject.Child(seats, "Seat" + i);
            marker.Transform.LocalPosition = new Vector3(layout.SeatXs[i], ShopLayout.SeatY, 0f);
            driver.seatPositions[i] = new Vector3(0f, ShopLayout.SeatY, 0.35f);
        }
        driver.seatPosionsParent = seats.Transform;

        var spawn = GameObject.Child(root, "CustomerSpawn");
        // Customers spawn 11 units left of the centre, at y 1.0 + 0.725 = 1.725.
        spawn.Transform.LocalPosition = new Vector3(-11f, ShopLayout.SpawnY, 0f);
        driver.customerSpawnedPositionsObject = spawn.Transform;
        var customersParent = GameObject.Child(GameObject.Child(root, "People"), "Customers");
        driver.customersParent = customersParent.Transform;

        var uiGo = GameObject.Child(root, "SystemController");
        uiGo.Tag = SceneTags.SystemController;
        var ui = new TheMainUISystem
        {
            audiosource = desk.GameObject.GetComponent<AudioSource>(),
            panelPopup_IN = GameAudio.Clip(ClipNames.PanelSlideIn),
            panelPopup_OUT = GameAudio.Clip(ClipNames.PanelSlideOut),
        };
        // Takes the UI system and the driver, so both must exist by now, and yields the dish and
        // coin targets that the rewards below need.
        var hud = HudBuilder.Build(root, ui, driver, layout);

        // One set of reward icons is shared by every customer template.
        var rewards = new CustomerFactory.Rewards(
            CustomerFactory.Icon("CoinIcon", CustomerArt.Coin),
            CustomerFactory.Icon("LikeIcon", CustomerArt.Like),
            DishIcon(hud.DishTarget),
            hud.CoinTarget);
        // The people repeat when there are more templates than entries: with 3 people, templates 0
        // to 4 get people 0, 1, 2, 0, 1. An empty People array fails with a division by zero as
        // soon as there is a template. ToArray makes the templates now instead of on first use.
        driver.customers = layout.TemplateNames
            .Select((name, i) => CustomerFactory.Build(name, layout.People[i % layout.People.Length], layout.CustomerStyle, rewards, layout.Products))
            .ToArray();

        Decorations(root, ui, driver);
        GameObject.Child(root, "KitchenKeys").AddComponent<Kitchen.KitchenKeys>();
        Tutorial(root, driver);

        // By now the fields set in this class are in place. Components wake in tree order, so it
        // is where driverGo and uiGo sit under the root that counts, not the order of these two
        // lines.
        driverGo.AddComponent(driver);
        uiGo.AddComponent(ui);
        return new Built(root, driver, ui, hud.Canvas);
    }

    /// <summary>Switches the finished scene on: components wake in tree order.</summary>
    public static void Finish(Built built) => built.Root.SetActive(true);

    /// <summary>
    /// The icon carries its own destination, so the HUD's dish target has to be built first.
    /// </summary>
    private static GameObject DishIcon(GameObject target)
    {
        var icon = CustomerFactory.Icon("DishIcon", CustomerArt.Dish, SceneTags.DishIcon);
        icon.AddComponent(new DishIconController { destination = target });
        return icon;
    }

    /// <summary>
    /// Creates the boost decorations switched off and hands them to the UI system, then adds the
    /// empty holders for progress bars and the particle effects.
    /// </summary>
    private static void Decorations(GameObject root, TheMainUISystem ui, TheGameController driver)
    {
        ui.processBars = GameObject.Child(root, "ProcessBars");
        ui.drinkProcessBars = GameObject.Child(root, "DrinkProcessBars");

        var ball = WorldSprite(root, "DiscoBall", IconArt.Boost(BoostKind.RockLight), 1.4f, new Vector3(0f, 3.2f, 0.5f), "Foreground");
        ball.SetActive(false);
        ui.discoBall = ball;
        var lights = GameObject.Child(root, "TableLights");
        // Nine bulbs stand 2 units apart from x -8 to x 8, and their three colours repeat along
        // the row.
        for (int i = 0; i < 9; i++)
        {
            var bulb = WorldSprite(lights, "Bulb" + i, IconArt.Star, 0.45f, new Vector3(-8f + i * 2f, 0.45f, 0f), "Foreground");
            bulb.GetComponent<SpriteRenderer>()!.Color = (i % 3) switch { 0 => UiPalette.Gold, 1 => UiPalette.Heart, _ => UiPalette.Accent };
        }
        lights.SetActive(false);
        ui.tableLights = lights;
        var stereo = WorldSprite(root, "StereoMusic", IconArt.Boost(BoostKind.Stereo), 1.5f, new Vector3(7.6f, 3.0f, 0.5f), "Foreground");
        stereo.SetActive(false);
        ui.stereoMusic = stereo;

        // The boost decorations pop in with a burst and a pop when a boost switches them on.
        ball.AddComponent<ObjectAnimatinInStart>();
        stereo.AddComponent<ObjectAnimatinInStart>();
        // Each bulb waits 0.05 longer than the one to its left, from 0 for the first to 0.4 for
        // the ninth, so the row lights up as a ripple.
        for (int i = 0; i < lights.Transform.ChildCount; i++)
            lights.Transform.GetChild(i).GameObject.AddComponent(new ObjectAnimatinInStart { animateAfter = 0.05f * i });
        GameObject.Child(root, "ParticleSpawner").AddComponent(new ParticleSpawner { particleTemplate = PopBurst() });

        var candy = GameObject.Child(root, "LollipopParticles");
        candy.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        var ps = candy.AddComponent<ParticleSystem>();
        ps.Sprite = CustomerArt.Heart;
        ps.BurstCount = 40;
        ps.Speed = 6f;
        ps.StartSize = 0.5f;
        ps.SortingLayer = "Effects";
        driver.loliParticles = ps;
    }

    /// <summary>
    /// Template for the pop effect. With PlayOnEnable a copy bursts as soon as it is enabled,
    /// without a separate call to play it. The stars shrink while the same gold fades to fully
    /// transparent, so they vanish without changing hue.
    /// </summary>
    private static GameObject PopBurst()
    {
        var go = GameObject.Template("PopBurst");
        var ps = go.AddComponent<ParticleSystem>();
        ps.Sprite = IconArt.Star;
        ps.SortingLayer = "Effects";
        ps.BurstCount = 14;
        ps.Lifetime = 0.6f;
        ps.Speed = 3.2f;
        ps.Gravity = -2f;
        ps.StartSize = 0.28f;
        ps.EndSize = 0.04f;
        ps.StartColor = UiPalette.Gold;
        ps.EndColor = UiPalette.Gold.WithAlpha(0f);
        ps.PlayOnEnable = true;
        return go;
    }

    /// <summary>
    /// Builds the tutorial card and its figure hidden and gives the driver the references. The
    /// text's sorting order is 61 against the card's 60, which keeps it readable on top.
    /// </summary>
    private static void Tutorial(GameObject root, TheGameController driver)
    {
        var panel = GameObject.Child(root, "TutPanel");
        panel.Transform.LocalPosition = new Vector3(0f, 2.2f, -1f);
        var card = WorldSprite(panel, "TutCard", UiArt.Card(600, 220), 6f, Vector3.Zero, "Top");
        card.GetComponent<SpriteRenderer>()!.SortingOrder = 60;
        var textGo = GameObject.Child(panel, "TutText");
        var text = textGo.AddComponent<TextMesh>();
        text.Size = 0.32f;
        text.Color = UiPalette.Outline;
        text.SortingLayer = "Top";
        text.SortingOrder = 61;
        panel.SetActive(false);
        var guider = WorldSprite(root, "TutGuider", CustomerArt.Figure(7, Mood.Happy), 2.6f, new Vector3(-6.5f, 1.2f, -1f), "Top");
        // Only the renderer is off, so the figure's object becomes active with the root, unlike
        // the panel. It is also not a child of the panel, so showing one does not show the other.
        guider.GetComponent<SpriteRenderer>()!.Enabled = false;
        driver.tutPanel = panel;
        driver.TutText = text;
        driver.tutGuider = guider;
    }

    /// <summary>A world sprite of a given width (the sprite's drawing keeps its aspect).</summary>
    public static GameObject WorldSprite(GameObject parent, string name, Sprite source, float width, Vector3 at, string layer, int order = 0)
    {
        var go = GameObject.Child(parent, name);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = ToWorld(source, width);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>
    /// Resized sprites by source and width, so repeated requests share one copy; used only under
    /// the lock in ToWorld.
    /// </summary>
    private static readonly Dictionary<(Sprite, float), Sprite> WorldCopies = new();

    /// <summary>The same drawing as a world sprite <paramref name="width"/> units wide.</summary>
    public static Sprite ToWorld(Sprite source, float width)
    {
        lock (WorldCopies)
        {
            if (WorldCopies.TryGetValue((source, width), out var s)) return s;
            // The height follows from the source's proportions: a 600 by 220 sprite at width 6
            // becomes 6 * 220 / 600 = 2.2 high. The drawing is passed as a function and not read
            // here.
            s = new Sprite(source.Name + "_World", () => source.Drawing, width, width * source.Height / source.Width, source.Pivot);
            WorldCopies[(source, width)] = s;
            return s;
        }
    }
}
