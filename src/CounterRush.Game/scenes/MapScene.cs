using System.Reflection;
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Scenes.MetaUi;

namespace CounterRush.Game.Scenes;

/// <summary>A shop's level map: the road of level buttons, totals, upgrade and boost buttons, and its panels.</summary>
public static partial class MapScene
{
    public static void Build(ShopKind shop)
    {
        var theme = Theme(shop);
        Camera.Background = theme.Sky;
        var controller = new GameObject("LevelController") { Tag = TheLevelManager.LevelControllerTag };
        controller.AddComponent<AudioSource>();

        var holder = new GameObject("LevelManager");
        holder.SetActive(false);
        var m = holder.AddComponent<TheLevelManager>();
        m.panelPopup_IN = MetaSounds.Clip(MetaSounds.PanelOpen);
        m.panelPopup_OUT = MetaSounds.Clip(MetaSounds.PanelClose);
        m.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);

        var canvas = Canvas("MapCanvas");
        Backdrop(canvas, "Sky", null, theme.Sky);
        m.scrollSlider = Road(canvas, shop, theme, m);

        TopBar(canvas, shop, theme, m);
        var (upgrade, boostStrip, boostShop) = BottomBar(canvas, shop, m);

        m.levelMenuPanel = LevelMenu(canvas, shop, m);
        m.boastMenu = BoostMenu(canvas);
        m.rateusPanel = RatePanel(canvas, m);
        m.bonusGemPanel = BonusGemPanel(canvas, m);
        m.donutShopUnlocked = ShopNotice(canvas, "DonutShopUnlocked", "Donut Delight is open!", "Ten burger levels done. Your donut shop is waiting!", m.UnlockDonutMode, m);
        m.pizzaShopUnlocked = ShopNotice(canvas, "PizzaShopUnlocked", "Pizza Shop is open!", "Ten donut levels done. Fire up the pizza oven!", m.UnlockPizzaMode, m);
        if (shop == ShopKind.Burger)
        {
            m.tutPanel = UpgradePrompt(canvas, m, upgrade);
            MapTutorial(canvas, m, boostStrip, boostShop);
        }
        m.loadingBar = LoadingPanel(canvas, out var tip);
        m.tipText = tip;
        holder.SetActive(true);
    }

    internal readonly record struct MapTheme(string Title, Color Sky, Color Ground, Color Road, Color Accent);

    internal static MapTheme Theme(ShopKind shop) => shop switch
    {
        ShopKind.Donut => new("Donut Delight", Color.Hex("#F9D3E0"), Color.Hex("#F7B2C8"), Color.Hex("#FFF1D6"), Color.Hex("#F27CA5")),
        ShopKind.Pizza => new("Pizza Shop", Color.Hex("#FFE0B0"), Color.Hex("#A9C46A"), Color.Hex("#F3D9A4"), Color.Hex("#C8321E")),
        _ => new("Burger Shop", Color.Hex("#9ED8F0"), Color.Hex("#8CC152"), Color.Hex("#F3D9A4"), Color.Hex("#E8A23A")),
    };

    /// <summary>The level's entry operation as the map's button calls it (Level001, DLevel001, PLevel001, ...).</summary>
    public static Action EntryOperation(ShopKind shop, int level)
    {
        var prefix = shop switch { ShopKind.Donut => "DLevel", ShopKind.Pizza => "PLevel", _ => "Level" };
        var method = typeof(TheLevelManager).GetMethod($"{prefix}{level:000}", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"No entry operation for {shop} level {level}.");
        return (Action)Delegate.CreateDelegate(typeof(Action), method);
    }

    private static ScrollView Road(GameObject canvas, ShopKind shop, MapTheme theme, TheLevelManager m)
    {
        var width = MapLayout.ContentWidth(shop);
        var view = UiFactory.Node(canvas, "MapScroll", new Vector2(1920, 1080), Vector2.Zero);
        var content = UiFactory.Node(view, "Content", new Vector2(width, 1080), Vector2.Zero);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content.Transform;
        scroll.ContentWidth = width;
        scroll.NormalizedPosition = 0f;
        var drag = view.AddComponent<Image>();
        drag.Color = Color.Clear;

        Shape(content, "Ground", new Vector2(width + 200, 700), new Vector2(width / 2f, -200), theme.Ground, 120);
        Shape(content, "Shopfront", new Vector2(520, 420), new Vector2(330, 20), theme.Accent, 50);
        Shape(content, "ShopAwning", new Vector2(580, 110), new Vector2(330, 220), theme.Accent.Shade(0.7f), 40);
        Shape(content, "ShopDoor", new Vector2(140, 220), new Vector2(330, -80), Wood, 24);
        Label(content, "ShopSign", theme.Title, 54, new Vector2(500, 80), new Vector2(330, 120), Color.White).Outline = Outline;

        var count = shop.LastLevel();
        for (int n = 1; n < count; n++)
        {
            Vector2 a = MapLayout.Position(shop, n), b = MapLayout.Position(shop, n + 1);
            for (int d = 1; d <= 3; d++)
                Shape(content, $"Path{n}_{d}", new Vector2(22, 22), a + (b - a) * (d / 4f), theme.Road.Shade(0.85f), 11);
        }
        for (int n = 1; n <= count; n++) m.levelButtons.Add(LevelButton(content, shop, n));
        return scroll;
    }

    private static Button LevelButton(GameObject content, ShopKind shop, int level)
    {
        var slot = UiFactory.Node(content, $"LevelSlot{level}", new Vector2(140, 140), MapLayout.Position(shop, level));
        // The current level's slot pulses once the map switches its animation on.
        var pulse = new Animation { Enabled = false, PlayOnEnable = "Pulse" };
        pulse.Add(new AnimationClip("Pulse", 0.9f, loop: true).Scale("", (0f, 1f), (0.45f, 1.16f), (0.9f, 1f)));
        slot.AddComponent(pulse);

        var button = Button(slot, $"Level{level}", level.ToString(), new Vector2(130, 130), Vector2.Zero, Warm, EntryOperation(shop, level));
        foreach (var img in button.GameObject.GetComponentsInChildren<Image>(true)) img.CornerRadius = 65;
        button.Interactable = level == 1;
        var label = button.GameObject.Transform.Find("Text")!.GameObject;
        var lockIcon = Shape(button.GameObject, "Lock", new Vector2(54, 44), new Vector2(0, -6), Outline, 10).GameObject;
        Shape(lockIcon, "Shackle", new Vector2(36, 40), new Vector2(0, 28), Outline, 18);
        Shape(lockIcon, "Keyhole", new Vector2(12, 16), new Vector2(0, 0), Disabled, 6);
        var star = Shape(button.GameObject, "Star", new Vector2(44, 44), new Vector2(48, 48), Gold, 22).GameObject;
        var look = button.GameObject.AddComponent<LevelButtonLook>();
        look.level = level;
        look.unlockKey = shop.UnlockKey();
        look.numberLabel = label;
        look.lockIcon = lockIcon;
        look.star = star;
        look.face = button.GameObject.Transform.Find("Face")!.GameObject.GetComponent<Image>();
        return button;
    }

    private static void TopBar(GameObject canvas, ShopKind shop, MapTheme theme, TheLevelManager m)
    {
        Shape(canvas, "TopBar", new Vector2(1920, 150), new Vector2(0, 470), WoodDark.WithAlpha(0.85f), 0);
        Button(canvas, "BackButton", "Back", new Vector2(220, 100), new Vector2(-820, 470), Warm, m.ShowLoadingPanel, m.BackButton);
        var title = Label(canvas, "MapTitle", theme.Title, 64, new Vector2(600, 100), new Vector2(-330, 470), Color.White);
        title.Outline = Outline;
        m.totalCoins = Counter(canvas, "Coins", new Vector2(380, 470), Gold, "C");
        m.totalGems = Counter(canvas, "Gems", new Vector2(740, 470), Gem, "G");
    }

    private static (GameObject upgrade, GameObject boostStrip, GameObject boostShop) BottomBar(GameObject canvas, ShopKind shop, TheLevelManager m)
    {
        Action go = shop switch { ShopKind.Donut => m.GoToDonutUpgrade, ShopKind.Pizza => m.GoToPizzaUpgrade, _ => m.GoToUpgrade };
        var upgrade = Button(canvas, "UpgradeButton", "Upgrade", new Vector2(340, 120), new Vector2(-700, -450), Confirm, m.ShowLoadingPanel, go);
        var strip = UiFactory.Node(canvas, "LevelBoosts", new Vector2(420, 130), new Vector2(0, -450));
        Button(strip, "UseBoosts", "Use Boosts", new Vector2(400, 120), Vector2.Zero, Accent, m.Show_Boasts_Selections_Menu);
        var shopButton = Button(canvas, "BoostButton", "Boost Shop", new Vector2(340, 120), new Vector2(700, -450), Danger, m.ShowLoadingPanel, m.BoostButton);
        shopButton.GameObject.AddComponent<GetBoastBtnAnimations>();
        return (upgrade.GameObject, strip, shopButton.GameObject);
    }
}
