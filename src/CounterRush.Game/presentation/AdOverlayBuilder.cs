/*
 * Builds the ad overlay in code and hands its parts to an AdPlayer, which drives them from then
 * on. Build creates the root with its canvas, player and audio source, then Interstitial and Video
 * fill one card each and store the pieces in the player's fields. Nearly everything drawn goes
 * through Node, Picture and Words, while Card and PaintedButton put those together into panels and
 * buttons. Siblings created later lie in front, so the order of calls is the layering. The builder
 * keeps no state between calls, and the ad screen and message panels are left switched off until
 * needed.
 */
using CounterRush.Engine;
using CounterRush.Game.Services;
using CounterRush.Game.Art;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Presentation;

/// <summary>
/// Lays out the persistent ad overlay: a canvas above every scene with the house-ad card, the rewarded video with its
/// skip warning and end card, the close button with its countdown, and the ad facade's message panels.
/// </summary>
public static class AdOverlayBuilder
{
    /// <summary>Above every scene's canvases, the tutorials and the loading panels.</summary>
    public const int SortOrder = 10000;

    private static readonly Color Ink = UiPalette.Outline;
    private static readonly Color Shade = new(0.16f, 0.09f, 0.05f, 0.6f);

    /// <summary>
    /// Does not look for an existing overlay; AdPlayer.Ensure does that and calls this only when
    /// there is none. A second direct call would make a second overlay, and its player's Awake
    /// would take over AdPlayer.Instance.
    /// </summary>
    public static AdPlayer Build()
    {
        var root = new GameObject("AdOverlay");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var player = root.AddComponent<AdPlayer>();
        player.Sound = root.AddComponent<AudioSource>();
        // Present runs this on the first ad and clears the field beforehand, so the clips are
        // fetched once. Being static, the lambda captures nothing and gets its player as p.
        player.LoadClips = static p =>
        {
            p.ShowClip = GameAudio.Clip(ClipNames.Popup);
            p.CloseClip = GameAudio.Clip(ClipNames.PanelClose);
            p.RewardClip = GameAudio.Clip(ClipNames.Coin);
            p.VideoBed = GameAudio.Clip(ClipNames.MusicLevelBoost);
        };

        // Present and Finish switch this one node on and off to show or hide a whole ad. The
        // message panels hang from the root instead, so they can appear while no ad is up.
        var screen = Node(root, "AdScreen", new Vector2(1920, 1080), Vector2.Zero);
        // Catches every touch, so nothing beneath the ad can be pressed.
        Picture(screen, "AdBlocker", null, new Vector2(1920, 1080), Vector2.Zero, new Color(0.1f, 0.06f, 0.03f, 1f)).RaycastTarget = true;
        player.Screen = screen;
        Interstitial(screen, player);
        Video(screen, player);

        var badge = Picture(screen, "AdBadge", AdArt.Badge, new Vector2(260, 72), new Vector2(-800, 480));
        player.BadgeText = Words(badge.GameObject, "AdBadgeText", "Ad", 30, new Vector2(230, 56), Vector2.Zero, Color.White);

        var close = Picture(screen, "AdCloseButton", UiArt.CloseButton, new Vector2(112, 112), new Vector2(860, 470));
        close.RaycastTarget = true;
        player.CloseButton = close.GameObject.AddComponent<Button>().Bind(player.CloseAd);
        // Shares its place and size with the close button. Present starts an interstitial with the
        // disc on and the button off, and TickInterstitial swaps them when the countdown ends, so
        // move both together.
        var disc = Picture(screen, "AdCountdownDisc", AdArt.CountdownDisc, new Vector2(112, 112), new Vector2(860, 470));
        player.Countdown = Words(disc.GameObject, "AdCountdown", "3", 56, new Vector2(90, 80), new Vector2(0, 2), Color.White);
        player.CountdownDisc = disc.GameObject;
        // Hidden only after its children exist; Present switches it on after choosing to accept a
        // request.
        screen.SetActive(false);

        player.NoInternet = Message(root, player, "NoInternet", "No Internet", "You are offline.\nConnect to the internet to watch a video.");
        player.NoadsAvailable = Message(root, player, "NoadsAvailable", "No Video", "No video is ready right now.\nPlease try again later.");
        player.CashReward = Message(root, player, "CashReward", "Reward", "Your coins have been added.");
        player.DoubleCashReward = Message(root, player, "DoubleCashReward", "Double Reward", "Your coins have been doubled!");
        return player;
    }

    private static void Interstitial(GameObject screen, AdPlayer player)
    {
        // Covers the same area as the video card; Present activates one of the two by the
        // request's format.
        var card = Node(screen, "InterstitialAd", new Vector2(1920, 1080), Vector2.Zero);
        player.InterstitialCard = card;
        player.HouseBackdrop = Picture(card, "HouseAdBackdrop", AdArt.HouseBackdrop(0), new Vector2(1920, 1080), Vector2.Zero);
        player.HouseBackdrop.PreserveAspect = false;
        // Size and position here last only until an ad shows: ShowDesign fits the size to the
        // sprite and TickInterstitial sets the position from HeroHome. Moving the picture for good
        // means changing HeroHome.
        player.Hero = Picture(card, "HouseAdPicture", null, new Vector2(560, 760), new Vector2(-440, 10));
        // Four is the limit for a design, because ShowDesign walks this array and leaves out
        // further sprites. IconHome supplies the positions, so zero is enough here.
        player.Icons = Enumerable.Range(0, 4).Select(i => Picture(card, "HouseAdIcon" + i, null, new Vector2(230, 230), Vector2.Zero)).ToArray();
        player.Headline = Words(card, "HouseAdHeadline", "", 84, new Vector2(820, 210), new Vector2(410, 250), Ink);
        player.Subline = Words(card, "HouseAdSubline", "", 46, new Vector2(780, 220), new Vector2(410, 40), UiPalette.WoodDark);
        player.Subline.Bold = false;
        var cta = Picture(card, "HouseAdCallToAction", UiArt.Button(ButtonStyle.Confirm, 460, 140), new Vector2(460, 140), new Vector2(410, -200));
        cta.RaycastTarget = true;
        cta.PreserveAspect = false;
        player.CallToActionText = Words(cta.GameObject, "Text", "PLAY NOW", 56, new Vector2(420, 100), new Vector2(0, 5), Color.White);
        player.CallToActionText.Outline = Ink.WithAlpha(0.7f);
        player.CallToAction = cta.GameObject.AddComponent<Button>().Bind(player.ClickAd);
        Words(card, "HouseAdFooter", "Counter Rush · our own shops, boosts and upgrades", 30, new Vector2(1200, 50), new Vector2(0, -500), Color.White);
    }

    private static void Video(GameObject screen, AdPlayer player)
    {
        var video = Node(screen, "VideoAd", new Vector2(1920, 1080), Vector2.Zero);
        player.VideoCard = video;
        Picture(video, "VideoStage", AdArt.VideoStage, new Vector2(1920, 1080), Vector2.Zero).PreserveAspect = false;
        // The order follows AdPlayer.VideoLines and StarHomes. PlaceStar drops picture i at i * 5
        // + 0.4 s, so the donut lands from 5.4 s, just after its caption starts at 5 s.
        var themes = new[] { MapTheme.Burger, MapTheme.Donut, MapTheme.Pizza };
        player.Stars = themes.Select((t, i) => Picture(video, "VideoFood" + i, AdArt.FoodStar(t), new Vector2(420, 420), Vector2.Zero)).ToArray();
        var rain = Node(video, "VideoCoins", new Vector2(1920, 1080), Vector2.Zero);
        // PlaceCoin starts coin i at 10.5 + i * 0.35 s, so the ninth falls from 13.3 s. The
        // video's clock is capped at 15 s, so a coin with index 13 or more would stay hidden.
        player.Coins = Enumerable.Range(0, 9).Select(i => Picture(rain, "VideoCoin" + i, IconArt.Coin, new Vector2(110, 110), Vector2.Zero)).ToArray();
        // The words stand in front of the coin rain.
        var caption = Words(video, "VideoCaption", AdPlayer.VideoLines[0], 86, new Vector2(1500, 140), new Vector2(0, 330), Color.White);
        caption.Outline = Ink;
        player.Caption = caption;

        Picture(video, "VideoProgressFrame", UiArt.BarFrame(1500, 40), new Vector2(1500, 40), new Vector2(-60, -495)).PreserveAspect = false;
        // Must match the frame's size and position, as it grows inside it: TickVideo sets
        // FillAmount to elapsed time over VideoSeconds, so 6 s of 15 gives 0.4.
        var fill = Picture(video, "VideoProgressFill", UiArt.BarFill(1500, 40, ButtonStyle.Secondary), new Vector2(1500, 40), new Vector2(-60, -495));
        fill.PreserveAspect = false;
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        player.ProgressFill = fill;
        player.VideoTimer = Words(video, "VideoTimer", "", 34, new Vector2(300, 50), new Vector2(830, -495), Color.White);

        // Overlaps the close button's corner, so the two must not be up together: EarnReward hides
        // this one before it shows the other.
        var skip = Picture(video, "AdSkipButton", UiArt.Button(ButtonStyle.Secondary, 260, 96), new Vector2(260, 96), new Vector2(790, 470));
        skip.RaycastTarget = true;
        skip.PreserveAspect = false;
        Words(skip.GameObject, "Text", "Skip  »", 44, new Vector2(220, 70), new Vector2(0, 4), Color.White).Outline = Ink.WithAlpha(0.7f);
        player.SkipButton = skip.GameObject.AddComponent<Button>().Bind(player.AskToSkip);

        // Card adds its PopInOnEnable to the parent it is given, so the end card needs a node of
        // its own that EarnReward can switch on.
        var end = Node(video, "VideoEndCard", new Vector2(1920, 1080), Vector2.Zero);
        var endCard = Card(end, "Card", new Vector2(860, 520), new Vector2(0, -30), "Reward unlocked!");
        Picture(endCard, "EndCoin", IconArt.Coin, new Vector2(170, 170), new Vector2(-170, 10));
        // Fixed text, as is the amount in the skip warning below. The payout itself happens in the
        // request's Rewarded callback, so a changed reward means changing both texts too.
        Words(endCard, "EndAmount", "+100", 110, new Vector2(340, 150), new Vector2(110, 10), Ink);
        Words(endCard, "EndHint", "Close the video to collect your coins.", 40, new Vector2(760, 70), new Vector2(0, -170), UiPalette.WoodDark);
        player.EndCard = end;

        // Created last in the video so that it covers the skip button and takes its touches. While
        // it is active, AdPlayer stops the video's clock and pauses its sound.
        var warning = Picture(video, "SkipWarning", UiArt.Dim, new Vector2(1920, 1080), Vector2.Zero);
        warning.RaycastTarget = true;
        warning.PreserveAspect = false;
        var warningCard = Card(warning.GameObject, "Card", new Vector2(940, 560), new Vector2(0, -20), "Skip the video?");
        Words(warningCard, "SkipWarningText", "If you skip now, you will not get your 100 free coins.", 50, new Vector2(800, 180), new Vector2(0, 50), Ink);
        PaintedButton(warningCard, "AdKeepWatchingButton", "Keep watching", ButtonStyle.Confirm, new Vector2(-205, -160), player.KeepWatching);
        PaintedButton(warningCard, "AdSkipVideoButton", "Skip", ButtonStyle.Danger, new Vector2(205, -160), player.SkipVideo);
        player.SkipWarning = warning.GameObject;
        warning.GameObject.SetActive(false);
    }

    /// <summary>A message panel over everything, closed by its OK button.</summary>
    private static GameObject Message(GameObject root, AdPlayer player, string name, string title, string text)
    {
        var panel = Picture(root, name, UiArt.Dim, new Vector2(1920, 1080), Vector2.Zero);
        panel.RaycastTarget = true;
        panel.PreserveAspect = false;
        var card = Card(panel.GameObject, "Card", new Vector2(860, 500), new Vector2(0, -20), title);
        Words(card, "Message", text, 48, new Vector2(760, 200), new Vector2(0, 40), Ink);
        PaintedButton(card, name + "Ok", "OK", ButtonStyle.Primary, new Vector2(0, -150), () => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Returns the frame, so callers place content relative to the card and not the screen.
    /// PopInOnEnable goes on the parent because that is the object being switched on and off; give
    /// each card a parent of its own.
    /// </summary>
    private static GameObject Card(GameObject parent, string name, Vector2 size, Vector2 pos, string title)
    {
        var frame = Picture(parent, name, UiArt.Panel(size.X, size.Y), size, pos);
        frame.RaycastTarget = true;
        frame.PreserveAspect = false;
        // The ribbon takes 86% of the card's width up to 700. A card 860 wide would give 739.6 and
        // is cut to 700; the limit applies from about 814 upwards.
        var w = MathF.Min(size.X * 0.86f, 700);
        // Centred on the card's top edge, so half of its 150 height stands above the frame.
        var ribbon = Picture(frame.GameObject, "Ribbon", UiArt.TitleRibbon(w), new Vector2(w, 150), new Vector2(0, size.Y / 2f));
        ribbon.PreserveAspect = false;
        Words(ribbon.GameObject, "Title", title, 58, new Vector2(w - 120, 96), new Vector2(0, 10), Color.White).Outline = Ink.WithAlpha(0.7f);
        parent.AddComponent<PopInOnEnable>().card = frame.GameObject;
        return frame.GameObject;
    }

    private static void PaintedButton(GameObject parent, string name, string caption, ButtonStyle style, Vector2 pos, Action op)
    {
        // Two buttons at x = -205 and 205, as on the skip warning, leave a gap of 50 between them.
        var size = new Vector2(360, 120);
        var image = Picture(parent, name, UiArt.Button(style, size.X, size.Y), size, pos);
        // Picture turns touches off, so each button's image has to turn them back on to be
        // pressed.
        image.RaycastTarget = true;
        image.PreserveAspect = false;
        Words(image.GameObject, "Text", caption, 48, new Vector2(320, 86), new Vector2(0, 5), Color.White).Outline = Ink.WithAlpha(0.7f);
        image.GameObject.AddComponent<Button>().Bind(op);
    }

    private static GameObject Node(GameObject parent, string name, Vector2 size, Vector2 position)
    {
        var go = GameObject.Child(parent, name);
        go.Transform.LocalPosition = position;
        go.AddComponent<UIRect>().Size = size;
        return go;
    }

    /// <summary>A picture that lets touches through unless told otherwise.</summary>
    private static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Color? color = null)
    {
        // The sprite may be null: the blocker has only a colour, and the hero and icons get theirs
        // in ShowDesign.
        var img = Node(parent, name, size, position).AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color ?? Color.White;
        img.RaycastTarget = false;
        return img;
    }

    private static Text Words(GameObject parent, string name, string text, float size, Vector2 box, Vector2 position, Color color)
    {
        var t = Node(parent, name, box, position).AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = color;
        return t;
    }
}
