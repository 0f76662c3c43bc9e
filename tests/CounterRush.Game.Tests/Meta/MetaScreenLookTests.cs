/*
 * Checks how taps, notices and lock cards behave on the map, shop and menu screens. Each test
 * builds a MetaHost with seeded progress, loads one scene and then steps game time by hand, so
 * that a dialog or slide has reached a known point before it is checked. Clicks and taps go
 * through the host, and the outcome is read from which objects are shown, from their positions or
 * from the store.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class MetaScreenLookTests
{
    [Fact]
    public void A_tap_on_the_map_welcome_moves_it_on_at_once_and_a_second_tap_ends_it()
    {
        // The store is left unseeded, because the welcome belongs to a player whose FirstTutorial
        // flag is not yet Done.
        var g = new MetaHost().Load(SceneNames.BurgerMap);
        g.Step(0.7f);
        Assert.True(g.Shown("TutDialog"));
        Assert.True(g.Shown("TapHint"));

        // Anywhere: here on the empty sky above the map.
        g.Host.TapAt(new Vector2(960, 160));
        // Half a second is far less than the welcome takes to pass by itself, so the hand can be
        // here only because of the tap.
        g.Step(0.5f);
        Assert.True(g.Shown("TutHand"), "the pointer at level one follows the welcome");
        g.Host.TapAt(new Vector2(960, 160));
        g.Step(0.1f);
        Assert.False(g.Shown("TutDialog"));
        Assert.False(g.Shown("TutHand"));
        Assert.Equal(Flags.Done, g.Store.GetString(Keys.FirstTutorial));
    }

    [Fact]
    public void A_tap_on_the_boost_introduction_brings_its_prompt_at_once()
    {
        var g = new MetaHost(s => s.SetInt(Keys.UnlockLevel, 2)).Load(SceneNames.BurgerMap);
        g.Step(0.7f);
        Assert.True(g.Shown("TutDialog"));
        g.Host.TapAt(new Vector2(960, 540));
        g.Step(0.1f);
        Assert.False(g.Shown("TutDialog"));
        Assert.True(g.Shown("BoostTutorial"));
    }

    [Fact]
    public void The_boost_introduction_waits_for_a_shop_notice_to_be_closed()
    {
        // Level 11 makes both the shop notice and the boost introduction due, which puts their
        // order to the test.
        var g = new MetaHost(s => s.SetInt(Keys.UnlockLevel, 11)).Load(SceneNames.BurgerMap);
        g.Step(1f);
        Assert.True(g.Shown("DonutShopUnlocked"));
        Assert.False(g.Shown("TutDialog"));
        g.Click("LaterDonutShopUnlocked");
        g.Step(0.2f);
        Assert.True(g.Shown("TutDialog"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(11, false)]
    public void An_opened_shop_card_takes_the_place_of_its_locked_card(int donutLevels, bool locked)
    {
        // UnlockLevel is 11 in both rows, so the donut progress alone decides whether the pizza
        // card is open.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockDonutLevel, donutLevels); s.SetInt(Keys.UnlockLevel, 11); }).Load(SceneNames.ShopStage);
        g.Step(0.1f);
        var open = g.Component<TheShopStageManager>().pizzaStage!;
        Assert.Equal(!locked, open.ActiveSelf);
        Assert.Equal(locked, open.GetComponent<CoversWhileShown>()!.covered!.ActiveSelf);
        // The host's own Click returns false when nothing can be pressed, whereas MetaHost.Click
        // would fail the test in the unlocked row.
        Assert.Equal(locked, g.Host.Click("UnlockPizzaLocked"));
    }

    [Theory]
    [InlineData("UnlockDonutLocked")]
    [InlineData("UnlockPizzaLocked")]
    public void The_lock_notice_keeps_its_ok_button_centred_while_the_shop_cannot_be_opened(string why)
    {
        var g = new MetaHost().Load(SceneNames.ShopStage);
        g.Step(0.1f);
        g.Click(why);
        g.Step(0.1f);
        Assert.False(g.Shown("UnlockOk"));
        Assert.Equal(0f, g.Find("UnlockClose")!.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_free_coins_way_back_is_only_there_while_the_offer_is_away()
    {
        var g = new MetaHost(s => s.SetString(Keys.NewUser, Flags.Yes)).Load(SceneNames.MainMenu);
        g.Step(1f);
        Assert.False(g.Shown("FreeCoinShow"));
        g.Click("FreeCoinHide");
        g.Step(0.5f);
        Assert.True(g.Shown("FreeCoinShow"));
        g.Click("FreeCoinShow");
        g.Step(0.6f);
        Assert.False(g.Shown("FreeCoinShow"));
        // The offer has to slide back to its resting place; the comparison allows for rounding to
        // one decimal.
        Assert.Equal(MainMenuSceneAt.X, g.Find("FreeCoins")!.Transform.LocalPosition.X, 1);
    }

    private static Vector2 MainMenuSceneAt => Scenes.MainMenuScene.FreeCoinsAt;
}
