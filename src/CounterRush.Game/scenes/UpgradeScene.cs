using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using static CounterRush.Game.Scenes.MetaUi;

namespace CounterRush.Game.Scenes;

/// <summary>A shop's upgrade screen: one card per kitchen item, the three shared pop-ups and, in the burger shop, the guide.</summary>
public static partial class UpgradeScene
{
    public static void Build(ShopKind shop)
    {
        Camera.Background = Cream;
        var sound = new GameObject("UpgradeSound") { Tag = TheProductUpgrader.UpgradeSoundTag };
        sound.AddComponent<AudioSource>();
        var m = sound.AddComponent<TheUpgradeManager>();
        m.PanelInSound = MetaSounds.Clip(MetaSounds.PanelOpen);
        m.PanelOutSound = MetaSounds.Clip(MetaSounds.PanelClose);
        m.upgradedSound = MetaSounds.Clip(MetaSounds.Upgraded);
        m.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);

        var canvas = Canvas("UpgradeCanvas");
        Backdrop(canvas, "Wall", null, Cream);
        for (int i = 0; i < 12; i++) Shape(canvas, "Tile" + i, new Vector2(150, 1080), new Vector2(-880 + i * 160, 0), CreamLight.WithAlpha(0.6f), 0);
        Shape(canvas, "TopBar", new Vector2(1920, 150), new Vector2(0, 470), WoodDark, 0);
        var title = Label(canvas, "Title", "Upgrade Your " + MapScene.Theme(shop).Title, 64, new Vector2(900, 100), new Vector2(-120, 470), Color.White);
        title.Outline = Outline;
        Action back = shop switch { ShopKind.Donut => m.GoToDonutLevel, ShopKind.Pizza => m.GoToPizzaLevel, _ => m.GoToLevel };
        Button(canvas, "BackButton", "Map", new Vector2(220, 100), new Vector2(-820, 470), Warm, back);
        m.coinScore = Counter(canvas, "Coins", new Vector2(740, 470), Gold, "C");

        var board = UiFactory.Node(canvas, "Cards", new Vector2(1920, 860), new Vector2(0, -70));
        var popups = Popups(canvas);
        m.confirmPanel = popups.Confirm;
        popups.UpgradeButton.Bind(m.UpgradeConfirm_Yes);

        var cards = UpgradeCatalogue.For(shop);
        var perRow = (cards.Length + 1) / 2;
        for (int i = 0; i < cards.Length; i++)
        {
            var row = i / perRow;
            var col = i % perRow;
            var inRow = row == 0 ? perRow : cards.Length - perRow;
            var x = (col - (inRow - 1) / 2f) * 262f;
            CardFor(board, cards[i], new Vector2(x, row == 0 ? 200 : -210), popups);
        }

        m.particleEffects = [Burst("UpgradeBurst", Gold), Burst("UpgradeBurstFull", Color.Hex("#FFF4A8"))];
        if (shop == ShopKind.Burger) Guide(m);
        m.loadingBar = LoadingPanel(Canvas("LoadingCanvas", 20), out _);
    }

    private static GameObject Burst(string name, Color colour)
    {
        var template = GameObject.Template(name);
        template.AddComponent<UIRect>().Size = new Vector2(10, 10);
        var burst = template.AddComponent<UiBurst>();
        burst.colour = colour;
        return template;
    }

    private static void CardFor(GameObject board, UpgradeCatalogue.Card data, Vector2 pos, UpgradePopups p)
    {
        var root = UiFactory.Image(board, data.Item, null, new Vector2(246, 390), pos, CreamLight);
        root.CornerRadius = 30;
        root.GameObject.SetActive(false);

        var picture = UiFactory.Image(root.GameObject, "Picture", UpgradeArt.Item(data.Item, 1), new Vector2(190, 190), new Vector2(0, 80));
        picture.RaycastTarget = false;
        Label(root.GameObject, "Name", data.Title, 34, new Vector2(230, 56), new Vector2(0, -45), Outline);
        var tag = Shape(root.GameObject, "PriceTag", new Vector2(200, 70), new Vector2(0, -130), Confirm, 35);
        Label(tag.GameObject, "Price", "Locked", 38, new Vector2(130, 56), new Vector2(20, 0), Color.White).Outline = Confirm.Shade(0.5f);
        Shape(tag.GameObject, "Coin", new Vector2(50, 50), new Vector2(-70, 0), Gold, 25);
        var full = Shape(root.GameObject, "FullMark", new Vector2(200, 70), new Vector2(0, -130), Gold, 35);
        Label(full.GameObject, "Max", "MAX", 44, new Vector2(180, 60), Vector2.Zero, Outline);
        full.GameObject.SetActive(false);
        var locked = Shape(root.GameObject, "LockedProduct", new Vector2(190, 190), new Vector2(0, 80), Disabled, 95);
        Shape(locked.GameObject, "Shackle", new Vector2(70, 80), new Vector2(0, 30), Outline, 35);
        Shape(locked.GameObject, "ShackleHole", new Vector2(40, 56), new Vector2(0, 24), Disabled, 20);
        Shape(locked.GameObject, "Body", new Vector2(110, 84), new Vector2(0, -20), Gold, 16);
        locked.GameObject.SetActive(false);

        var card = root.GameObject.AddComponent<TheProductUpgrader>();
        card.productName = data.Title;
        card.productPrice = data.Price;
        card.unlockAtLevel = data.UnlockAt;
        card.productType = data.Type;
        card.rewardCoins = data.Coins;
        card.dishCount = data.Dishes;
        card.makerTime = data.Time;
        card.productImages = [UpgradeArt.Item(data.Item, 1), UpgradeArt.Item(data.Item, 2), UpgradeArt.Item(data.Item, 3)];
        card.lockedProduct = locked;
        p.Wire(card);
        var button = root.GameObject.AddComponent<Button>();
        button.Bind(card.UpgradeButton);
        root.GameObject.SetActive(true);
    }
}
