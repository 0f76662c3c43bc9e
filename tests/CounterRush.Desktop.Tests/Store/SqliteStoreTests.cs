/*
 * Checks that values written to the SQLite store survive on disk with their type and exact
 * content. The usual path is to write through one store, then open a second one on the file and
 * read from that, so the answers cannot come from the first store's memory. Every test has its own
 * TempFolder and so its own database. Set and Get choose the typed call from the value's runtime
 * type, and TestProgram uses Set too.
 */
using CounterRush.Desktop.Store;
using CounterRush.Engine;

namespace CounterRush.Desktop.Tests;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Db => _folder.File("progress.db");

    public void Dispose() => _folder.Dispose();

    [Theory]
    // written kind, then what GetInt(-7), GetFloat(-7.5f) and GetString("none") give back
    [InlineData("int", 42, -7.5f, "none")]
    [InlineData("float", -7, 3.25f, "none")]
    [InlineData("string", -7, -7.5f, "Done")]
    [InlineData("absent", -7, -7.5f, "none")]
    public void a_key_answers_only_reads_of_its_own_type_before_and_after_reopening(
        string written, int expectedInt, float expectedFloat, string expectedString)
    {
        // The block closes this store before the next one opens the same file.
        using (var store = SqliteStore.Open(Db))
        {
            Write(store, written);
            AssertReads(store);
        }
        using (var reopened = SqliteStore.Open(Db))
        {
            AssertReads(reopened);
        }

        void AssertReads(IKeyValueStore s)
        {
            // The fallbacks differ from every written value, so a result shows whether the key
            // answered. After SetInt 42, GetFloat must give -7.5, not 42.
            Assert.Equal(expectedInt, s.GetInt("Key", -7));
            Assert.Equal(expectedFloat, s.GetFloat("Key", -7.5f));
            Assert.Equal(expectedString, s.GetString("Key", "none"));
            // HasKey does not look at the type: a key written as a float is present even though
            // GetInt fell back.
            Assert.Equal(written != "absent", s.HasKey("Key"));
        }
    }

    /// <summary>
    /// These are values that storage easily changes: the ends of the int and float ranges, NaN, an
    /// empty string, text outside ASCII, and keys that are empty or contain SQL. SQLite does not
    /// keep NaN as a REAL value, so that row needs its own handling in the store.
    /// </summary>
    public static TheoryData<string, object> Values => new()
    {
        { "TotalGems", int.MaxValue },
        { "UnlockLevel", int.MinValue },
        { "TotalCoins", float.MaxValue },
        { "ColaTime", float.Epsilon },
        { "OvenTime", float.NaN },
        { "DonutTime", float.NegativeInfinity },
        { "NewUser", "" },
        { "Name", "Crème brûlée 🍩 \"quoted\" 'single'" },
        { "x'); DROP TABLE progress; --", "still a key" },
        { "", 5 },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void a_value_comes_back_exactly_after_reopening(string key, object value)
    {
        using (var store = SqliteStore.Open(Db))
        {
            Set(store, key, value);
        }
        using var reopened = SqliteStore.Open(Db);
        Assert.Equal(value, Get(reopened, key, value));
        // Exactly one entry shows that the key was stored once and nothing was added beside it.
        Assert.Single(reopened.Values);
    }

    [Fact]
    public void the_last_write_of_a_key_wins_even_when_it_changes_the_type()
    {
        using (var store = SqliteStore.Open(Db))
        {
            store.SetInt("Gold", 10);
            store.SetFloat("Gold", 2.5f);
            store.SetString("Gold", "many");
        }
        using var reopened = SqliteStore.Open(Db);
        Assert.Equal("many", reopened.GetString("Gold"));
        // The earlier 10 must be gone, not kept next to the string, so the read falls back to 0.
        Assert.Equal(0, reopened.GetInt("Gold"));
        Assert.Equal(0f, reopened.GetFloat("Gold"));
    }

    [Fact]
    public void files_taken_as_they_are_right_after_a_write_hold_the_write()
    {
        // What a kill leaves behind: the files on disk, with the store never closed.
        using var store = SqliteStore.Open(Db);
        store.SetFloat("TotalCoins", 1234.5f);
        store.SetString("GameTutorial", "Done");
        store.SetInt("TotalGems", 14);

        using var copy = new TempFolder();
        // The empty suffix is the database itself and "-wal" its write-ahead log, which can hold
        // commits not yet moved into the main file. The "-shm" index is not needed, because SQLite
        // rebuilds it from the log.
        foreach (var suffix in new[] { "", "-wal" })
        {
            if (File.Exists(Db + suffix)) CopyShared(Db + suffix, copy.File("progress.db" + suffix));
        }

        using var recovered = SqliteStore.Open(copy.File("progress.db"));
        Assert.Equal(1234.5f, recovered.GetFloat("TotalCoins"));
        Assert.Equal("Done", recovered.GetString("GameTutorial"));
        Assert.Equal(14, recovered.GetInt("TotalGems"));
    }

    [Fact]
    public void a_copy_of_the_store_holds_every_value()
    {
        using var store = SqliteStore.Open(Db);
        store.SetInt("TotalGems", 3);
        store.SetString("FirstTutorial", "Done");
        store.SaveCopyTo(_folder.File("copy.db"));
        // Written after the copy was made, so the copy must still answer 3 and not 99.
        store.SetInt("TotalGems", 99);

        using var copy = SqliteStore.Open(_folder.File("copy.db"));
        Assert.Equal(3, copy.GetInt("TotalGems"));
        Assert.Equal("Done", copy.GetString("FirstTutorial"));
    }

    private static void Write(IKeyValueStore store, string kind)
    {
        // "absent" matches no case, so the key stays unwritten for that row.
        switch (kind)
        {
            case "int": store.SetInt("Key", 42); break;
            case "float": store.SetFloat("Key", 3.25f); break;
            case "string": store.SetString("Key", "Done"); break;
        }
    }

    internal static void Set(IKeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
        }
    }

    /// <summary>
    /// The three arms have no common type, so each result is boxed as it is. With only the int and
    /// float arms, the int would be widened to float and no longer compare as an int.
    /// </summary>
    internal static object Get(IKeyValueStore store, string key, object like) => like switch
    {
        int => store.GetInt(key, -1),
        float => store.GetFloat(key, -1f),
        _ => store.GetString(key, "(absent)"),
    };

    private static void CopyShared(string from, string to)
    {
        // The store still has the file open for writing. Where the system enforces sharing, as
        // Windows does, opening it without allowing that would fail.
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = File.Create(to);
        source.CopyTo(target);
    }
}
