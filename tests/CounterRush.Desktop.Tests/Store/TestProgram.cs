using CounterRush.Desktop.Store;

namespace CounterRush.Desktop.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the kill tests start this assembly as a
/// child process that writes to a store (or recovers a save) and waits to be killed.
/// </summary>
public static class TestProgram
{
    public const string WriteThenWait = "write-then-wait";

    /// <summary>recover DIR STEP: opens the save in DIR, stopping before the recovery step STEP ("-" for none).</summary>
    public const string Recover = "recover";

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == WriteThenWait)
        {
            var store = SqliteStore.Open(args[1]);
            foreach (var (key, value) in KillTests.Written) SqliteStoreTests.Set(store, key, value);
            Say("written");
        }
        else if (args.Length == 3 && args[0] == Recover)
        {
            CounterRush.Engine.Services.Log.ToConsole = false;
            Say("ready");
            SaveStoreFactory.Open(args[1], step =>
            {
                Say("step " + step);
                if (step == args[2]) Say("paused");
                if (step == args[2]) Thread.Sleep(Timeout.Infinite);
            });
            Say("opened");
        }
        else
        {
            return 0;
        }
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
