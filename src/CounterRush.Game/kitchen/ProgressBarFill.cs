using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// The progress bar over a stove, fryer, oven, glass, shake machine or dispenser: its fill is a material cut-off that
/// follows the station's timing, and the bar goes away once the timing has run out.
/// </summary>
public static class ProgressBarFill
{
    // The fill drawing's visible part runs from a cut-off of 0.23 to about 1.03 over a timing of 0 to 1.
    private const float Span = 1.26f, Empty = 0.23f, FullMargin = 0.26f, Full = 1.05f;

    /// <summary>The fill's cut-off that shows <paramref name="timing"/>.</summary>
    public static float Cutoff(float timing) => timing / Span + Empty;

    /// <summary>True once <paramref name="timing"/> has run the bar out, and the bar should go away.</summary>
    public static bool IsFull(float timing) => timing / Span + FullMargin >= Full;

    /// <summary>Fills <paramref name="fill"/> to show <paramref name="timing"/>.</summary>
    public static void Show(MeshRenderer fill, float timing) => fill.Material.SetFloat(Material.CutoffName, Cutoff(timing));

    /// <summary>
    /// A bar that fills while its station works and goes away once full: shown and filled while
    /// <paramref name="timing"/> runs, hidden once it has run out.
    /// </summary>
    public static void Follow(MeshRenderer fill, GameObject bar, float timing)
    {
        // A full bar is hidden without being shown first: switching it on only to switch it off in the same frame
        // would churn the scene.
        var full = IsFull(timing);
        if (timing > 0f && !full)
        {
            SetVisible(fill, bar, true);
            Show(fill, timing);
        }
        else if (full) SetVisible(fill, bar, false);
    }

    /// <summary>Shows or hides the fill and the bar's first part (its frame and icon).</summary>
    public static void SetVisible(MeshRenderer fill, GameObject bar, bool on)
    {
        fill.Enabled = on;
        if (bar.Transform.ChildCount > 0) bar.Transform.GetChild(0).GameObject.SetActive(on);
    }
}
