using CounterRush.Engine;

namespace CounterRush.Desktop.Platform;

/// <summary>Appends every log line, with its local time, to game.log in the data folder. Never throws.</summary>
public sealed class FileLogSink : IDisposable
{
    /// <summary>The log file's name in the data folder.</summary>
    public const string FileName = "game.log";

    // A log that is never trimmed grows with every session; one older generation is kept. The log rolls over when
    // it passes the size, at start or while the game runs.
    internal const long RollOverBytes = 1 << 20;

    /// <summary>The longest line written as it is; longer ones are cut, saying how much was left out.</summary>
    public const int MaxLineLength = 2000;

    private readonly object _gate = new();
    private StreamWriter? _writer;

    /// <summary>Opens (appends to) the log file at <paramref name="path"/>; on failure the sink stays silent.</summary>
    public FileLogSink(string path)
    {
        FilePath = path;
        try
        {
            // The sink is attached first of all, so that the store's start-up lines reach the file too.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            OpenFile();
        }
        catch (Exception)
        {
            _writer = null;
        }
    }

    private void OpenFile()
    {
        var file = new FileInfo(FilePath);
        if (file.Exists && file.Length > RollOverBytes) File.Move(FilePath, FilePath + ".1", overwrite: true);
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(stream) { AutoFlush = true };
    }

    /// <summary>The log file.</summary>
    public string FilePath { get; }

    /// <summary>True when lines reach the file.</summary>
    public bool IsOpen => _writer != null;

    /// <summary>Creates a sink on game.log in <paramref name="dataDir"/> and adds it to <see cref="Log"/>.</summary>
    public static FileLogSink Attach(string dataDir)
    {
        var sink = new FileLogSink(Path.Combine(dataDir, FileName));
        Log.AddSink(sink.Write);
        return sink;
    }

    /// <summary>Appends one line with a timestamp.</summary>
    public void Write(string line)
    {
        lock (_gate)
        {
            if (_writer == null) return;
            try
            {
                if (line.Length > MaxLineLength)
                    line = $"{line[..MaxLineLength]}... ({line.Length - MaxLineLength} more characters left out)";
                _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
                if (_writer.BaseStream.Length > RollOverBytes)
                {
                    Close();
                    OpenFile();
                }
            }
            catch (Exception)
            {
                // A full disk or a vanished folder must not stop the game; the log is only for diagnosis.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private void Close()
    {
        try { _writer?.Dispose(); } catch (Exception) { /* already failing; nothing more to do */ }
        _writer = null;
    }
}
