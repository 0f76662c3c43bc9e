namespace CounterRush.Autoplay;

/// <summary>How one autoplayed level went.</summary>
public sealed record LevelResult(
    ShopKind Shop, int Level, MainGoal Goal, float Target, float Reached, bool Won, int Served, int Lost,
    float CoinsEarned, long Frames, float GameSeconds, int Taps, bool SubGoalBroken)
{
    /// <summary>The last taps and what the HUD showed at the end, for looking into a lost level.</summary>
    public string Notes { get; init; } = "";
}
