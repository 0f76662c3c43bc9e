using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>The look of keyboard play: key caps beside the stations, the focus ring and the hover shine.</summary>
public static class KeyArt
{
    /// <summary>A small cream key cap with a dark rim and a shadow below (its letter is drawn over it).</summary>
    public static Sprite Cap => SpriteCache.Get("Key_Cap", () => new Sprite("Key_Cap", new VectorDrawing(64, 64)
        .RoundRect(3, 8, 58, 54, 12, UiPalette.Outline.WithAlpha(0.55f))
        .RoundRect(3, 3, 58, 54, 12, UiPalette.CreamLight, UiPalette.Outline, 4)
        .RoundRect(10, 8, 44, 20, 8, Color.White.WithAlpha(0.45f)), 0.42f, 0.42f));

    /// <summary>The focus ring drawn around the button the arrow keys chose (stretched to the button's size).</summary>
    public static Sprite FocusRing => SpriteCache.Get("Key_Focus", () => new Sprite("Key_Focus", new VectorDrawing(200, 100)
        .RoundRect(4, 4, 192, 92, 26, null, UiPalette.Accent, 8)
        .RoundRect(12, 12, 176, 76, 20, null, Color.White.WithAlpha(0.8f), 3), 200, 100));

    /// <summary>A soft light laid over whatever the pointer rests on.</summary>
    public static Sprite Shine => SpriteCache.Get("Key_Shine", () => new Sprite("Key_Shine", new VectorDrawing(100, 100)
        .RoundRect(2, 2, 96, 96, 22, Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.4f), 3), 100, 100));
}
