/*
 * Finds the benchmarks by reflection, so a new one needs no registration here. Main lists them
 * when given no arguments; otherwise it resolves the requested names first and then runs them in
 * turn.
 */
using System.Reflection;

namespace CounterRush.Bench;

/// <summary>Runs benchmarks by name: every public static class named "...Bench" with a static Run().</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A C# static class is both abstract and sealed in metadata. The suffix is cut, so
        // EngineBench is asked for as "Engine".
        var benches = typeof(Program).Assembly.GetTypes()
            .Where(t => t.IsPublic && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Bench", StringComparison.Ordinal))
            .Select(t => (Name: t.Name[..^"Bench".Length], Run: t.GetMethod("Run", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)))
            .Where(b => b.Run != null && b.Name.Length > 0)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();

        if (args.Length == 0)
        {
            Console.WriteLine("usage: dotnet run -c Release --project bench/CounterRush.Bench -- <name>... | all");
            Console.WriteLine("benchmarks: " + string.Join(", ", benches.Select(b => b.Name)));
            return 0;
        }

        // "all" anywhere overrides the other names. An unmatched name yields a default tuple whose
        // Run is null, which the next check turns into exit code 2 before anything has run.
        var chosen = args.Contains("all", StringComparer.OrdinalIgnoreCase)
            ? benches
            : args.Select(a => benches.FirstOrDefault(b => b.Name.Equals(a, StringComparison.OrdinalIgnoreCase))).ToList();
        if (chosen.Any(b => b.Run == null))
        {
            Console.Error.WriteLine("unknown benchmark; benchmarks: " + string.Join(", ", benches.Select(b => b.Name)));
            return 2;
        }
        foreach (var (name, run) in chosen)
        {
            Console.WriteLine($"== {name}");
            // An exception inside a benchmark arrives wrapped in TargetInvocationException and
            // ends the remaining runs.
            run!.Invoke(null, null);
        }
        return 0;
    }
}
