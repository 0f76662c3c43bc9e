/*
 * Checks what happens to a burger or cola between assembly and payment: the value on the plate,
 * the flight to the customer, tips, throwing away and a customer who vanishes. Most tests wait for
 * a suitable order, build the burger with BunAndPatty, tap the plate and then step until the plate
 * is empty, because coins are credited on arrival and not on the tap. Coins are read just before
 * serving and compared as a difference, since other customers may have paid by then. The plate's
 * flags and productValue must return to empty for the next burger.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BurgerServingTests
{
    /// <summary>
    /// Expects a burger on the plate: with none there, the null comes back unchecked and fails at
    /// the caller's first use.
    /// </summary>
    private static TheProductController Burger(KitchenHost k, string plate = "Plate01") => k.Plate(plate).AssembledProduct!;

    /// <summary>
    /// Leaves a finished burger on the plate. The bun has to go first, because a cooked patty stays
    /// on its stove until some plate holds a bun.
    /// </summary>
    private static void BunAndPatty(KitchenHost k)
    {
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => k.Stove().isProcessed, 10), "the patty cooks");
        Assert.True(k.Tap("Stove01"));
    }

    /// <summary>
    /// Hands a bot's ServeOne to the wait, so other orders can be met until the wanted one turns
    /// up. Coins may change meanwhile, so callers read them afterwards.
    /// </summary>
    private static TheCustomerController WaitForOrder(KitchenHost k, int id) => k.WaitForOrder(id, new KitchenBot(k).ServeOne);

    [Fact]
    public void A_burger_built_from_bun_and_patty_is_served_and_credits_its_value_to_the_coin_goal()
    {
        using var k = new KitchenHost().Experienced().Play(2);
        var customer = WaitForOrder(k, 1);
        BunAndPatty(k);
        var plate = k.Plate();
        Assert.True(plate.isBunFull && plate.isKekabFull);
        // The bun is worth 3 and the patty 5 at item level 1.
        Assert.Equal(3 + 5, plate.productValue);
        var coins = k.Ui.currentCoins;

        Assert.True(k.Tap("Plate01"));
        Assert.True(k.StepUntil(() => !plate.HoldsProduct, 2), "the burger flies to its customer and is gone");

        Assert.Equal(coins + 8, k.Ui.currentCoins);
        Assert.Equal(0, plate.productValue);
        Assert.Equal(KitchenTags.Served, customer.Tag);
        Assert.False(plate.isBunFull || plate.isKekabFull);
    }

    [Fact]
    public void A_bare_bun_is_not_served_and_a_patty_waits_on_its_stove_until_a_bun_is_there()
    {
        using var k = new KitchenHost().Experienced().Play(2);
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => k.Stove().isProcessed, 10));
        Assert.True(k.Tap("Stove01"));
        Assert.True(k.Stove().isStoveFull, "no bun anywhere: the patty stays");

        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Tap("Plate01"));
        k.Host.Step(10);
        Assert.True(k.Plate().HoldsProduct, "a bare bun only pulses");
        // isCustomer is set while the product is on its way to a customer, so false shows that the
        // bun was never sent.
        Assert.False(k.Plate().isCustomer);

        Assert.True(k.Tap("Stove01"));
        Assert.False(k.Stove().isStoveFull);
        Assert.True(k.Plate().isKekabFull);
    }

    [Theory]
    [InlineData("Ingredient_Tomato", "Ingredient_Cheese")]
    [InlineData("Ingredient_Cheese", "Ingredient_Tomato")]
    public void Tomato_and_cheese_in_either_order_make_the_full_burger(string first, string second)
    {
        using var k = new KitchenHost().Experienced().Play(23);
        BunAndPatty(k);
        Assert.True(k.Tap(first));
        // One topping gives a product with another id; only both together make number 9.
        Assert.NotEqual(9, Burger(k).productID);
        Assert.True(k.Tap(second));

        Assert.Equal(9, Burger(k).productID);
        var mesh = Burger(k).GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(Burger(k).productStages[4], mesh.Material);
        // Material and drawn shape are checked apart, so a burger that changed one and kept the
        // other fails.
        Assert.Same(Burger(k).productStages[4].MainTexture, mesh.DrawnShape);
        Assert.Equal(3 + 5 + 3 + 3, k.Plate().productValue);

        // A topping already on the burger adds nothing when tapped again, and the value stays at
        // 14.
        Assert.True(k.Tap(first));
        Assert.Equal(3 + 5 + 3 + 3, k.Plate().productValue);
    }

    [Fact]
    public void A_topping_with_no_patty_anywhere_places_nothing()
    {
        using var k = new KitchenHost().Experienced().Play(23);
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Tap("Ingredient_Tomato"));
        Assert.False(k.Plate().isTopping_A_Full);
        // The value 3 is that of the bun alone.
        Assert.Equal(3, k.Plate().productValue);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(16, true)]
    public void A_double_tap_throws_the_burger_away_and_loses_the_level_when_nothing_may_be_thrown(int level, bool loses)
    {
        using var k = new KitchenHost().Experienced();
        // Here 0 is a marker and not a level: it stands for ordinary play, run as level 4, where
        // throwing food away is allowed.
        if (level == 0) k.Play(4);
        else k.Play(level);
        BunAndPatty(k);
        var plate = k.Plate();

        k.DoubleTap("Plate01");
        // Either the throw is still under way or the burger is already gone, depending on how far
        // the double tap stepped the game.
        Assert.True(plate.isBin || !plate.HoldsProduct, "the burger is thrown");
        Assert.False(plate.isBunFull || plate.isKekabFull || plate.isCustomer);
        Assert.Equal(loses, k.Ui.gameoverLostPanel!.ActiveSelf);
        if (!loses)
        {
            Assert.True(k.StepUntil(() => !plate.HoldsProduct, 2), "the burger lands in the bin");
            Assert.Equal(0, plate.productValue);
        }
        Assert.Equal(loses, k.Ui.GOL_subGoals[0]!.ActiveSelf);
    }

    /// <summary>
    /// The tip is a fifth with the fraction dropped. A level 1 burger is worth 3 + 5 = 8, a fifth
    /// is 1.6, so the tip is 1 and 9 is paid. At level 2 the burger is worth 12, a fifth is 2.4,
    /// and 12 + 2 makes 14.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 14, "+2")]
    [InlineData(1, 1, 9, "+1")]
    public void The_lights_boost_adds_a_fifth_of_a_served_burger_as_a_tip(int bunLevel, int pattyLevel, int paid, string label)
    {
        using var k = new KitchenHost().Experienced();
        k.Store.SetInt(Keys.BurgerBunLevel, bunLevel);
        k.Store.SetInt(Keys.KebabLevel, pattyLevel);
        TheBoostActivator.isRockLightActive = true;
        k.Play(2);
        var customer = WaitForOrder(k, 1);
        var coins = k.Ui.currentCoins;
        BunAndPatty(k);
        Assert.True(k.Tap("Plate01"));
        Assert.True(k.StepUntil(() => !k.Plate().HoldsProduct, 2));

        Assert.Equal(coins + paid, k.Ui.currentCoins);
        // The label may be drawn by a TextMesh or by a Text, so the second is read when the first
        // is absent.
        Assert.Equal(label, customer.Transform.GetChild(2).GetChild(0).GameObject.GetComponent<TextMesh>()?.Text
            ?? customer.Transform.GetChild(2).GetChild(0).GameObject.GetComponent<Text>()?.Value);
    }

    [Fact]
    public void A_cola_worth_five_earns_no_tip_under_the_lights_and_its_glass_refills_after_the_cola_time()
    {
        using var k = new KitchenHost().Experienced();
        k.Store.SetInt(Keys.ColaMachineLevel, 2);
        TheBoostActivator.isRockLightActive = true;
        k.Play(2);
        Assert.Equal(5f, k.Store.GetFloat(Keys.ColaTime));
        var customer = WaitForOrder(k, 5);
        var glass = k.Glass();
        Assert.True(k.StepUntil(() => glass.coffeeReady, 6));
        var coins = k.Ui.currentCoins;

        Assert.True(k.Host.Tap("ColaMachine"));
        // Timed from the tap and not from the arrival, because the glass empties and starts to
        // refill as soon as the cola leaves.
        var servedAt = GameTime.Time;
        Assert.False(glass.coffeeReady);
        Assert.True(k.StepUntil(() => !glass.isCustomer, 2), "the cola arrives");
        // A fifth of 5 would be 1 by the burger's reckoning, yet exactly 5 is credited.
        Assert.Equal(coins + 5, k.Ui.currentCoins);

        Assert.True(k.StepUntil(() => glass.coffeeReady, 6));
        Assert.InRange(GameTime.Time - servedAt, 4.9f, 5.2f);
    }

    [Fact]
    public void A_customer_who_leaves_while_its_burger_flies_costs_the_burger_but_not_the_plate()
    {
        using var k = new KitchenHost().Experienced().Play(2);
        var customer = WaitForOrder(k, 1);
        BunAndPatty(k);
        var plate = k.Plate();
        k.Host.Tap("Plate01");
        // Six frames are few enough to catch the burger in flight; had it arrived, isCustomer
        // would be false and the next assert would say so.
        k.Host.Step(6);
        Assert.True(plate.isCustomer, "the burger is on its way");
        GameObject.Destroy(customer.GameObject);
        k.Host.Step(3);

        // Losing the customer has to clear the plate completely. A flag left set would make it
        // refuse the next bun, which the last assert checks.
        Assert.False(plate.isCustomer);
        Assert.False(plate.HoldsProduct);
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(plate.isBunFull, "the plate takes the next bun");
    }
}
