/*
 * Checks the level driver, which brings customers in, picks who receives a product and applies the
 * lollipop. Tests set the level entry, templates or stock first and then close the boost menu,
 * since no customer comes while it is open. Arrivals are timed by watching customersCount change
 * from frame to frame. Camera size and the rating counter are checked at the end and need no
 * customers.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Play;

public sealed class DriverTests
{
    [Fact]
    public void Three_seats_fill_one_second_after_the_menu_closes_then_every_four_seconds_and_a_fourth_waits_for_a_free_seat()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient(wait: 20f));
        s.Host.StepSeconds(3);
        Assert.Equal(0, s.Ui.customersCount);

        Assert.True(s.Host.Click("CloseBoostMenu"));
        var closedAt = GameTime.Time;
        var created = new List<float>();
        var lastCount = s.Ui.customersCount;
        // The result of StepUntil isn't checked here: the predicate serves to note arrival times,
        // and the count of 4 is asserted afterwards.
        s.StepUntil(() =>
        {
            if (s.Ui.customersCount != lastCount)
            {
                lastCount = s.Ui.customersCount;
                created.Add(GameTime.Time - closedAt);
            }
            return created.Count == 4;
        }, 120);

        Assert.Equal(4, created.Count);
        // The first one comes when the rest of the driver's 1 s start wait has run (the menu froze time 0.35 s in).
        Assert.InRange(created[0], 0.6f, 0.7f);
        // With the first arrival near 0.65 seconds, the next two fall near 4.65 and 8.65.
        Assert.InRange(created[1] - created[0], 3.95f, 4.1f);
        Assert.InRange(created[2] - created[1], 3.95f, 4.1f);
        // The fourth comes only once someone has walked out: after the first one's 20 s of patience at the least.
        Assert.True(created[3] - created[0] > 20f, $"fourth customer at {created[3]:0.0} s");
        Assert.True(s.Driver.availableSeatForCustomers.Count(free => free) <= 1);
    }

    [Theory]
    [InlineData(SceneNames.PizzaGame, LevelCondition.Timed, 4f)]
    [InlineData(SceneNames.PizzaGame, LevelCondition.CustomerCount, 7f)]
    [InlineData(SceneNames.BurgerGame, LevelCondition.CustomerCount, 4f)]
    public void The_pizza_shop_spaces_its_customers_further_apart_in_levels_that_end_after_a_number_of_customers(string scene, LevelCondition condition, float gap)
    {
        // A limit of 20 customers leaves room for the three arrivals that are measured, so the
        // level doesn't end on its count.
        var entry = condition == LevelCondition.Timed
            ? ShopHost.Patient()
            : new LevelEntry(LevelCondition.CustomerCount, 20, MainGoal.Likes, 10, SubGoal.None, 100f);
        using var s = new ShopHost().Play(scene, entry);
        s.CloseBoostMenu();
        var created = new List<float>();
        var lastCount = s.Ui.customersCount;
        s.StepUntil(() =>
        {
            if (s.Ui.customersCount != lastCount) { lastCount = s.Ui.customersCount; created.Add(GameTime.Time); }
            return created.Count == 3;
        }, 60);

        Assert.Equal(3, created.Count);
        // For a gap of 7 this accepts 6.95 to 7.1 seconds, because arrivals fall on whole frames.
        Assert.InRange(created[1] - created[0], gap - 0.05f, gap + 0.1f);
        Assert.InRange(created[2] - created[1], gap - 0.05f, gap + 0.1f);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(6, false)]
    [InlineData(3, true)]
    public void Look_alikes_are_present_together_only_when_there_are_fewer_than_four_templates(int templates, bool duplicatesSeen)
    {
        // A case without duplicates has to get through all 6 seeds of 1200 steps; one that expects
        // them stops at the first sighting.
        var seen = false;
        for (int seed = 1; seed <= 6 && !seen; seed++)
        {
            using var s = new ShopHost(seed).Play(SceneNames.BurgerGame, ShopHost.Patient(wait: 6f));
            // Cut before the menu closes, so that the first customer already comes from the
            // shortened list.
            s.Driver.customers = s.Driver.customers.Take(templates).ToArray();
            s.CloseBoostMenu();
            for (int i = 0; i < 40 * 30 && !seen; i++)
            {
                s.Host.Step();
                var names = s.Driver.currentCustomers.Select(c => c.GetComponent<TheCustomerController>()!.customerName).ToList();
                // Three customers with two distinct names give 3 != 2, which counts as a
                // look-alike pair.
                seen = names.Count != names.Distinct().Count();
            }
        }
        Assert.Equal(duplicatesSeen, seen);
    }

    [Fact]
    public void When_every_template_is_refused_the_frame_goes_on_with_a_log_line_and_no_customer()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient());
        var one = s.Driver.customers[0];
        // Four entries keep the look-alike rule in force, and as they are the same template, the
        // first customer blocks all the later ones.
        s.Driver.customers = [one, one, one, one];
        s.CloseBoostMenu();
        // Long enough for the first arrival and, at four seconds apart, for further attempts that
        // must be refused.
        s.Host.StepSeconds(12);

        Assert.Equal(1, s.Ui.customersCount);
        Assert.Single(s.Customers);
        Assert.Contains(Log.Recent, l => l.Contains("No customer template can be used now"));
    }

    [Fact]
    public void The_product_goes_to_the_seated_unserved_customer_with_the_least_patience_and_the_earlier_one_on_a_tie()
    {
        using var s = new ShopHost().Play(SceneNames.DonutGame, ShopHost.Patient());
        s.CloseBoostMenu();
        Assert.True(s.StepUntil(() => s.Customers.Count(c => c.isOnSeat) >= 3, 60));
        var seated = s.Customers.Where(c => c.isOnSeat).Take(3).ToList();
        var d = s.Driver;

        seated[0].currentcustomerWaitingTime = 12f;
        seated[1].currentcustomerWaitingTime = 5f;
        seated[2].currentcustomerWaitingTime = 3f;
        // This customer has the least patience, 3, but already got its product, so the 5 of the
        // second one wins over the 12.
        seated[2].isCustomerGetProduct = true;
        d.requiredCustomer.AddRange(seated.Select(c => c.GameObject));
        d.customerBasedOnWaitingTime();
        Assert.Same(seated[1].GameObject, d.lowest);
        // After the search min stands at 100, not at the 5 that won.
        Assert.Equal(100f, d.min);

        d.requiredCustomer.Clear();
        // Both customers in the new list now have 5 seconds, so their order in the list decides.
        seated[0].currentcustomerWaitingTime = 5f;
        d.requiredCustomer.AddRange([seated[0].GameObject, seated[1].GameObject]);
        d.customerBasedOnWaitingTime();
        Assert.Same(seated[0].GameObject, d.lowest);
    }

    [Fact]
    public void A_lollipop_refills_seated_customers_and_is_spent_only_when_someone_is_seated()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient(wait: 35f));
        s.Store.SetInt(Keys.TotalLolipop, 3);
        s.CloseBoostMenu();

        Assert.True(s.StepUntil(() => s.Customers.Count > 0, 10));
        // The customer exists but hasn't sat down yet, so the click succeeds without using up a
        // lollipop: the stock stays at 3.
        Assert.False(s.Customers[0].isOnSeat);
        Assert.True(s.Host.Click("LollipopButton"));
        Assert.Equal(3, s.Store.GetInt(Keys.TotalLolipop));

        var c = s.FirstSeated();
        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime <= 3f, 40));
        Assert.True(s.Host.Click("LollipopButton"));

        Assert.Equal(2, s.Store.GetInt(Keys.TotalLolipop));
        Assert.Equal("2", s.Ui.lolipop_Txt!.Value);
        // Patience is back near the full 35, with half a second of slack for frames already run,
        // and the bar's height must match.
        Assert.InRange(c.currentcustomerWaitingTime, 34.5f, 35f);
        Assert.InRange(c.waitingBarUI!.Transform.LocalScale.Y, c.tempWaitingBarScale.Y - 0.01f, c.tempWaitingBarScale.Y);
    }

    [Fact]
    public void A_lollipop_in_a_customer_s_last_moment_makes_it_servable_again()
    {
        using var s = new ShopHost().Play(SceneNames.BurgerGame, ShopHost.Patient(wait: 35f));
        s.Store.SetInt(Keys.TotalLolipop, 1);
        s.CloseBoostMenu();
        var c = s.FirstSeated();
        Assert.True(s.StepUntil(() => c.currentcustomerWaitingTime <= 0.2f, 40));
        // At 0.2 seconds or less the tag has already gone to Peoples, so the refill has to turn it
        // back as well.
        Assert.Equal(SceneTags.Peoples, c.GameObject.Tag);

        Assert.True(s.Host.Click("LollipopButton"));
        Assert.Equal(SceneTags.Customer, c.GameObject.Tag);
        s.Host.StepSeconds(1);
        Assert.False(c.isLeaving || c.GameObject.IsDestroyed);
        Assert.Equal(SceneTags.Customer, c.GameObject.Tag);
    }

    /// <summary>
    /// 50 pixels to either side of 1700 already gives the normal size of 5.
    /// </summary>
    [Theory]
    [InlineData(1700f, 4.74f)]
    [InlineData(1650f, 5f)]
    [InlineData(1750f, 5f)]
    [InlineData(1920f, 5f)]
    public void The_camera_is_a_little_closer_only_on_screens_just_about_1700_pixels_wide(float width, float size)
        => Assert.Equal(size, TheGameController.CameraSizeFor(width));

    [Fact]
    public void The_rating_counter_counts_level_starts_until_it_is_switched_off()
    {
        using var s = new ShopHost();
        s.Play(ShopKind.Burger, 2);
        Assert.Equal(1, s.Store.GetInt(Keys.RateUs));
        s.Host.Load(SceneNames.BurgerGame);
        Assert.Equal(2, s.Store.GetInt(Keys.RateUs));

        // A stored 0 is the off switch: a level start leaves it alone, while a running count went
        // from 1 to 2 on the reload above.
        s.Store.SetInt(Keys.RateUs, 0);
        s.Host.Load(SceneNames.BurgerGame);
        Assert.Equal(0, s.Store.GetInt(Keys.RateUs));
    }
}
