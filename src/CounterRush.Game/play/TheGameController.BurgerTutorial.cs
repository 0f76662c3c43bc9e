using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The burger shop's first-level tutorial: one burger and one cola, tap by tap. Kitchen events start the next
// step; each step checks its guard, so starting it on every qualifying event is harmless.
public sealed partial class TheGameController
{
    private static bool BurgerTutorialOpen => TheLevelManager.CurrentLevel == 1 && !Flags.IsDone(Keys.GameTutorial);

    /// <summary>Opens the tutorial: "tap on the bun".</summary>
    public IEnumerator GameTutorial()
    {
        if (!BurgerTutorialOpen || tutTemp != 0) yield break;
        Prefs.SetInt(Keys.TutClick, 1);
        tutTemp = 1;
        GuideSprite(true);
        yield return Wait.Seconds(1f);
        Panel(true);
        yield return Wait.Seconds(3f);
        Prefs.SetInt(Keys.TutClick, 2);
        Say("Let's start with\n simple Burger.\n\n   Tap on BUN\n   to continue!");
        Freeze();
        GuideSprite(false);
        Highlight(0, true);
        LockButtons(true);
    }

    /// <summary>A bun is on a plate: "tap on the patty".</summary>
    public IEnumerator GameTutorial01()
    {
        if (!BurgerTutorialOpen) yield break;
        Unfreeze();
        GuideSprite(true);
        Say("\n    Nice Start!");
        Prefs.SetInt(Keys.TutClick, 1);
        Highlight(0, false);
        yield return Wait.Seconds(1f);
        GuideSprite(false);
        Guide(true);
        Say("Now cook Patty \n  for your first \n Juicy Burger.\n\nTAP on PATTY!");
        Prefs.SetInt(Keys.TutClick, 3);
        Freeze();
        Highlight(1, true);
    }

    /// <summary>A patty is on a stove: wait for it.</summary>
    public IEnumerator GameTutorial02()
    {
        if (!BurgerTutorialOpen) yield break;
        Unfreeze();
        Highlight(1, false);
        GuideSprite(true);
        yield return Wait.Seconds(0f);
        GuideSprite(false);
        Say("\n  Let's wait till\n    it's sizzling...");
        Prefs.SetInt(Keys.TutClick, 1);
        Highlight(2, true);
        Pointer(2, false);
    }

    /// <summary>The patty is cooked: "move it before it burns".</summary>
    public IEnumerator GameTutorial03()
    {
        if (!BurgerTutorialOpen) yield break;
        Freeze();
        yield return Wait.Seconds(0f);
        Pointer(2, true);
        Say(" Your first Patty \n  is cooked. \n\n  Hurry up don't \n  let it burn!");
        Prefs.SetInt(Keys.TutClick, 4);
    }

    /// <summary>The burger is assembled: "serve it".</summary>
    public IEnumerator GameTutorial04()
    {
        if (!BurgerTutorialOpen) yield break;
        Unfreeze();
        Highlight(2, false);
        GuideSprite(true);
        yield return Wait.Seconds(0f);
        GuideSprite(false);
        Prefs.SetInt(Keys.TutClick, 5);
        Say("Kudos!\n Your first Burger \n  is ready to \n  Serve & Earn!!!");
        Highlight(3, true);
        Freeze();
    }

    /// <summary>The burger was served: on to the cola.</summary>
    public IEnumerator GameTutorial05()
    {
        if (!BurgerTutorialOpen) yield break;
        Highlight(3, false);
        Guide(false);
        Prefs.SetInt(Keys.TutClick, 1);
        yield return Wait.Seconds(0.7f);
        Prefs.SetInt(Keys.TutClick, 6);
        Highlight(4, true);
        Flags.SetDone(Keys.CokeTutorial);
    }

    /// <summary>The cola was served: the last tip, then the level is the player's.</summary>
    public IEnumerator GameTutorial06()
    {
        if (!BurgerTutorialOpen) yield break;
        GuideSprite(true);
        Highlight(4, false);
        yield return Wait.Seconds(2f);
        Guide(true);
        Say("  One last tip!\n\n   DOUBLE TAP \n to throw item in\n  the Trash Bin.");
        yield return Wait.Seconds(4f);
        Panel(false);
        yield return Wait.Seconds(0.5f);
        Panel(true);
        Say(" Now start your\n journey toward \nthe Panmajor.\n\n  Good Luck!!");
        yield return Wait.Seconds(4f);
        Panel(false);
        Flags.SetDone(Keys.GameTutorial);
        Prefs.SetInt(Keys.TutClick, 7);
        LockButtons(false);
    }

    /// <summary>Something burnt: the one-time burn tip.</summary>
    public IEnumerator GameTutorial07()
    {
        if (Flags.IsDone(Keys.GameTutorial2)) yield break;
        Prefs.SetInt(Keys.TutClick, 1);
        Panel(true);
        Guide(true);
        GuideSprite(true);
        Say("Opps.. \n\n Tap the burning\n item to throw in\n the Trash Bin. ");
        yield return Wait.Seconds(3f);
        Prefs.SetInt(Keys.TutClick, 7);
        Flags.SetDone(Keys.GameTutorial2);
        Panel(false);
    }
}
