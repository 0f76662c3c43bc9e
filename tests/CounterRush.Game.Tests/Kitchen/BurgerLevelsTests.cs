/*
 * Plays burger levels 2 to 30 with a scripted bot and requires each one to be won. A case stores a
 * set of upgrades, currency for continues and lollipops, starts the level and lets KitchenBot act
 * on each step until the level ends or the time limit runs out. If the win fails, the message
 * gives the state of the goals and the bot's last 25 trace entries.
 */
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.BurgerKitchen;

public sealed class BurgerLevelsTests
{
    public static TheoryData<int> Levels()
    {
        var d = new TheoryData<int>();
        for (int l = 2; l <= 30; l++) d.Add(l);
        return d;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_burger_level_can_be_won_by_taps(int level)
    {
        // Every level gets a seed of its own, so level 7 runs with 107 each time.
        using var k = new KitchenHost(seed: 100 + level).Experienced();
        // The upgrades a player has bought by then: more slots first, then richer products.
        var upgrade = level > 20 ? 3 : level > 10 ? 2 : 1;
        // Slot items go to 2 up to level 10 and to 3 after it, while product items follow the
        // upgrade value: level 15 plays with slots at 3 and products at 2.
        foreach (var key in new[] { Keys.BurgerFryerLevel, Keys.BurgerPlateLevel, Keys.ColaMachineLevel, Keys.HotDogFryerLevel, Keys.HotDogPlateLevel })
            k.Store.SetInt(key, level > 10 ? 3 : 2);
        foreach (var key in new[] { Keys.KebabLevel, Keys.BurgerBunLevel, Keys.BurgerGlassLevel, Keys.SausageLevel, Keys.HotDogBunLevel })
            k.Store.SetInt(key, upgrade);
        k.Store.SetInt(Keys.TotalLolipop, 5);
        // Fifteen gems pay for five continues at three gems each.
        k.Store.SetInt(Keys.TotalGems, 15);
        k.Play(level);
        var bot = new KitchenBot(k);
        // An open continue offer with fewer than 3 gems also ends the run, since it cannot be
        // taken and the loop would otherwise idle until the limit.
        k.StepUntil(() =>
        {
            // A missed goal is offered a continue for gems, as a player would take it.
            if (k.Ui.tempChance && k.Store.GetInt(Keys.TotalGems) >= 3) k.Host.Click("ContinueYes");
            bot.Tick();
            return k.Ui.gameoverWonPanel!.ActiveSelf || k.Ui.gameoverLostPanel!.ActiveSelf || (k.Ui.tempChance && k.Store.GetInt(Keys.TotalGems) < 3);
        }, 400);
        Assert.True(k.Ui.gameoverWonPanel!.ActiveSelf, $"level {level} sub {TheLevelManager.SubGoalsId} t {CounterRush.Engine.Time.GameTime.Time:0}: lost panel {string.Join(",", k.Ui.GOL_subGoals.Select(g => g!.ActiveSelf))} coins {k.Ui.currentCoins}/{k.Ui.targetCoins} likes {k.Ui.currentLikes}/{k.Ui.targetLikes} dishes {k.Ui.currentDishes}/{k.Ui.targetDishes} lost {k.Ui.gameoverLostPanel!.ActiveSelf}\n" + string.Join("\n", bot.Trace.TakeLast(25)));
    }
}
