/*
 * Puts together a shop's upgrade screen from its catalogue entries. Build sets up the manager with
 * its sounds first, then the backdrop and top bar, then the shared pop-ups, and only then the
 * cards, because CardFor wires each card to those pop-ups. The manager handles the way back to the
 * map and the confirmed upgrade, while each card's TheProductUpgrader handles the tap on the card.
 * Prices and locks shown on the tags are read from the stored preferences under the item's name.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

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
        // Twelve stripes 150 wide at steps of 160 leave gaps of 10 and run from x = -880 to 880,
        // which fills the 1920 width.
        for (int i = 0; i < 12; i++) Shape(canvas, "Tile" + i, new Vector2(150, 1080), new Vector2(-880 + i * 160, 0), CreamLight.WithAlpha(0.6f), 0);
        Shape(canvas, "TopBar", new Vector2(1920, 150), new Vector2(0, 470), WoodDark, 0);
        var title = Label(canvas, "Title", MapScene.Theme(shop).Title + " Upgrades", 64, new Vector2(900, 100), new Vector2(-120, 470), Color.White);
        title.Outline = Outline;
        // A shop without its own case goes back through GoToLevel, in step with
        // UpgradeCatalogue.For, which falls back to the burger cards.
        Action back = shop switch { ShopKind.Donut => m.GoToDonutLevel, ShopKind.Pizza => m.GoToPizzaLevel, _ => m.GoToLevel };
        Button(canvas, "BackButton", "Map", new Vector2(220, 100), new Vector2(-820, 470), ButtonStyle.Secondary, back);
        m.coinScore = Counter(canvas, "Coins", new Vector2(740, 470), IconArt.Coin);

        // Created before the pop-ups so that they come later on the canvas and cover the cards,
        // although the cards themselves are added afterwards.
        var board = UiFactory.Node(canvas, "Cards", new Vector2(1920, 860), new Vector2(0, -70));
        var popups = Popups(canvas);
        m.confirmPanel = popups.Confirm;
        // Bound once to the manager and not per card, as the one button serves whichever card is
        // open.
        popups.UpgradeButton.Bind(m.UpgradeConfirm_Yes);

        var cards = UpgradeCatalogue.For(shop);
        // Rounds up, so an odd count puts the extra card in the top row: 9 donut cards give 5 and
        // 4. Each row is centred on its own count; donut card 5 is row 1, column 0 of 4, at (0 -
        // 1.5) * 262 = -393.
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
        var root = UiFactory.Image(board, data.Item, MenuArt.UpgradeCardFrame, new Vector2(250, 390), pos);
        root.PreserveAspect = false;
        // Kept off while it is built, so that the card goes live at the end with its fields,
        // pop-ups and button all in place.
        root.GameObject.SetActive(false);

        var picture = UiFactory.Image(root.GameObject, "Picture", UpgradeArt.Picture(data.Item, 1), new Vector2(176, 176), new Vector2(0, 92));
        picture.RaycastTarget = false;
        Label(root.GameObject, "Name", data.Title, 34, new Vector2(230, 50), new Vector2(0, -22), Outline);
        // The tag's callbacks capture this name and read the preferences when called, so the tag
        // follows the stored price and lock rather than data.Price.
        var item = data.Item;
        // A locked card keeps its grey "Locked" tag; an open one says whether its next step can be paid.
        PriceUi.Tag(root.GameObject, "PriceTag", MenuArt.PriceTag, IconArt.Coin, new Vector2(212, 68), new Vector2(0, -130),
            () => Flags.IsYes(Keys.CardLocked(item)) ? -1f : Prefs.GetInt(Keys.CardPrice(item)), () => Prefs.GetFloat(Keys.TotalCoins), "Locked");
        var full = UiFactory.Image(root.GameObject, "FullMark", MenuArt.FullMark, new Vector2(180, 90), new Vector2(0, -130));
        full.RaycastTarget = false;
        full.GameObject.SetActive(false);
        // Covers the picture exactly: same size and place, with a corner radius of 88, half of
        // 176, making it a disc.
        var locked = Shape(root.GameObject, "LockedProduct", new Vector2(176, 176), new Vector2(0, 92), Disabled.WithAlpha(0.85f), 88);
        UiFactory.Image(locked.GameObject, "Lock", IconArt.Lock, new Vector2(110, 110), Vector2.Zero).RaycastTarget = false;
        locked.GameObject.SetActive(false);
        var pips = LevelPips(root.GameObject, new Vector2(0, -60));

        var card = root.GameObject.AddComponent<TheProductUpgrader>();
        card.levelPips = pips;
        card.productName = data.Title;
        card.productPrice = data.Price;
        card.unlockAtLevel = data.UnlockAt;
        // Tells which of the next three values count: "C" has coins, "TnD" time and dishes, "D"
        // dishes only. The catalogue leaves the rest at 0.
        card.productType = data.Type;
        card.rewardCoins = data.Coins;
        card.dishCount = data.Dishes;
        card.makerTime = data.Time;
        // Index 0 is the level 1 picture, so a level's picture is at level - 1.
        card.productImages = [UpgradeArt.Picture(data.Item, 1), UpgradeArt.Picture(data.Item, 2), UpgradeArt.Picture(data.Item, 3)];
        card.lockedProduct = locked;
        card.lockedPriceTag = UiArt.Button(ButtonStyle.Disabled, 212, 68);
        card.unlockedPriceTag = MenuArt.PriceTag;
        p.Wire(card);
        var button = root.GameObject.AddComponent<Button>();
        button.Bind(card.UpgradeButton);
        root.GameObject.SetActive(true);
    }

    /// <summary>Three pips under the item's name: one lit per level the item has reached.</summary>
    private static GameObject LevelPips(GameObject card, Vector2 pos)
    {
        var row = UiFactory.Node(card, "LevelPips", new Vector2(120, 26), pos);
        // The i - 1 centres exactly three pips, at x = -38, 0 and 38; a different TopLevel needs a
        // new offset. Each light is built switched on, so unreached levels have to be turned off
        // before the row is shown.
        for (int i = 0; i < TheProductUpgrader.TopLevel; i++)
        {
            var ring = Shape(row, "Pip" + (i + 1), new Vector2(26, 26), new Vector2((i - 1) * 38f, 0), Outline, 13);
            Shape(ring.GameObject, "Light", new Vector2(18, 18), Vector2.Zero, Gold, 9);
        }
        row.SetActive(false);
        return row;
    }
}
