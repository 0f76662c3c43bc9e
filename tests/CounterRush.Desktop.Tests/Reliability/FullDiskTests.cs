/*
 * Checks that SqliteStore and SaveStoreFactory keep progress when the disk has no room. Tests run
 * on a small mounted disk that is really filled or, where none can be mounted, in a plain folder
 * where _hookFull makes the store's write hook refuse. Fill and Free hide that difference. Two
 * tests close the store and open the database again, so that they judge what reached the file.
 */
using CounterRush.Desktop.Store;
using Xunit.Abstractions;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests.Reliability;

public sealed class FullDiskTests : IDisposable
{
    private readonly ITestOutputHelper _output;
    /// <summary>
    /// Exactly one of _disk and _plain is set, and a null _disk selects the hook everywhere below.
    /// </summary>
    private readonly SmallDisk? _disk;
    private readonly TempFolder? _plain;
    private bool _hookFull;

    public FullDiskTests(ITestOutputHelper output)
    {
        _output = output;
        _disk = SmallDisk.TryMount(2048);
        if (_disk == null)
        {
            _plain = new TempFolder();
            _output.WriteLine("No tmpfs can be mounted here: a write hook fails writes as a full disk would.");
        }
        // The log is shared by the whole process and one test counts its lines, so earlier entries
        // must go.
        Log.ClearRecent();
    }

    private string Folder => _disk?.Path ?? _plain!.Path;
    private string Db => Path.Combine(Folder, SaveStoreFactory.FileName);

    public void Dispose()
    {
        SaveStatus.Clear();
        SaveStoreFactory.FolderFault = null;
        _disk?.Dispose();
        _plain?.Dispose();
    }

    [Fact]
    public void refused_writes_are_kept_each_outage_is_reported_once_and_everything_lands_when_room_returns()
    {
        using (var store = SqliteStore.Open(Db))
        {
            // Has no effect on a mounted disk, where _hookFull stays false.
            store.FailWrites = () => _hookFull;
            store.SetInt("TotalGems", 400);
            for (var outage = 1; outage <= 2; outage++)
            {
                Fill();
                // Sixty purchases make 120 refused writes, yet the count of failure lines may rise
                // by only one per outage.
                for (var i = 0; i < 60; i++) Buy(store);
                Assert.True(store.HasPending, "a write on the full disk was not held back");
                Assert.StartsWith("The disk is full. ", SaveStatus.Message);
                Assert.Equal(outage, Log.Recent.Count(l => l.Contains("failed", StringComparison.Ordinal)));

                Free();
                // Nothing calls RetryPending here: the next ordinary write has to take the
                // held-back ones with it.
                Buy(store);
                Assert.False(store.HasPending);
                Assert.Null(SaveStatus.Message);
                Assert.Equal(outage, Log.Recent.Count(l => l.Contains("works again", StringComparison.Ordinal)));
                Assert.True(WalBytes() <= SqliteStore.WalLimitBytes, $"the write-ahead log grew to {WalBytes()} bytes");
            }
        }

        using var reopened = SqliteStore.Open(Db);
        // Each outage has 60 purchases during it and one after, 122 in all, which leaves 278 gems.
        Assert.Equal(400 - 2 * 61, reopened.GetInt("TotalGems"));
        Assert.Equal(2 * 61, reopened.GetInt("TotalLolipop"));
    }

    [Fact]
    public void a_kept_write_goes_out_without_a_new_one_when_retried()
    {
        using (var store = SqliteStore.Open(Db))
        {
            store.FailWrites = () => _hookFull;
            store.SetInt("TotalGems", 15);
            Fill();
            store.SetInt("TotalGems", 12);
            Free();
            store.RetryPending();
            Assert.False(store.HasPending);
        }
        using var reopened = SqliteStore.Open(Db);
        Assert.Equal(12, reopened.GetInt("TotalGems"));
    }

    [Fact]
    public void the_write_ahead_log_stays_small_over_a_long_session()
    {
        long largest = 0;
        using (var store = SqliteStore.Open(Db))
        {
            for (var i = 0; i < 400; i++)
            {
                // Forty keys are rewritten ten times each with ever longer values; the log is
                // measured after each write because a later reset would hide a peak.
                store.SetString($"Key{i % 40}", new string('x', 200 + i));
                largest = Math.Max(largest, WalBytes());
            }
        }
        Assert.True(largest <= SqliteStore.WalLimitBytes, $"the write-ahead log reached {largest} bytes");
    }

    [Fact]
    public void a_full_disk_at_start_shows_the_saved_progress_and_says_the_disk_is_full()
    {
        using (var store = SqliteStore.Open(Db)) store.SetInt("TotalGems", 321);
        Fill();
        // A plain folder still accepts files, so the factory is given the error of a full disk
        // instead.
        if (_disk == null) SaveStoreFactory.FolderFault = _ => new IOException("No space left on device");

        var (opened, _) = SaveStoreFactory.Open(Folder);

        // The fallback lives in memory but must be filled from the saved database, or the player
        // would see no progress.
        Assert.IsType<MemoryStore>(opened);
        Assert.Equal(321, opened.GetInt("TotalGems"));
        Assert.StartsWith("The disk is full.", SaveStatus.Message);
    }

    /// <summary>
    /// Reads its totals back through the store, so held-back values must be visible to reads;
    /// otherwise sixty purchases would shrink to one.
    /// </summary>
    private static void Buy(IKeyValueStore store)
    {
        store.SetInt("TotalGems", store.GetInt("TotalGems") - 1);
        store.SetInt("TotalLolipop", store.GetInt("TotalLolipop") + 1);
    }

    private void Fill()
    {
        if (_disk != null) _disk.Fill();
        else _hookFull = true;
    }

    private void Free()
    {
        if (_disk != null) _disk.Free();
        else _hookFull = false;
    }

    /// <summary>
    /// SQLite keeps this log beside the database and normally deletes it when the last connection
    /// closes, so a missing file counts as zero.
    /// </summary>
    private long WalBytes() => File.Exists(Db + "-wal") ? new FileInfo(Db + "-wal").Length : 0;
}
