using CounterRush.Engine;

namespace CounterRush.Desktop.Store;

/// <summary>
/// Opens the player's progress in the data folder, recovering from a damaged, empty or missing save file from the
/// last good copy. When the folder cannot be written the progress is read into memory (shown, not saved); when
/// nothing can be read the game runs on an empty in-memory store. Either way <see cref="SaveStatus"/> says why.
/// </summary>
public static class SaveStoreFactory
{
    /// <summary>The progress database's file name in the data folder.</summary>
    public const string FileName = "progress.db";

    /// <summary>The copy of the progress taken at each start that found progress in a sound save file.</summary>
    public const string LastGoodFileName = "progress.lastgood.db";

    /// <summary>
    /// Opens the store in <paramref name="dataDir"/>. The message tells of a recovery or a fallback (it has already
    /// been written to the log); it is null when the saved progress opened as it is.
    /// </summary>
    public static (IKeyValueStore Store, string? Message) Open(string dataDir) => Open(dataDir, null);

    /// <summary>
    /// As <see cref="Open(string)"/>, calling <paramref name="step"/> with the name of each recovery step before it
    /// is taken (the reliability tests kill the program there).
    /// </summary>
    public static (IKeyValueStore Store, string? Message) Open(string dataDir, Action<string>? step)
    {
        SaveStatus.Clear();
        string folder;
        try
        {
            folder = Path.GetFullPath(dataDir);
            Directory.CreateDirectory(folder);
        }
        catch (Exception e)
        {
            return Unsaved($"The data folder cannot be created: {dataDir}", e, null, null);
        }

        var db = Path.Combine(folder, FileName);
        var lastGood = Path.Combine(folder, LastGoodFileName);
        if (Directory.Exists(db))
            return Unsaved($"The save file is a folder, not a file: {db}", null, null, lastGood);
        try
        {
            ProbeWritable(folder);
        }
        catch (Exception e)
        {
            return Unsaved(SaveProblem.Describe(e, folder), e, db, lastGood);
        }

        string? message;
        string? shown;
        SqliteStore store;
        try
        {
            RemoveLeftovers(db, lastGood);
            store = OpenOrRecover(db, lastGood, step ?? (_ => { }), out message, out shown);
        }
        catch (Exception e)
        {
            return Unsaved(SaveProblem.Describe(e, folder), e, db, lastGood);
        }

        if (message != null) Log.Line(message);
        if (shown != null) SaveStatus.Report(shown);
        // Only a save that opened, passed its check and holds progress may replace the last good copy: a new or
        // empty database never does.
        if (store.Values.Count > 0)
        {
            try
            {
                step?.Invoke("refresh last good copy");
                store.SaveCopyTo(lastGood);
            }
            catch (Exception e)
            {
                Log.Line($"The last good copy of the progress could not be written to \"{lastGood}\" ({e.Message}).");
            }
        }
        return (store, message);
    }

    // The message is the log's (paths and the error); what is shown says the same in the player's words.
    private static SqliteStore OpenOrRecover(string db, string lastGood, Action<string> step, out string? message, out string? shown)
    {
        message = shown = null;
        string what, plain;
        if (HoldsData(db))
        {
            try
            {
                var opened = SqliteStore.Open(db);
                if (opened.Values.Count > 0 || !File.Exists(lastGood)) return opened;
                opened.Dispose();
                what = $"The save file \"{db}\" holds no progress";
                plain = "Your save file held no progress";
            }
            catch (Exception e) when (SqliteStore.IsDamage(e))
            {
                step("move damaged save aside");
                var aside = MoveAside(db);
                what = $"The save file \"{db}\" is damaged ({e.Message}) and was moved to \"{aside}\"";
                plain = "Your save file was damaged";
            }
        }
        else
        {
            if (!File.Exists(lastGood)) return SqliteStore.Open(db); // a new player
            what = File.Exists(db) ? $"The save file \"{db}\" is empty" : $"The save file \"{db}\" is missing";
            plain = File.Exists(db) ? "Your save file was empty" : "Your save file was missing";
        }

        if (File.Exists(lastGood))
        {
            // A log left beside the save belongs to the file that is being replaced; replayed onto the copy it would
            // undo the restore.
            step("drop stale log");
            File.Delete(db + "-wal");
            File.Delete(db + "-shm");
            step("restore last good copy");
            SaveFiles.CopyAtomically(lastGood, db);
            try
            {
                var restored = SqliteStore.Open(db);
                message = what + "; your progress was restored from the last good copy.";
                shown = plain + ", so your progress was restored from the last good copy.";
                return restored;
            }
            catch (Exception e) when (SqliteStore.IsDamage(e))
            {
                File.Delete(db);
                File.Delete(db + "-wal");
                File.Delete(db + "-shm");
                var lastGoodAside = MoveAside(lastGood);
                what += $"; the last good copy is damaged too ({e.Message}) and was moved to \"{lastGoodAside}\"";
            }
        }
        message = what + "; the game starts with fresh progress.";
        shown = plain + " and no good copy of it was left: the game starts with fresh progress.";
        return SqliteStore.Open(db);
    }

    // A zero-length file is a database only when a write-ahead log beside it carries its pages.
    private static bool HoldsData(string db)
        => File.Exists(db) && (new FileInfo(db).Length > 0 || File.Exists(db + "-wal"));

    // A temporary copy left by a killed start is never more than half a step: the real files are intact.
    private static void RemoveLeftovers(string db, string lastGood)
    {
        File.Delete(db + ".tmp");
        File.Delete(lastGood + ".tmp");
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

    /// <summary>A test's stand-in for a disk that refuses the data folder (where no real one can be mounted).</summary>
    internal static Func<string, Exception?>? FolderFault { get; set; }

    private static void ProbeWritable(string folder)
    {
        if (FolderFault?.Invoke(folder) is { } fault) throw fault;
        // A few bytes, not an empty file: a full disk still has room for a name.
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, new byte[4096]);
        }
        finally
        {
            try { File.Delete(probe); } catch (IOException) { /* nothing was made */ }
        }
    }

    // The progress cannot be written: show what can still be read (the save, else its last good copy).
    private static (IKeyValueStore, string?) Unsaved(string reason, Exception? e, string? db, string? lastGood)
    {
        MemoryStore? loaded = null;
        string? from = null;
        foreach (var candidate in new[] { db, lastGood })
        {
            if (candidate == null || !File.Exists(candidate)) continue;
            loaded = ReadOnlyCopy.Load(candidate);
            if (loaded == null) continue;
            from = candidate;
            break;
        }
        var shown = loaded != null
            ? $"{reason}. Your progress is shown, but changes will not be saved."
            : $"{reason}. Progress will not be saved.";
        var logged = shown + (loaded != null ? $" (Read from \"{from}\".)" : "") + (e == null ? "" : $" [{e.Message}]");
        Log.Line(logged);
        SaveStatus.Report(shown);
        return (loaded ?? new MemoryStore(), logged);
    }
}
