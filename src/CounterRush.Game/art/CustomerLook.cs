using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>Hair cuts a customer can have.</summary>
public enum HairStyle { Short, Spiky, Long, Ponytail, Bob, Afro, Bun, Bald, Curly, Fade }

/// <summary>Tops a customer can wear.</summary>
public enum ShirtStyle { Tee, Collar, Hoodie, Vest, Cardigan, Overalls }

/// <summary>Small extras that tell customers apart.</summary>
[Flags]
public enum Extras
{
    None = 0, Cap = 1, Glasses = 2, Bow = 4, Beard = 8, Moustache = 16, Freckles = 32, Lashes = 64, Earrings = 128, Necklace = 256, Headband = 512,
}

/// <summary>Everything that makes one customer look like themselves.</summary>
public sealed record CustomerLook(
    string Name, Color Skin, Color Hair, HairStyle Style, Color Shirt, ShirtStyle Top, Color Trousers, Extras Extras = Extras.None, Color? ExtraColor = null)
{
    /// <summary>The colour of the cap, bow or headband.</summary>
    public Color Accessory => ExtraColor ?? UiPalette.Danger;
}
