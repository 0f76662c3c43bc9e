using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The kitchen art fitted to the burger kitchen's layout: sprites re-sized for the scales the stations give their
/// copies, re-anchored so food lands where it should, and UI art brought to world size.
/// </summary>
internal static class BurgerKitchenLooks
{
    /// <summary>A world-size copy of a UI sprite (UI sprites are in pixels of a 1080-high screen).</summary>
    public static Sprite World(Sprite ui, float scale = 1f)
        => SpriteCache.Get($"World_{ui.Name}_{scale:0.00}", () => new Sprite($"World_{ui.Name}", ui.Drawing, ui.Width / 108f * scale, ui.Height / 108f * scale, ui.Pivot));

    /// <summary>A copy drawn larger by 1/sx, 1/sy, so that an object scaled by (sx, sy) shows it at its own size.</summary>
    public static Sprite Unscaled(Sprite s, float sx, float sy)
        => SpriteCache.Get($"Unscaled_{s.Name}_{sx:0.000}_{sy:0.000}", () => new Sprite(s.Name, s.Drawing, s.Width / sx, s.Height / sy, s.Pivot));

    /// <summary>A copy at a size factor with its anchor moved to height <paramref name="pivotY"/> (0 bottom, 1 top).</summary>
    public static Sprite Anchored(Sprite s, float size, float pivotY)
        => SpriteCache.Get($"Anchored_{s.Name}_{size:0.000}_{pivotY:0.000}", () => new Sprite(s.Name, s.Drawing, s.Width * size, s.Height * size, new Vector2(0.5f, pivotY)));

    /// <summary>A copy at a size factor.</summary>
    public static Sprite Sized(Sprite s, float size) => Anchored(s, size, s.Pivot.Y);

    /// <summary>A look: a material that shows the picture.</summary>
    public static Material Look(Sprite s) => new(s.Name) { MainTexture = s };

    /// <summary>Three looks, for item levels 1, 2, 3.</summary>
    public static Sprite[] ByLevel(Func<int, Sprite> look) => [look(1), look(2), look(3)];
}
