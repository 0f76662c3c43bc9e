/*
 * Checks where the shop selector opens, which shop cards it shows and how the player moves between
 * them. The stored progress decides the opening state when the scene loads, and one-time requests
 * such as ShowShop and LetsUnlockDonut are set back to 0 in the same go. Scroll positions run from
 * 0 at the burger shop through about 0.495 at donut to 1 at pizza.
 */
using CounterRush.Engine;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Tests.Meta;

public class ShopStageTests
{
    /// <summary>
    /// Each row names the progress as text for Seed, followed by the expected state. ShowShop=2
    /// only scrolls to the donut place and opens no card, whereas LetsUnlockDonut=1 does both.
    /// </summary>
    public static TheoryData<string, float, bool, bool, int> Openings => new()
    {
        // store seed, scroll, donut card shown, pizza card shown, "ShowShop" afterwards
        { "", 0f, false, false, 0 },
        { "ShowShop=2", 0.495f, false, false, 0 },
        { "LetsUnlockDonut=1", 0.495f, true, false, 0 },
        { "UnlockDonutLevel=11", 0f, true, true, 0 },
        { "BurgerStage=Done;ShowShop=3", 0.495f, true, false, 0 },
        { "UnlockLevel=11", 0f, true, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_selector_opens_on_the_shop_its_progress_calls_for(string seed, float scroll, bool donut, bool pizza, int showShop)
    {
        var g = new MetaHost(s => Seed(s, seed)).Load(SceneNames.ShopStage);
        var m = g.Component<TheShopStageManager>();
        Assert.Equal(scroll, m.scrollView!.NormalizedPosition, 3);
        Assert.Equal(donut, m.donutStage!.ActiveSelf);
        Assert.Equal(pizza, m.pizzaStage!.ActiveSelf);
        Assert.Equal(showShop, g.Store.GetInt(Keys.ShowShop));
        Assert.Equal(0, g.Store.GetInt(Keys.LetsUnlockDonut));
    }

    [Fact]
    public void A_revealed_donut_card_is_not_revealed_again_on_the_next_visit()
    {
        var g = new MetaHost(s => { s.SetInt(Keys.LetsUnlockDonut, 1); s.SetInt(Keys.UnlockLevel, 11); }).Load(SceneNames.ShopStage);
        Assert.Equal(0.495f, g.Component<TheShopStageManager>().scrollView!.NormalizedPosition, 3);
        // The second load uses the same store, where the reveal request is now spent, so the
        // selector opens at the burger shop again.
        g.Load(SceneNames.ShopStage);
        Assert.Equal(0f, g.Component<TheShopStageManager>().scrollView!.NormalizedPosition, 3);
    }

    [Fact]
    public void Next_stops_at_the_donut_card_then_goes_on_to_pizza_and_previous_comes_back()
    {
        var g = new MetaHost().Load(SceneNames.ShopStage);
        var scroll = g.Component<TheShopStageManager>().scrollView!;
        g.Click("NextShop");
        g.Step(2f);
        // The scroll glides to its stop, so a range is checked. Going forward it halts at or above
        // 0.489, coming back at or below it; only the two ends are reached exactly.
        Assert.InRange(scroll.NormalizedPosition, 0.489f, 0.5f);
        Assert.True(g.Shown("PrevShop"));
        g.Click("NextShop");
        g.Step(2f);
        Assert.Equal(1f, scroll.NormalizedPosition);
        Assert.False(g.Shown("NextShop"));
        g.Click("PrevShop");
        g.Step(2f);
        Assert.InRange(scroll.NormalizedPosition, 0.45f, 0.489f);
        g.Click("PrevShop");
        g.Step(2f);
        Assert.Equal(0f, scroll.NormalizedPosition);
        Assert.False(g.Shown("PrevShop"));
    }

    [Theory]
    [InlineData(5, false, "Complete 10 Burger Levels To Unlock Donut Delight")]
    [InlineData(11, true, "Complete 10 Burger Levels To Unlock Donut Delight")]
    public void The_donut_lock_explains_itself_and_offers_to_open_once_ten_levels_are_won(int unlock, bool offered, string text)
    {
        var g = new MetaHost(s => s.SetInt(Keys.UnlockLevel, unlock)).Load(SceneNames.ShopStage);
        // With UnlockLevel at 11 the card is already open on arrival, so it is hidden to let the
        // lock be pressed with ten levels won.
        g.Component<TheShopStageManager>().donutStage!.SetActive(false);
        g.Click("UnlockDonutLocked");
        Assert.Equal(text, g.TextOf("Message"));
        Assert.Equal(offered, g.Shown("UnlockOk"));
        // With UnlockLevel at 5 there is no OK button to press, so that row ends here.
        if (!offered) return;
        g.Click("UnlockOk");
        Assert.True(g.Shown("DonutStage"));
        Assert.Equal("Yes", g.Store.GetString(Keys.DonutStageUnlock));
    }

    [Fact]
    public void The_back_key_returns_to_the_menu_and_a_card_opens_its_map()
    {
        var g = new MetaHost().Load(SceneNames.ShopStage);
        // Pressed twice on purpose: the second press must not upset the return to the menu.
        g.Host.Back();
        g.Host.Back();
        g.WaitForScene(SceneNames.MainMenu);
        g.Load(SceneNames.ShopStage);
        g.Click("OpenBurgerStage");
        g.WaitForScene(SceneNames.BurgerMap);
    }

    /// <summary>
    /// Turns text such as "BurgerStage=Done;ShowShop=3" into store entries: a value that parses as
    /// an integer is stored as one, so ShowShop becomes 3, and anything else is kept as a string.
    /// An empty text stores nothing. Each pair needs an equals sign, or reading its second half
    /// throws.
    /// </summary>
    internal static void Seed(MemoryStore s, string seed)
    {
        foreach (var pair in seed.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = (pair.Split('=')[0], pair.Split('=')[1]);
            if (int.TryParse(value, out var n)) s.SetInt(key, n);
            else s.SetString(key, value);
        }
    }
}
