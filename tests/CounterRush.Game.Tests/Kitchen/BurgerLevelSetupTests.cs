/*
 * Checks what opening a burger level writes to the store and which stations it puts in the
 * kitchen. The tests call Open and then read stored values or look stations up by name, without
 * playing the level. Upgrades have to be in the store before Open, because the level derives its
 * product values, machine times and slots from them at that point. A fresh install and an upgraded
 * player therefore get different kitchens from the same code.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BurgerLevelSetupTests
{
    /// <summary>
    /// Each row holds a level, a store key and the coins expected under it. The kebab is listed for
    /// levels 1 and 4 with the same 5 coins, since its value follows the item's own level and not
    /// the level played.
    /// </summary>
    public static TheoryData<int, string, int> Values => new()
    {
        { 1, "Product_02_L1_Kebab(Clone)_Coin", 5 },
        { 1, "Product_01_L1_Burger(Clone)_Coin", 3 },
        { 1, "Product_05_L1_Coke(Clone)_Coin", 5 },
        { 1, "Product_07_L1_Burger-Tomato(Clone)_Coin", 3 },
        { 4, "Product_03_L1_HotDog(Clone)_Coin", 3 },
        { 4, "Product_04_L1_Sausage(Clone)_Coin", 5 },
        { 4, "Product_02_L1_Kebab(Clone)_Coin", 5 },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_fresh_install_writes_the_product_values_of_level_one_items(int level, string key, int coins)
    {
        using var k = new KitchenHost().Open(level);
        // The default of -1 is no possible price here, so a key that was never written fails the
        // test.
        Assert.Equal(coins, k.Store.GetInt(key, -1));
    }

    [Fact]
    public void Burger_level_one_on_a_fresh_install_hides_the_hot_dog_kitchen_and_times_the_machines_at_seven()
    {
        using var k = new KitchenHost().Open(1);
        Assert.Equal(7f, k.Store.GetFloat(Keys.KebabTime, 0f));
        Assert.Equal(7f, k.Store.GetFloat(Keys.ColaTime, 0f));
        // HasKey tells a key that was never written from one that holds 0, which a read with a
        // default could not do.
        Assert.False(k.Store.HasKey(Keys.HotDogTime));
        Assert.False(k.Store.HasKey("Product_04_L1_Sausage(Clone)_Coin"));
        // Find gives null for a station this level does not offer. Of plates, stoves and glasses
        // only the first slot may be found.
        foreach (var hidden in new[] { "Ingredient_LongBun", "Ingredient_Sausage", "Ingredient_Ketchup", "Ingredient_Tomato", "Ingredient_Cheese", "HotDogPlate01", "SausageStove01", "Plate02", "Stove02", "Glass02" })
            Assert.Null(k.Host.Find(hidden));
        foreach (var shown in new[] { "Ingredient_Bun", "Ingredient_Kebab", "Plate01", "Stove01", "Glass01", "ColaMachine" })
            Assert.NotNull(k.Host.Find(shown));
    }

    [Fact]
    public void Burger_level_four_on_a_fresh_install_grants_the_hot_dog_and_starts_its_tip()
    {
        using var k = new KitchenHost().Open(4);
        // The default of 0 differs from the expected 1, so the test passes only if opening the
        // level stored the grant.
        foreach (var key in new[] { Keys.HotDogFryerLevel, Keys.SausageLevel, Keys.HotDogPlateLevel, Keys.HotDogBunLevel })
            Assert.Equal(1, k.Store.GetInt(key, 0));
        Assert.Equal(Flags.Active, k.Store.GetString(Keys.GameTutorial_HD));
        Assert.Equal(7f, k.Store.GetFloat(Keys.HotDogTime, 0f));
        Assert.NotNull(k.Host.Find("SausageStove01"));
        Assert.NotNull(k.Host.Find("HotDogPlate01"));
        Assert.Null(k.Host.Find("HotDogPlate02"));
    }

    [Fact]
    public void A_hot_dog_item_already_upgraded_is_set_back_to_one_while_another_is_still_missing()
    {
        using var k = new KitchenHost();
        k.Store.SetInt(Keys.SausageLevel, 2);
        k.Open(5);
        // The sausage is the only hot dog item in the store. With the others missing the level
        // grants the whole set at 1, which takes the sausage from 2 back to 1, and its coin value
        // is then that of a level 1 sausage, 5.
        Assert.Equal(1, k.Store.GetInt(Keys.SausageLevel, 0));
        Assert.Equal(5, k.Store.GetInt("Product_04_L1_Sausage(Clone)_Coin", 0));
    }

    [Fact]
    public void Upgraded_stoves_plates_and_glasses_show_their_slots_and_shorten_their_times()
    {
        using var k = new KitchenHost().Experienced();
        k.Store.SetInt(Keys.BurgerFryerLevel, 3);
        k.Store.SetInt(Keys.BurgerPlateLevel, 2);
        k.Store.SetInt(Keys.ColaMachineLevel, 3);
        k.Open(2);
        // Each upgrade takes two seconds off a machine: 7 at level 1, 5 at level 2 and 3 at level
        // 3. The item level is also the number of slots, so plates at 2 show Plate02 but no
        // Plate03.
        Assert.Equal(3f, k.Store.GetFloat(Keys.KebabTime, 0f));
        Assert.Equal(3f, k.Store.GetFloat(Keys.ColaTime, 0f));
        Assert.NotNull(k.Host.Find("Stove03"));
        Assert.NotNull(k.Host.Find("Plate02"));
        Assert.Null(k.Host.Find("Plate03"));
        Assert.NotNull(k.Host.Find("Glass03"));
    }
}
