using CounterRush.Game.State;

namespace CounterRush.Game.Tutorials;

/// <summary>The shops' tutorial locks, read from the store at every use (routines write them while they run).</summary>
public static class TutorialLocks
{
    /// <summary>The burger first-level tutorial or a ketchup, cheese or tomato tip is in force.</summary>
    public static bool BurgerLockHolds =>
        !Flags.IsDone(Keys.GameTutorial)
        || Flags.IsActive(Keys.GameTutorial_K)
        || Flags.IsActive(Keys.GameTutorial_C)
        || Flags.IsActive(Keys.GameTutorial_T);

    /// <summary>The donut first-level tutorial is not finished.</summary>
    public static bool DonutLockHolds => !Flags.IsDone(Keys.DonutGameTutorial);

    /// <summary>The pizza first-level tutorial is not finished.</summary>
    public static bool PizzaLockHolds => !Flags.IsDone(Keys.PizzaGameTutorial);
}
