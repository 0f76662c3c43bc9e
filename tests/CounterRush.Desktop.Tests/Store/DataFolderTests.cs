/*
 * Checks which data folder is chosen. Platform, environment lookup and home are all passed to
 * DataFolder.Resolve, so the Linux, Windows and macOS cases run on any machine.
 */
using System.Runtime.InteropServices;
using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Tests;

public sealed class DataFolderTests
{
    private const string Home = "/home/cook";

    /// <summary>
    /// An explicit argument wins over XDG_DATA_HOME, a relative XDG_DATA_HOME is ignored in favour
    /// of the home folder, and macOS does not look at it. Path.Combine builds the expected paths
    /// because separators follow the machine running the test.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Cases => new()
    {
        // platform, --data-dir, XDG_DATA_HOME, APPDATA, expected folder
        { "LINUX", null, null, null, Path.Combine(Home, ".local", "share", "counter-rush") },
        { "LINUX", null, "/data/xdg", null, Path.Combine("/data/xdg", "counter-rush") },
        { "LINUX", null, "relative/xdg", null, Path.Combine(Home, ".local", "share", "counter-rush") },
        { "LINUX", "/srv/saves", "/data/xdg", null, "/srv/saves" },
        { "WINDOWS", null, null, @"C:\Users\cook\AppData\Roaming", Path.Combine(@"C:\Users\cook\AppData\Roaming", "CounterRush") },
        { "OSX", null, "/data/xdg", null, Path.Combine(Home, "Library", "Application Support", "CounterRush") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void the_data_folder_follows_the_argument_then_the_platform(
        string platform, string? argument, string? xdg, string? appData, string expected)
    {
        // A null entry stands for an unset variable, as the lookup returns null for both.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };

        var folder = DataFolder.Resolve(argument, OSPlatform.Create(platform), name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void a_relative_data_dir_argument_is_made_absolute()
        => Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves"));
}
