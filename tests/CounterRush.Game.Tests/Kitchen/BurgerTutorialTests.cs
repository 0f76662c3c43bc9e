/*
 * Checks the guided first level and the later item tips, which lock stations until the player does
 * what is asked. Progress lives in the store: TutClick counts the steps of the first level, and
 * each tip has a flag that goes from active to done. The tests change those entries before Play,
 * then tap and step the game, and watch both the store and the kitchen. A tap refused by a lock
 * still returns true from Tap, so the asserts look at the plate, the stove or the station's pulse
 * instead.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BurgerTutorialTests
{
    /// <summary>
    /// The step runs from 1 at the start to 2 for the bun, 3 for the patty, 4 for taking it off the
    /// stove, 5 for serving, 6 for the cola and 7 when done.
    /// </summary>
    private static int Step(KitchenHost k) => k.Store.GetInt(Keys.TutClick);

    /// <summary>
    /// Brings a fresh level 1 to the point where it waits for the bun. Game time stands still there
    /// and the pause button is locked, so only the asked-for tap can move things on.
    /// </summary>
    private static void ReachBunStep(KitchenHost k)
    {
        Assert.True(k.StepUntil(() => Step(k) == 2, 10), "the tutorial asks for the bun: " + k.LogText);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Driver.tutHighlighting[0].ActiveSelf);
        Assert.False(k.Driver.PauseBtn!.Interactable);
    }

    [Fact]
    public void On_a_fresh_install_the_guide_shows_at_once_and_the_first_message_after_four_seconds()
    {
        using var k = new KitchenHost().Play(1);
        Assert.True(k.Driver.tutGuider!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(1, Step(k));
        var start = GameTime.Time;
        ReachBunStep(k);
        // The start is taken after Play has returned, so any time Play itself used is not counted.
        Assert.InRange(GameTime.Time - start, 3f, 4.2f);
        Assert.True(k.Driver.tutPanel!.ActiveSelf);
        Assert.Contains("Tap on BUN", k.Driver.TutText!.Text);
    }

    [Fact]
    public void The_tutorial_lock_lets_only_the_asked_for_tap_through()
    {
        using var k = new KitchenHost().Play(1);
        ReachBunStep(k);
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.False(k.Stove().isStoveFull, "the patty waits its turn");
        Assert.True(k.Tap("ColaMachine"));
        Assert.Equal(2, Step(k));

        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Plate().isBunFull);
        Assert.True(k.StepUntil(() => Step(k) == 3, 3));
        // By step 3 the bun's turn is over, so a second one is refused and the plate keeps a
        // single child.
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.Equal(1, k.Plate().Transform.ChildCount);
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.Stove().isStoveFull);
    }

    [Fact]
    public void Burger_level_one_from_a_fresh_install_teaches_a_burger_and_a_cola_and_is_won_by_taps_alone()
    {
        using var k = new KitchenHost().Play(1);
        ReachBunStep(k);
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.StepUntil(() => Step(k) == 3, 3));
        Assert.True(k.Tap("Ingredient_Kebab"));
        Assert.True(k.StepUntil(() => Step(k) == 4, 10), "the patty is cooked");
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(k.Tap("Stove01"));
        Assert.True(k.StepUntil(() => Step(k) == 5, 2), "the burger is ready to serve");
        Assert.True(k.Driver.tutHighlighting[3].ActiveSelf);
        // The burger can be ready before anyone is there to eat it, so the tap on the plate has to
        // wait for a seated customer.
        Assert.True(k.StepUntil(() => k.Waiting.Any(), 5), "the first customer is seated");

        Assert.True(k.Tap("Plate01"));
        Assert.True(k.StepUntil(() => Step(k) == 6, 3), "on to the cola: " + k.LogText);
        // Eight coins are the bun's 3 and the patty's 5, the first money earned in the level.
        Assert.Equal(8f, k.Ui.currentCoins);
        // Both must hold at the same moment: a full glass and a customer whose open order contains
        // product 5.
        Assert.True(k.StepUntil(() => k.Glass().coffeeReady && k.Waiting.Any(c => KitchenBot.OpenOrder(c).Contains(5)), 20), "a cola customer and a full glass");
        Assert.True(k.Tap("ColaMachine"));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.GameTutorial), 15), "the tutorial ends");
        Assert.Equal(7, Step(k));
        Assert.True(k.Driver.PauseBtn!.Interactable);
        Assert.True(k.Driver.lolipop!.Interactable);

        var bot = new KitchenBot(k);
        Assert.True(k.StepUntil(() =>
        {
            bot.Tick();
            // A continue offer also ends the loop, so a missed goal fails at the next assert and
            // does not wait out the 120 seconds.
            return k.Ui.gameoverWonPanel!.ActiveSelf || k.Ui.gameoverLostPanel!.ActiveSelf || k.Ui.tempChance;
        }, 120));
        Assert.True(k.Ui.gameoverWonPanel!.ActiveSelf, "level 1 is won");
        Assert.Equal(2, k.Store.GetInt(Keys.UnlockLevel));
    }

    [Fact]
    public void A_ketchup_tip_locks_the_burger_stations_until_its_flag_is_done_but_leaves_tomato_alone()
    {
        using var k = new KitchenHost().Experienced();
        k.Store.SetString(Keys.GameTutorial_K, "");
        // Ketchup must count as not yet owned, or level 17 would have no reason to start its tip.
        k.Store.SetInt(Keys.KetchupLevel, 0);
        // A player past level 16 owns tomato, whose own tip is behind them.
        k.Store.SetInt(Keys.TomatoLevel, 1);
        k.Play(17);
        Assert.Equal(Flags.Active, k.Store.GetString(Keys.GameTutorial_K));
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.False(k.Plate().isBunFull, "the bun is locked during the tip");
        // A locked station ignores a tap without a flicker; tomato answers with its pulse (nothing waits for it).
        Assert.False(Pulses(k, "Ingredient_Ketchup"), "ketchup is locked during its tip");
        Assert.True(Pulses(k, "Ingredient_Tomato"), "tomato still takes taps during the ketchup tip");
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.GameTutorial_K), 6));
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Plate().isBunFull);
    }

    /// <summary>
    /// Tells whether a tap makes the station change its scale within six frames. The half second at
    /// the end lets the pulse die down, so that a later call starts from the resting scale.
    /// </summary>
    private static bool Pulses(KitchenHost k, string station)
    {
        var go = k.Host.Find(station)!;
        var rest = go.Transform.LocalScale;
        Assert.True(k.Host.Tap(station), station + " is on screen");
        var moved = false;
        for (int i = 0; i < 6; i++)
        {
            // The result is gathered over the frames, so a pulse that is back at rest by the last
            // one still counts.
            moved |= go.Transform.LocalScale != rest;
            k.Host.Step();
        }
        k.Host.StepSeconds(0.5f);
        return moved;
    }

    [Fact]
    public void A_tip_left_open_by_a_closed_game_is_released_once_its_item_is_upgraded()
    {
        using var k = new KitchenHost().Experienced();
        // This is what a game closed in the middle of the tip leaves behind: the flag is still
        // active. With tomato already at level 2, starting the level marks the tip done and lifts
        // the lock.
        k.Store.SetString(Keys.GameTutorial_T, Flags.Active);
        k.Store.SetInt(Keys.TomatoLevel, 2);
        k.Play(17);
        Assert.True(Flags.IsDone(Keys.GameTutorial_T));
        Assert.True(k.Tap("Ingredient_Bun"));
        Assert.True(k.Plate().isBunFull, "the kitchen is not locked");
    }
}
