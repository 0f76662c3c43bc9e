/*
 * Checks the guided introductions: the welcome on the burger map, the boost pages and the upgrade
 * guide. Progress flags in the store decide which one runs, and the dialogs come and go by game
 * time, so the steps add up to moments just before and just after each change. Reloading a scene
 * on the same host keeps the store, which is how the tests show that a finished lesson stays
 * finished.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class TutorialTests
{
    /// <summary>
    /// Child 0 of the dialog's first child is its heading and child 1 its message.
    /// </summary>
    private static string DialogText(MetaHost g, int child)
        => g.Find("TutDialog")!.Transform.GetChild(0).GetChild(child).GameObject.GetComponent<Text>()!.Value;

    /// <summary>
    /// Reads whether the image on the dialog itself is on: it is for the boost introduction, and it
    /// is off while the hand points at level one.
    /// </summary>
    private static bool DialogBackground(MetaHost g) => g.Find("TutDialog")!.GetComponent<Image>()!.Enabled;

    [Fact]
    public void The_first_visit_to_the_burger_map_welcomes_then_points_at_level_one_once()
    {
        var g = new MetaHost().Load(SceneNames.BurgerMap);
        // Counted from the load, the welcome is absent at 0.4 seconds, present from 0.6 to 4.4,
        // gone at 4.75, back with the pointer at 5.1 and over at 8.2.
        g.Step(0.4f);
        Assert.False(g.Shown("TutDialog"));
        Assert.True(g.Shown("LevelBoosts"));
        g.Step(0.2f);
        Assert.True(g.Shown("TutDialog"));
        Assert.False(g.Shown("LevelBoosts"));
        g.Step(3.8f);
        Assert.True(g.Shown("TutDialog"));
        g.Step(0.35f);
        Assert.False(g.Shown("TutDialog"));
        g.Step(0.35f);
        Assert.True(g.Shown("TutDialog"));
        Assert.False(DialogBackground(g));
        Assert.Equal(("Let's Do It!", "Now start your first Burger Shop."), (DialogText(g, 0), DialogText(g, 1)));
        Assert.True(g.Shown("TutHand"));
        // The flag is written only when the pointer has gone, so leaving the map earlier would
        // bring the welcome back.
        Assert.NotEqual("Done", g.Store.GetString(Keys.FirstTutorial));
        g.Step(3.1f);
        Assert.False(g.Shown("TutDialog"));
        Assert.False(g.Shown("TutHand"));
        Assert.Equal("Done", g.Store.GetString(Keys.FirstTutorial));

        g.Load(SceneNames.BurgerMap);
        g.Step(1f);
        Assert.False(g.Shown("TutDialog"));
    }

    [Fact]
    public void After_the_first_win_the_map_introduces_boosts_on_every_visit_until_the_boost_shop_pages_are_read()
    {
        var g = new MetaHost(s => s.SetInt(Keys.UnlockLevel, 2)).Load(SceneNames.BurgerMap);
        g.Step(0.6f);
        Assert.True(DialogBackground(g));
        Assert.Equal(("Do You Know About Boost?", "There are several Boost in the game.\nLet's Check out!"), (DialogText(g, 0), DialogText(g, 1)));
        // The introduction gives way to the prompt by 3.9 seconds after loading, and the prompt
        // hides the normal boost button.
        g.Step(3.3f);
        Assert.False(g.Shown("TutDialog"));
        Assert.True(g.Shown("BoostTutorial"));
        Assert.False(g.Shown("BoostButton"));

        g.Click("BoostTutorialGo");
        g.WaitForScene(SceneNames.BoostShop);
        g.Step(0.4f);
        Assert.True(g.Shown("Page0"));
        // Each Next button belongs to one page, so three clicks lead from Page0 to Page3, the page
        // that carries the end button.
        g.Click("Next0");
        g.Click("Next1");
        g.Click("Next2");
        Assert.True(g.Shown("Page3"));
        Assert.False(g.Shown("Page2"));
        g.Click("EndTutorial");
        Assert.Equal("Done", g.Store.GetString(Keys.BoostTutorial));
        g.WaitForScene(SceneNames.BurgerMap);
        // Four seconds is longer than the 3.9 in which the prompt came up on the first visit, so
        // its absence now is due to the Done flag.
        g.Step(4f);
        Assert.False(g.Shown("BoostTutorial"));
        Assert.True(g.Shown("BoostButton"));
    }

    [Fact]
    public void Skipping_the_boost_pages_closes_them_for_good_and_stays_in_the_shop()
    {
        var g = new MetaHost().Load(SceneNames.BoostShop);
        g.Step(0.4f);
        g.Click("Skip0");
        Assert.False(g.Shown("BoostTutorials"));
        Assert.Equal("Done", g.Store.GetString(Keys.BoostTutorial));
        Assert.Equal(SceneNames.BoostShop, g.Scene);
        // The visit is repeated with the same store to show that skipping counts as having read
        // the pages.
        g.Load(SceneNames.BoostShop);
        g.Step(1f);
        Assert.False(g.Shown("BoostTutorials"));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 299 coins bring no prompt, 300 do.
    /// </summary>
    [Theory]
    [InlineData(299f, false)]
    [InlineData(300f, true)]
    public void The_upgrade_prompt_needs_three_hundred_coins_and_an_unupgraded_grill(float coins, bool shown)
    {
        var g = new MetaHost(s =>
        {
            s.SetInt(Keys.UnlockLevel, 6);
            s.SetInt(Keys.UpgradeTut, 1);
            s.SetFloat(Keys.TotalCoins, coins);
            s.SetString(Keys.BoostTutorial, "Done");
        }).Load(SceneNames.BurgerMap);
        g.Click("Level4");
        // The prompt comes with a delay: it is not there 0.2 seconds after the click, but is by
        // 0.5 when the coins suffice.
        g.Step(0.2f);
        Assert.False(g.Shown("UpgradePrompt"));
        g.Step(0.3f);
        Assert.Equal(shown, g.Shown("UpgradePrompt"));
    }

    [Theory]
    [InlineData("Level3", 1)]
    [InlineData("Level4", 1)]
    [InlineData("Level5", 0)]
    [InlineData("Level6", 1)]
    [InlineData("Level2", 0)]
    public void Burger_levels_three_four_and_six_offer_the_upgrade_guide(string button, int upgradeTut)
    {
        // No coins are seeded, so a level can set UpgradeTut to 1 while the prompt itself stays
        // away.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 6); s.SetString(Keys.BoostTutorial, "Done"); }).Load(SceneNames.BurgerMap);
        g.Click(button);
        Assert.Equal(upgradeTut, g.Store.GetInt(Keys.UpgradeTut));
        g.Step(0.5f);
        Assert.False(g.Shown("UpgradePrompt"));
    }

    [Fact]
    public void The_upgrade_guide_points_at_the_grill_then_at_the_upgrade_button_and_ends_with_the_first_upgrade()
    {
        // 300 coins pay for the grill's first step of 250 and leave the 50 checked at the end.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 6); s.SetInt(Keys.UpgradeTut, 1); s.SetFloat(Keys.TotalCoins, 300f); }).Load(SceneNames.BurgerUpgrade);
        var m = g.Component<TheUpgradeManager>();
        var panelImage = m.tutorialPanel!.GetComponent<Image>()!;
        Assert.True(g.Shown("TutorialPanel"));
        Assert.True(panelImage.Enabled);
        // The panel's image goes off while the panel stays, which leaves the grill in view for the
        // pointer.
        g.Step(1.6f);
        Assert.False(panelImage.Enabled);
        Assert.True(g.Shown("Guide0"));
        g.Step(0.5f);
        Assert.Equal(TheUpgradeManager.TapToUpgrade, g.TextOf("Speech"));

        g.Click("01_BurgerFryer");
        // Clicking the grill moves the stored guide step to 2, and the pointer changes from the
        // card to the upgrade button.
        Assert.Equal(2, g.Store.GetInt(Keys.UTP));
        Assert.False(g.Shown("TutorialChef"));
        Assert.False(g.Shown("Guide0"));
        Assert.True(g.Shown("Guide1"));

        g.Click("UpgradeConfirm_Yes");
        g.Step(0.2f);
        Assert.Equal(2, g.Store.GetInt(Keys.UpgradeTut));
        Assert.False(g.Shown("Guide1"));
        // Guide0 can be found again at this point with only its image switched off, so the image
        // is checked and not whether the object is shown.
        Assert.False(g.Find("Guide0")!.GetComponent<Image>()!.Enabled);
        g.Step(0.5f);
        Assert.Equal(TheUpgradeManager.Fantastic, g.TextOf("Speech"));
        Assert.True(panelImage.Enabled);
        g.Step(3.1f);
        Assert.False(g.Shown("TutorialChef"));
        Assert.False(panelImage.Enabled);
        Assert.Equal(50f, g.Store.GetFloat(Keys.TotalCoins));
    }

    [Fact]
    public void Upgrading_in_the_donut_shop_does_not_finish_the_burger_guide()
    {
        // UpgradeTut starts at 1, as if the burger guide were still open, and has to remain so
        // after the donut upgrade.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockDonutLevel, 6); s.SetInt(Keys.UpgradeTut, 1); s.SetFloat(Keys.TotalCoins, 1000f); }).Load(SceneNames.DonutUpgrade);
        g.Click("06_Donut");
        g.Click("UpgradeConfirm_Yes");
        g.Step(1f);
        Assert.Equal(1, g.Store.GetInt(Keys.UpgradeTut));
        // The item level of 2 proves that the purchase went through, so the unchanged guide value
        // is not the result of a refused upgrade.
        Assert.Equal(2, g.Store.GetInt(Keys.ItemLevel("06_Donut")));
    }
}
