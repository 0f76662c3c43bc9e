/*
 * Builds a level's modal panels on the canvas, stores them in the fields and array slots of
 * TheMainUISystem, and wires their buttons to its handlers. Modal supplies a hidden veil with a
 * card as its child; Build or Offer then fills that card, and the veil is what gets stored, so
 * switching it on or off takes the card along. Modal leaves its panels inactive, and nothing here
 * opens them. Positions are offsets from the parent's centre.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The level's modal panels: boost selection, pause, won, lost and the two continue offers.</summary>
public static class PanelBuilder
{
    private static readonly Color Ink = UiPalette.Outline;

    /// <summary>
    /// Writes by index into arrays that ui must already hold: at least three slots in GOL_subGoals
    /// and GOL_GoalIcon, two in GOL_TickCross and gameoverBoostChancePanel.
    /// </summary>
    public static void Build(GameObject canvas, TheMainUISystem ui, ShopLayout layout)
    {
        // The shop's layout picks the replay handler; the pause, won and lost panels share it.
        var replay = layout.Replay(ui);

        ui.boastSelectionMenu = BoostMenuBuilder.Build(canvas, ui);

        var pause = Modal(canvas, "PausePanel", "Paused", out var pauseCard);
        ui.level_Txt = UiFactory.Label(pauseCard, "LevelNumber", "Level No 1", 64, new Vector2(700, 90), new Vector2(0, 130), Ink);
        Button(pauseCard, "ResumeButton", "Resume", ButtonStyle.Primary, new Vector2(0, 0), ui.ResumeButton);
        Round(pauseCard, "PauseReplayButton", Glyph.Replay, new Vector2(-150, -150), replay, ReplayCaption);
        Round(pauseCard, "PauseMapButton", Glyph.Map, new Vector2(150, -150), ui.MapButton, MapCaption);
        pause.AddComponent<Animator>().Controller = PauseAnimations.Controller;
        // Unscaled frees the animator from the game's time scale, so the panel can still move if
        // pausing sets that scale to zero.
        pause.GetComponent<Animator>()!.Unscaled = true;
        pause.AddComponent<GUIPanelsAnim>();
        ui.pausePanel = pause;

        // The end panels are a little taller than the others, so the captions under their buttons clear the border.
        var won = Modal(canvas, "GameOverWonPanel", "Level Complete!", out var wonCard, cardSize: EndCardSize);
        // For i = 0, 1, 2 the x is -170, 0, 170; the middle star sits at y 170, 30 above its
        // neighbours.
        for (int i = 0; i < 3; i++) UiFactory.Image(wonCard, "Star" + i, IconArt.Star, new Vector2(140, 140), new Vector2(-170 + i * 170, 140 + (i == 1 ? 30 : 0)));
        UiFactory.Label(wonCard, "CoinsCaption", "Coins earned", 44, new Vector2(500, 60), new Vector2(0, 30), UiPalette.WoodDark);
        UiFactory.Image(wonCard, "CoinIcon", IconArt.Coin, new Vector2(96, 96), new Vector2(-80, -50));
        ui.GOW_totalCoinsEarned = UiFactory.Label(wonCard, "CoinsEarned", "0", 72, new Vector2(180, 100), new Vector2(60, -50), Ink);
        Round(wonCard, "WonReplayButton", Glyph.Replay, new Vector2(-150, -175), replay, ReplayCaption);
        Round(wonCard, "WonMapButton", Glyph.Map, new Vector2(150, -175), ui.MapButton, MapCaption);
        ui.gameoverWonPanel = won;

        var lost = Modal(canvas, "GameOverLostPanel", "Level Failed", out var lostCard, cardSize: EndCardSize);
        // A text's index is its slot in GOL_subGoals, so reordering the texts changes what each
        // slot says. The labels share one position and start hidden, because two shown together
        // would overlap.
        string[] reasons = ["Something went in the trash!", "A customer walked out angry!", "Something burned!"];
        for (int i = 0; i < 3; i++)
        {
            var reason = UiFactory.Label(lostCard, "LostReason" + i, reasons[i], 50, new Vector2(780, 70), new Vector2(0, 190), UiPalette.Danger);
            reason.GameObject.SetActive(false);
            ui.GOL_subGoals[i] = reason.GameObject;
        }
        // Slot order matters here as well: coins, likes, dishes, stacked on one spot and hidden.
        Sprite[] goalIcons = [IconArt.Coin, IconArt.Like, IconArt.Dish];
        for (int i = 0; i < 3; i++)
        {
            var icon = UiFactory.Image(lostCard, "LostGoalIcon" + i, goalIcons[i], new Vector2(100, 100), new Vector2(-300, 80));
            icon.GameObject.SetActive(false);
            ui.GOL_GoalIcon[i] = icon.GameObject;
        }
        // Centred at -110 and 200 wide, the right-aligned score ends at x -10; the slash spans -10
        // to 30, and the left-aligned target starts at 30. Both numbers therefore stay against the
        // slash as their digits grow.
        ui.GOL_currentGoalScore = UiFactory.Label(lostCard, "LostScore", "0", 64, new Vector2(200, 90), new Vector2(-110, 80), Ink, TextAnchor.Right);
        UiFactory.Label(lostCard, "LostSlash", "/", 56, new Vector2(40, 90), new Vector2(10, 80), Ink);
        ui.GOL_targetGoalScore = UiFactory.Label(lostCard, "LostTarget", "0", 56, new Vector2(200, 90), new Vector2(130, 80), UiPalette.WoodDark, TextAnchor.Left);
        ui.GOL_TickCross[0] = UiFactory.Image(lostCard, "GoalTick", IconArt.Tick, new Vector2(96, 96), new Vector2(320, 80)).GameObject;
        ui.GOL_TickCross[1] = UiFactory.Image(lostCard, "GoalCross", IconArt.Cross, new Vector2(96, 96), new Vector2(320, 80)).GameObject;
        ui.GOL_progressSlider = HudBuilder.Bar(lostCard, "LostProgress", new Vector2(0, 0), new Vector2(560, 44));
        UiFactory.Image(lostCard, "LostCoinIcon", IconArt.Coin, new Vector2(80, 80), new Vector2(-70, -85));
        ui.GOL_totalCoinsEarned = UiFactory.Label(lostCard, "LostCoins", "0", 60, new Vector2(160, 80), new Vector2(50, -85), Ink);
        Round(lostCard, "LostReplayButton", Glyph.Replay, new Vector2(-150, -180), replay, ReplayCaption);
        Round(lostCard, "LostMapButton", Glyph.Map, new Vector2(150, -180), ui.MapButton, MapCaption);
        ui.gameoverLostPanel = lost;

        ui.gameoverBoostChancePanel[0] = Offer(canvas, ui, "MoreCustomersOffer", "3 more customers?", IconArt.Customers);
        ui.gameoverBoostChancePanel[1] = Offer(canvas, ui, "MoreTimeOffer", "30 more seconds?", IconArt.Timer);
    }

    // A continue offer. The card's children 0..3 are the title, the message, the gem icon and the gem count.
    private static GameObject Offer(GameObject canvas, TheMainUISystem ui, string name, string message, Sprite picture)
    {
        var panel = Modal(canvas, name, "Keep going?", out var card, titleFirst: true);
        // Message, gem icon and gem count must be added first and in this order to become children
        // 1, 2 and 3 after the ribbon; anything inserted before them shifts those indices.
        UiFactory.Label(card, "Message", message, 60, new Vector2(780, 90), new Vector2(0, 150), Ink);
        UiFactory.Image(card, "GemIcon", IconArt.Gem, new Vector2(90, 90), new Vector2(-60, 40));
        UiFactory.Label(card, "Gems", "0", 64, new Vector2(140, 90), new Vector2(40, 40), Ink);
        UiFactory.Image(card, "Picture", picture, new Vector2(110, 110), new Vector2(-300, 150));
        UiFactory.Label(card, TheMainUISystem.ContinuePriceLine, TheMainUISystem.ContinuePriceText, 44, new Vector2(500, 60), new Vector2(0, -40), UiPalette.WoodDark);
        // Price and gem balance go in as functions, so PriceUi can read the current values instead
        // of ones fixed when the panel was built.
        PriceUi.Button(card, "ContinueYes", "Continue", IconArt.Gem, UiArt.ButtonSize, new Vector2(-200, -180), ButtonStyle.Confirm,
            () => TheMainUISystem.ContinuePrice, () => Prefs.GetInt(Keys.TotalGems), ui.BoostOK);
        Button(card, "ContinueNo", "No thanks", ButtonStyle.Danger, new Vector2(200, -180), ui.BoostCancel);
        return panel;
    }

    /// <summary>A hidden full-screen panel: a dark veil that catches every touch, and a wooden card with a title ribbon.</summary>
    public static GameObject Modal(GameObject canvas, string name, string title, out GameObject card, bool titleFirst = false, Vector2? cardSize = null)
    {
        var size = cardSize ?? new Vector2(900, 680);
        var dim = UiFactory.Image(canvas, name, UiArt.Dim, new Vector2(1920, 1080), Vector2.Zero);
        dim.PreserveAspect = false;
        var face = UiFactory.Image(dim.GameObject, "Card", UiArt.Panel(size.X, size.Y), size, new Vector2(0, -20));
        face.PreserveAspect = false;
        card = face.GameObject;
        // Centred on the card's top edge, so 75 of its 150 height stands above the card: y is 340
        // for the default card and 370 for an end card.
        var ribbon = UiFactory.Image(card, "Title", UiArt.TitleRibbon(640), new Vector2(640, 150), new Vector2(0, size.Y / 2f));
        UiFactory.Label(ribbon.GameObject, "Text", title, 60, new Vector2(560, 100), new Vector2(0, 10));
        if (titleFirst) ribbon.Transform.SetAsFirstSibling();
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    public static Button Button(GameObject parent, string name, string caption, ButtonStyle style, Vector2 at, Action action)
    {
        var b = UiFactory.Button(parent, name, UiArt.Button(style), UiArt.ButtonSize, at, caption, 56);
        b.Bind(action);
        return b;
    }

    /// <summary>
    /// The lowest caption, on the lost panel, is centred at -180 - 94 = -274 and reaches down to
    /// -297. This card's bottom edge is at -370, leaving 73; the default 680 card would leave only
    /// 43.
    /// </summary>
    private static readonly Vector2 EndCardSize = new(900, 740);

    public const string ReplayCaption = "Replay";
    public const string MapCaption = "Map";

    // A round icon button with its caption under it, so the player need not guess what the icon does.
    private static void Round(GameObject parent, string name, Glyph glyph, Vector2 at, Action action, string caption)
    {
        UiFactory.Button(parent, name, UiArt.RoundButton(glyph), new Vector2(140, 140), at).Bind(action);
        // The button reaches 70 below its centre and the caption's top is at 94 - 23 = 71, so they
        // just clear each other; changing either size means changing the offset.
        UiFactory.Label(parent, name + "Caption", caption, 38, new Vector2(240, 46), at + new Vector2(0, -94), Ink);
    }
}
