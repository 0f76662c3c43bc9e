namespace CounterRush.Game.State;

/// <summary>The rule whose breach loses a level at once; the numbers are the ones kept in the level record.</summary>
public enum SubGoal
{
    None = 0,

    /// <summary>Nothing may be thrown into the trash.</summary>
    NoTrash = 1,

    /// <summary>No customer may leave angry.</summary>
    NoCustomerLost = 2,

    /// <summary>Nothing may burn.</summary>
    NoBurning = 3,
}
