using CounterRush.Engine;
using CounterRush.Game.State;
using static CounterRush.Game.Art.BackdropPainter;

namespace CounterRush.Game.Art;

/// <summary>
/// A shop's backdrop as the kitchen draws it: all its layers flattened into one solid picture, plus the strips of
/// it that must come again in front of what moves between the layers: the counter in front of the customers and,
/// in the burger diner, the wall around the window in front of the passing cars. One full-screen picture and two
/// thin strips instead of two or three full-screen layers that are mostly see-through.
/// </summary>
public static class BackdropCuts
{
    /// <summary>
    /// The counter in front of the customers (drawing units, from the top): its soft top edge, cut from the counter
    /// layer alone, then the solid rest down to a little of the worktop (past the lowest a seated customer
    /// reaches), cut from the flattened picture so that it matches it pixel for pixel.
    /// </summary>
    public const float CounterEdgeTop = CounterTop - 4, CounterStripTop = CounterTop + 5, CounterStripBottom = CounterBottom + 14 + 40;

    /// <summary>
    /// The wall in front of the cars: the whole window with its frame, so the window's soft glare, which the
    /// flattened picture has too, lies evenly over the street.
    /// </summary>
    public const float CarStripTop = WindowTop - 22, CarStripBottom = WindowBottom + 22;

    /// <summary>Every layer of the shop in one picture, on a solid ground so no pixel of it is see-through.</summary>
    public static Sprite Flattened(ShopKind shop) => SpriteCache.Get($"Backdrop_{shop}_Flat", () =>
    {
        var layers = ShopBackgroundArt.Layers(shop);
        var d = new VectorDrawing(W, H).Rect(0, 0, W, H, Color.Hex("#FBE9D0"));
        foreach (var layer in layers) d.Append(layer.Drawing);
        return new Sprite($"Backdrop_{shop}_Flat", d, ShopBackgroundArt.Width, ShopBackgroundArt.Height);
    });

    /// <summary>The solid part of the counter that goes in front of the customers.</summary>
    public static Sprite CounterStrip(ShopKind shop) => Strip($"Backdrop_{shop}_CounterStrip", Flattened(shop), CounterStripTop, CounterStripBottom);

    /// <summary>The counter's top edge in front of the customers (see-through above the edge).</summary>
    public static Sprite CounterEdge(ShopKind shop) => Strip($"Backdrop_{shop}_CounterEdge", ShopBackgroundArt.Layers(shop)[^1], CounterEdgeTop, CounterStripTop);

    /// <summary>The burger wall's strip that goes in front of the passing cars (the window in it stays open).</summary>
    public static Sprite CarStrip() => Strip("Backdrop_Burger_CarStrip", ShopBackgroundArt.BurgerWall(), CarStripTop, CarStripBottom);

    /// <summary>World y of a strip's centre, the backdrop being centred on the camera.</summary>
    public static float CentreY(float top, float bottom) => ShopBackgroundArt.Height / 2f - (top + bottom) / 200f;

    private static Sprite Strip(string key, Sprite layer, float top, float bottom) => SpriteCache.Get(key, () =>
    {
        var d = new VectorDrawing(W, bottom - top).Append(layer.Drawing, 0, -top);
        return new Sprite(key, d, ShopBackgroundArt.Width, ShopBackgroundArt.Height * (bottom - top) / H);
    });
}
