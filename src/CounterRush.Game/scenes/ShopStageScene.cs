/*
 * Builds the shop selector in code and hands its parts to a TheShopStageManager, whose methods
 * answer the buttons. Build makes the manager first, because the cards, arrows and panels bind to
 * its methods as they are made, and fills its fields as each part is ready. The three shops share
 * one wide scrolling strip, one page each; donut and pizza have two cards on the same page, a
 * locked one and an open one that starts hidden. The manager's holder stays inactive until all of
 * this is done.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The shop selector: three shop cards side by side, the lock explanations and the way to each map.</summary>
public static class ShopStageScene
{
    public const float PageWidth = 1920f;

    public static void Build()
    {
        Camera.Background = Color.Hex("#9ED8F0");
        var sound = new GameObject("StageSound") { Tag = TheShopStageManager.ShopStageTag };
        sound.AddComponent<AudioSource>();

        var holder = new GameObject("ShopStageManager");
        // Kept inactive until the end of Build, so the manager does not become active while its
        // scroll view, cards, panels and loading bar are still unset.
        holder.SetActive(false);
        var m = holder.AddComponent<TheShopStageManager>();
        m.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);

        var canvas = Canvas("StageCanvas");
        Backdrop(canvas, "Sky", null, Color.Hex("#9ED8F0"));
        // The radius is half the height, so the ends are round. At 2400 wide the hill runs 240
        // units past each side of the 1920 canvas, and its top edge lies at y = -420 + 250 = -170.
        Shape(canvas, "Hills", new Vector2(2400, 500), new Vector2(0, -420), Color.Hex("#8CC152"), 250);
        Shape(canvas, "Street", new Vector2(1920, 160), new Vector2(0, -470), Color.Hex("#C9B7A0"), 0);

        var view = UiFactory.Node(canvas, "ShopScroll", new Vector2(1920, 1080), Vector2.Zero);
        var content = UiFactory.Node(view, "Content", new Vector2(PageWidth * 3, 1080), Vector2.Zero);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content.Transform;
        // Must equal the width given to the content node above: 3 x 1920 = 5760. Another shop
        // means raising both, as well as adding its card at page 3.
        scroll.ContentWidth = PageWidth * 3;
        scroll.NormalizedPosition = 0f;
        // The view's own touch area lets the player drag between the cards.
        var drag = view.AddComponent<Image>();
        drag.Color = Color.Clear;
        m.scrollView = scroll;

        ShopCard(content, 0, "BurgerStage", "Burger Shop", "Burgers, hot dogs and cola", MapTheme.Burger, m.BurgerShop);
        var donutLocked = LockedCard(content, 1, "DonutLocked", "Donut Delight", MapTheme.Donut, m.UnlockDonut);
        m.donutStage = ShopCard(content, 1, "DonutStage", "Donut Delight", "Donuts, glazes and shakes", MapTheme.Donut, m.DonutShop);
        m.donutStage.SetActive(false);
        // Added while the donut card is hidden, so the covered card is already set by the time the
        // shop is first shown. The locked card is made before the open one because it has to exist
        // here; pizza follows the same order.
        m.donutStage.AddComponent<CoversWhileShown>().covered = donutLocked;
        var pizzaLocked = LockedCard(content, 2, "PizzaLocked", "Pizza Shop", MapTheme.Pizza, m.UnlockPizza);
        m.pizzaStage = ShopCard(content, 2, "PizzaStage", "Pizza Shop", "Pizzas and soft drinks", MapTheme.Pizza, m.PizzaShop);
        m.pizzaStage.SetActive(false);
        m.pizzaStage.AddComponent<CoversWhileShown>().covered = pizzaLocked;

        var title = Label(canvas, "Title", "Choose Your Shop", 84, new Vector2(1100, 110), new Vector2(0, 480), Color.White);
        title.Outline = Outline;
        Button(canvas, "BackButton", "Back", new Vector2(220, 100), new Vector2(-820, 460), ButtonStyle.Secondary, m.BackButton);
        var next = RoundButton(canvas, "NextShop", Glyph.Next, 150, new Vector2(840, 0), m.NextShop);
        var prev = RoundButton(canvas, "PrevShop", Glyph.Prev, 150, new Vector2(-840, 0), m.PrevShop);
        // Next is at index 0 and previous at index 1; keep that order for code that picks them by
        // position.
        m.nextPrev = new GameObject?[] { next.GameObject, prev.GameObject };

        // The panels come after the cards and arrows, which makes them later children of the
        // canvas, with the loading panel last. All three start hidden.
        m.unlockPanel = UnlockPanel(canvas, m, out var ok);
        m.okButton = ok;
        m.giftPanel = GiftPanel(canvas, m);
        m.loadingBar = LoadingPanel(canvas, out _);
        holder.SetActive(true);
    }

    /// <summary>
    /// Counts from the content's zero, not from its middle: pages 0, 1 and 2 centre at x = 960,
    /// 2880 and 4800.
    /// </summary>
    private static Vector2 PageCentre(int page) => new(PageWidth * (page + 0.5f), -40);

    private static readonly Vector2 StageSize = new(CardPainter.StageW, CardPainter.StageH);

    // The caption sits on the card's wooden foot under the picture, clear of the shop's door; the button hangs
    // below the card.
    private static readonly Vector2 CaptionAt = new(0, -334);
    private static readonly Vector2 CaptionBox = new(500, 52);
    /// <summary>
    /// Measured from the card's centre, which PageCentre puts at y = -40. The button's centre is
    /// then at -472 and its lower edge at -525, only 15 units above the canvas edge at -540, so
    /// there is little room to move it down.
    /// </summary>
    private static readonly Vector2 OpenAt = new(0, -432);
    private static readonly Vector2 OpenSize = new(340, 106);

    private static GameObject ShopCard(GameObject content, int page, string name, string title, string line, MapTheme theme, Action open)
    {
        var card = UiFactory.Image(content, name, MenuArt.StageCard(theme), StageSize, PageCentre(page)).GameObject;
        Ribbon(card, title, StageSize);
        var caption = Label(card, "Line", line, 34, CaptionBox, CaptionAt, Color.White);
        caption.Outline = Outline;
        Button(card, "Open" + name, "Open Shop", OpenSize, OpenAt, ButtonStyle.Confirm, open);
        return card;
    }

    // A locked shop shows its own front behind the padlock, so the player sees what is waiting to be opened.
    private static GameObject LockedCard(GameObject content, int page, string name, string title, MapTheme theme, Action why)
    {
        var card = UiFactory.Image(content, name, MenuArt.StageCard(theme), StageSize, PageCentre(page)).GameObject;
        Shape(card, "LockVeil", StageSize, Vector2.Zero, Color.White, 0, MenuArt.StageLock);
        Ribbon(card, title, StageSize);
        var caption = Label(card, "Line", "Locked", 40, CaptionBox, CaptionAt, Color.White);
        caption.Outline = Outline;
        Button(card, "Unlock" + name, "How to open?", new Vector2(380, 106), OpenAt, ButtonStyle.Secondary, why);
        return card;
    }

    /// <summary>
    /// The root is a full-screen dim image that stays a touch target, so the screen behind cannot
    /// be pressed while the panel is open. The message starts empty and must be written before the
    /// panel is shown.
    /// </summary>
    private static GameObject UnlockPanel(GameObject canvas, TheShopStageManager m, out GameObject ok)
    {
        var root = UiFactory.Image(canvas, "UnlockPanel", null, new Vector2(1920, 1080), Vector2.Zero, Dim);
        root.PreserveAspect = false;
        // The painted card every panel wears; the message is its first child, as the selector writes it there.
        var size = new Vector2(960, 560);
        var card = Card(root.GameObject, "Card", size, Vector2.Zero);
        Label(card, "Message", "", 56, new Vector2(820, 230), new Vector2(0, 30), Outline);
        Ribbon(card, "Not Yet!", size);
        ok = Button(card, "UnlockOk", "Open it!", new Vector2(300, 110), new Vector2(-170, -175), ButtonStyle.Confirm, m.UnlockDonut_OK).GameObject;
        var close = Button(card, "UnlockClose", "OK", new Vector2(300, 110), new Vector2(170, -175), ButtonStyle.Primary, m.UnlockDonut_Cancel).GameObject;
        // pairedAt repeats the close button's own position, so move both together. Side by side,
        // the two 300-wide buttons span -320 to -20 and 20 to 320.
        var centred = close.AddComponent<CentredWhenAlone>();
        (centred.partner, centred.pairedAt) = (ok, new Vector2(170, -175));
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static GameObject GiftPanel(GameObject canvas, TheShopStageManager m)
    {
        var panel = Panel(canvas, "GiftPanel", new Vector2(860, 500), "A Gift!");
        // Relies on Panel making the card its root's first child. Text and button go on the card,
        // not on the veil, so they follow the card if it moves.
        var card = panel.Transform.GetChild(0).GameObject;
        Label(card, "GiftText", "5000 coins for your new pizza shop!", 52, new Vector2(740, 200), new Vector2(0, 40), Outline);
        Button(card, "GiftPanek_OK", "Collect", new Vector2(300, 110), new Vector2(0, -160), ButtonStyle.Confirm, m.GiftPanek_OK);
        panel.SetActive(false);
        return panel;
    }
}
