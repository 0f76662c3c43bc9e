namespace CounterRush.Game.State;

/// <summary>How a level ends; the numbers are the ones kept in the level record.</summary>
public enum LevelCondition
{
    /// <summary>No level chosen yet.</summary>
    None = 0,

    /// <summary>Ends when the countdown runs below zero.</summary>
    Timed = 1,

    /// <summary>Ends when the target number of customers has been counted.</summary>
    CustomerCount = 2,
}
