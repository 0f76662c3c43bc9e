using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Shows one of its lines, drawn at random, each time its label appears.</summary>
public sealed class TitleText : Component
{
    public string[] titleTextStrings = Array.Empty<string>();

    protected override void OnEnable() => AsignText();

    public void AsignText()
    {
        var label = GameObject.GetComponent<Text>();
        if (label == null || titleTextStrings.Length == 0) return;
        label.Value = titleTextStrings[Rng.Range(0, titleTextStrings.Length)];
    }
}
