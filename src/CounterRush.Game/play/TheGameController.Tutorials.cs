/*
 * Starts the tutorial coroutine that matches the shop's kind when the driver's StartRoutine calls
 * StartSceneTutorial, and supplies the small steps such a routine can be built from. The steps act
 * on the driver's scene fields and skip a panel, guide, text, highlight or button that is missing.
 * Freeze and Unfreeze write the global time scale, which pausing and the level's end write too, so
 * the last writer wins.
 */
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

// Step primitives of the in-level tutorials, and where each shop's first-level tutorial starts.
public sealed partial class TheGameController
{
    // The first-level tutorial of the shop starts with the driver.
    partial void StartSceneTutorial()
    {
        switch (CurrentShop.Kind)
        {
            case ShopKind.Burger: StartCoroutine(GameTutorial()); break;
            case ShopKind.Donut: StartCoroutine(DonutGameTutorial()); break;
            case ShopKind.Pizza: StartCoroutine(PizzaGameTutorial()); break;
        }
    }

    // Step primitives shared by the tutorial routines.

    private void Panel(bool on) => tutPanel?.SetActive(on);

    private void Guide(bool on) => tutGuider?.SetActive(on);

    /// <summary>
    /// Switches only the guide's drawing; the object stays active, unlike with Guide.
    /// </summary>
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

    /// <summary>
    /// Shows or hides the first child of a highlight object and leaves the highlight itself as it
    /// is; an index out of range or a childless highlight changes nothing.
    /// </summary>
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
