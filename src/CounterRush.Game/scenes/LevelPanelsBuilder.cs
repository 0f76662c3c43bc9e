/*
 * Creates the level's modal panels under one canvas and stores them, along with the labels, icons
 * and bar that show a level's results, in fields of the TheMainUISystem passed in. Build sets up
 * the boost menu, the pause panel and the two end panels, then calls Offer for the two continue
 * offers. The buttons made here lead back to methods of that same object, except replay, whose
 * action comes from the shop layout. No state is kept between calls, so the array positions and
 * the order of a card's children are what readers of these panels depend on.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.State;

namespace CounterRush.Game.Scenes;

/// <summary>The level's modal panels: boost selection, pause, won, lost and the two continue offers.</summary>
public static class LevelPanelsBuilder
{
    private static readonly Color Ink = UiPalette.Outline;

    /// <summary>
    /// Fills GOL_subGoals, GOL_GoalIcon, GOL_TickCross and gameoverBoostChancePanel by index
    /// without creating them, so they must already have at least 3, 3, 2 and 2 slots; a missing
    /// slot would stop the build partway with an exception.
    /// </summary>
    public static void Build(GameObject canvas, TheMainUISystem ui, ShopLayout layout)
    {
        // Fetched once and shared by the pause, won and lost panels, so their three replay buttons
        // run the same action.
        var replay = layout.Replay(ui);

        ui.boastSelectionMenu = BoostMenuBuilder.Build(canvas, ui);

        var pause = UiFactory.Modal(canvas, "PausePanel", "Paused", out var pauseCard);
        ui.level_Txt = UiFactory.Label(pauseCard, "LevelNumber", "Level No 1", 64, new Vector2(700, 90), new Vector2(0, 130), Ink);
        UiFactory.FlatButton(pauseCard, "ResumeButton", "Resume", ButtonStyle.Primary, new Vector2(0, 0), ui.ResumeButton);
        UiFactory.CaptionedRoundButton(pauseCard, "PauseReplayButton", Glyph.Replay, new Vector2(-150, -150), replay, ReplayCaption);
        UiFactory.CaptionedRoundButton(pauseCard, "PauseMapButton", Glyph.Map, new Vector2(150, -150), ui.MapButton, MapCaption);
        pause.AddComponent<Animator>().Controller = PauseAnimations.Controller;
        // Set apart from scaled time so that the pause panel can still animate while the game's
        // clock is stopped.
        pause.GetComponent<Animator>()!.Unscaled = true;
        pause.AddComponent<GUIPanelsAnim>();
        ui.pausePanel = pause;

        // The end panels are a little taller than the others, so the captions under their buttons clear the border.
        var won = UiFactory.Modal(canvas, "GameOverWonPanel", "Level Complete!", out var wonCard, cardSize: EndCardSize);
        // The stars stand at x -170, 0 and 170; only the middle one (i == 1) is raised, to y 170
        // against 140, which gives the row its arch.
        for (int i = 0; i < 3; i++) UiFactory.Image(wonCard, "Star" + i, IconArt.Star, new Vector2(140, 140), new Vector2(-170 + i * 170, 140 + (i == 1 ? 30 : 0)));
        UiFactory.Label(wonCard, "CoinsCaption", "Coins earned", 44, new Vector2(500, 60), new Vector2(0, 30), UiPalette.WoodDark);
        UiFactory.Image(wonCard, "CoinIcon", IconArt.Coin, new Vector2(96, 96), new Vector2(-80, -50));
        ui.GOW_totalCoinsEarned = UiFactory.Label(wonCard, "CoinsEarned", "0", 72, new Vector2(180, 100), new Vector2(60, -50), Ink);
        UiFactory.CaptionedRoundButton(wonCard, "WonReplayButton", Glyph.Replay, new Vector2(-150, -175), replay, ReplayCaption);
        UiFactory.CaptionedRoundButton(wonCard, "WonMapButton", Glyph.Map, new Vector2(150, -175), ui.MapButton, MapCaption);
        ui.gameoverWonPanel = won;

        var lost = UiFactory.Modal(canvas, "GameOverLostPanel", "Level Failed", out var lostCard, cardSize: EndCardSize);
        // The index is the meaning here: slot 0 is trash, 1 an angry customer, 2 something burned.
        // Reordering the texts changes which message each GOL_subGoals slot shows.
        string[] reasons = ["Something went in the trash!", "A customer walked out angry!", "Something burned!"];
        for (int i = 0; i < 3; i++)
        {
            // The three reasons lie on the same spot and start hidden, so one at a time can be
            // switched on without moving anything.
            var reason = UiFactory.Label(lostCard, "LostReason" + i, reasons[i], 50, new Vector2(780, 70), new Vector2(0, 190), UiPalette.Danger);
            reason.GameObject.SetActive(false);
            ui.GOL_subGoals[i] = reason.GameObject;
        }
        // Slots follow the kind of goal: 0 coins, 1 likes, 2 dishes. As with the reasons, the
        // icons overlap and start hidden.
        Sprite[] goalIcons = [IconArt.Coin, IconArt.Like, IconArt.Dish];
        for (int i = 0; i < 3; i++)
        {
            var icon = UiFactory.Image(lostCard, "LostGoalIcon" + i, goalIcons[i], new Vector2(100, 100), new Vector2(-300, 80));
            icon.GameObject.SetActive(false);
            ui.GOL_GoalIcon[i] = icon.GameObject;
        }
        // Score, slash and target read as one figure because their boxes meet: the right-aligned
        // score ends at -110 + 100 = -10, the slash spans -10 to 30, and the left-aligned target
        // starts at 130 - 100 = 30. Changing one width means moving its neighbours.
        ui.GOL_currentGoalScore = UiFactory.Label(lostCard, "LostScore", "0", 64, new Vector2(200, 90), new Vector2(-110, 80), Ink, TextAnchor.Right);
        UiFactory.Label(lostCard, "LostSlash", "/", 56, new Vector2(40, 90), new Vector2(10, 80), Ink);
        ui.GOL_targetGoalScore = UiFactory.Label(lostCard, "LostTarget", "0", 56, new Vector2(200, 90), new Vector2(130, 80), UiPalette.WoodDark, TextAnchor.Left);
        // Slot 0 is the tick and slot 1 the cross, both at the same place at the end of the score
        // row.
        ui.GOL_TickCross[0] = UiFactory.Image(lostCard, "GoalTick", IconArt.Tick, new Vector2(96, 96), new Vector2(320, 80)).GameObject;
        ui.GOL_TickCross[1] = UiFactory.Image(lostCard, "GoalCross", IconArt.Cross, new Vector2(96, 96), new Vector2(320, 80)).GameObject;
        ui.GOL_progressSlider = HudBuilder.Bar(lostCard, "LostProgress", new Vector2(0, 0), new Vector2(560, 44));
        UiFactory.Image(lostCard, "LostCoinIcon", IconArt.Coin, new Vector2(80, 80), new Vector2(-70, -85));
        ui.GOL_totalCoinsEarned = UiFactory.Label(lostCard, "LostCoins", "0", 60, new Vector2(160, 80), new Vector2(50, -85), Ink);
        UiFactory.CaptionedRoundButton(lostCard, "LostReplayButton", Glyph.Replay, new Vector2(-150, -180), replay, ReplayCaption);
        UiFactory.CaptionedRoundButton(lostCard, "LostMapButton", Glyph.Map, new Vector2(150, -180), ui.MapButton, MapCaption);
        ui.gameoverLostPanel = lost;

        // Slot 0 offers customers and slot 1 offers time; both are built alike and differ only in
        // name, message and picture.
        ui.gameoverBoostChancePanel[0] = Offer(canvas, ui, "MoreCustomersOffer", "3 more customers?", IconArt.Customers);
        ui.gameoverBoostChancePanel[1] = Offer(canvas, ui, "MoreTimeOffer", "30 more seconds?", IconArt.Timer);
    }

    // A continue offer. The card's children 0..3 are the title, the message, the gem icon and the gem count.
    private static GameObject Offer(GameObject canvas, TheMainUISystem ui, string name, string message, Sprite picture)
    {
        // titleFirst puts the title at child 0, which the numbering above relies on. Add new
        // pieces after the gem count, or the message, icon and count move to other indices.
        var panel = UiFactory.Modal(canvas, name, "Keep going?", out var card, titleFirst: true);
        UiFactory.Label(card, "Message", message, 60, new Vector2(780, 90), new Vector2(0, 150), Ink);
        UiFactory.Image(card, "GemIcon", IconArt.Gem, new Vector2(90, 90), new Vector2(-60, 40));
        UiFactory.Label(card, "Gems", "0", 64, new Vector2(140, 90), new Vector2(40, 40), Ink);
        UiFactory.Image(card, "Picture", picture, new Vector2(110, 110), new Vector2(-300, 150));
        UiFactory.Label(card, TheMainUISystem.ContinuePriceLine, TheMainUISystem.ContinuePriceText, 44, new Vector2(500, 60), new Vector2(0, -40), UiPalette.WoodDark);
        // Price and gem total are passed as functions, so they can be read again later instead of
        // being fixed at build time. Both offers use the same BoostOK and BoostCancel, so telling
        // them apart is left to the handler.
        PriceUi.Button(card, "ContinueYes", "Continue", IconArt.Gem, UiArt.ButtonSize, new Vector2(-200, -180), ButtonStyle.Confirm,
            () => TheMainUISystem.ContinuePrice, () => Prefs.GetInt(Keys.TotalGems), ui.BoostOK);
        UiFactory.FlatButton(card, "ContinueNo", "No thanks", ButtonStyle.Danger, new Vector2(200, -180), ui.BoostCancel);
        return panel;
    }

    private static readonly Vector2 EndCardSize = new(900, 740);

    public const string ReplayCaption = "Replay";
    public const string MapCaption = "Map";
}
