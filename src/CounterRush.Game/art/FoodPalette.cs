/*
 * Holds the shared colours that FoodArt and other painters can draw with, as read-only fields set
 * once when the type is initialised. The hex values have six digits and carry no transparency;
 * painters derive translucent, darker or lighter variants at the point of use with WithAlpha,
 * Shade and Tint. Changing a value therefore also shifts the variants derived from it.
 * EmblemPainter writes its own hex literals, so the emblems do not follow a change made here.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>Food and kitchen colours: saturated but friendly, all in the warm family of the shop.</summary>
public static class FoodPalette
{
    /// <summary>
    /// Used for bun levels 1 and 2; FoodArt swaps in a darker literal at level 3.
    /// </summary>
    public static readonly Color Bun = Color.Hex("#E8A23A");
    public static readonly Color BunLight = Color.Hex("#F6C56B");
    /// <summary>
    /// The cooked colour. Grill marks and specks are shades of it, so they darken along with it.
    /// </summary>
    public static readonly Color Patty = Color.Hex("#7A4322");
    public static readonly Color PattyRaw = Color.Hex("#D9736B");
    /// <summary>
    /// Shared by burnt patties and burnt sausages, with Ash for the flecks on top.
    /// </summary>
    public static readonly Color Burnt = Color.Hex("#3A2A22");
    public static readonly Color Ash = Color.Hex("#6E645C");
    public static readonly Color Cheese = Color.Hex("#F7C948");
    public static readonly Color Tomato = Color.Hex("#E0463A");
    public static readonly Color Lettuce = Color.Hex("#7CC242");
    public static readonly Color Sesame = Color.Hex("#FFF1CF");
    public static readonly Color Ketchup = Color.Hex("#D5281E");
    public static readonly Color Mustard = Color.Hex("#F2C12E");
    public static readonly Color Sausage = Color.Hex("#B5542D");
    public static readonly Color SausageRaw = Color.Hex("#EB9C8C");
    /// <summary>
    /// The drink is a gradient from a tint to a shade of this colour, and its bubbles are a
    /// stronger tint.
    /// </summary>
    public static readonly Color Cola = Color.Hex("#5A2A1A");
    public static readonly Color Orange = Color.Hex("#F7931E");
    public static readonly Color Lemonade = Color.Hex("#F4E36A");
    public static readonly Color Lemon = Color.Hex("#F7DF3E");
    /// <summary>
    /// The cola bowl uses this at 55% opacity, which lets the straw behind it show through.
    /// </summary>
    public static readonly Color Glass = Color.Hex("#DDF1F8");
    public static readonly Color Ice = Color.Hex("#F4FCFF");

    public static readonly Color Dough = Color.Hex("#F3D9A4");
    public static readonly Color Fried = Color.Hex("#D98E3F");
    public static readonly Color Chocolate = Color.Hex("#5B3420");
    public static readonly Color Strawberry = Color.Hex("#F27CA5");
    /// <summary>
    /// Serves both as the flecks in a raw patty and as the foam on a full cola.
    /// </summary>
    public static readonly Color Cream = Color.Hex("#FFF8EC");
    public static readonly Color Milk = Color.Hex("#F9C8D8");
    public static readonly Color Berry = Color.Hex("#E23B4E");
    public static readonly Color Wafer = Color.Hex("#E9B563");

    public static readonly Color Sauce = Color.Hex("#C8321E");
    public static readonly Color Crust = Color.Hex("#E5B46C");
    public static readonly Color Chicken = Color.Hex("#E8A257");
    public static readonly Color Pepperoni = Color.Hex("#B8322A");
    public static readonly Color Prawn = Color.Hex("#F6865E");
    public static readonly Color Mince = Color.Hex("#7A3F22");
    public static readonly Color Pepper = Color.Hex("#4FA64A");
    public static readonly Color Onion = Color.Hex("#B45AA8");
    public static readonly Color Olive = Color.Hex("#2E2A2A");
    public static readonly Color Mushroom = Color.Hex("#B8977A");
    /// <summary>
    /// Also the seasoning flecks on cooked patties and, shaded, on raw sausages from level 2.
    /// </summary>
    public static readonly Color Basil = Color.Hex("#3E9A3A");

    /// <summary>
    /// Marks level 3 food: the burger's star, the cola's rim and the lines on patty and sausage.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#F5C542");
    public static readonly Color GoldDeep = Color.Hex("#D9962B");
    public static readonly Color Steel = Color.Hex("#C9CED3");
    public static readonly Color SteelDark = Color.Hex("#8C949C");
    public static readonly Color Iron = Color.Hex("#4B4F55");
    public static readonly Color Porcelain = Color.Hex("#FFFDF8");
    /// <summary>
    /// Has the same value as Tomato but is a separate field, so changing one leaves the other
    /// alone.
    /// </summary>
    public static readonly Color Enamel = Color.Hex("#E0463A");
    public static readonly Color Teal = Color.Hex("#3FB6B0");
    public static readonly Color Sky = Color.Hex("#2FA4D8");
    public static readonly Color Wood = Color.Hex("#B9773E");
    public static readonly Color WoodDark = Color.Hex("#8A5228");
    public static readonly Color Wicker = Color.Hex("#D29A52");
    public static readonly Color Oil = Color.Hex("#F2B53A");
}
