/*
 * Follows the donut tutorial from a fresh install, its absence on a replay, and the tips for newly
 * granted toppings. Progress shows in three places: the stored click step, the flag strings and
 * the driver's panel with its highlight objects. The first lesson stops time by setting TimeScale
 * to 0 until the right station is tapped, so the tests check the scale before and after those
 * taps.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.DonutKitchen;

public sealed class DonutTutorialTests
{
    /// <summary>
    /// In a fresh game step 2 is reached when the tutorial asks for the dough; Experienced stores
    /// the same 2 for a player past it.
    /// </summary>
    private static int Step(DonutHost k) => k.Store.GetInt(Keys.D_TutClick);

    [Fact]
    public void Donut_level_one_from_a_fresh_install_teaches_a_donut_and_is_won_by_taps_alone()
    {
        // No call to Experienced here, so the tutorial flags are still unset and the lesson
        // starts.
        using var k = new DonutHost().Play(1);
        Assert.True(k.StepUntil(() => Step(k) == 2, 6), "the tutorial asks for the donut: " + k.LogText);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Driver.tutPanel!.ActiveSelf);
        Assert.Contains("Tap on DONUT", k.Driver.TutText!.Text);
        Assert.True(k.Driver.tutHighlighting[0].ActiveSelf);

        Assert.True(k.Tap(StationNames.Donut));
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(k.Fryer().isStoveFull);
        Assert.True(k.Driver.tutHighlighting[1].ActiveSelf, "the fryer is pointed out");
        Assert.Equal(Flags.Active, k.Store.GetString(Keys.Tut_Active));

        Assert.True(k.StepUntil(() => k.Fryer().isProcessed, 10));
        // Gives the tutorial a moment to notice the fried donut and stop time again.
        k.Host.Step(2);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Tap("Fryer01"));
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(k.Tray().isBunFull);
        Assert.True(k.Driver.tutHighlighting[2].ActiveSelf, "now the tray");

        // The lesson serves a real order, so the tray is tapped once somebody waits for it.
        Assert.True(k.StepUntil(() => k.Waiting.Any(), 10), "the first customer is seated");
        Assert.True(k.Tap("Tray01"));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.DonutGameTutorial), 3), "the tutorial ends: " + k.LogText);
        Assert.Equal(3f, k.Ui.currentCoins);
        Assert.True(k.StepUntil(() => !k.Driver.tutPanel!.ActiveSelf, 4), "the farewell card goes away");

        var bot = new DonutBot(k);
        Assert.True(k.StepUntil(() =>
        {
            bot.Tick();
            // Any ending stops the loop, including the tempChance state; the check after it then
            // accepts nothing but a win.
            return k.Ui.gameoverWonPanel!.ActiveSelf || k.Ui.gameoverLostPanel!.ActiveSelf || k.Ui.tempChance;
        }, 120));
        Assert.True(k.Ui.gameoverWonPanel!.ActiveSelf, "level 1 is won");
        Assert.Equal(2, k.Store.GetInt(Keys.UnlockDonutLevel));
    }

    [Fact]
    public void A_donut_fried_while_every_tray_is_taken_does_not_stop_time_during_the_tutorial()
    {
        using var k = new DonutHost().Play(1);
        Assert.True(k.StepUntil(() => Step(k) == 2, 6));
        // Two doughs fill both fryers of level 1, and their donuts then take both trays.
        Assert.True(k.Tap(StationNames.Donut));
        Assert.True(k.Tap(StationNames.Donut));
        foreach (var fryer in new[] { "Fryer01", "Fryer02" })
        {
            Assert.True(k.StepUntil(() => k.Fryer(fryer).isProcessed, 10));
            Assert.True(k.Tap(fryer));
        }
        Assert.True(k.Tray("Tray01").isBunFull && k.Tray("Tray02").isBunFull);
        // A third donut has no tray to go to. If time stopped for it as in the normal lesson, no
        // customer could arrive to free a tray.
        Assert.True(k.Tap(StationNames.Donut));
        Assert.True(k.StepUntil(() => k.Fryer().isProcessed, 10));
        k.Host.Step(3);
        Assert.Equal(1f, GameTime.TimeScale);

        Assert.True(k.StepUntil(() => k.Waiting.Any(), 10), "customers still come");
        Assert.True(k.Tap("Tray01"));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.DonutGameTutorial), 3), "a tray can still be served");
    }

    [Fact]
    public void Replaying_a_finished_level_one_shows_no_tutorial_and_locks_nothing()
    {
        using var k = new DonutHost().Experienced().Play(1);
        k.Host.StepSeconds(5f);
        Assert.False(k.Driver.tutPanel!.ActiveSelf);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(k.Tap(StationNames.Donut));
        Assert.True(k.Fryer().isStoveFull);
    }

    [Theory]
    [InlineData(4, "DonutGameTutorial_C", 4, "Chocolate Donut")]
    [InlineData(12, "DonutGameTutorial_CC", 5, "Coconut")]
    [InlineData(24, "DonutGameTutorial_S", 6, "Strawberry")]
    [InlineData(35, "DonutGameTutorial_SR", 7, "Rainbow")]
    public void A_newly_granted_topping_shows_its_tip_once(int level, string flag, int marker, string words)
    {
        using var k = new DonutHost().Experienced();
        // Experienced has marked each tip as seen; clearing this one flag before Play leaves a
        // single tip due.
        k.Store.SetString(flag, "");
        k.Play(level);
        Assert.True(k.StepUntil(() => k.Driver.tutPanel!.ActiveSelf, 2));
        Assert.Contains(words, k.Driver.TutText!.Text);
        Assert.True(k.StepUntil(() => Flags.IsDone(flag), 5));
        Assert.True(k.Driver.tutHighlighting[marker].ActiveSelf);
        // The tip must leave the click step of the main lesson untouched.
        Assert.Equal(2, Step(k));
        Assert.True(k.StepUntil(() => !k.Driver.tutPanel!.ActiveSelf, 3));
    }
}
