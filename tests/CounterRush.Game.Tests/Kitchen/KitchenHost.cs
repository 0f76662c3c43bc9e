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
public sealed class KitchenHost : KitchenTestHost
{
    public KitchenHost(int seed = 11) : base(seed) { }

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
        OpenShop(ShopKind.Burger, level);
        return this;
    }

    /// <summary>Runs the entry operation, loads the shop and closes the boost menu.</summary>
    public KitchenHost Play(int level) => Open(level).CloseBoostMenu();

    public KitchenHost CloseBoostMenu()
    {
        CloseMenu();
        return this;
    }

    protected override int FramesAfterTap => 5;

    public ThePlateController Plate(string name = "Plate01") => Get<ThePlateController>(name);
    public TheStoveController Stove(string name = "Stove01") => Get<TheStoveController>(name);
    public TheDrinkController Glass(string name = "Glass01") => Get<TheDrinkController>(name);
}
