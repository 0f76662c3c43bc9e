using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The donut shop's first-level tutorial: one plain donut fried, put on a tray and served. Kitchen events call the
// next step; every step checks its guard, so calling it on every qualifying event is harmless.
public sealed partial class TheGameController
{
    private static bool DonutTutorialOpen => TheLevelManager.CurrentLevel == 1 && !Flags.IsDone(Keys.DonutGameTutorial);

    /// <summary>Opens the tutorial: "tap on the donut".</summary>
    public IEnumerator DonutGameTutorial()
    {
        if (!DonutTutorialOpen) yield break;
        Prefs.SetInt(Keys.D_TutClick, 1);
        GuideSprite(true);
        yield return Wait.Seconds(0.5f);
        Panel(true);
        yield return Wait.Seconds(3f);
        Prefs.SetInt(Keys.D_TutClick, 2);
        Say(" Now let's cook\n  Some Donuts.\n\n Tap on DONUT!");
        Freeze();
        GuideSprite(false);
        Highlight(0, true);
    }

    /// <summary>The first donut is in a fryer.</summary>
    public void DonutGameTutorial01()
    {
        if (!DonutTutorialOpen) return;
        Unfreeze();
        GuideSprite(true);
        Say("\n   GREAT!");
        Highlight(0, false);
        Highlight(1, true);
        Pointer(1, false);
        Guide(false);
    }

    /// <summary>A donut is fried: time stops until it is on a tray.</summary>
    public void DonutGameTutorial02()
    {
        if (!DonutTutorialOpen) return;
        // With every tray taken the donut could not be moved, and frozen time would keep the trays from being
        // served: the level would stand still for good.
        if (AnyFreeTray()) Freeze();
        Pointer(1, true);
        Guide(false);
    }

    private static bool AnyFreeTray()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(Kitchen.KitchenTags.Plate))
            if (go.GetComponent<Kitchen.ThePlateController>() is { isBunFull: false, isKekabFull: false }) return true;
        return false;
    }

    /// <summary>A fried donut is on a tray: serve it.</summary>
    public void DonutGameTutorial03()
    {
        if (!DonutTutorialOpen) return;
        Unfreeze();
        Highlight(1, false);
        Highlight(2, true);
        Guide(false);
    }

    /// <summary>A tray was served: the tutorial is over.</summary>
    public IEnumerator DonutGameTutorial04()
    {
        if (!DonutTutorialOpen) yield break;
        Highlight(2, false);
        yield return Wait.Seconds(1f);
        GuideSprite(true);
        Guide(true);
        Say("\n   KUDOS! \n\n Now hunt for\n     Glory!!");
        Flags.SetDone(Keys.DonutGameTutorial);
        yield return Wait.Seconds(2f);
        Highlight(2, false);
        Guide(false);
        // The farewell card would otherwise cover the counter for the rest of the level.
        Panel(false);
    }

    /// <summary>Chocolate glaze tip.</summary>
    public IEnumerator DonutGameTutorial05() => DonutTip(Keys.DonutGameTutorial_C, 4, "Chocolate Donut!\n\n        Yummy.... ");

    /// <summary>Chocolate sprinkles tip.</summary>
    public IEnumerator DonutGameTutorial06() => DonutTip(Keys.DonutGameTutorial_CC, 5, "Some Customers\n prefer Coconut \n in their Donut! ");

    /// <summary>Strawberry glaze tip.</summary>
    public IEnumerator DonutGameTutorial07() => DonutTip(Keys.DonutGameTutorial_S, 6, "Some Customers\n  prefer \n Strawberry \n Flavour! ");

    /// <summary>Strawberry sprinkles tip.</summary>
    public IEnumerator DonutGameTutorial08() => DonutTip(Keys.DonutGameTutorial_SR, 7, "Some Customers\n  prefer \n Strawberry with \n Rainbow\n Sprinkles! ");

    private IEnumerator DonutTip(string flag, int highlight, string text)
    {
        if (!Flags.IsActive(flag)) yield break;
        Prefs.SetInt(Keys.D_TutClick, 1);
        yield return Wait.Seconds(0.3f);
        Panel(true);
        Say(text);
        yield return Wait.Seconds(2f);
        GuideSprite(false);
        Highlight(highlight, true);
        Guide(false);
        yield return Wait.Seconds(2f);
        Pointer(highlight, true);
        PopSound();
        Flags.SetDone(flag);
        Prefs.SetInt(Keys.D_TutClick, 2);
        yield return Wait.Seconds(2.3f);
        GuideSprite(true);
        Panel(false);
    }

    /// <summary>The shake machine tip.</summary>
    public IEnumerator DonutGameTutorial09()
    {
        if (!Flags.IsActive(Keys.DonutGameTutorial_Shake)) yield break;
        Prefs.SetInt(Keys.D_TutClick, 1);
        yield return Wait.Seconds(0.3f);
        Panel(true);
        Say("Now serve your\n customers with\n Shakes too!  ");
        yield return Wait.Seconds(2.3f);
        Prefs.SetInt(Keys.D_TutClick, 2);
        Highlight(8, true);
        GuideSprite(false);
        yield return Wait.Seconds(0.5f);
        Guide(false);
        GuideSprite(true);
        Flags.SetDone(Keys.DonutGameTutorial_Shake);
    }

    /// <summary>The first shake is mixing.</summary>
    public IEnumerator DonutGameTutorial10()
    {
        if (!Flags.IsActive(Keys.DonutGameTutorial_Shaking)) yield break;
        Panel(true);
        Guide(true);
        Highlight(8, false);
        Say(" Nice!!\n  Now wait for\n  Shake to mix.  ");
        yield return Wait.Seconds(3f);
        Highlight(8, false);
        Guide(false);
        Flags.SetDone(Keys.DonutGameTutorial_Shaking);
    }

    /// <summary>The first shake is ready: add fruit.</summary>
    public IEnumerator DonutGameTutorial11()
    {
        if (!Flags.IsActive(Keys.DonutGameTutorial_ShakeFruit)) yield break;
        yield return Wait.Seconds(0.4f);
        Panel(true);
        Guide(true);
        Highlight(9, true);
        Say(" Now add\n  some fruit\n  ingredients.  ");
        GuideSprite(false);
        yield return Wait.Seconds(3f);
        Guide(false);
        Flags.SetDone(Keys.DonutGameTutorial_ShakeFruit);
    }

    /// <summary>Fruit is in: add wafers.</summary>
    public IEnumerator DonutGameTutorial12()
    {
        if (!Flags.IsActive(Keys.DonutGameTutorial_ShakeWaffer)) yield break;
        Highlight(9, false);
        yield return Wait.Seconds(0.4f);
        Panel(true);
        Guide(true);
        Highlight(10, true);
        Say(" Now add\n  some waffers\n  ingredients.  ");
        GuideSprite(false);
        yield return Wait.Seconds(3f);
        Guide(false);
        Flags.SetDone(Keys.DonutGameTutorial_ShakeWaffer);
    }

    /// <summary>The first full shake is ready to serve.</summary>
    public IEnumerator DonutGameTutorial13()
    {
        if (!Flags.IsActive(Keys.DonutGameTutorial_ShakeDone)) yield break;
        Highlight(10, false);
        yield return Wait.Seconds(0.4f);
        Panel(true);
        Guide(true);
        Say(" Great!!\n Now your Shake\n is ready to serve.  ");
        GuideSprite(true);
        yield return Wait.Seconds(4f);
        Flags.SetDone(Keys.DonutGameTutorial_ShakeDone);
        Panel(false);
    }
}
