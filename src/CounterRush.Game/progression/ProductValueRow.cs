namespace CounterRush.Game.Progression;

/// <summary>
/// One row of a shop's product value table: the item whose level sets the value, what an absent key stands for,
/// and for item levels 1, 2, 3 the template whose value key is written and the coins it pays.
/// </summary>
public sealed record ProductValueRow(string ItemLevelKey, int AbsentMeans, string[] Templates, int[] Coins)
{
    /// <summary>A row whose templates follow the "..._L1_...", "..._L2_...", "..._L3_..." pattern.</summary>
    public static ProductValueRow ByLevel(string itemLevelKey, int absentMeans, string prefix, string product, int l1, int l2, int l3)
        => new(itemLevelKey, absentMeans,
            [$"{prefix}_L1_{product}", $"{prefix}_L2_{product}", $"{prefix}_L3_{product}"],
            [l1, l2, l3]);

    /// <summary>The template named at item level 1..3.</summary>
    public string TemplateAt(int level) => Templates[level - 1];

    /// <summary>The coins paid at item level 1..3.</summary>
    public int CoinsAt(int level) => Coins[level - 1];
}
