/*
 * Checks how patties and colas cook: their times, their bars, the sizzle and what follows when a
 * patty burns. Each test starts a level through KitchenHost, then steps the game until the stove
 * or glass reports a new state, and measures durations on GameTime. A patty left on the stove goes
 * from processing to processed to overburned, and the tests compare those flags with what is
 * drawn. The level number matters, because a rule such as the ban on burning belongs to particular
 * levels.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BurgerCookingTests
{
    [Fact]
    public void A_patty_is_ready_after_the_kebab_time_and_burns_five_seconds_later()
    {
        using var k = new KitchenHost().Experienced().Play(4);
        Assert.True(k.Tap("Ingredient_Kebab"));
        var stove = k.Stove();
        var placed = GameTime.Time;
        Assert.True(stove.isStoveFull && stove.isProcessing);
        Assert.True(k.StepUntil(() => stove.isProcessed, 10));
        // The kebab time is 7 seconds at this fryer level; the range allows for the frames on
        // which the tap and the check fall.
        Assert.InRange(GameTime.Time - placed, 6.8f, 7.3f);
        var ready = GameTime.Time;
        Assert.True(k.StepUntil(() => stove.isOverburned, 10));
        Assert.InRange(GameTime.Time - ready, 4.9f, 5.2f);
        // The patty is the stove's first child. Entry 2 of its productStages is the burnt look,
        // and it is compared by reference, so another material that merely looks alike would fail.
        var patty = stove.Transform.GetChild(0).GameObject.GetComponent<TheProductController>()!;
        Assert.Same(patty.productStages[2], patty.GameObject.GetComponent<MeshRenderer>()!.Material);
    }

    [Fact]
    public void The_stove_bar_fills_while_the_patty_cooks_then_burns_and_goes_away_and_the_sizzle_shows_meanwhile()
    {
        using var k = new KitchenHost().Experienced().Play(4);
        var bar = GameObject.FindIncludingInactive("ProcessBar_Stove01")!;
        var fill = bar.GetComponent<MeshRenderer>()!;
        var sizzle = GameObject.FindIncludingInactive("Sizzle_Stove01")!;
        Assert.False(fill.Enabled);
        Assert.False(sizzle.ActiveSelf);

        Assert.True(k.Tap("Ingredient_Kebab"));
        var stove = k.Stove();
        k.Host.Step(60);
        Assert.True(fill.Enabled);
        Assert.True(bar.Transform.GetChild(0).GameObject.ActiveSelf, "the cooking frame is up");
        Assert.True(sizzle.ActiveSelf);
        var early = fill.Cutoff;
        k.Host.Step(120);
        // The upper bound is the later reading less 0.05, so one assert checks both that the bar
        // had passed 0.23 early on and that it has grown since.
        Assert.InRange(early, 0.23f, fill.Cutoff - 0.05f);

        Assert.True(k.StepUntil(() => stove.isProcessed, 10));
        // The bar follows the stove's flag, so it gets 30 frames to change its frame and material
        // before they are checked.
        k.Host.Step(30);
        Assert.True(bar.Transform.GetChild(1).GameObject.ActiveSelf, "the burning frame takes over");
        Assert.Same(stove.barMaterials[1], fill.Material);

        Assert.True(k.StepUntil(() => stove.isOverburned, 10));
        k.Host.Step(30);
        Assert.False(bar.Transform.GetChild(0).GameObject.ActiveSelf || bar.Transform.GetChild(1).GameObject.ActiveSelf, "a burnt patty has no bar");
        Assert.False(sizzle.ActiveSelf);
    }

    [Fact]
    public void A_glass_bar_shows_while_the_cola_fills_and_goes_away_when_it_is_full()
    {
        using var k = new KitchenHost().Experienced().Play(4);
        var glass = k.Glass();
        var bar = GameObject.FindIncludingInactive("ProcessBar_Glass01")!;
        var fill = bar.GetComponent<MeshRenderer>()!;
        // No tap starts this: the glass begins to fill by itself once the level runs.
        Assert.True(k.StepUntil(() => fill.Enabled, 3), "a fresh glass starts filling");
        Assert.InRange(fill.Cutoff, 0.23f, 1.05f);
        Assert.True(k.StepUntil(() => glass.coffeeReady, 10));
        k.Host.Step(2);
        Assert.False(fill.Enabled);
        Assert.False(bar.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void Burning_in_a_level_where_nothing_may_burn_loses_it_without_a_tap()
    {
        using var k = new KitchenHost().Experienced().Play(19);
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => k.Ui.gameoverLostPanel!.ActiveSelf, 15), "the level is lost when the patty burns");
        Assert.True(k.Stove().isOverburned);
        // Entry 2 of GOL_subGoals marks a loss by burning; a loss by throwing food away lights
        // entry 0.
        Assert.True(k.Ui.GOL_subGoals[2]!.ActiveSelf);
    }

    [Fact]
    public void The_burn_tip_shows_once_and_throwing_the_burnt_patty_closes_it_and_frees_the_stove()
    {
        using var k = new KitchenHost().Experienced();
        // Written before Play, so that the level starts with the burn tip still to be shown
        // although the player is otherwise experienced.
        k.Store.SetString(Keys.GameTutorial2, "");
        k.Play(4);
        Assert.True(k.Tap("Ingredient_Kebab"));
        var stove = k.Stove();
        Assert.True(k.StepUntil(() => stove.isOverburned, 15));
        k.Host.Step(2);
        Assert.True(k.Driver.tutPanel!.ActiveSelf, "the burn tip is up");

        Assert.True(k.Tap("Stove01"));
        Assert.False(k.Driver.tutPanel!.ActiveSelf);
        Assert.True(Flags.IsDone(Keys.GameTutorial2));
        Assert.True(k.StepUntil(() => !stove.isStoveFull, 2), "the stove frees itself when the patty lands in the bin");

        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => stove.isOverburned, 15));
        k.Host.Step(2);
        Assert.False(k.Driver.tutPanel!.ActiveSelf, "the tip never returns");
    }

    [Fact]
    public void Quick_cook_makes_the_patty_ready_at_once_and_the_bar_plays_its_badge()
    {
        using var k = new KitchenHost().Experienced();
        // The flag is static and must be set before Play, because the level works out the machine
        // times while it starts.
        TheBoostActivator.isRapidActive = true;
        k.Play(4);
        // The default passed in is 7 and the expected value 0, so a missing key would fail. The
        // cola line turns this round, with default 0 and expected 7, and shows that the boost
        // leaves cola alone.
        Assert.Equal(0f, k.Store.GetFloat(Keys.KebabTime, 7f));
        Assert.Equal(0f, k.Store.GetFloat(Keys.HotDogTime, 7f));
        Assert.Equal(7f, k.Store.GetFloat(Keys.ColaTime, 0f));
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.Stove().isProcessed);
        Assert.True(k.Stove().tempBoostAnim);
    }

    [Fact]
    public void A_full_stove_refuses_the_next_patty()
    {
        using var k = new KitchenHost().Experienced().Play(4);
        Assert.True(k.Tap("Ingredient_Kebab"));
        // Tap answers true for the refused patty as well, so the refusal can only be seen in the
        // stove's child count.
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.Equal(1, k.Stove().Transform.ChildCount);
    }
}
