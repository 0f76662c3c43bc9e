using CounterRush.Engine;
using Microsoft.Data.Sqlite;

namespace CounterRush.Desktop.Store;

/// <summary>
/// The durable key/value store: every key is one row of a single SQLite table, reads are served from memory,
/// and each write is committed (WAL, synchronous=FULL) before it returns, so a killed process loses nothing.
/// A write the disk refuses (full, gone read-only) is kept and written again with the next write or
/// <see cref="RetryPending"/>; each outage is reported once, through the log and <see cref="SaveStatus"/>.
/// </summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    private const string Table = "progress";
    private static readonly string[] Columns = { "key", "kind", "int_value", "float_value", "text_value" };

    private readonly object _gate = new();
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _kind;
    private readonly SqliteParameter _int;
    private readonly SqliteParameter _float;
    private readonly SqliteParameter _text;
    // Writes the disk refused, latest value per key, in the order they were first refused.
    private readonly Dictionary<string, StoredValue> _pending = new(StringComparer.Ordinal);
    private readonly List<string> _pendingOrder = new();
    private bool _inOutage;
    private bool _disposed;

    // The write-ahead log is folded back into the database every few pages and cut back afterwards, so it
    // stays small even when a full disk held the checkpoints off for a while.
    internal const int CheckpointPages = 16;
    internal const long WalLimitBytes = 256 * 1024;

    private SqliteStore(SqliteConnection connection, string path)
    {
        _connection = connection;
        FilePath = path;
        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            $"INSERT INTO {Table} (key, kind, int_value, float_value, text_value) VALUES ($key, $kind, $int, $float, $text) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, int_value = excluded.int_value, " +
            "float_value = excluded.float_value, text_value = excluded.text_value";
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _kind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _int = _upsert.Parameters.Add("$int", SqliteType.Integer);
        _float = _upsert.Parameters.Add("$float", SqliteType.Real);
        _text = _upsert.Parameters.Add("$text", SqliteType.Text);
        _upsert.Prepare();
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens (or creates) the database at <paramref name="path"/>, checks it and loads every value.
    /// Throws <see cref="InvalidDataException"/> or a <see cref="SqliteException"/> when the file is damaged
    /// (see <see cref="IsDamage"/>), other exceptions when it cannot be opened at all.
    /// </summary>
    public static SqliteStore Open(string path)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();
            Check(connection);
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=FULL");
            Execute(connection, $"PRAGMA wal_autocheckpoint={CheckpointPages}");
            Execute(connection, $"PRAGMA journal_size_limit={WalLimitBytes}");
            Execute(connection,
                $"CREATE TABLE IF NOT EXISTS {Table} (key TEXT PRIMARY KEY NOT NULL, " +
                "kind INTEGER NOT NULL CHECK (kind IN (1, 2, 3)), int_value INTEGER, float_value REAL, text_value TEXT)");
            var store = new SqliteStore(connection, path);
            store.LoadAll();
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>True when <paramref name="e"/> from <see cref="Open"/> means the file is not a sound save file.</summary>
    public static bool IsDamage(Exception e)
        => e is InvalidDataException
           || e is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB };

    /// <summary>True while some changes are kept in memory only because the disk refused them.</summary>
    public bool HasPending { get { lock (_gate) return _pending.Count > 0; } }

    /// <summary>A test's stand-in for a failing disk: while it returns true, every write fails as on a full disk.</summary>
    internal Func<bool>? FailWrites { get; set; }

    /// <summary>
    /// Writes a consistent copy of the whole database to <paramref name="path"/>: into a temporary file, flushed to
    /// the disk, then renamed over <paramref name="path"/>, so a kill at any moment leaves the old copy or the new one.
    /// </summary>
    public void SaveCopyTo(string path)
    {
        var temp = path + ".tmp";
        File.Delete(temp);
        try
        {
            lock (_gate)
            {
                using var target = new SqliteConnection(ConnectionString(temp));
                target.Open();
                _connection.BackupDatabase(target);
                // The copy is a plain, self-contained file: no write-ahead log beside it to lose in the rename.
                Execute(target, "PRAGMA journal_mode=DELETE");
            }
            SaveFiles.FlushToDisk(temp);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            // A half-made copy only takes room (on a full disk, the room the save needs).
            try { File.Delete(temp); } catch (IOException) { /* it goes at the next start */ }
            throw;
        }
        SaveFiles.FlushFolder(path);
    }

    /// <summary>Writes the changes the disk refused earlier, if it takes them now.</summary>
    public void RetryPending()
    {
        lock (_gate)
        {
            if (_disposed || _pending.Count == 0) return;
            TryFlushPending();
        }
    }

    protected override void Put(string key, StoredValue value)
    {
        lock (_gate)
        {
            // Memory first: the running game keeps the value even if the disk refuses it.
            base.Put(key, value);
            if (_disposed) return;
            if (_pending.Count > 0)
            {
                // Older refused writes go first, and this one joins them: a key's latest value is the one that lands.
                Keep(key, value);
                TryFlushPending();
                return;
            }
            try
            {
                Write(key, value);
            }
            catch (SqliteException e)
            {
                Keep(key, value);
                Outage(e);
            }
        }
    }

    private void Keep(string key, StoredValue value)
    {
        if (!_pending.ContainsKey(key)) _pendingOrder.Add(key);
        _pending[key] = value;
    }

    private void Write(string key, StoredValue value)
    {
        if (FailWrites?.Invoke() == true)
            throw new SqliteException("database or disk is full", SQLitePCL.raw.SQLITE_FULL);
        _key.Value = key;
        _kind.Value = (int)value.Kind;
        _int.Value = value.Kind == StoredKind.Int ? value.Int : DBNull.Value;
        // SQLite has no NaN (the driver refuses it); NULL stands for it and reads back as NaN.
        _float.Value = value.Kind == StoredKind.Float && !float.IsNaN(value.Float) ? (double)value.Float : DBNull.Value;
        _text.Value = value.Kind == StoredKind.String ? value.Text ?? "" : DBNull.Value;
        _upsert.ExecuteNonQuery();
    }

    // All kept writes in one transaction: they land together or stay kept.
    private void TryFlushPending()
    {
        var count = _pending.Count;
        try
        {
            using (var transaction = _connection.BeginTransaction())
            {
                _upsert.Transaction = transaction;
                foreach (var key in _pendingOrder) Write(key, _pending[key]);
                transaction.Commit();
            }
            _upsert.Transaction = null;
        }
        catch (SqliteException e)
        {
            _upsert.Transaction = null;
            Outage(e);
            return;
        }
        _pending.Clear();
        _pendingOrder.Clear();
        if (!_inOutage) return;
        _inOutage = false;
        Log.Line($"Saving progress to {FilePath} works again; {count} kept change(s) were written.");
        SaveStatus.Clear();
    }

    // One report per outage: the first refused write says so; the next ones are kept quietly until one lands.
    private void Outage(SqliteException e)
    {
        if (_inOutage) return;
        _inOutage = true;
        var reason = SaveProblem.Describe(e, Path.GetDirectoryName(FilePath) ?? ".");
        Log.Line($"Saving progress to {FilePath} failed ({e.Message}); changes are kept and written when the disk takes them again.");
        SaveStatus.Report($"{reason}. Your latest progress is kept and saved as soon as the disk allows.");
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            if (_pending.Count > 0) TryFlushPending();
            if (_pending.Count > 0) Log.Line($"{_pending.Count} change(s) could not be saved before closing.");
            _disposed = true;
            _upsert.Dispose();
            _connection.Dispose();
        }
    }

    private void LoadAll()
    {
        using var select = _connection.CreateCommand();
        select.CommandText = $"SELECT key, kind, int_value, float_value, text_value FROM {Table}";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch ((StoredKind)reader.GetInt64(1))
            {
                case StoredKind.Int:
                    Load(key, StoredValue.Of(reader.IsDBNull(2) ? 0 : unchecked((int)reader.GetInt64(2))));
                    break;
                case StoredKind.Float:
                    Load(key, StoredValue.Of(reader.IsDBNull(3) ? float.NaN : (float)reader.GetDouble(3)));
                    break;
                case StoredKind.String:
                    Load(key, StoredValue.Of(reader.IsDBNull(4) ? "" : reader.GetString(4)));
                    break;
            }
        }
    }

    private static void Check(SqliteConnection connection)
    {
        using (var integrity = connection.CreateCommand())
        {
            integrity.CommandText = "PRAGMA integrity_check";
            var result = integrity.ExecuteScalar() as string;
            if (result != "ok") throw new InvalidDataException($"integrity check failed: {result}");
        }

        var tables = new List<string>();
        using (var list = connection.CreateCommand())
        {
            list.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'";
            using var reader = list.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        if (tables.Count == 0) return; // a new, empty database
        if (!tables.Contains(Table)) throw new InvalidDataException($"no \"{Table}\" table (found {string.Join(", ", tables)})");

        var columns = new List<string>();
        using (var info = connection.CreateCommand())
        {
            info.CommandText = $"PRAGMA table_info({Table})";
            using var reader = info.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(1));
        }
        if (!columns.SequenceEqual(Columns))
            throw new InvalidDataException($"unexpected columns of \"{Table}\": {string.Join(", ", columns)}");
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // No pooling: a closed store must let go of its file, so it can be moved aside or copied.
    private static string ConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
    }.ToString();
}
