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
        var file = _folder.File("not-a-folder");
        File.WriteAllText(file, "");
        using var unopened = new FileLogSink(Path.Combine(file, FileLogSink.FileName));
        unopened.Write("lost");
        Assert.False(unopened.IsOpen);

        var closed = new FileLogSink(_folder.File(FileLogSink.FileName));
        closed.Dispose();
        closed.Write("after closing");
    }
}
