/*
 * Turns the rows of a career run into a Markdown report and a CSV table. Both take their cells
 * from Cells and their headings from Columns, and WriteAll saves the two texts and then the chart.
 */
using System.Globalization;
using System.Text;

namespace CounterRush.Career;

/// <summary>The career's table as Markdown and CSV, with the same columns in the same order.</summary>
public static class CareerReport
{
    /// <summary>
    /// Must keep the order and number of the values in Cells, since headings and values are matched
    /// only by position.
    /// </summary>
    public static readonly string[] Columns =
        ["shop", "level", "goal", "target", "reached", "won", "tries", "served", "lost", "coins after", "upgrades bought"];

    public static string[] Cells(CareerRow r) =>
    [
        r.Shop.ToString(), Num(r.Level), r.Goal.ToString(), Num(r.Target), Num(r.Reached), r.Won ? "yes" : "no", Num(r.Tries),
        Num(r.Served), Num(r.Lost), Num(r.CoinsAfter), string.Join("; ", r.Upgrades),
    ];

    /// <summary>
    /// Gives at most two decimals, so 12.346 becomes 12.35 and 30 stays 30. The invariant culture
    /// keeps the decimal point whatever the machine's settings.
    /// </summary>
    private static string Num(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Markdown(IReadOnlyList<CareerRow> rows)
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Career");
        sb.AppendLine();
        foreach (var g in rows.GroupBy(r => r.Shop))
        {
            // Zero tries means the level was never played, so it is listed as not reached and not
            // as lost.
            var lost = g.Where(r => !r.Won && r.Tries > 0).Select(r => r.Level).ToList();
            var closed = g.Where(r => r.Tries == 0).Select(r => r.Level).ToList();
            sb.AppendLine($"- {g.Key}: {g.Count(r => r.Won)} of {g.Count()} levels won, {g.Sum(r => r.Tries)} tries"
                + (lost.Count > 0 ? $", lost: {string.Join(", ", lost)}" : "")
                + (closed.Count > 0 ? $", not reached: {closed.Min()}-{closed.Max()}" : ""));
        }
        sb.AppendLine();
        sb.AppendLine("| " + string.Join(" | ", Columns) + " |");
        sb.AppendLine("|" + string.Concat(Columns.Select(_ => " --- |")));
        // A pipe inside a cell would start a new column, so it becomes a slash.
        foreach (var r in rows) sb.AppendLine("| " + string.Join(" | ", Cells(r).Select(c => c.Replace("|", "/"))) + " |");
        return sb.ToString();
    }

    public static string Csv(IReadOnlyList<CareerRow> rows)
    {
        var sb = new StringBuilder();
        sb.AppendLine(string.Join(",", Columns.Select(Quote)));
        foreach (var r in rows) sb.AppendLine(string.Join(",", Cells(r).Select(Quote)));
        return sb.ToString();
    }

    /// <summary>
    /// Quotes only where needed, doubling inner quotes: a"b becomes "a""b". A semicolon also
    /// counts, so a list of two or more upgrades is quoted.
    /// </summary>
    private static string Quote(string cell)
        => cell.IndexOfAny([',', '"', '\n', ';']) >= 0 ? "\"" + cell.Replace("\"", "\"\"") + "\"" : cell;

    /// <summary>Writes career.md, career.csv and career.png into the folder (made if missing).</summary>
    public static void WriteAll(IReadOnlyList<CareerRow> rows, string dir)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "career.md"), Markdown(rows));
        File.WriteAllText(Path.Combine(dir, "career.csv"), Csv(rows));
        CareerChart.Save(rows, Path.Combine(dir, "career.png"));
    }
}
