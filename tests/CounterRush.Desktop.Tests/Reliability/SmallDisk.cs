using CounterRush.Desktop.Store;
using System.Diagnostics;

namespace CounterRush.Desktop.Tests.Reliability;

/// <summary>
/// A real little disk for full-disk and read-only cases: a tmpfs of a given size mounted on a fresh folder, where
/// the machine lets us mount one (root, as in CI). <see cref="TryMount"/> returns null elsewhere, and the tests
/// then use the store's write hook instead, saying so in their output.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder _mountPoint;
    private int _fillers;

    private SmallDisk(TempFolder mountPoint) => _mountPoint = mountPoint;

    /// <summary>The mounted folder.</summary>
    public string Path => _mountPoint.Path;

    /// <summary>Mounts a tmpfs of <paramref name="kilobytes"/> KB, or null when this machine does not allow it.</summary>
    public static SmallDisk? TryMount(int kilobytes)
    {
        var folder = new TempFolder();
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0777", "tmpfs", folder.Path) == 0)
            return new SmallDisk(folder);
        folder.Dispose();
        return null;
    }

    /// <summary>Fills the disk to the last byte with a filler file.</summary>
    public void Fill()
    {
        var filler = System.IO.Path.Combine(Path, $"filler-{_fillers++}");
        // Unbuffered, so that nothing is left to fail when the file is closed.
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in new[] { 65536, 4096, 1 })
        {
            var block = new byte[size];
            try
            {
                while (true) stream.Write(block);
            }
            catch (IOException)
            {
                // full at this block size; go on with smaller ones to the last byte
            }
        }
    }

    /// <summary>Removes the filler files: the disk has room again.</summary>
    public void Free()
    {
        for (var i = 0; i < _fillers; i++) File.Delete(System.IO.Path.Combine(Path, $"filler-{i}"));
        _fillers = 0;
    }

    /// <summary>Makes the whole disk read-only (even root cannot write it then).</summary>
    public bool MakeReadOnly() => Run("mount", "-o", "remount,ro", Path) == 0;

    public void Dispose()
    {
        Run("umount", "-l", Path);
        _mountPoint.Dispose();
    }

    private static int Run(string program, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start);
            if (process == null) return -1;
            process.StandardOutput.ReadToEnd();
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1; // no mount program here
        }
    }
}
