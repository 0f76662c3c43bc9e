/*
 * Checks how a pizza is built up on the pan: the order in which toppings are accepted, and the
 * product id, coin value and sprite that result. The upgrade levels are written to the store
 * before level 40 starts, then the tests tap stations and read the pan. Sprites are compared by
 * reference, so the one shown must be the very instance that the art code returns for the same
 * meat, extras and levels.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

public sealed class PizzaToppingTests
{
    private const string Sauce = StationNames.Sauce, Cheese = StationNames.PizzaCheese, Chicken = StationNames.Chicken;
    private const string Sausage = StationNames.PizzaSausage, Prawns = StationNames.Prowns, Meat = StationNames.Meat;
    private const string Veg = StationNames.Veges, Olives = StationNames.Olives, Mush = StationNames.Mushrooms;

    /// <summary>A player past level 38 owns every topping.</summary>
    private static PizzaHost AllToppings(int meatLevel = 1, int extrasLevel = 1)
    {
        // The level keys are written after Experienced, so they replace whatever it stored for
        // them, and before Play, so the kitchen starts with them.
        var k = new PizzaHost().Experienced();
        foreach (var key in new[] { Keys.ChickenLevel, Keys.PizzaSausageLevel, Keys.PrownsLevel, Keys.MeatLevel })
            k.Store.SetInt(key, meatLevel);
        foreach (var key in new[] { Keys.VegesLevel, Keys.OlivesLevel, Keys.MushroomsLevel })
            k.Store.SetInt(key, extrasLevel);
        return k.Play(40);
    }

    /// <summary>
    /// A true result from Tap means that the station was hit, not that the topping was taken, so
    /// refused toppings pass here too and have to show up in the id or the value.
    /// </summary>
    private static void TapAll(PizzaHost k, params string[] stations)
    {
        foreach (var s in stations) Assert.True(k.Tap(s), s + " is on screen");
    }

    /// <summary>
    /// Extras need a meat first, and a second meat or a repeat is ignored: Sauce, Cheese, Veg,
    /// Cheese stays at 21 because neither the early vegetables nor the second cheese changes the
    /// product.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { Sauce })]
    [InlineData(21, new[] { Sauce, Cheese })]
    [InlineData(22, new[] { Sauce, Cheese, Chicken })]
    [InlineData(46, new[] { Sauce, Cheese, Sausage })]
    [InlineData(38, new[] { Sauce, Cheese, Prawns })]
    [InlineData(30, new[] { Sauce, Cheese, Meat })]
    [InlineData(43, new[] { Sauce, Cheese, Prawns, Mush, Veg })]
    [InlineData(29, new[] { Sauce, Cheese, Chicken, Olives, Mush, Veg })]
    [InlineData(51, new[] { Sauce, Cheese, Sausage, Veg, Mush })]
    [InlineData(51, new[] { Sauce, Cheese, Sausage, Mush, Veg })]
    [InlineData(32, new[] { Sauce, Cheese, Meat, Olives })]
    // Refused out of order: the product stays what it was.
    [InlineData(0, new[] { Cheese, Chicken, Veg })]
    [InlineData(20, new[] { Sauce, Chicken, Sauce })]
    [InlineData(21, new[] { Sauce, Cheese, Veg, Cheese })]
    [InlineData(38, new[] { Sauce, Cheese, Prawns, Chicken })]
    [InlineData(32, new[] { Sauce, Cheese, Meat, Olives, Olives })]
    public void Toppings_are_taken_only_in_the_fixed_order_and_make_the_pizza_they_add_up_to(int id, string[] taps)
    {
        using var k = AllToppings();
        TapAll(k, taps);
        Assert.Equal(id, k.PanPizza.productID);
    }

    [Fact]
    public void Each_accepted_topping_adds_its_coins_and_a_refused_one_adds_nothing()
    {
        using var k = AllToppings(meatLevel: 2, extrasLevel: 3);
        TapAll(k, Sauce, Cheese, Chicken, Olives, Olives);
        // Sauce gives 3, cheese 3, chicken at level 2 gives 5 and olives at level 3 give 7, so 18;
        // the second olives tap adds nothing.
        Assert.Equal(3 + 3 + 5 + 7, k.Pan.productValue);
    }

    [Theory]
    [InlineData(Veg, Olives, Mush)]
    [InlineData(Veg, Mush, Olives)]
    [InlineData(Olives, Veg, Mush)]
    [InlineData(Olives, Mush, Veg)]
    [InlineData(Mush, Veg, Olives)]
    [InlineData(Mush, Olives, Veg)]
    public void All_three_extras_in_any_order_give_the_same_pizza_and_look(params string[] extras)
    {
        var last = extras[^1];
        using var k = AllToppings(meatLevel: 3, extrasLevel: 2);
        TapAll(k, Sauce, Cheese, Prawns);
        TapAll(k, extras);
        Assert.Equal(45, k.PanPizza.productID);
        // The look is template N of the last station (both partners, prawns), at prawns level 3.
        var variant = k.Host.Find(last)!.GetComponent<TheIngredientController>()!.Variant(14)!;
        // Stages are indexed from zero by the meat's level, so prawns at level 3 are entry 2.
        var expected = variant.GetComponent<TheProductController>()!.donutProductStages[2];
        Assert.Same(expected, k.PanPizza.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(PizzaArt.Pizza(PizzaMeat.Prawns, PizzaExtras.Vegetables | PizzaExtras.Olives | PizzaExtras.Mushrooms, 3, 2), expected);
    }

    [Fact]
    public void The_meat_step_shows_the_meat_at_its_own_level_and_the_extras_at_theirs()
    {
        using var k = AllToppings(meatLevel: 3, extrasLevel: 1);
        TapAll(k, Sauce, Cheese, Chicken);
        Assert.Same(PizzaArt.Pizza(PizzaMeat.Chicken, PizzaExtras.None, 3), k.PanPizza.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        TapAll(k, Olives);
        Assert.Same(PizzaArt.Pizza(PizzaMeat.Chicken, PizzaExtras.Olives, 3, 1), k.PanPizza.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 7)]
    public void Olives_and_mushrooms_go_with_the_vegetables_upgrade_in_price_and_look(int vegetables, int extraCoins)
    {
        // An upgraded vegetables item, while the two extras' own keys keep the 1 they were given on unlock.
        var k = new PizzaHost().Experienced();
        foreach (var key in new[] { Keys.ChickenLevel, Keys.PizzaSausageLevel, Keys.PrownsLevel, Keys.MeatLevel })
            k.Store.SetInt(key, 2);
        k.Store.SetInt(Keys.VegesLevel, vegetables);
        k.Store.SetInt(Keys.OlivesLevel, 1);
        k.Store.SetInt(Keys.MushroomsLevel, 1);
        // Play's return value is held by a real variable named _, so it is disposed when the test
        // ends. The levels above must be stored before this call.
        using var _ = k.Play(40);

        TapAll(k, Sauce, Cheese, Prawns, Olives, Mush);
        // Both extras are priced by the vegetables level: at level 2 that is 3 + 3 + 5 + 2 * 5 =
        // 21, although their own keys stay at 1.
        Assert.Equal(3 + 3 + 5 + 2 * extraCoins, k.Pan.productValue);
        Assert.Same(PizzaArt.Pizza(PizzaMeat.Prawns, PizzaExtras.Olives | PizzaExtras.Mushrooms, 2, vegetables),
            k.PanPizza.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        foreach (var station in new[] { Veg, Olives, Mush })
        {
            var s = k.Host.Find(station)!.GetComponent<TheIngredientController>()!;
            Assert.Same(s.ingredientUpgradesSprite[vegetables - 1], s.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        }
    }
}
