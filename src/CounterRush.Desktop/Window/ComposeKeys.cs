using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Window;

/// <summary>
/// The game reads keys, never typed text, so it has no use for the desktop's compose-key table (the sequences that
/// make an "é" of an accent and an "e"). The X library reads and parses that half-megabyte file for the window's input
/// method at every start, some 35 ms before the window can show: the game points it at an empty table instead, unless
/// the player named a table of their own.
/// </summary>
public static class ComposeKeys
{
    /// <summary>The X library's setting for the compose table it loads.</summary>
    public const string TableVariable = "XCOMPOSEFILE";

    private static bool _skipped;

    /// <summary>Must run before the window library opens its display (it reads the C environment then).</summary>
    public static void SkipTable()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(TableVariable)) || !File.Exists("/dev/null")) return;
        // Without a C library to tell, the table is loaded as usual.
        _skipped = CEnvironment.Set(TableVariable, "/dev/null");
    }

    /// <summary>
    /// Once the window is open: the setting is taken back, so that a program the game starts (the browser for the
    /// store page) gets the player's compose keys.
    /// </summary>
    public static void Restore()
    {
        if (!_skipped) return;
        CEnvironment.Remove(TableVariable);
        _skipped = false;
    }
}
