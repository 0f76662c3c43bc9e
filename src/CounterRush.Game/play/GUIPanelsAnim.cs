using CounterRush.Engine;
using CounterRush.Game.Play;

namespace CounterRush.Game.Play;

/// <summary>Receives the end events of panels' closing animations and hands control back to their screen.</summary>
public sealed partial class GUIPanelsAnim : Component
{
    public TheMainUISystem? mainUISystem;

    protected override void Start()
    {
        mainUISystem = TheMainUISystem.Find();
        StartMore();
    }

    // Other screens' receivers find their managers here as well.
    partial void StartMore();

    /// <summary>The pause panel has closed: play resumes.</summary>
    public void PausePanel_OUT() => mainUISystem?.PausePanel_Event();
}
