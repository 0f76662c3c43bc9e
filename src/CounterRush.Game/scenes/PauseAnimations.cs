/*
 * Builds one shared controller whose two clips scale the child named "Card", so that name must
 * match the one PanelBuilder.Modal gives. The closing clip raises its event at 0.3, its full
 * length, and AfterEnd leads back to the opening state.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Scenes;

/// <summary>The pause panel's pop-in, and its closing animation whose end hands play back to the display.</summary>
public static class PauseAnimations
{
    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        var open = new AnimationClip("PausePanel_IN", 0.25f).Scale("Card", (0f, 0.6f), (0.15f, 1.06f), (0.25f, 1f));
        var close = new AnimationClip(TheMainUISystem.PausePanelOutState, 0.3f)
            .Scale("Card", (0f, 1f), (0.1f, 1.06f), (0.3f, 0.1f))
            .Event(0.3f, "PausePanel_OUT");
        return new AnimatorController("PausePanel_IN")
            .State("PausePanel_IN", open)
            .State(TheMainUISystem.PausePanelOutState, close)
            .AfterEnd(TheMainUISystem.PausePanelOutState, "PausePanel_IN");
    }
}
