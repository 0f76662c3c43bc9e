using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Presentation;

/// <summary>
/// Tells at a glance whether the player can pay a price: the price's face turns grey and its amount red while the
/// purse holds less than the price, and both come back as soon as it holds enough. The button stays pressable, so
/// a tap can still say how much is missing.
/// </summary>
public sealed class PriceLook : Component
{
    /// <summary>The amount's colour while the purse is short.</summary>
    public static readonly Color ShortColour = UiPalette.Danger;

    /// <summary>The price now; a negative price (a locked or finished item) leaves the look alone.</summary>
    public Func<float> price = () => 0f;

    /// <summary>What the player holds now (coins or gems).</summary>
    public Func<float> purse = () => 0f;

    /// <summary>The face that wears the look (the button's or the tag's own picture).</summary>
    public Image? face;
    public Sprite? affordableFace, shortFace;

    /// <summary>The amount's label and its colour while the purse holds enough.</summary>
    public Text? amount;
    public Color amountColour = Color.White;

    /// <summary>The button the price is on, if it is one: while it is out of use its grey face is its own business.</summary>
    public Button? button;

    /// <summary>True while the last look shown was the short one.</summary>
    public bool ShowsShort { get; private set; }

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    /// <summary>Puts the look right for the current price and purse.</summary>
    public void Apply()
    {
        var cost = price();
        if (cost < 0f || button is { Interactable: false }) return;
        ShowsShort = purse() < cost;
        // Written every frame only when it differs, so a card that repaints its tag for another reason is put right.
        var wanted = ShowsShort ? shortFace : affordableFace;
        if (face != null && wanted != null && face.Sprite != wanted) face.Sprite = wanted;
        var colour = ShowsShort ? ShortColour : amountColour;
        if (amount != null && amount.Color != colour) amount.Color = colour;
    }
}
