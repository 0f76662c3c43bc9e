/*
 * Each test hands Trials a seed, program arguments and a check, and Trials repeats the cycle of
 * preparing a folder, starting the program, killing it and reopening its save. The test's own
 * stores are open only before the start and after the kill, never alongside the program. The
 * delays repeat from run to run, but what the program is doing when the kill lands still depends
 * on the machine's speed.
 */
using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Store;
using CounterRush.Desktop.Tests.Window;
using CounterRush.Engine;
using Xunit.Abstractions;

namespace CounterRush.Desktop.Tests.Reliability;

/// <summary>
/// The real program killed outright (SIGKILL) at random moments while it writes progress; after each kill the save
/// must open cleanly at the next start and hold a consistent state.
/// </summary>
public sealed class GameKillTests : IClassFixture<XDisplayFixture>
{
    private readonly XDisplay _display;
    private readonly ITestOutputHelper _output;

    public GameKillTests(XDisplayFixture fixture, ITestOutputHelper output)
    {
        _display = fixture.Display;
        _output = output;
    }

    [WindowFact]
    public void kills_while_buying_boosts_leave_every_purchase_paid_for_in_a_sound_save()
    {
        const int gems = 400, price = 4;
        var bought = new List<int>();
        // Taps the buy button on each of frames 2 to 301 and kills within 1.5 seconds of the
        // scene's line; 400 gems at 4 each pay for up to 100 boosts.
        Trials("buying boosts", 8, "Scene \"BoostShop\" on screen", 1500,
            seed: s =>
            {
                s.SetInt("TotalGems", gems);
                s.SetInt("TotalLolipop", 5);
                s.SetString("BoostTutorial", "Done");
                s.SetString("NewUser", "Yes");
            },
            args: ["--scene", "BoostShop", .. Enumerable.Range(2, 300).SelectMany(f => new[] { "--tap", $"BuyLolipop@{f}" })],
            check: s =>
            {
                var count = s.GetInt("TotalLolipop") - 5;
                // With 3 boosts bought and 8 gems gone, 3 * 4 - 8 leaves 4, the most allowed; a
                // negative result would mean gems lost for nothing.
                var spent = gems - s.GetInt("TotalGems");
                // The count is raised before the gems are taken: a kill between the two leaves one boost unpaid, never
                // gems taken for nothing.
                Assert.InRange(count * price - spent, 0, price);
                bought.Add(count);
            });
        // If each kill came before the first tap, the checks would pass on untouched saves and
        // prove nothing.
        Assert.True(bought.Max() > 0, "no trial got as far as a purchase");
        _output.WriteLine($"boosts bought before the kill: {string.Join(", ", bought)}");
    }

    [WindowFact]
    public void kills_during_the_first_run_grant_leave_it_whole_or_still_to_come()
    {
        var granted = 0;
        // Without a seed the program starts with an empty data folder, and without a line to wait
        // for the delay counts from the launch.
        Trials("first-run grant", 5, null, 2500,
            seed: null,
            args: ["--scene", "MainMenu"],
            check: s =>
            {
                // NewUser marks the grant as made. Until it reads Yes, the gems may be missing or
                // already 15, but nothing in between.
                if (s.GetString("NewUser") != "Yes")
                {
                    Assert.False(s.HasKey("TotalGems") && s.GetInt("TotalGems") != 15);
                    return;
                }
                granted++;
                // With the mark present all five values must be there too, so a mark saved ahead
                // of any of them would fail here.
                Assert.Equal((15, 5, 1, 1, 1), (s.GetInt("TotalGems"), s.GetInt("TotalLolipop"), s.GetInt("TotalStereo"),
                    s.GetInt("TotalRapidCook"), s.GetInt("TotalRockLight")));
            });
        _output.WriteLine($"grant made before the kill in {granted} of 5 trials");
    }

    [WindowFact]
    public void kills_while_a_shop_level_starts_keep_the_progress_from_before()
    {
        Trials("starting a level", 5, null, 2500,
            seed: s =>
            {
                s.SetInt("TotalGems", 123);
                // 4567.5 has an exact float form, so the check can compare it without tolerance.
                s.SetFloat("TotalCoins", 4567.5f);
                s.SetInt("UnlockLevel", 5);
                s.SetString("NewUser", "Yes");
                s.SetString("GameTutorial", "Done");
            },
            args: ["--scene", "BurgerGame", "--level", "3"],
            check: s => Assert.Equal((123, 4567.5f, 5), (s.GetInt("TotalGems"), s.GetFloat("TotalCoins"), s.GetInt("UnlockLevel"))));
    }

    // Each trial: a fresh data folder (seeded), the program started, killed a random time after it printed
    // `after` (or after its start), then the next start's store opened and checked.
    private void Trials(string what, int count, string? after, int spreadMs, Action<IKeyValueStore>? seed, string[] args,
        Action<IKeyValueStore> check)
    {
        // A missing display fails the test here, with the fixture's reason, before any trial
        // starts.
        Assert.True(_display.Name != null, $"no X display for the kill trials: {_display.Problem}");
        // Seeded with the label's length, 13, 15 or 16 here, so each test gets the same delays on
        // each run.
        var random = new Random(what.Length);
        var delays = new List<int>();
        for (var i = 0; i < count; i++)
        {
            using var folder = new TempFolder();
            var data = folder.File("data");
            Directory.CreateDirectory(data);
            if (seed != null)
            {
                // Disposed at the end of this block, so the seed is written and the database
                // closed before the program opens it.
                using var store = SqliteStore.Open(Path.Combine(data, SaveStoreFactory.FileName));
                seed(store);
            }
            var delay = random.Next(spreadMs);
            using (var game = GameProcess.Game([.. args, "--data-dir", data, "--mute"], folder.Path,
                       new Dictionary<string, string?> { ["DISPLAY"] = _display.Name }))
            {
                // Gives the program a minute to print the line; on failure its exit code, error
                // output and log go into the message.
                if (after != null && !game.WaitForLine(after, TimeSpan.FromSeconds(60)))
                    Assert.Fail($"{what}: no \"{after}\" (exit code {game.WaitForExit(TimeSpan.FromSeconds(10))})\n{game.Error}\n{LogOf(data)}");
                Thread.Sleep(delay);
                // A program that ended by itself was not interrupted, so such a trial must not
                // count as a survived kill.
                Assert.True(game.KillNow(), $"{what}: the program ended before the kill\n{game.Error}\n{LogOf(data)}");
            }
            delays.Add(delay);

            var (next, message) = SaveStoreFactory.Open(data);
            // The opened store may be of a type that needs no disposal; using accepts the null
            // that the cast then gives.
            using (next as IDisposable)
            {
                // The factory can also fall back to another store and explain why, so a sound save
                // means a SqliteStore and no message.
                Assert.True(next is SqliteStore && message == null, $"{what}, killed {delay} ms in: the next start found {message}");
                check(next);
            }
        }
        SaveStatus.Clear();
        // Sorting lets the shortest, middle and longest delay be read by index; with an even count
        // the median is the upper of the middle two.
        delays.Sort();
        _output.WriteLine($"{what}: {count} kills {(after == null ? "after the start" : "after \"" + after + "\"")}, "
            + $"min {delays[0]} ms, median {delays[count / 2]} ms, max {delays[^1]} ms");
    }

    /// <summary>
    /// The message at the kill is built even when the kill succeeds, so this runs in each trial and
    /// must cope with a log that was not created yet.
    /// </summary>
    private static string LogOf(string data)
    {
        var log = Path.Combine(data, FileLogSink.FileName);
        return File.Exists(log) ? File.ReadAllText(log) : "(no log)";
    }
}
