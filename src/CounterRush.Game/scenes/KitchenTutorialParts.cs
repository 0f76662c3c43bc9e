using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using static CounterRush.Game.Scenes.KitchenParts;

namespace CounterRush.Game.Scenes;

/// <summary>The tutorial's pieces every kitchen shares: the markers with their pointing hands, the guide and its card.</summary>
internal static class KitchenTutorialParts
{
    /// <summary>The ring size that marks a station of the front row.</summary>
    public const float FrontRing = 1.55f;

    /// <summary>
    /// A highlight ring with its pointer hand as first child; hidden until a tutorial step shows it. The hand points up
    /// from below, or down from above for what stands near the bottom of the view. Both pulse so the eye finds them.
    /// </summary>
    public static GameObject Highlight(GameObject parent, int index, Vector2 at, float size, bool fromAbove = false)
    {
        var go = KitchenParts.Sprite(parent, "TutHighlight_" + index, BurgerKitchenLooks.World(MenuArt.HighlightRing, size / 2.78f), at, "Top", 50);
        var tip = fromAbove ? new Vector2(0.2f, 0.3f) : new Vector2(0.3f, -0.35f);
        var hand = Sprite(go, "Pointer", BurgerKitchenLooks.World(MenuArt.PointerHand, 0.7f), at + tip, "Top", 52);
        var flip = fromAbove ? -1f : 1f;
        hand.Transform.LocalScale = new Vector3(1f, flip, 1f);
        var handAnim = hand.AddComponent<Animation>();
        handAnim.Unscaled = true;
        var lp = hand.Transform.LocalPosition;
        handAnim.Add(new AnimationClip("Tap", 0.8f, loop: true)
            .Move("", (0f, lp.X, lp.Y), (0.4f, lp.X - 0.08f, lp.Y + 0.14f * flip), (0.8f, lp.X, lp.Y))
            .ScaleXY("", (0f, 1f, flip), (0.4f, 1.12f, 1.12f * flip), (0.8f, 1f, flip)));
        handAnim.PlayOnEnable = "Tap";
        var ringAnim = go.AddComponent<Animation>();
        ringAnim.Unscaled = true;
        ringAnim.Add(new AnimationClip("Glow", 0.8f, loop: true).Scale("", (0f, 1f), (0.4f, 1.12f), (0.8f, 1f)));
        ringAnim.PlayOnEnable = "Glow";
        go.SetActive(false);
        return go;
    }

    /// <summary>Hands the kitchen's markers, guide and speech card to the level driver, whose tutorial steps show them.</summary>
    public static void Tutorial(GameObject tutorial, TheGameController driver, GameObject[] highlights, Vector2 guideAt, Vector2 cardAt)
    {
        var (panel, guide, text) = TutorialDisplay(tutorial, driver, guideAt, cardAt);
        driver.tutHighlighting = highlights;
        driver.tutPanel = panel;
        driver.tutGuider = guide;
        driver.TutText = text;
    }

    // The tutorial's guide and speech card: the card hangs on the counter's front, under the customers and their
    // bubbles, with the guide at its tail; the guide greets while the card is still empty.
    private static (GameObject panel, GameObject guide, TextMesh text) TutorialDisplay(GameObject tutorial, TheGameController driver, Vector2 guideAt, Vector2 cardAt)
    {
        // The shop scene brings a plain panel of its own; the kitchen's guide and speech card take its place.
        driver.tutPanel?.SetActive(false);
        var guide = Sprite(tutorial, "TutGuide", BurgerKitchenLooks.World(MenuArt.Chef(), GuideScale), guideAt, "Top", 40);
        var panel = Sprite(tutorial, "TutPanel", BurgerKitchenLooks.World(MenuArt.SpeechCard, CardScale), cardAt, "Top", 41);
        var textGo = new GameObject("TutText", panel.Transform);
        // The card's tail takes its left end: the lines sit in the middle of the rest.
        textGo.Transform.Position = new Vector3(cardAt.X + 0.15f, cardAt.Y, 0f);
        var text = textGo.AddComponent<TextMesh>();
        text.Size = 0.26f;
        text.Color = UiPalette.Outline;
        text.SortingLayer = "Top";
        text.SortingOrder = 42;
        var dots = new GameObject[3];
        for (int i = 0; i < dots.Length; i++)
        {
            dots[i] = Sprite(panel, "TalkDot" + i, BurgerKitchenLooks.World(MenuArt.TalkDot, 0.9f), new Vector2(cardAt.X + 0.15f + (i - 1) * 0.5f, cardAt.Y), "Top", 42);
            dots[i].SetActive(false);
        }
        // On the tutorial's root, which stays on while the routines hide and show the guide.
        var greeting = tutorial.AddComponent<GuideGreeting>();
        greeting.guide = guide;
        greeting.panel = panel;
        greeting.text = text;
        greeting.dots = dots;
        guide.GetComponent<SpriteRenderer>()!.Enabled = false;
        panel.SetActive(false);
        return (panel, guide, text);
    }

    /// <summary>The guide's size: small enough to stand between two seats.</summary>
    public const float GuideScale = 0.45f;

    /// <summary>The speech card's size: it fits on the counter's front.</summary>
    public const float CardScale = 0.6f;

    /// <summary>Where the card hangs: on the counter's front, below the customers.</summary>
    public const float CardY = -0.45f;
}
