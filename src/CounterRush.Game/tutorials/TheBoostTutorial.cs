/*
 * Opens the first boost page shortly after the scene starts unless the saved flag is done; buttons
 * then turn the pages, and skipping or ending stores that flag.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tutorials;

/// <summary>The boost shop's paged explanation of the boosts, shown until it is skipped or read to the end.</summary>
public sealed class TheBoostTutorial : Component
{
    /// <summary>The pages, in order, as children.</summary>
    public GameObject? boostTutorials;

    protected override void Start()
    {
        if (!Flags.IsDone(Keys.BoostTutorial)) StartCoroutine(BoostTutorial(0.33f));
    }

    public IEnumerator BoostTutorial(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        boostTutorials?.SetActive(true);
        Page(0)?.SetActive(true);
    }

    /// <summary>
    /// Takes the index of the page to show, not the one being left: 1 shows child 1 and hides child
    /// 0.
    /// </summary>
    public void OkButton(int i)
    {
        Page(i)?.SetActive(true);
        Page(i - 1)?.SetActive(false);
    }

    public void SkipTutorial()
    {
        boostTutorials?.SetActive(false);
        Flags.SetDone(Keys.BoostTutorial);
    }

    public void EndTutorial()
    {
        boostTutorials?.SetActive(false);
        // Stored before the map loads, because its LevelTutorial reads this flag on start and
        // would introduce boosts again.
        Flags.SetDone(Keys.BoostTutorial);
        SceneManager.LoadScene(SceneNames.BurgerMap);
    }

    /// <summary>
    /// Null outside the child range, so OkButton(0) hides nothing.
    /// </summary>
    private GameObject? Page(int i)
        => boostTutorials != null && i >= 0 && i < boostTutorials.Transform.ChildCount ? boostTutorials.Transform.GetChild(i).GameObject : null;
}
