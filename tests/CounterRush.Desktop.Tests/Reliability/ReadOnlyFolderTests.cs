/*
 * Checks that a save in a folder that cannot be written still opens with its progress, held in
 * memory. A real read-only mount is used where SmallDisk can make one, otherwise the FolderFault
 * hook. Both SaveStatus and that hook are static, so Dispose resets them for the tests that
 * follow.
 */
using CounterRush.Desktop.Store;
using Xunit.Abstractions;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Reliability;

public sealed class ReadOnlyFolderTests : IDisposable
{
    private readonly ITestOutputHelper _output;

    public ReadOnlyFolderTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        SaveStatus.Clear();
        SaveStoreFactory.FolderFault = null;
    }

    [Fact]
    public void a_read_only_data_folder_shows_the_saved_progress_and_names_the_folder()
    {
        using var disk = SmallDisk.TryMount(1024);
        using var plain = disk == null ? new TempFolder() : null;
        var folder = disk?.Path ?? plain!.Path;
        // The save is written and closed here, before the folder is made read-only.
        using (var store = SqliteStore.Open(Path.Combine(folder, SaveStoreFactory.FileName))) store.SetInt("TotalGems", 250);
        if (disk == null || !disk.MakeReadOnly())
        {
            _output.WriteLine("No read-only mount here: the folder is refused through the store's hook.");
            SaveStoreFactory.FolderFault = f => new UnauthorizedAccessException($"Access to the path '{f}' is denied.");
        }

        var (opened, _) = SaveStoreFactory.Open(folder);

        // IsType wants the exact type: a SqliteStore, though it is also a MemoryStore, would fail.
        Assert.IsType<MemoryStore>(opened);
        Assert.Equal(250, opened.GetInt("TotalGems"));
        Assert.StartsWith($"The data folder is read-only: {folder}.", SaveStatus.Message);
        opened.SetInt("TotalGems", 249);   // play goes on in memory
        Assert.Equal(249, opened.GetInt("TotalGems"));
    }
}
