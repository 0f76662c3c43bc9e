using CounterRush.Engine;
using Raylib_cs;

namespace CounterRush.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG file (call before the frame ends).</summary>
public static class Screenshot
{
    /// <summary>Writes the frame to <paramref name="path"/>; false (with a log line) when it could not.</summary>
    public static bool Save(string path)
    {
        // Queued draw calls are only in the frame once the batch is flushed.
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // raylib writes a path as given, so a full path keeps the file off the working directory.
            var ok = Raylib.ExportImage(image, full);
            Log.Line(ok ? $"Screenshot saved to \"{full}\"." : $"The screenshot could not be written to \"{full}\".");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"The screenshot could not be written to \"{full}\" ({e.Message}).");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
