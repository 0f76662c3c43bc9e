using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// The driver's share of the in-level tutorials that every shop uses: the level-1 reset and the panel's closers.
public partial class TheGameController
{
    /// <summary>Re-opens the first-level tutorials' scripted orders and the donut fryer step on level 1.</summary>
    public void Check_If_Tut_Not_Completed()
    {
        if (TheLevelManager.CurrentLevel != 1) return;
        if (!Flags.IsDone(Keys.DonutGameTutorial))
        {
            Prefs.SetString(Keys.DonutGameTutorial_Shaking, Flags.NotDone);
            Prefs.SetInt(Keys.D_TutClick, 0);
            Prefs.SetString(Keys.Tut_Active, Flags.ResetActive);
        }
        if (tutTemp == 0 && !Flags.IsDone(Keys.GameTutorial))
        {
            Prefs.SetString(Keys.BurgerTutorial, Flags.ResetDone);
            Prefs.SetString(Keys.CokeTutorial, Flags.ResetDone);
        }
    }

    /// <summary>Hides the tutorial panel (pause, win, loss); running steps go on and may show it again.</summary>
    public void GameTutOff()
    {
        if (tutPanel != null && tutPanel.ActiveInHierarchy) tutPanel.SetActive(false);
    }

    /// <summary>Closes the burn tip once the burnt item is thrown away; it never shows again.</summary>
    public void DestroyBurningPanel()
    {
        Prefs.SetInt(Keys.TutClick, 7);
        Flags.SetDone(Keys.GameTutorial2);
        tutPanel?.SetActive(false);
    }

    // Step primitives shared by the tutorial routines.

    private void Panel(bool on) => tutPanel?.SetActive(on);

    private void Guide(bool on) => tutGuider?.SetActive(on);

    private void GuideSprite(bool on)
    {
        if (tutGuider?.GetComponent<SpriteRenderer>() is { } r) r.Enabled = on;
    }

    private void MoveGuide(float x, float y)
    {
        if (tutGuider != null) tutGuider.Transform.Position = new Vector3(x, y, 0f);
    }

    private void Say(string text)
    {
        if (TutText != null) TutText.Text = text;
    }

    private void Highlight(int index, bool on)
    {
        if (index >= 0 && index < tutHighlighting.Length && tutHighlighting[index] != null) tutHighlighting[index].SetActive(on);
    }

    private void Pointer(int index, bool on)
    {
        if (index < 0 || index >= tutHighlighting.Length || tutHighlighting[index] == null) return;
        var marker = tutHighlighting[index].Transform;
        if (marker.ChildCount > 0) marker.GetChild(0).GameObject.SetActive(on);
    }

    private static void Freeze() => GameTime.TimeScale = 0f;

    private static void Unfreeze() => GameTime.TimeScale = 1f;

    private void PopSound() => gameSoundController?.GetComponent<Presentation.GameSoundController>()?.CustomerOrderPopSound();

    private void LockButtons(bool locked)
    {
        if (lolipop != null) lolipop.Interactable = !locked;
        if (PauseBtn != null) PauseBtn.Interactable = !locked;
    }
}
