using CounterRush.Desktop.Store;

namespace CounterRush.Desktop.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the kill test starts this assembly as a
/// child process that writes to a store and then waits to be killed.
/// </summary>
public static class TestProgram
{
    public const string WriteThenWait = "write-then-wait";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != WriteThenWait) return 0;

        var store = SqliteStore.Open(args[1]);
        foreach (var (key, value) in KillTests.Written) SqliteStoreTests.Set(store, key, value);
        Console.Out.WriteLine("written");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
