/*
 * Plays the first three burger levels through CareerRun, writes the resulting rows with
 * CareerReport and reads the Markdown, CSV and PNG results back from disk. The rows are checked
 * before anything is written, so a lost level fails with its own message and not as a broken
 * table.
 */
using CounterRush.Career;

namespace CounterRush.Autoplay.Tests;

public sealed class CareerReportTests
{
    [Fact]
    public void A_short_career_of_three_levels_writes_its_table_with_every_column()
    {
        var rows = CareerRun.Play(new CareerOptions { Shops = [ShopKind.Burger], LevelsPerShop = 3 });
        Assert.Equal([1, 2, 3], rows.Select(r => r.Level));
        Assert.All(rows, r => Assert.True(r.Won && r.Tries >= 1, $"level {r.Level} tries {r.Tries}"));

        var dir = Path.Combine(Path.GetTempPath(), "career-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            CareerReport.WriteAll(rows, dir);
            var md = File.ReadAllLines(Path.Combine(dir, "career.md"));
            var header = md.Single(l => l.StartsWith("| shop", StringComparison.Ordinal));
            Assert.Equal("| shop | level | goal | target | reached | won | tries | served | lost | coins after | upgrades bought |", header);
            // Skip(2) drops the header and the line under it, leaving only data rows.
            var table = md.SkipWhile(l => l != header).Skip(2).ToList();
            Assert.Equal(3, table.Count);
            // Eleven columns need twelve bars, and splitting on those gives 13 pieces, counting
            // the empty text outside the two outer bars.
            Assert.All(table, l => Assert.Equal(13, l.Split('|').Length));
            Assert.StartsWith("| Burger | 1 | Coins | 20 |", table[0]);

            var csv = File.ReadAllLines(Path.Combine(dir, "career.csv"));
            Assert.Equal("shop,level,goal,target,reached,won,tries,served,lost,coins after,upgrades bought", csv[0]);
            Assert.Equal(4, csv.Length);
            Assert.True(new FileInfo(Path.Combine(dir, "career.png")).Length > 10_000, "the chart is drawn");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
