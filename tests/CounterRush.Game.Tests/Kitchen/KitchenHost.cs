using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

/// <summary>
/// A headless burger shop played by taps: the store prepared, the level's entry operation run, the scene loaded
/// and the boost menu closed, as a player would.
/// </summary>
public sealed class KitchenHost : IDisposable
{
    public KitchenHost(int seed = 11)
    {
        Host = new HeadlessHost(seed);
        Log.ToConsole = false;
        Log.ClearRecent();
        GameScenes.RegisterAll();
        TheLevelManager.ResetRecord();
        ClearBoosts();
    }

    public HeadlessHost Host { get; }
    public MemoryStore Store => Host.Store;
    public TheGameController Driver => TheGameController.Find()!;
    public TheMainUISystem Ui => TheMainUISystem.Find()!;

    /// <summary>Marks the burger tutorial and its tips as seen, as for a player past level 1.</summary>
    public KitchenHost Experienced()
    {
        foreach (var key in new[] { Keys.GameTutorial, Keys.GameTutorial2, Keys.GameTutorial_HD, Keys.GameTutorial_K, Keys.GameTutorial_T, Keys.GameTutorial_C })
            Store.SetString(key, Flags.Done);
        Store.SetInt(Keys.TutClick, 7);
        return this;
    }

    /// <summary>Runs the burger entry operation and loads the shop (the boost menu still open).</summary>
    public KitchenHost Open(int level)
    {
        Assert.True(TheLevelManager.RunEntry(ShopKind.Burger, level));
        Host.Load(SceneNames.BurgerGame);
        return this;
    }

    /// <summary>Runs the entry operation, loads the shop and closes the boost menu.</summary>
    public KitchenHost Play(int level) => Open(level).CloseBoostMenu();

    public KitchenHost CloseBoostMenu()
    {
        Host.Step(15);
        Assert.True(Host.Click("CloseBoostMenu"), "the boost menu's close button is on screen");
        // The menu slides away before the kitchen can be reached.
        Host.StepSeconds(0.5f);
        return this;
    }

    /// <summary>
    /// Taps an object by name where a finger would, then lets the double-tap window pass as a person's next tap
    /// would; false when it is not on screen.
    /// </summary>
    public bool Tap(string name)
    {
        var ok = Host.Tap(name);
        Host.Step(5);
        return ok;
    }

    /// <summary>Taps twice within the double-tap window.</summary>
    public void DoubleTap(string name)
    {
        var go = Host.Find(name)!;
        var p = HeadlessHost.ScreenPointOf(go)!.Value;
        Host.Input.Tap(p);
        Host.Input.Tap(p);
        Host.Step(4);
    }

    public T Get<T>(string name) where T : class => Host.Find(name)!.GetComponent<T>()!;
    public ThePlateController Plate(string name = "Plate01") => Get<ThePlateController>(name);
    public TheStoveController Stove(string name = "Stove01") => Get<TheStoveController>(name);
    public TheDrinkController Glass(string name = "Glass01") => Get<TheDrinkController>(name);

    public IReadOnlyList<TheCustomerController> Customers
        => World.AllComponents<TheCustomerController>().Where(c => !c.IsDestroyed && c.GameObject.ActiveInHierarchy).ToList();

    /// <summary>Seated customers still waiting to be served.</summary>
    public IEnumerable<TheCustomerController> Waiting => Customers.Where(c => c.isOnSeat && !c.isCustomerGetProduct && c.Tag == KitchenTags.Customer);

    public bool StepUntil(Func<bool> condition, float maxSeconds = 120f) => Host.StepUntil(condition, (int)(maxSeconds / Host.Dt));

    /// <summary>The log so far, for assertion messages.</summary>
    public string LogText => string.Join("\n", Log.Recent);

    public void Dispose()
    {
        GameTime.TimeScale = 1f;
        TheMainUISystem.isPause = false;
        TheLevelManager.ResetRecord();
        ClearBoosts();
    }

    private static void ClearBoosts()
        => TheBoostActivator.isRapidActive = TheBoostActivator.isStereoActive = TheBoostActivator.isRockLightActive = false;
}
