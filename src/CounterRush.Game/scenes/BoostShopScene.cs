/*
 * Builds the boost shop in code: a TheBoostManager first, then the canvas, one card per entry in
 * Offers, the introduction pages and the loading panel. The manager has to exist before the cards
 * because their buttons are bound to its buy methods. While building, the scene hands the manager
 * the labels it needs for the gem total, the owned counts and the short note. The introduction has
 * its own controller, TheBoostTutorial, which receives the container of the pages.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The boost shop: four boosts for one gem price each, the gem total, and its paged introduction.</summary>
public static class BoostShopScene
{
    /// <summary>Gems one boost of any kind costs.</summary>
    public const int GemPrice = 4;

    /// <summary>
    /// The order must match the buy array and the count assignment in Build. There index 2, Music,
    /// fills currentRocknRoll and index 3, Lights, fills currentLightning, so go by position and
    /// not by the similar names.
    /// </summary>
    public static readonly (string Buy, string Title, string Line, BoostKind Kind)[] Offers =
    [
        ("BuyLolipop", "Lollipop", "Refills the patience of everyone seated", BoostKind.Lollipop),
        ("BuyHastyCook", "Quick Cook", "Stoves, fryers and ovens finish at once", BoostKind.RapidCook),
        ("BuyStereoMusic", "Music", "Customers wait 10 s longer", BoostKind.Stereo),
        ("BuyRocknRollLights", "Lights", "Customers tip on every dish", BoostKind.RockLight),
    ];

    /// <summary>
    /// One page is built per entry, and the last entry gets the closing button, so pages can be
    /// added or removed here alone.
    /// </summary>
    public static readonly (string Title, string Text)[] Pages =
    [
        ("Boosts!", "Boosts help you through busy levels. You buy them here with gems."),
        ("Before a level", "Quick Cook, Music and Lights are switched on in the boost menu before a level starts."),
        ("During a level", "Tap the lollipop when customers get impatient: everyone seated waits happily again."),
        ("Gems", "You earn a gem every fourth level of a map. Spend them wisely!"),
    ];

    public static void Build()
    {
        Camera.Background = Color.Hex("#F6C36B");
        var m = new GameObject("BoostManager").AddComponent<TheBoostManager>();
        m.GameObject.AddComponent<AudioSource>();
        // The manager gets the same constant the buy buttons show, so the price shown and the
        // price it holds cannot drift apart.
        m.GemsToPurchase = GemPrice;
        m.buttonSound = MetaSounds.Clip(MetaSounds.ButtonClick);

        var canvas = Canvas("BoostCanvas");
        Backdrop(canvas, "Background", null, Color.Hex("#F6C36B"));
        UiFactory.Image(canvas, "Glow", SplashArt.Sunburst, new Vector2(1900, 1900), new Vector2(0, 0)).RaycastTarget = false;
        var title = Label(canvas, "Title", "Boost Shop", 96, new Vector2(900, 120), new Vector2(0, 450), Color.White);
        title.Outline = Outline;
        Button(canvas, "BackButton", "Back", new Vector2(220, 100), new Vector2(-820, 460), ButtonStyle.Secondary, m.BackButton);
        m.totalGems = Counter(canvas, "Gems", new Vector2(760, 460), IconArt.Gem);

        Action[] buy = [m.BuyLolipop, m.BuyHastyCook, m.BuyStereoMusic, m.BuyRocknRollLights];
        // Four slots, like the buy array and the assignment after the loop; a fifth offer needs
        // all three extended, or the loop runs past the end of the arrays.
        var counts = new Text[4];
        for (int i = 0; i < Offers.Length; i++)
        {
            var (name, offerTitle, line, kind) = Offers[i];
            // Centres fall at -690, -230, 230 and 690. Cards 420 wide on a step of 460 leave 40
            // between them and span 1800 in all.
            var card = Card(canvas, name + "Card", new Vector2(420, 640), new Vector2(-690 + i * 460, -20));
            UiFactory.Image(card, "Icon", IconArt.Boost(kind), new Vector2(190, 190), new Vector2(0, 170)).RaycastTarget = false;
            Label(card, "Title", offerTitle, 56, new Vector2(380, 70), new Vector2(0, 40), Outline);
            Label(card, "Line", line, 34, new Vector2(370, 90), new Vector2(0, -40), WoodDark);
            var owned = Shape(card, "Owned", new Vector2(300, 60), new Vector2(0, -120), WoodDark, 30);
            Label(owned.GameObject, "Caption", "Owned:", 34, new Vector2(150, 50), new Vector2(-50, 0), Color.White);
            counts[i] = Label(owned.GameObject, "Count", "0", 40, new Vector2(100, 50), new Vector2(80, 0), Color.White);
            // Price and gem total go in as functions, so the button can read the current total
            // again after a purchase instead of holding the one from build time.
            PriceUi.Button(card, name, "Buy", IconArt.Gem, new Vector2(330, 110), new Vector2(0, -230), ButtonStyle.Confirm,
                () => GemPrice, () => Prefs.GetInt(Keys.TotalGems), buy[i]);
        }
        (m.currentLolipops, m.currentHastyCook, m.currentRocknRoll, m.currentLightning) = (counts[0], counts[1], counts[2], counts[3]);
        m.shortNote = Label(canvas, "ShortNote", "", 52, new Vector2(1200, 70), new Vector2(0, -430), Danger);
        m.shortNote.Outline = CreamLight;

        // Added after the cards, with the loading panel last, so that each can lie over what was
        // built before it.
        Tutorial(canvas);
        m.loadingBar = LoadingPanel(canvas, out _);
    }

    /// <summary>
    /// Builds each page hidden inside a container that is hidden too, so showing a page takes both
    /// the container and that page being activated.
    /// </summary>
    private static void Tutorial(GameObject canvas)
    {
        var tutorial = new GameObject("BoostTutorial").AddComponent<TheBoostTutorial>();
        var pages = UiFactory.Image(canvas, "BoostTutorials", null, new Vector2(1920, 1080), Vector2.Zero, Dim);
        pages.PreserveAspect = false;
        for (int i = 0; i < Pages.Length; i++)
        {
            var page = Panel(pages.GameObject, "Page" + i, new Vector2(1000, 560), Pages[i].Title, dim: false);
            // Relies on Panel making the card its first child; the text and buttons are placed on
            // that card.
            var card = page.Transform.GetChild(0).GameObject;
            Label(card, "Text", Pages[i].Text, 50, new Vector2(860, 220), new Vector2(0, 50), Outline);
            // The lambda needs a copy made in each pass: a for loop shares one i, which would read
            // 4 by the time a button is pressed. On page 0 the copy holds 1, the index of the
            // following page.
            var next = i + 1;
            if (i < Pages.Length - 1) Button(card, "Next" + i, "Next", new Vector2(260, 110), new Vector2(170, -170), ButtonStyle.Confirm, () => tutorial.OkButton(next));
            else Button(card, "EndTutorial", "Got it!", new Vector2(260, 110), new Vector2(170, -170), ButtonStyle.Confirm, tutorial.EndTutorial);
            Button(card, "Skip" + i, "Skip", new Vector2(260, 110), new Vector2(-170, -170), ButtonStyle.Disabled, tutorial.SkipTutorial);
            page.SetActive(false);
        }
        pages.GameObject.SetActive(false);
        tutorial.boostTutorials = pages.GameObject;
    }
}
