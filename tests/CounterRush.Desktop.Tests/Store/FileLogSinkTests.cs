/*
 * Checks the log file writer against real files in a temporary folder: lines are appended across
 * sessions, failures stay silent, and size is bounded both per line and per file. Each test gets
 * its own folder, deleted in Dispose.
 */
using System.Text.RegularExpressions;
using CounterRush.Desktop.Platform;

namespace CounterRush.Desktop.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void lines_are_appended_with_a_timestamp_across_sessions()
    {
        var path = Path.Combine(_folder.File("not-yet-created"), FileLogSink.FileName);
        // The first sink is closed before the second opens the same path, so two lines at the end
        // prove that opening appends and does not truncate.
        using (var sink = new FileLogSink(path)) sink.Write("first session");
        using (var sink = new FileLogSink(path)) sink.Write("second session");

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} first session$"), lines[0]);
        Assert.EndsWith(" second session", lines[1]);
    }

    [Fact]
    public void a_log_file_that_cannot_be_opened_or_written_never_throws()
    {
        // A plain file stands where the log's folder should be, so the folder cannot be created,
        // whatever the user's rights.
        var file = _folder.File("not-a-folder");
        File.WriteAllText(file, "");
        using var unopened = new FileLogSink(Path.Combine(file, FileLogSink.FileName));
        unopened.Write("lost");
        Assert.False(unopened.IsOpen);

        var closed = new FileLogSink(_folder.File(FileLogSink.FileName));
        closed.Write("before closing");
        closed.Dispose();
        closed.Write("after closing");
        Assert.False(closed.IsOpen);
        var kept = File.ReadAllText(_folder.File(FileLogSink.FileName));
        Assert.Contains("before closing", kept);
        Assert.DoesNotContain("after closing", kept);
    }

    [Fact]
    public void a_huge_line_is_cut_and_a_long_session_rolls_the_log_over_keeping_one_older_file()
    {
        var path = _folder.File(FileLogSink.FileName);
        using (var sink = new FileLogSink(path))
        {
            // 3 << 20 is 3,145,728 characters; the note at the end of the cut line must give that
            // number less MaxLineLength.
            sink.Write(new string('x', 3 << 20));
            Assert.True(new FileInfo(path).Length < 3 * FileLogSink.MaxLineLength, "the huge line was written whole");
            // The sink still holds the file open for writing, so the reader has to share both
            // reading and writing.
            using (var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)))
                Assert.EndsWith($"... ({(3 << 20) - FileLogSink.MaxLineLength} more characters left out)", reader.ReadToEnd().TrimEnd());
            var line = new string('y', 1000);
            for (var i = 0; i < 2500; i++) sink.Write(line);   // about 2.5 MB in one session
            sink.Write("latest");
        }

        // The limit may be overshot by a little, hence the allowance of two longest lines.
        Assert.True(new FileInfo(path).Length <= FileLogSink.RollOverBytes + 2 * FileLogSink.MaxLineLength);
        Assert.True(File.Exists(path + ".1"));
        Assert.EndsWith(" latest", File.ReadAllLines(path)[^1]);
    }
}
