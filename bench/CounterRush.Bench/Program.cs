namespace CounterRush.Bench;

public static class Program
{
    // Each benchmark is a class named after it with a static Run(): "kitchen" runs KitchenBench.Run().
    public static int Main(string[] args)
    {
        var benches = typeof(Program).Assembly.GetTypes()
            .Where(t => t.Name.EndsWith("Bench", StringComparison.Ordinal) && t.GetMethod("Run", Type.EmptyTypes) is { IsStatic: true })
            .ToDictionary(t => t.Name[..^"Bench".Length].ToLowerInvariant());
        if (args.Length == 0 || !benches.TryGetValue(args[0].ToLowerInvariant(), out var bench))
        {
            Console.WriteLine("usage: CounterRush.Bench <name>   names: " + string.Join(", ", benches.Keys.Order()));
            return args.Length == 0 ? 0 : 2;
        }
        bench.GetMethod("Run", Type.EmptyTypes)!.Invoke(null, null);
        return 0;
    }
}
