using System.Runtime.InteropServices;

namespace CounterRush.Desktop.Platform;

/// <summary>Hands the C heap's freed memory back to the system, where the C library can (glibc on Linux).</summary>
public static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Painting on several workers leaves freed blocks in each worker's heap arena; trimming returns them. Does
    /// nothing on systems without glibc.
    /// </summary>
    public static void Trim()
    {
        if (_unavailable) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
