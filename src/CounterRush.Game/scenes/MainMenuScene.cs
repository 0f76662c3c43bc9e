/*
 * Builds the main menu in code: Build starts the services and music, creates the MainMenu
 * component, then adds the title, the buttons and the hidden panels around it. Buttons are bound
 * to methods of that component, and the objects it must show, hide or write to are stored in its
 * fields, so it has to exist before the first button. The private methods each make one piece and
 * return it to Build for storing. AskPicturesAhead is separate and is meant to run earlier, during
 * the splash.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.Services;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The main menu: title, play, the free-coins offer, settings, rating, sharing and exit.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Needs at least one entry, since Build shows Taglines[0] before TitleText receives the whole
    /// list. A line must fit the 900-unit label at size 40.
    /// </summary>
    public static readonly string[] Taglines =
    [
        "Burgers, donuts and pizza: serve them all!",
        "The lunch rush is coming. Are you ready?",
        "Hungry customers are waiting!",
        "Cook fast, serve with a smile!",
    ];

    /// <summary>Where the free-coins offer rests (canvas units).</summary>
    public static readonly Vector2 FreeCoinsAt = new(740, 410);

    /// <summary>
    /// Shared by AskPicturesAhead and Build, so the plate is requested at the size it is shown.
    /// Centred on x 0, its right edge is at 550, exactly where the 380-wide free-coins card centred
    /// on 740 begins (740 - 190); a wider plate would run under the card.
    /// </summary>
    private static readonly Vector2 TitlePlateSize = new(1100, 367);

    /// <summary>
    /// Asks for the menu's two big pictures to be painted while the splash shows, so that the menu's first frame
    /// does not wait for them.
    /// </summary>
    public static void AskPicturesAhead()
    {
        // The pictures are passed as functions, so asking does not itself paint them.
        PicturesAhead.Ask(() => MenuArt.MainMenuBackground, BackdropSize);
        PicturesAhead.Ask(() => MenuArt.TitlePlate, TitlePlateSize);
        // The tagline, the play button, the buttons' captions and the free-coins offer.
        PicturesAhead.AskText(40, 56, 36, 42, 28);
    }

    /// <summary>
    /// Order matters in two ways. Handlers are taken from the menu component, so it is created
    /// before the controls, and children added later to the canvas lie over earlier ones, so the
    /// backdrop comes first and the panels last.
    /// </summary>
    public static void Build()
    {
        Camera.Background = Color.Hex("#F6C36B");
        GameServices.Start();
        EnsureBackgroundMusic();

        // The source is not handed to the menu component; the tag is the handle by which other
        // code can find it.
        var sfx = new GameObject("MenuSound") { Tag = MainMenu.MainMenuTag };
        sfx.AddComponent<AudioSource>();

        var canvas = Canvas("MenuCanvas");
        MenuBackdrop(canvas);
        var menu = new GameObject("MainMenu").AddComponent<MainMenu>();
        menu.popupSound = MetaSounds.Clip(MetaSounds.Popup);
        menu.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);
        menu.subject = AppSettings.Get("ShareSubject", MainMenu.DefaultSubject);
        menu.body = AppSettings.Get("ShareText", MainMenu.StoreAddress);

        UiFactory.Image(canvas, "TitlePlate", MenuArt.TitlePlate, TitlePlateSize, new Vector2(0, 290)).RaycastTarget = false;
        var title = Label(canvas, "Title", "Counter Rush", 150, new Vector2(1000, 200), new Vector2(0, 310), Color.Hex("#FFF4E0"));
        title.Outline = Outline;
        // The tagline sits on a soft wooden strip of its own between the title and the play button: a dark outline
        // round thin white letters on the bright backdrop ran together into blots.
        var strip = Shape(canvas, "TaglineStrip", new Vector2(940, 62), new Vector2(0, 100), WoodDark.WithAlpha(0.88f), 31);
        // A child of the strip, so its (0, 2) offset is measured from the strip and the two move
        // together.
        var tagline = Label(strip.GameObject, "Tagline", Taglines[0], 40, new Vector2(900, 56), new Vector2(0, 2), Color.White);
        tagline.GameObject.AddComponent<TitleText>().titleTextStrings = Taglines;

        // Two actions are bound: one brings up the loading panel, the other starts play. The first
        // is a lambda over the menu, not over the loading bar, because the bar is only created at
        // the end of Build and must be looked up at the moment of the click.
        Button(canvas, "PlayButton", "PLAY", new Vector2(520, 180), new Vector2(0, -20), ButtonStyle.Primary, () => ShowLoading(menu), menu.PlayButton);

        // The cast on the first entry gives the array's tuples an Action as their last element, to
        // which the other method names convert.
        var row = new[] { ("SettingButton", "Settings", Glyph.Settings, (Action)menu.SettingButton), ("RateUsButton", "Rate Us", Glyph.Rate, menu.RateUsButton),
            ("ShareButton", "Share", Glyph.Share, menu.shareText), ("MoreGamesButton", "More Games", Glyph.Plus, menu.MoreGamesButton),
            ("ExitButton", "Exit", Glyph.Exit, menu.GameExitButton) };
        for (int i = 0; i < row.Length; i++)
        {
            var (name, caption, glyph, op) = row[i];
            // Five buttons at steps of 220 give x -440, -220, 0, 220 and 440, centred on the
            // canvas. A sixth entry would need a new start value to stay centred; captions are 210
            // wide, so a smaller step makes neighbours overlap.
            var at = new Vector2(-440 + i * 220, -290);
            RoundButton(canvas, name, glyph, 150, at, op);
            var under = Label(canvas, name + "Caption", caption, 36, new Vector2(210, 50), at + new Vector2(0, -105), Color.White);
            under.Outline = Outline;
        }
        // Between the play button and the round buttons, lettered like the captions, so it is read at once.
        menu.shareStatus = Label(canvas, "ShareStatus", "", 40, new Vector2(1200, 60), new Vector2(0, -160), Color.White);
        menu.shareStatus.Outline = Outline;
        SaveBannerBuilder.Add(canvas, new Vector2(0, -485));

        menu.freeCoins = FreeCoins(canvas, menu);
        menu.SettingPanel = SettingsPanel(canvas, menu);
        menu.ExitPanel = ExitPanel(canvas, menu);
        (menu.videoAdPanel, menu.videoAdStatus) = VideoPanel(canvas, menu);
        menu.giftPanel = GiftPanel(canvas, menu);
        menu.loadingBar = LoadingPanel(canvas, out _);
    }

    /// <summary>
    /// Activates the parent of the loading bar, not just the bar, so the bar must stay directly
    /// under the object to be shown. Does nothing if the bar has not been set or has no parent.
    /// </summary>
    private static void ShowLoading(MainMenu menu) => menu.loadingBar?.Transform.Parent?.GameObject.SetActive(true);

    /// <summary>The persistent menu music, made once; later menus find it already playing.</summary>
    private static void EnsureBackgroundMusic()
    {
        // The pattern fails both for null and for an instance that has been destroyed, so in
        // either case a new music object is made; a live one is left playing untouched.
        if (TheBackgroundMusic.musicInstance is { IsDestroyed: false }) return;
        var go = new GameObject("BackgroundMusic");
        var source = go.AddComponent<AudioSource>();
        source.Clip = MetaSounds.Clip(MetaSounds.MusicMenu);
        source.Loop = true;
        source.Volume = 0.6f;
        go.AddComponent<TheBackgroundMusic>();
    }

    private static void MenuBackdrop(GameObject canvas)
    {
        Backdrop(canvas, "Background", MenuArt.MainMenuBackground, Color.White);
    }

    private static GameObject FreeCoins(GameObject canvas, MainMenu menu)
    {
        // Brings the offer back after it was sent away; the offer covers it while it is shown.
        menu.freeCoinShowButton = Button(canvas, "FreeCoinShow", "Free Coins", new Vector2(280, 90), FreeCoinsAt, ButtonStyle.Confirm, menu.FreeCoinShow).GameObject;
        // Starts hidden because the offer itself is shown first; the two share FreeCoinsAt and
        // take turns there.
        menu.freeCoinShowButton.SetActive(false);
        // Up in the corner above the pizza shop's sign, clear of the shop front and of the title's star.
        var offer = Card(canvas, "FreeCoins", new Vector2(380, 170), FreeCoinsAt);
        UiFactory.Image(offer, "Coin", IconArt.Coin, new Vector2(86, 86), new Vector2(-128, 8)).RaycastTarget = false;
        // Plain text with no link to the reward, so a change of the amount paid has to be repeated
        // here.
        Label(offer, "CoinMark", "+100", 42, new Vector2(120, 50), new Vector2(-30, 30), Outline);
        Label(offer, "Caption", "FREE COINS", 28, new Vector2(150, 40), new Vector2(-30, -22), Outline);
        Button(offer, "FreeCoinVideoAd", "Watch", new Vector2(140, 80), new Vector2(100, -2), ButtonStyle.Confirm, menu.FreeCoinVideoAd);
        RoundButton(offer, "FreeCoinHide", Glyph.Close, 60, new Vector2(160, 56), menu.FreeCoinHide);
        offer.AddComponent<GUISettingAnim>();
        // Rotation and scale both begin and end at rest (0 degrees, size 1), so the 1.6-second
        // loop repeats without a jump.
        var idle = new AnimationClip("RemoveAd_Dancing", 1.6f, loop: true)
            .Rotate("", (0f, 0f), (0.4f, 4f), (1.2f, -4f), (1.6f, 0f)).Scale("", (0f, 1f), (0.8f, 1.05f), (1.6f, 1f));
        // Move keys are canvas positions, not offsets, so they are derived from FreeCoinsAt. The
        // entrance slides from x 1200 past its goal to 720 at 0.35 s, then settles at 740 at 0.45
        // s, when its event AdRemoverPanel_Out fires; an earlier event would come before the card
        // is at rest. The exit goes to x 1250 and carries no event.
        var controller = new AnimatorController("RemoveAd_IN")
            .State("RemoveAd_IN", new AnimationClip("RemoveAd_IN", 0.45f)
                .Move("", (0f, 1200f, FreeCoinsAt.Y), (0.35f, FreeCoinsAt.X - 20f, FreeCoinsAt.Y), (0.45f, FreeCoinsAt.X, FreeCoinsAt.Y)).Event(0.45f, "AdRemoverPanel_Out"))
            .State("RemoveAd_OUT", new AnimationClip("RemoveAd_OUT", 0.35f).Move("", (0f, FreeCoinsAt.X, FreeCoinsAt.Y), (0.35f, 1250f, FreeCoinsAt.Y)))
            .State("RemoveAd_Dancing", idle);
        offer.AddComponent<Animator>().Controller = controller;
        return offer;
    }

    private static GameObject SettingsPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Panel(canvas, "SettingPanel", new Vector2(900, 760), "Settings");
        // The card is taken as the panel's first child, here and in the three panels below;
        // anything placed before it would receive the labels and buttons instead.
        var card = panel.Transform.GetChild(0).GameObject;
        Label(card, "MusicLabel", "Music", 56, new Vector2(300, 80), new Vector2(-170, 180), Outline, TextAnchor.Left);
        // ON and OFF are two buttons on one spot with the same handler, and only one is meant to
        // be visible. The OFF ones are hidden below, so the panel starts out reading ON for music
        // and sound.
        menu.musicOn = Button(card, "MusicOn", "ON", new Vector2(240, 110), new Vector2(200, 180), ButtonStyle.Confirm, menu.SettingMusicButton).GameObject;
        menu.musicOff = Button(card, "MusicOff", "OFF", new Vector2(240, 110), new Vector2(200, 180), ButtonStyle.Disabled, menu.SettingMusicButton).GameObject;
        Label(card, "SoundLabel", "Sound", 56, new Vector2(300, 80), new Vector2(-170, 40), Outline, TextAnchor.Left);
        menu.soundOn = Button(card, "SoundOn", "ON", new Vector2(240, 110), new Vector2(200, 40), ButtonStyle.Confirm, menu.SettingSoundButton).GameObject;
        menu.soundOff = Button(card, "SoundOff", "OFF", new Vector2(240, 110), new Vector2(200, 40), ButtonStyle.Disabled, menu.SettingSoundButton).GameObject;
        menu.musicOff.SetActive(false);
        menu.soundOff.SetActive(false);
        Label(card, "SmoothMotionLabel", "Smooth motion (60 fps)", 40, new Vector2(460, 80), new Vector2(-90, -100), Outline, TextAnchor.Left);
        menu.smoothMotionButton = Button(card, "SmoothMotion", "OFF", new Vector2(240, 110), new Vector2(200, -100), ButtonStyle.Secondary, menu.SmoothMotionButton);
        // Has to follow the assignment above, since the button it updates is reached through the
        // menu's field; it replaces the provisional "OFF" caption with the current state.
        menu.ShowSmoothMotion();
        Button(card, "SettingClose", "Close", new Vector2(300, 110), new Vector2(0, -260), ButtonStyle.Primary, menu.SettingPanel_Out);
        panel.AddComponent<GUISettingAnim>();
        PanelAnimator(panel, "SettingPanel_IN", "SettingPanel_OUT", "Panel_Out");
        panel.SetActive(false);
        return panel;
    }

    private static GameObject ExitPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Panel(canvas, "ExitPanel", new Vector2(900, 520), "Leaving?");
        var card = panel.Transform.GetChild(0).GameObject;
        Label(card, "Question", "Do you really want to close the shop for today?", 50, new Vector2(760, 170), new Vector2(0, 60), Outline);
        Button(card, "ExitYes", "Yes", new Vector2(260, 110), new Vector2(-170, -150), ButtonStyle.Danger, menu.ExitYesButton);
        Button(card, "ExitNo", "No", new Vector2(260, 110), new Vector2(170, -150), ButtonStyle.Confirm, menu.ExitNoButton);
        panel.AddComponent<GUIExitAnim>();
        // Null where the settings panel names an entrance state: only an exit state is named for
        // this panel.
        PanelAnimator(panel, null, "ExitPanel_OUT", "Panel_Out");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Returns the status text beside the panel because its content is empty at first and is
    /// written later through the menu's field, while the panel is only shown and hidden.
    /// </summary>
    private static (GameObject, Text) VideoPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Panel(canvas, "VideoAdPanel", new Vector2(860, 500), "Free Coins");
        var card = panel.Transform.GetChild(0).GameObject;
        var status = Label(card, "VideoAdStatus", "", 52, new Vector2(740, 230), new Vector2(0, 40), Outline);
        Button(card, "OkAdPanel", "OK", new Vector2(260, 110), new Vector2(0, -160), ButtonStyle.Confirm, menu.OkAdPanel);
        panel.SetActive(false);
        return (panel, status);
    }

    private static GameObject GiftPanel(GameObject canvas, MainMenu menu)
    {
        var panel = Panel(canvas, "GiftPanel", new Vector2(860, 500), "A Gift!");
        var card = panel.Transform.GetChild(0).GameObject;
        // The amount is fixed text and no coins are added here; collecting is left to
        // GiftPanel_OK, so the two must be kept in step.
        Label(card, "GiftText", "5000 coins to start your shops!", 52, new Vector2(740, 200), new Vector2(0, 40), Outline);
        Button(card, "GiftPanel_OK", "Collect", new Vector2(300, 110), new Vector2(0, -160), ButtonStyle.Confirm, menu.GiftPanel_OK);
        panel.SetActive(false);
        return panel;
    }
}
