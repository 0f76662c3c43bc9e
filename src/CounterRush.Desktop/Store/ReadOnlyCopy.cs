using CounterRush.Engine;

namespace CounterRush.Desktop.Store;

/// <summary>Reads a save file that cannot be written where it is (a read-only folder, a full disk).</summary>
public static class ReadOnlyCopy
{
    /// <summary>
    /// The values of the save file at <paramref name="path"/> in a memory store, or null when it cannot be read or
    /// is damaged. The file is read through a copy in the temporary folder, since SQLite may need to write beside it.
    /// </summary>
    public static MemoryStore? Load(string path)
    {
        var temp = Path.Combine(Path.GetTempPath(), $"counter-rush-read-{Environment.ProcessId}-{Guid.NewGuid():N}.db");
        try
        {
            File.Copy(path, temp);
            if (File.Exists(path + "-wal")) File.Copy(path + "-wal", temp + "-wal");
            using var store = SqliteStore.Open(temp);
            var copy = new MemoryStore();
            foreach (var (key, value) in store.Values)
            {
                switch (value.Kind)
                {
                    case StoredKind.Int: copy.SetInt(key, value.Int); break;
                    case StoredKind.Float: copy.SetFloat(key, value.Float); break;
                    case StoredKind.String: copy.SetString(key, value.Text ?? ""); break;
                }
            }
            return copy;
        }
        catch (Exception e)
        {
            Log.Line($"The save file \"{path}\" could not be read ({e.Message}).");
            return null;
        }
        finally
        {
            foreach (var f in new[] { temp, temp + "-wal", temp + "-shm" })
                try { File.Delete(f); } catch (IOException) { /* the temporary folder tidies itself */ }
        }
    }
}
