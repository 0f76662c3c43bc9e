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
        Assert.InRange(GameTime.Time - placed, 6.8f, 7.3f);
        var ready = GameTime.Time;
        Assert.True(k.StepUntil(() => stove.isOverburned, 10));
        Assert.InRange(GameTime.Time - ready, 4.9f, 5.2f);
        var patty = stove.Transform.GetChild(0).GameObject.GetComponent<TheProductController>()!;
        Assert.Same(patty.productStages[2], patty.GameObject.GetComponent<MeshRenderer>()!.Material);
    }

    [Fact]
    public void Burning_in_a_level_where_nothing_may_burn_loses_it_without_a_tap()
    {
        using var k = new KitchenHost().Experienced().Play(19);
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => k.Ui.gameoverLostPanel!.ActiveSelf, 15), "the level is lost when the patty burns");
        Assert.True(k.Stove().isOverburned);
        Assert.True(k.Ui.GOL_subGoals[2]!.ActiveSelf);
    }

    [Fact]
    public void The_burn_tip_shows_once_and_throwing_the_burnt_patty_closes_it_and_frees_the_stove()
    {
        using var k = new KitchenHost().Experienced();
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
        TheBoostActivator.isRapidActive = true;
        k.Play(4);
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
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.Equal(1, k.Stove().Transform.ChildCount);
    }
}
