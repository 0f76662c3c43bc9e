using System.Globalization;
using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Platform;

/// <summary>
/// The GL driver compiles a shader for every new way of drawing (a blend, a texture format) with a compiler library
/// of about 100 MB of code. Mesa's software rasteriser runs it for the first frames of a scene and then not at all,
/// yet its pages stay resident: some 45 MB, a quarter of the game's memory. Releasing them hands those pages back to
/// the system's file cache; the next compile, if one comes, reads them back from there page by page.
/// </summary>
public static partial class CompilerCode
{
    // Only the library's code is released: it is read-only and identical to the file, so nothing can be lost. Its
    // other segments hold data the loader has written (relocated pointers) and are left alone.
    private const string Library = "libLLVM";
    private const string CodePermissions = "r-xp";
    private const int DontNeed = 4;

    private static (nint Start, nint Length)[]? _ranges;
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Releases the compiler's resident code pages, if the GL driver loaded one (call once the window is open).</summary>
    public static void Release()
    {
        if (_unavailable) return;
        try
        {
            // Looked for once: the first call comes after the window opened, with the GL driver loaded (a driver
            // without this compiler leaves nothing to release, and the map is not read again).
            _ranges ??= Find(File.ReadLines("/proc/self/maps"));
            foreach (var (start, length) in _ranges) _ = madvise(start, (nuint)length, DontNeed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    /// <summary>The code ranges of the compiler library in a process's memory map (the lines of /proc/PID/maps).</summary>
    public static (nint Start, nint Length)[] Find(IEnumerable<string> mapLines)
    {
        var found = new List<(nint, nint)>();
        foreach (var line in mapLines)
        {
            // "start-end perms offset dev inode path"
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1] != CodePermissions) continue;
            if (!Path.GetFileName(fields[5].Trim()).StartsWith(Library, StringComparison.Ordinal)) continue;
            var dash = fields[0].IndexOf('-');
            if (dash <= 0
                || !long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
                || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end)
                || end <= start) continue;
            found.Add(((nint)start, (nint)(end - start)));
        }
        return found.ToArray();
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int madvise(nint address, nuint length, int advice);
}
