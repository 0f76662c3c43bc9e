/*
 * Checks the level catalogue against the process-wide record that TheLevelManager fills when a
 * level is chosen. Tests start entries through the named methods or RunEntry, then read the record
 * back, with a counter standing in for the level menu. Reflection reaches the private record
 * fields, to fill them with junk beforehand or to inspect them in a second load of the assembly.
 * The constructor and Dispose reset the shared state around each case.
 */
using System.Reflection;
using System.Runtime.Loader;
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.State;

[Collection(GameStateCollection.Name)]
public sealed class LevelCatalogueTests : IDisposable
{
    /// <summary>
    /// The private static fields that make up the record. A renamed field must be renamed here too,
    /// or the reflection lookups fail.
    /// </summary>
    private static readonly string[] RecordFields =
    [
        "_levelCondition_ID", "_subGoals_ID", "_mainGoals_ID", "_CountdownTime", "_targetCustomers",
        "targetCoins", "targetLikes", "targetDishes", "customerWaitTime", "currentLevel",
    ];

    /// <summary>
    /// Starts at 0 for each case, because xUnit creates a new instance of the class every time.
    /// </summary>
    private int _menusOpened;

    public LevelCatalogueTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.ToConsole = false;
        Log.ClearRecent();
        GameStatics.Reset();
        TheLevelManager.LevelMenuOpener = () => _menusOpened++;
    }

    public void Dispose()
    {
        GameStatics.Reset();
    }

    [Theory]
    [MemberData(nameof(LevelCatalogueRows.All), MemberType = typeof(LevelCatalogueRows))]
    public void Every_entry_operation_writes_its_catalogue_row_over_the_whole_record_and_opens_the_menu(
        string operation, ShopKind shop, int level, int condition, float countdown, int customers,
        int goal, float coins, float likes, float dishes, int sub, float wait)
    {
        // The empty type list selects the overload without parameters, and a wrong name gives
        // null, caught by the next assertion.
        var op = typeof(TheLevelManager).GetMethod(operation, BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        Assert.NotNull(op);

        // Junk in all the fields exposes one that the operation leaves unwritten, which a leftover
        // correct value would hide.
        ScribbleOverRecord();
        op.Invoke(null, null);
        AssertRecord();
        Assert.Equal(1, _menusOpened);

        // The command line and the map buttons must agree.
        ScribbleOverRecord();
        // The record is scribbled over again before this call, so the values checked next can only
        // come from RunEntry. The menu count then goes from 1 to 2.
        Assert.True(TheLevelManager.RunEntry(shop, level));
        AssertRecord();
        Assert.Equal(2, _menusOpened);

        void AssertRecord()
        {
            Assert.Equal(condition, TheLevelManager.LevelConditionId);
            Assert.Equal(countdown, TheLevelManager.CountdownTime);
            Assert.Equal(customers, TheLevelManager.TargetCustomers);
            Assert.Equal(goal, TheLevelManager.MainGoalsId);
            Assert.Equal(coins, TheLevelManager.TargetCoins);
            Assert.Equal(likes, TheLevelManager.TargetLikes);
            Assert.Equal(dishes, TheLevelManager.TargetDishes);
            Assert.Equal(sub, TheLevelManager.SubGoalsId);
            Assert.Equal(wait, TheLevelManager.CustomerWaitTime);
            Assert.Equal(level, TheLevelManager.CurrentLevel);
        }
    }

    [Fact]
    public void The_catalogue_has_exactly_thirty_burger_and_sixty_donut_and_pizza_levels()
    {
        foreach (var shop in ShopKinds.All)
        {
            // The last level must exist and the one after it must not, which pins the upper end of
            // each shop's range.
            Assert.True(TheLevelManager.TryGetEntry(shop, shop.LastLevel(), out _));
            Assert.False(TheLevelManager.TryGetEntry(shop, shop.LastLevel() + 1, out _));
        }

        // Matches names such as Level029, DLevel033 and PLevel050; 30 burger, 60 donut and 60
        // pizza methods make 150.
        var entryOps = typeof(TheLevelManager).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Count(m => System.Text.RegularExpressions.Regex.IsMatch(m.Name, "^[DP]?Level\\d{3}$"));
        Assert.Equal(150, entryOps);
    }

    [Fact]
    public void A_freshly_loaded_game_has_an_all_zero_record_with_no_condition_and_no_goal()
    {
        // A private load of the game assembly sees the record exactly as a new process would.
        var context = new AssemblyLoadContext("fresh start", isCollectible: true);
        try
        {
            var fresh = context.LoadFromAssemblyPath(typeof(TheLevelManager).Assembly.Location);
            var manager = fresh.GetType(typeof(TheLevelManager).FullName!)!;
            // Static fields belong to a loaded type, so a distinct type proves that this record is
            // untouched by other tests.
            Assert.NotSame(typeof(TheLevelManager), manager);

            foreach (var name in RecordFields)
            {
                var value = manager.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
                Assert.Equal(0.0, Convert.ToDouble(value));
            }

            // Compared as ints because the enum of the second load is a different type from the
            // one used here.
            Assert.Equal((int)LevelCondition.None, (int)manager.GetProperty(nameof(TheLevelManager.Condition))!.GetValue(null)!);
            Assert.Equal((int)MainGoal.None, (int)manager.GetProperty(nameof(TheLevelManager.Goal))!.GetValue(null)!);
        }
        finally
        {
            context.Unload();
        }
    }

    [Theory]
    [InlineData(ShopKind.Burger, 0)]
    [InlineData(ShopKind.Burger, 31)]
    [InlineData(ShopKind.Donut, 61)]
    [InlineData(ShopKind.Pizza, -1)]
    [InlineData(ShopKind.Pizza, 61)]
    [InlineData((ShopKind)3, 1)]
    public void A_level_outside_the_catalogue_logs_and_leaves_the_chosen_level_alone(ShopKind shop, int level)
    {
        // Fills the record with known values: level 33, 45 customers and 1111 coins. It also opens
        // the menu, hence the counter reset that follows.
        TheLevelManager.DLevel033();
        _menusOpened = 0;

        Assert.False(TheLevelManager.RunEntry(shop, level));

        Assert.Equal(0, _menusOpened);
        // The refused entry must log exactly one message, and the setup call above none.
        Assert.Single(Log.Recent);
        Assert.Equal(33, TheLevelManager.CurrentLevel);
        Assert.Equal(45, TheLevelManager.TargetCustomers);
        Assert.Equal(1111f, TheLevelManager.TargetCoins);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Only_burger_levels_three_to_six_run_the_upgrade_tutorial_check_before_filling_the_record(int level, bool expected)
    {
        var seen = new List<(int Level, int RecordLevel)>();
        // Notes the level the record holds at the moment of the check, which shows whether the
        // check ran before or after the record was filled.
        TheLevelManager.UpgradeTutorialCheck = l => seen.Add((l, TheLevelManager.CurrentLevel));
        TheLevelManager.PLevel050();

        // Burger must go first, while the record still holds level 50 from the call above; the
        // donut and pizza entries would overwrite it.
        TheLevelManager.RunEntry(ShopKind.Burger, level);
        TheLevelManager.RunEntry(ShopKind.Donut, level);
        TheLevelManager.RunEntry(ShopKind.Pizza, level);

        // For level 3 the list is (3, 50) and nothing more, so the same level in the other two
        // shops must not run the check. For level 7 it stays empty.
        Assert.Equal(expected ? [(level, 50)] : [], seen);
    }

    [Fact]
    public void Without_a_level_map_the_entry_still_fills_the_record_and_only_logs_the_missing_menu()
    {
        TheLevelManager.LevelMenuOpener = null;

        TheLevelManager.Level029();

        // The wait time of burger level 29 shows that the record was filled although no menu could
        // open.
        Assert.Equal(19.3f, TheLevelManager.CustomerWaitTime);
        Assert.Single(Log.Recent);
    }

    private static void ScribbleOverRecord()
    {
        foreach (var name in RecordFields)
        {
            var field = typeof(TheLevelManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Static);
            Assert.NotNull(field);
            // The cast to object keeps 999 a boxed int. Without it both branches would become
            // float, and SetValue would throw on the int fields.
            field.SetValue(null, field.FieldType == typeof(int) ? 999 : (object)999f);
        }
    }
}
