using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Meta-screen art in canvas pixels (1920 x 1080 reference): the main menu and splash backgrounds, the title board,
/// shop-stage cards and their lock cover, upgrade card pieces, the loading bar and the tutorial's hand, ring and chef.
/// </summary>
public static class MenuArt
{
    private static Sprite Ui(string key, Func<VectorDrawing> draw, float w, float h, Vector2? pivot = null)
        => SpriteCache.Get("Menu_" + key, () => new Sprite("Menu_" + key, draw(), w, h, pivot));

    /// <summary>The program's window icon: a burger on a warm rounded tile.</summary>
    public static Sprite AppIcon => Ui("AppIcon", AppIconDrawing, 256, 256);

    private static VectorDrawing AppIconDrawing()
    {
        var d = new VectorDrawing(256, 256);
        d.RoundRect(8, 8, 240, 240, 56, Paint.Linear(Color.Hex("#FFB547"), Color.Hex("#F27C2E")), UiPalette.Outline, 8);
        d.Ellipse(40, 28, 120, 44, Color.White.WithAlpha(0.25f), rotation: -12);
        EmblemPainter.Burger(d, 128, 146, 1f);
        return d;
    }

    /// <summary>The main menu's full-screen background: a warm sunburst over a little shop street.</summary>
    public static Sprite MainMenuBackground => Ui("MainMenuBackground", MenuPainter.MainMenu, 1920, 1080);

    /// <summary>The title board (1200 x 400) whose cream face takes the "Counter Rush" lettering.</summary>
    public static Sprite TitlePlate => Ui("TitlePlate", MenuPainter.TitlePlate, 1200, 400);

    /// <summary>The splash screen's background with the chef's hat emblem and a plate for the loading line.</summary>
    public static Sprite SplashBackground => Ui("SplashBackground", MenuPainter.Splash, 1920, 1080);

    /// <summary>A shop's card on the stage selector (560 x 760): its shop front under a sky in its theme.</summary>
    public static Sprite StageCard(MapTheme theme) => Ui($"StageCard_{theme}", () => CardPainter.StageCard(theme), CardPainter.StageW, CardPainter.StageH);

    /// <summary>The cover laid over a locked stage card (same size), with a big padlock.</summary>
    public static Sprite StageLock => Ui("StageLock", CardPainter.StageLock, CardPainter.StageW, CardPainter.StageH);

    /// <summary>The frame of an item card in the upgrade shop (380 x 480): picture window on top, text area below.</summary>
    public static Sprite UpgradeCardFrame => Ui("UpgradeFrame", CardPainter.UpgradeFrame, 380, 480);

    /// <summary>The green price tag of an upgrade card, with a coin on its left (300 x 96).</summary>
    public static Sprite PriceTag => Ui("PriceTag", CardPainter.PriceTag, 300, 96);

    /// <summary>The mark of a fully upgraded item (300 x 150).</summary>
    public static Sprite FullMark => Ui("FullMark", CardPainter.FullMark, 300, 150);

    /// <summary>The loading bar's frame (900 x 72).</summary>
    public static Sprite LoadingBarFrame => UiArt.BarFrame(900, 72);

    /// <summary>The loading bar's fill (900 x 72); show it with a horizontal fill amount.</summary>
    public static Sprite LoadingBarFill => UiArt.BarFill(900, 72, ButtonStyle.Primary);

    /// <summary>The tutorial's pointing hand (180 x 220); its pivot is the fingertip.</summary>
    public static Sprite PointerHand => Ui("PointerHand", TutorialPainter.Hand, 180, 220,
        new Vector2(TutorialPainter.TipX / 180f, 1 - TutorialPainter.TipY / 220f));

    /// <summary>One of the dots the tutorial card shows while the guide is about to speak (40 x 40).</summary>
    public static Sprite TalkDot => Ui("TalkDot", () => new VectorDrawing(40, 40).Circle(20, 20, 15, UiPalette.Accent, UiPalette.Outline, 3), 40, 40);

    /// <summary>A glowing ring that marks what the tutorial wants tapped (300 x 300).</summary>
    public static Sprite HighlightRing => Ui("HighlightRing", TutorialPainter.HighlightRing, 300, 300);

    /// <summary>The chef who talks the player through the tutorials (260 x 400).</summary>
    public static Sprite Chef(Mood mood = Mood.Happy) => Ui($"Chef_{mood}", () => TutorialPainter.Chef(mood), 260, 400);

    /// <summary>A speech card for tutorial lines with its tail on the left (760 x 300).</summary>
    public static Sprite SpeechCard => Ui("SpeechCard", () => TutorialPainter.SpeechCard(760, 300), 760, 300);

    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        yield return ("main menu", MainMenuBackground);
        yield return ("title plate", TitlePlate);
        yield return ("splash", SplashBackground);
        yield return ("window icon", AppIcon);
        foreach (var t in Enum.GetValues<MapTheme>()) yield return ($"stage {t}", StageCard(t));
        yield return ("stage lock", StageLock);
        yield return ("upgrade frame", UpgradeCardFrame);
        yield return ("price tag", PriceTag);
        yield return ("full mark", FullMark);
        yield return ("loading frame", LoadingBarFrame);
        yield return ("loading fill", LoadingBarFill);
        yield return ("pointer hand", PointerHand);
        yield return ("highlight ring", HighlightRing);
        yield return ("chef happy", Chef());
        yield return ("chef calm", Chef(Mood.Calm));
        yield return ("speech card", SpeechCard);
    }
}
