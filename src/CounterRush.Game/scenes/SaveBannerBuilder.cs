using CounterRush.Engine;
using CounterRush.Game.Presentation;
using static CounterRush.Game.Art.UiPalette;
using static CounterRush.Game.Scenes.UiFactory;

namespace CounterRush.Game.Scenes;

/// <summary>The strip that tells the player their progress is not being saved, and why.</summary>
internal static class SaveBannerBuilder
{
    public static readonly Vector2 Size = new(1560, 76);

    /// <summary>Adds the banner (hidden while all is well) to <paramref name="canvas"/> at <paramref name="at"/>.</summary>
    public static SaveBanner Add(GameObject canvas, Vector2 at)
    {
        var holder = UiFactory.Node(canvas, "SaveBanner", Size, at);
        var plate = Shape(holder, "SaveBannerPlate", Size, Vector2.Zero, Danger.WithAlpha(0.94f), 30);
        var text = Label(plate.GameObject, "SaveBannerText", "", 34, Size - new Vector2(60, 12), Vector2.Zero, Color.White);
        text.Outline = Outline;
        var banner = holder.AddComponent<SaveBanner>();
        banner.plate = plate.GameObject;
        banner.message = text;
        plate.GameObject.SetActive(false);
        return banner;
    }
}
