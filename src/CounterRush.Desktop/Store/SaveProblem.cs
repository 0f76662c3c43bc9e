using Microsoft.Data.Sqlite;

namespace CounterRush.Desktop.Store;

/// <summary>Puts the reason a save file cannot be written or read into the player's words.</summary>
public static class SaveProblem
{
    /// <summary>Below this much free space a failed write is taken for a full disk.</summary>
    private const long NearlyFullBytes = 256 * 1024;

    /// <summary>One short sentence (no final stop) for what went wrong with the save data in <paramref name="folder"/>.</summary>
    public static string Describe(Exception e, string folder)
    {
        if (IsDiskFull(e, folder)) return "The disk is full";
        if (IsReadOnly(e)) return $"The data folder is read-only: {folder}";
        return $"The save file cannot be used: {Plain(e)}";
    }

    /// <summary>True when <paramref name="e"/> says the folder refuses writes (read-only or not ours to write).</summary>
    public static bool IsReadOnly(Exception e) => e switch
    {
        UnauthorizedAccessException => true,
        SqliteException s => s.SqliteErrorCode is SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_PERM,
        IOException io => io.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    private static bool IsDiskFull(Exception e, string folder)
    {
        if (e is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL }) return true;
        if (e.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase)) return true;
        if (e is not (IOException or SqliteException)) return false;
        // SQLite often reports a full disk as a plain I/O error: the free space tells.
        try
        {
            var full = Path.GetFullPath(folder);
            return new DriveInfo(full).AvailableFreeSpace < NearlyFullBytes;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static string Plain(Exception e)
    {
        var text = e.Message.Trim().TrimEnd('.');
        return text.StartsWith("SQLite Error", StringComparison.Ordinal) && text.IndexOf(':') is var colon and > 0
            ? text[(colon + 1)..].Trim().Trim('\'')
            : text;
    }
}
