/*
 * Drives the menus, the level map, the upgrade screen and the pause panel with keys and the mouse
 * wheel, and checks the game state that results. Open builds a host whose store has the tutorials
 * marked done, makes sure the keyboard controls exist and loads a scene. Press then sends a key
 * and steps time, so a test reads as a chain of presses and waits. The waits are part of the
 * script: a scene or panel has to be up before the next key can mean anything to it.
 */
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;
using CounterRush.Game.Tests.Meta;

namespace CounterRush.Game.Tests.Keyboard;

public sealed class MenuKeysTests
{
    private static MetaHost Open(string scene, Action<MemoryStore>? seed = null)
    {
        // The seed runs after the tutorial flags are written, so a test can add to the store or
        // override those flags.
        var g = new MetaHost(s =>
        {
            foreach (var key in new[] { Keys.FirstTutorial, Keys.BoostTutorial, Keys.GameTutorial, Keys.DonutGameTutorial, Keys.PizzaGameTutorial })
                s.SetString(key, "Done");
            seed?.Invoke(s);
        });
        KeyboardControls.Ensure();
        return g.Load(scene);
    }

    private static void Press(MetaHost g, Key key, float wait = 0.3f)
    {
        g.Host.Input.Keys(key);
        g.Step(wait);
    }

    [Fact]
    public void Enter_on_the_main_menu_plays_and_on_the_shop_selector_opens_the_shop_in_view()
    {
        var g = Open(SceneNames.MainMenu);
        g.Step(0.5f);
        Press(g, Key.Enter);
        g.WaitForScene(SceneNames.ShopStage);
        g.Step(0.5f);
        Press(g, Key.Enter);
        g.WaitForScene(SceneNames.BurgerMap);
    }

    [Fact]
    public void In_a_level_enter_starts_it_p_pauses_enter_resumes_and_space_pauses_again()
    {
        var g = Open(SceneNames.BurgerGame);
        g.Step(0.6f);
        Press(g, Key.Enter, 0.6f);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(g.Shown("StartLevelButton"), "Enter started the level");
        Press(g, Key.P, 0.6f);
        Assert.True(TheMainUISystem.isPause);
        Press(g, Key.Enter, 1f);
        Assert.False(TheMainUISystem.isPause);
        // Space works both ways: this press pauses the running level and the next one resumes it.
        Press(g, Key.Space, 0.6f);
        Assert.True(TheMainUISystem.isPause);
        Press(g, Key.Space, 1f);
        Assert.False(TheMainUISystem.isPause);
    }

    [Fact]
    public void Enter_takes_the_continue_offer_and_a_confirmed_upgrade()
    {
        var g = Open(SceneNames.BurgerGame, s => s.SetInt(Keys.TotalGems, 10));
        g.Step(0.6f);
        Press(g, Key.Enter, 0.6f);
        var ui = g.Component<TheMainUISystem>();
        // Called directly to raise the continue offer, which spares the test from missing a goal
        // in play.
        ui.GameoverBoostChance();
        g.Step(0.6f);
        Press(g, Key.Enter, 0.6f);
        // The continue costs three gems, so ten become seven.
        Assert.Equal(7, g.Store.GetInt(Keys.TotalGems));

        var u = Open(SceneNames.BurgerUpgrade, s => { s.SetInt(Keys.UnlockLevel, 50); s.SetFloat(Keys.TotalCoins, 1000f); s.SetInt(Keys.UpgradeTut, 2); });
        // The click picks the fryer and Enter confirms the purchase; the item level stored by this
        // second host must then read 2.
        u.Click("01_BurgerFryer");
        Press(u, Key.Enter, 0.6f);
        Assert.Equal(2, u.Store.GetInt(Keys.ItemLevel("01_BurgerFryer")));
    }

    [Fact]
    public void Arrow_keys_move_a_focus_ring_over_the_map_and_enter_opens_the_level_it_rests_on()
    {
        var g = Open(SceneNames.BurgerMap, s => s.SetInt(Keys.UnlockLevel, 8));
        g.Step(0.5f);
        // Reaching level 8 grants a bonus gem: Enter takes it, as the notice's OK.
        Assert.True(g.Shown("BonusGemOK"));
        Press(g, Key.Enter, 0.8f);
        Assert.False(g.Shown("BonusGemOK"));
        var map = g.Component<TheLevelManager>();
        // One arrow press is enough to give the controls a focus and to show the ring, wherever on
        // the screen it lands.
        Press(g, Key.Right);
        var first = KeyboardControls.Instance!.Focus;
        Assert.NotNull(first);
        Assert.True(g.Find("FocusRing")!.ActiveSelf, "the ring shows where the focus is");
        // Walk right along the road until a level button has the focus, then a few levels further.
        for (int i = 0; i < 40 && !map.levelButtons.Contains(KeyboardControls.Instance.Focus!); i++) Press(g, Key.Right, 0.1f);
        var focused = KeyboardControls.Instance.Focus!;
        // IndexOf gives -1 if the 40 presses ran out before a level button had the focus, and the
        // assert below reports that case.
        var index = map.levelButtons.IndexOf(focused);
        Assert.True(index >= 0, "the ring reached the level buttons");
        Press(g, Key.Enter, 0.6f);
        // Levels count from 1 and the button list from 0, so the button at index 0 opens level 1.
        Assert.Equal(index + 1, TheLevelManager.CurrentLevel);
        Assert.True(g.Shown("PlayButton"), "the level menu is open");
    }

    [Fact]
    public void The_wheel_scrolls_the_map_and_keys_during_a_load_or_all_at_once_never_throw()
    {
        var g = Open(SceneNames.BurgerMap, s => s.SetInt(Keys.UnlockLevel, 1));
        g.Step(0.5f);
        var view = g.Component<TheLevelManager>().scrollSlider!;
        var before = view.NormalizedPosition;
        // A negative wheel value moves the map onwards, which shows as a growing
        // NormalizedPosition.
        g.Host.Input.Wheel(-3f);
        g.Step(0.1f);
        Assert.True(view.NormalizedPosition > before, "the wheel scrolled the road on");

        Log.ClearRecent();
        var all = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Escape)).ToArray();
        g.Click("Level1");
        g.Click("PlayButton");
        // The presses start right after the click on PlayButton, with no wait for the new scene,
        // so that keys arrive while it is still being loaded.
        for (int i = 0; i < 60; i++) { g.Host.Input.Keys(all); g.Host.Step(2); }
        Assert.DoesNotContain(Log.Recent, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
