using System.Diagnostics;
using CounterRush.Engine;

namespace CounterRush.Desktop.Rendering;

/// <summary>Finds the TTF file for the game's text: the "Font" setting, else a rounded face from fontconfig.</summary>
public static class FontLocator
{
    // Rounded, friendly faces first; any bold sans face is better than raylib's pixel font.
    private static readonly string[] Preferred = ["Quicksand:bold", "Comfortaa:bold", "sans:bold"];

    /// <summary>The font file to use, or null for raylib's own font.</summary>
    public static string? Find()
    {
        var setting = AppSettings.Get("Font");
        if (setting.Length > 0)
        {
            if (IsFontFile(setting)) return setting;
            Log.Line($"The font \"{setting}\" from the settings is not a readable TTF/OTF file; looking for a system font.");
        }
        foreach (var pattern in Preferred)
        {
            var found = Match(pattern);
            if (found != null) return found;
        }
        Log.Line("No system font found; raylib's own font is used.");
        return null;
    }

    private static string? Match(string pattern)
    {
        string output;
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{family}\n%{file}");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process == null) return null;
            output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000)) return null;
        }
        catch (Exception)
        {
            return null; // no fontconfig on this system
        }
        var parts = output.Split('\n', 2);
        if (parts.Length < 2) return null;
        var family = pattern.Split(':')[0];
        // fc-match always answers with something; only take a named face when that face is what came back.
        var isFamily = family == "sans" || parts[0].Contains(family, StringComparison.OrdinalIgnoreCase);
        var file = parts[1].Trim();
        return isFamily && IsFontFile(file) ? file : null;
    }

    private static bool IsFontFile(string path)
    {
        var ext = Path.GetExtension(path);
        return File.Exists(path) && (ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase));
    }
}
