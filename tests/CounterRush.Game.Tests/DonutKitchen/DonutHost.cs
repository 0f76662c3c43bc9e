using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.DonutKitchen;

/// <summary>
/// A headless donut shop played by taps: the store prepared, the level's entry operation run, the scene loaded and
/// the boost menu closed, as a player would.
/// </summary>
public sealed class DonutHost : KitchenTestHost
{
    public DonutHost(int seed = 21) : base(seed) { }

    /// <summary>Marks the donut tutorial, its tips and the first shake as seen, as for a player past them.</summary>
    public DonutHost Experienced()
    {
        foreach (var key in new[]
                 {
                     Keys.DonutGameTutorial, Keys.DonutGameTutorial_C, Keys.DonutGameTutorial_CC, Keys.DonutGameTutorial_S,
                     Keys.DonutGameTutorial_SR, Keys.DonutGameTutorial_Shake, Keys.DonutGameTutorial_Shaking,
                     Keys.DonutGameTutorial_ShakeFruit, Keys.DonutGameTutorial_ShakeWaffer, Keys.DonutGameTutorial_ShakeDone,
                     Keys.DonutGameTutorial_Shaker,
                 })
            Store.SetString(key, Flags.Done);
        Store.SetInt(Keys.D_TutClick, 2);
        return this;
    }

    /// <summary>Runs the donut entry operation and loads the shop (the boost menu still open).</summary>
    public DonutHost Open(int level)
    {
        OpenShop(ShopKind.Donut, level);
        return this;
    }

    /// <summary>Runs the entry operation, loads the shop and closes the boost menu.</summary>
    public DonutHost Play(int level) => Open(level).CloseBoostMenu();

    public DonutHost CloseBoostMenu()
    {
        CloseMenu();
        return this;
    }

    public ThePlateController Tray(string name = "Tray01") => Get<ThePlateController>(name);
    public TheStoveController Fryer(string name = "Fryer01") => Get<TheStoveController>(name);
    public ShakeController Glass(string name = "ShakeGlass01") => Get<ShakeController>(name);
    public JuicerMachineController Machine => Get<JuicerMachineController>("JuicerMachine");

    /// <summary>Log lines that tell of a fault (a caught exception).</summary>
    public static string Faults() => string.Join("\n", Log.Recent.Where(l => l.Contains("Exception:", StringComparison.Ordinal)));
}
