using CounterRush.Engine;
using Microsoft.Data.Sqlite;

namespace CounterRush.Desktop.Store;

/// <summary>
/// The durable key/value store: every key is one row of a single SQLite table, reads are served from memory,
/// and each write is committed (WAL, synchronous=FULL) before it returns, so a killed process loses nothing.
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
    private bool _writeFailed;
    private bool _disposed;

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

    /// <summary>Writes a consistent copy of the whole database to <paramref name="path"/> (replaced atomically).</summary>
    public void SaveCopyTo(string path)
    {
        var temp = path + ".tmp";
        File.Delete(temp);
        lock (_gate)
        {
            using var target = new SqliteConnection(ConnectionString(temp));
            target.Open();
            _connection.BackupDatabase(target);
        }
        File.Move(temp, path, overwrite: true);
    }

    protected override void Put(string key, StoredValue value)
    {
        lock (_gate)
        {
            // Memory first: the running game keeps the value even if the disk refuses it.
            base.Put(key, value);
            if (_disposed) return;
            _key.Value = key;
            _kind.Value = (int)value.Kind;
            _int.Value = value.Kind == StoredKind.Int ? value.Int : DBNull.Value;
            // SQLite has no NaN (the driver refuses it); NULL stands for it and reads back as NaN.
            _float.Value = value.Kind == StoredKind.Float && !float.IsNaN(value.Float) ? (double)value.Float : DBNull.Value;
            _text.Value = value.Kind == StoredKind.String ? value.Text ?? "" : DBNull.Value;
            try
            {
                _upsert.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                if (_writeFailed) return;
                _writeFailed = true;
                Log.Line($"Saving progress to {FilePath} failed ({e.Message}); changes from now on may be lost.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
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
