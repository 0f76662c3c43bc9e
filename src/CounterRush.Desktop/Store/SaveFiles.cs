using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Store;

/// <summary>File steps of the save's recovery, each leaving either the old file or the complete new one.</summary>
public static partial class SaveFiles
{
    /// <summary>
    /// Copies <paramref name="source"/> over <paramref name="target"/>: into a temporary file beside the target,
    /// flushed to the disk, then renamed. A kill at any instant leaves the target as it was or as the source.
    /// </summary>
    public static void CopyAtomically(string source, string target)
    {
        var temp = target + ".tmp";
        File.Copy(source, temp, overwrite: true);
        FlushToDisk(temp);
        File.Move(temp, target, overwrite: true);
        FlushFolder(target);
    }

    /// <summary>Makes the file's content durable (fsync).</summary>
    public static void FlushToDisk(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Makes a rename in the folder of <paramref name="path"/> durable, where the system allows it.</summary>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder == null) return;
        try
        {
            var fd = Open(folder, 0);
            if (fd < 0) return;
            FSync(fd);
            Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library calls here: the rename is still atomic, only its durability is the system's to decide.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
