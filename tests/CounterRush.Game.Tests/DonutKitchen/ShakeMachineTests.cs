/*
 * Exercises the shake machine, its glasses and the fruit and wafer toppings at level 45. A machine
 * tap starts a timed cycle that fills empty glasses with product 15; fruit turns it into 16 and
 * wafer then into 17. Glasses keep their own product, value and flags, which the tests read after
 * each tap. The last test clears the stored shake flags to run the guided lesson from its start.
 */
using CounterRush.Engine;
using CounterRush.Game.Kitchen;
using CounterRush.Game.Play;
using CounterRush.Game.Sound;
using CounterRush.Game.State;
using CounterRush.Game.Tests.BurgerKitchen;

namespace CounterRush.Game.Tests.DonutKitchen;

public sealed class ShakeMachineTests
{
    /// <summary>
    /// Stores the glass and machine levels before Play, because the level start derives the cycle
    /// time and the number of glasses from them. The caller owns the returned host and disposes it.
    /// </summary>
    private static DonutHost ShakeShop(int glassLevel)
    {
        var k = new DonutHost().Experienced();
        k.Store.SetInt(Keys.DonutGlassLevel, glassLevel);
        k.Store.SetInt(Keys.JuicerMachineLevel, 1);
        return k.Play(45);
    }

    /// <summary>
    /// Counts how often a clip was played since the host's audio began recording.
    /// </summary>
    private static int Hums(DonutHost k, string clip) => k.Host.Audio.Played.Count(p => p.Clip == clip);

    [Fact]
    public void One_machine_tap_runs_one_five_second_cycle_with_its_hum_once_and_fills_every_empty_glass()
    {
        using var k = ShakeShop(2);
        // Glass level 2 sets a cycle of 5 seconds, which also decides which hum is expected below.
        Assert.Equal(5f, k.Store.GetFloat(Keys.ShakeTime));
        var glasses = new[] { k.Glass("ShakeGlass01"), k.Glass("ShakeGlass02") };
        Assert.Null(k.Host.Find("ShakeGlass03"));

        var start = GameTime.Time;
        Assert.True(k.Tap("JuicerMachine"));
        Assert.True(k.Machine.isShaking);
        // A second tap during the cycle must neither restart nor lengthen it: the end time stays
        // near 5 seconds and the hum is counted once.
        Assert.True(k.Tap("JuicerMachine"));
        Assert.True(k.StepUntil(() => !k.Machine.isShaking, 8));
        Assert.InRange(GameTime.Time - start, 4.9f, 5.2f);

        Assert.Equal(1, Hums(k, ClipNames.MachineHum5));
        Assert.Equal(0, Hums(k, ClipNames.MachineHum7) + Hums(k, ClipNames.MachineHum3));
        Assert.All(glasses, g => Assert.True(g.isShakeFull));
        Assert.All(glasses, g => Assert.Equal(JuicerMachineController.PlainShakeId, g.Shake!.productID));
        Assert.All(glasses, g => Assert.Equal(3, g.productValue));
    }

    [Fact]
    public void Fruit_then_wafer_make_the_full_shake_and_a_wafer_before_fruit_changes_nothing()
    {
        using var k = ShakeShop(1);
        Assert.True(k.Tap("JuicerMachine"));
        Assert.True(k.StepUntil(() => k.Glass().isShakeFull, 8));
        var glass = k.Glass();

        // The tap itself registers, but without fruit the wafer is refused and the product stays
        // 15.
        Assert.True(k.Tap(JuicerMachineController.WaferName));
        Assert.False(glass.isWafer);
        Assert.Equal(15, glass.Shake!.productID);

        Assert.True(k.Tap(JuicerMachineController.FruitName));
        Assert.True(glass.isFruit);
        Assert.Equal(16, glass.Shake!.productID);
        Assert.True(k.Tap(JuicerMachineController.WaferName));
        Assert.True(glass.isWafer);
        Assert.Equal(17, glass.Shake!.productID);
        // Each topping counts its value twice: once when it picks its glass, once when it lands.
        Assert.Equal(3 + 2 * 2 + 2 * 2, glass.productValue);
    }

    [Fact]
    public void A_served_shake_credits_the_glass_value_and_the_glass_can_be_refilled_at_once()
    {
        using var k = ShakeShop(1);
        var bot = new DonutBot(k);
        TheCustomerController? customer = null;
        Assert.True(k.StepUntil(() =>
        {
            customer = k.Waiting.FirstOrDefault(c => KitchenBot.OpenOrder(c).Contains(15));
            // Serving those who want something else keeps the queue moving until a plain shake is
            // ordered.
            if (customer == null && k.Waiting.Any()) bot.ServeOne();
            return customer != null;
        }, 240), "a customer orders a plain shake");
        // The bot may have run the machine already, so the glass can be full at this point.
        if (!k.Glass().isShakeFull)
        {
            Assert.True(k.Tap("JuicerMachine"));
            Assert.True(k.StepUntil(() => k.Glass().isShakeFull, 8));
        }
        // Only a plain shake is wanted: toppings would change what the glass holds.
        var glass = k.Glass();
        // Both are read before serving, since the glass loses its value once the shake is
        // delivered.
        var value = glass.productValue;
        var coins = k.Ui.currentCoins;
        Assert.True(k.Host.Tap("ShakeGlass01"));
        // Right after the tap the shake is either still flying, with isCustomer set, or already
        // paid for; both are accepted.
        Assert.True(glass.isCustomer || coins < k.Ui.currentCoins);
        // The glass counts as empty from the tap on, not from the landing, and that is what allows
        // the refill during the flight.
        Assert.False(glass.isShakeFull);
        Assert.True(k.Host.Tap("JuicerMachine"));
        Assert.True(k.Machine.isShaking, "an emptied glass can be refilled while its shake flies");
        Assert.True(k.StepUntil(() => !glass.isCustomer, 2), "the shake flies to its customer");
        Assert.Equal(coins + value, k.Ui.currentCoins);
        // The value and the child object belonged to the shake that left, so both are gone
        // although a refill has started.
        Assert.Equal(0, glass.productValue);
        Assert.Equal(0, glass.Transform.ChildCount);
    }

    [Fact]
    public void The_first_shake_is_guided_step_by_step()
    {
        using var k = new DonutHost().Experienced();
        // Experienced marks these steps as done; clearing them before Play makes the lesson run
        // again.
        foreach (var key in new[] { Keys.DonutGameTutorial_Shake, Keys.DonutGameTutorial_Shaking, Keys.DonutGameTutorial_ShakeFruit, Keys.DonutGameTutorial_ShakeWaffer, Keys.DonutGameTutorial_ShakeDone })
            k.Store.SetString(key, "");
        k.Play(45);
        // The level start marks the lesson as active, and it becomes done a little later, once the
        // machine is pointed out.
        Assert.Equal(Flags.Active, k.Store.GetString(Keys.DonutGameTutorial_Shake));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.DonutGameTutorial_Shake), 5));
        Assert.True(k.Driver.tutHighlighting[8].ActiveSelf, "the machine is pointed out");

        Assert.True(k.Tap("JuicerMachine"));
        Assert.Contains("wait for", k.Driver.TutText!.Text);
        Assert.True(k.StepUntil(() => k.Glass().isShakeFull, 8));
        // Highlights 8, 9 and 10 point at the machine, the fruit and the wafers, in the order the
        // lesson needs them.
        Assert.True(k.StepUntil(() => k.Driver.tutHighlighting[9].ActiveSelf, 2), "then the fruit");
        Assert.True(k.Tap(JuicerMachineController.FruitName));
        Assert.True(k.StepUntil(() => k.Driver.tutHighlighting[10].ActiveSelf, 2), "then the wafers");
        Assert.True(k.Tap(JuicerMachineController.WaferName));
        Assert.True(k.StepUntil(() => Flags.IsDone(Keys.DonutGameTutorial_ShakeDone), 6));
        Assert.False(k.Driver.tutPanel!.ActiveSelf);
    }
}
