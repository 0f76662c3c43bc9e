using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Tutorials;

/// <summary>The burger map's welcome on the first visit and, once a level is won, its pointer to the boosts.</summary>
public sealed class LevelTutorial : Component
{
    public const string LetsDoIt = "Let's Do It!";
    public const string FirstShop = "Now start your first Burger Shop.";
    public const string BoostTitle = "Do You Know About Boost?";
    public const string BoostBody = "There are several Boost in the game.\nLet's Check out!";

    /// <summary>Dialog panel; its first child holds the title (child 0) and the body (child 1).</summary>
    public GameObject? tutDialog;
    public GameObject? tutHand;
    public GameObject? levelBoosts;
    public GameObject? boostTutorial;
    public GameObject? boostBtn;
    /// <summary>The map's own pop-ups (notices, the level menu): the boost introduction waits while one is open.</summary>
    public GameObject?[] waitWhileShown = [];

    protected override void Start()
    {
        var unlock = Prefs.GetInt(Keys.UnlockLevel);
        if (unlock == 0 && !Flags.IsDone(Keys.FirstTutorial)) StartCoroutine(FirstTutorial(0.5f));
        else if (unlock > 0 && !Flags.IsDone(Keys.BoostTutorial)) StartCoroutine(BoostTutorial(0.5f));
    }

    public IEnumerator FirstTutorial(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        levelBoosts?.SetActive(false);
        tutDialog?.SetActive(true);
        yield return ShownFor(4.1f);
        tutDialog?.SetActive(false);
        yield return Wait.Seconds(0.33f);
        DialogBackground(false);
        Say(LetsDoIt, FirstShop);
        tutDialog?.SetActive(true);
        tutHand?.SetActive(true);
        yield return ShownFor(3f);
        tutDialog?.SetActive(false);
        tutHand?.SetActive(false);
        Flags.SetDone(Keys.FirstTutorial);
    }

    public IEnumerator BoostTutorial(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        // One pop-up at a time: a notice that opened with the map is read first.
        yield return Wait.Until(NoPopUpOpen);
        DialogBackground(true);
        Say(BoostTitle, BoostBody);
        tutDialog?.SetActive(true);
        yield return ShownFor(3.3f);
        tutDialog?.SetActive(false);
        yield return Wait.Until(NoPopUpOpen);
        boostTutorial?.SetActive(true);
        boostBtn?.SetActive(false);
    }

    /// <summary>A tap while the dialog shows: the message has been read, so it goes at once.</summary>
    public void DialogTapped() => _tapped = true;

    // Anywhere on the screen, as its hint says; the tap still reaches what it lands on (level 1, say).
    protected override void Update()
    {
        if (Input.TouchDown && tutDialog is { ActiveInHierarchy: true }) DialogTapped();
    }

    private bool _tapped;

    // The dialog stays up for its time or until the player taps it, whichever comes first.
    private Wait ShownFor(float seconds)
    {
        _tapped = false;
        var end = GameTime.Time + seconds;
        return Wait.Until(() => _tapped || GameTime.Time >= end);
    }

    private bool NoPopUpOpen()
    {
        foreach (var popUp in waitWhileShown)
            if (popUp is { ActiveInHierarchy: true }) return false;
        return true;
    }

    private void DialogBackground(bool on)
    {
        if (tutDialog?.GetComponent<Image>() is { } image) image.Enabled = on;
    }

    private void Say(string title, string body)
    {
        if (tutDialog == null || tutDialog.Transform.ChildCount == 0) return;
        var texts = tutDialog.Transform.GetChild(0);
        if (texts.ChildCount > 0 && texts.GetChild(0).GameObject.GetComponent<Text>() is { } t) t.Value = title;
        if (texts.ChildCount > 1 && texts.GetChild(1).GameObject.GetComponent<Text>() is { } b) b.Value = body;
    }
}
