/*
 * Follows customers from sitting down to walking out: how patience drives bar colour, mood and
 * tag, how an order is completed, and what a departure does to the seat, the counters and the
 * driver's list. Tests start a shop with a chosen level entry, close the boost menu so that time
 * runs, wait for a seated customer and then move frames forward. Deliveries are made by calling
 * the customer directly through Serve. The tag tells whether a customer can be served: Customer
 * can, Peoples can't.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class CustomerTests
{
    private static readonly Color Green = new(84 / 255f, 204 / 255f, 17 / 255f);
    private static readonly Color Yellow = new(1f, 235 / 255f, 4 / 255f);
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 178 / 255f, 246 / 255f);

    /// <summary>
    /// Compares to three decimals, since the channels come from divisions by 255; alpha isn't
    /// checked.
    /// </summary>
    private static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 3);
        Assert.Equal(expected.G, actual.G, 3);
        Assert.Equal(expected.B, actual.B, 3);
    }

    [Fact]
    public void A_35_second_customer_turns_sad_at_half_angry_below_a_fifth_unservable_at_the_end_and_leaves_angry()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient(wait: 35f));
        s.CloseBoostMenu();
        var c = s.FirstSeated();
        s.Host.Step(2);
        Assert.Equal(SceneTags.Customer, c.Tag);
        Assert.True(c.customerFrame!.ActiveInHierarchy, "the order bubble shows once the customer is seated");
        Assert.True(c.waitingBarUI!.ActiveInHierarchy && c.waitingBarBG!.ActiveInHierarchy, "and so does the patience bar");
        AssertColour(Green, c.BarColour);
        Assert.True(c.isLikeChanceAlive);

        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime <= 17.5f, 40));
        // StepUntil returns once the patience has crossed 35 * 0.5 = 17.5; the extra frame gives
        // the customer time to react to it.
        s.Host.Step();
        AssertColour(Yellow, c.BarColour);
        Assert.True(c.sadBool);
        Assert.False(c.isLikeChanceAlive);
        Assert.Equal("Sad", c.characterAnimation!.CurrentState);

        // Between a fifth and a quarter the bar keeps its yellow.
        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime < 35f * 0.25f - 0.2f, 20));
        // The limit is 8.75 - 0.2 = 8.55 seconds, below a quarter but still above the fifth at 7,
        // so a colour change at a quarter would fail here.
        AssertColour(Yellow, c.BarColour);

        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime < 7f, 20));
        s.Host.Step();
        AssertColour(Red, c.BarColour);
        Assert.Equal("Angry", c.characterAnimation.CurrentState);

        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime <= 0.3f, 20));
        s.Host.Step();
        // The tag changes while a last fraction of a second may still be left, so a delivery no
        // longer picks a customer who is about to go.
        Assert.Equal(SceneTags.Peoples, c.Tag);

        // Read before the customer leaves the driver's list, because the counter has dropped by
        // one by the time it is off it.
        var toGo = s.Ui.tempTargetCustomers;
        Assert.True(s.StepUntil(() => !s.Driver.currentCustomers.Contains(c.GameObject), 5));
        Assert.Equal(toGo - 1, s.Ui.tempTargetCustomers);
        Assert.True(s.StepUntil(() => c.IsDestroyed, 20), "the angry customer walks out and is gone");
        Assert.True(s.Driver.availableSeatForCustomers[c.mySeat]);
    }

    [Fact]
    public void With_the_music_boost_a_35_second_customer_waits_45_seconds_on_a_blue_bar()
    {
        using var s = new ShopHost();
        // Both the stock and the static switch are set before Play, so the customers are created
        // with the boost on.
        s.Store.SetInt(Keys.TotalStereo, 2);
        TheBoostActivator.isStereoActive = true;
        s.Play(SceneNames.DonutGame, ShopHost.Patient(wait: 35f)).CloseBoostMenu();
        var c = s.FirstSeated();
        s.Host.Step(2);

        // The boost adds 10 to the 35 seconds; the range below leaves room for the frames that
        // have already passed.
        Assert.Equal(45f, c.customerWaitDuration);
        Assert.InRange(c.currentcustomerWaitingTime, 44f, 45f);
        AssertColour(Blue, c.BarColour);
        Assert.True(s.Ui.stereoMusic!.ActiveSelf);
    }

    // What a serving station does (the kitchen's delivery search), without the kitchen.
    private static void Serve(TheCustomerController c, int id)
    {
        // GetOneProduct returns true when the product completes the order. The customer is then
        // marked as served before CorrectOrder runs; for an earlier product the marking is skipped
        // and it can still be served.
        if (c.GetOneProduct(id))
        {
            c.GameObject.Tag = SceneTags.Peoples;
            c.isCustomerGetProduct = true;
        }
        c.CorrectOrder(id);
    }

    /// <summary>
    /// An order holds slots, not product ids: a slot is an index into availableProducts, and the
    /// product found there carries the id.
    /// </summary>
    private static int IdOf(TheCustomerController c, int slot)
        => c.availableProducts[slot]!.GetComponent<Kitchen.TheProductController>()!.productID;

    [Fact]
    public void A_three_product_order_cheers_twice_then_leaves_happy_once_its_animation_has_ended()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, new LevelEntry(LevelCondition.Timed, 300, MainGoal.Coins, 50, SubGoal.None, 60), level: 25);
        s.CloseBoostMenu();
        TheCustomerController? c = null;
        Assert.True(s.StepUntil(() => (c = s.Customers.FirstOrDefault(x => x.isOnSeat && x.orderSize == 3)) != null, 200));
        // The ids are copied up front because serving removes entries from customerOrders: it
        // holds 2 after the first of 3 products.
        var ids = c!.customerOrders.Select(slot => IdOf(c, slot)).ToList();
        Assert.Equal(3, c.customerFrame!.Transform.Children.Count(t => t.GameObject.Tag == SceneTags.Product));

        Serve(c, ids[0]);
        s.Host.Step();
        // The cheer follows what is still owed, HappyTwo with two products left and HappyOne with
        // one; the completed order plays HappyThree.
        Assert.Equal("HappyTwo", c.characterAnimation!.CurrentState);
        Assert.Equal(2, c.customerOrders.Count);
        Serve(c, ids[1]);
        s.Host.Step();
        Assert.Equal("HappyOne", c.characterAnimation.CurrentState);
        Assert.False(c.isCustomerGetProduct);

        Serve(c, ids[2]);
        Assert.True(c.isCustomerGetProduct);
        Assert.True(c.isLeaving);
        s.Host.Step();
        Assert.Equal("HappyThree", c.characterAnimation.CurrentState);
        Assert.DoesNotContain(c.GameObject, s.Driver.currentCustomers);

        Assert.True(s.StepUntil(() => c.characterAnimation.CurrentState == "Leave", 3), "the happy animation's end starts the walk-out");
        Assert.True(s.StepUntil(() => c.IsDestroyed, 20));
        Assert.True(s.Driver.availableSeatForCustomers[c.mySeat]);
    }

    [Fact]
    public void A_coin_goal_customer_sends_a_coin_that_pops_then_flies_to_the_counter()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient());
        s.CloseBoostMenu();
        var c = s.FirstSeated();
        // Counted before serving, so that the single coin found afterwards must come from this
        // order.
        var before = World.AllObjects().Count(o => o.Name == "CoinIcon(Clone)");
        foreach (var id in c.customerOrders.Select(slot => IdOf(c, slot)).ToList()) Serve(c, id);

        var coin = World.AllObjects().Single(o => o.Name == "CoinIcon(Clone)");
        Assert.Equal(0, before);
        s.Host.StepSeconds(0.17f);
        Assert.True(coin.Transform.LocalScale.X > 1.5f, "the coin grows first");
        Assert.True(s.StepUntil(() => coin.IsDestroyed, 5), "and is gone once it reaches the counter");
        Assert.False(c.isCorrect);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_customer_whose_products_all_land_in_one_frame_still_cheers_walks_out_and_frees_its_seat(int size)
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, new LevelEntry(LevelCondition.Timed, 300, MainGoal.Coins, 50, SubGoal.None, 60), level: 25);
        s.CloseBoostMenu();
        TheCustomerController? c = null;
        Assert.True(s.StepUntil(() => (c = s.Customers.FirstOrDefault(x => x.isOnSeat && x.orderSize == size)) != null, 300));

        // Two drinks and a burger served in a row can land together: the cheers of the earlier ones must not cut the
        // last one's happy animation short, or the customer would sit there for good.
        foreach (var id in c!.customerOrders.Select(slot => IdOf(c, slot)).ToList()) Serve(c, id);

        Assert.True(s.StepUntil(() => c.characterAnimation!.CurrentState == "Leave", 4), $"the walk-out starts (animation: {c.characterAnimation!.CurrentState})");
        Assert.True(s.StepUntil(() => c.IsDestroyed, 20));
        Assert.True(s.Driver.availableSeatForCustomers[c.mySeat]);
    }

    [Fact]
    public void A_customer_whose_patience_ran_out_just_before_its_last_product_landed_counts_once()
    {
        using var s = new ShopHost().Play(SceneNames.PizzaGame, new LevelEntry(LevelCondition.CustomerCount, 6, MainGoal.Coins, 50, SubGoal.None, 8));
        s.CloseBoostMenu();
        var c = s.FirstSeated();
        var ids = c.customerOrders.Select(slot => IdOf(c, slot)).ToList();
        // All but the last product are served in full; with a one-product order this loop does
        // nothing.
        foreach (var id in ids.Take(ids.Count - 1)) Serve(c, id);
        // The last product is claimed but CorrectOrder is held back, as if it were still on its
        // way. Patience then runs out first, so the timeout and the late delivery could both count
        // this customer: 6 must become 5, not 4.
        if (c.GetOneProduct(ids[^1])) c.isCustomerGetProduct = true;

        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime <= 0f, 20));
        s.Host.Step();
        c.CorrectOrder(ids[^1]);
        Assert.True(s.StepUntil(() => c.IsDestroyed, 20));
        Assert.Equal(5, s.Ui.tempTargetCustomers);
    }

    [Fact]
    public void A_like_goal_customer_who_turned_sad_gives_no_like_and_its_like_icon_is_hidden()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, new LevelEntry(LevelCondition.Timed, 300, MainGoal.Likes, 5, SubGoal.None, 20), level: 3);
        s.CloseBoostMenu();
        var c = s.FirstSeated();
        Assert.True(c.likeThumb!.ActiveSelf);
        Assert.True(s.StepUntil(() => c.sadBool, 20));
        // The thumb goes once the customer is sad, and the complete order served below no longer
        // earns a like.
        Assert.False(c.likeThumb.ActiveSelf);

        foreach (var id in c.customerOrders.Select(slot => IdOf(c, slot)).ToList()) Serve(c, id);
        Assert.Equal(0f, s.Ui.currentLikes);
        Assert.False(c.coinImg!.ActiveSelf);
    }
}
