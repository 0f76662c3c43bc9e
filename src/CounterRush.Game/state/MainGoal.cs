namespace CounterRush.Game.State;

/// <summary>What the player collects to win a level; the numbers are the ones kept in the level record.</summary>
public enum MainGoal
{
    /// <summary>No level chosen yet.</summary>
    None = 0,
    Coins = 1,
    Likes = 2,
    Dishes = 3,
}
