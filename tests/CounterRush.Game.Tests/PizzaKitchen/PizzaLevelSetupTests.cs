/*
 * Checks what starting a pizza level puts into the scene and the store: stations, ovens,
 * dispensers, product values and cooking times. Item levels and boosts must be set before Play,
 * which runs the entry operation that reads them. The tests then compare the active objects and
 * the stored keys with the expected setup.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

public sealed class PizzaLevelSetupTests
{
    /// <summary>
    /// Counts a station as shown only if the host can find it by name in the running scene.
    /// </summary>
    private static bool Shown(PizzaHost k, string name) => k.Host.Find(name) != null;

    /// <summary>
    /// The rows come in pairs around each threshold, the last level without the station and the
    /// first with it, such as 5 and 6 for chicken. A threshold moved by one level fails one row of
    /// its pair.
    /// </summary>
    [Theory]
    [InlineData(5, StationNames.Chicken, false)]
    [InlineData(6, StationNames.Chicken, true)]
    [InlineData(14, StationNames.PizzaSausage, false)]
    [InlineData(15, StationNames.PizzaSausage, true)]
    [InlineData(21, StationNames.Prowns, false)]
    [InlineData(22, StationNames.Prowns, true)]
    [InlineData(30, StationNames.Meat, false)]
    [InlineData(31, StationNames.Meat, true)]
    [InlineData(38, StationNames.Mushrooms, false)]
    [InlineData(39, StationNames.Mushrooms, true)]
    public void A_topping_station_appears_from_the_level_that_grants_it_on_a_fresh_install(int level, string station, bool shown)
    {
        using var k = new PizzaHost().Experienced().Play(level);
        Assert.Equal(shown, Shown(k, station));
        Assert.True(Shown(k, StationNames.Sauce) && Shown(k, StationNames.PizzaCheese));
    }

    [Fact]
    public void Fresh_install_values_and_times_are_written_for_level_one_items()
    {
        // Level 40 lies past the last topping threshold, 39, so the toppings tested above have
        // been granted and hold level 1.
        using var k = new PizzaHost().Experienced().Play(40);
        Assert.Equal(3, k.Store.GetInt(Keys.ProductValue(PizzaProductValues.SauceTemplate)));
        Assert.Equal(3, k.Store.GetInt(Keys.ProductValue(PizzaProductValues.CheeseTemplate)));
        Assert.Equal(3, k.Store.GetInt("PizPro_27_L1_Sausage(Clone)_Coin"));
        Assert.Equal(3, k.Store.GetInt("PizPro_34_L1_SusagVegOlivMush(Clone)_Coin"));
        Assert.Equal(1, k.Store.GetInt(Keys.OlivesLevel));
        Assert.Equal(1, k.Store.GetInt(Keys.MushroomsLevel));
        Assert.Equal(7f, k.Store.GetFloat(Keys.OvenTime));
        Assert.Equal(7f, k.Store.GetFloat(Keys.SoftDrinkTime));
        Assert.Equal(3, k.Store.GetInt("PizPro_34_L0_Cola(Clone)_Coin"));
    }

    [Fact]
    public void Each_value_follows_its_own_item_level()
    {
        // The three levels differ so that a value taken from the wrong item shows up. Values run
        // 3, 5, 7 for levels 1 to 3: the chicken, vegetable and olive pizza gets 7 from the
        // vegetables' level 3, although chicken is at level 1. The "L1" in the sauce key is part
        // of a fixed name; its value 5 comes from level 2.
        using var k = new PizzaHost().Experienced();
        k.Store.SetInt(Keys.VegesLevel, 3);
        k.Store.SetInt(Keys.ChickenLevel, 1);
        k.Store.SetInt(Keys.SauceLevel, 2);
        k.Play(40);
        Assert.Equal(7, k.Store.GetInt("PizPro_07_L3_ChickVegOliv(Clone)_Coin"));
        Assert.Equal(3, k.Store.GetInt("PizPro_03_L1_Chicken(Clone)_Coin"));
        Assert.Equal(5, k.Store.GetInt("PizPro_01_L1_Sauce(Clone)_Coin"));
    }

    /// <summary>
    /// Each oven level cuts baking by two seconds. Level 1 uses the two middle ovens, not the first
    /// two by number.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "Oven02", "Oven03" }, 7f)]
    [InlineData(2, new[] { "Oven01", "Oven02", "Oven03" }, 5f)]
    [InlineData(3, new[] { "Oven01", "Oven02", "Oven03", "Oven04" }, 3f)]
    public void The_oven_level_sets_the_ovens_in_use_and_the_baking_time(int ovenLevel, string[] ovens, float time)
    {
        using var k = new PizzaHost().Experienced();
        k.Store.SetInt(Keys.OvenLevel, ovenLevel);
        k.Play(2);
        Assert.Equal(ovens, k.Ovens.Select(o => o.Name).OrderBy(n => n));
        Assert.Equal(time, k.Store.GetFloat(Keys.OvenTime));
        // The empty look of the level's ovens.
        var oven = k.Oven(ovens[0]);
        // The sprites lie in groups of three per oven level with the empty look first, so levels
        // 1, 2 and 3 start at indexes 0, 3 and 6.
        Assert.Same(oven.OvenStatusSprites[3 * (ovenLevel - 1)].Drawing, oven.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Drawing);
    }

    /// <summary>
    /// The cup places are not cumulative: level 2 uses places 2 and 3 and leaves out place 1, which
    /// level 3 uses again.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "Dispenser1_Cola" }, new[] { "CupPlace01" })]
    [InlineData(2, new[] { "Dispenser2_Cola", "Dispenser2_Funtaa" }, new[] { "CupPlace02", "CupPlace03" })]
    [InlineData(3, new[] { "Dispenser3_Cola", "Dispenser3_Funtaa", "Dispenser3_Lemonade" }, new[] { "CupPlace01", "CupPlace02", "CupPlace03" })]
    public void The_dispenser_level_shows_one_look_and_its_cup_places(int level, string[] dispensers, string[] cups)
    {
        using var k = new PizzaHost().Experienced();
        k.Store.SetInt(Keys.DispenserLevel, level);
        k.Play(2);
        Assert.Equal(dispensers, World.AllComponents<TheSoftDrinkController>().Where(d => d.GameObject.ActiveInHierarchy).Select(d => d.Name).OrderBy(n => n));
        // An active cup place can have its controller switched off, so Enabled is checked as well.
        Assert.Equal(cups, World.AllComponents<DrinkReadyController>().Where(d => d.GameObject.ActiveInHierarchy && d.Enabled).Select(d => d.Name).OrderBy(n => n));
    }

    [Fact]
    public void With_the_quick_cook_boost_a_pizza_is_baked_on_the_frame_after_it_goes_in()
    {
        using var k = new PizzaHost().Experienced();
        // The boost flag is static and must be set before Play, because the oven time is written
        // while the level is being opened.
        TheBoostActivator.isRapidActive = true;
        k.Play(2);
        // The boost brings only the oven time to zero; drinks still take their 7 seconds.
        Assert.Equal(0f, k.Store.GetFloat(Keys.OvenTime));
        Assert.Equal(7f, k.Store.GetFloat(Keys.SoftDrinkTime));
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.True(k.Tap("PizzaPan"));
        Assert.Contains(k.Ovens, o => o.isProcessed);
    }
}
