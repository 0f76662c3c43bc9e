using CounterRush.Engine;

namespace CounterRush.Desktop.Store;

/// <summary>
/// Opens the player's progress in the data folder, recovering from a damaged save file, and falls back to an
/// in-memory store (the game runs, nothing is saved) when the folder cannot be used.
/// </summary>
public static class SaveStoreFactory
{
    /// <summary>The progress database's file name in the data folder.</summary>
    public const string FileName = "progress.db";

    /// <summary>The copy of the progress taken at each successful start.</summary>
    public const string LastGoodFileName = "progress.lastgood.db";

    /// <summary>
    /// Opens the store in <paramref name="dataDir"/>. The message tells of a recovery or a fallback (it has already
    /// been written to the log); it is null when the saved progress opened as it is.
    /// </summary>
    public static (IKeyValueStore Store, string? Message) Open(string dataDir)
    {
        string folder;
        try
        {
            folder = Path.GetFullPath(dataDir);
            Directory.CreateDirectory(folder);
            ProbeWritable(folder);
        }
        catch (Exception e)
        {
            return Fallback($"Progress will not be saved: the data folder \"{dataDir}\" cannot be created or written ({e.Message}).");
        }

        var db = Path.Combine(folder, FileName);
        var lastGood = Path.Combine(folder, LastGoodFileName);
        string? message = null;
        SqliteStore store;
        try
        {
            store = OpenOrRecover(db, lastGood, out message);
        }
        catch (Exception e)
        {
            return Fallback($"Progress will not be saved: the save file \"{db}\" cannot be opened ({e.Message}).");
        }

        if (message != null) Log.Line(message);
        try
        {
            store.SaveCopyTo(lastGood);
        }
        catch (Exception e)
        {
            Log.Line($"The last good copy of the progress could not be written to \"{lastGood}\" ({e.Message}).");
        }
        return (store, message);
    }

    private static SqliteStore OpenOrRecover(string db, string lastGood, out string? message)
    {
        message = null;
        Exception damage;
        try
        {
            return SqliteStore.Open(db);
        }
        catch (Exception e) when (SqliteStore.IsDamage(e))
        {
            damage = e;
        }

        var aside = MoveAside(db);
        var what = $"The save file \"{db}\" is damaged ({damage.Message}) and was moved to \"{aside}\"";
        if (File.Exists(lastGood))
        {
            File.Copy(lastGood, db, overwrite: true);
            try
            {
                var restored = SqliteStore.Open(db);
                message = what + "; the progress was restored from the last good copy.";
                return restored;
            }
            catch (Exception e) when (SqliteStore.IsDamage(e))
            {
                File.Delete(db);
                var lastGoodAside = MoveAside(lastGood);
                what += $"; the last good copy is damaged too ({e.Message}) and was moved to \"{lastGoodAside}\"";
            }
        }
        message = what + "; the game starts with fresh progress.";
        return SqliteStore.Open(db);
    }

    // The write-ahead log goes with its database: left behind, it would be replayed onto the restored copy.
    private static string MoveAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, aside);
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        File.Delete(path + "-shm");
        return aside;
    }

    private static void ProbeWritable(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        File.WriteAllText(probe, "");
        File.Delete(probe);
    }

    private static (IKeyValueStore, string?) Fallback(string message)
    {
        Log.Line(message);
        return (new MemoryStore(), message);
    }
}
