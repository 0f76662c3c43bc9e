/*
 * Checks that price tags tell at a glance whether the player can pay, on the upgrade cards and in
 * the boost shop. A PriceLook compares its price with the stored purse as the game steps, so the
 * tests change the store or buy something, step briefly and then read the tag's colour, face and
 * ShowsShort. The helpers find the tag or the level pips of a named card.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class PriceLookTests
{
    private static PriceLook Look(MetaHost g, string name) => g.Find(name)!.GetComponent<PriceLook>()!;

    /// <summary>
    /// The tag is reached by position, as the card's third child; reordering the children of a card
    /// breaks this helper.
    /// </summary>
    private static PriceLook CardTag(MetaHost g, string item) => g.Find(item)!.Transform.GetChild(2).GameObject.GetComponent<PriceLook>()!;

    /// <summary>
    /// Gives one entry per pip, in row order, true where the pip's first child has the lit colour.
    /// A card at level two of three gives true, true, false.
    /// </summary>
    private static bool[] Pips(MetaHost g, string item)
    {
        var row = g.Find(item)!.Transform.FindDeep("LevelPips")!;
        return Enumerable.Range(0, row.ChildCount)
            .Select(i => row.GetChild(i).GetChild(0).GameObject.GetComponent<Image>()!.Color == TheProductUpgrader.PipLit).ToArray();
    }

    [Fact]
    public void An_upgrade_price_the_player_cannot_pay_is_grey_with_a_red_amount_until_the_coins_are_there()
    {
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 50); s.SetFloat(Keys.TotalCoins, 100f); s.SetInt(Keys.UpgradeTut, 2); }).Load("Upgrade");
        g.Step(0.1f);
        // The burger grill's first step costs 250, the burger's 150.
        var grill = CardTag(g, "01_BurgerFryer");
        Assert.True(grill.ShowsShort);
        Assert.Equal(PriceLook.ShortColour, grill.amount!.Color);
        Assert.Same(grill.shortFace, grill.face!.Sprite);

        // Exactly the price is enough: 250 coins for a step of 250 turns the tag back to its
        // normal look without reloading the scene.
        g.Store.SetFloat(Keys.TotalCoins, 250f);
        g.Step(0.1f);
        Assert.False(grill.ShowsShort);
        Assert.Equal(grill.amountColour, grill.amount.Color);
        Assert.Same(grill.affordableFace, grill.face.Sprite);

        // Paying leaves too little for the next step, and the tag says so at once.
        g.Click("01_BurgerFryer");
        g.Click("UpgradeConfirm_Yes");
        g.Step(0.1f);
        // The purse is now 250 - 250 = 0 while the next step costs 375, so the tag is short again.
        Assert.Equal("375", grill.amount.Value);
        Assert.True(grill.ShowsShort);
    }

    [Fact]
    public void Upgrade_cards_light_one_pip_per_level_and_a_locked_card_keeps_its_plain_locked_tag()
    {
        // 10000 coins cover both grill steps, 250 and 375, so money never stops an upgrade here.
        var g = new MetaHost(s => { s.SetInt(Keys.UnlockLevel, 1); s.SetFloat(Keys.TotalCoins, 10000f); s.SetInt(Keys.UpgradeTut, 2); }).Load("Upgrade");
        g.Step(0.1f);
        Assert.Equal([true, false, false], Pips(g, "01_BurgerFryer"));
        g.Click("01_BurgerFryer");
        g.Click("UpgradeConfirm_Yes");
        g.Step(0.6f);
        Assert.Equal([true, true, false], Pips(g, "01_BurgerFryer"));
        g.Click("01_BurgerFryer");
        g.Click("UpgradeConfirm_Yes");
        g.Step(0.6f);
        Assert.Equal([true, true, true], Pips(g, "01_BurgerFryer"));

        var tomato = CardTag(g, "04_Tomato");
        Assert.Equal("Locked", tomato.amount!.Value);
        Assert.NotEqual(PriceLook.ShortColour, tomato.amount.Color);
        // A locked card still has its pip row, but switched off.
        Assert.False(g.Find("04_Tomato")!.Transform.FindDeep("LevelPips")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Boost_buy_buttons_show_whether_four_gems_are_there_and_stay_pressable(int gems, bool short_)
    {
        var g = new MetaHost(s => { s.SetInt(Keys.TotalGems, gems); s.SetString(Keys.BoostTutorial, Flags.Done); }).Load("BoostShop");
        g.Step(0.1f);
        var buy = Look(g, "BuyLolipop");
        Assert.Equal(short_, buy.ShowsShort);
        Assert.Equal("4", buy.amount!.Value);

        g.Click("BuyLolipop");
        g.Step(0.1f);
        // With 4 gems the purchase leaves 0; with 0 or 3 it is refused, the gems stay as they were
        // and the note appears.
        Assert.Equal(short_ ? gems : 0, g.Store.GetInt(Keys.TotalGems));
        Assert.Equal(short_, g.Shown("ShortNote"));
        // After the last gems are spent every buy button turns grey.
        Assert.True(buy.ShowsShort);
        Assert.True(Look(g, "BuyHastyCook").ShowsShort);
    }
}
