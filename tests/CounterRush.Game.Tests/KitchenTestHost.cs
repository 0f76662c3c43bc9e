using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests;

/// <summary>
/// What every headless kitchen test host shares: a fresh engine with the game's scenes, the game's static state
/// reset, the scene's driver and display, the customers, and a clean slate afterwards.
/// </summary>
public abstract class KitchenTestHost : IDisposable
{
    protected KitchenTestHost(int seed)
    {
        Host = new HeadlessHost(seed);
        Log.ToConsole = false;
        Log.ClearRecent();
        GameScenes.RegisterAll();
        GameStatics.Reset();
    }

    public HeadlessHost Host { get; }
    public MemoryStore Store => Host.Store;
    public TheGameController Driver => TheGameController.Find()!;
    public TheMainUISystem Ui => TheMainUISystem.Find()!;

    public T Get<T>(string name) where T : class => Host.Find(name)!.GetComponent<T>()!;

    public IReadOnlyList<TheCustomerController> Customers
        => World.AllComponents<TheCustomerController>().Where(c => !c.IsDestroyed && c.GameObject.ActiveInHierarchy).ToList();

    /// <summary>Seated customers still waiting to be served.</summary>
    public IEnumerable<TheCustomerController> Waiting => Customers.Where(c => c.isOnSeat && !c.isCustomerGetProduct && c.Tag == KitchenTags.Customer);

    public bool StepUntil(Func<bool> condition, float maxSeconds = 120f) => Host.StepUntil(condition, (int)(maxSeconds / Host.Dt));

    /// <summary>The log so far, for assertion messages.</summary>
    public string LogText => string.Join("\n", Log.Recent);

    /// <summary>Frames a tap is given before the next one (longer than the shop's double-tap window).</summary>
    protected virtual int FramesAfterTap => 8;

    /// <summary>
    /// Taps an object by name where a finger would, then lets the double-tap window pass as a person's next tap
    /// would; false when it is not on screen.
    /// </summary>
    public bool Tap(string name)
    {
        var ok = Host.Tap(name);
        Host.Step(FramesAfterTap);
        return ok;
    }

    /// <summary>Taps twice within the double-tap window.</summary>
    public virtual void DoubleTap(string name)
    {
        var p = HeadlessHost.ScreenPointOf(Host.Find(name)!)!.Value;
        Host.Input.Tap(p);
        Host.Input.Tap(p);
        Host.Step(4);
    }

    /// <summary>Runs a shop's entry operation and loads its scene (the boost menu still open).</summary>
    protected void OpenShop(ShopKind shop, int level)
    {
        Assert.True(TheLevelManager.RunEntry(shop, level));
        Host.Load(shop.GameScene());
    }

    /// <summary>Closes the boost menu the level opens with and waits until it has slid away.</summary>
    protected void CloseMenu()
    {
        Host.Step(15);
        Assert.True(Host.Click("CloseBoostMenu"), "the boost menu's close button is on screen");
        Host.StepSeconds(0.5f);
    }

    /// <summary>Whether the level has ended: won, lost, or waiting on its continue offer.</summary>
    public bool Ended => TheMainUISystem.Find() is { } ui && (ui.gameoverWonPanel!.ActiveSelf || ui.gameoverLostPanel!.ActiveSelf || ui.tempChance);

    /// <summary>
    /// Serves whoever comes first (with <paramref name="serveOne"/>) until a seated customer's bubble shows the
    /// product, and returns that customer.
    /// </summary>
    public TheCustomerController WaitForOrder(int id, Func<bool> serveOne)
    {
        TheCustomerController? found = null;
        Assert.True(StepUntil(() =>
        {
            found = Waiting.FirstOrDefault(c => OrderIcons(c).Contains(id));
            if (found == null && Waiting.Any()) serveOne();
            return found != null;
        }, 240), "a customer orders product " + id);
        return found!;
    }

    /// <summary>The product IDs still open in a customer's order, from the icons in its bubble.</summary>
    public static List<int> OrderIcons(TheCustomerController c)
    {
        var ids = new List<int>();
        if (c.customerFrame == null) return ids;
        foreach (var icon in c.customerFrame.Transform.Children)
            if (icon.GameObject.Tag == "Product" && icon.GameObject.GetComponent<TheProductController>() is { } p) ids.Add(p.productID);
        return ids;
    }

    public void Dispose()
    {
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }
}
