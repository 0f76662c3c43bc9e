using System.Diagnostics;
using ScottPlot;

namespace CounterRush.Career;

/// <summary>
/// The chart's lettering: the SkiaSharp build the game ships knows no system fonts by name, so a face is found
/// with fontconfig (the game's own choice, Quicksand, where installed) and handed to the chart as a file.
/// </summary>
public static class ChartFont
{
    public const string Name = "CareerChart";
    private static bool _tried;

    /// <summary>Registers the face once; false when none was found (the chart then draws without text).</summary>
    public static bool Ensure()
    {
        if (_tried) return Fonts.Default == Name;
        _tried = true;
        foreach (var pattern in new[] { "Quicksand:bold", "sans" })
        {
            if (Match(pattern) is not { } file) continue;
            Fonts.AddFontFile(Name, file);
            Fonts.Default = Name;
            return true;
        }
        Console.Error.WriteLine("No font found for the chart's text (is fontconfig installed?).");
        return false;
    }

    private static string? Match(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process == null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) return null;
            var ext = Path.GetExtension(file);
            return File.Exists(file) && (ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase)) ? file : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
