using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

/// <summary>
/// A headless pizza shop played by taps: the store prepared, the level's entry operation run, the scene loaded
/// and the boost menu closed, as a player would.
/// </summary>
public sealed class PizzaHost : KitchenTestHost
{
    public PizzaHost(int seed = 7) : base(seed) { }

    /// <summary>Marks the pizza tutorial and its tips as seen, as for a player past level 1.</summary>
    public PizzaHost Experienced()
    {
        Store.SetString(Keys.PizzaGameTutorial, Flags.Done);
        foreach (var key in new[] { Keys.GameTutorial_Chick, Keys.GameTutorial_Sausage, Keys.GameTutorial_Prown, Keys.GameTutorial_Meat, Keys.GameTutorial_Veg })
            Store.SetString(key, Flags.Done);
        Store.SetInt(Keys.P_TutClick, 2);
        Store.SetInt(Keys.P_TutClicki, 2);
        return this;
    }

    /// <summary>Runs the pizza entry operation, loads the shop and closes the boost menu.</summary>
    public PizzaHost Play(int level)
    {
        OpenShop(ShopKind.Pizza, level);
        CloseMenu();
        return this;
    }

    /// <summary>Taps twice within the double-tap window, a frame apart.</summary>
    public override void DoubleTap(string name)
    {
        var p = HeadlessHost.ScreenPointOf(Host.Find(name)!)!.Value;
        Host.Input.Tap(p);
        Host.Step(1);
        Host.Input.Tap(p);
        Host.Step(4);
    }

    public ThePanController Pan => Host.Find("PizzaPan")!.GetComponent<ThePanController>()!;
    public TheProductController PanPizza => Pan.Pizza!;
    public TheStoveController Oven(string name = "Oven02") => Host.Find(name)!.GetComponent<TheStoveController>()!;
    public IEnumerable<TheStoveController> Ovens => World.AllComponents<TheStoveController>().Where(o => o.GameObject.ActiveInHierarchy && o.IsOven);
    public DrinkReadyController Cup(string name = "CupPlace01") => Host.Find(name)!.GetComponent<DrinkReadyController>()!;

    /// <summary>The product IDs still open in a customer's order, from the icons in its bubble.</summary>
    public static List<int> OpenOrder(TheCustomerController c) => OrderIcons(c);

    public bool SomeoneWaitsFor(int id) => Waiting.Any(c => OpenOrder(c).Contains(id));
}
