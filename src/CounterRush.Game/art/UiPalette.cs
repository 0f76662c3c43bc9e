/*
 * Holds the colours that the interface art reads by role, such as button styles, wood, cream and
 * ribbon, next to named food and scenery tones. Each field is parsed from its hex text once, when
 * the class is initialised, and is read-only after that. Painters derive shades and transparency
 * from these values at the point of use.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>The game's shared colours: warm cream and wood, one blue accent for buttons that lead on.</summary>
public static class UiPalette
{
    public static readonly Color Outline = Color.Hex("#4A2C1A");
    public static readonly Color Cream = Color.Hex("#FBE9D0");
    public static readonly Color CreamLight = Color.Hex("#FFF6E8");
    public static readonly Color Wood = Color.Hex("#B9773E");
    public static readonly Color WoodDark = Color.Hex("#8A5228");
    public static readonly Color Accent = Color.Hex("#2FA4D8");
    public static readonly Color Warm = Color.Hex("#F29A2E");
    public static readonly Color Confirm = Color.Hex("#5DBB3F");
    public static readonly Color Danger = Color.Hex("#E0463A");
    /// <summary>
    /// Also what UiPainter.ColorOf returns for a style it does not list.
    /// </summary>
    public static readonly Color Disabled = Color.Hex("#A99C8E");
    /// <summary>
    /// Cheese repeats this value as a separate field, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#F7C948");
    public static readonly Color GoldDark = Color.Hex("#D9962B");
    public static readonly Color Gem = Color.Hex("#3FC7B8");
    /// <summary>
    /// Equal to Danger and Tomato but independent of them; recolouring ribbons alone means editing
    /// only this.
    /// </summary>
    public static readonly Color Ribbon = Color.Hex("#E0463A");
    public static readonly Color Like = Color.Hex("#2FA4D8");
    public static readonly Color Heart = Color.Hex("#F2557A");
    public static readonly Color Bun = Color.Hex("#E8A23A");
    public static readonly Color Strawberry = Color.Hex("#F27CA5");
    public static readonly Color Chocolate = Color.Hex("#5B3420");
    public static readonly Color Tomato = Color.Hex("#E0463A");
    public static readonly Color Dough = Color.Hex("#F3D9A4");
    public static readonly Color Cheese = Color.Hex("#F7C948");
    public static readonly Color Sky = Color.Hex("#9ED8F0");
    public static readonly Color Grass = Color.Hex("#8CC152");
}
