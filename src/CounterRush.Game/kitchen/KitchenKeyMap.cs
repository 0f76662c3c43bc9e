using CounterRush.Engine;

namespace CounterRush.Game.Kitchen;

/// <summary>
/// Lays the keyboard over a kitchen the way its stations lie on screen: serving spots (plates, trays, ovens, cups,
/// glasses) get the number keys from left to right, and the other stations up to three rows of letters, the
/// screen's highest row of stations on Q W E R..., the next on A S D F..., the lowest on Z X C V...
/// </summary>
public static class KitchenKeyMap
{
    /// <summary>A tappable station as the map sees it: its object, where it shows on screen, and whether it serves.</summary>
    public readonly record struct Station(GameObject Object, Vector2 Screen, bool Serving);

    private static readonly Key[][] LetterRows =
    [
        [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P],
        [Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L],
        [Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M],
    ];

    private static readonly Key[] Numbers = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0];

    /// <summary>Stations whose centres lie closer than this in height (screen points) share a row.</summary>
    public const float RowGap = 60f;

    /// <summary>The key of each station; stations beyond the keyboard's keys get none.</summary>
    public static Dictionary<Key, GameObject> Assign(IReadOnlyList<Station> stations)
    {
        var map = new Dictionary<Key, GameObject>();
        var serving = stations.Where(s => s.Serving).OrderBy(s => s.Screen.X).ThenBy(s => s.Screen.Y).ToList();
        for (int i = 0; i < serving.Count && i < Numbers.Length; i++) map[Numbers[i]] = serving[i].Object;

        var rows = Rows(stations.Where(s => !s.Serving).ToList());
        var free = LetterRows.Select(r => new Queue<Key>(r)).ToArray();
        for (int r = 0; r < rows.Count; r++)
        {
            // A row longer than its keys borrows the next rows' keys (the last row the rows' above), so nothing is
            // left without one while keys last.
            foreach (var s in rows[r].OrderBy(s => s.Screen.X))
            {
                var k = Enumerable.Range(r, free.Length - r).Concat(Enumerable.Range(0, r).Reverse()).FirstOrDefault(i => free[i].Count > 0, -1);
                if (k < 0) break;
                map[free[k].Dequeue()] = s.Object;
            }
        }
        return map;
    }

    // Groups stations into rows by height, then joins the closest neighbouring rows until at most three remain.
    private static List<List<Station>> Rows(List<Station> stations)
    {
        var rows = new List<List<Station>>();
        foreach (var s in stations.OrderBy(s => s.Screen.Y))
        {
            if (rows.Count > 0 && s.Screen.Y - rows[^1].Average(x => x.Screen.Y) < RowGap) rows[^1].Add(s);
            else rows.Add([s]);
        }
        while (rows.Count > LetterRows.Length)
        {
            int best = 0;
            var bestGap = float.MaxValue;
            for (int i = 0; i + 1 < rows.Count; i++)
            {
                var gap = rows[i + 1].Average(x => x.Screen.Y) - rows[i].Average(x => x.Screen.Y);
                if (gap < bestGap) (best, bestGap) = (i, gap);
            }
            rows[best].AddRange(rows[best + 1]);
            rows.RemoveAt(best + 1);
        }
        return rows;
    }

    /// <summary>The letter or digit printed on a key's cap.</summary>
    public static string Label(Key key) => key switch
    {
        >= Key.D1 and <= Key.D9 => ((int)(key - Key.D1) + 1).ToString(),
        Key.D0 => "0",
        _ => key.ToString(),
    };
}
