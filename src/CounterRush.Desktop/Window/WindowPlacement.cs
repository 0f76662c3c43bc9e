using System.Globalization;
using CounterRush.Engine;

namespace CounterRush.Desktop.Window;

/// <summary>
/// Where the window opens: as it was when the game last closed (size, place, full screen), kept in the settings, and
/// put back on a monitor when the saved place lies off every monitor there is now.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string XSetting = "WindowX", YSetting = "WindowY", WidthSetting = "WindowWidth", HeightSetting = "WindowHeight";
    public const string FullScreenSetting = "FullScreen";

    /// <summary>How much of the window must lie on a monitor for its place to be kept.</summary>
    public const int MinVisible = 80;

    /// <summary>A monitor's area on the desktop.</summary>
    public readonly record struct Monitor(int X, int Y, int Width, int Height);

    /// <summary>The placement saved in the settings, or null when there is none (or it makes no sense).</summary>
    public static WindowPlacement? FromSettings()
    {
        if (!Int(WidthSetting, out var w) || !Int(HeightSetting, out var h) || w < 320 || h < 180) return null;
        var hasPlace = Int(XSetting, out var x) & Int(YSetting, out var y);
        return new WindowPlacement(hasPlace ? x : int.MinValue, hasPlace ? y : int.MinValue, w, h, AppSettings.Get(FullScreenSetting, "0") == "1");
    }

    private static bool Int(string name, out int value)
        => int.TryParse(AppSettings.Get(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Writes the placement to the settings.</summary>
    public void ToSettings()
    {
        AppSettings.Set(XSetting, X.ToString(CultureInfo.InvariantCulture));
        AppSettings.Set(YSetting, Y.ToString(CultureInfo.InvariantCulture));
        AppSettings.Set(WidthSetting, Width.ToString(CultureInfo.InvariantCulture));
        AppSettings.Set(HeightSetting, Height.ToString(CultureInfo.InvariantCulture));
        AppSettings.Set(FullScreenSetting, FullScreen ? "1" : "0");
    }

    /// <summary>
    /// The placement made to fit the monitors: no bigger than the largest, and, when too little of it would show on
    /// any of them (or it has no place yet), centred on the first.
    /// </summary>
    public WindowPlacement Fit(IReadOnlyList<Monitor> monitors)
    {
        if (monitors.Count == 0) return this;
        var w = Math.Min(Width, monitors.Max(m => m.Width));
        var h = Math.Min(Height, monitors.Max(m => m.Height));
        foreach (var m in monitors)
        {
            var visibleW = Math.Min(X + w, m.X + m.Width) - Math.Max(X, m.X);
            var visibleH = Math.Min(Y + h, m.Y + m.Height) - Math.Max(Y, m.Y);
            // The title bar (the window's top) must be on the monitor so the player can still drag it.
            if (X != int.MinValue && visibleW >= MinVisible && visibleH >= MinVisible && Y >= m.Y && Y < m.Y + m.Height - MinVisible / 2)
                return this with { Width = w, Height = h };
        }
        var first = monitors[0];
        w = Math.Min(w, first.Width);
        h = Math.Min(h, first.Height);
        return this with { X = first.X + (first.Width - w) / 2, Y = first.Y + (first.Height - h) / 2, Width = w, Height = h };
    }
}
