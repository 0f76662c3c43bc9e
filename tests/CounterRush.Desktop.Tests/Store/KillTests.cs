/*
 * Checks that saved progress is on disk as soon as a write returns. A child process running this
 * test assembly writes to a database, prints a line and is killed; the test then opens the same
 * database and reads the values back.
 */
using System.Diagnostics;
using CounterRush.Desktop.Store;

namespace CounterRush.Desktop.Tests;

public sealed class KillTests : IDisposable
{
    /// <summary>
    /// Order counts: TotalGems is written as 12 and then 11, and the test expects 11.
    /// </summary>
    internal static readonly (string Key, object Value)[] Written =
    {
        ("TotalCoins", 4321.25f),
        ("TotalGems", 12),
        ("GameTutorial", "Done"),
        ("TotalGems", 11), // the last write is the one that must survive
    };

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task writes_survive_the_writing_process_being_killed_right_after_them()
    {
        var db = _folder.File("progress.db");
        using (var child = StartChild(db))
        {
            string? line;
            try
            {
                // The child's line marks the moment its writes are done; killing it earlier would
                // prove nothing.
                line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            }
            finally
            {
                // In the finally block so that a timeout leaves no child behind. Waiting for the
                // exit ensures the database is opened only after the writer is gone.
                child.Kill(entireProcessTree: true);
                await child.WaitForExitAsync();
            }
            Assert.True(line == "written", $"the child did not report its writes: {line} {await child.StandardError.ReadToEndAsync()}");
        }

        using var store = SqliteStore.Open(db);
        Assert.Equal(4321.25f, store.GetFloat("TotalCoins"));
        Assert.Equal(11, store.GetInt("TotalGems"));
        Assert.Equal("Done", store.GetString("GameTutorial"));
    }

    private static Process StartChild(string db)
    {
        // The dotnet command line sets this variable to its own path; without it, "dotnet" is
        // looked up on the PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var start = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(TestProgram).Assembly.Location);
        start.ArgumentList.Add(TestProgram.WriteThenWait);
        start.ArgumentList.Add(db);
        return Process.Start(start) ?? throw new InvalidOperationException("the child process did not start");
    }
}
