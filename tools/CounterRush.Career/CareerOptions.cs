namespace CounterRush.Career;

/// <summary>What a career run plays and where it writes.</summary>
public sealed record CareerOptions
{
    public AutoplayOptions Player { get; init; } = new();
    /// <summary>Levels played per shop (at most each shop's last level).</summary>
    public int? LevelsPerShop { get; init; }
    public IReadOnlyList<ShopKind> Shops { get; init; } = [ShopKind.Burger, ShopKind.Donut, ShopKind.Pizza];
    public int Tries { get; init; } = 3;
    public int Seed { get; init; } = 2026;
    public string OutDir { get; init; } = "report";
}
