namespace CounterRush.Game.State;

/// <summary>
/// One row of the level catalogue. <paramref name="Limit"/> is the countdown in seconds for a timed
/// level and the number of customers for a customer-count level; <paramref name="Target"/> is the
/// amount of whatever <paramref name="Goal"/> names.
/// </summary>
public readonly record struct LevelEntry(
    LevelCondition Condition,
    float Limit,
    MainGoal Goal,
    float Target,
    SubGoal Sub,
    float Wait);
