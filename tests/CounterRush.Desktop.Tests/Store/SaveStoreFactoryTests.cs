/*
 * Checks how the game's save is opened when it is sound, damaged, missing, empty or unusable.
 * Tests prepare progress.db and its last good copy in a temporary folder, call
 * SaveStoreFactory.Open, and check the store, the message for the player and the files left
 * behind. Session stands for one quiet run of the game and Damage spoils the save. A start copies
 * the save it opened, so the good copy lags one session behind; several tests depend on that.
 */
using CounterRush.Desktop.Store;
using CounterRush.Engine;
using Microsoft.Data.Sqlite;

namespace CounterRush.Desktop.Tests;

public sealed class SaveStoreFactoryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Db => _folder.File(SaveStoreFactory.FileName);
    private string LastGood => _folder.File(SaveStoreFactory.LastGoodFileName);

    public void Dispose()
    {
        // SaveStatus is static, so a message left here would be seen by the next test.
        SaveStatus.Clear();
        _folder.Dispose();
    }

    [Fact]
    public void a_sound_save_opens_quietly_and_leaves_a_last_good_copy()
    {
        Session(s => s.SetInt("TotalGems", 15));

        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.Null(message);
            Assert.IsType<SqliteStore>(store);
            Assert.Equal(15, store.GetInt("TotalGems"));
        }
        // Opened directly and not through the factory, which would start another session and touch
        // the files.
        using var copy = SqliteStore.Open(LastGood);
        Assert.Equal(15, copy.GetInt("TotalGems"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("foreign table")]
    [InlineData("wrong columns")]
    [InlineData("corrupt page")]
    public void a_damaged_save_is_moved_aside_and_the_last_good_copy_is_used(string damage)
    {
        // First start writes 500; the second start copies that and then writes 800. The copy
        // therefore holds 500, the value expected after the damage.
        Session(s => s.SetFloat("TotalCoins", 500f));           // the last good copy is taken at the next start
        Session(s => s.SetFloat("TotalCoins", 800f));
        Damage(damage);
        // Taken after the damage, to prove below that the file set aside is the damaged save byte
        // for byte.
        var damagedBytes = File.ReadAllBytes(Db);

        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.NotNull(message);
            Assert.Contains("damaged", message);
            Assert.Contains("last good copy", message);
            Assert.Equal(500f, store.GetFloat("TotalCoins"));
            // Written to the restored store and read back in a new session, so a store that only
            // lived in memory would fail.
            store.SetFloat("TotalCoins", 650f);
        }

        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "progress.db.damaged-*"));
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        Session(s => Assert.Equal(650f, s.GetFloat("TotalCoins")));
    }

    [Fact]
    public void a_damaged_save_without_a_good_copy_starts_fresh_progress()
    {
        File.WriteAllBytes(Db, Garbage());

        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.Contains("fresh progress", message);
            Assert.False(store.HasKey("TotalCoins"));
            store.SetInt("TotalGems", 15);
        }
        Assert.Single(Directory.GetFiles(_folder.Path, "progress.db.damaged-*"));
        Session(s => Assert.Equal(15, s.GetInt("TotalGems")));
    }

    [Fact]
    public void a_damaged_save_with_a_damaged_copy_sets_both_aside_and_starts_fresh()
    {
        File.WriteAllBytes(Db, Garbage());
        File.WriteAllBytes(LastGood, Garbage());

        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.Contains("damaged too", message);
            // Looks at all the values, not just one key, so nothing from either damaged file can
            // have slipped in.
            Assert.Empty(((MemoryStore)store).Values);
        }
        Assert.Single(Directory.GetFiles(_folder.Path, "progress.db.damaged-*"));
        Assert.Single(Directory.GetFiles(_folder.Path, "progress.lastgood.db.damaged-*"));
        // Nothing damaged is left where the game looks: no garbage copy in the good copy's place, and the next start
        // opens a clean save quietly.
        Assert.False(File.Exists(LastGood) && File.ReadAllBytes(LastGood).SequenceEqual(Garbage()), "the damaged copy was set aside");
        Session(s => Assert.False(s.HasKey("TotalCoins")));
    }

    [Fact]
    public void a_data_folder_that_cannot_be_created_gives_a_memory_store_and_one_log_line()
    {
        // A file in the parent's place makes creating the data folder fail on any platform.
        var file = _folder.File("not-a-folder");
        File.WriteAllText(file, "");
        var dataDir = Path.Combine(file, "sub");

        var (store, message) = SaveStoreFactory.Open(dataDir);

        Assert.IsType<MemoryStore>(store);
        Assert.NotNull(message);
        Assert.Contains(dataDir, message);
        Assert.Contains("not be saved", message);
        Assert.Contains(message, Log.Recent);
        // The game must stay playable without a disk: values still hold for this session.
        store.SetInt("TotalGems", 4);
        Assert.Equal(4, store.GetInt("TotalGems"));
    }

    [Theory]
    [InlineData("empty", "is empty")]
    [InlineData("missing", "is missing")]
    [InlineData("no progress", "holds no progress")]
    public void a_save_without_progress_is_restored_from_the_last_good_copy_which_stays_as_it_was(string how, string said)
    {
        // The second start copies 400 and the third copies 420. Without the third, idle session
        // the restored value would be 400.
        Session(s => s.SetInt("TotalGems", 400));
        Session(s => s.SetInt("TotalGems", 420));
        Session(_ => { });                          // each start copies the save it opened: the good copy holds 420
        var goodBytes = File.ReadAllBytes(LastGood);
        switch (how)
        {
            case "empty": File.WriteAllBytes(Db, []); break;
            case "missing": File.Delete(Db); break;
            case "no progress":
                File.Delete(Db);
                // Opening and closing at once leaves a valid database with no progress in it,
                // unlike the zero-byte file of the "empty" case.
                using (SqliteStore.Open(Db)) { }
                break;
        }

        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.Contains(said, message);
            Assert.Contains("restored from the last good copy", message);
            Assert.EndsWith("so your progress was restored from the last good copy.", SaveStatus.Message);
            Assert.Equal(420, store.GetInt("TotalGems"));
        }
        // Restoring must not rewrite the good copy, nor replace it with the save that held
        // nothing.
        Assert.Equal(goodBytes, File.ReadAllBytes(LastGood));
        Session(s => Assert.Equal(420, s.GetInt("TotalGems")));
    }

    [Fact]
    public void a_new_player_gets_no_last_good_copy_until_there_is_progress_to_keep()
    {
        // Two starts, because a copy is taken from the save a start finds; one start alone could
        // not show that an empty save is skipped.
        Session(_ => { });
        Session(_ => { });
        Assert.False(File.Exists(LastGood));

        Session(s => s.SetString("NewUser", "Yes"));
        Session(_ => { });
        Assert.True(File.Exists(LastGood));
        // No half-made copy may stay behind under a temporary name.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
    }

    [Fact]
    public void a_save_that_is_a_folder_shows_the_last_good_copy_and_says_nothing_is_saved()
    {
        Session(s => s.SetInt("TotalGems", 77));
        Session(_ => { });
        // A folder cannot be opened as a database, so the progress is shown from the good copy but
        // kept in memory only.
        File.Delete(Db);
        Directory.CreateDirectory(Db);

        var (store, message) = SaveStoreFactory.Open(_folder.Path);

        Assert.IsType<MemoryStore>(store);
        Assert.Equal(77, store.GetInt("TotalGems"));
        Assert.Contains("is a folder", SaveStatus.Message);
        Assert.Contains("not be saved", message);
    }

    /// <summary>
    /// One run of the game: opens the save, uses it and closes it. It fails on any message, so each
    /// call also asserts that the start was quiet. The cast makes the using a no-op for a store
    /// that is not disposable.
    /// </summary>
    private void Session(Action<IKeyValueStore> use)
    {
        var (store, message) = SaveStoreFactory.Open(_folder.Path);
        using (store as IDisposable)
        {
            Assert.Null(message);
            use(store);
        }
    }

    /// <summary>
    /// Spoils the save in one of four ways: bytes that are no database, a valid database without
    /// the progress table, a progress table of another shape, and a real save with a broken page.
    /// None goes through the factory, so the last good copy is untouched.
    /// </summary>
    private void Damage(string how)
    {
        switch (how)
        {
            case "garbage":
                File.WriteAllBytes(Db, Garbage());
                break;
            case "foreign table":
                File.Delete(Db);
                Sql("CREATE TABLE scores (name TEXT, points INTEGER)");
                break;
            case "wrong columns":
                File.Delete(Db);
                Sql("CREATE TABLE progress (key TEXT PRIMARY KEY, value)");
                break;
            case "corrupt page":
                // Enough rows to give the table a b-tree page beyond the first, then overwrite it.
                using (var store = SqliteStore.Open(Db))
                {
                    // 200 values of 40 characters are 8,000 characters, more than one 4,096-byte
                    // page can hold.
                    for (var i = 0; i < 200; i++) store.SetString($"Filler{i}", new string('x', 40));
                }
                var bytes = File.ReadAllBytes(Db);
                // Overwrites bytes 4,104 to 5,127. With 4,096-byte pages that is in the second
                // page, just past its 8-byte leaf header, so the file's own header stays intact.
                Array.Fill(bytes, (byte)0x5A, 4096 + 8, 1024);
                File.WriteAllBytes(Db, bytes);
                break;
        }
    }

    private void Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which must then be
        // free to be read and moved.
        using var connection = new SqliteConnection($"Data Source={Db};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static byte[] Garbage()
    {
        var bytes = new byte[8192];
        // The fixed seed gives the same bytes on each call, which lets a test compare a file with
        // a second call's result.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
