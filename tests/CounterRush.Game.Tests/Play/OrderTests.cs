/*
 * Checks what customers order: how many products, from which slots, with which template and look,
 * and where the icons appear. The size and unlock rules are called directly on OrderRules, with a
 * fixed Rng seed for the random draws. The rest seed upgrade levels in the store, seat a customer
 * through SeatedCustomer and inspect its availableProducts or its icons. The store has to be
 * filled before that call, because the seated customer's templates are compared with those levels.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class OrderTests
{
    [Fact]
    public void Burger_level_19_raises_every_one_product_order_after_the_seventh()
    {
        Rng.InitState(3);
        int ones = 0, raisedLater = 0, onesAfter = 0;
        for (int i = 0; i < 400; i++)
        {
            // DrawSize raises the counter through ref, also for a one it then turns into a larger
            // order, so the old value is kept to tell the two apart. The limit is 2 x 15 - 23 = 7:
            // the eighth one moves the counter from 7 to 8, but must come back as 2 or 3.
            var before = ones;
            var size = OrderRules.DrawSize(19, mainGoal: 3, condition: 2, customers: 15, dishes: 23, ref ones);
            Assert.InRange(size, 1, 3);
            if (size == 1 && ones > 7) onesAfter++;
            if (ones > before && before >= 7) raisedLater++;
        }
        Assert.Equal(0, onesAfter);
        Assert.True(raisedLater > 50, "draws of one kept being raised");
    }

    // Exactly 2C - D one-product orders are let through before the rest are raised, on both draw paths.
    [Theory]
    [InlineData(12, 10, 14f, 6)]
    [InlineData(14, 8, 13f, 3)]
    [InlineData(19, 15, 23f, 7)]
    [InlineData(27, 20, 21f, 19)]
    public void A_dishes_level_lets_exactly_two_c_minus_d_one_product_orders_through(int level, int customers, float dishes, int ones)
    {
        // The rows work out as 20 - 14 = 6, 16 - 13 = 3, 30 - 23 = 7 and 40 - 21 = 19. With 600
        // draws the limit is long used up, so the total is exact and not a matter of luck.
        Rng.InitState(11);
        int count = 0, drawnOnes = 0;
        for (int i = 0; i < 600; i++)
            if (OrderRules.DrawSize(level, mainGoal: 3, condition: 2, customers, dishes, ref count) == 1) drawnOnes++;
        Assert.Equal(ones, drawnOnes);
    }

    [Theory]
    [InlineData(10, 3, 2, 20, 25f)]
    [InlineData(1, 1, 1, 0, 0f)]
    [InlineData(0, 0, 0, 0, 0f)]
    public void Levels_up_to_ten_order_one_product(int level, int goal, int condition, int customers, float dishes)
    {
        Rng.InitState(5);
        var ones = 0;
        // The limit on one-product orders plays no part here: the first row would allow 2 x 20 -
        // 25 = 15, yet all fifty draws stay at one. The all-zero row must not fail either.
        for (int i = 0; i < 50; i++) Assert.Equal(1, OrderRules.DrawSize(level, goal, condition, customers, dishes, ref ones));
    }

    /// <summary>
    /// The donut rows 44 and 45 sit on either side of a step, where one level takes the length from
    /// 5 to 8.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.BurgerGame, 3, 2)]
    [InlineData(SceneNames.BurgerGame, 10, 3)]
    [InlineData(SceneNames.BurgerGame, 23, 7)]
    [InlineData(SceneNames.DonutGame, 44, 5)]
    [InlineData(SceneNames.DonutGame, 45, 8)]
    [InlineData(SceneNames.PizzaGame, 0, 1)]
    [InlineData(SceneNames.PizzaGame, 39, 33)]
    public void Later_levels_unlock_more_slots(string scene, int level, int slots)
        => Assert.Equal(slots, OrderRules.UnlockedLength(scene, level));

    [Fact]
    public void A_level_outside_the_shop_leaves_the_orderable_slots_as_they_were()
    {
        // The answer is null rather than zero, so a caller can tell "no such level" from a length.
        // Pizza differs at the low end: its level 0 gives 1 in the rows above.
        Assert.Null(OrderRules.UnlockedLength(SceneNames.BurgerGame, 31));
        Assert.Null(OrderRules.UnlockedLength(SceneNames.DonutGame, 0));
    }

    private static TheCustomerController SeatedCustomer(ShopHost s, string scene, int level)
    {
        // The level entry is made up, so any scene can be paired with any level number. Its 300
        // timed seconds leave ample room for a customer to sit down.
        s.Play(scene, new LevelEntry(LevelCondition.Timed, 300, MainGoal.Coins, 50, SubGoal.None, 100), level).CloseBoostMenu();
        return s.FirstSeated();
    }

    /// <summary>
    /// Gives null when the template or its renderer is missing, whereas StageOf below expects both
    /// the template and its controller to be there.
    /// </summary>
    private static Sprite? LookOf(GameObject? template) => template?.GetComponent<SpriteRenderer>()?.Sprite;

    private static Sprite StageOf(GameObject? template, int stage) => template!.GetComponent<TheProductController>()!.donutProductStages[stage];

    [Theory]
    // dough, choco, sprinkles: slot 1 = choco template [C-1] with look D-1; slot 2 = sprinkle template [S-1] with look 3(C-1)+(D-1)
    [InlineData(2, 3, 1, 1, 7)]
    [InlineData(3, 2, 3, 2, 5)]
    public void Donut_slots_show_the_topping_level_over_the_dough_level(int dough, int choco, int sprinkle, int glazeLook, int sprinkleLook)
    {
        // Row one gives choco template 3 - 1 = 2 with look 2 - 1 = 1, and sprinkle template 0 with
        // look 3 x 2 + 1 = 7. Row two gives looks 2 and 3 x 1 + 2 = 5.
        using var s = new ShopHost();
        s.Store.SetInt(Keys.DonutLevel, dough);
        s.Store.SetInt(Keys.ChocoBowlLevel, choco);
        s.Store.SetInt(Keys.ChocoSprinkLevel, sprinkle);
        var c = SeatedCustomer(s, SceneNames.DonutGame, 30);

        Assert.Same(c.chocoDonutProducts[choco - 1], c.availableProducts[1]);
        Assert.Same(StageOf(c.availableProducts[1], glazeLook), LookOf(c.availableProducts[1]));
        Assert.Same(c.chocoSprinkDonutProducts[sprinkle - 1], c.availableProducts[2]);
        Assert.Same(StageOf(c.availableProducts[2], sprinkleLook), LookOf(c.availableProducts[2]));
    }

    [Fact]
    public void Strawberry_levels_leave_the_chocolate_slots_alone_and_sprinkles_without_glaze_change_nothing()
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.StrawBowlLevel, 2);
        s.Store.SetInt(Keys.StrawSprinkLevel, 2);
        s.Store.SetInt(Keys.ChocoSprinkLevel, 1);
        // Level 3 grants nothing, so the chocolate bowl stays unowned under its sprinkles.
        var c = SeatedCustomer(s, SceneNames.DonutGame, 3);

        Assert.Same(c.strawDonutProducts[1], c.availableProducts[3]);
        Assert.Same(c.strawSprinkDonutProducts[1], c.availableProducts[4]);
        // Look 3 is 3 x (2 - 1) + 0: strawberry level 2 over the first dough look.
        Assert.Same(StageOf(c.availableProducts[4], 3), LookOf(c.availableProducts[4]));
        Assert.Same(c.chocoDonutProducts[0], c.availableProducts[1]);
        Assert.Same(c.chocoSprinkDonutProducts[0], c.availableProducts[2]);
        Assert.Contains(Log.Recent, l => l == "Donut, Choco & Sprinkling Customer Order Exception");
        Assert.Contains(Log.Recent, l => l == "Shake Not available yet!");
    }

    [Fact]
    public void Pizza_slots_take_the_variant_of_the_vegetable_level_with_the_meat_look()
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.ChickenLevel, 2);
        s.Store.SetInt(Keys.VegesLevel, 3);
        s.Store.SetInt(Keys.PizzaSausageLevel, 1);
        var c = SeatedCustomer(s, SceneNames.PizzaGame, 45);

        // The array runs in steps of three, and the vegetable level picks within a step: level 3
        // adds 2, so index 5 is 3 + 2 and index 23 is 21 + 2.
        Assert.Same(c.chickenPizzaProducts[5], c.availableProducts[17]);
        Assert.Same(c.chickenPizzaProducts[23], c.availableProducts[9]);
        // The look follows the meat: chicken level 2 gives stage 1.
        Assert.Same(StageOf(c.availableProducts[9], 1), LookOf(c.availableProducts[9]));
        // Plain chicken has no vegetable part, so its index is just the chicken level less one.
        Assert.Same(c.chickenPizzaProducts[1], c.availableProducts[1]);
        // The sausage slots 10 to 16 take indexes 5, 8, 11 and so on up to 23, by the same
        // vegetable offset of 2.
        Assert.Equal(new[] { 3, 6, 9, 12, 15, 18, 21 }.Select(i => c.sausagePizzaProducts[i + 2]), Enumerable.Range(10, 7).Select(i => c.availableProducts[i]));
        // Chicken variants 2..6 sit in slots 5..9 and carry the chicken IDs 25..29.
        Assert.Equal(Enumerable.Range(25, 5), Enumerable.Range(5, 5).Select(i => c.availableProducts[i]!.GetComponent<TheProductController>()!.productID));
    }

    [Fact]
    public void About_three_in_ten_pizza_products_are_soft_drinks_limited_by_the_dispenser_level()
    {
        using var s = new ShopHost();
        s.Store.SetInt(Keys.DispenserLevel, 2);
        var c = SeatedCustomer(s, SceneNames.PizzaGame, 20);
        // Holds the food slots to 0, 1 and 2, so that a slot of 33 or more can only be a drink.
        TheCustomerController.unlockedProductLength = 3;
        var slots = new List<int>();
        for (int i = 0; i < 600; i++)
        {
            // Without the clear, customerOrders[0] would go on returning the first order drawn.
            c.customerOrders.Clear();
            c.orderSize = 1;
            c.CustomerOrders();
            slots.Add(c.customerOrders[0]);
        }
        // The repeated orders leave product icons under the frame. ToArray takes a snapshot, so
        // destroying them cannot disturb the loop.
        foreach (Transform icon in c.customerFrame!.Transform.Children.ToArray())
            if (icon.GameObject.Tag == SceneTags.Product) GameObject.Destroy(icon.GameObject);

        Assert.All(slots, slot => Assert.True(slot is >= 0 and <= 2 or 33 or 34, $"slot {slot}"));
        var drinks = slots.Count(x => x >= 33) / 600.0;
        // Three in ten of 600 is 180 drinks; the bounds allow 144 to 216. Passing this check also
        // means the division below has drinks to divide by.
        Assert.InRange(drinks, 0.24, 0.36);
        Assert.InRange(slots.Count(x => x == 33) / (double)slots.Count(x => x >= 33), 0.38, 0.62);
    }

    [Theory]
    [InlineData(SceneNames.BurgerGame)]
    [InlineData(SceneNames.PizzaGame)]
    public void Order_bubbles_stay_in_front_of_the_kitchen_but_under_the_tutorial_cards(string scene)
    {
        using var s = new ShopHost();
        SeatedCustomer(s, scene, 11);

        var bubbles = SortingLayers.Rank(TheCustomerController.IconSortingLayer);
        // Both comparisons are strict, so sharing a layer with either neighbour fails as well.
        Assert.True(bubbles > SortingLayers.Rank("Effects"), "bubbles in front of the kitchen and its flights");
        Assert.True(bubbles < SortingLayers.Rank("Top"), "the tutorial's cards and pointers in front of the bubbles");
    }

    [Fact]
    public void A_two_product_burger_order_shows_its_icons_above_and_below_the_anchor()
    {
        using var s = new ShopHost();
        var c = SeatedCustomer(s, SceneNames.BurgerGame, 12);
        var f = c.framePosition!.Transform.Position;
        // Where each icon of a burger order stands against the bubble's anchor, by order size.
        var rows = new Dictionary<int, float[]> { [1] = [0f], [2] = [0.4f, -0.4f], [3] = [-0.55f, 0f, 0.55f] };

        // The frame can hold other children, so only those tagged as products are counted.
        var icons = c.customerFrame!.Transform.Children.Where(t => t.GameObject.Tag == SceneTags.Product).ToList();
        Assert.Equal(c.orderSize, icons.Count);
        for (int i = 0; i < icons.Count; i++)
        {
            // Icons are matched by position in the child list: in an order of two the first is the
            // upper one, in an order of three the lowest.
            Assert.Equal(f.Y + rows[icons.Count][i], icons[i].Position.Y, 3);
            Assert.Equal(f.X, icons[i].Position.X, 3);
            Assert.Equal(TheCustomerController.IconSortingLayer, icons[i].GameObject.GetComponent<MeshRenderer>()!.SortingLayer);
        }
    }

    [Fact]
    public void On_burger_level_one_the_tutorial_orders_a_burger_first_and_then_a_cola()
    {
        using var s = new ShopHost();
        s.Store.SetString(Keys.GameTutorial, "");
        s.Play(ShopKind.Burger, 1).CloseBoostMenu();
        // The tutorial freezes time while it waits for the player's taps; this test is about the orders only.
        Assert.True(s.StepUntil(() => { GameTime.TimeScale = 1f; return s.Ui.customersCount >= 2; }, 30));
        // Sorting by Id lines the customers up in the order they were created; slot 0 is the
        // burger and slot 1 the cola.
        var orders = s.Customers.OrderBy(c => c.GameObject.Id).Select(c => c.customerOrders[0]).ToList();
        Assert.Equal([0, 1], orders.Take(2));
        Assert.Equal(Flags.Done, s.Store.GetString(Keys.BurgerTutorial));
    }
}
