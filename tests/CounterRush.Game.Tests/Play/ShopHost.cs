using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

/// <summary>A headless shop scene: the store, the level record and the boost flags set up, then the scene loaded.</summary>
public sealed class ShopHost : IDisposable
{
    public ShopHost(int seed = 7)
    {
        Host = new HeadlessHost(seed);
        Log.ToConsole = false;
        Log.ClearRecent();
        GameScenes.RegisterAll();
        GameStatics.Reset();
        // Tutorials are their own concern; these levels are played as by a player who has finished them.
        foreach (var key in new[] { Keys.GameTutorial, Keys.DonutGameTutorial, Keys.PizzaGameTutorial, Keys.DonutGameTutorial_ShakeDone, Keys.DonutGameTutorial_Shaker })
            Host.Store.SetString(key, Flags.Done);
    }

    public HeadlessHost Host { get; }
    public MemoryStore Store => Host.Store;

    public TheGameController Driver => TheGameController.Find()!;
    public TheMainUISystem Ui => TheMainUISystem.Find()!;

    /// <summary>Runs the shop's entry operation for a level and loads the shop scene.</summary>
    public ShopHost Play(ShopKind shop, int level)
    {
        TheLevelManager.RunEntry(shop, level);
        Host.Load(shop.GameScene());
        return this;
    }

    /// <summary>Fills the record with a level of the test's own and loads the shop scene.</summary>
    public ShopHost Play(string scene, LevelEntry entry, int level = 12)
    {
        TheLevelManager.Fill(level, entry);
        Host.Load(scene);
        return this;
    }

    /// <summary>A timed coin level with long patience, so that customers stay seated.</summary>
    public static LevelEntry Patient(float wait = 100f, float seconds = 300f)
        => new(LevelCondition.Timed, seconds, MainGoal.Coins, 50, SubGoal.None, wait);

    /// <summary>Steps until the first customer has taken its seat and returns it.</summary>
    public TheCustomerController FirstSeated()
    {
        Assert.True(StepUntil(() => Customers.Any(c => c.isOnSeat), 60), "a customer sits down within a minute");
        return Customers.First(c => c.isOnSeat);
    }

    /// <summary>Loads a shop scene with the record as it stands (no entry operation).</summary>
    public ShopHost Load(string scene)
    {
        Host.Load(scene);
        return this;
    }

    /// <summary>Closes the boost menu the level opens with, so that time runs.</summary>
    public ShopHost CloseBoostMenu()
    {
        Host.Step(15);
        Assert.True(Host.Click("CloseBoostMenu"), "the boost menu's close button is on screen");
        // The menu slides away and hides 0.35 s later; until then its veil still catches touches.
        Host.StepSeconds(0.4f);
        return this;
    }

    public IReadOnlyList<TheCustomerController> Customers
        => World.AllComponents<TheCustomerController>().Where(c => !c.IsDestroyed && c.GameObject.ActiveInHierarchy).ToList();

    public bool StepUntil(Func<bool> condition, float maxSeconds = 600f) => Host.StepUntil(condition, (int)(maxSeconds / Host.Dt));

    public void Dispose()
    {
        GameStatics.Reset();
    }
}
