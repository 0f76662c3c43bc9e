/*
 * Plays the pizza lessons through taps and checks what they show, allow and block. Progress is
 * read from the store: P_TutClick tells how far the lesson is, P_TutClicki whether the pan may
 * bake, and flags record finished lessons. Tests that need a particular state write it after
 * Experienced and before Play, then alternate taps with StepUntil, whose limit turns a stuck
 * lesson into a failure.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.PizzaKitchen;

public sealed class PizzaTutorialTests
{
    /// <summary>
    /// Reads the store afresh at each call, so it can be polled inside StepUntil.
    /// </summary>
    private static int Step(PizzaHost k) => k.Store.GetInt(Keys.P_TutClick);

    [Fact]
    public void Pizza_level_one_from_a_fresh_install_teaches_a_pizza_and_is_won_by_taps_alone()
    {
        using var k = new PizzaHost().Play(1);
        Assert.Equal(1, Step(k));
        Assert.True(k.StepUntil(() => Step(k) == 2, 5), "the tutorial asks for the sauce");
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Driver.tutHighlighting[0].ActiveSelf);
        Assert.Contains("Add some Sauce!", k.Driver.TutText!.Text);

        // The pan does not bake before the tutorial says so, and the cheese waits for the sauce.
        Assert.True(k.Tap(StationNames.PizzaCheese));
        // The tap above reached the station and returned true, so the pan's own flag is what shows
        // the refusal.
        Assert.False(k.Pan.isCheeseFull);
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.Pan.isSauceFull);
        // The counter is 2 for the sauce prompt as well as the cheese prompt, so the second
        // highlight is needed to tell them apart.
        Assert.True(k.StepUntil(() => Step(k) == 2 && k.Driver.tutHighlighting[1].ActiveSelf, 3), "on to the cheese");
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.True(k.Pan.isCheeseFull);
        Assert.True(k.StepUntil(() => k.Store.GetInt(Keys.P_TutClicki) == 2, 3), "the pan may bake now");
        Assert.True(k.Driver.tutHighlighting[2].ActiveSelf);
        Assert.True(k.Tap("PizzaPan"));
        Assert.Contains(k.Ovens, o => o.isStoveFull);
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.PizzaGameTutorial), 5), "the tutorial is done once the first pizza bakes");
        Assert.True(k.StepUntil(() => k.Driver.tutHighlighting[3].ActiveSelf, 10), "the soft drinks are shown last");

        var bot = new PizzaBot(k);
        // The bot acts inside the condition, so it gets one turn whenever StepUntil checks whether
        // the level has ended.
        Assert.True(k.StepUntil(() => { bot.Tick(); return k.Ended; }, 120), "the level ends");
        Assert.True(k.Ui.gameoverWonPanel!.ActiveSelf, "level 1 is won: " + string.Join(", ", bot.Trace.TakeLast(20)));
        Assert.Equal(2, k.Store.GetInt(Keys.UnlockPizzaLevel));
    }

    [Fact]
    public void A_double_tap_on_the_pan_during_the_tutorial_throws_nothing_away_and_the_lesson_goes_on()
    {
        using var k = new PizzaHost().Play(1);
        Assert.True(k.StepUntil(() => Step(k) == 2, 5));
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.StepUntil(() => k.Driver.tutHighlighting[1].ActiveSelf, 3));
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.True(k.StepUntil(() => k.Store.GetInt(Keys.P_TutClicki) == 2, 3));

        // An eager double tap where the tutorial asks for one: the pizza stays, and a single tap still bakes it.
        k.DoubleTap("PizzaPan");
        k.Host.StepSeconds(0.5f);
        // Two outcomes pass: the pizza is still on the pan, or it is already in an oven. In the
        // first case the next line must add a single tap, or nothing would bake and the wait for
        // the flag would run out.
        Assert.True(k.Pan.isCheeseFull || k.Ovens.Any(o => o.isStoveFull), "the tutorial's pizza went to the trash");
        if (!k.Ovens.Any(o => o.isStoveFull)) Assert.True(k.Tap("PizzaPan"));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.PizzaGameTutorial), 5), "the tutorial is done once the first pizza bakes");
    }

    [Fact]
    public void Before_the_tutorial_lets_it_the_pan_never_bakes_in_any_level()
    {
        using var k = new PizzaHost().Experienced();
        // Experienced has to run first, so that this 0 is the value Play starts with and the pan
        // stays locked even in level 3.
        k.Store.SetInt(Keys.P_TutClicki, 0);
        k.Play(3);
        Assert.True(k.Tap(StationNames.Sauce));
        Assert.True(k.Tap(StationNames.PizzaCheese));
        Assert.True(k.Tap("PizzaPan"));
        Assert.DoesNotContain(k.Ovens, o => o.isStoveFull);
        Assert.True(k.Pan.isCheeseFull);
    }

    [Fact]
    public void During_the_tutorial_the_dispenser_waits_for_the_step_that_allows_it()
    {
        using var k = new PizzaHost().Play(1);
        Assert.Equal(1, Step(k));
        Assert.True(k.Tap("Dispenser1_Cola"));
        // The same tap is ignored at step 1 and starts the dispenser at step 2.
        Assert.False(k.Host.Find("Dispenser1_Cola")!.GetComponent<TheSoftDrinkController>()!.dispensering);
        Assert.True(k.StepUntil(() => Step(k) == 2, 5));
        Assert.True(k.Tap("Dispenser1_Cola"));
        Assert.True(k.Host.Find("Dispenser1_Cola")!.GetComponent<TheSoftDrinkController>()!.dispensering);
    }

    [Fact]
    public void The_chicken_tip_shows_in_level_six_only_and_waits_for_it_when_granted_later()
    {
        // The two halves use separate hosts, the first disposed before the second is built. Level
        // 6 shows the tip and completes its flag; level 7 leaves the flag Active through 5 seconds
        // with the panel closed, so the tip stays pending.
        using (var k = new PizzaHost().Experienced())
        {
            k.Store.SetString(Keys.GameTutorial_Chick, "");
            k.Play(6);
            Assert.Equal(1, k.Store.GetInt(Keys.ChickenLevel));
            Assert.Equal(Flags.Active, k.Store.GetString(Keys.GameTutorial_Chick));
            Assert.True(k.StepUntil(() => k.Driver.tutHighlighting[4].ActiveSelf, 2), "the chicken is pointed at");
            Assert.Contains("Chicken Pizza", k.Driver.TutText!.Text);
            Assert.True(k.StepUntil(() => Flags.IsDone(Keys.GameTutorial_Chick), 5));
            Assert.False(k.Driver.tutHighlighting[4].ActiveSelf);
        }
        using (var k = new PizzaHost().Experienced())
        {
            k.Store.SetString(Keys.GameTutorial_Chick, "");
            k.Play(7);
            k.Host.StepSeconds(5f);
            Assert.Equal(Flags.Active, k.Store.GetString(Keys.GameTutorial_Chick));
            Assert.False(k.Driver.tutPanel!.ActiveSelf);
        }
    }
}
