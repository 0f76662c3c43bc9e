using ScottPlot;

namespace CounterRush.Career;

/// <summary>One panel per shop: the goal reached against the target, level by level, lost levels marked in red.</summary>
public static class CareerChart
{
    public static void Save(IReadOnlyList<CareerRow> rows, string path)
    {
        var lettered = ChartFont.Ensure();
        var shops = rows.Select(r => r.Shop).Distinct().ToList();
        var multi = new Multiplot();
        multi.AddPlots(Math.Max(1, shops.Count));
        for (int i = 0; i < shops.Count; i++)
        {
            var plot = multi.GetPlot(i);
            if (lettered) plot.Font.Set(ChartFont.Name);
            // Levels the map never opened were not played: they are left off.
            var mine = rows.Where(r => r.Shop == shops[i] && r.Tries > 0).ToList();
            double[] levels = mine.Select(r => (double)r.Level).ToArray();
            // Goals differ in size (coins, likes, dishes): each level is drawn as a share of its target.
            var target = plot.Add.Scatter(levels, mine.Select(_ => 100.0).ToArray());
            target.LegendText = "target";
            target.Color = Colors.Gray;
            target.MarkerSize = 0;
            target.LinePattern = LinePattern.Dashed;
            var reached = plot.Add.Scatter(levels, mine.Select(Share).ToArray());
            reached.LegendText = "reached";
            reached.Color = ScottPlot.Color.FromHex("#2FA4D8");
            reached.MarkerSize = 5;
            var lost = mine.Where(r => !r.Won).ToList();
            if (lost.Count > 0)
            {
                var marks = plot.Add.ScatterPoints(lost.Select(r => (double)r.Level).ToArray(), lost.Select(Share).ToArray());
                marks.LegendText = "lost";
                marks.Color = Colors.Red;
                marks.MarkerSize = 11;
                marks.MarkerShape = MarkerShape.Cross;
            }
            var total = rows.Count(r => r.Shop == shops[i]);
            plot.Title($"{shops[i]}: {mine.Count(r => r.Won)} of {total} won");
            plot.XLabel("level");
            plot.YLabel("% of target reached");
            plot.Axes.SetLimitsY(0, Math.Max(150, mine.Select(Share).DefaultIfEmpty(0).Max() * 1.1));
            plot.ShowLegend(Alignment.UpperRight);
        }
        multi.SavePng(path, 1200, 360 * Math.Max(1, shops.Count));
    }

    private static double Share(CareerRow r) => r.Target > 0 ? 100.0 * r.Reached / r.Target : 0;
}
