/*
 * Builds one good save in a template folder, then lets each trial copy it, spoil the copy, have a
 * child process recover it and kill that child on the way. AssertRecovers afterwards opens the
 * same folder in the test's own process and checks the progress. One theory pauses the child at
 * each named step; the other kills it after random delays scaled to a measured, uninterrupted
 * recovery. MakeSave must come before Trial, which copies whatever files it left, the last good
 * copy included.
 */
using CounterRush.Desktop.Store;
using System.Diagnostics;
using CounterRush.Engine;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace CounterRush.Desktop.Tests.Reliability;

/// <summary>
/// The save's recovery killed outright (SIGKILL of a child process) before each of its steps and at random instants
/// of recovering a large save: the next start must always find the progress of the last good copy.
/// </summary>
public sealed class RecoveryKillTests : IDisposable
{
    private const int Gems = 400;
    /// <summary>
    /// These names are handed to the child as the step to pause at. A name the recovery does not
    /// use would never give "paused", and the count at the end of the test would fall short.
    /// </summary>
    private static readonly string[] Steps = ["move damaged save aside", "drop stale log", "restore last good copy", "refresh last good copy"];

    private readonly ITestOutputHelper _output;
    private readonly TempFolder _template = new();

    public RecoveryKillTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// xUnit makes a new instance for each case, so each case builds and deletes its own template.
    /// </summary>
    public void Dispose()
    {
        SaveStatus.Clear();
        _template.Dispose();
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("empty")]
    [InlineData("missing")]
    public void a_kill_before_any_step_of_recovery_leaves_the_progress_of_the_last_good_copy(string damage)
    {
        MakeSave(_template.Path, fillerRows: 50);
        var reached = 0;
        foreach (var step in Steps)
        {
            using var trial = Trial(damage);
            // The block ends the child before AssertRecovers opens the folder, so two processes do
            // not work on the save at once.
            using (var child = GameProcess.Helper(TestProgram.Recover, trial.Path, step))
            {
                // "opened" means that recovery finished without pausing at this step. The kill
                // then comes after the end, and the folder must still pass the same checks.
                var seen = child.WaitForAny(TimeSpan.FromSeconds(30), "paused", "opened");
                Assert.True(seen != null, child.Error);
                if (seen == "paused") reached++;
                child.KillNow();
            }
            AssertRecovers(trial.Path, 50, $"{damage}, killed before \"{step}\"");
        }
        // A damaged save goes through every step; an empty or missing one has nothing to move aside.
        Assert.Equal(damage == "damaged" ? Steps.Length : Steps.Length - 1, reached);
    }

    [Theory]
    [InlineData("damaged", 10)]
    [InlineData("empty", 6)]
    public void kills_at_random_instants_of_recovering_a_large_save_never_lose_the_last_good_copy(string damage, int trials)
    {
        const int rows = 20_000;  // a few megabytes: copies and checks take long enough to be cut in the middle
        MakeSave(_template.Path, rows);
        // The shorter of two timings is taken, so one slow run does not push the kills past the
        // end of recovery.
        var duration = Enumerable.Range(0, 2).Select(_ => UninterruptedRecovery(damage)).Min();
        // The seed is the length of the damage name (7 for "damaged", 5 for "empty"), so the
        // random fractions repeat between runs; the delays still vary with the measured duration.
        var random = new Random(damage.Length);
        var delays = new List<double>();
        var lastSteps = new Dictionary<string, int>();
        for (var i = 0; i < trials; i++)
        {
            using var trial = Trial(damage);
            // With a measured 500 ms, the delays fall between 0 and 400 ms.
            var delay = random.NextDouble() * duration.TotalMilliseconds * 0.8;   // the trials run a little slower than the timing run
            var last = "before the first step";
            using (var child = GameProcess.Helper(TestProgram.Recover, trial.Path, "-"))
            {
                // The delay is counted from "ready", the same point from which
                // UninterruptedRecovery measures, so the child's start-up time is in neither.
                Assert.True(child.WaitForLine("ready", TimeSpan.FromSeconds(30)), child.Error);
                Thread.Sleep(TimeSpan.FromMilliseconds(delay));
                child.KillNow();
                // The lines printed before the kill are still queued, and the last match tells how
                // far recovery got. line[5..] cuts off "step ", so "step drop stale log" becomes
                // in "drop stale log".
                foreach (var line in child.RemainingLines())
                    if (line.StartsWith("step ", StringComparison.Ordinal)) last = "in \"" + line[5..] + "\"";
                    else if (line == "opened") last = "after the end";
            }
            delays.Add(delay);
            lastSteps[last] = lastSteps.GetValueOrDefault(last) + 1;
            AssertRecovers(trial.Path, rows, $"{damage}, killed {delay:0} ms into recovery");
        }
        delays.Sort();
        _output.WriteLine($"{damage}: {trials} kills, recovery takes {duration.TotalMilliseconds:0} ms; kill times min {delays[0]:0} ms, "
            + $"median {delays[delays.Count / 2]:0} ms, max {delays[^1]:0} ms; killed "
            + string.Join(", ", lastSteps.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key} x{kv.Value}")));
    }

    /// <summary>
    /// Measures from "ready" to "opened" on a fresh trial folder, because a folder already
    /// recovered would have nothing left to repair.
    /// </summary>
    private TimeSpan UninterruptedRecovery(string damage)
    {
        using var trial = Trial(damage);
        using var child = GameProcess.Helper(TestProgram.Recover, trial.Path, "-");
        Assert.True(child.WaitForLine("ready", TimeSpan.FromSeconds(30)), child.Error);
        var watch = Stopwatch.StartNew();
        Assert.True(child.WaitForLine("opened", TimeSpan.FromSeconds(60)), child.Error);
        var took = watch.Elapsed;
        child.KillNow();
        return took;
    }

    // A save with progress whose last good copy has been taken (a second start refreshes it).
    private static void MakeSave(string folder, int fillerRows)
    {
        var db = Path.Combine(folder, SaveStoreFactory.FileName);
        // Opening the store first creates the database with the progress table that the inserts
        // below need. Pooling is off for the second connection so that closing it really releases
        // the file.
        using (var store = SqliteStore.Open(db)) store.SetInt("TotalGems", Gems);
        using (var connection = new SqliteConnection($"Data Source={db};Pooling=False"))
        {
            connection.Open();
            // A single transaction keeps 20,000 inserts from being committed, and synced to disk,
            // one by one.
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.Transaction = transaction;
            insert.CommandText = "INSERT INTO progress (key, kind, text_value) VALUES ($key, 3, $text)";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            insert.Parameters.AddWithValue("$text", new string('x', 120));
            for (var i = 0; i < fillerRows; i++)
            {
                key.Value = $"Filler{i}";
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        var (opened, _) = SaveStoreFactory.Open(folder);
        (opened as IDisposable)?.Dispose();
    }

    // A copy of the template folder with its save damaged, emptied or removed.
    private TempFolder Trial(string damage)
    {
        var trial = new TempFolder();
        foreach (var file in Directory.GetFiles(_template.Path))
            File.Copy(file, Path.Combine(trial.Path, Path.GetFileName(file)));
        var db = trial.File(SaveStoreFactory.FileName);
        // A copied log could let SQLite bring good pages back over the damage, so the -wal and
        // -shm files go first. File.Delete accepts a missing file.
        File.Delete(db + "-wal");
        File.Delete(db + "-shm");
        switch (damage)
        {
            case "damaged":
                var bytes = File.ReadAllBytes(db);
                // At most the first 16,384 bytes are overwritten, which includes SQLite's file
                // header. The fixed seed gives the same damage in each trial.
                new Random(3).NextBytes(bytes.AsSpan(0, Math.Min(bytes.Length, 16384)));
                File.WriteAllBytes(db, bytes);
                break;
            case "empty":
                File.WriteAllBytes(db, []);
                break;
            case "missing":
                File.Delete(db);
                break;
        }
        return trial;
    }

    /// <summary>
    /// Recovery has to end in a SqliteStore, because the factory can also hand back a plain
    /// MemoryStore, whose progress would not reach the disk.
    /// </summary>
    private static void AssertRecovers(string folder, int fillerRows, string trial)
    {
        var (store, message) = SaveStoreFactory.Open(folder);
        using (store as IDisposable)
        {
            Assert.True(store is SqliteStore, $"{trial}: the save could not be opened ({message})");
            Assert.True(Gems == store.GetInt("TotalGems"), $"{trial}: {store.GetInt("TotalGems")} gems instead of {Gems} ({message})");
            // The filler rows plus TotalGems: 50 fillers make 51 values.
            Assert.Equal(fillerRows + 1, ((MemoryStore)store).Values.Count);
        }
        // The first store is closed by now, so this is a true second start. A null message shows
        // that the first one left nothing to repair.
        var (again, settled) = SaveStoreFactory.Open(folder);
        (again as IDisposable)?.Dispose();
        Assert.True(settled == null, $"{trial}: the start after recovery still found trouble: {settled}");
    }
}
