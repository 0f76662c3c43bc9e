/*
 * Follows pizzas and drinks from the first tap to the payment, the bin or a lost level. Products
 * move from the pan to an oven, or from a dispenser to a cup place, and from there to a customer;
 * the tests check that ID, value and sprite move along and that the source is reset. Waits use
 * StepUntil with a limit in seconds, so a stalled kitchen fails the test instead of hanging it.
 * Boosts and item levels are set before Play, which reads them.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

public sealed class PizzaServingTests
{
    /// <summary>
    /// Sauce has to go on before cheese. The ID 21 confirms that the two together became a cheese
    /// pizza, the product customers order.
    /// </summary>
    private static void BuildCheesePizza(PizzaHost k)
    {
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.Equal(21, k.PanPizza.productID);
    }

    [Fact]
    public void A_cheese_pizza_built_baked_and_served_from_the_oven_pays_its_sauce_and_cheese()
    {
        using var k = new PizzaHost().Experienced().Play(2);
        BuildCheesePizza(k);
        // Sauce and cheese are worth 3 coins each at level 1, which makes 6.
        Assert.Equal(6, k.Pan.productValue);
        Assert.True(k.Tap("PizzaPan"));
        var oven = k.Oven("Oven02");
        Assert.True(oven.isStoveFull, "the first oven in use takes the pizza");
        Assert.Equal(6, oven.productValue);
        // The value moves to the oven and is not copied: the pan returns to zero and holds new
        // dough with ID 0, ready for the next pizza.
        Assert.Equal(0, k.Pan.productValue);
        Assert.Equal(0, k.PanPizza.productID);
        Assert.False(k.Pan.isSauceFull || k.Pan.isCheeseFull, "fresh dough on the pan");

        // Level 1 ovens bake for 7 seconds; the limit of 8 leaves one second of slack.
        Assert.True(k.StepUntil(() => oven.isProcessed, 8), "baked after the oven time");
        Assert.Same(PizzaKitchenLookOf(OvenStatus.Cooking), oven.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(k.StepUntil(() => k.SomeoneWaitsFor(21), 30), "a customer wants the cheese pizza");
        // The coins are read just before serving, so the difference is the payment for this pizza
        // alone.
        var coins = k.Ui.currentCoins;
        Assert.True(k.Tap("Oven02"));
        // The oven stays occupied while the pizza travels to the customer, so the payment is
        // checked only after it is free.
        Assert.True(k.StepUntil(() => !oven.isStoveFull, 3), "the oven is free once the pizza arrived");
        Assert.Equal(coins + 6, k.Ui.currentCoins);
        Assert.False(oven.isOverburned);
        Assert.Equal(1, oven.Transform.ChildCount);
    }

    [Fact]
    public void Under_the_lights_a_pizza_from_the_oven_earns_the_stations_tip_of_fifteen_percent()
    {
        // Sauce, cheese and chicken at level 3 make a 21-coin pizza: 15 % pays 3 (10 % would pay 2, 20 % 4).
        var k = new PizzaHost().Experienced();
        // Levels and boost go in before Play. At level 3 each ingredient is worth 7, so the pizza
        // is worth 3 * 7 = 21, and 15 % of that is 3.15, paid as 3.
        foreach (var key in new[] { Keys.SauceLevel, Keys.PizzaCheeseLevel, Keys.ChickenLevel })
            k.Store.SetInt(key, 3);
        Progression.TheBoostActivator.isRockLightActive = true;
        // Level 8 is past level 6, where chicken becomes available. The discarded variable only
        // makes sure the host is disposed at the end of the test.
        using var _ = k.Play(8);
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.True(k.Tap(StationNames.Chicken));
        Assert.Equal(21, k.Pan.productValue);
        Assert.True(k.Tap("PizzaPan"));
        var oven = k.Oven("Oven02");
        Assert.True(k.StepUntil(() => oven.isProcessed, 8));
        Assert.True(k.StepUntil(() => k.SomeoneWaitsFor(22), 60), "a customer wants the chicken pizza");
        var coins = k.Ui.currentCoins;
        Assert.True(k.Tap("Oven02"));
        Assert.True(k.StepUntil(() => !oven.isStoveFull, 3));
        Assert.Equal(coins + 21 + 3, k.Ui.currentCoins);
    }

    /// <summary>
    /// Takes the sprite from Oven02 by the status number. That index fits the first group of
    /// sprites, so it holds for level 1 ovens only.
    /// </summary>
    private static Sprite PizzaKitchenLookOf(OvenStatus status)
        => World.AllComponents<TheStoveController>().First(o => o.Name == "Oven02").OvenStatusSprites[(int)status];

    [Fact]
    public void A_baked_pizza_left_in_the_oven_burns_and_a_tap_throws_it_away()
    {
        using var k = new PizzaHost().Experienced().Play(2);
        BuildCheesePizza(k);
        Assert.True(k.Tap("PizzaPan"));
        var oven = k.Oven("Oven02");
        // The limit adds up 7 seconds of baking, the oven's own burn timer and one second of
        // slack.
        Assert.True(k.StepUntil(() => oven.isOverburned, 7 + oven.grillBurnTimer + 1), "burnt after baking and burning");
        // In the level 1 group index 2 is the burnt look and index 0 the empty one. The pizza is
        // the oven's child 0 while it is inside and changes its own sprite too.
        Assert.Same(oven.OvenStatusSprites[2], oven.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(PizzaArt.BurntPizza(), oven.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite);

        Assert.True(k.Tap("Oven02"));
        // The oven is released only when the pizza reaches the bin, not at the tap, so the reset
        // of sprite, children and value is checked after this wait.
        Assert.True(k.StepUntil(() => !oven.isStoveFull, 3), "the burnt pizza reaches the bin");
        Assert.Same(oven.OvenStatusSprites[0], oven.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(1, oven.Transform.ChildCount);
        Assert.Equal(0, oven.productValue);
    }

    [Fact]
    public void Burning_a_pizza_loses_a_level_where_nothing_may_burn()
    {
        using var k = new PizzaHost().Experienced().Play(19);
        // Confirms that level 19 really carries this rule, so a change to the level data fails
        // here and not as a puzzling timeout below.
        Assert.Equal(3, TheLevelManager.SubGoalsId);
        BuildCheesePizza(k);
        Assert.True(k.Tap("PizzaPan"));
        Assert.True(k.StepUntil(() => k.Ui.gameoverLostPanel!.ActiveSelf, 20), "the level is lost when the pizza burns");
    }

    [Fact]
    public void Throwing_a_pizza_from_the_pan_loses_a_level_where_nothing_may_be_thrown_away()
    {
        using var k = new PizzaHost().Experienced().Play(16);
        Assert.Equal(1, TheLevelManager.SubGoalsId);
        // Sauce is needed first, because bare dough is not thrown away on a double tap and the
        // level would go on.
        Assert.True(k.Tap(StationNames.Sauce));
        k.DoubleTap("PizzaPan");
        Assert.True(k.StepUntil(() => k.Ui.gameoverLostPanel!.ActiveSelf, 3), "the level is lost at the throw");
    }

    [Fact]
    public void The_pan_throws_a_sauced_pizza_on_a_double_tap_but_keeps_bare_dough_and_bakes_only_cheese_pizzas()
    {
        using var k = new PizzaHost().Experienced().Play(2);
        var dough = k.PanPizza;
        // Bare dough must survive both a double and a single tap. Comparing the object itself, not
        // its ID, shows that it was not replaced by another dough.
        k.DoubleTap("PizzaPan");
        Assert.Same(dough, k.PanPizza);
        Assert.True(k.Tap("PizzaPan"));
        Assert.Same(dough, k.PanPizza);

        Assert.True(k.Tap(StationNames.Sauce));
        // Tap returns true although nothing goes into an oven, so its result does not prove that
        // the tap had an effect; the oven check does.
        Assert.True(k.Tap("PizzaPan"));
        Assert.DoesNotContain(k.Ovens, o => o.isStoveFull);
        k.DoubleTap("PizzaPan");
        Assert.NotSame(dough, k.PanPizza);
        Assert.False(k.Pan.isSauceFull);
        Assert.Equal(0, k.Pan.productValue);
        // The thrown pizza stays a child of the pan until it reaches the bin, so for a moment the
        // pan has more than one child.
        Assert.True(k.StepUntil(() => k.Pan.Transform.ChildCount == 1, 2), "the thrown pizza reaches the bin, the fresh dough stays");
        Assert.Equal(0, k.PanPizza.productID);
    }

    [Fact]
    public void A_soft_drink_is_poured_over_the_dispenser_time_and_served_once_from_its_cup_place()
    {
        using var k = new PizzaHost(seed: 3).Experienced();
        // The two levels act separately: dispenser level 3 cuts the pouring time to 3 seconds, and
        // drink level 2 raises the value to 5 coins.
        k.Store.SetInt(Keys.DispenserLevel, 3);
        k.Store.SetInt(Keys.SoftDrinkLevel, 2);
        k.Play(2);
        Assert.Equal(3f, k.Store.GetFloat(Keys.SoftDrinkTime));
        Assert.Equal(5, k.Store.GetInt("PizPro_35_L0_Funtaa(Clone)_Coin"));
        var dispenser = k.Host.Find("Dispenser3_Funtaa")!.GetComponent<TheSoftDrinkController>()!;
        var cup = k.Cup("CupPlace03");
        var start = GameTime.Time;
        Assert.True(k.Tap("Dispenser3_Funtaa"));
        Assert.True(dispenser.dispensering);
        // A tap during pouring must not start a second drink; the cup place ends up with exactly
        // one child.
        Assert.True(k.Tap("Dispenser3_Funtaa"));
        Assert.True(k.StepUntil(() => cup.Transform.ChildCount == 1, 4));
        // The range allows for the frames spent in taps and steps around the 3 seconds of pouring.
        Assert.InRange(GameTime.Time - start, 2.9f, 3.6f);
        Assert.Equal(55, cup.productID);
        Assert.Equal(5, cup.productValue);
        Assert.Same(PizzaArt.SoftDrink(SoftDrinkKind.Orange, 2).Drawing, cup.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Drawing);

        Assert.True(k.Tap("Dispenser3_Funtaa"));
        Assert.False(dispenser.dispensering, "a second tap while the drink stands is ignored");

        // Nobody wants it yet: it keeps standing.
        Assert.True(k.StepUntil(() => k.Waiting.Any(), 30));
        // Which drink the first customer orders is not fixed by the test. If it were this one, the
        // tap would serve it, so the check that an unwanted drink stays is made only when nobody
        // is waiting for it.
        if (!k.SomeoneWaitsFor(55))
        {
            Assert.True(k.Tap("CupPlace03"));
            Assert.Equal(55, cup.productID);
        }
        Assert.True(k.StepUntil(() => k.SomeoneWaitsFor(55), 90), "a customer orders an orange drink");
        var coins = k.Ui.currentCoins;
        Assert.True(k.Tap("CupPlace03"));
        Assert.True(k.StepUntil(() => cup.Transform.ChildCount == 0, 3), "the drink arrives");
        Assert.Equal(coins + 5, k.Ui.currentCoins);
        // Serving must clear the cup place and the dispenser's drinkReady flag together, since a
        // standing drink blocks the next pour.
        Assert.Equal(0, cup.productID);
        Assert.False(dispenser.drinkReady);
    }
}
