using CounterRush.Engine;
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

/// <summary>
/// The chosen level's parameters, shared by every scene for the whole run (never saved), and the
/// catalogue of all levels. A level button runs its entry operation, which fills the record and opens
/// the level menu; the shop scene loaded next reads the record. It starts all zero (no level chosen).
/// </summary>
public partial class TheLevelManager
{
    private static int _levelCondition_ID;
    private static int _subGoals_ID;
    private static int _mainGoals_ID;
    private static float _CountdownTime;
    private static int _targetCustomers;
    private static float targetCoins;
    private static float targetLikes;
    private static float targetDishes;
    private static float customerWaitTime;
    private static int currentLevel;

    /// <summary>How the level ends: 1 timed, 2 customer count; 0 before any level was chosen.</summary>
    public static int LevelConditionId => _levelCondition_ID;

    /// <summary>Sub-goal: 0 none, 1 no trash, 2 no customer lost, 3 nothing burnt.</summary>
    public static int SubGoalsId => _subGoals_ID;

    /// <summary>Main goal: 1 coins, 2 likes, 3 dishes; 0 before any level was chosen.</summary>
    public static int MainGoalsId => _mainGoals_ID;

    /// <summary>Seconds on the countdown of a timed level; 0 in customer-count levels.</summary>
    public static float CountdownTime => _CountdownTime;

    /// <summary>Customers to serve in a customer-count level; 0 in timed levels.</summary>
    public static int TargetCustomers => _targetCustomers;

    /// <summary>Coins to earn; 0 unless the main goal is coins.</summary>
    public static float TargetCoins => targetCoins;

    /// <summary>Likes to collect; 0 unless the main goal is likes.</summary>
    public static float TargetLikes => targetLikes;

    /// <summary>Dishes to serve; 0 unless the main goal is dishes.</summary>
    public static float TargetDishes => targetDishes;

    /// <summary>Patience of every customer of the level, in seconds.</summary>
    public static float CustomerWaitTime => customerWaitTime;

    /// <summary>The level's number within its shop, 1-based.</summary>
    public static int CurrentLevel => currentLevel;

    /// <summary>The record's end condition as a value of its own.</summary>
    public static LevelCondition Condition => (LevelCondition)_levelCondition_ID;

    /// <summary>The record's main goal as a value of its own.</summary>
    public static MainGoal Goal => (MainGoal)_mainGoals_ID;

    /// <summary>The record's sub-goal as a value of its own.</summary>
    public static SubGoal Sub => (SubGoal)_subGoals_ID;

    /// <summary>Shows the level menu for the record; the level map installs it when it is created.</summary>
    public static Action? LevelMenuOpener { get; set; }

    /// <summary>
    /// Runs first on burger levels 3 to 6 with the level number: the level map's upgrade-tutorial check.
    /// Unset, those levels only fill the record and open the menu like all others.
    /// </summary>
    public static Action<int>? UpgradeTutorialCheck { get; set; }

    /// <summary>Opens the level menu for the record, or logs that no map is there to show it.</summary>
    public static void OpenLevelMenu()
    {
        if (LevelMenuOpener is { } open)
            open();
        else
            Log.Line($"Level menu not shown: no level map is open (level {currentLevel} chosen).");
    }

    /// <summary>
    /// Runs the entry operation of a shop's level, as its map button does. An unknown shop or a level
    /// outside the shop's range logs a line and leaves the record as it was.
    /// </summary>
    public static bool RunEntry(ShopKind shop, int level)
    {
        if (!TryGetEntry(shop, level, out _))
        {
            Log.Line($"No such level: {shop} {level} (levels 1 to {(Enum.IsDefined(shop) ? shop.LastLevel() : 0)}).");
            return false;
        }

        Enter(shop, level);
        return true;
    }

    /// <summary>
    /// Runs the entry operation of the level the shop's map offers next (the highest unlocked one, level 1 for a
    /// new shop), for a shop scene opened without a level chosen.
    /// </summary>
    public static bool RunCurrentEntry(ShopKind shop)
        => Enum.IsDefined(shop) && RunEntry(shop, Math.Clamp(Prefs.GetInt(shop.UnlockKey()), 1, shop.LastLevel()));

    /// <summary>The catalogue row of a shop's level; false for an unknown shop or level.</summary>
    public static bool TryGetEntry(ShopKind shop, int level, out LevelEntry entry)
    {
        LevelEntry[]? table = shop switch
        {
            ShopKind.Burger => BurgerLevels,
            ShopKind.Donut => DonutLevels,
            ShopKind.Pizza => PizzaLevels,
            _ => null,
        };
        if (table is null || level < 1 || level > table.Length)
        {
            entry = default;
            return false;
        }

        entry = table[level - 1];
        return true;
    }

    /// <summary>
    /// Writes all ten fields from a catalogue row. The entry operations use it; test hosts may use it
    /// to set up a level of their own.
    /// </summary>
    public static void Fill(int level, LevelEntry entry)
    {
        _levelCondition_ID = (int)entry.Condition;
        _subGoals_ID = (int)entry.Sub;
        _mainGoals_ID = (int)entry.Goal;
        _CountdownTime = entry.Condition == LevelCondition.Timed ? entry.Limit : 0f;
        _targetCustomers = entry.Condition == LevelCondition.CustomerCount ? (int)entry.Limit : 0;
        targetCoins = entry.Goal == MainGoal.Coins ? entry.Target : 0f;
        targetLikes = entry.Goal == MainGoal.Likes ? entry.Target : 0f;
        targetDishes = entry.Goal == MainGoal.Dishes ? entry.Target : 0f;
        customerWaitTime = entry.Wait;
        currentLevel = level;
    }

    /// <summary>Puts the record back to its all-zero start state (for test hosts; the game never does).</summary>
    public static void ResetRecord()
    {
        _levelCondition_ID = 0;
        _subGoals_ID = 0;
        _mainGoals_ID = 0;
        _CountdownTime = 0f;
        _targetCustomers = 0;
        targetCoins = 0f;
        targetLikes = 0f;
        targetDishes = 0f;
        customerWaitTime = 0f;
        currentLevel = 0;
    }

    private static void Enter(ShopKind shop, int level)
    {
        if (shop == ShopKind.Burger && level is >= 3 and <= 6)
            UpgradeTutorialCheck?.Invoke(level);

        TryGetEntry(shop, level, out var entry);
        Fill(level, entry);
        OpenLevelMenu();
    }

    // Catalogue rows read like the printed level tables: condition, limit, goal, target, sub-goal, patience.
    private static LevelEntry R(int condition, float limit, int goal, float target, int sub, float wait)
        => new((LevelCondition)condition, limit, (MainGoal)goal, target, (SubGoal)sub, wait);
}
