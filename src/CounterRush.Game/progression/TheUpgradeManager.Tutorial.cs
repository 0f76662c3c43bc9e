/*
 * Plays the guided first upgrade as two coroutines. Tutorial is started with the burger upgrade
 * scene and leads up to the tap prompt; TutorialEnd is started after a purchase there and closes
 * the guide with praise. Each checks first whether it is due and otherwise ends at once, so
 * callers need no test of their own.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public sealed partial class TheUpgradeManager
{
    public const string TapToUpgrade = " TAP \n to upgrade the item!";
    public const string Fantastic = " Fantastic!\n Now continue & become \n the Panmajor! ";

    /// <summary>Guides the first upgrade in the burger upgrade screen while the map's offer is pending.</summary>
    public IEnumerator Tutorial()
    {
        if (!TheLevelManager.UpgradeTutorialDue()) yield break;
        tutorialPanel?.SetActive(true);
        yield return Wait.Seconds(1.5f);
        PanelImage(false);
        Guide(0)?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        ChefSays(TapToUpgrade);
    }

    public IEnumerator TutorialEnd()
    {
        if (Prefs.GetInt(Keys.UpgradeTut) != 1) yield break;
        Guide(1)?.SetActive(false);
        yield return Wait.Seconds(0f);
        PanelImage(false);
        if (Guide(0) is { } pointer)
        {
            pointer.SetActive(true);
            // Disabling the Image instead of the object hides the pointer's own picture while
            // leaving its other children, apart from the second, on screen.
            if (pointer.GetComponent<Image>() is { } image) image.Enabled = false;
            if (pointer.Transform.ChildCount > 1) pointer.Transform.GetChild(1).GameObject.SetActive(false);
        }
        // Stored before the remaining 3.5 seconds of waits, so leaving the scene during them does
        // not bring the ending back.
        Prefs.SetInt(Keys.UpgradeTut, 2);
        yield return Wait.Seconds(0.5f);
        PanelImage(true);
        tutorialChef?.SetActive(true);
        ChefSays(Fantastic);
        yield return Wait.Seconds(3f);
        tutorialChef?.SetActive(false);
        PanelImage(false);
    }

    private void PanelImage(bool on)
    {
        if (tutorialPanel?.GetComponent<Image>() is { } image) image.Enabled = on;
    }

    /// <summary>
    /// The label must be on the chef's first child. This only writes the text; showing the chef is
    /// the caller's job.
    /// </summary>
    private void ChefSays(string text)
    {
        if (tutorialChef == null || tutorialChef.Transform.ChildCount == 0) return;
        if (tutorialChef.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } label) label.Value = text;
    }
}
