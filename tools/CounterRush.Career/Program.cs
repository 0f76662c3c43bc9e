/*
 * Runs a career from the command line: the arguments become one options record, the levels are
 * played behind a progress bar, and the rows that come back feed both the report files and a
 * summary table per shop. Rows reach the caller only when the whole career has finished, so a
 * broken invariant ends the run with no report written. The exit code tells a script the outcome:
 * 0 when all levels were won or help was shown, 1 for a broken invariant, 2 for bad arguments, 3
 * when some level was not won.
 */
using System.Diagnostics;
using System.Globalization;
using Spectre.Console;

namespace CounterRush.Career;

/// <summary>Plays a whole career headless with the autoplayer and writes the report (table, CSV, chart).</summary>
public static class Program
{
    private const string Usage = """
        usage: dotnet run -c Release --project tools/CounterRush.Career -- [options]
          --out DIR          where the report goes (default: report)
          --levels N         play only the first N levels of each shop
          --taps N           taps per second (default 3)
          --reaction S       reaction time in seconds (default 0.4)
          --wrong P          chance of a wrong tap, 0 to 1 (default 0)
          --seed N           the game's random seed (default 2026)
        """;

    public static int Main(string[] args)
    {
        // Checked before parsing, because Parse demands a value after each option and would reject
        // a lone --help.
        if (args.Any(a => a is "--help" or "-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }
        var options = Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // Must use the same cap as CareerRun.Play, which reports one row per level even when it
        // was never tried; otherwise the bar would not end at 100%.
        var total = options.Shops.Sum(s => Math.Min(s.LastLevel(), options.LevelsPerShop ?? int.MaxValue));
        var watch = Stopwatch.StartNew();
        List<CareerRow> rows = new();
        try
        {
            AnsiConsole.Progress()
                .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
                .Start(ctx =>
                {
                    var task = ctx.AddTask("career", maxValue: total);
                    rows = CareerRun.Play(options, (row, _) =>
                    {
                        task.Description = $"{row.Shop} {row.Level} {(row.Won ? "won" : "LOST")}";
                        task.Increment(1);
                    });
                });
        }
        catch (InvariantViolation v)
        {
            // Escaped because square brackets in the text would be read as markup.
            AnsiConsole.MarkupLine($"[red]Invariant broken[/] in {Markup.Escape(v.Level)} at frame {v.Frame}: {Markup.Escape(v.Rule)}");
            return 1;
        }
        CareerReport.WriteAll(rows, options.OutDir);
        var table = new Table().AddColumns("shop", "levels", "won", "tries", "lost levels", "not reached", "served", "lost customers");
        foreach (var g in rows.GroupBy(r => r.Shop))
        {
            // Zero tries means the level never opened, so it counts as not reached, not lost: with
            // 10 levels, 3 won and level 4 lost, the other 6 are not reached.
            var lost = g.Where(r => !r.Won && r.Tries > 0).Select(r => r.Level).ToList();
            var closed = g.Count(r => r.Tries == 0);
            table.AddRow(g.Key.ToString(), g.Count().ToString(), g.Count(r => r.Won).ToString(), g.Sum(r => r.Tries).ToString(),
                lost.Count > 0 ? string.Join(", ", lost) : "none", closed.ToString(), g.Sum(r => r.Served).ToString(), g.Sum(r => r.Lost).ToString());
        }
        AnsiConsole.Write(table);
        AnsiConsole.MarkupLine($"Career played in {watch.Elapsed.TotalSeconds:0.0} s; report in {Markup.Escape(Path.GetFullPath(options.OutDir))}");
        return rows.All(r => r.Won) ? 0 : 3;
    }

    /// <summary>
    /// Returns null with the error set at the first bad argument; a repeated option keeps its last
    /// value.
    /// </summary>
    private static CareerOptions? Parse(string[] args, out string? error)
    {
        error = null;
        var o = new CareerOptions();
        var player = new AutoplayOptions();
        for (int i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (i + 1 >= args.Length) { error = $"{arg} needs a value."; return null; }
            // The next argument is taken whatever it looks like, so "--seed -5" works.
            var value = args[++i];
            bool ok = true;
            switch (arg)
            {
                case "--out": o = o with { OutDir = value }; break;
                case "--levels": ok = int.TryParse(value, CultureInfo.InvariantCulture, out var n) && n > 0; if (ok) o = o with { LevelsPerShop = n }; break;
                case "--seed": ok = int.TryParse(value, CultureInfo.InvariantCulture, out var s); if (ok) o = o with { Seed = s }; break;
                // The parser accepts "NaN" and "Infinity"; the comparison rejects the first and
                // IsFinite the second.
                case "--taps": ok = float.TryParse(value, CultureInfo.InvariantCulture, out var t) && t > 0 && float.IsFinite(t); if (ok) player = player with { TapsPerSecond = t }; break;
                case "--reaction": ok = float.TryParse(value, CultureInfo.InvariantCulture, out var r) && r >= 0 && float.IsFinite(r); if (ok) player = player with { ReactionSeconds = r }; break;
                // The closed range already shuts out NaN and infinities.
                case "--wrong": ok = float.TryParse(value, CultureInfo.InvariantCulture, out var w) && w is >= 0 and <= 1; if (ok) player = player with { WrongTapChance = w }; break;
                default: error = $"Unknown option {arg}."; return null;
            }
            if (!ok) { error = $"{arg} does not take \"{value}\"."; return null; }
        }
        return o with { Player = player };
    }
}
