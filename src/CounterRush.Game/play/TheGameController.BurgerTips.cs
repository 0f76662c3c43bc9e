/*
 * Plays a timed tip as a coroutine: each public method passes its flag, highlight index, text and
 * closing action to BurgerTip, which ends at once unless that flag is active.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The burger shop's tips for newly granted items, all one template.
public sealed partial class TheGameController
{
    /// <summary>Position of the guide during the item tips.</summary>
    public static readonly Vector2 TipGuidePosition = new(3.15f, 0.68f);

    /// <summary>Ketchup tip.</summary>
    public IEnumerator GameTutorial08() => BurgerTip(Keys.GameTutorial_K, 5, "Some Customers\n prefer Ketchup \n on the HotDog! ", () => GuideSprite(true));

    /// <summary>Tomato tip.</summary>
    public IEnumerator GameTutorial09() => BurgerTip(Keys.GameTutorial_T, 6, "Some Customers\n prefer Tomato \n in the Burger! ", () => GuideSprite(true));

    /// <summary>Cheese tip.</summary>
    public IEnumerator GameTutorial10() => BurgerTip(Keys.GameTutorial_C, 7, "Some Customers\n prefer Cheese \n in the Burger! ", () => Highlight(7, false));

    /// <summary>Hot dog tip.</summary>
    public IEnumerator GameTutorial11() => BurgerTip(Keys.GameTutorial_HD, 8, "HotDog is\n added in your \n Menu! ", () => Highlight(8, false));

    private IEnumerator BurgerTip(string flag, int highlight, string text, Action closing)
    {
        if (!Flags.IsActive(flag)) yield break;
        yield return Wait.Seconds(1.7f);
        Prefs.SetInt(Keys.TutClick, 1);
        Panel(true);
        MoveGuide(TipGuidePosition.X, TipGuidePosition.Y);
        Say(text);
        yield return Wait.Seconds(1f);
        GuideSprite(false);
        Highlight(highlight, true);
        yield return Wait.Seconds(2f);
        Guide(false);
        Pointer(highlight, true);
        PopSound();
        // Set 4.7 s in (1.7 + 1 + 2) and before the last wait, so a tip cut off in its final 3 s
        // still counts as shown.
        Flags.SetDone(flag);
        yield return Wait.Seconds(3f);
        // Leaves the same value that GameTutorial06 and GameTutorial07 leave when they finish,
        // replacing the 1 held while the tip runs.
        Prefs.SetInt(Keys.TutClick, 7);
        Panel(false);
        // Ketchup and tomato set the guide sprite back to true here; cheese and hot dog switch off
        // their own highlight instead.
        closing();
    }
}
