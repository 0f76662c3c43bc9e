namespace CounterRush.Desktop.Platform;

/// <summary>The most memory the process has held resident so far (Linux reports it; elsewhere it is unknown).</summary>
public static class PeakResident
{
    /// <summary>The peak resident size in megabytes, or -1 when the system does not tell.</summary>
    public static long Megabytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.TryParse(kb, out var v) ? v / 1024 : -1;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return -1;
    }
}
