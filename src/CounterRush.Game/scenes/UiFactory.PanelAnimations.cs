using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

public static partial class UiFactory
{
    /// <summary>
    /// An animator for a panel: "Idle" at first, an opening state that pops the card in, and a closing state that
    /// pops it out and then sends <paramref name="outEvent"/> to the panel's receivers.
    /// </summary>
    public static Animator PanelAnimator(GameObject panel, string? inState, string outState, string outEvent, string cardPath = "Card")
    {
        var controller = new AnimatorController("Idle").State("Idle");
        if (inState != null) controller.State(inState, PopIn(inState, cardPath));
        controller.State(outState, PopOut(outState, cardPath, outEvent));
        var animator = panel.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Unscaled = true;
        return animator;
    }

    /// <summary>The card at <paramref name="path"/> grows from small, overshoots a little and settles.</summary>
    public static AnimationClip PopIn(string name, string path)
        => new AnimationClip(name, 0.3f).Scale(path, (0f, 0.6f), (0.18f, 1.07f), (0.3f, 1f));

    /// <summary>
    /// The card at <paramref name="path"/> swells a little and shrinks away, then <paramref name="endEvent"/> is sent.
    /// The last key puts the card back at full size on the very frame its event hides the panel, so the next opening
    /// starts from a whole card.
    /// </summary>
    public static AnimationClip PopOut(string name, string path, string endEvent)
        => new AnimationClip(name, 0.28f).Scale(path, (0f, 1f), (0.08f, 1.06f), (0.279f, 0f), (0.28f, 1f)).Event(0.28f, endEvent);
}
