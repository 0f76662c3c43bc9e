namespace CounterRush.Career;

/// <summary>One level of the career: how its last try went, how many tries it took, and what was bought after it.</summary>
public sealed record CareerRow(
    ShopKind Shop, int Level, MainGoal Goal, float Target, float Reached, bool Won, int Tries, int Served, int Lost,
    float CoinsAfter, IReadOnlyList<string> Upgrades);
