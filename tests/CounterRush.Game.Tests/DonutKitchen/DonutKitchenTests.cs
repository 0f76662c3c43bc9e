/*
 * Plays the donut kitchen through a headless DonutHost and checks frying, glazing, sprinkling,
 * burning, throwing away and what a level start sets up. Tests mark the tutorials as seen, start a
 * level, then tap stations by name and step time until a state is reached. Item levels and boosts
 * have to be stored before Play, because the level start turns them into values, times and visible
 * stations. Product IDs 10 to 14 stand for the donut variants from plain to strawberry with
 * sprinkles.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.DonutKitchen;

public sealed class DonutKitchenTests
{
    /// <summary>
    /// Hands the bot's ServeOne to the host's wait, so other customers can be served while the
    /// wanted order has not come up.
    /// </summary>
    private static TheCustomerController WaitForOrder(DonutHost k, int id) => k.WaitForOrder(id, new DonutBot(k).ServeOne);

    /// <summary>
    /// Needs Fryer01 and Tray01 to be free, and leaves a plain fried donut on Tray01. The fryer is
    /// tapped as soon as the donut is done, since one left in for about 12 seconds burns and never
    /// reaches a tray.
    /// </summary>
    private static void FryOntoTray(DonutHost k)
    {
        Assert.True(k.Tap(StationNames.Donut));
        Assert.True(k.Fryer().isStoveFull, "the dough is in the first fryer");
        Assert.True(k.StepUntil(() => k.Fryer().isProcessed, 10), "the donut fries");
        Assert.True(k.Tap("Fryer01"));
        Assert.False(k.Fryer().isStoveFull);
        Assert.True(k.Tray().isBunFull, "the fried donut is on the first tray");
    }

    [Fact]
    public void A_level_before_the_shake_machine_says_once_that_shakes_are_not_on_the_menu_yet()
    {
        using var k = new DonutHost().Experienced().Play(30);
        Assert.True(k.StepUntil(() => k.Driver.currentCustomers.Count >= 3, 90f), "several customers come in");
        // At least three customers have come in by now, yet the message may stand in the log just
        // once.
        Assert.Single(Log.Recent, l => l == "Shake Not available yet!");
    }

    [Fact]
    public void A_donut_fried_glazed_and_served_credits_dough_and_glaze_to_the_coin_goal()
    {
        using var k = new DonutHost().Experienced().Play(4);
        var customer = WaitForOrder(k, 11);
        FryOntoTray(k);
        Assert.True(k.Tap(StationNames.ChocoBowl));
        var tray = k.Tray();
        Assert.True(tray.isTopping_A_Full);
        Assert.Equal(11, tray.AssembledProduct!.productID);
        // Dough and chocolate glaze at their first level are worth 3 each.
        Assert.Equal(3 + 3, tray.productValue);
        // Read before the serving tap, so the check below measures the gain from this one donut.
        var coins = k.Ui.currentCoins;

        Assert.True(k.Tap("Tray01"));
        Assert.True(k.StepUntil(() => !tray.HoldsProduct, 2), "the donut flies to its customer");
        Assert.Equal(coins + 6, k.Ui.currentCoins);
        Assert.Equal(0, tray.productValue);
        Assert.Equal(KitchenTags.Served, customer.Tag);
    }

    [Fact]
    public void Sprinkles_go_only_on_the_glaze_of_their_own_flavour()
    {
        using var k = new DonutHost().Experienced().Play(36);
        FryOntoTray(k);
        var tray = k.Tray();
        // Tap returns true even though the sprinkles are refused, so its result says nothing about
        // the topping; the tray's own flags have to be checked.
        Assert.True(k.Tap(StationNames.ChocoSprink));
        Assert.False(tray.isTopping_B_Full, "no sprinkles on a plain donut");
        Assert.True(k.Tap(StationNames.StrawBowl));
        Assert.True(k.Tap(StationNames.ChocoSprink));
        Assert.False(tray.isTopping_B_Full, "no chocolate sprinkles on strawberry");
        // The donut already has strawberry glaze, so a second glaze changes nothing and the
        // product stays 13.
        Assert.True(k.Tap(StationNames.ChocoBowl));
        Assert.Equal(13, tray.AssembledProduct!.productID);
        Assert.True(k.Tap(StationNames.StrawSprink));
        Assert.True(tray.isTopping_B_Full);
        Assert.Equal(14, tray.AssembledProduct!.productID);
        // Dough, strawberry glaze and strawberry sprinkles give 3 each; the three refused taps add
        // nothing, so the sum is 9.
        Assert.Equal(3 + 3 + 3, tray.productValue);
    }

    [Fact]
    public void The_sprinkle_look_follows_the_dough_and_the_glaze_levels_underneath()
    {
        using var k = new DonutHost().Experienced();
        // Stored ahead of Play, which reads the item levels when the shop starts.
        k.Store.SetInt(Keys.DonutLevel, 2);
        k.Store.SetInt(Keys.ChocoBowlLevel, 3);
        k.Play(12);
        FryOntoTray(k);
        Assert.True(k.Tap(StationNames.ChocoBowl));
        Assert.True(k.Tap(StationNames.ChocoSprink));
        var station = k.Get<TheIngredientController>(StationNames.ChocoSprink);
        // Stage 7 is the sprinkle sprite for dough at level 2 under glaze at level 3. It comes
        // from the station's own product, so the test compares the very sprite instance.
        var expected = station.productFromThisIngredient!.GetComponent<TheProductController>()!.donutProductStages[7];
        Assert.Same(expected, k.Tray().AssembledProduct!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        // Dough at level 2 brings 5, glaze at level 3 brings 7 and sprinkles at level 1 bring 3,
        // 15 in all.
        Assert.Equal(5 + 7 + 3, k.Tray().productValue);
    }

    [Fact]
    public void A_donut_left_in_the_fryer_burns_and_a_tap_throws_it_away_before_the_fryer_takes_another()
    {
        using var k = new DonutHost().Experienced().Play(2);
        Assert.True(k.Tap(StationNames.Donut));
        var fryer = k.Fryer();
        var start = GameTime.Time;
        Assert.True(k.StepUntil(() => fryer.isOverburned, 20));
        // Game seconds from the dough going in until it burns; the range leaves room for the
        // length of a step.
        Assert.InRange(GameTime.Time - start, 11.5f, 12.6f);
        // The burnt donut still occupies Fryer01, so this dough has to land in Fryer02.
        Assert.True(k.Tap(StationNames.Donut));
        Assert.True(k.Fryer("Fryer02").isStoveFull, "the next dough goes to the free fryer");

        Assert.True(k.Host.Tap("Fryer01"));
        Assert.True(k.StepUntil(() => !fryer.isStoveFull, 2));
        Assert.Equal(0, fryer.Transform.ChildCount);
        Assert.False(k.Tray().HoldsProduct, "nothing burnt reaches a tray");
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(16, true)]
    public void A_double_tap_throws_the_donut_on_a_tray_away_and_loses_a_level_where_nothing_may_be_thrown(int level, bool loses)
    {
        using var k = new DonutHost().Experienced().Play(level);
        // Sub-goal 1 is the rule that nothing may be thrown away: level 16 carries it, level 2 has
        // no sub-goal (0).
        Assert.Equal(loses ? 1 : 0, TheLevelManager.SubGoalsId);
        FryOntoTray(k);
        k.DoubleTap("Tray01");
        // isBunFull clears with the double tap, while HoldsProduct stays true until the donut has
        // reached the bin.
        Assert.False(k.Tray().isBunFull);
        k.Host.Step(5);
        Assert.Equal(loses, k.Ui.gameoverLostPanel!.ActiveSelf);
        // A lost level ends here; the flight into the bin is followed just where play goes on.
        if (loses) return;
        Assert.True(k.StepUntil(() => !k.Tray().HoldsProduct, 2), "the donut flies into the bin");
        Assert.Equal(0, k.Tray().productValue);
    }

    [Fact]
    public void In_a_level_where_nothing_may_burn_a_burnt_donut_loses_at_once()
    {
        using var k = new DonutHost().Experienced().Play(19);
        Assert.Equal(3, TheLevelManager.SubGoalsId);
        Assert.True(k.Tap(StationNames.Donut));
        // Stops on whichever comes first, the burnt state or the lost panel; the steps after it
        // give the panel time to open.
        Assert.True(k.StepUntil(() => k.Fryer().isOverburned || k.Ui.gameoverLostPanel!.ActiveSelf, 20));
        k.Host.Step(5);
        Assert.True(k.Ui.gameoverLostPanel!.ActiveSelf, "the level is lost when the donut burns");
    }

    [Fact]
    public void A_strawberry_sprinkle_order_icon_keeps_the_shape_of_the_other_donut_icons()
    {
        using var k = new DonutHost().Experienced().Play(36);
        var customer = WaitForOrder(k, 14);
        k.Host.StepSeconds(0.5f);
        var icon = customer.customerFrame!.Transform.Children.First(t => t.GameObject.GetComponent<TheProductController>()?.productID == 14);
        // Equal X and Y scale, to three decimals, means the icon is not stretched.
        Assert.Equal(icon.LocalScale.X, icon.LocalScale.Y, 3);
    }

    /// <summary>
    /// Fryers and trays start at two and gain one per level: tray level 2 shows Tray03 but not
    /// Tray04, and fryer level 3 shows Fryer04. Glasses match their level, so level 2 shows two.
    /// </summary>
    [Theory]
    // level, item levels set first (key=value), expected value keys, expected visible and hidden objects
    [InlineData(1, "", "DoPro_01_L1_Donut(Clone)_Coin=3", "Fryer01,Fryer02,Tray01,Tray02,Ingredient_Donut", "Fryer03,Tray03,Ingredient_ChocoBowl,ShakeJuice")]
    [InlineData(4, "", "DoPro_02_L1_Choco(Clone)_Coin=3", "Ingredient_ChocoBowl", "Ingredient_ChocoSprink,Ingredient_StrawBowl")]
    [InlineData(12, "05_DonutFryer_Level=3,03_DonutTray_Level=2,06_Donut_Level=3", "DoPro_01_L3_Donut(Clone)_Coin=7,DoPro_03_L1_ChocoSprink(Clone)_Coin=3", "Fryer04,Tray03,Ingredient_ChocoSprink", "Tray04")]
    [InlineData(45, "07_Glass_Level=2", "DoPro_06_L1_Shake(Clone)_Coin=3,DoPro_07_L1_ShakeFruit(Clone)_Coin=2,DoPro_08_L1_ShakeWafer(Clone)_Coin=2", "JuicerMachine,ShakeGlass01,ShakeGlass02,Ingredient_StrawSprink", "ShakeGlass03")]
    public void A_level_start_grants_items_shows_their_stations_and_writes_their_values(int level, string levels, string values, string shown, string hidden)
    {
        using var k = new DonutHost().Experienced();
        foreach (var kv in Pairs(levels)) k.Store.SetInt(kv.Key, int.Parse(kv.Value));
        k.Play(level);
        foreach (var kv in Pairs(values)) Assert.Equal(int.Parse(kv.Value), k.Store.GetInt(kv.Key));
        foreach (var name in Names(shown)) Assert.True(k.Host.Find(name)?.ActiveInHierarchy == true, name + " is shown");
        // An object that does not exist counts as hidden too, because the null result is not equal
        // to true.
        foreach (var name in Names(hidden)) Assert.False(k.Host.Find(name)?.ActiveInHierarchy == true, name + " is hidden");
    }

    [Fact]
    public void Machine_times_follow_the_fryer_and_glass_levels_and_quick_cook_only_touches_the_fryers()
    {
        using var k = new DonutHost().Experienced();
        k.Store.SetInt(Keys.DonutFryerLevel, 2);
        k.Store.SetInt(Keys.DonutGlassLevel, 3);
        // A static flag, set before Play so that the level start sees it when it writes the
        // cooking times.
        Progression.TheBoostActivator.isRapidActive = true;
        k.Play(46);
        // Quick cook overrides the time of fryer level 2 with 0, while glass level 3 keeps its 3
        // seconds.
        Assert.Equal(0f, k.Store.GetFloat(Keys.DonutTime));
        Assert.Equal(3f, k.Store.GetFloat(Keys.ShakeTime));
    }

    /// <summary>
    /// Turns "a=1,b=2" into the pairs (a, 1) and (b, 2); an entry without "=" would throw on the
    /// missing second part.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Pairs(string s) =>
        Names(s).Select(p => p.Split('=')).Select(p => new KeyValuePair<string, string>(p[0], p[1]));

    /// <summary>
    /// Dropping empty entries makes "" yield no names at all, so a row without item levels skips
    /// its loop.
    /// </summary>
    private static string[] Names(string s) => s.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
