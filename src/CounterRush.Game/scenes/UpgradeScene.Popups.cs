/*
 * Builds the three pop-ups of an upgrade screen and, for the burger shop, the guide that points at
 * the first card and the upgrade button. Popups creates one confirm, one lock and one full panel,
 * has Finish hide each, and returns their parts in an UpgradePopups. Wire then hands those same
 * objects to a card, so the cards share the rows and texts, and a card's values must be written
 * before its panel is shown. The close buttons find their card through Current at the moment of
 * the click, while the upgrade button gets its handler in Build.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The confirm, lock and full pop-ups one upgrade scene shares between its cards.</summary>
internal sealed class UpgradePopups
{
    /// <summary>
    /// These fields hold nothing until Popups has filled them, so Wire must only run on an instance
    /// that came from there.
    /// </summary>
    public GameObject Confirm = null!, Lock = null!, Full = null!;
    public Button UpgradeButton = null!;
    public GameObject NeedCoin = null!, CoinRow = null!, TimeRow = null!, DishRow = null!;
    public Text Name = null!, CoinBefore = null!, CoinAfter = null!, TimeBefore = null!, TimeAfter = null!, DishBefore = null!, DishAfter = null!;
    public Text LockCaption = null!, FullName = null!, FullCoin = null!, FullTime = null!, FullDish = null!;
    public GameObject FullCoinRow = null!, FullTimeRow = null!, FullDishRow = null!;

    /// <summary>
    /// Copies references, so each wired card points at the same panels, rows and texts. The upgrade
    /// button is passed as a bare GameObject: a card can show or hide it, but the click stays with
    /// the handler Build binds.
    /// </summary>
    public void Wire(TheProductUpgrader c)
    {
        (c.confirmPanel, c.lockPanel, c.fullPanel) = (Confirm, Lock, Full);
        c.lockCaption = LockCaption;
        (c.upgradeButton, c.needCoin) = (UpgradeButton.GameObject, NeedCoin);
        (c.coinObject, c.timeObject, c.dishObject) = (CoinRow, TimeRow, DishRow);
        c.productName_Txt = Name;
        (c.coinBefore_Txt, c.coinAfter_Txt, c.timeBefore_Txt, c.timeAfter_Txt, c.dishBefore_Txt, c.dishAfter_Txt) =
            (CoinBefore, CoinAfter, TimeBefore, TimeAfter, DishBefore, DishAfter);
        c.productNameFullPanel_Txt = FullName;
        (c.f_CoinObject, c.f_TimeObject, c.f_DishObject) = (FullCoinRow, FullTimeRow, FullDishRow);
        (c.f_CoinTxt, c.f_TimeTxt, c.f_DishTxt) = (FullCoin, FullTime, FullDish);
    }
}

public static partial class UpgradeScene
{
    // The pop-ups' close buttons belong to whichever card opened them.
    private static TheProductUpgrader? Current => TheProductUpgrader.currentProductClicked?.GetComponent<TheProductUpgrader>();

    /// <summary>
    /// Works panel by panel: Panel makes the frame, the parts go onto its first child, and Finish
    /// hides the result. The local card is reassigned for each panel, so a part must be added
    /// before the next reassignment or it lands in the wrong pop-up.
    /// </summary>
    private static UpgradePopups Popups(GameObject canvas)
    {
        var p = new UpgradePopups();

        p.Confirm = Panel(canvas, "ConfirmPanel", new Vector2(960, 700), "Upgrade");
        var card = p.Confirm.Transform.GetChild(0).GameObject;
        // Below the name, the coin and time rows share y = 100 and the dish row sits at -10. The
        // shared place works because the catalogue gives no card both coins and a time: a coin
        // item needs the first row alone, a machine needs time and dish, and plates need dish
        // alone.
        p.Name = Label(card, "ProductName", "", 64, new Vector2(800, 90), new Vector2(0, 220), Outline);
        (p.CoinRow, p.CoinBefore, p.CoinAfter) = Row(card, "CoinRow", "Coins", IconArt.Coin, Gold, 100);
        (p.TimeRow, p.TimeBefore, p.TimeAfter) = Row(card, "TimeRow", "Seconds", IconArt.Timer, Accent, 100);
        (p.DishRow, p.DishBefore, p.DishAfter) = Row(card, "DishRow", "Places", IconArt.Dish, Warm, -10);
        p.UpgradeButton = Button(card, "UpgradeConfirm_Yes", "Upgrade", new Vector2(320, 120), new Vector2(170, -250), ButtonStyle.Confirm);
        // Lies on the same spot as the upgrade button, (170, -250), so the two are alternatives
        // and only one should be active at a time.
        var need = Shape(card, "NeedCoin", new Vector2(420, 110), new Vector2(170, -250), Danger, 40);
        Label(need.GameObject, "Text", "", 40, new Vector2(390, 90), Vector2.Zero, Color.White);
        p.NeedCoin = need.GameObject;
        // Build calls this method before it makes the cards, so the handler can't hold a card and
        // looks up Current when clicked. If no card has been clicked, Current is null and the
        // click does nothing.
        Button(card, "Confirm_NO", "Close", new Vector2(240, 110), new Vector2(-260, -250), ButtonStyle.Disabled, () => Current?.Confirm_NO());
        Finish(p.Confirm, "UpgradePanel_OUT", "UpgradeConfirmPanel_OUT");

        p.Lock = Panel(canvas, "LockPanel", new Vector2(860, 520), "Hidden Item");
        card = p.Lock.Transform.GetChild(0).GameObject;
        p.LockCaption = Label(card, "LockCaption", "", 54, new Vector2(740, 200), new Vector2(0, 40), Outline);
        Button(card, "LockPanel_OK", "OK", new Vector2(260, 110), new Vector2(0, -170), ButtonStyle.Confirm, () => Current?.LockPanel_OK());
        Finish(p.Lock, "UpgradeLockPanel_OUT", "UpgradeLockPanel_OUT");

        p.Full = Panel(canvas, "FullPanel", new Vector2(900, 620), "Fully Upgraded");
        card = p.Full.Transform.GetChild(0).GameObject;
        // A fully upgraded item has no next step, so each row here carries one value instead of a
        // before and after pair. Coin and time again share a place, now at y = 70.
        p.FullName = Label(card, "ProductName", "", 60, new Vector2(780, 90), new Vector2(0, 180), Outline);
        (p.FullCoinRow, p.FullCoin) = FullRow(card, "CoinRow", "Coins", IconArt.Coin, Gold, 70);
        (p.FullTimeRow, p.FullTime) = FullRow(card, "TimeRow", "Seconds", IconArt.Timer, Accent, 70);
        (p.FullDishRow, p.FullDish) = FullRow(card, "DishRow", "Places", IconArt.Dish, Warm, -40);
        Button(card, "FullPanel_Cancel", "OK", new Vector2(260, 110), new Vector2(0, -210), ButtonStyle.Confirm, () => Current?.FullPanel_Cancel());
        Finish(p.Full, "UpgradeFullPanel_OUT", "UpgradeFullPanel_OUT");
        return p;
    }

    /// <summary>
    /// Comes last for each panel: it adds the animation parts and then switches the panel off, so
    /// the screen opens with no pop-up showing.
    /// </summary>
    private static void Finish(GameObject panel, string outState, string outEvent)
    {
        panel.AddComponent<GUIPanelsAnim>();
        panel.AddComponent<PopInOnEnable>();
        PanelAnimator(panel, null, outState, outEvent);
        panel.SetActive(false);
    }

    /// <summary>
    /// Returns the row and the two numbers, the parts that change later; icon, caption and arrow
    /// stay fixed. The x positions keep the parts apart: the old value spans 10 to 150, the arrow
    /// 150 to 210 and the new value 220 to 360, within the row's half width of 410.
    /// </summary>
    private static (GameObject, Text, Text) Row(GameObject card, string name, string caption, Sprite icon, Color colour, float y)
    {
        var row = Shape(card, name, new Vector2(820, 96), new Vector2(0, y), colour.WithAlpha(0.2f), 30);
        UiFactory.Image(row.GameObject, "Icon", icon, new Vector2(80, 80), new Vector2(-360, 0)).RaycastTarget = false;
        Label(row.GameObject, "Caption", caption, 42, new Vector2(220, 70), new Vector2(-190, 0), Outline, TextAnchor.Left);
        var before = Label(row.GameObject, "Before", "0", 54, new Vector2(140, 80), new Vector2(80, 0), WoodDark);
        Label(row.GameObject, "Arrow", ">", 54, new Vector2(60, 80), new Vector2(180, 0), Confirm);
        var after = Label(row.GameObject, "After", "0", 58, new Vector2(140, 80), new Vector2(290, 0), Confirm.Shade(0.7f));
        return (row.GameObject, before, after);
    }

    private static (GameObject, Text) FullRow(GameObject card, string name, string caption, Sprite icon, Color colour, float y)
    {
        var row = Shape(card, name, new Vector2(760, 96), new Vector2(0, y), colour.WithAlpha(0.2f), 30);
        UiFactory.Image(row.GameObject, "Icon", icon, new Vector2(80, 80), new Vector2(-320, 0)).RaycastTarget = false;
        Label(row.GameObject, "Caption", caption, 42, new Vector2(260, 70), new Vector2(-130, 0), Outline, TextAnchor.Left);
        var value = Label(row.GameObject, "Value", "", 58, new Vector2(160, 80), new Vector2(250, 0), Confirm.Shade(0.7f));
        return (row.GameObject, value);
    }

    private static void Guide(TheUpgradeManager m)
    {
        var canvas = Canvas("TutorialCanvas", 10);
        var dim = UiFactory.Image(canvas, "TutorialPanel", null, new Vector2(1920, 1080), Vector2.Zero, Dim);
        dim.PreserveAspect = false;
        var chef = UiFactory.Image(dim.GameObject, "TutorialChef", MenuArt.Chef(), new Vector2(260, 400), new Vector2(-760, -300));
        chef.RaycastTarget = false;
        // The chef's first child is the speech, a label on its own card.
        var speech = UiFactory.Image(chef.GameObject, "Speech", MenuArt.SpeechCard, new Vector2(640, 252), new Vector2(470, 90));
        speech.RaycastTarget = false;
        var words = speech.GameObject.AddComponent<Text>();
        (words.Value, words.FontSize, words.Color) = ("Let's make the kitchen better!", 46, Outline);
        dim.GameObject.SetActive(false);
        m.tutorialPanel = dim.GameObject;
        m.tutorialChef = chef.GameObject;

        // Pointer 0 rings the first card (the burger grill); its second child is the tap hint.
        var firstCard = new Vector2(-3 * 262f, 200 - 70);
        // The position repeats Build's layout by hand: 13 burger cards make a first row of 7, so
        // card 0 stands at (0 - 3) * 262 = -786, and its y of 200 drops by the board's 70 to 130.
        // Change the spacing, the row length or the board offset there and this must follow. The
        // ring ignores the pointer so that a tap reaches the card beneath.
        var ring = UiFactory.Image(canvas, "Guide0", MenuArt.HighlightRing, new Vector2(380, 380), firstCard);
        ring.RaycastTarget = false;
        MapScene.Hand(ring.GameObject, "Hand", new Vector2(90, -150), 25f);
        // Must be added after the hand, since the hint is looked for as the ring's second child.
        var hint = Label(ring.GameObject, "Hint", "TAP", 56, new Vector2(200, 70), new Vector2(0, 250), Color.White);
        hint.Outline = Outline;
        ring.GameObject.SetActive(false);
        // Pointer 1 shows the confirm pop-up's upgrade button.
        var toButton = MapScene.Hand(canvas, "Guide1", new Vector2(260, -400), 20f);
        toButton.SetActive(false);
        m.tutorialGuides = [ring.GameObject, toButton];
    }
}
