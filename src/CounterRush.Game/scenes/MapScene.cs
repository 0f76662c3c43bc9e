/*
 * Assembles a shop's whole level map in code: the scrolling road of level buttons, the top and
 * bottom bars, the panels and the loading screen. MetaScenes registers Build once per shop, and
 * Build creates an inactive level manager, passes it through the builders so they can fill its
 * fields and bind its methods to buttons, then activates it. Theme supplies the shop's title and
 * colours, while MapLayout supplies the positions. Level buttons are the exception to
 * manager-bound clicks: EntryOperation finds a static method for each by name.
 */
using System.Reflection;
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>A shop's level map: the road of level buttons, totals, upgrade and boost buttons, and its panels.</summary>
public static partial class MapScene
{
    public static void Build(ShopKind shop)
    {
        var theme = Theme(shop);
        Camera.Background = theme.Sky;
        // Carries the audio source under a tag that the level manager class defines, so it can be
        // found without a reference; it exists before the manager is activated.
        var controller = new GameObject("LevelController") { Tag = TheLevelManager.LevelControllerTag };
        controller.AddComponent<AudioSource>();

        var holder = new GameObject("LevelManager");
        // Kept inactive until the last line of Build, by which time the texts, panels and button
        // list the manager holds are in place. Activating it earlier would let it run with fields
        // still unset.
        holder.SetActive(false);
        var m = holder.AddComponent<TheLevelManager>();
        // Clip returns null for an unknown name, so a misspelt clip leaves the field null instead
        // of failing here.
        m.panelPopup_IN = MetaSounds.Clip(MetaSounds.PanelOpen);
        m.panelPopup_OUT = MetaSounds.Clip(MetaSounds.PanelClose);
        m.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);

        // Creation order is stacking order on the canvas: sky first, then road, bars and panels,
        // with the loading panel last so that it covers the rest.
        var canvas = Canvas("MapCanvas");
        Backdrop(canvas, "Sky", null, theme.Sky);
        m.scrollSlider = Road(canvas, shop, theme, m);

        TopBar(canvas, shop, theme, m);
        var (upgrade, boostStrip, boostShop) = BottomBar(canvas, shop, m);
        // The top bar's lower edge is at 470 - 75 = 395 and the highest level buttons reach 210 +
        // 70 = 280, so 345 lies in the gap between them.
        SaveBannerBuilder.Add(canvas, new Vector2(0, 345));

        m.levelMenuPanel = LevelMenu(canvas, shop, m);
        m.boastMenu = BoostMenu(canvas);
        m.rateusPanel = RatePanel(canvas, m);
        m.bonusGemPanel = BonusGemPanel(canvas, m);
        m.donutShopUnlocked = ShopNotice(canvas, "DonutShopUnlocked", "Donut Delight is open!", "Ten burger levels done. Your donut shop is waiting!", m.UnlockDonutMode, m);
        m.pizzaShopUnlocked = ShopNotice(canvas, "PizzaShopUnlocked", "Pizza Shop is open!", "Ten donut levels done. Fire up the pizza oven!", m.UnlockPizzaMode, m);
        // Only the Burger map gets the upgrade prompt and tutorial; on other maps Build leaves
        // tutPanel unassigned.
        if (shop == ShopKind.Burger)
        {
            m.tutPanel = UpgradePrompt(canvas, m, upgrade);
            MapTutorial(canvas, m, boostStrip, boostShop);
        }
        m.loadingBar = LoadingPanel(canvas, out var tip);
        m.tipText = tip;
        holder.SetActive(true);
    }

    internal readonly record struct MapLook(string Title, Color Sky, Color Ground, Color Road, Color Accent, MapTheme Art);

    /// <summary>
    /// Burger is the default arm, so a shop kind without an arm of its own would get the burger
    /// title and colours.
    /// </summary>
    internal static MapLook Theme(ShopKind shop) => shop switch
    {
        ShopKind.Donut => new("Donut Delight", Color.Hex("#F6C6E0"), Color.Hex("#BFEBD5"), Color.Hex("#FFF1D6"), Color.Hex("#F27CA5"), MapTheme.Donut),
        ShopKind.Pizza => new("Pizza Shop", Color.Hex("#F9D9A0"), Color.Hex("#B7C96A"), Color.Hex("#F3D9A4"), Color.Hex("#C8321E"), MapTheme.Pizza),
        _ => new("Burger Shop", Color.Hex("#9ED8F0"), Color.Hex("#A8D86A"), Color.Hex("#F3D9A4"), Color.Hex("#E8A23A"), MapTheme.Burger),
    };

    /// <summary>The level's entry operation as the map's button calls it (Level001, DLevel001, PLevel001, ...).</summary>
    public static Action EntryOperation(ShopKind shop, int level)
    {
        // The number is padded to three digits, so donut level 7 gives DLevel007 and burger level
        // 12 gives Level012.
        var prefix = shop switch { ShopKind.Donut => "DLevel", ShopKind.Pizza => "PLevel", _ => "Level" };
        // Found by reflection, so a search for callers will not show these methods as used, and
        // renaming one breaks its button. As LevelButton calls this while the map is being built,
        // a missing method stops the map from opening instead of failing on a click.
        var method = typeof(TheLevelManager).GetMethod($"{prefix}{level:000}", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"No entry operation for {shop} level {level}.");
        return (Action)Delegate.CreateDelegate(typeof(Action), method);
    }

    private static ScrollView Road(GameObject canvas, ShopKind shop, MapLook theme, TheLevelManager m)
    {
        var width = MapLayout.ContentWidth(shop);
        var view = UiFactory.Node(canvas, "MapScroll", new Vector2(1920, 1080), Vector2.Zero);
        var content = UiFactory.Node(view, "Content", new Vector2(width, 1080), Vector2.Zero);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content.Transform;
        scroll.ContentWidth = width;
        scroll.NormalizedPosition = 0f;
        // A fully transparent image over the whole view gives touches between the level buttons
        // something to land on, so the map can be dragged from there.
        var drag = view.AddComponent<Image>();
        drag.Color = Color.Clear;

        // The extra 200 lets the ground run 100 past each end of the content; for Burger that is
        // 3800 wide, centred at 1800.
        Shape(content, "Ground", new Vector2(width + 200, 820), new Vector2(width / 2f, -170), theme.Ground, 160);
        for (int i = 0; i * 700 < width; i++)
            Shape(content, "Cloud" + i, new Vector2(220, 70), new Vector2(300 + i * 700, 360 + (i % 2) * 25), Color.White.WithAlpha(0.8f), 35);
        UiFactory.Image(content, "Shopfront", MenuArt.StageCard(theme.Art), new Vector2(430, 583), new Vector2(360, 20)).RaycastTarget = false;
        Label(content, "ShopSign", theme.Title, 50, new Vector2(420, 70), new Vector2(360, -200), Color.White).Outline = Outline;

        var count = shop.LastLevel();
        // Stops one short of the last level because each piece joins level n to n + 1. The roads
        // are made before the buttons so that they lie beneath them.
        for (int n = 1; n < count; n++)
        {
            Vector2 a = MapLayout.Position(shop, n), b = MapLayout.Position(shop, n + 1);
            var along = b - a;
            // For Burger levels 1 and 2 the centres are (890, -250) and (945, -20), about 236
            // apart. The piece is 60 longer, so it runs 30 past each centre, where the 140-wide
            // buttons cover its ends.
            var road = Shape(content, $"Road{n}", new Vector2(along.Length + 60, 66), (a + b) * 0.5f, theme.Road, 33);
            road.Transform.LocalRotation = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
            // Ends 45 short of each centre. The lower limit of 10 guards against levels placed
            // very close together; the tightest step in the present layout is 200, which gives
            // 110.
            var dash = Shape(road.GameObject, "Dash", new Vector2(MathF.Max(10, along.Length - 90), 10), Vector2.Zero, Color.White.WithAlpha(0.7f), 5);
            // Zero is relative to the road piece, so the dash takes on the road's angle.
            dash.Transform.LocalRotation = 0f;
        }
        // Added in level order, so level n sits at index n - 1 of levelButtons.
        for (int n = 1; n <= count; n++) m.levelButtons.Add(LevelButton(content, shop, n));
        return scroll;
    }

    private static Button LevelButton(GameObject content, ShopKind shop, int level)
    {
        // The slot wraps the face so that the pulse scales button, number, lock and star together,
        // leaving the face's own scale alone.
        var slot = UiFactory.Node(content, $"LevelSlot{level}", new Vector2(140, 140), MapLayout.Position(shop, level));
        // The current level's slot pulses once the map switches its animation on.
        var pulse = new Animation { Enabled = false, PlayOnEnable = "Pulse" };
        pulse.Add(new AnimationClip("Pulse", 0.9f, loop: true).Scale("", (0f, 1f), (0.45f, 1.16f), (0.9f, 1f)));
        slot.AddComponent(pulse);

        var face = UiFactory.Image(slot, $"Level{level}", MapArt.LevelButton(LevelButtonState.Unlocked), new Vector2(140, 140), Vector2.Zero);
        var button = face.GameObject.AddComponent<Button>();
        button.Bind(EntryOperation(shop, level));
        // As built, only level 1 can be pressed; later levels stay closed until other code enables
        // them.
        button.Interactable = level == 1;
        var number = Label(face.GameObject, "Text", level.ToString(), 54, new Vector2(110, 70), new Vector2(0, 6), Color.White);
        number.Outline = Outline;
        var label = number.GameObject;
        var lockIcon = UiFactory.Image(face.GameObject, "Lock", IconArt.Lock, new Vector2(70, 70), new Vector2(0, 4)).GameObject;
        // The lock and the star lie over the button, so they must not catch touches, or a press on
        // them would miss it.
        lockIcon.GetComponent<Image>()!.RaycastTarget = false;
        var star = UiFactory.Image(face.GameObject, "Star", IconArt.Star, new Vector2(54, 54), new Vector2(50, 50)).GameObject;
        star.GetComponent<Image>()!.RaycastTarget = false;
        var look = button.GameObject.AddComponent<LevelButtonLook>();
        look.level = level;
        // The key belongs to the shop, so equal level numbers on different maps do not share
        // progress.
        look.unlockKey = shop.UnlockKey();
        look.numberLabel = label;
        look.lockIcon = lockIcon;
        look.star = star;
        look.face = face;
        look.lockedSprite = MapArt.LevelButton(LevelButtonState.Locked);
        look.openSprite = MapArt.LevelButton(LevelButtonState.Unlocked);
        look.currentSprite = MapArt.LevelButton(LevelButtonState.Current);
        return button;
    }

    private static void TopBar(GameObject canvas, ShopKind shop, MapLook theme, TheLevelManager m)
    {
        // Made before the button, title and counters so that it lies behind them.
        Shape(canvas, "TopBar", new Vector2(1920, 150), new Vector2(0, 470), WoodDark.WithAlpha(0.85f), 0);
        Button(canvas, "BackButton", "Back", new Vector2(220, 100), new Vector2(-820, 470), ButtonStyle.Secondary, m.ShowLoadingPanel, m.BackButton);
        var title = Label(canvas, "MapTitle", theme.Title, 64, new Vector2(600, 100), new Vector2(-330, 470), Color.White);
        title.Outline = Outline;
        m.totalCoins = Counter(canvas, "Coins", new Vector2(380, 470), IconArt.Coin);
        m.totalGems = Counter(canvas, "Gems", new Vector2(740, 470), IconArt.Gem);
    }

    private static (GameObject upgrade, GameObject boostStrip, GameObject boostShop) BottomBar(GameObject canvas, ShopKind shop, TheLevelManager m)
    {
        // Each shop has its own upgrade screen, so the button's target is chosen here; Burger
        // takes the default arm.
        Action go = shop switch { ShopKind.Donut => m.GoToDonutUpgrade, ShopKind.Pizza => m.GoToPizzaUpgrade, _ => m.GoToUpgrade };
        var upgrade = Button(canvas, "UpgradeButton", "Upgrade", new Vector2(340, 120), new Vector2(-700, -450), ButtonStyle.Confirm, m.ShowLoadingPanel, go);
        // A node around the single button, returned to Build so that the tutorial can handle the
        // strip as one object.
        var strip = UiFactory.Node(canvas, "LevelBoosts", new Vector2(420, 130), new Vector2(0, -450));
        Button(strip, "UseBoosts", "Use Boosts", new Vector2(400, 120), Vector2.Zero, ButtonStyle.Primary, m.Show_Boasts_Selections_Menu);
        var shopButton = Button(canvas, "BoostButton", "Boost Shop", new Vector2(340, 120), new Vector2(700, -450), ButtonStyle.Danger, m.ShowLoadingPanel, m.BoostButton);
        shopButton.GameObject.AddComponent<GetBoastBtnAnimations>();
        return (upgrade.GameObject, strip, shopButton.GameObject);
    }
}
