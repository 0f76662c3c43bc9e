using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

/// <summary>
/// Shows a button as out of use while it cannot be pressed: its own face swaps to a grey painted face when it has one
/// (a tint alone leaves a bright painted button looking pressable), other pictures lose their colour; all comes
/// back when it can be pressed again.
/// </summary>
public sealed class DisabledLook : Component
{
    public static readonly Color Grey = Art.UiPalette.Disabled;

    /// <summary>The grey face shown instead of the button's own picture while it is disabled (none: tint only).</summary>
    public Sprite? DisabledFace;

    /// <summary>Also look out of use while this holds (a button a tutorial makes do nothing, though it stays pressable).</summary>
    public Func<bool>? LooksDisabledWhile;

    private Button? _button;
    private Image? _face;
    private Sprite? _enabledFace;
    private readonly List<(Image Image, Color Colour)> _images = new();
    private bool _shownDisabled;

    protected override void Start()
    {
        _button = GameObject.GetComponent<Button>();
        _face = GameObject.GetComponent<Image>();
        foreach (var image in GameObject.GetComponentsInChildren<Image>(true)) _images.Add((image, image.Color));
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        var disabled = _button is { Interactable: false } || LooksDisabledWhile?.Invoke() == true;
        if (disabled == _shownDisabled) return;
        _shownDisabled = disabled;
        var swapFace = DisabledFace != null && _face != null;
        if (swapFace)
        {
            // Whatever face the button wears when it goes out of use is the one it gets back.
            if (disabled) _enabledFace = _face!.Sprite;
            _face!.Sprite = disabled ? DisabledFace : _enabledFace;
        }
        foreach (var (image, colour) in _images)
        {
            if (swapFace && image == _face) continue;
            // Keep each part's lightness so the raised face still reads as a button, only without colour.
            var grey = (colour.R + colour.G + colour.B) / 3f;
            image.Color = disabled ? Color.Lerp(new Color(grey, grey, grey, colour.A), Grey.WithAlpha(colour.A), 0.5f) : colour;
        }
    }
}
