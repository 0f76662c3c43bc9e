using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tutorials;

namespace CounterRush.Game.Play;

// The pizza shop's first-level tutorial: sauce, cheese, into the oven, serve; then the tips for newly granted
// toppings. Kitchen events start the next step; each step checks its guard.
public sealed partial class TheGameController
{
    private static bool PizzaTutorialOpen => TheLevelManager.CurrentLevel == 1 && !Flags.IsDone(Keys.PizzaGameTutorial);

    /// <summary>Opens the tutorial: "add some sauce".</summary>
    public IEnumerator PizzaGameTutorial()
    {
        if (!PizzaTutorialOpen) yield break;
        Prefs.SetString(Keys.Tutu_Active, Flags.DisActive);
        Prefs.SetString(Keys.Tutu_Active2, Flags.DisActive);
        Prefs.SetString(Keys.Tutu_Active1, Flags.DisActive);
        Prefs.SetInt(Keys.P_TutClick, 1);
        GuideSprite(true);
        yield return Wait.Seconds(0.5f);
        Panel(true);
        yield return Wait.Seconds(3f);
        Prefs.SetInt(Keys.P_TutClick, 2);
        MoveGuide(PizzaGuide.Sauce.X, PizzaGuide.Sauce.Y);
        Say(" Let's start with\n  small first.\n\nAdd some Sauce!");
        Freeze();
        GuideSprite(false);
        Highlight(0, true);
    }

    /// <summary>Sauce is on the dough: "now the cheese".</summary>
    public IEnumerator PizzaGameTutorial01()
    {
        if (!PizzaTutorialOpen) yield break;
        Unfreeze();
        Prefs.SetInt(Keys.P_TutClick, 1);
        Say("\n   GREAT!");
        yield return Wait.Seconds(1f);
        Freeze();
        Highlight(0, false);
        Say("  GREAT!\n \n Now add some \n Cheese in it!");
        Highlight(1, true);
        Prefs.SetInt(Keys.P_TutClick, 2);
    }

    /// <summary>Cheese is on: "tap the pan to bake".</summary>
    public IEnumerator PizzaGameTutorial02()
    {
        if (!PizzaTutorialOpen) yield break;
        Unfreeze();
        Prefs.SetInt(Keys.P_TutClick, 1);
        Say("      That's it! \n Now your basic \n Pizza is ready  \n to Bake!");
        Highlight(1, false);
        yield return Wait.Seconds(1f);
        MoveGuide(PizzaGuide.Pan.X, PizzaGuide.Pan.Y);
        Say("TAP Pizza Pan \n to bake the \n Pizza in the  \n Oven.");
        Highlight(2, true);
        Prefs.SetInt(Keys.P_TutClicki, 2);
    }

    /// <summary>The pizza is in the oven: wait, serve it, and meet the soft drinks.</summary>
    public IEnumerator PizzaGameTutorial03()
    {
        if (!PizzaTutorialOpen) yield break;
        Prefs.SetInt(Keys.P_TutClick, 1);
        MoveGuide(PizzaGuide.Oven.X, PizzaGuide.Oven.Y);
        Say("  BINGOO!!!\n\n Now just wait \n for pizza to \n cook.!");
        Highlight(2, false);
        GuideSprite(true);
        yield return Wait.Seconds(2.75f);
        Guide(false);
        yield return Wait.Seconds(0.5f);
        Guide(true);
        Flags.SetDone(Keys.PizzaGameTutorial);
        Say("Just TAP Oven \n to serve your \n first Pizza\n before it burn!!");
        yield return Wait.Seconds(2f);
        Panel(false);
        Prefs.SetInt(Keys.P_TutClick, 2);
        yield return Wait.Seconds(3.8f);
        Highlight(2, false);
        GuideSprite(false);
        Panel(true);
        Say("    YUMMY!!!\n You can also \n serve Soft Drink\n on customers\n demand!");
        Highlight(3, true);
        yield return Wait.Seconds(2.2f);
        Panel(false);
        Highlight(3, false);
    }

    /// <summary>Chicken pizza tip.</summary>
    public IEnumerator PizzaGameTutorial04() => PizzaTip(Keys.GameTutorial_Chick, 6, 4, PizzaGuide.Chicken, 3f,
        "  Chicken Pizza \n    Unlocked! \n Sauce + Cheese \n   + Chicken = \n  Chicken Pizza!");

    /// <summary>Sausage pizza tip.</summary>
    public IEnumerator PizzaGameTutorial05() => PizzaTip(Keys.GameTutorial_Sausage, 15, 5, PizzaGuide.Sausage, 3f,
        "  Sausage Pizza \n    Unlocked! \n Sauce + Cheese \n   + Sausage = \n  Sausage Pizza!");

    /// <summary>Prawn pizza tip.</summary>
    public IEnumerator PizzaGameTutorial06() => PizzaTip(Keys.GameTutorial_Prown, 22, 6, PizzaGuide.Prawns, 3f,
        "  Prown Pizza \n    Unlocked! \n Sauce + Cheese \n + Prown = \n  Prown Pizza!");

    /// <summary>Meat pizza tip.</summary>
    public IEnumerator PizzaGameTutorial07() => PizzaTip(Keys.GameTutorial_Meat, 31, 7, PizzaGuide.Meat, 3f,
        "  Meat Pizza \n    Unlocked! \n Sauce + Cheese \n + Meat = \n  Meat Pizza!");

    /// <summary>Vegetables tip.</summary>
    public IEnumerator PizzaGameTutorial08() => PizzaTip(Keys.GameTutorial_Veg, 39, 8, PizzaGuide.Veges, 3.5f,
        " Vegetables \n    Unlocked! \n Now you can \n also add some \n veges topping!");

    // A tip shows only in the level that grants its item; in a later level it waits, still "Active".
    private IEnumerator PizzaTip(string flag, int level, int highlight, Vector2 guide, float seconds, string text)
    {
        if (TheLevelManager.CurrentLevel != level || !Flags.IsActive(flag)) yield break;
        yield return Wait.Seconds(0.5f);
        Panel(true);
        Prefs.SetInt(Keys.P_TutClick, 1);
        Highlight(highlight, true);
        GuideSprite(false);
        Say(text);
        MoveGuide(guide.X, guide.Y);
        yield return Wait.Seconds(seconds);
        Flags.SetDone(flag);
        Highlight(highlight, false);
        Prefs.SetInt(Keys.P_TutClick, 2);
        Panel(false);
    }
}
