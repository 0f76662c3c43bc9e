using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>
/// While the tutorial's speech card is up with nothing on it yet, the guide waves (a little sway and bob) and three
/// dots take turns on the card, as someone about to speak; it all stops the moment the first line appears.
/// </summary>
public sealed class GuideGreeting : Component
{
    public GameObject? guide;
    public GameObject? panel;
    public TextMesh? text;
    public GameObject[] dots = [];

    private float _t;
    private bool _greeting;

    /// <summary>True while the guide greets.</summary>
    public bool IsGreeting => _greeting;

    protected override void Update()
    {
        var greet = panel != null && panel.ActiveInHierarchy && text != null && text.Text.Length == 0;
        if (greet != _greeting)
        {
            _greeting = greet;
            _t = 0f;
            foreach (var d in dots) d.SetActive(greet);
            if (!greet && guide != null)
            {
                guide.Transform.LocalRotation = 0f;
                guide.Transform.LocalScale = Vector3.One;
            }
        }
        if (!greet || guide == null) return;
        // Unscaled: the tutorial may freeze play while the card is up.
        _t += GameTime.UnscaledDeltaTime;
        guide.Transform.LocalRotation = 7f * MathF.Sin(_t * 7f);
        var bob = 1f + 0.05f * MathF.Abs(MathF.Sin(_t * 3.5f));
        guide.Transform.LocalScale = new Vector3(bob, bob, 1f);
        for (int i = 0; i < dots.Length; i++)
        {
            var phase = (_t * 2.2f - i * 0.3f) % 1f;
            var s = phase is >= 0f and < 0.5f ? 1f + 0.45f * MathF.Sin(phase * 2f * MathF.PI) : 1f;
            dots[i].Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
