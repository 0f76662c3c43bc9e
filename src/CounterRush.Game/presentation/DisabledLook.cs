using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>Greys a button's pictures while it cannot be pressed, and gives them back their colours when it can.</summary>
public sealed class DisabledLook : Component
{
    public static readonly Color Grey = Color.Hex("#A99C8E");

    private Button? _button;
    private readonly List<(Image Image, Color Colour)> _images = new();
    private bool _shownDisabled;

    protected override void Start()
    {
        _button = GameObject.GetComponent<Button>();
        foreach (var image in GameObject.GetComponentsInChildren<Image>(true)) _images.Add((image, image.Color));
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        var disabled = _button is { Interactable: false };
        if (disabled == _shownDisabled) return;
        _shownDisabled = disabled;
        foreach (var (image, colour) in _images)
        {
            // Keep each part's lightness so the raised face still reads as a button, only without colour.
            var grey = (colour.R + colour.G + colour.B) / 3f;
            image.Color = disabled ? Color.Lerp(new Color(grey, grey, grey, colour.A), Grey.WithAlpha(colour.A), 0.5f) : colour;
        }
    }
}
