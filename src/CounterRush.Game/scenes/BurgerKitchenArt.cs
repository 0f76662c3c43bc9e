using CounterRush.Engine;
using CounterRush.Game.Art;
using static CounterRush.Game.Art.CartoonKit;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The burger kitchen's furniture: ingredient trays by look level, plates, grills, the bin, the cola machine and the
/// progress bar parts, in the shop's flat cartoon style.
/// </summary>
internal static class BurgerKitchenArt
{
    private const float Ow = 5f;
    private static readonly Color Steel = Color.Hex("#9AA3AB");
    private static readonly Color SteelDark = Color.Hex("#5E666E");
    private static readonly Color Coal = Color.Hex("#3A2F2A");

    private static Sprite Make(string key, float w, float h, float units, Action<VectorDrawing> paint)
        => SpriteCache.Get("Kitchen_" + key, () =>
        {
            var d = new VectorDrawing(w, h);
            paint(d);
            return new Sprite("Kitchen_" + key, d, w / units, h / units);
        });

    /// <summary>An ingredient tray holding its food, richer with each look level.</summary>
    public static Sprite Station(string item, Sprite food, Color tray, int level) => Make($"Station_{item}_L{level}", 200, 170, 150f, d =>
    {
        Shadow(d, 100, 158, 88, 10);
        Box(d, 10, 60, 180, 96, 22, level == 3 ? UiPalette.Gold : tray, Ow);
        d.RoundRect(24, 72, 152, 70, 16, ShadeOf(level == 3 ? UiPalette.Gold : tray));
        var fd = food.Drawing;
        var s = Math.Min(150f / fd.Width, 110f / fd.Height);
        d.Append(fd, 100 - fd.Width * s / 2, 100 - fd.Height * s / 2 - 10, s);
        if (level >= 2) d.Circle(34, 70, 12, UiPalette.Grass, Ink, 3);
        if (level >= 3) Star(d, 168, 68, 16, UiPalette.GoldDark, 3);
    });

    /// <summary>A squeeze bottle (ketchup) by look level.</summary>
    public static Sprite Bottle(int level) => Make($"Ketchup_L{level}", 120, 200, 150f, d =>
    {
        Shadow(d, 60, 190, 40, 8);
        d.Polygon(UiPalette.Tomato, Ink, Ow, 50, 8, 70, 8, 74, 40, 46, 40);
        Box(d, 22, 40, 76, 148, 24, UiPalette.Tomato, Ow);
        d.RoundRect(34, 92, 52, 40, 10, level == 3 ? UiPalette.Gold : UiPalette.CreamLight, Ink, 3);
        if (level >= 2) d.Circle(60, 112, 10, UiPalette.Grass);
    });

    /// <summary>A burger plate.</summary>
    public static Sprite Plate => Make("Plate", 220, 110, 150f, d =>
    {
        d.Ellipse(110, 62, 106, 40, ShadeOf(UiPalette.CreamLight), Ink, Ow);
        d.Ellipse(110, 56, 104, 38, UiPalette.CreamLight, Ink, Ow);
        d.Ellipse(110, 56, 70, 22, Color.White);
    });

    /// <summary>A long hot dog plate.</summary>
    public static Sprite HotDogPlate => Make("HotDogPlate", 240, 100, 150f, d =>
    {
        d.RoundRect(8, 24, 224, 70, 34, ShadeOf(Color.Hex("#CFE8F4")), Ink, Ow);
        d.RoundRect(8, 18, 224, 66, 32, Color.Hex("#CFE8F4"), Ink, Ow);
        d.RoundRect(40, 34, 160, 34, 16, Color.White);
    });

    /// <summary>A round grill for patties, glowing underneath.</summary>
    public static Sprite Grill => Make("Grill", 220, 160, 150f, d =>
    {
        Shadow(d, 110, 148, 96, 10);
        d.Ellipse(110, 84, 102, 62, SteelDark, Ink, Ow);
        d.Ellipse(110, 80, 90, 52, Coal);
        d.Ellipse(110, 84, 60, 30, Color.Hex("#F29A2E").WithAlpha(0.55f));
        for (int i = 0; i < 5; i++) d.Line(36 + i * 37, 40, 36 + i * 37, 120, Steel, 6);
    });

    /// <summary>A long grill for sausages.</summary>
    public static Sprite SausageGrill => Make("SausageGrill", 240, 130, 150f, d =>
    {
        Shadow(d, 120, 122, 104, 8);
        d.RoundRect(8, 14, 224, 100, 24, SteelDark, Ink, Ow);
        d.RoundRect(22, 26, 196, 76, 16, Coal);
        d.RoundRect(40, 44, 160, 40, 16, Color.Hex("#F29A2E").WithAlpha(0.5f));
        for (int i = 0; i < 4; i++) d.Line(30, 36 + i * 19, 210, 36 + i * 19, Steel, 5);
    });

    /// <summary>The trash bin.</summary>
    public static Sprite Bin => Make("Bin", 160, 200, 150f, d =>
    {
        Shadow(d, 80, 192, 60, 8);
        d.Polygon(Color.Hex("#6C9A5B"), Ink, Ow, 24, 50, 136, 50, 124, 188, 36, 188);
        for (int i = 0; i < 3; i++) d.Line(56 + i * 24, 70, 54 + i * 24, 170, ShadeOf(Color.Hex("#6C9A5B")), 6);
        d.RoundRect(14, 32, 132, 22, 10, Color.Hex("#7FB36C"), Ink, Ow);
        d.RoundRect(62, 18, 36, 16, 6, Color.Hex("#7FB36C"), Ink, 4);
    });

    /// <summary>The cola machine by look level.</summary>
    public static Sprite ColaMachine(int level) => Make($"ColaMachine_L{level}", 260, 300, 110f, d =>
    {
        var body = level switch { 3 => UiPalette.Gold, 2 => Color.Hex("#2F6FB3"), _ => UiPalette.Tomato };
        Shadow(d, 130, 292, 116, 10);
        Box(d, 14, 14, 232, 274, 30, body, Ow);
        d.RoundRect(38, 40, 184, 70, 16, UiPalette.CreamLight, Ink, 4);
        d.Circle(130, 75, 24, Color.Hex("#5A2A1A"));
        d.RoundRect(48, 150, 164, 110, 14, ShadeOf(body), Ink, 4);
        for (int i = 0; i < 3; i++) d.RoundRect(68 + i * 48, 150, 20, 30, 6, Steel, Ink, 3);
        if (level >= 2) d.Circle(226, 34, 12, UiPalette.Grass, Ink, 3);
        if (level >= 3) Star(d, 40, 36, 18, UiPalette.GoldDark, 3);
    });

    /// <summary>The progress bar's track (cooking) and its warning track (burning).</summary>
    public static Sprite BarTrack(bool burning) => Make($"BarTrack_{burning}", 240, 56, 200f, d =>
    {
        d.RoundRect(4, 4, 232, 48, 24, Color.Hex("#3A2F2A").WithAlpha(0.75f), Ink, 4);
        if (burning) Star(d, 24, 28, 20, UiPalette.Danger, 3, 0.55f);
        else d.Circle(24, 28, 14, UiPalette.Confirm, Ink, 3);
    });

    /// <summary>The bar's fill.</summary>
    public static Sprite BarFill => Make("BarFill", 180, 30, 200f, d => d.RoundRect(0, 0, 180, 30, 15, Color.White));

    /// <summary>The quick-cook badge on a bar.</summary>
    public static Sprite BoostBadge => Make("BoostBadge", 80, 80, 200f, d =>
    {
        d.Circle(40, 40, 36, UiPalette.Accent, Ink, 4);
        d.Polygon(UiPalette.Gold, Ink, 3, 44, 10, 22, 44, 38, 44, 32, 70, 58, 34, 42, 34);
    });

    /// <summary>A soft puff of smoke or steam.</summary>
    public static Sprite Puff => Make("Puff", 60, 60, 200f, d => d.Circle(30, 30, 28, Color.White));

    /// <summary>A world-size copy of a UI sprite (UI sprites are in pixels of a 1080-high screen).</summary>
    public static Sprite World(Sprite ui, float scale = 1f)
        => SpriteCache.Get($"World_{ui.Name}_{scale:0.00}", () => new Sprite($"World_{ui.Name}", ui.Drawing, ui.Width / 108f * scale, ui.Height / 108f * scale, ui.Pivot));

    /// <summary>A copy of a sprite drawn larger by 1/sx, 1/sy, so that an object scaled by (sx, sy) shows it at its own size.</summary>
    public static Sprite Unscaled(Sprite s, float sx, float sy)
        => SpriteCache.Get($"Unscaled_{s.Name}_{sx:0.000}_{sy:0.000}", () => new Sprite(s.Name, s.Drawing, s.Width / sx, s.Height / sy, s.Pivot));
}
