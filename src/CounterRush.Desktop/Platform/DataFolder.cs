using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Platform;

/// <summary>Where the player's progress, settings and log live.</summary>
public static class DataFolder
{
    /// <summary>
    /// The data folder: <paramref name="dataDirArgument"/> (the --data-dir value) when given, else the
    /// platform's per-user application data folder.
    /// </summary>
    public static string Resolve(string? dataDirArgument)
        => Resolve(dataDirArgument, CurrentPlatform(), Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The data folder for a given platform, environment and home folder.</summary>
    public static string Resolve(string? dataDirArgument, OSPlatform platform, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(dataDirArgument)) return Path.GetFullPath(dataDirArgument);

        if (platform == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            if (string.IsNullOrEmpty(appData)) appData = Path.Combine(home, "AppData", "Roaming");
            return Path.Combine(appData, "CounterRush");
        }
        if (platform == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", "CounterRush");

        // XDG: an unset, empty or relative XDG_DATA_HOME means the default.
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, "counter-rush");
    }

    private static OSPlatform CurrentPlatform()
        => OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX
            : OSPlatform.Linux;
}
